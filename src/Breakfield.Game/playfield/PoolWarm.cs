using Breakfield.Engine.Rendering;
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
    public bool Step((Type Kind, int Count, Func<PoolingManager, Engine.Core.Component?> Make)[] table) =>
        Build(table, int.MaxValue, isBeneath: false);

    /// <summary>
    /// As <see cref="Step"/>, to
    /// counts no higher than <paramref name="limit"/>: each object is parked beneath those of its class
    /// already parked (they stay the ones handed out first) and its effects take their seeds from the
    /// aside sequence, leaving every other effect's draws as they were.
    /// </summary>
    public bool StepBeneath((Type Kind, int Count, Func<PoolingManager, Engine.Core.Component?> Make)[] table, int limit) =>
        Build(table, limit, isBeneath: true);

    private bool Build((Type Kind, int Count, Func<PoolingManager, Engine.Core.Component?> Make)[] table, int limit, bool isBeneath)
    {
        var pool = PoolingManager.Instance;
        while (m_kind < table.Length)
        {
            var (kind, count, make) = table[m_kind];
            if (pool.GetStackByType(kind).Count >= Math.Min(count, limit))
            {
                m_kind++;
                continue;
            }
            var rendering = pool.Runtime.Rendering;
            rendering.IsSeedingAside = isBeneath;
            Engine.Core.Component? item;
            try
            {
                item = make(pool);
            }
            finally
            {
                rendering.IsSeedingAside = false;
            }
            if (item == null)
            {
                m_kind++;
                return true;
            }
            Reserve(item);
            if (isBeneath) pool.PushItemBeneath(item);
            else pool.PushItem(item);
            return true;
        }
        return false;
    }

    private static readonly List<ParticleEmitter> s_emitters = new();

    // Its emitters' particles are made room for now, so its first bursts in play allocate nothing.
    private static void Reserve(Engine.Core.Component item)
    {
        item.Object.GetComponentsInChildren(s_emitters, includeInactive: true);
        for (int i = 0; i < s_emitters.Count; i++) s_emitters[i].Reserve();
        s_emitters.Clear();
    }
}
