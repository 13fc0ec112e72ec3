/*
 * Checks that setters called on ItemManager reach live objects: a PlayfieldRig supplies a paddle
 * and one ball, and each effect is read back from the object it should have changed.
 */
using System.Numerics;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Game.Tests.Playfield;

[Collection("GameStatics")]
public class ItemEventsTests
{
    [Fact]
    public void TheItemEngineReachesTheBallsThePaddleAndTheManagersWhileTheyAreEnabled()
    {
        using var rig = new PlayfieldRig();
        var paddle = rig.CreatePaddle();
        var ball = rig.Launch(new Vector2(0f, 0f), new Vector2(0f, 1f));
        var items = ItemManager.Instance;

        items.SetBallSpeed(BALL_SPEED.FAST);
        // 5 times 1.3 is 6.5 units a second.
        Assert.Equal(5f * 1.3f, ball.m_rigidBody!.Velocity.Length(), 0.01f);

        items.SetPowerBall(true);
        Assert.True(ball.m_transPowerBall!.ActiveSelf);

        items.SetMagnet(true);
        Assert.True(paddle.m_objMagnetEffect!.ActiveSelf);

        items.SetShotBullet(true);
        Assert.Equal(2, paddle.Bullets.Count);

        items.AddBall(2);
        // The launched ball plus the two added.
        Assert.Equal(3, PlayfieldRig.InLevel.listBallDats.Count);

        // A ball put back in the pool hears nothing more; the balls still in play do.
        rig.Balls.RemoveBall(ball.BallData!, true);
        Assert.Equal(2, items.ListeningBallCount);
        items.SetPowerBall(false);
        // The pooled ball still shows its power effect; had it heard SetPowerBall(false), the
        // effect would be off, as it is on the other two.
        Assert.True(ball.m_transPowerBall.ActiveSelf);
        var others = PlayfieldRig.InLevel.listBallDats.Select(d => (GameBall)d.ballItem!).Where(b => b != ball).ToList();
        Assert.All(others, b => Assert.False(b.m_transPowerBall!.ActiveSelf));
    }
}
