/*
 * Checks how monsters are spawned, hurt, killed and cleared, how their missiles end, and how map
 * gates are laid on the grid and pooled. A MonsterRig builds a level from the given gates, and
 * stepping its frames runs the spawn clock, while hits and shots are mostly fed straight to the
 * manager's callbacks. Results are read from the static lists behind Monsters and Bullets and from
 * the rig's recorded kills and paddle hits. Because that state is static, a test disposes its rig,
 * which resets the singletons, and the class joins the "GameStatics" collection so that it does
 * not run alongside others in it.
 */
using System.Numerics;
using Breakfield.Engine.Physics;
using Breakfield.Playfield;
using Breakfield.State;
using static Breakfield.Game.Tests.Playfield.Monster.MonsterRig;

namespace Breakfield.Game.Tests.Playfield.Monster;

[Collection("GameStatics")]
public sealed class MonsterManagerTests
{
    /// <summary>
    /// Ball size and power ball matter only for BALL hits: a big or a power ball takes 2 instead of
    /// 1, yet a bullet still takes 1 with both set. The largest share is 3, so the gate's kind must
    /// start with more than 3 points for the kill list to stay empty.
    /// </summary>
    [Theory]
    [InlineData(COLLISION_TYPE.BALL, BALL_SIZE.NORMAL, false, 1)]
    [InlineData(COLLISION_TYPE.BALL, BALL_SIZE.SMALL, false, 1)]
    [InlineData(COLLISION_TYPE.BALL, BALL_SIZE.BIG, false, 2)]
    [InlineData(COLLISION_TYPE.BALL, BALL_SIZE.NORMAL, true, 2)]
    [InlineData(COLLISION_TYPE.BULLET, BALL_SIZE.BIG, true, 1)]
    [InlineData(COLLISION_TYPE.LIGHTNING, BALL_SIZE.NORMAL, false, 2)]
    [InlineData(COLLISION_TYPE.LASER, BALL_SIZE.NORMAL, false, 2)]
    [InlineData(COLLISION_TYPE.PADDLE, BALL_SIZE.NORMAL, false, 3)]
    [InlineData(COLLISION_TYPE.FEVER, BALL_SIZE.BIG, false, 3)]
    [InlineData(COLLISION_TYPE.ENDLINE, BALL_SIZE.BIG, true, 0)]
    public void EachKindOfHitTakesItsShareOfTheMonstersHitPoints(COLLISION_TYPE type, BALL_SIZE ballSize, bool isPowerBall, int damage)
    {
        using var rig = new MonsterRig(Gate(4, 2, 7, MONSTER_OPTION.NONE));
        // The FEVER row expects 3 because of this value, even with a big ball.
        Data.fever!.currentFeverData!.dmg = 3;
        Data.ingameItem!.m_ballSize = ballSize;
        Data.ingameItem.m_isPowerBall = isPowerBall;
        // Six frames are enough for the first monster and too few for a second, so Assert.Single
        // holds.
        rig.Play(0.1f);
        var monster = Assert.Single(Monsters);
        int hp = monster.hp;

        rig.Manager.CallbackCollisionMonster(monster, type);

        Assert.Equal(hp - damage, monster.hp);
        Assert.Empty(rig.Kills);
    }

    [Fact]
    public void TheFirstMonsterComesInTheFirstFrameOfPlayThenOneEveryOneToSevenSecondsUpToSeven()
    {
        // Two gates of different kinds let the first monster be either kind, and let its gate be
        // found again by monster type alone.
        using var rig = new MonsterRig(Gate(1, 2, 1, MONSTER_OPTION.NONE), Gate(7, 2, 2, MONSTER_OPTION.NONE));
        rig.Pen(-4f, 4.5f);
        Assert.True(rig.Manager.IsCheckMonster);
        rig.Play(1f / 60f);
        var first = Assert.Single(Monsters);
        // The margin of 0.02 covers the one frame of 1/60 s that may already have been taken off
        // the newly drawn interval.
        Assert.InRange(rig.Manager.AppearTime, MonsterManager.APPEAR_TIME_MIN - 0.02f, MonsterManager.APPEAR_TIME_MAX);
        Assert.Contains(first.type, new[] { MONSTER_TYPE.MONSTER_01, MONSTER_TYPE.MONSTER_02 });
        // It stands where its gate is, on the monster layer, and is the record's view.
        var view = Assert.IsType<GameMonster>(first.gameMonster);
        var gate = Data.ingame!.listMonsterGateDatas.Find(g => g.monster == first.type)!;
        Assert.Equal(gate.monsterGateItem!.Transform.Position.X, view.Transform.Position.X, 3);
        Assert.Equal(PhysicsLayers.Monster, view.m_monsterCollider.m_collider.Layer);

        var counts = new List<int> { 1 };
        float since = 0f;
        while (Monsters.Count < MonsterManager.MAX_MONSTER && since < 60f)
        {
            int before = Monsters.Count;
            // One frame at a time, so that two monsters arriving together would show as a jump of
            // two and fail the check below.
            rig.Play(1f / 60f);
            since += 1f / 60f;
            if (Monsters.Count == before) continue;
            Assert.Equal(before + 1, Monsters.Count);
            counts.Add(Monsters.Count);
        }
        Assert.Equal(MonsterManager.MAX_MONSTER, Monsters.Count);
        // Seven monsters mean six intervals after the first. Each may overrun by up to a frame,
        // about 0.1 s in all, which the 0.2 allows for.
        Assert.InRange(since, 6 * MonsterManager.APPEAR_TIME_MIN, 6 * MonsterManager.APPEAR_TIME_MAX + 0.2f);

        // With seven alive the clock only restarts; the eighth waits for a death.
        rig.Play(20f);
        Assert.Equal(MonsterManager.MAX_MONSTER, Monsters.Count);
        // Two lasers take 4 points. The first must leave the monster alive at index 0, or the
        // second would strike the next one in the list.
        rig.Manager.CallbackCollisionMonster(Monsters[0], COLLISION_TYPE.LASER);
        rig.Manager.CallbackCollisionMonster(Monsters[0], COLLISION_TYPE.LASER);
        Assert.Equal(MonsterManager.MAX_MONSTER - 1, Monsters.Count);
        // The clock has kept running while the field was full, so the replacement waits for at
        // most one whole interval.
        rig.Play(MonsterManager.APPEAR_TIME_MAX + 0.1f, () => Monsters.Count == MonsterManager.MAX_MONSTER);
        Assert.Equal(MonsterManager.MAX_MONSTER, Monsters.Count);
    }

    [Fact]
    public void ALevelWithoutGatesNeverSpawnsNotEvenByTheDebugSwitch()
    {
        using var rig = new MonsterRig();
        Assert.False(rig.Manager.IsCheckMonster);
        rig.Manager.tt = true;
        // The rig calls UpdateTime through these 600 frames, so the empty list is not just a clock
        // that never ran.
        rig.Play(10f);
        Assert.Empty(Monsters);
        Assert.False(rig.Manager.tt);
    }

    [Fact]
    public void AKillIsReportedOnceBeforeTheMonsterGoesHoweverManyHitsArriveAfterIt()
    {
        using var rig = new MonsterRig(Gate(4, 2, 1, MONSTER_OPTION.NONE));
        rig.Play(0.1f);
        var monster = Monsters[0];
        var view = (GameMonster)monster.gameMonster!;
        int listedAtKill = -1;
        // A second Init swaps the rig's recorder for one that also notes the monster's place in
        // the list. IndexOf gives -1 for a monster already removed, so the 0 expected below proves
        // that the report comes before the removal.
        rig.Manager.Init((m, t) =>
        {
            listedAtKill = Monsters.IndexOf(m);
            rig.Kills.Add((m, t));
        }, rig.PaddleHits.Add);

        // Three hit points: two bolts in the same step kill it; the rest of the step's contacts find nothing.
        var bolt = rig.Box(new Vector2(9f, 9f), Vector2.One, PhysicsLayers.Lightning, true).GetComponent<BoxCollider>()!;
        // Calling the trigger handler directly puts the contacts in one step with no frame between
        // them: 3 - 2 leaves 1, the second bolt kills, and the third must be ignored.
        view.m_monsterCollider.OnTriggerEnter(bolt);
        view.m_monsterCollider.OnTriggerEnter(bolt);
        view.m_monsterCollider.OnTriggerEnter(bolt);
        // This goes past the view and hands the manager the dead record itself, which must not be
        // reported again.
        rig.Manager.CallbackCollisionMonster(monster, COLLISION_TYPE.BALL);

        var (killed, type) = Assert.Single(rig.Kills);
        Assert.Same(monster, killed);
        Assert.Equal(COLLISION_TYPE.LIGHTNING, type);
        Assert.Equal(0, listedAtKill);
        Assert.Empty(Monsters);
        Assert.False(view.Object.ActiveInHierarchy);
        Assert.Null(view.MonsterItem);
    }

    [Fact]
    public void AMissileIsPutAwayOnceWhetherItReachesThePaddleEndsOnAWallOrIsCleared()
    {
        using var rig = new MonsterRig(Gate(4, 2, 3, MONSTER_OPTION.SMALL_PADDLE));
        // Missiles start at world (1.05, −1): the field's corner plus their place on the root.
        rig.Paddle(new Vector2(1.05f, -3f));
        // The wall's left face is at x 2.75 and it spans y -1.5 to 1.5, so it stops the missile
        // flying right at y -1 but not the other two.
        rig.Box(new Vector2(3f, 0f), new Vector2(0.5f, 3f), PhysicsLayers.Wall);
        rig.Manager.CallbackShotBullet(new Vector3(4.5f, -6f, 0f), -Vector2.UnitY, MONSTER_OPTION.SMALL_PADDLE);
        rig.Manager.CallbackShotBullet(new Vector3(4.5f, -6f, 0f), Vector2.UnitX, MONSTER_OPTION.SMALL_BALL);
        rig.Manager.CallbackShotBullet(new Vector3(4.5f, -6f, 0f), -Vector2.UnitX, MONSTER_OPTION.SMALL_BALL);
        // ConvertAll makes a separate list, so the missiles can still be checked after they leave
        // Bullets.
        var missiles = Bullets.ConvertAll(b => (GameMonsterBullet)b);
        Assert.Equal(3, missiles.Count);

        rig.Frames(90);

        // The one that reached the paddle is told once; the one on the wall says nothing; the third flies on.
        Assert.Equal(new[] { MONSTER_OPTION.SMALL_PADDLE }, rig.PaddleHits);
        Assert.Same(missiles[2], Assert.Single(Bullets));
        // Both missiles are already put away. Ending them again must neither tell the paddle a
        // second time nor disturb the one still flying.
        rig.Manager.CallbackMissileCollsionPaddle(missiles[0], MONSTER_OPTION.SMALL_PADDLE);
        rig.Manager.RemoveBullet(missiles[1]);
        Assert.Single(rig.PaddleHits);

        rig.Manager.Release();
        // The second Release finds nothing left and must do no harm.
        rig.Manager.Release();
        Assert.Empty(Bullets);
        Assert.All(missiles, m => Assert.False(m.Object.ActiveInHierarchy));
    }

    [Fact]
    public void TheClearSwellsTheMonstersThenBurstsThemAndReleaseEmptiesEverything()
    {
        using var rig = new MonsterRig(Gate(1, 2, 1, MONSTER_OPTION.NONE), Gate(7, 2, 4, MONSTER_OPTION.NONE));
        rig.Play(8f, () => Monsters.Count >= 2);
        var views = Monsters.ConvertAll(m => (GameMonster)m.gameMonster!);
        // The rig's clock runs only while IsPlaying holds, so leaving PLAYING first keeps new
        // monsters from joining during the effect.
        Breakfield.State.Controller.Ingame.SetPVEStateNotInvoke(PVE_STATE.CLEAR_EFFECT);
        rig.Manager.StartRoutine(rig.Manager.EndEffect());
        // After 15 frames (0.25 s) the monsters are still swelling; 30 more bring it to 0.75 s,
        // when they must be gone.
        rig.Frames(15);
        Assert.True(views[0].Transform.LocalScale.X > 1.05f);
        rig.Frames(30);
        Assert.Empty(Monsters);
        // Monsters burst by the clear are not reported as kills.
        Assert.Empty(rig.Kills);
        Assert.All(views, v => Assert.False(v.Object.ActiveInHierarchy));

        // The gates belong to the obstacle manager, whose Release empties their list.
        rig.Obstacles.Release();
        rig.Manager.Release();
        Assert.Empty(Data.ingame!.listMonsterGateDatas);
    }

    [Fact]
    public void AGateFromTheMapFillsItsTwoCellsWithItsViewAndGoesBackToThePool()
    {
        using var rig = new MonsterRig(Gate(3, 5, 6, MONSTER_OPTION.TELEPORT), Gate(8, 24, 1, MONSTER_OPTION.NONE), Gate(0, 0, 9, MONSTER_OPTION.NONE));
        var gates = Data.ingame!.listMonsterGateDatas;
        // The one whose kind the gate table lacks is left out; one on the last row keeps to the grid.
        Assert.Equal(2, gates.Count);
        var gate = gates[0];
        Assert.Equal((MONSTER_TYPE.MONSTER_06, MONSTER_OPTION.TELEPORT, 2), (gate.monster, gate.option, gate.size));
        var grid = Data.ingame.arrayMapTiles;
        Assert.Same(gate, grid[3, 5]);
        Assert.Same(gate, grid[3, 6]);
        Assert.Null(grid[3, 7]);
        Assert.Same(gates[1], grid[8, 24]);

        var view = Assert.IsType<GameMonsterGate>(gate.monsterGateItem);
        Assert.Same(gate, view.MonsterGateData);
        // A column is 0.8 wide and a row 0.4 high, growing downwards, so cell (3, 5) lies at (2.4,
        // -2).
        Assert.Equal(new Vector3(0.8f * 3, -0.4f * 5, 0f), view.Transform.LocalPosition);
        Assert.Equal(PhysicsLayers.MonsterGate, view.Object.Layer);
        Assert.NotNull(view.m_spriteRendererGate.Sprite);
        Assert.NotNull(view.m_spriteRendererCenter.Sprite);
        Assert.NotNull(view.m_spriteRendererOut.Sprite);
        Assert.NotNull(view.ActionCollision);

        rig.Obstacles.Release();
        Assert.Empty(gates);
        Assert.Null(grid[3, 5]);
        Assert.Null(grid[3, 6]);
        Assert.False(view.Object.ActiveInHierarchy);
        // Two gates were released, so this also depends on the order in which the pool hands them
        // back.
        Assert.Same(view, Breakfield.Foundation.PoolingManager.Instance.PopItem<GameMonsterGate>());
    }
}
