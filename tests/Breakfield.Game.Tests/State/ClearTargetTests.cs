/*
 * Pins the counting contract that the level goals share: SetData stores the mission and goal,
 * AddCount and AddEffectCount add up to that goal and no further, and isClear and
 * GetRemainEffectCount report the outcome. The counting targets run through the same theories; the
 * monster target's reset and the empty target have tests of their own.
 */
using Breakfield.State;

namespace Breakfield.Game.Tests.State;

public sealed class ClearTargetTests
{
    /// <summary>
    /// Each read builds new targets, so counts left by one theory do not reach the other.
    /// </summary>
    public static TheoryData<IClearTarget, LEVEL_MISSION> CountingTargets => new()
    {
        { new TargetBreakBlock(), LEVEL_MISSION.BRICK_BREAK },
        { new TargetGetMithril(), LEVEL_MISSION.MITHRIL },
        { new TargetGetDiamond(), LEVEL_MISSION.DIAMOND },
        { new TargetGetMeteor(), LEVEL_MISSION.METEOR },
        { new TargetGetPollutant(), LEVEL_MISSION.POLLUTANT },
        { new TargetGetFragment(), LEVEL_MISSION.FRAGMENT },
        { new TargetRescue(), LEVEL_MISSION.RESCUE },
        { new TargetAttackMonster(), LEVEL_MISSION.MONSTER },
    };

    [Theory]
    [MemberData(nameof(CountingTargets))]
    public void CountsGrowToTheGoalAndNoFurther(IClearTarget target, LEVEL_MISSION mission)
    {
        target.SetData(mission, 3);
        Assert.False(target.isClear());
        Assert.Equal(3, target.GetRemainEffectCount());

        // 2 + 2 would be 4 and the effect count 5, yet both must stop at the goal of 3.
        target.AddCount(2);
        target.AddCount(2);
        target.AddEffectCount(5);

        Assert.Equal((mission, 3, 3, 3), (target.type, target.targetCount, target.currentCount, target.currentEffectCount));
        Assert.True(target.isClear());
        Assert.Equal(0, target.GetRemainEffectCount());
    }

    [Theory]
    [MemberData(nameof(CountingTargets))]
    public void AGoalOfZeroIsClearAtOnce(IClearTarget target, LEVEL_MISSION mission)
    {
        // With a goal of 0 the cap is 0 too, so the added 1 is dropped and the target stays clear.
        target.SetData(mission, 0);
        target.AddCount(1);
        Assert.True(target.isClear());
        Assert.Equal(0, target.currentCount);
    }

    [Fact]
    public void OnlyTheMonsterTargetRestartsItsFlyingCountWithTheGoal()
    {
        // Both start with leftover counts, so the test shows which of them SetData wipes and which
        // survive.
        var monster = new TargetAttackMonster { currentEffectCount = 2 };
        var brick = new TargetBreakBlock { currentEffectCount = 2, currentCount = 2 };

        monster.SetData(LEVEL_MISSION.MONSTER, 5);
        brick.SetData(LEVEL_MISSION.BRICK_BREAK, 5);

        Assert.Equal(0, monster.currentEffectCount);
        Assert.Equal((0, 2), (brick.currentCount, brick.currentEffectCount));
    }

    [Theory]
    [InlineData(LEVEL_MISSION.NONE)]
    [InlineData((LEVEL_MISSION)42)]
    public void AnEmptyTargetIsAlwaysClearWithNothingLeft(LEVEL_MISSION mission)
    {
        // The empty target keeps the mission it is given, even the value 42, but ignores the goal
        // of 7 and both additions.
        var target = new TargetEmpty();
        target.SetData(mission, 7);
        target.AddCount(3);
        target.AddEffectCount(3);

        Assert.Equal((mission, 0, 0, 0), (target.type, target.targetCount, target.currentCount, target.currentEffectCount));
        Assert.True(target.isClear());
        Assert.Equal(0, target.GetRemainEffectCount());
    }
}
