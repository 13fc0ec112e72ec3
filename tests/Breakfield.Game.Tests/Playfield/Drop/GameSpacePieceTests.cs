/*
 * Follows one GameSpacePiece from the pool through its slanted fall onto the paddle to its fade,
 * using a DropRig for the paddle and the physics.
 */
using System.Numerics;
using Breakfield.Foundation;
using Breakfield.Playfield;

namespace Breakfield.Game.Tests.Playfield.Drop;

[Collection("GameStatics")]
public sealed class GameSpacePieceTests
{
    [Fact]
    public void AFragmentDriftsDownRightwardsAtThreeUnitsASecondUntilThePaddleCatchesItAndThenFades()
    {
        using var rig = new DropRig();
        var caught = new List<GameSpacePiece>();
        var missed = new List<GameSpacePiece>();
        var piece = PoolingManager.Instance.PopItem<GameSpacePiece>()!;
        piece.Object.SetActive(true);
        piece.Transform.Position = new Vector3(-0.5f, -2f, 0f);
        // The catcher stops it, as the scene stops what it has caught.
        piece.SetData(-0.5f, p =>
        {
            caught.Add(p);
            p.Stop();
        }, missed.Add);

        var v = piece.m_rigidBody!.Velocity;
        Assert.Equal(GameSpacePiece.SPEED, v.Length(), 3);
        // The drift is 1 to 3.5 units for every 12 of fall.
        float slope = v.X / -v.Y * -GameSpacePiece.FALL_Y;
        Assert.InRange(slope, 1f, GameSpacePiece.DRIFT_MAX_X + 0.5f);
        Assert.True(piece.m_objOutline!.ActiveSelf);

        // Puts the paddle where the straight path meets its height. A piece drifting 0.2 sideways
        // per unit of fall moves 0.4 over the two units from -2 to -4, so the paddle would go to
        // -0.1.
        rig.MovePaddle(piece.Transform.Position.X + v.X / -v.Y * (piece.Transform.Position.Y - DropRig.PADDLE_Y));
        rig.Seconds(1.5f);
        Assert.Same(piece, Assert.Single(caught));
        Assert.Empty(missed);

        piece.Fadeout();
        // The outline goes at once, while the sprite needs FADE_TIME to reach zero; the extra 0.1
        // s leaves room for frame rounding.
        Assert.False(piece.m_objOutline.ActiveSelf);
        rig.Seconds(GameSpacePiece.FADE_TIME + 0.1f);
        Assert.Equal(0f, piece.m_sprite!.Color.A, 3);
    }
}
