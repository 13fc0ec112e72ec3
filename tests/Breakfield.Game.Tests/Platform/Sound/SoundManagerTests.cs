/*
 * Checks SoundManager's two sides: effects, which are recorded as plays on a test device, and
 * music, which is read from the state of its player. Each test builds a SoundRig with the switches
 * and track length it needs, then moves time by stepping the host. The effect switch stops plays
 * altogether, while the music switch only mutes, so a silent track keeps running. A track that
 * ends starts again after a three-second pause, unless StopBGM was called.
 */
using Breakfield.Engine.Audio;
using Breakfield.Platform;
using static Breakfield.Platform.SoundManager;

namespace Breakfield.Game.Tests.Platform;

[Collection("GameStatics")]
public class SoundManagerTests
{
    [Fact]
    public void EveryEffectKindIsLoadedOnceAtItsFixedNumber()
    {
        using var rig = new SoundRig();
        var numbers = Enum.GetValues<SFX_TYPE>().Select(t => (int)t).ToArray();
        Assert.Equal(68, numbers.Length);
        // The values run from 4 to 15 and from 20 to 75, which is 12 + 56 = 68. The number is also
        // part of the sound's name, as in "04_Popup", so renumbering a kind changes which sound it
        // looks for.
        Assert.Equal(Enumerable.Range(4, 12).Concat(Enumerable.Range(20, 56)), numbers);
        Assert.Equal(68, rig.Sound.LoadedCount);
        Assert.Equal("04_Popup", GetSFXName(SFX_TYPE.Popup));
        Assert.Equal("74_TolvaneJingle", GetSFXName(SFX_TYPE.TolvaneJingle));
    }

    [Fact]
    public void NoEffectPlaysWhileTheSwitchIsOffAndTheNextOnePlaysOnceOn()
    {
        using var rig = new SoundRig(sound: false);
        Assert.False(rig.Sound.isSFXOn);
        foreach (var type in Enum.GetValues<SFX_TYPE>()) rig.Sound.PlaySFX(type);
        // Every kind is tried, so none gets round the switch.
        Assert.Empty(rig.Recorder.Plays);

        rig.Sound.SetSFX(true);
        rig.Sound.PlaySFX(SFX_TYPE.Gem);
        Assert.Single(rig.Recorder.Plays);

        // The pause popup writes the switch directly.
        rig.Sound.isSFXOn = false;
        rig.Sound.PlaySFX(SFX_TYPE.Gem);
        // The count is still one from the play above, so setting the property works just as SetSFX
        // does.
        Assert.Single(rig.Recorder.Plays);
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    [InlineData(false, true, true)]
    public void TheSavedSwitchesAreReadAtStartAndBothAreOnBeforeTheyLoad(bool saved, bool sound, bool music)
    {
        using var rig = new SoundRig(sound: sound, music: music, saved: saved);
        // Without saved settings the row's switches do not count and both are on. The last row
        // asks for music off, but nothing is saved, so the music is not muted.
        Assert.Equal(!saved || sound, rig.Sound.isSFXOn);
        Assert.Equal(!saved || music, rig.Sound.isBGMOn);
        Assert.Equal(saved && !music, rig.Music.Mute);
    }

    [Theory]
    [InlineData(SFX_TYPE.BallExplosion, 0.5f)]
    [InlineData(SFX_TYPE.Score_Landing9, 0.5f)]
    [InlineData(SFX_TYPE.Popup, 1f)]
    [InlineData(SFX_TYPE.Ball_impact1_paddle, 1f)]
    [InlineData(SFX_TYPE.ChestOpen, 1f)]
    public void EffectsPlayAtTheirVolume(SFX_TYPE type, float volume)
    {
        using var rig = new SoundRig();
        rig.Sound.PlaySFX(type);
        Assert.Equal(volume, Assert.Single(rig.Recorder.Plays).Volume);
    }

    [Fact]
    public void OnlyTwoKindsAreHalfVolume()
    {
        using var rig = new SoundRig();
        // GetValues returns the kinds in order of their numbers, so the expected pair must be
        // listed in that order too.
        var half = Enum.GetValues<SFX_TYPE>().Where(t => rig.Sound.GetSoundVolume(t) != 1f).ToArray();
        Assert.Equal(new[] { SFX_TYPE.BallExplosion, SFX_TYPE.Score_Landing9 }, half);
    }

    [Fact]
    public void MusicWithTheSwitchOffStartsMutedAndUnmutesMidTrack()
    {
        using var rig = new SoundRig(music: false, musicSeconds: 5f);
        rig.Sound.PlayBGM(BGM_TYPE.LOBBY);
        Assert.True(rig.Music.IsPlaying);
        Assert.True(rig.Music.Mute);
        rig.Host.StepSeconds(1);
        rig.Sound.SetBGM(true);
        Assert.False(rig.Music.Mute);
        Assert.True(rig.Music.IsPlaying);
        // The muted track kept moving for the second that was stepped, so unmuting picks it up
        // near 1 s and not at its start.
        Assert.InRange(rig.Music.PlaybackTime, 0.9f, 1.1f);
    }

    [Fact]
    public void PlayingTheSameTrackAgainDoesNotRestartIt()
    {
        using var rig = new SoundRig(musicSeconds: 5f);
        rig.Sound.PlayBGM(BGM_TYPE.LOBBY);
        rig.Host.StepSeconds(1);
        rig.Sound.PlayBGM(BGM_TYPE.LOBBY);
        // A restart would put the position back near 0.
        Assert.InRange(rig.Music.PlaybackTime, 0.9f, 1.1f);
    }

    [Fact]
    public void StopThenPlayRestartsTheSameTrackFromItsStart()
    {
        using var rig = new SoundRig(musicSeconds: 5f);
        rig.Sound.PlayBGM(BGM_TYPE.LOBBY);
        var clip = rig.Music.Stream;
        rig.Host.StepSeconds(1);
        rig.Sound.StopBGM();
        Assert.False(rig.Music.IsPlaying);
        // Ten seconds is more than the 5 s track plus its 3 s pause, so a replay still waiting
        // would have started by now.
        rig.Host.StepSeconds(10);
        Assert.False(rig.Music.IsPlaying); // stopping also ends the replay
        rig.Sound.PlayBGM(BGM_TYPE.LOBBY);
        // The clip is kept through the stop and only its position goes back to 0.
        Assert.Same(clip, rig.Music.Stream);
        Assert.True(rig.Music.IsPlaying);
        Assert.Equal(0f, rig.Music.PlaybackTime);
    }

    [Fact]
    public void TheTrackRestartsThreeSecondsAfterEachEnd()
    {
        using var rig = new SoundRig(musicSeconds: 2f);
        rig.Sound.PlayBGM(BGM_TYPE.LOBBY);
        for (int round = 0; round < 3; round++)
        {
            // A 2 s track in each round: playing at 1.9 s, ended at 2.1 s, still silent at 4.9 s
            // and back at 5 s. The steps add up to 5 s, so the next round begins right at the
            // restart.
            rig.Host.StepSeconds(1.9);
            Assert.True(rig.Music.IsPlaying);
            rig.Host.StepSeconds(0.2);
            Assert.False(rig.Music.IsPlaying);
            rig.Host.StepSeconds(2.8);
            Assert.False(rig.Music.IsPlaying);
            rig.Host.StepSeconds(0.1); // 5 s after the start: L + 3
            Assert.True(rig.Music.IsPlaying);
            Assert.InRange(rig.Music.PlaybackTime, 0f, 0.05f);
        }
    }

    [Fact]
    public void ATrackIsFetchedOnItsFirstPlayAndOnlyOnce()
    {
        using var rig = new SoundRig(musicSeconds: 5f);
        var sounds = rig.Host.Runtime.Resources.Assets<StreamedClip>();
        int made = 0;
        // Registered before INGAME is first played, so the counter sees each time the track is
        // made.
        sounds.Register(GetBGMPath(BGM_TYPE.INGAME), () =>
        {
            made++;
            return SoundRig.SilentTrack("INGAME", 5f);
        });
        rig.Sound.PlayBGM(BGM_TYPE.LOBBY);
        rig.Sound.StopBGM();
        Assert.Equal(0, made);
        // The slot stays null until its track is played; playing and stopping LOBBY does not fill
        // it.
        Assert.Null(rig.Sound.m_bgm!.m_clipBGMs[(int)BGM_TYPE.INGAME]);

        rig.Sound.PlayBGM(BGM_TYPE.INGAME);
        var ingame = rig.Music.Stream;
        rig.Sound.PlayBGM(BGM_TYPE.LOBBY);
        rig.Sound.PlayBGM(BGM_TYPE.INGAME);
        // INGAME was played twice with LOBBY in between, and the second time took the clip already
        // held.
        Assert.Equal(1, made);
        Assert.Same(ingame, rig.Music.Stream);
        Assert.True(rig.Music.IsPlaying);
    }

    [Fact]
    public void ChangingTrackSwapsTheClip()
    {
        using var rig = new SoundRig(musicSeconds: 5f);
        rig.Sound.PlayBGM(BGM_TYPE.LOBBY);
        var lobby = rig.Music.Stream;
        rig.Sound.PlayBGM(BGM_TYPE.INGAME);
        Assert.NotSame(lobby, rig.Music.Stream);
        Assert.Equal(BGM_TYPE.INGAME, rig.Sound.m_bgm!.m_currentType);
        Assert.True(rig.Music.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterAFullScreenAdTheMusicFollowsItsSwitch(bool musicOn)
    {
        using var rig = new SoundRig(music: musicOn, musicSeconds: 5f);
        rig.Sound.PlayBGM(BGM_TYPE.LOBBY);
        rig.Sound.SetForceMute(true);
        Assert.True(rig.Music.Mute);
        rig.Host.StepSeconds(1);
        rig.Sound.SetForceMute(false);
        // Lifting the forced mute goes back to the player's own switch, so music that was off
        // stays muted. The track runs on in both cases.
        Assert.Equal(!musicOn, rig.Music.Mute);
        Assert.True(rig.Music.IsPlaying);
    }

    [Fact]
    public void TheInstanceIsKeptAcrossLoadsAndInitialisesOnce()
    {
        using var rig = new SoundRig();
        var first = rig.Sound;
        Assert.True(first.Object.KeepAcrossLoads);
        Assert.Same(first, SoundManager.Instance);
        // 68 and not a multiple of it, so the effect table was loaded once.
        Assert.Equal(68, first.LoadedCount);
    }

    [Fact]
    public void WithoutTheTemplateTheGameGoesOnWithoutMusic()
    {
        // Without the template there is no music player, so the music calls must do nothing and
        // not throw. The effect still plays, as it does not depend on the template.
        using var rig = new SoundRig(template: false);
        var sound = rig.Sound;
        sound.PlayBGM(BGM_TYPE.LOBBY);
        sound.SetBGM(false);
        sound.SetForceMute(true);
        sound.StopBGM();
        sound.PlaySFX(SFX_TYPE.Popup);
        Assert.Single(rig.Recorder.Plays);
    }
}
