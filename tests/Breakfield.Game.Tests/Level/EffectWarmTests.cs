using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Game.Tests.Level;

/// <summary>Level 1 opened by the level runner: the pool holds the first breaks' effects before play starts.</summary>
[Collection("GameStatics")]
public sealed class EffectWarmTests : IDisposable
{
    private readonly LevelRig m_rig = new(isOpenScene: false);

    public void Dispose() => m_rig.Dispose();

    [Fact]
    public void The_pool_holds_the_warm_effects_when_play_starts_and_a_break_takes_its_burst_from_it()
    {
        Assert.NotNull(LevelRunner.Start(m_rig.Runtime, 1, isAuto: true, isHeadless: true));
        Assert.True(m_rig.Host.StepUntil(() => Data.ingame!.pveState == PVE_STATE.PLAYING, 1200));
        var pool = PoolingManager.Instance;
        foreach (var (kind, count, _) in EffectManager.WARM) Assert.True(pool.GetStackByType(kind).Count >= count, $"{kind.Name}: {pool.GetStackByType(kind).Count} parked");

        // A break takes its burst from the pool.
        int parked = pool.GetStackByType(typeof(EffectBlockExplosion)).Count;
        EffectManager.Instance!.ShowEffectBlockExplosion(System.Numerics.Vector3.Zero, BLOCK_TYPE.YELLOW_2);
        Assert.Equal(parked - 1, pool.GetStackByType(typeof(EffectBlockExplosion)).Count);
    }
}
