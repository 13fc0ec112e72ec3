using Breakfield.Foundation;
using Breakfield.State;

namespace Breakfield.Playfield;

public sealed partial class EffectManager
{
    /// <summary>
    /// The effects a level uses from its first breaks, and how many of each the pool holds ready
    /// before balls are in play: made one a frame while the level opens (its start effect and serve),
    /// so the first breaks of play take them from the pool instead of building them.
    /// </summary>
    internal static readonly (Type Kind, int Count, Func<PoolingManager, Engine.Core.Component?> Make)[] WARM =
    {
        (typeof(EffectBlockExplosion), 8, static p => p.CreateItem<EffectBlockExplosion>()),
        (typeof(EffectScore), 8, static p => p.CreateItem<EffectScore>()),
        (typeof(EffectImpact), 8, static p => p.CreateItem<EffectImpact>()),
        (typeof(EffectMissileExplosion), 4, static p => p.CreateItem<EffectMissileExplosion>()),
        (typeof(EffectGetGem), 2, static p => p.CreateItem<EffectGetGem>()),
        (typeof(EffectGetPaddle), 2, static p => p.CreateItem<EffectGetPaddle>()),
        (typeof(EffectRemoveGemstone), 2, static p => p.CreateItem<EffectRemoveGemstone>()),
    };

    private int m_warmKind;

    protected override void Update()
    {
        if (m_warmKind >= WARM.Length || !IsOpening()) return;
        var pool = PoolingManager.Instance;
        var (kind, count, make) = WARM[m_warmKind];
        if (pool.GetStackByType(kind).Count >= count)
        {
            m_warmKind++;
            return;
        }
        var item = make(pool);
        if (item != null) pool.PushItem(item);
        else m_warmKind++;
    }

    private static bool IsOpening() => Data.ingame?.pveState is PVE_STATE.INIT or PVE_STATE.START_EFFECT or PVE_STATE.PLAY_FIRST or PVE_STATE.PLAY_SECOND;
}
