/*
 * Checks that the draw order's own sort gives the same sequence as a plain array sort with its
 * comparison. Entries are generated, copied and sorted both ways, then compared one by one.
 */
using Breakfield.Engine.Rendering;

namespace Breakfield.Engine.Tests.Rendering;

public class DrawOrderTests
{
    /// <summary>Entries in hierarchy order with keys drawn from a few layers, orders and z's (or many orders, past the bucket limit).</summary>
    public static TheoryData<string, int, int, int, int> Fields => new()
    {
        { "one bucket, flat z", 300, 1, 1, 1 },
        { "one bucket, mixed z", 300, 1, 1, 5 },
        { "few buckets, flat z", 1000, 3, 4, 1 },
        { "few buckets, mixed z", 1000, 3, 6, 4 },
        { "more pairs than buckets", 600, 4, DrawOrder.MaxBuckets, 3 },
        { "two entries", 2, 2, 2, 2 },
    };

    [Theory]
    [MemberData(nameof(Fields))]
    public void BucketsGiveTheFullSortsOrder(string name, int count, int layers, int orders, int zs)
    {
        // The seed comes from the case's own numbers, so a failing case fails the same way on the
        // next run.
        var rng = new Random(count + layers * 31 + orders * 7 + zs);
        var entries = new DrawEntry[count];
        for (int i = 0; i < count; i++)
        {
            // Orders are shifted to include negative ones: four orders give -2 to 1. The running
            // index differs for each entry, so no two entries are identical.
            entries[i] = new DrawEntry(null!, rng.Next(layers), rng.Next(orders) - orders / 2, rng.Next(zs) * 0.5f, i);
        }
        var expected = entries.ToArray();
        Array.Sort(expected, DrawOrder.Compare);

        var order = new DrawOrder();
        order.Sort(entries);

        Assert.True(expected.AsSpan().SequenceEqual(entries), name);
    }

    [Fact]
    public void ASorterReusedOnALargerFieldStillSortsIt()
    {
        var order = new DrawOrder();
        // Growing to 2000 and shrinking to 50 shows that neither too little room nor leftovers
        // from a larger field spoil a later sort.
        foreach (int count in new[] { 10, 2000, 50 })
        {
            // The order falls as the index rises, so within a layer the entries arrive reversed.
            var entries = Enumerable.Range(0, count).Select(i => new DrawEntry(null!, i % 3, count - i, 0f, i)).ToArray();
            var expected = entries.ToArray();
            Array.Sort(expected, DrawOrder.Compare);
            order.Sort(entries);
            Assert.True(expected.AsSpan().SequenceEqual(entries));
        }
    }
}
