/*
 * Checks the lucky wheel's free, ad and paid spins and its weighted draw. The timer tests stamp a
 * spin, advance the rig's clock and read the time left. The draw tests feed slot weights into a
 * list that repeats each slot's index, from which GetRandomReward picks. That list is kept between
 * draws, so a test that swaps the slots must do so before its first draw to have them used.
 */
using Breakfield.State;
using Rules = Breakfield.State.Controller;

namespace Breakfield.Game.Tests.State.Controller;

[Collection("GameStatics")]
public sealed class ControllerLuckyWheelTests : IDisposable
{
    private readonly DailyRulesRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    /// <summary>
    /// Index counts from 1 and position from 0, so Slots(50, 30, 20) gives indexes 1 to 3 at
    /// positions 0 to 2. The draw list holds indexes, while the hit counts below use positions.
    /// </summary>
    private static LuckyWheelData[] Slots(params int[] weights) =>
        weights.Select((w, i) => new LuckyWheelData { index = i + 1, position = i, probability = w }).ToArray();

    [Fact]
    public void BeforeAnySpinBothTimersAreReady()
    {
        Assert.True(Rules.LuckyWheel.isFreeSpinTime);
        Assert.True(Rules.LuckyWheel.isAdSpinTime);
        Assert.Equal(TimeSpan.Zero, Rules.LuckyWheel.GetFreeSpinCoolTime());
    }

    [Theory]
    // Seconds after a free spin at 10:00, and the time left.
    [InlineData(0, 3 * 3600)]
    [InlineData(2 * 3600 + 59 * 60 + 30, 30)]
    [InlineData(3 * 3600, 0)]
    [InlineData(5 * 3600, 0)]
    public void AFreeSpinIsReadyAgainThreeHoursLater(int after, int left)
    {
        int changes = 0;
        Rules.LuckyWheel.OnChangeLuckyWheelState += () => changes++;
        Rules.LuckyWheel.SetFreeSpinTime();
        m_rig.Advance(TimeSpan.FromSeconds(after));

        // In the second row 10770 seconds have passed of 10800, which leaves 30. Past the limit
        // the result stays at zero and does not go negative.
        Assert.Equal(TimeSpan.FromSeconds(left), Rules.LuckyWheel.GetFreeSpinCoolTime());
        Assert.Equal(left == 0, Rules.LuckyWheel.isFreeSpinTime);
        // The two timers are independent: a free spin must not start the ad spin's wait.
        Assert.True(Rules.LuckyWheel.isAdSpinTime);
        Assert.Equal(1, changes);
        Assert.Equal(DailyRulesRig.Start, Data.luckyWheel!.luckyWheelSave.lastFreeSpinTime);
    }

    [Theory]
    [InlineData(0, 600)]
    [InlineData(599, 1)]
    [InlineData(600, 0)]
    public void AnAdSpinIsReadyAgainTenMinutesLater(int after, int left)
    {
        Rules.LuckyWheel.SetADSpinTime();
        m_rig.Advance(TimeSpan.FromSeconds(after));

        Assert.Equal(TimeSpan.FromSeconds(left), Rules.LuckyWheel.GetAdSpinCoolTime());
        Assert.Equal(left == 0, Rules.LuckyWheel.isAdSpinTime);
        Assert.True(Rules.LuckyWheel.isFreeSpinTime);
    }

    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void APaidSpinNeedsTheWholeCost(long gem, bool paid)
    {
        m_rig.Gem = gem;
        Assert.Equal(paid, Rules.LuckyWheel.isPaidSpin);
    }

    [Theory]
    // Weights, and the draw list they build. Weights all zero give each slot one entry.
    [InlineData(new[] { 50, 30, 20 }, 100)]
    [InlineData(new[] { 1, 1 }, 2)]
    [InlineData(new[] { 0, 0, 0 }, 3)]
    [InlineData(new[] { 0, -4, 2 }, 2)]
    public void TheDrawListHoldsEachSlotAsOftenAsItsWeight(int[] weights, int length)
    {
        var table = new List<int>();
        Rules.LuckyWheel.BuildRandomTable(Slots(weights), table);

        Assert.Equal(length, table.Count);
        // Weights that are all zero are checked by length alone, as their entries do not follow
        // the weights. Otherwise a negative weight counts as zero: 0, -4, 2 gives two entries,
        // both of index 3.
        if (weights.Any(w => w > 0))
        {
            for (int i = 0; i < weights.Length; i++) Assert.Equal(Math.Max(weights[i], 0), table.Count(x => x == i + 1));
        }
    }

    [Fact]
    public void SeededDrawsLandOnEverySlotNearItsChance()
    {
        var slots = Data.luckyWheel!.luckyWheelData;
        int total = slots.Sum(s => s.probability);
        var hits = new int[slots.Length];
        const int draws = 20000;
        for (int i = 0; i < draws; i++) hits[Rules.LuckyWheel.GetRandomReward()!.position]++;

        Assert.Equal(total, Rules.LuckyWheel.RandomTable.Count);
        for (int i = 0; i < slots.Length; i++)
        {
            Assert.True(hits[i] > 0, $"slot {i} never drawn");
            // Compares percentages with a margin of 1.5 points. Over 20000 draws even a 50% slot
            // has a standard deviation of only about 0.35 points, so the margin leaves ample room
            // for chance.
            Assert.InRange(hits[i] * 100.0 / draws, slots[i].probability * 100.0 / total - 1.5, slots[i].probability * 100.0 / total + 1.5);
        }
    }

    [Fact]
    public void TheDrawListIsBuiltOnceForTheRun()
    {
        Rules.LuckyWheel.GetRandomReward();
        // ToArray takes a copy, so a list rebuilt in place would still differ from it. Rebuilding
        // from the two new slots would leave just two entries.
        var built = Rules.LuckyWheel.RandomTable.ToArray();

        Data.luckyWheel!.luckyWheelData = Slots(1, 1);
        Rules.LuckyWheel.GetRandomReward();

        Assert.Equal(built, Rules.LuckyWheel.RandomTable);
    }

    [Fact]
    public void AWheelWithoutSlotsDrawsNothingAndSaysSo()
    {
        Data.luckyWheel!.luckyWheelData = Array.Empty<LuckyWheelData>();

        Assert.Null(Rules.LuckyWheel.GetRandomReward());
        Assert.Equal(new[] { "[Controller.LuckyWheel] LuckyWheel Table is Empty" }, m_rig.Logged);
    }

    [Fact]
    public void AWheelWhoseWeightsAreAllZeroStillDrawsEverySlot()
    {
        Data.luckyWheel!.luckyWheelData = Slots(0, 0, 0);
        var drawn = new HashSet<int>();
        // With three equal slots, the chance of missing one in 200 draws is negligible.
        for (int i = 0; i < 200; i++) drawn.Add(Rules.LuckyWheel.GetRandomReward()!.index);

        Assert.Equal(new[] { 1, 2, 3 }, drawn.OrderBy(x => x));
    }
}
