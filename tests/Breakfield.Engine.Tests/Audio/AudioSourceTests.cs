/*
 * Checks how an AudioSource keeps time, loops, mutes and stops. Each test makes its own
 * HeadlessHost, gets a source on a new scene object from the Source helper, and moves time on only
 * by stepping the host. Playback state is therefore read at known moments, just before or after a
 * clip should end.
 */
using Breakfield.Engine.Audio;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;

namespace Breakfield.Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// The clip is silence at 1000 Hz, so its sample count is the seconds times 1000: 2 s gives
    /// 2000 samples.
    /// </summary>
    private static AudioSource Source(HeadlessHost host, float seconds, bool loop = false)
    {
        var source = new SceneObject(host.Runtime, "music").AddComponent<AudioSource>();
        source.Clip = new AudioClip("m", new float[(int)(seconds * 1000)], 1000);
        source.Loop = loop;
        return source;
    }

    [Fact]
    public void AOneShotPlaysForItsLengthThenStops()
    {
        using var host = new HeadlessHost();
        var source = Source(host, 2f);
        Assert.Equal(2f, source.Length, 3);
        source.Play();
        host.StepSeconds(1.9);
        Assert.True(source.IsPlaying);
        Assert.InRange(source.PlaybackTime, 1.85f, 1.95f);
        // 1.9 s and 0.2 s make 2.1 s, just past the 2 s clip.
        host.StepSeconds(0.2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopingSourcePlaysOnAndStopEndsIt()
    {
        using var host = new HeadlessHost();
        var source = Source(host, 0.5f, loop: true);
        source.Play();
        // 3.1 s is six passes of the 0.5 s clip and part of a seventh, so the playback time must
        // have wrapped.
        host.StepSeconds(3.1);
        Assert.True(source.IsPlaying);
        Assert.InRange(source.PlaybackTime, 0f, 0.5f);
        source.Stop();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void MutedMusicKeepsPlayingAndTimeScaleZeroDoesNotStopIt()
    {
        using var host = new HeadlessHost();
        var source = Source(host, 2f);
        source.Mute = true;
        source.Play();
        // Playback runs on unscaled time: with the scale at zero, the source still reaches 1 s and
        // ends after 2.1 s.
        host.Runtime.Time.TimeScale = 0f;
        host.StepSeconds(1);
        Assert.True(source.IsPlaying);
        source.Mute = false;
        Assert.InRange(source.PlaybackTime, 0.95f, 1.05f);
        host.StepSeconds(1.1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void DisablingOrDestroyingStopsTheSourceAndPlayAgainRestarts()
    {
        using var host = new HeadlessHost();
        var source = Source(host, 2f);
        source.Play();
        host.StepSeconds(1);
        // Play on a source that is already sounding starts it again from zero.
        source.Play();
        Assert.Equal(0f, source.PlaybackTime);
        source.Object.SetActive(false);
        Assert.False(source.IsPlaying);
        source.Play(); // inactive: nothing
        Assert.False(source.IsPlaying);
        source.Object.SetActive(true);
        source.Play();
        source.Object.Destroy();
        // Destruction is checked after a frame has been stepped, not straight after the call.
        host.Step();
        Assert.False(source.IsPlaying);
    }
}
