/*
 * Checks the aiming line shown before a launch: its corner points against different obstacles, the
 * dots that run along it, and who owns it on the serve ball. The first two tests take a line from
 * the pool through the Line helper and use it without a ball, while the last goes through the ball
 * manager. Points can be recomputed at once with Refresh, but the dots are checked after host
 * steps.
 */
using System.Numerics;
using Breakfield.Engine.Physics;
using Breakfield.Foundation;
using Breakfield.Playfield;

namespace Breakfield.Game.Tests.Playfield;

[Collection("GameStatics")]
public class GameBallGuideLineTests
{
    /// <summary>
    /// The open line is 5 long, so straight up from here it ends at (0, 1).
    /// </summary>
    private static readonly Vector2 Origin = new(0f, -4f);

    // obstacle layer (-1 none), obstacle centre, obstacle size, aim, the corner points after the first
    public static TheoryData<int, Vector2, Vector2, Vector2, Vector2[]> Lines => new()
    {
        // Open field: straight up for the whole length.
        { -1, default, default, new(0, 1), new[] { new Vector2(0, 1) } },
        // A side wall 3 along the ray: the hit, then the rest less a tenth along the mirrored ray from a tenth off the wall.
        { PhysicsLayers.Wall, new(1.9f, 0f), new(0.2f, 20f), new(0.6f, 0.8f),
            new[] { new Vector2(1.8f, -1.6f), new Vector2(1.8f - 0.06f - 0.6f * 1.9f, -1.6f + 0.08f + 0.8f * 1.9f) } },
        // A brick ends the line at its face.
        { PhysicsLayers.Block, new(0f, -2f), new(0.8f, 0.4f), new(0, 1), new[] { new Vector2(0f, -2.2f) } },
        // A moving brick does not stop it.
        { PhysicsLayers.MoveBlock, new(0f, -2f), new(0.8f, 0.4f), new(0, 1), new[] { new Vector2(0, 1) } },
        // A wall met with less than a tenth left: no ray of negative length after it.
        { PhysicsLayers.Wall, new(0f, 1.05f), new(8f, 0.2f), new(0, 1), new[] { new Vector2(0f, 0.95f) } },
    };

    /// <summary>
    /// Worked numbers for the side wall: its face is at x = 1.8, which the aim (0.6, 0.8) meets
    /// after 3 units at y = -1.6. Of the 5 units 2 remain, less 0.1 makes 1.9, and the mirrored ray
    /// starting at (1.74, -1.52) ends at (0.6, 0). For the last wall the face is 4.95 away; the
    /// 0.05 left is less than that tenth, so the line ends there.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lines))]
    public void TheLineRunsFromTheBallAndBendsOnlyAtAWall(int layer, Vector2 centre, Vector2 size, Vector2 aim, Vector2[] corners)
    {
        using var rig = new PlayfieldRig();
        if (layer >= 0) rig.Box("Obstacle", centre, size, layer);
        var line = Line(rig, aim);
        rig.Host.Step();

        line.Refresh();

        var points = line.Points;
        // There is one point more than the listed corners, because the line's start is point 0.
        Assert.Equal(corners.Length + 1, line.PointCount);
        var first = new Vector2(points[0].pos.X, points[0].pos.Y);
        var towards = corners[0] == new Vector2(0, 1) ? Origin + Vector2.UnitY * 5f : corners[0];
        // The start is moved off the ball's centre by START_OFFSET along the first leg, so its
        // place depends on the aim and not on the corners after it.
        AssertNear(Origin + Vector2.Normalize(towards - Origin) * GameBallGuideLine.START_OFFSET, first);
        for (int i = 0; i < corners.Length; i++)
        {
            var want = corners[i] == new Vector2(0, 1) ? Origin + Vector2.UnitY * 5f : corners[i];
            AssertNear(want, new Vector2(points[i + 1].pos.X, points[i + 1].pos.Y));
            Assert.Equal(GuidePointData.POINT_Z, points[i + 1].pos.Z);
        }
    }

    [Fact]
    public void DotsFlowSevenAlongAnOpenLineAndStopAtABrick()
    {
        using var rig = new PlayfieldRig();
        var line = Line(rig, Vector2.UnitY);
        rig.Host.Step(2);
        var dots = line.m_gameGuideLine!;
        Assert.InRange(dots.UsedAims.Count, 6, 7);
        // The slack of 0.01 at the far end allows for rounding where a dot reaches the line's end,
        // 5 units up.
        Assert.All(dots.UsedAims, a => Assert.InRange(a.m_transAim!.Position.Y, Origin.Y + 0.29f, Origin.Y + 5.01f));

        rig.Box("Brick", new Vector2(0f, -2f), new Vector2(0.8f, 0.4f), PhysicsLayers.Block);
        rig.Host.Step(2);

        // The brick's lower face at y = -2.2 leaves 1.8 of the 5 units, so dots beyond it must be
        // given back and not just held in place.
        Assert.InRange(dots.UsedAims.Count, 1, 3);
        Assert.All(dots.UsedAims, a => Assert.True(a.m_transAim!.Position.Y <= -2.2f + 1e-3f));
    }

    [Fact]
    public void TheServeBallOwnsItsLineUntilLaunch()
    {
        using var rig = new PlayfieldRig();
        rig.CreatePaddle();
        var data = rig.Balls.SetNewFisrtBall()!;
        var ball = (GameBall)data.ballItem!;

        rig.Balls.SetActiveBallGuideLine(true);
        rig.Balls.SetBallGuideLineDirection(new Vector2(0.5f, 1f));
        Assert.NotNull(ball.m_gameBallGuideLine);
        // The direction is stored as given, without being normalised.
        Assert.Equal(new Vector2(0.5f, 1f), ball.m_gameBallGuideLine!.m_direction);

        // Kept in a local because switching the line off clears the ball's reference, and the
        // object itself still has to be checked.
        var line = ball.m_gameBallGuideLine;
        rig.Balls.SetActiveBallGuideLine(false);
        Assert.Null(ball.m_gameBallGuideLine);
        Assert.False(line.Object.ActiveInHierarchy);
    }

    private static GameBallGuideLine Line(PlayfieldRig rig, Vector2 aim)
    {
        var line = PoolingManager.Instance.PopItem<GameBallGuideLine>()!;
        // Without a parent, the position set next and the world position are the same.
        line.Transform.SetParent(null, false);
        line.Transform.Position = new Vector3(Origin, 0f);
        line.m_direction = aim;
        return line;
    }

    private static void AssertNear(Vector2 want, Vector2 got)
    {
        Assert.Equal(want.X, got.X, 0.01f);
        Assert.Equal(want.Y, got.Y, 0.01f);
    }
}
