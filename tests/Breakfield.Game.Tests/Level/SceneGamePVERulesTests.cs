/*
 * Checks the hit, combo, slow motion and clear rules by calling SceneGamePVE's static methods on a
 * LevelRig that opens no scene. The rules read and write the static Data objects, so a test fills
 * Data first, calls the rule, then reads Data back. xUnit makes a new instance for each theory
 * row, so a row starts from its own rig, and the shared collection keeps these tests from running
 * beside others in it that use the same statics.
 */
using Breakfield.Level;
using Breakfield.State;
using Rules = Breakfield.State.Controller.Ingame;

namespace Breakfield.Game.Tests.Level;

/// <summary>The level's hit rules on the in-level state alone: damage, pollution, combo and fever, rescue, the clear.</summary>
[Collection("GameStatics")]
public sealed class SceneGamePVERulesTests : IDisposable
{
    private readonly LevelRig m_rig = new(isOpenScene: false);

    /// <summary>
    /// The rig's field initialiser runs before this body, so Data.fever is already filled. The
    /// FEVER row of the damage theory counts on the 3 set here.
    /// </summary>
    public SceneGamePVERulesTests() => Data.fever!.currentFeverData!.dmg = 3;

    public void Dispose() => m_rig.Dispose();

    /// <summary>
    /// Both pollution flags are set together because a hit has to clear both.
    /// </summary>
    private static BlockData Brick(BLOCK_TYPE type = BLOCK_TYPE.RED_1, bool isPollution = false)
    {
        var block = new BlockData(Data.mapElement!.GetBlockInfoData(type)!, new MapBlockTable { type = type });
        block.isPollution = isPollution;
        block.flagPollution = isPollution;
        return block;
    }

    /// <summary>
    /// Size and power live in Data.ingameItem and not on a ball, so they are also set when a bullet
    /// hits; the BULLET rows with BIG show that it ignores them.
    /// </summary>
    private static void SetBall(BALL_SIZE size, bool isPower)
    {
        Data.ingameItem!.m_ballSize = size;
        Data.ingameItem.m_isPowerBall = isPower;
    }

    /// <summary>
    /// The last two columns are the points taken from a clean and a polluted brick. A big ball
    /// takes 2, or 1 through pollution; a normal one takes 1, or 0. Fever is the exception: its 3
    /// points go through in full.
    /// </summary>
    [Theory]
    [InlineData(COLLISION_TYPE.BALL, BALL_SIZE.NORMAL, false, 1, 0)]
    [InlineData(COLLISION_TYPE.BALL, BALL_SIZE.SMALL, false, 1, 0)]
    [InlineData(COLLISION_TYPE.BALL, BALL_SIZE.BIG, false, 2, 1)]
    [InlineData(COLLISION_TYPE.BALL, BALL_SIZE.NORMAL, true, 2, 1)]
    [InlineData(COLLISION_TYPE.BALL, BALL_SIZE.SMALL, true, 2, 1)]
    [InlineData(COLLISION_TYPE.BULLET, BALL_SIZE.BIG, true, 1, 0)]
    [InlineData(COLLISION_TYPE.LIGHTNING, BALL_SIZE.NORMAL, false, 2, 1)]
    [InlineData(COLLISION_TYPE.LASER, BALL_SIZE.NORMAL, false, 2, 1)]
    [InlineData(COLLISION_TYPE.FEVER, BALL_SIZE.NORMAL, false, 3, 3)]
    [InlineData(COLLISION_TYPE.PADDLE, BALL_SIZE.BIG, false, 0, 0)]
    [InlineData(COLLISION_TYPE.ENDLINE, BALL_SIZE.NORMAL, false, 0, 0)]
    public void AHitTakesByItsKindAndTheBallAndPollutionSoaksOnePoint(COLLISION_TYPE type, BALL_SIZE size, bool isPower, int clean, int polluted)
    {
        SetBall(size, isPower);
        var cleanBrick = Brick();
        var pollutedBrick = Brick(isPollution: true);
        int hp = cleanBrick.hp;

        SceneGamePVE.ReduceBlockHP(cleanBrick, type);
        SceneGamePVE.ReduceBlockHP(pollutedBrick, type);

        Assert.Equal(hp - clean, cleanBrick.hp);
        Assert.Equal(hp - polluted, pollutedBrick.hp);
        // Any hit cleans a polluted brick, also one that takes nothing.
        Assert.False(pollutedBrick.isPollution);
        Assert.False(pollutedBrick.flagPollution);
    }

    [Theory]
    [InlineData(COLLISION_TYPE.LIGHTNING, BALL_SIZE.NORMAL, false, 2)]
    [InlineData(COLLISION_TYPE.BULLET, BALL_SIZE.BIG, false, 1)]
    [InlineData(COLLISION_TYPE.BALL, BALL_SIZE.SMALL, false, 1)]
    [InlineData(COLLISION_TYPE.BALL, BALL_SIZE.BIG, false, 2)]
    [InlineData(COLLISION_TYPE.BALL, BALL_SIZE.NORMAL, true, 2)]
    [InlineData(COLLISION_TYPE.LASER, BALL_SIZE.NORMAL, false, 0)]
    [InlineData(COLLISION_TYPE.FEVER, BALL_SIZE.NORMAL, false, 0)]
    public void ARescueTargetTakesBallBulletAndLightningOnly(COLLISION_TYPE type, BALL_SIZE size, bool isPower, int damage)
    {
        SetBall(size, isPower);
        Assert.Equal(damage, SceneGamePVE.GetRescueDamage(type));
    }

    /// <summary>
    /// Within a second of comboTime a plain ball adds 2 and other hits nothing; after a longer gap
    /// a hit adds 1. Plain balls alone move comboTime, so the hits from 0.9 to 1.2 leave it at 0.5
    /// and the ball at 1.4 still makes a combo, from 3 to 5.
    /// </summary>
    [Fact]
    public void BreaksWithinASecondOfAPlainBallBreakChargeTwiceOnlyForPlainBalls()
    {
        // Far above the 10 that the steps add up to, so the gauge cannot fill and reset midway.
        Data.ingame!.feverMaxValue = 1000;
        var steps = new (float Time, COLLISION_TYPE Type, BALL_SIZE Size, bool Power, int Gauge, float ComboTime)[]
        {
            (0.0f, COLLISION_TYPE.BALL, BALL_SIZE.NORMAL, false, 1, 0.0f),    // the clock starts at −2: a first break is no combo
            (0.5f, COLLISION_TYPE.BALL, BALL_SIZE.NORMAL, false, 3, 0.5f),    // combo
            (0.9f, COLLISION_TYPE.BULLET, BALL_SIZE.NORMAL, false, 3, 0.5f),  // within the second, not a ball: nothing
            (1.0f, COLLISION_TYPE.BALL, BALL_SIZE.BIG, false, 3, 0.5f),
            (1.1f, COLLISION_TYPE.BALL, BALL_SIZE.SMALL, false, 3, 0.5f),
            (1.2f, COLLISION_TYPE.BALL, BALL_SIZE.NORMAL, true, 3, 0.5f),
            (1.4f, COLLISION_TYPE.BALL, BALL_SIZE.NORMAL, false, 5, 1.4f),    // still within a second of 0.5
            (2.6f, COLLISION_TYPE.LIGHTNING, BALL_SIZE.NORMAL, false, 6, 1.4f), // after a pause anything charges one, the clock stays
            (2.8f, COLLISION_TYPE.FEVER, BALL_SIZE.NORMAL, false, 7, 1.4f),
            (3.0f, COLLISION_TYPE.BALL, BALL_SIZE.NORMAL, false, 8, 3.0f),
            (3.5f, COLLISION_TYPE.BALL, BALL_SIZE.NORMAL, false, 10, 3.5f),
        };
        var combos = new List<bool>();
        Rules.eventChangeFeverGauge += combos.Add;

        foreach (var step in steps)
        {
            Data.ingame.m_playTime = step.Time;
            SetBall(step.Size, step.Power);
            SceneGamePVE.CheckCombo(step.Type);
            Assert.Equal((step.Gauge, step.ComboTime), (Data.ingame.feverValue, Data.ingame.comboTime));
        }
        Assert.Equal(new[] { false, true, true, false, false, false, true }, combos);
    }

    [Fact]
    public void TheComboFiresTheFeverWhenTheGaugeIsFull()
    {
        // The first break gives 1 and the combo 2, which reaches this limit exactly.
        Data.ingame!.feverMaxValue = 3;
        // Outside the asserted range, so a fever that does not fire fails the test.
        int shots = -1;
        Rules.eventSetFever += n => shots = n;
        SetBall(BALL_SIZE.NORMAL, false);
        Data.ingame.m_playTime = 0f;
        SceneGamePVE.CheckCombo(COLLISION_TYPE.BALL);
        Data.ingame.m_playTime = 0.5f;
        SceneGamePVE.CheckCombo(COLLISION_TYPE.BALL);

        Assert.InRange(shots, 3, 5);
        Assert.Equal(0, Data.ingame.feverValue);
        Assert.True(Data.ingame.isFeverTime);
    }

    /// <summary>
    /// The fall is linear, 0.25 − 0.15 × seconds / 5. Times outside 0 to 5 are held at the ends,
    /// and NaN gives the starting scale.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0.25f)]
    [InlineData(0f, 0.25f)]
    [InlineData(2.5f, 0.175f)]
    [InlineData(5f, 0.1f)]
    [InlineData(9f, 0.1f)]
    [InlineData(float.NaN, 0.25f)]
    public void SlowMotionFallsFromAQuarterToATenthOverFiveSeconds(float seconds, float scale)
    {
        Assert.Equal(scale, SceneGamePVE.GetSlowModeTimeScale(seconds), 5);
    }

    [Fact]
    public void TheLastTargetGivesTheClearBonusOnceAndStartsTheClearEffect()
    {
        var ingame = Data.ingame!;
        Data.userInfo!.userInfoSave.gem = 40;
        Rules.SetPVEState(PVE_STATE.PLAYING);
        var targets = ingame.arrayTargets;
        // One short of the goal, so the first check must change nothing and a single brick more
        // completes it.
        int missing = targets[0].targetCount - 1;
        Rules.AddTarget(LEVEL_MISSION.BRICK_BREAK, missing);

        SceneGamePVE.CheckGameClear();
        Assert.Equal(PVE_STATE.PLAYING, ingame.pveState);

        Rules.AddTarget(LEVEL_MISSION.BRICK_BREAK, 1);
        SceneGamePVE.CheckGameClear();
        // Paying the bonus again here would leave the score at twice level_point.
        SceneGamePVE.CheckGameClear();

        Assert.Equal(PVE_STATE.CLEAR_EFFECT, ingame.pveState);
        Assert.Equal(ingame.selectLevelData!.level_point, ingame.score);
        Assert.Equal(40, ingame.addBeforeGem);
    }
}
