/*
 * Checks the weighted draw behind the random boxes in two steps. PickRow is fed hand-made rows and
 * a fixed roll, which pins the boundaries exactly, and GetRandomboxData is then drawn many times
 * from the loaded DAILY_FREE table with the rig's seeded random source. A box that has no rows
 * must give null rather than throw.
 */
using Breakfield.State;
using Rules = Breakfield.State.Controller;

namespace Breakfield.Game.Tests.State.Controller;

[Collection("GameStatics")]
public sealed class ControllerRandomboxTests : IDisposable
{
    private readonly DailyRulesRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    /// <summary>
    /// Numbers the rows from 1 through count, so a test can tell which row was picked and keep 0
    /// for no row.
    /// </summary>
    private static List<RandomboxData> Box(params int[] percentages) =>
        percentages.Select((p, i) => new RandomboxData { type = REWARD_TYPE.GEM, count = i + 1, probability = p }).ToList();

    [Theory]
    // Percentages of the rows, the roll, and the row it lands in (its count; 0 = none).
    [InlineData(new[] { 60, 40 }, 1, 1)]
    [InlineData(new[] { 60, 40 }, 60, 1)]
    [InlineData(new[] { 60, 40 }, 61, 2)]
    [InlineData(new[] { 60, 40 }, 100, 2)]
    [InlineData(new[] { 30, 30 }, 61, 0)]
    [InlineData(new[] { 0, 0 }, 1, 0)]
    [InlineData(new[] { 0, 100 }, 1, 2)]
    public void ARollWalksTheRowsEachTakingItsPercentage(int[] percentages, int roll, int row)
    {
        // The roll is compared with the running sum, upper end included: with 60 and 40, roll 60
        // is still row 1 and 61 is row 2. With 30 and 30 the sum stops at 60, so 61 finds nothing.
        Assert.Equal(row, Rules.Randombox.PickRow(Box(percentages), roll)?.count ?? 0);
    }

    [Fact]
    public void SeededDrawsOfTheDailyFreeBoxLandInEveryRowNearItsPercentage()
    {
        var rows = Rules.Randombox.GetRandomboxDatas(RANDOM_BOX_TYPE.DAILY_FREE)!;
        Assert.Equal(100, rows.Sum(r => r.probability));
        var hits = new int[rows.Count];
        // At 20000 draws the standard deviation is at most about 0.35 points, so the 1.5 point
        // margin is more than four of them.
        const int draws = 20000;
        for (int i = 0; i < draws; i++) hits[rows.IndexOf(Rules.Randombox.GetRandomboxData(RANDOM_BOX_TYPE.DAILY_FREE)!)]++;

        for (int i = 0; i < rows.Count; i++)
        {
            Assert.True(hits[i] > 0, $"row {i} never drawn");
            Assert.InRange(hits[i] * 100.0 / draws, rows[i].probability - 1.5, rows[i].probability + 1.5);
        }
    }

    [Fact]
    public void ABoxWithoutRowsDrawsNothing()
    {
        Assert.Null(Rules.Randombox.GetRandomboxDatas(RANDOM_BOX_TYPE.NONE));
        Assert.Null(Rules.Randombox.GetRandomboxData(RANDOM_BOX_TYPE.NONE));
        // An entry with an empty list must behave like a missing entry.
        Data.randombox!.dicRandomBox[RANDOM_BOX_TYPE.NONE] = new List<RandomboxData>();
        Assert.Null(Rules.Randombox.GetRandomboxData(RANDOM_BOX_TYPE.NONE));
    }
}
