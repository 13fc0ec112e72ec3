/*
 * Checks the paddle and what belongs to it: its movement range, size and wings, guns and bullets,
 * death, and the guardian net. The tests follow one pattern: set a flag in the shared item state,
 * call the matching Set or Change method so that the object reads it, then step the host until the
 * timed part is over. Setting the flag alone is not what the tests rely on; the call after it
 * applies the change. Assertions placed before a step cover what must happen at once, those after
 * it what needs time.
 */
using System.Numerics;
using Breakfield.Engine.Physics;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Game.Tests.Playfield;

[Collection("GameStatics")]
public class PaddleManagerTests
{
    /// <summary>
    /// The limits fit 3.6 - 9 / width * (x + 0.185) on the right, mirrored on the left, and stop at
    /// 3.5. Width 15 with a ball at 1 gives 3.6 - 0.6 * 1.185 = 2.889. Width 2 gives -1.8675 and
    /// -1.7325, still in order; width 1 would give 7.065 and -7.065, crossed, so both become their
    /// middle, 0.
    /// </summary>
    [Theory]
    // map width, held balls' local x, min, max
    [InlineData(9, new float[0], -3.5f, 3.5f)]
    [InlineData(9, new[] { 1f }, -3.5f, 2.415f)]
    [InlineData(9, new[] { -1f }, -2.415f, 3.5f)]
    [InlineData(15, new[] { 1f }, -3.5f, 2.889f)]
    [InlineData(5, new[] { 1f, -1f }, -1.467f, 1.467f)]
    // Too narrow for both: the range closes on its middle instead of turning inside out.
    [InlineData(2, new[] { 1.0f, -0.2f }, -1.8675f, -1.7325f)]
    [InlineData(1, new[] { 1.0f, -1.0f }, 0f, 0f)]
    public void TheRangeKeepsHeldBallsInsideTheWalls(int mapWidth, float[] held, float min, float max)
    {
        using var rig = new PlayfieldRig(mapWidth);
        var paddle = rig.CreatePaddle();
        foreach (float x in held)
        {
            var ball = rig.Launch(new Vector2(x, 0f), Vector2.UnitY);
            rig.Paddles.SetMagnetBall(ball.BallData!);
            // Set after SetMagnetBall, so that the x of the data row is what the range calculation
            // finds, wherever the ball was before.
            ball.Transform.LocalPosition = new Vector3(x, 0f, 0f);
            rig.Balls.AddMagnetBall(ball.BallData!, Vector2.UnitY);
        }

        rig.Paddles.CalculateMaxMovePaddle();

        var range = PlayfieldRig.InLevel.paddleData!;
        Assert.Equal(min, range.paddleMinX, 0.01f);
        Assert.Equal(max, range.paddleMaxX, 0.01f);
        Assert.True(range.paddleMinX <= range.paddleMaxX);
        // Ten is far beyond the wall; the stored position is clamped in the call itself, without a
        // step.
        paddle.MovePaddle(10f);
        Assert.Equal(range.paddleMaxX, paddle.m_paddlePosX);
    }

    [Fact]
    public void ThePaddleFollowsInTheNextStepAndAReversedTouchMovesItTheOtherWay()
    {
        using var rig = new PlayfieldRig();
        var paddle = rig.CreatePaddle();
        rig.Paddles.MovePaddle(2f);
        // The call only stores the target; the transform stays where it is until the host steps.
        Assert.Equal(0f, paddle.Transform.Position.X);
        rig.Host.Step(3);
        Assert.Equal(2f, paddle.Transform.Position.X, 0.01f);

        PlayfieldRig.Items.m_isReverse = true;
        rig.Paddles.MovePaddle(5f);
        rig.Host.Step(3);

        // Reversed, 5 becomes -5, and the left limit stops it at -3.5.
        Assert.Equal(-3.5f, paddle.Transform.Position.X, 0.01f);
        Assert.Equal(PlayfieldRig.PADDLE_Y, paddle.Transform.Position.Y, 0.01f);

        // A new range re-clamps the paddle where it stands; it is not mirrored a second time.
        rig.Paddles.MovePaddle(-2f);
        rig.Paddles.CalculateMaxMovePaddle();
        rig.Host.Step(3);
        // The reversed -2 is stored as 2; mirroring it again while clamping would bring the paddle
        // to -2.
        Assert.Equal(2f, paddle.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void SizeAndWingsWidenTheCollider()
    {
        using var rig = new PlayfieldRig();
        var paddle = rig.CreatePaddle();
        PlayfieldRig.Items.m_paddleSize = PADDLE_SIZE.SIZE_UP_TWO;
        paddle.ChangePaddleSize();
        // The size is given some frames to reach its new value before the width is measured.
        rig.Host.Step(15);
        Assert.Equal(1.4f * 2.13f, paddle.m_collider!.Size.X, 0.001f);

        PlayfieldRig.Items.m_isWing = true;
        paddle.SetWing();

        // WING_WIDTH is added once for the pair of wings, not once for each side.
        Assert.Equal(1.4f * 2.13f + GamePaddle.WING_WIDTH, paddle.m_collider.Size.X, 0.001f);
        Assert.Equal(1.4f * 2.13f + GamePaddle.WING_WIDTH, PaddleManager.GetPaddleWidth(), 0.001f);
        rig.Host.StepSeconds(1.1);
        Assert.True(paddle.m_objWingRight!.ActiveSelf);
        // The wing is placed from the middle of the paddle: half of the enlarged width, 1.491,
        // plus the offset.
        Assert.Equal(1.4f * 2.13f / 2 + GamePaddle.WING_OFFSET, paddle.m_objWingRight.Transform.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void GunsFireVolleysWhileTheItemRunsAndABulletIsRemovedOnce()
    {
        using var rig = new PlayfieldRig();
        var paddle = rig.CreatePaddle();
        PlayfieldRig.Items.m_isShotBullet = true;
        paddle.SetShotBullet();
        // The first volley leaves within the call, one bullet for each gun; the next follows about
        // a quarter of a second later.
        Assert.Equal(2, paddle.Bullets.Count);
        rig.Host.StepSeconds(0.26);
        Assert.Equal(4, paddle.Bullets.Count);

        PlayfieldRig.Items.m_isShotBullet = false;
        paddle.SetShotBullet();
        rig.Host.StepSeconds(0.5);
        // Half a second would have been time for more volleys, so an unchanged count shows that
        // firing has stopped while the bullets already out fly on.
        Assert.Equal(4, paddle.Bullets.Count);
        Assert.False(paddle.m_objGun!.ActiveSelf);

        var bullet = paddle.Bullets[0];
        paddle.RemoveBullet(bullet);
        // A bullet may be reported twice, so the second removal must neither throw nor take
        // another bullet.
        paddle.RemoveBullet(bullet);
        Assert.Equal(3, paddle.Bullets.Count);
    }

    [Fact]
    public void ABulletEndsOnTheFirstThingItTouches()
    {
        using var rig = new PlayfieldRig();
        var paddle = rig.CreatePaddle();
        // The brick covers x 0.15 to 0.95, in the way of the right gun and clear of the left one.
        rig.Box("Brick", new Vector2(0.55f, -2f), new Vector2(0.8f, 0.4f), PhysicsLayers.Block);
        PlayfieldRig.Items.m_isShotBullet = true;
        paddle.SetShotBullet();
        // Switching off straight after the first volley leaves exactly two bullets to follow.
        PlayfieldRig.Items.m_isShotBullet = false;
        paddle.SetShotBullet();

        rig.Host.StepSeconds(0.6);

        // The right gun's missile met the brick; the left one flies on.
        Assert.Single(paddle.Bullets);
        Assert.True(paddle.Bullets[0].Transform.Position.X < 0f);
    }

    [Fact]
    public void AfterThePaddlesDeathNoBulletIsLeftAndThePaddleIsGone()
    {
        using var rig = new PlayfieldRig();
        var paddle = rig.CreatePaddle();
        var died = new List<Vector3>();
        rig.Paddles.Init(died.Add);
        PlayfieldRig.Items.m_isShotBullet = true;
        paddle.SetShotBullet();
        PlayfieldRig.Items.m_isShotBullet = false;
        paddle.SetShotBullet();

        var routine = rig.Paddles.StartRoutine(rig.Paddles.DeleteEffect());
        // Long enough for the whole death routine, which must finish, remove the bullets still
        // flying and report the death once.
        rig.Host.StepSeconds(3.6);

        Assert.True(routine.IsDone);
        Assert.Empty(paddle.Bullets);
        Assert.Null(PlayfieldRig.InLevel.paddleData);
        Assert.Single(died);
    }

    [Fact]
    public void TheGuardianNetStandsOnlyWhileItsItemRunsAndLosesItsColliderAtOnce()
    {
        using var rig = new PlayfieldRig();
        var net = GuardianNet.Create(rig.Runtime, null, -5f, 7.2f);
        Assert.False(net.m_objGuardianNet!.ActiveSelf);

        PlayfieldRig.Items.m_isGuardianNet = true;
        net.SetGuardianNet();
        // A repeated call while the net is up must leave it standing with its appear clip.
        net.SetGuardianNet();
        Assert.True(net.m_objCollider!.ActiveSelf);
        Assert.Equal(GuardianNet.APPEAR, net.m_animator!.CurrentClip);

        PlayfieldRig.Items.m_isGuardianNet = false;
        net.SetGuardianNet();
        // The collider goes at once so that no ball bounces off a vanishing net, while the picture
        // stays until its closing animation is over.
        Assert.False(net.m_objCollider.ActiveSelf);
        Assert.True(net.m_objGuardianNet.ActiveSelf);
        rig.Host.StepSeconds(0.5);
        Assert.False(net.m_objGuardianNet.ActiveSelf);
    }
}
