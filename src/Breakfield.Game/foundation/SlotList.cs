namespace Breakfield.Foundation;

/// <summary>A member of one <see cref="SlotList{T}"/>, keeping its own place in it (−1 while it is in none).</summary>
public interface ISlotted
{
    int Slot { get; set; }
}

/// <summary>
/// Listeners that come and go often (bricks, balls): each member keeps its own place, so joining and
/// leaving cost nothing and allocate nothing, where a shared event copies its whole list of
/// listeners at each change. Leaving moves the last member into the gap, so the order is not kept.
/// </summary>
public sealed class SlotList<T> where T : class, ISlotted
{
    private readonly List<T> m_items = new();

    public int Count => m_items.Count;

    public T this[int index] => m_items[index];

    public void Add(T item)
    {
        if (item.Slot >= 0) return;
        item.Slot = m_items.Count;
        m_items.Add(item);
    }

    public void Remove(T item)
    {
        int slot = item.Slot;
        if (slot < 0 || slot >= m_items.Count || m_items[slot] != item) return;
        int last = m_items.Count - 1;
        var moved = m_items[last];
        m_items[slot] = moved;
        moved.Slot = slot;
        m_items.RemoveAt(last);
        item.Slot = -1;
    }
}
