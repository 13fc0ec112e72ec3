/*
 * Checks clip playback on a headless host: poses, events, looping, restarts, time scale and
 * ambient frames. Most tests build the fixture, play its half-second clip, step the host by frames
 * or seconds, and compare the log of events and finishes with an expected sequence. Playing a clip
 * applies its first pose at once, while later poses and events come as the host steps. Tests that
 * need other objects or clips build their own host.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;

namespace Breakfield.Engine.Tests.Rendering.Animation;

public class ClipAnimatorTests
{
    /// <summary>A popup-like object with an animator, a clip of 0.5 s and an event log.</summary>
    private sealed class Fixture : IDisposable
    {
        public readonly HeadlessHost Host = new();
        public readonly SceneObject Popup;
        public readonly ClipAnimator Animator;
        /// <summary>
        /// Events and finishes go into one list, so a test can check their order against each other
        /// as well as their number.
        /// </summary>
        public readonly List<string> Heard = new();

        public Fixture(bool unscaled = false, bool loop = false)
        {
            Popup = new SceneObject(Host.Runtime, "popup");
            Animator = Popup.AddComponent<ClipAnimator>();
            // The scale grows from 0.5 to 1, so a pose tells how far the clip has got. The events
            // sit at the very start, the middle and the very end, to cover both edges of the clip.
            Animator.AddClip(new AnimationClip("PopupOpen", 0.5f) { UnscaledTime = unscaled, Loop = loop }
                .Scale("", (0f, new Vector3(0.5f)), (0.5f, Vector3.One))
                .Event(0f, "start")
                .Event(0.25f, "middle")
                .Event(0.5f, "end"));
            Animator.EventRaised += (_, e) => Heard.Add(e);
            Animator.ClipFinished += (_, c) => Heard.Add("finished " + c);
        }

        public void Dispose() => Host.Dispose();
    }

    [Theory]
    [InlineData("panel/star", true)]
    [InlineData("panel", false)]
    [InlineData("panel/star/", false)]
    [InlineData("pane/star", false)]
    public void A_track_path_names_the_object_part_by_part_from_the_animator(string path, bool movesStar)
    {
        using var f = new Fixture();
        var panel = new SceneObject(f.Host.Runtime, "panel", f.Popup.Transform);
        var star = new SceneObject(f.Host.Runtime, "star", panel.Transform);
        // Both keys hold the same value, 3, so whichever object the path reaches shows it right
        // after Play, without stepping the host.
        f.Animator.AddClip(new AnimationClip("Twinkle", 0.5f).Scale(path, (0f, new Vector3(3f)), (0.5f, new Vector3(3f))));
        Assert.True(f.Animator.Play("Twinkle"));
        Assert.Equal(movesStar, star.Transform.LocalScale == new Vector3(3f));
        // Only the exact path reaches an object. The trailing slash and the shortened first part
        // move neither panel nor star, yet Play still returns true, so a track without a target
        // does not stop its clip.
        Assert.Equal(path == "panel", panel.Transform.LocalScale == new Vector3(3f));
    }

    [Fact]
    public void PlaysEventsInOrderThenHoldsTheLastPoseAndStops()
    {
        using var f = new Fixture();
        Assert.True(f.Animator.Play("PopupOpen"));
        Assert.Equal(new Vector3(0.5f), f.Popup.Transform.LocalScale); // first pose at once
        f.Host.StepSeconds(0.3);
        Assert.Equal(new[] { "start", "middle" }, f.Heard);
        Assert.True(f.Animator.IsPlaying);
        // 0.3 s into a clip of 0.5 s is 0.6; the margin allows for whole frames.
        Assert.InRange(f.Animator.NormalizedTime, 0.59f, 0.61f);
        f.Host.StepSeconds(1);
        Assert.Equal(new[] { "start", "middle", "end", "finished PopupOpen" }, f.Heard);
        Assert.False(f.Animator.IsPlaying);
        // A finished clip stays the current one at time 1, so CurrentClip alone does not tell
        // whether something is playing.
        Assert.Equal("PopupOpen", f.Animator.CurrentClip);
        Assert.Equal(1f, f.Animator.NormalizedTime);
        Assert.Equal(Vector3.One, f.Popup.Transform.LocalScale);
    }

    [Theory]
    [InlineData(false, 0f, 0)] // scaled time at scale 0: nothing moves, nothing fires
    [InlineData(true, 0f, 4)] // unscaled: the popup opens while the game is paused
    [InlineData(false, 1f, 4)]
    [InlineData(false, 0.25f, 2)] // a quarter speed gets through half a second's clip to its middle
    public void ScaledClipsFollowTheTimeScaleAndUnscaledOnesDoNot(bool unscaled, float timeScale, int heard)
    {
        using var f = new Fixture(unscaled);
        f.Host.Runtime.Time.TimeScale = timeScale;
        f.Animator.Play("PopupOpen");
        f.Host.StepSeconds(1.1);
        // A full run logs four entries, three events and the finish. At a quarter speed 1.1 s
        // counts as 0.275 s, which is past the middle event at 0.25 but short of the end, hence
        // two.
        Assert.Equal(heard, f.Heard.Count);
    }

    [Fact]
    public void NeverTicksWhileInactiveAndRestartsWhenReEnabled()
    {
        using var f = new Fixture();
        // Enabling the object starts the default clip, so this is what makes the clip begin again
        // further down.
        f.Animator.DefaultClip = "PopupOpen";
        f.Animator.Play("PopupOpen");
        f.Host.StepSeconds(0.3);
        f.Popup.SetActive(false);
        f.Heard.Clear();
        f.Host.StepSeconds(2);
        Assert.Empty(f.Heard);
        // Deactivating freezes the animator and does not stop it: it still counts as playing and
        // keeps its time of 0.6 through two idle seconds.
        Assert.True(f.Animator.IsPlaying);
        Assert.InRange(f.Animator.NormalizedTime, 0.59f, 0.61f);
        f.Popup.SetActive(true);
        // The restart happens within SetActive, with no step between: the time is back at 0 and
        // the first pose is already applied.
        Assert.Equal(0f, f.Animator.NormalizedTime);
        Assert.Equal(new Vector3(0.5f), f.Popup.Transform.LocalScale);
        f.Host.StepSeconds(1);
        Assert.Equal(new[] { "start", "middle", "end", "finished PopupOpen" }, f.Heard);
    }

    [Fact]
    public void ADefaultClipNamedAfterAddingStartsBeforeTheFirstUpdate()
    {
        using var f = new Fixture();
        // The animator was enabled when the fixture added it, before it had a default clip. The
        // first step must therefore still pick the name up.
        f.Animator.DefaultClip = "PopupOpen";
        f.Host.Step();
        Assert.Equal("PopupOpen", f.Animator.CurrentClip);
        Assert.Equal(new[] { "start" }, f.Heard);
    }

    [Fact]
    public void PlayingAgainRestartsFromTheStart()
    {
        using var f = new Fixture();
        f.Animator.Play("PopupOpen");
        f.Host.StepSeconds(0.3);
        f.Animator.Play("PopupOpen");
        f.Host.StepSeconds(0.1);
        // The second run is only 0.1 s old, so its middle event is not due yet. The run that was
        // cut short reports neither its end nor a finish.
        Assert.Equal(new[] { "start", "middle", "start" }, f.Heard);
    }

    [Fact]
    public void AHandlerCanChainTheNextClipWithoutTheOldOneGoingOn()
    {
        using var f = new Fixture();
        f.Animator.AddClip(new AnimationClip("Wait", 1f) { Loop = true }.Event(0f, "wait"));
        // Subscribed after the fixture's own handler, so "middle" is logged before this one
        // switches the clip.
        f.Animator.EventRaised += (a, e) =>
        {
            if (e == "middle") a.Play("Wait");
        };
        f.Animator.Play("PopupOpen");
        f.Host.StepSeconds(2.4);
        // The new clip starts about 0.25 s in and laps each second, so its event is heard near
        // 0.25, 1.25 and 2.25. Nothing of the old clip follows "middle", although its end was
        // still to come.
        Assert.Equal(new[] { "start", "middle", "wait", "wait", "wait" }, f.Heard);
        Assert.Equal("Wait", f.Animator.CurrentClip);
        Assert.True(f.Animator.IsPlaying);
    }

    [Fact]
    public void LoopingClipFiresItsEventsEveryLap()
    {
        using var f = new Fixture(loop: true);
        f.Animator.Play("PopupOpen");
        f.Host.StepSeconds(1.1);
        // Laps at 0, 0.5 and 1.0: the end of one lap and the start of the next both fire.
        Assert.Equal(new[] { "start", "middle", "end", "start", "middle", "end", "start" }, f.Heard);
        Assert.True(f.Animator.IsPlaying);
    }

    [Theory]
    [InlineData(0.16f)]
    [InlineData(0.12f)]
    [InlineData(0.1f)]
    public void AShortLoopWhoseLengthRoundsBadlyKeepsLapping(float length)
    {
        // A lap's end computed from a rounded lap count once fell back on itself and the frame never ended.
        using var host = new HeadlessHost();
        var obj = new SceneObject(host.Runtime, "flame");
        var animator = obj.AddComponent<ClipAnimator>();
        int laps = 0;
        animator.AddClip(new AnimationClip("Flicker", length) { Loop = true }.Scale("", (0f, Vector3.One), (length, new Vector3(2f))).Event(0f, "lap"));
        animator.EventRaised += (_, _) => laps++;
        animator.Play("Flicker");
        host.StepSeconds(3.0);
        // The event at 0 counts the laps. For 0.16 s, 3 / 0.16 is 18.75, cut to 18, so 17 to 20
        // laps pass; the slack covers rounding and the event that opens the first lap.
        Assert.InRange(laps, (int)(3f / length) - 1, (int)(3f / length) + 2);
        Assert.True(animator.IsPlaying);
    }

    [Fact]
    public void TracksDriveChildrenColourAlphaActiveAndSprite()
    {
        using var host = new HeadlessHost();
        var rt = host.Runtime;
        var root = new SceneObject(rt, "root");
        var icon = new SceneObject(rt, "Icon", root.Transform);
        var r = icon.AddComponent<SpriteRenderer>();
        var badge = new SceneObject(rt, "Badge", root.Transform);
        var other = rt.Rendering.WhiteSprite;
        var anim = root.AddComponent<ClipAnimator>();
        anim.AddClip(new AnimationClip("Show")
            .Color("Icon", (0f, new Color(1, 0, 0)), (1f, new Color(0, 0, 1)))
            .Alpha("Icon", (0f, 1f), (1f, 0f))
            .Active("Badge", (0f, false), (0.5f, true))
            .Sprite("Icon", (0f, null), (0.75f, other)));
        anim.Play("Show");
        // The first pose already applies the active track, so the badge is hidden before a frame
        // has run.
        Assert.False(badge.ActiveSelf);
        // 0.8 s is past the badge's key at 0.5 and the sprite's at 0.75, and four fifths through
        // the blends: alpha near 0.2, with blue well ahead of red.
        host.StepSeconds(0.8);
        Assert.True(badge.ActiveSelf);
        Assert.Same(other, r.Sprite);
        Assert.InRange(r.Color.A, 0.15f, 0.25f);
        Assert.True(r.Color.B > r.Color.R);
    }

    [Fact]
    public void UnknownClipIsRefusedAndLogged()
    {
        using var f = new Fixture();
        var lines = new List<string>();
        f.Host.Runtime.Log.Logged += (_, m) => lines.Add(m);
        Assert.False(f.Animator.Play("PopupClose"));
        Assert.Contains(lines, l => l.Contains("PopupClose"));
        // A refused name changes nothing: no clip becomes current.
        Assert.Null(f.Animator.CurrentClip);
    }

    [Fact]
    public void AnAmbientClipMovesOnlyOnAmbientFramesYetFiresItsEventsOnTime()
    {
        using var host = new HeadlessHost();
        var time = host.Runtime.Time;
        var glow = new SceneObject(host.Runtime, "glow");
        var ambient = glow.AddComponent<ClipAnimator>();
        ambient.AddClip(new AnimationClip("Pulse", 1f) { Loop = true, Ambient = true }
            .Scale("", (0f, Vector3.One), (0.5f, new Vector3(2f)), (1f, Vector3.One))
            .Event(0.1f, "tick"));
        // A twin with the same curve but no ambient flag. Started on the same frame, it gives the
        // exact pose to expect whenever the ambient one moves.
        var plain = new SceneObject(host.Runtime, "plain");
        var moving = plain.AddComponent<ClipAnimator>();
        moving.AddClip(new AnimationClip("Pulse", 1f) { Loop = true }.Scale("", (0f, Vector3.One), (0.5f, new Vector3(2f)), (1f, Vector3.One)));
        var heardAt = new List<long>();
        ambient.EventRaised += (_, _) => heardAt.Add(time.FrameCount);
        // One frame passes before both clips start, which is why the event's expected frame number
        // below has 1 added.
        host.Step();
        ambient.Play("Pulse");
        moving.Play("Pulse");

        int moves = 0, plainMoves = 0;
        for (int i = 0; i < 60; i++)
        {
            var before = glow.Transform.LocalScale;
            var plainBefore = plain.Transform.LocalScale;
            host.Step();
            bool moved = glow.Transform.LocalScale != before;
            if (moved) moves++;
            if (plain.Transform.LocalScale != plainBefore) plainMoves++;
            // The check goes one way: a move needs an ambient frame, but an ambient frame need not
            // bring a move.
            Assert.True(!moved || time.AmbientFrame, $"moved on frame {time.FrameCount}, not an ambient frame");
            // Where it shows a new pose, it is the clip's pose at that time.
            if (moved) Assert.Equal(plain.Transform.LocalScale.X, glow.Transform.LocalScale.X, 4);
        }
        // Sixty frames are one second, so the moves cannot exceed the ambient pictures per second;
        // two fewer are allowed for where the second begins and ends.
        Assert.InRange(moves, GameTime.AmbientPicturesPerSecond - 2, GameTime.AmbientPicturesPerSecond);
        Assert.Equal(60, plainMoves);
        // The event came 0.1 s in (the sixth frame), not held back to an ambient frame.
        Assert.Equal(new long[] { 1 + 6 }, heardAt);
    }
}
