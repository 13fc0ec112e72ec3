using Breakfield.Foundation;

namespace Breakfield.Playfield;

/// <summary>
/// Fills the pool, one object a frame, to the counts of a table of kinds while a level opens, so
/// play takes them from the pool instead of building them (a new object's bodies, emitters and
/// pictures are most of what a frame of play would otherwise allocate).
/// </summary>
internal struct PoolWarm
{
    private int m_kind;

    /// <summary>Builds and parks the next missing object of the table; false once the table is full.</summary>
    public bool Step((Type Kind, int Count, Func<PoolingManager, Engine.Core.Component?> Make)[] table)
    {
        var pool = PoolingManager.Instance;
        while (m_kind < table.Length)
        {
            var (kind, count, make) = table[m_kind];
            if (pool.GetStackByType(kind).Count >= count)
            {
                m_kind++;
                continue;
            }
            var item = make(pool);
            if (item != null) pool.PushItem(item);
            else m_kind++;
            return true;
        }
        return false;
    }
}
