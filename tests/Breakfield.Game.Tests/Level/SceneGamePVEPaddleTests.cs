using System.Numerics;
using Breakfield.Engine.Rendering;
using Breakfield.Playfield;
using Breakfield.State;
using Rules = Breakfield.State.Controller.Ingame;

namespace Breakfield.Game.Tests.Level;

/// <summary>What the level scene puts round the paddle: the guardian net, the touch hint and the move marker.</summary>
[Collection("GameStatics")]
public sealed class SceneGamePVEPaddleTests : IDisposable
{
    private LevelRig m_rig = null!;

    public void Dispose() => m_rig?.Dispose();

    private TouchManager Touch => m_rig.Scene.m_touchManager!;

    [Fact]
    public void ACaughtGuardianNetStopsTheBallAtTheBottomUntilItsItemEnds()
    {
        m_rig = new LevelRig();
        var net = m_rig.Scene.m_guardianNet!;
        Assert.False(net.m_objCollider!.ActiveInHierarchy);
        m_rig.Scene.CallbackUp(new Vector3(0.5f, 0f, 0f));
        // Nothing but the net is left to catch the ball.
        m_rig.Scene.m_paddleManager!.DeletePaddle();
        var row = Data.item!.GetItemData(ITEM_TYPE.GUARDIANNET)!;
        var drop = m_rig.Scene.m_dropManager!.CreateDropItem(new Vector3(0f, 2f, 0f), row)!;
        m_rig.Scene.CallbackDropitemReceive(drop.m_itemData!);
        Assert.True(Data.ingameItem!.m_isGuardianNet);
        Assert.True(net.m_objCollider.ActiveInHierarchy);
        Assert.True(net.m_objGuardianNet!.ActiveInHierarchy);

        // While the item runs the ball comes down past the paddle's line and goes back up off the net.
        float lowest = float.MaxValue;
        int frames = (int)((row.lifeTime - 1f) * 60f);
        for (int i = 0; i < frames; i++)
        {
            m_rig.Step();
            foreach (var ball in Data.ingame!.listBallDats) lowest = Math.Min(lowest, ball.ballItem!.Transform.Position.Y);
        }
        Assert.Equal(PVE_STATE.PLAYING, m_rig.State);
        Assert.DoesNotContain(PVE_STATE.DIE_EFFECT, m_rig.Recorder.States);
        Assert.InRange(lowest, PlayfieldLayout.GUARDIAN_NET_Y, Breakfield.Level.SceneGamePVE.PADDLE_Y);

        // The item runs out: the net's collider goes at once and the next ball down is lost.
        Assert.True(m_rig.Host.StepUntil(() => !Data.ingameItem.m_isGuardianNet, 120));
        Assert.False(net.m_objCollider.ActiveInHierarchy);
        Assert.True(m_rig.Host.StepUntil(() => m_rig.State == PVE_STATE.PLAY_SECOND, 60 * 60));
        Assert.False(net.m_objGuardianNet.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheTouchHintShowsInEachServeUntilLevelThreeIsCleared(bool isLevelThreeCleared, bool isShown)
    {
        m_rig = new LevelRig(prepare: () =>
        {
            if (isLevelThreeCleared) LevelRig.Level(3).SaveData.state = LEVEL_OPEN_STATE.CLEAR;
        });
        var hint = Touch.m_touchGuide!;
        Assert.Equal(isShown, hint.ActiveInHierarchy);
        Assert.NotNull(hint.GetComponent<SpriteRenderer>()!.Sprite);

        // It goes with the serve and comes back for the next one.
        m_rig.Scene.CallbackUp(new Vector3(0.5f, 0f, 0f));
        Assert.False(hint.ActiveInHierarchy);
        m_rig.Scene.m_paddleManager!.DeletePaddle();
        Assert.True(m_rig.Host.StepUntil(() => m_rig.State == PVE_STATE.PLAY_SECOND, 60 * 60));
        Assert.Equal(isShown, hint.ActiveInHierarchy);
    }

    [Fact]
    public void TheMoveMarkerFollowsTheFingerAlongThePaddlesLineWithinItsRange()
    {
        m_rig = new LevelRig();
        Rules.SetPVEState(PVE_STATE.PLAYING);
        var marker = Touch.m_transMovePad!;
        Assert.NotNull(marker.Object.GetComponent<SpriteRenderer>()!.Sprite);
        var camera = m_rig.Runtime.Rendering.MainCamera!;

        // A finger far to the left: the marker stops at its edge while the paddle goes after the finger.
        m_rig.Host.PointerDown(camera.WorldToScreen(new Vector3(-3.5f, 0f, 0f)));
        m_rig.Step(3);
        Assert.Equal(-TouchManager.MARKER_RANGE, marker.LocalPosition.X, 3);
        Assert.InRange(marker.Position.Y, Breakfield.Level.SceneGamePVE.PADDLE_Y - 0.5f, Breakfield.Level.SceneGamePVE.PADDLE_Y);
        m_rig.Host.PointerMove(camera.WorldToScreen(new Vector3(1f, 0f, 0f)));
        m_rig.Step(3);
        m_rig.Host.PointerUp(camera.WorldToScreen(new Vector3(1f, 0f, 0f)));
        m_rig.Step(3);
        Assert.Equal(1f, marker.LocalPosition.X, 2);
        Assert.Equal(1f * Breakfield.Level.SceneGamePVE.TOUCH_X_RATE, m_rig.Scene.m_paddleManager!.Paddle!.m_paddlePosX, 2);
    }
}
