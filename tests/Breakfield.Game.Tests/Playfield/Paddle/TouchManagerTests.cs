/*
 * Checks the way from a finger, or from auto play, to the down, drag and up events that steer the
 * paddle. TouchRig wires a touch manager by hand with a marker, an auto paddle and three recording
 * lists, while the last test uses the manager's own Create. Pointer input is given in window
 * pixels, and it takes a host step to turn it into events with world positions. Auto play feeds
 * the same drag event as a finger does, which is why the two have to give way to each other.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Game.Tests.Playfield;

[Collection("GameStatics")]
public class TouchManagerTests
{
    private sealed class TouchRig : IDisposable
    {
        public readonly PlayfieldRig Field = new();
        public readonly List<Vector3> Downs = new(), Drags = new(), Ups = new();
        public readonly TouchManager Touch;
        public readonly SceneObject Marker;
        public readonly AutoPaddle Auto;

        public TouchRig()
        {
            var rt = Field.Runtime;
            var obj = new SceneObject(rt, "Touch");
            // The object stays inactive until its components and references are in place, so that
            // nothing on it runs half wired.
            obj.SetActive(false);
            Marker = new SceneObject(rt, "MovePad", obj.Transform);
            var autoObj = new SceneObject(rt, "AutoPaddle", obj.Transform);
            // The auto paddle sits half a unit below the paddle line, the same place that
            // TouchManager.Create gives it in the last test.
            autoObj.Transform.LocalPosition = new Vector3(0f, PlayfieldRig.PADDLE_Y - 0.5f, 0f);
            Auto = autoObj.AddComponent<AutoPaddle>();
            var ui = obj.AddComponent<UITouch>();
            Touch = obj.AddComponent(new TouchManager { m_uiTouch = ui, m_transMovePad = Marker.Transform, m_autoPaddle = Auto });
            obj.SetActive(true);
            Touch.SetEvent(Downs.Add, Drags.Add, Ups.Add);
        }

        /// <summary>Window pixels of a world point (the headless view: 100 pixels a unit around the middle).</summary>
        public Vector2 Screen(float x, float y) => Field.Runtime.Rendering.CurrentView().WorldToScreen(new Vector2(x, y));

        public void Dispose() => Field.Dispose();
    }

    [Fact]
    public void ATouchFarLeftStopsTheMarkerAtItsEdgeButReachesTheSceneUnchanged()
    {
        using var rig = new TouchRig();

        rig.Touch.OnSelect(new Vector3(-5f, 1f, 0f));

        // The marker follows x alone and stops at its range, so the y of 1 is dropped here but
        // kept in the event.
        Assert.Equal(new Vector3(-TouchManager.MARKER_RANGE, 0f, 0f), rig.Marker.Transform.LocalPosition);
        Assert.Equal(new Vector3(-5f, 1f, 0f), rig.Downs.Single());
    }

    [Fact]
    public void OneFingerGivesOneDownDragsEveryFrameWhileItRestsAndOneUp()
    {
        using var rig = new TouchRig();
        var at = rig.Screen(1f, -2f);

        rig.Field.Host.PointerDown(at);
        rig.Field.Host.Step();
        // The pointer does not move during these steps; drags must still come, since a resting
        // finger keeps steering.
        rig.Field.Host.Step(5);
        rig.Field.Host.PointerUp(at);
        rig.Field.Host.Step(3);

        Assert.Single(rig.Downs);
        Assert.Equal(1f, rig.Downs[0].X, 0.01f);
        Assert.Equal(-2f, rig.Downs[0].Y, 0.01f);
        // Six steps pass with the finger down; the range leaves room for whether the first and the
        // last frame also count as a drag.
        Assert.InRange(rig.Drags.Count, 5, 7);
        Assert.Single(rig.Ups);
    }

    [Fact]
    public void ATouchOnBlockingUINeverReachesThePlayField()
    {
        using var rig = new TouchRig();
        var canvas = UICanvas.Create(rig.Field.Runtime);
        var button = new SceneObject(rig.Field.Runtime, "Button", canvas.Transform);
        var rect = button.AddComponent<RectTransform>();
        rect.AnchoredPosition = new Vector2(0f, 500f);
        rect.SizeDelta = new Vector2(300f, 120f);
        button.AddComponent<UIImage>();
        // The middle of the window is (360, 640) and pixel y grows downwards, so 500 units up is y
        // 140.
        var onButton = new Vector2(360f, 640f - 500f);

        rig.Field.Host.PointerDown(onButton);
        rig.Field.Host.Step();
        // The finger slides off the button onto the field. A touch that began on the UI stays
        // blocked until it is lifted.
        rig.Field.Host.PointerMove(rig.Screen(0f, -3f));
        rig.Field.Host.Step();
        rig.Field.Host.PointerUp(rig.Screen(0f, -3f));
        rig.Field.Host.Step();

        Assert.Empty(rig.Downs);
        Assert.Empty(rig.Drags);
        Assert.Empty(rig.Ups);
    }

    [Fact]
    public void AutoPlayFollowsTheLowestBallUnlessAFingerIsDown()
    {
        using var rig = new TouchRig();
        PlayfieldRig.Items.m_isAuto = true;
        rig.Touch.ChangeAuto();
        Assert.True(rig.Auto.Object.ActiveSelf);
        var high = rig.Field.Launch(new Vector2(-2f, 0f), Vector2.UnitY);
        var low = rig.Field.Launch(new Vector2(2f, -2f), Vector2.UnitY);
        // Both balls are stopped so that the lower one stays at x 2 and the expected drag can be
        // computed.
        low.m_rigidBody!.Velocity = Vector2.Zero;
        high.m_rigidBody!.Velocity = Vector2.Zero;

        // A new target: the aim offset is drawn and the paddle waits this frame.
        rig.Field.Host.Step();
        Assert.Empty(rig.Drags);
        rig.Field.Host.Step();
        var drag = rig.Drags.Single();
        // The offset is drawn at random, so it is read back from the auto paddle instead of being
        // fixed here.
        float offset = rig.Auto.m_addTargetX;
        Assert.Equal((2f + offset) / AutoPaddle.AIM_DIVISOR, drag.X, 0.001f);
        // The offset may reach a quarter of the paddle's width of 2.13 to either side, 0.5325,
        // with a little room for rounding.
        Assert.InRange(MathF.Abs(offset), 0f, 2.13f * 0.25f + 1e-4f);

        rig.Drags.Clear();
        rig.Field.Host.PointerDown(rig.Screen(-1f, -3f));
        rig.Field.Host.Step(3);
        // The finger at -1 wins: a drag from auto play would point towards the ball on the right
        // instead.
        Assert.All(rig.Drags, d => Assert.Equal(-1f, d.X, 0.01f));

        PlayfieldRig.Items.m_isAuto = false;
        rig.Touch.ChangeAuto();
        Assert.False(rig.Auto.Object.ActiveSelf);
    }

    [Fact]
    public void TheTouchHintShowsBeforeAServeUntilLevelThreeIsCleared()
    {
        using var rig = new TouchRig();
        var hint = new SceneObject(rig.Field.Runtime, "Hint");
        rig.Touch.m_touchGuide = hint;

        rig.Touch.ChangePVEState(PVE_STATE.PLAY_FIRST);
        Assert.True(hint.ActiveSelf);
        // A pause does not touch the hint; it goes away when play begins.
        rig.Touch.ChangePVEState(PVE_STATE.PAUSE);
        Assert.True(hint.ActiveSelf);
        rig.Touch.ChangePVEState(PVE_STATE.PLAYING);
        Assert.False(hint.ActiveSelf);
    }

    [Fact]
    public void TheBuiltPipelineCarriesATouchShowsItsHintAndSteersByItself()
    {
        using var field = new PlayfieldRig();
        var touch = TouchManager.Create(field.Runtime, null, PlayfieldRig.PADDLE_Y);
        var downs = new List<Vector3>();
        // Drag and up have no listener here, which the manager has to accept.
        touch.SetEvent(downs.Add, null, null);

        field.Host.PointerDown(field.Runtime.Rendering.CurrentView().WorldToScreen(new Vector2(0.5f, 0f)));
        field.Host.Step();
        Assert.Single(downs);
        Assert.Equal(0.5f, touch.m_transMovePad!.LocalPosition.X, 0.01f);

        touch.ChangePVEState(PVE_STATE.PLAY_SECOND);
        Assert.True(touch.m_touchGuide!.ActiveSelf);
        // Created with the auto item off, the auto paddle stays inactive until ChangeAuto reads
        // the flag.
        Assert.False(touch.m_autoPaddle!.Object.ActiveSelf);
        PlayfieldRig.Items.m_isAuto = true;
        touch.ChangeAuto();
        Assert.True(touch.m_autoPaddle.Object.ActiveSelf);
        Assert.Equal(PlayfieldRig.PADDLE_Y - 0.5f, touch.m_autoPaddle.m_posiY, 0.01f);
    }
}
