/*
 * Checks the trash spaceship and the shots with which it pollutes bricks, from its delayed arrival
 * to its departure. ShowPolluteSpaceShip waits a random time before the ship comes; most tests
 * call CreateTrashSpace instead to have it at once. The ship then flies in, cruises between the
 * corners, fires two volleys on a clock of its own and leaves. Each shot marks its target at
 * launch and reports it through the landing callback, which the rig only records. Ship and shots
 * are held in the static level data, so the rig's field has to be disposed after each test.
 */
using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Playfield;
using Breakfield.State;
using MOVE = Breakfield.Playfield.GameTrashSpaceship.MOVE_TYPE;

namespace Breakfield.Game.Tests.Playfield.Pollution;

[Collection("GameStatics")]
public sealed class PollutionManagerTests
{
    /// <summary>A field of bricks with a pollution manager; landed shots are recorded, not ruled.</summary>
    private sealed class Rig : IDisposable
    {
        public readonly FieldRig Field;
        public readonly PollutionManager Manager;
        public readonly List<BlockData> Landed = new();

        public Rig(bool isAppearPollut, int shotCount, params MapBlockTable[] bricks)
        {
            Field = new FieldRig(9, bricks);
            var runtime = Field.Runtime;
            PollutionArt.Register(runtime);
            GameTrashSpaceship.RegisterTemplate(runtime);
            GamePollutionItem.RegisterTemplate(runtime);
            // The level's pollution settings are written before the manager is created and
            // initialised.
            var level = Field.InLevel.selectLevelData!;
            level.isAppearPollut = isAppearPollut;
            level.pollutShotCount = shotCount;
            var root = new SceneObject(runtime, "RootPollution");
            var shots = new SceneObject(runtime, "Root400", root.Transform);
            var ship = new SceneObject(runtime, "Root600", root.Transform);
            Manager = root.AddComponent(new PollutionManager { m_transRootMapSize = root.Transform, m_transRoot400 = shots.Transform, m_transRoot600 = ship.Transform });
            Manager.Init(Landed.Add);
        }

        /// <summary>
        /// Null before the ship has come and after it has left.
        /// </summary>
        public GameTrashSpaceship? Ship => Field.InLevel.gameTrashSpaceship as GameTrashSpaceship;

        public void Dispose() => Field.Dispose();
    }

    private static MapBlockTable[] Plain(int count)
    {
        var bricks = new MapBlockTable[count];
        // Fills rows of nine from the left: index 10 is column 1 of row 1.
        for (int i = 0; i < count; i++) bricks[i] = FieldRig.Brick(i % 9, i / 9, BLOCK_TYPE.YELLOW_1);
        return bricks;
    }

    [Fact]
    public void A_level_without_the_ship_never_shows_it()
    {
        using var rig = new Rig(false, 10, Plain(5));
        rig.Manager.ShowPolluteSpaceShip();
        // Far longer than the longest wait of five seconds, so a ship that was going to come would
        // be here.
        rig.Field.Seconds(20f);
        Assert.Null(rig.Field.InLevel.gameTrashSpaceship);
        Assert.Empty(rig.Landed);
    }

    [Fact]
    public void The_ship_comes_within_one_to_five_seconds_and_flies_in_from_the_right_to_the_top_right_corner()
    {
        using var rig = new Rig(true, 4, Plain(5));
        rig.Manager.ShowPolluteSpaceShip();
        rig.Field.Seconds(0.9f);
        Assert.Null(rig.Ship);
        int frames = 0;
        // Stepping singly catches the ship in its first frame, before it has moved far from x 5.
        // The cap ends the loop if it never comes, and the assertion after it then fails.
        while (rig.Ship == null && frames < 300) { rig.Field.Frames(1); frames++; }
        Assert.NotNull(rig.Ship);
        var ship = rig.Ship!;
        Assert.Equal(MOVE.APPEAR, ship.m_moveType);
        Assert.Equal(5f, ship.Transform.Position.X, 1);
        // 2.2 units at 2 a second.
        rig.Field.Seconds(1.15f);
        Assert.NotEqual(MOVE.APPEAR, ship.m_moveType);
        // The next leg is picked at random, so either way out of the top right corner is right.
        Assert.Contains(ship.m_moveType, new[] { MOVE.DIAGONAL_LEFT_DOWN, MOVE.HORIZON_TOP_LEFT });
    }

    /// <summary>
    /// The rows fit count * a / 10, rounded down, for the first volley and the rest for the second.
    /// Seven shots with a = 5 give 3.5, so 3 and 4; a single shot with a = 8 gives 0.8, so 0 and 1.
    /// No shot is lost to the rounding.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 3, 7)]
    [InlineData(10, 8, 8, 2)]
    [InlineData(7, 5, 3, 4)]
    [InlineData(1, 8, 0, 1)]
    public void The_shots_split_into_two_volleys(int count, int a, int first, int second)
    {
        using var rig = new Rig(true, count, Plain(1));
        var ship = rig.Manager.CreateTrashSpace(count)!;
        ship.SplitShots(count, a);
        Assert.Equal(first, ship.m_firstShotCount);
        Assert.Equal(second, ship.m_secondShotCount);
    }

    [Fact]
    public void The_volley_times_fall_within_the_stay()
    {
        using var rig = new Rig(true, 10, Plain(1));
        var ship = rig.Manager.CreateTrashSpace(10)!;
        // The split and the times are random, so the limits are checked over many draws.
        for (int i = 0; i < 50; i++)
        {
            ship.CalculateShot(10);
            Assert.Equal(10, ship.m_firstShotCount + ship.m_secondShotCount);
            Assert.InRange(ship.m_firstShotCount, 2, 8);
            Assert.InRange(ship.m_firstShotTime, 3f, 5f);
            // Shots are 0.2 seconds apart, and half a second must lie between the volleys. Four
            // shots from 3.0 end at 3.8, so the second volley may start at 4.3 at the earliest.
            Assert.True(ship.m_secondShotTime >= ship.m_firstShotTime + 0.2f * ship.m_firstShotCount + 0.5f - 1e-4f);
            // The second volley has to be over by 9.5, ahead of the departure at ten seconds: six
            // shots need 1.2 seconds and must start by 8.3.
            Assert.True(ship.m_secondShotTime <= 9.5f - 0.2f * ship.m_secondShotCount + 1e-4f);
        }
    }

    /// <summary>
    /// A move is named after the side it heads for, so moves that end in the same corner must share
    /// one pair of answers. True picks the diagonal and false the horizontal: HORIZON_TOP_LEFT ends
    /// at the top left, from where the ship goes right and down, or right along the top. DISAPPEAR
    /// leads nowhere else.
    /// </summary>
    [Theory]
    [InlineData(MOVE.APPEAR, MOVE.DIAGONAL_LEFT_DOWN, MOVE.HORIZON_TOP_LEFT)]
    [InlineData(MOVE.HORIZON_TOP_RIGHT, MOVE.DIAGONAL_LEFT_DOWN, MOVE.HORIZON_TOP_LEFT)]
    [InlineData(MOVE.DIAGONAL_RIGHT_UP, MOVE.DIAGONAL_LEFT_DOWN, MOVE.HORIZON_TOP_LEFT)]
    [InlineData(MOVE.HORIZON_TOP_LEFT, MOVE.DIAGONAL_RIGHT_DOWN, MOVE.HORIZON_TOP_RIGHT)]
    [InlineData(MOVE.DIAGONAL_LEFT_UP, MOVE.DIAGONAL_RIGHT_DOWN, MOVE.HORIZON_TOP_RIGHT)]
    [InlineData(MOVE.HORIZON_BOTTOM_RIGHT, MOVE.DIAGONAL_LEFT_UP, MOVE.HORIZON_BOTTOM_LEFT)]
    [InlineData(MOVE.DIAGONAL_RIGHT_DOWN, MOVE.DIAGONAL_LEFT_UP, MOVE.HORIZON_BOTTOM_LEFT)]
    [InlineData(MOVE.HORIZON_BOTTOM_LEFT, MOVE.DIAGONAL_RIGHT_UP, MOVE.HORIZON_BOTTOM_RIGHT)]
    [InlineData(MOVE.DIAGONAL_LEFT_DOWN, MOVE.DIAGONAL_RIGHT_UP, MOVE.HORIZON_BOTTOM_RIGHT)]
    [InlineData(MOVE.DISAPPEAR, MOVE.DISAPPEAR, MOVE.DISAPPEAR)]
    public void From_each_corner_the_ship_crosses_horizontally_or_diagonally(MOVE reached, MOVE first, MOVE second)
    {
        Assert.Equal(first, GameTrashSpaceship.ChangeMoveType(reached, true));
        Assert.Equal(second, GameTrashSpaceship.ChangeMoveType(reached, false));
    }

    [Fact]
    public void Shots_land_once_on_each_clean_plain_brick_and_never_on_gem_or_wanted_bricks()
    {
        var bricks = new[]
        {
            FieldRig.Brick(0, 0, BLOCK_TYPE.YELLOW_1), FieldRig.Brick(2, 0, BLOCK_TYPE.BLUE_1), FieldRig.Brick(4, 0, BLOCK_TYPE.GRAY),
            FieldRig.Brick(6, 0, BLOCK_TYPE.GEM_BLOCK), FieldRig.Brick(8, 0, BLOCK_TYPE.WANTED_01),
        };
        // Ten shots for three bricks that may be hit: the surplus must find no target instead of
        // hitting a brick twice.
        using var rig = new Rig(true, 10, bricks);
        rig.Manager.CreateTrashSpace(10);
        // Covers the flight in, the stay of ten seconds and the flight out.
        rig.Field.Seconds(16f);
        Assert.Equal(3, rig.Landed.Count);
        Assert.Equal(3, rig.Landed.Distinct().Count());
        // Plain kinds, the gray brick included, come before GEM_BLOCK in the enum, so this
        // comparison rules out the gem and wanted bricks.
        Assert.All(rig.Landed, b => Assert.True((int)b.blockType < (int)BLOCK_TYPE.GEM_BLOCK));
        Assert.All(rig.Landed, b => Assert.True(b.flagPollution));
        Assert.Empty(rig.Field.InLevel.listSpaceTrashes);
        // It has left by now and taken itself off the field.
        Assert.Null(rig.Field.InLevel.gameTrashSpaceship);
    }

    [Fact]
    public void Outside_play_the_ship_keeps_cruising_but_its_volley_clock_stands_still()
    {
        using var rig = new Rig(true, 6, Plain(9));
        // Set before the ship exists, so its clock does not run for a single frame.
        Breakfield.State.Controller.Ingame.SetPVEStateNotInvoke(PVE_STATE.PAUSE_NOPOPUP);
        var ship = rig.Manager.CreateTrashSpace(6)!;
        rig.Field.Seconds(2f);
        var at = ship.Transform.Position;
        // With the two seconds before, this is longer than the normal stay, so a running clock
        // would have fired and sent the ship away.
        rig.Field.Seconds(12f);
        Assert.NotEqual(MOVE.APPEAR, ship.m_moveType);
        Assert.NotEqual(at, ship.Transform.Position);
        Assert.Equal(0f, ship.m_pastTime);
        Assert.Equal(GameTrashSpaceship.SPACESHIP_STATE.FIRST_SHOT, ship.m_spaceShipState);
        Assert.Empty(rig.Landed);
        Assert.Same(ship, rig.Ship);
    }

    [Fact]
    public void The_ship_turns_to_leave_ten_seconds_after_its_arrival_but_never_before_its_second_volley()
    {
        using var rig = new Rig(true, 2, Plain(9));
        var ship = rig.Manager.CreateTrashSpace(2)!;
        rig.Field.Seconds(1.15f);
        Assert.NotEqual(MOVE.APPEAR, ship.m_moveType);
        // A second volley due late: the ship stays for it.
        ship.m_secondShotTime = 12f;
        // Puts the clock past the ten seconds of the normal stay but short of the 12 set above, so
        // the second volley is still to come.
        rig.Field.Seconds(11.5f);
        Assert.Equal(GameTrashSpaceship.SPACESHIP_STATE.SECOND_SHOT, ship.m_spaceShipState);
        Assert.NotEqual(MOVE.DISAPPEAR, ship.m_moveType);
        // The clock passes 12, the volley is fired, and the overdue departure follows straight
        // away.
        rig.Field.Seconds(1f);
        Assert.Equal(GameTrashSpaceship.SPACESHIP_STATE.END, ship.m_spaceShipState);
        Assert.Equal(MOVE.DISAPPEAR, ship.m_moveType);
        rig.Field.Seconds(6f);
        Assert.Null(rig.Field.InLevel.gameTrashSpaceship);
    }

    [Fact]
    public void A_launched_shot_marks_its_brick_at_once_and_turns_along_its_flight()
    {
        using var rig = new Rig(true, 1, Plain(1));
        var ship = rig.Manager.CreateTrashSpace(1)!;
        var brick = rig.Field.At(0, 0);
        rig.Manager.ShotPollution(ship, brick);
        // No frame has run yet: the mark is set at launch, which keeps a later shot from choosing
        // the same brick while this one is in the air.
        Assert.True(brick.flagPollution);
        var shot = (GamePollutionItem)Assert.Single(rig.Field.InLevel.listSpaceTrashes);
        rig.Field.Frames(3);
        // The brick lies up and to the left of the ship: the flight starts a quarter turn clockwise of it.
        Assert.Equal(shot.m_transPollution.LocalRotation, shot.m_transPollutionShadow.LocalRotation);
        rig.Field.Seconds(4f);
        // The brick is reported once, and the shot has left the list of those in flight.
        Assert.Equal(new[] { brick }, rig.Landed);
        Assert.Empty(rig.Field.InLevel.listSpaceTrashes);
    }

    [Fact]
    public void Releasing_returns_the_ship_and_every_shot_in_flight_to_the_pool()
    {
        using var rig = new Rig(true, 3, Plain(3));
        var ship = rig.Manager.CreateTrashSpace(3)!;
        rig.Manager.ShotPollution(ship, rig.Field.At(0, 0));
        rig.Manager.ShotPollution(ship, rig.Field.At(1, 0));
        // Copied because Release empties the list, and the shots themselves are examined
        // afterwards.
        var shots = rig.Field.InLevel.listSpaceTrashes.ToArray();
        rig.Manager.Release();
        Assert.Null(rig.Field.InLevel.gameTrashSpaceship);
        Assert.Empty(rig.Field.InLevel.listSpaceTrashes);
        Assert.False(ship.Object.ActiveInHierarchy);
        Assert.All(shots, s => Assert.False(s.Object.ActiveInHierarchy));
        // Time in which the shots would have landed; once released, they must not report a brick
        // any more.
        rig.Field.Seconds(3f);
        Assert.Empty(rig.Landed);
    }

    [Fact]
    public void SetDirection_points_the_picture_along_the_flight()
    {
        using var rig = new Rig(true, 1, Plain(1));
        var ship = rig.Manager.CreateTrashSpace(1)!;
        rig.Manager.ShotPollution(ship, rig.Field.At(0, 0));
        var shot = (GamePollutionItem)rig.Field.InLevel.listSpaceTrashes[0];
        shot.SetDirection(Vector2.UnitY);
        // The picture points up when unrotated, and angles grow anticlockwise, so a flight to the
        // right is -90 degrees.
        Assert.Equal(0f, shot.m_transPollution.LocalRotation, 3);
        shot.SetDirection(Vector2.UnitX);
        Assert.Equal(-90f, shot.m_transPollution.LocalRotation, 3);
        // The shadow is a separate transform and has to be turned along with the picture.
        Assert.Equal(-90f, shot.m_transPollutionShadow.LocalRotation, 3);
    }
}
