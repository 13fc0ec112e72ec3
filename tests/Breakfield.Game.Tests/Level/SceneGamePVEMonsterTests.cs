/*
 * Plays level 33 on the built scene to check its monsters from first spawn to final release. The
 * constructor swaps the level in before setup, and each test then starts play itself, because
 * monsters come only while playing. A step or a few seconds brings monsters into the shared
 * Data.ingame lists, and tests act on them through the MonsterManager or by moving objects into
 * contact. Data entries and their on-screen objects are checked separately, since a monster has
 * both.
 */
using System.Numerics;
using Breakfield.Engine.Physics;
using Breakfield.Level;
using Breakfield.Playfield;
using Breakfield.State;
using Rules = Breakfield.State.Controller.Ingame;

namespace Breakfield.Game.Tests.Level;

/// <summary>The shipped monster levels on the built level scene: spawning in play, kills for the mission, missiles on the paddle, the clear.</summary>
[Collection("GameStatics")]
public sealed class SceneGamePVEMonsterTests : IDisposable
{
    private readonly LevelRig m_rig;

    // The first level with monsters that fire, for a player who has seen the monster card.
    public SceneGamePVEMonsterTests() => m_rig = new LevelRig(prepare: () =>
    {
        // The rig has already selected level 1 when this runs, but has not yet called SetGameData,
        // so this choice is the one that gets set up.
        Data.ingame!.selectLevelData = LevelRig.Level(33);
        Data.tutorial!.tutorialData.saveData.m_isShownTutorialMonster = true;
    });

    public void Dispose() => m_rig.Dispose();

    private MonsterManager Monsters => m_rig.Scene.m_monsterManager!;

    private static List<MonsterData> Live => Data.ingame!.listMonsterDatas;

    [Fact]
    public void TheLevelsGatesStandOnTheFieldAndTheFirstMonsterComesInTheFirstFrameOfPlay()
    {
        var gates = Data.ingame!.listMonsterGateDatas;
        Assert.Equal(2, gates.Count);
        Assert.All(gates, g => Assert.IsType<GameMonsterGate>(g.monsterGateItem));
        Assert.True(Monsters.IsCheckMonster);
        // The serve waits: no monster before play.
        m_rig.StepSeconds(2);
        // Two seconds in PLAY_FIRST must spawn nothing, which ties the monster found below to the
        // start of play.
        Assert.Empty(Live);

        Rules.SetPVEState(PVE_STATE.PLAYING);
        m_rig.Step();
        var monster = Assert.IsType<GameMonster>(Assert.Single(Live).gameMonster);
        Assert.Equal(MONSTER_OPTION.SMALL_PADDLE, monster.MonsterData!.option);
        Assert.IsType<MonterItem05>(monster.MonsterItem);
    }

    [Fact]
    public void AKilledMonsterCountsForTheMissionAtOnceAndItsPointsFlyToTheScore()
    {
        Rules.SetPVEState(PVE_STATE.PLAYING);
        m_rig.Step();
        var monster = Live[0];
        // Fetched before the kill, so the test watches the same target object the mission counts
        // on.
        var target = Rules.GetClearTarget(LEVEL_MISSION.MONSTER)!;
        while (Live.Contains(monster)) Monsters.CallbackCollisionMonster(monster, COLLISION_TYPE.LASER);
        Assert.Equal(1, target.currentCount);
        Assert.Equal(1, target.currentEffectCount);
        // The kill counts at once, but the score is added only when the flying points arrive, so
        // time must pass first.
        m_rig.StepSeconds(2);
        Assert.Equal(monster.score, Data.ingame!.score);
    }

    [Fact]
    public void ThePaddleTouchingAMonsterDealsTheFeverDamage()
    {
        Rules.SetPVEState(PVE_STATE.PLAYING);
        m_rig.Step();
        var data = Live[0];
        var monster = (GameMonster)data.gameMonster!;
        // Kept as a number, because the hit lowers hp on the same data object.
        int hp = data.hp;
        var paddle = Data.ingame!.paddleData!.paddleItem!;
        monster.Transform.Position = paddle.Transform.Position;
        // The overlap lasts several frames, yet the next check expects the fever damage to be
        // taken just once.
        m_rig.Step(3);
        Assert.Equal(hp - Data.fever!.currentFeverData!.dmg, data.hp);
    }

    [Theory]
    [InlineData(MONSTER_OPTION.SMALL_PADDLE)]
    [InlineData(MONSTER_OPTION.SMALL_BALL)]
    public void AMissileThatReachesThePaddleShrinksThePaddleOrTheBall(MONSTER_OPTION option)
    {
        Rules.SetPVEState(PVE_STATE.PLAYING);
        var item = Data.ingameItem!;
        var (paddleSize, ballSize) = (item.m_paddleSize, item.m_ballSize);
        // Shot straight down, towards the paddle, with the option deciding which of the two
        // shrinks.
        Monsters.CallbackShotBullet(Vector3.Zero, -Vector2.UnitY, option);
        var missile = (GameMonsterBullet)Data.ingame!.listMonsterBullets[0];
        var paddle = Data.ingame.paddleData!.paddleItem!.Transform.Position;
        // Starts the missile one unit above the paddle, so it lands well within the 30 frames and
        // does not have to cross the field.
        missile.Transform.Position = paddle + new Vector3(0f, 1f, 0f);
        m_rig.Step(30);

        Assert.Empty(Data.ingame.listMonsterBullets);
        Assert.False(missile.Object.ActiveInHierarchy);
        if (option == MONSTER_OPTION.SMALL_PADDLE) Assert.True(item.m_paddleSize < paddleSize);
        else Assert.True(item.m_ballSize < ballSize);
    }

    [Fact]
    public void AtTheClearTheMonstersBurstAndTheReleaseLeavesNoMonsterMissileOrGate()
    {
        Rules.SetPVEState(PVE_STATE.PLAYING);
        m_rig.StepSeconds(8);
        Assert.NotEmpty(Live);
        // The views are collected now because the clear empties the list, and they could not be
        // reached through it afterwards.
        var views = Live.ConvertAll(m => (GameMonster)m.gameMonster!);
        // Shot sideways rather than at the paddle, to put a missile on the field before the clear.
        Monsters.CallbackShotBullet(Vector3.Zero, Vector2.UnitX, MONSTER_OPTION.SMALL_BALL);
        Rules.SetPVEState(PVE_STATE.CLEAR_EFFECT);
        m_rig.StepSeconds(3);
        Assert.Empty(Live);
        Assert.All(views, v => Assert.False(v.Object.ActiveInHierarchy));
        // No spawn after the clear.
        m_rig.StepSeconds(8);
        // The same eight seconds that brought monsters in at the start of the test must bring none
        // now.
        Assert.Empty(Live);

        Rules.SetPVEState(PVE_STATE.RELEASE);
        // Missiles and gates are checked only after RELEASE, the state by which the field must be
        // empty of them.
        Assert.Empty(Data.ingame!.listMonsterBullets);
        Assert.Empty(Data.ingame.listMonsterGateDatas);
    }
}
