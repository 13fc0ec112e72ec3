using Breakfield.Foundation;

namespace Breakfield.Game.Tests.Foundation;

public class SlotListTests
{
    private sealed class Member : ISlotted
    {
        public int Slot { get; set; } = -1;
    }

    [Fact]
    public void MembersLeaveFromAnyPlaceAndTheOthersStayFindable()
    {
        var list = new SlotList<Member>();
        var m = Enumerable.Range(0, 4).Select(_ => new Member()).ToArray();
        foreach (var x in m) list.Add(x);
        list.Add(m[1]); // already in: nothing changes
        Assert.Equal(4, list.Count);

        list.Remove(m[1]);
        Assert.Equal(-1, m[1].Slot);
        Assert.Equal(3, list.Count);
        // The last member took the gap and knows its new place.
        Assert.Same(m[3], list[m[3].Slot]);
        list.Remove(m[1]); // no longer in: nothing changes
        list.Remove(new Member());
        Assert.Equal(3, list.Count);

        foreach (var x in new[] { m[0], m[3], m[2] }) list.Remove(x);
        Assert.Equal(0, list.Count);
        list.Add(m[1]);
        Assert.Same(m[1], list[0]);
    }
}
