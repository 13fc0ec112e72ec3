/*
 * Checks how AudioCenterDesktop turns sound IDs and left and right volumes into plays on an audio
 * device. Make installs a recording device, registers two short clips and returns an initialised
 * center. Tests then load sounds by name, play them by ID and look at what reached the device.
 * Time passes only when the host is stepped, which the looping test relies on.
 */
using Breakfield.Engine.Audio;
using Breakfield.Engine.Hosting;
using Breakfield.Platform;

namespace Breakfield.Game.Tests.Platform;

public class AudioCenterDesktopTests
{
    /// <summary>
    /// Keeps the volume, pan and pitch of each play and counts unloads. Load returns 0 for every
    /// clip, so tests cannot tell clips apart by their number on the device.
    /// </summary>
    private sealed class Device : IAudioBackend
    {
        public readonly List<(float Volume, float Pan, float Pitch)> Plays = new();
        public int Unloads;

        public string Name => "test";

        public bool Open(out string? problem)
        {
            problem = null;
            return true;
        }

        public int Load(AudioClip clip) => 0;

        public void Unload(int clip) => Unloads++;

        public void Play(int voice, int clip, float volume, float pan, float pitch) => Plays.Add((volume, pan, pitch));

        public void PlayStream(int voice, StreamedClip clip, float volume, float pan, float pitch) { }

        public void Stop(int voice) { }

        public void Set(int voice, float volume, float pan, float pitch) { }

        public void Update() { }

        public void Dispose() { }
    }

    /// <summary>
    /// The device and the clips are in place before the center is initialised. Each clip is 100
    /// samples at 1000 per second, so 0.1 s long. The caller must dispose the host.
    /// </summary>
    private static (HeadlessHost Host, Device Device, AudioCenterDesktop Center) Make()
    {
        var host = new HeadlessHost();
        var device = new Device();
        AudioSystem.Install(host.Runtime, device);
        host.Runtime.Resources.Assets<AudioClip>().Add("Sounds/a", new AudioClip("a", new float[100], 1000));
        host.Runtime.Resources.Assets<AudioClip>().Add("Sounds/b", new AudioClip("b", new float[100], 1000));
        var center = new AudioCenterDesktop(host.Runtime);
        center.Init();
        return (host, device, center);
    }

    [Fact]
    public void IdsAreSequentialFromOneAndAMissingSoundStillGetsOne()
    {
        var (host, _, center) = Make();
        // A deconstructed variable cannot be declared with using, so a second name takes over
        // disposal of the host.
        using var _h = host;
        Assert.Equal(1, center.LoadSound("a"));
        Assert.Equal(2, center.LoadSound("b"));
        Assert.Equal(3, center.LoadSound("missing"));
        // Loading "a" again gives a new ID, not its earlier 1, and the missing sound has used up
        // 3.
        Assert.Equal(4, center.LoadSound("a"));
    }

    [Theory]
    [InlineData(1f, 1f, 1f, 1f, 0f, 1f)]
    [InlineData(1f, 0f, 1f, 1f, -1f, 1f)]
    [InlineData(0f, 1f, 1f, 1f, 1f, 1f)]
    [InlineData(0.5f, 1f, 1f, 1f, 0.5f, 1f)]
    [InlineData(0.3f, 0.3f, 0.5f, 0.3f, 0f, 0.5f)]
    [InlineData(1f, 1f, 3f, 1f, 0f, 2f)]    // rate held to the plugin's range
    [InlineData(1f, 1f, 0.1f, 1f, 0f, 0.5f)]
    public void LeftAndRightBecomeVolumeAndPanAndRateBecomesPitch(float left, float right, float rate, float volume, float pan, float pitch)
    {
        var (host, device, center) = Make();
        using var _h = host;
        int id = center.LoadSound("a");
        // Volume is the louder side and pan leans towards it: 0.5 left and 1 right give volume 1
        // and pan 0.5. The rate is held between 0.5 and 2, so 3 plays at 2 and 0.1 at 0.5.
        center.PlaySound(id, left, right, 1, 0, rate);
        var play = Assert.Single(device.Plays);
        Assert.Equal(volume, play.Volume, 4);
        Assert.Equal(pan, play.Pan, 4);
        Assert.Equal(pitch, play.Pitch, 4);
    }

    [Fact]
    public void UnknownMissingAndUnloadedIdsPlayNothing()
    {
        var (host, device, center) = Make();
        using var _h = host;
        int a = center.LoadSound("a");
        int missing = center.LoadSound("missing");
        // Three kinds of silent ID: 0 lies below the first one, 99 was never handed out, and the
        // missing sound has an ID but no clip.
        center.PlaySound(0);
        center.PlaySound(99, 1f);
        center.PlaySound(missing);
        Assert.Empty(device.Plays);
        center.PlaySound(a);
        center.UnloadSound(a);
        Assert.Equal(1, device.Unloads);
        center.PlaySound(a);
        // Still the one play from before the unload, so an unloaded ID is ignored.
        Assert.Single(device.Plays);
    }

    [Fact]
    public void ASoundIsMadeOnItsFirstPlayNotWhenTheTableLoads()
    {
        var (host, device, center) = Make();
        using var _h = host;
        int made = 0;
        host.Runtime.Resources.Assets<AudioClip>().Register("Sounds/late", () =>
        {
            made++;
            return new AudioClip("late", new float[100], 1000);
        });
        int id = center.LoadSound("late");
        // LoadSound only hands out the ID. The first play runs the factory and the second reuses
        // its clip.
        Assert.Equal(0, made);
        center.PlaySound(id);
        center.PlaySound(id);
        Assert.Equal(1, made);
        Assert.Equal(2, device.Plays.Count);
    }

    [Fact]
    public void ALoopingSoundRepeatsOnTheEffectVoices()
    {
        var (host, device, center) = Make();
        using var _h = host;
        int id = center.LoadSound("a"); // 0.1 s
        // The 2 asks for two repeats after the first start. Three runs of 0.1 s end at 0.3 s, so
        // half a second is long enough to reveal a fourth.
        center.PlaySound(id, 1f, 1f, 1, 2, 1f);
        host.StepSeconds(0.5);
        // The first start and two repeats.
        Assert.Equal(3, device.Plays.Count);
    }
}
