using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Game.Tests.Level;

/// <summary>Level 1 opened by the level runner: the pool holds the first breaks' effects, bullets, drops and balls before play starts.</summary>
[Collection("GameStatics")]
public sealed class EffectWarmTests : IDisposable
{
    private readonly LevelRig m_rig = new(isOpenScene: false);

    public void Dispose() => m_rig.Dispose();

    [Fact]
    public void The_pool_holds_the_warm_effects_and_play_field_objects_when_play_starts_and_play_takes_them_from_it()
    {
        Assert.NotNull(LevelRunner.Start(m_rig.Runtime, 1, isAuto: true, isHeadless: true));
        Assert.True(m_rig.Host.StepUntil(() => Data.ingame!.pveState == PVE_STATE.PLAYING, 1200));
        var pool = PoolingManager.Instance;
        foreach (var (kind, count, _) in EffectManager.WARM.Concat(EffectManager.PLAY_FIELD_WARM))
        {
            // The serve took its ball and its paddle from the warm ones.
            int inPlay = kind == typeof(GameBall) ? Data.ingame!.listBallDats.Count
                : kind == typeof(GamePaddle) ? (Data.ingame!.paddleData != null ? 1 : 0) : 0;
            Assert.True(pool.GetStackByType(kind).Count + inPlay >= count, $"{kind.Name}: {pool.GetStackByType(kind).Count} parked, {inPlay} in play");
        }

        // The bricks' effects stand ready to a full field's peak, as far as the level has bricks, and the draw list has room for all it holds.
        int bricks = Data.ingame!.selectLevelData!.GetMapData!.mapData.blocks.Length;
        foreach (var (kind, count, _) in EffectManager.PEAK_WARM)
            Assert.True(pool.GetStackByType(kind).Count >= Math.Min(count, bricks), $"{kind.Name}: {pool.GetStackByType(kind).Count} parked of {Math.Min(count, bricks)}");
        Assert.True(m_rig.Runtime.Rendering.DrawList.Capacity >= m_rig.Runtime.Rendering.CountSceneRenderers());

        // The level's end popups wait built and closed; the paddle in play is the one built asleep.
        foreach (var kind in new[] { typeof(UIPopupIngameComplete), typeof(UIPopupResultClear), typeof(UIPopupResultFail) })
            Assert.Contains(UIManager.Instance.m_listCachedPopup, p => p.popupBase!.GetType() == kind && !p.popupBase.Object.ActiveSelf);
        Assert.Empty(pool.GetStackByType(typeof(GamePaddle)));
        Assert.Equal(SceneGamePVE.ITEM_ICONS_WARM, pool.GetStackByType(typeof(UIApplyItem)).Count);

        // A break takes its burst from the pool.
        int parked = pool.GetStackByType(typeof(EffectBlockExplosion)).Count;
        EffectManager.Instance!.ShowEffectBlockExplosion(System.Numerics.Vector3.Zero, BLOCK_TYPE.YELLOW_2);
        Assert.Equal(parked - 1, pool.GetStackByType(typeof(EffectBlockExplosion)).Count);

        // A drop takes its view from the pool.
        parked = pool.GetStackByType(typeof(GameDropGravityGem)).Count;
        Assert.NotNull(PoolingManager.Instance.PopItem<GameDropGravityGem>());
        Assert.Equal(parked - 1, pool.GetStackByType(typeof(GameDropGravityGem)).Count);
    }
}
