using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Foundation;
using Breakfield.State;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Playfield;

/// <summary>
/// The level scene's one placer of visual effects: pooled bursts where something explodes or is
/// caught, and the flights that carry a result to the heads-up display before the rules count
/// it. Every view comes from the pool by its class name and goes back when it is done.
/// </summary>
public sealed partial class EffectManager : Component
{
    /// <summary>Map widths are fitted to this many columns.</summary>
    public const float MAP_FIT_WIDTH = 9f;

    public static EffectManager? Instance { get; private set; }

    // Roots (scene data): the scaled map root with three depths beneath it, and one unscaled root.
    public SceneTransform? m_transRootMapSize;
    public SceneTransform? m_transRoot500;
    public SceneTransform? m_transRoot300;
    public SceneTransform? m_transRoot200;
    public SceneTransform? m_transRootNotChangeSize200;

    // Heads-up display anchors (scene data), in world space.
    public SceneTransform? m_transWanted;
    public SceneTransform?[] m_arrayTransTargetIcons = new SceneTransform?[2];
    public SceneTransform?[] m_arrayTransLife = Array.Empty<SceneTransform?>();

    public readonly List<EffectGetWanted> m_listWanted = new();
    public readonly List<EffectGetTarget> m_listTarget = new();
    public readonly List<EffectGetItem> m_listGetItem = new();
    public readonly List<EffectScore> m_listScore = new();
    public readonly List<EffectGetGem> m_listGetGem = new();
    public readonly List<EffectRemoveGemstone> m_listRemoveGemEffect = new();
    public readonly List<EffectImpact> m_listImpactEffect = new();
    public readonly List<EffectImpactPaddle> m_listImpactPaddleEffect = new();
    public readonly List<EffectGetPaddle> m_listGetPaddleEffect = new();
    public readonly List<EffectMonsterExplosion> m_listMonsterExplosionEffect = new();
    public readonly List<EffectPaddleExplosion> m_listPaddleExplosionEffect = new();
    public readonly List<EffectRescueExplosion> m_listRescueExplosionEffect = new();
    public readonly List<EffectGetWantedParticle> m_listGetWantedParicleEffect = new();
    public readonly List<EffectBlockExplosion> m_listBlockExplosionEffect = new();
    public readonly List<EffectBallExplosion> m_listBallExplosionEffect = new();
    public readonly List<EffectFeverExplosion> m_listFeverExplosionsEffect = new();
    public readonly List<EffectMissileExplosion> m_listMissileExplosionEffect = new();
    public readonly List<EffectGetLife> m_listGetLifeEffect = new();
    public readonly List<EffectPollutionExplosion> m_listPollutionExplosionEffect = new();

    protected override void Awake()
    {
        Instance = this;
        CreateRemoveActions();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Forgets the instance, so each test starts without one.</summary>
    public static void ResetInstance() => Instance = null;

    public void Init() => SetMapSize();

    /// <summary>
    /// Fits the map root to the level's width (9 columns at scale 1), keeping the three depth roots
    /// at the world depths the scene gave them.
    /// </summary>
    public void SetMapSize()
    {
        int mapWidth = Data.ingame?.mapWidth ?? 0;
        // A map that names no width keeps scale 1 rather than spreading infinities.
        float scale = mapWidth > 0 ? MAP_FIT_WIDTH / mapWidth : 1f;
        if (m_transRootMapSize != null) m_transRootMapSize.LocalScale = new Vector3(scale, scale, scale);
        DivideDepth(m_transRoot500, scale);
        DivideDepth(m_transRoot300, scale);
        DivideDepth(m_transRoot200, scale);
    }

    private static void DivideDepth(SceneTransform? root, float scale)
    {
        if (root == null) return;
        var p = root.LocalPosition;
        root.LocalPosition = new Vector3(p.X, p.Y, p.Z / scale);
    }

    /// <summary>Hands the live effects back to the pool at the end of a level.</summary>
    public void Release()
    {
        PushAll(m_listWanted);
        PushAll(m_listGetItem);
        PushAll(m_listScore);
        PushAll(m_listRemoveGemEffect);
        PushAll(m_listImpactEffect);
        PushAll(m_listImpactPaddleEffect);
        PushAll(m_listGetPaddleEffect);
        PushAll(m_listMonsterExplosionEffect);
        PushAll(m_listPaddleExplosionEffect);
        PushAll(m_listRescueExplosionEffect);
        PushAll(m_listGetWantedParicleEffect);
        PushAll(m_listFeverExplosionsEffect);
        ReleaseTargetEffect();
    }

    /// <summary>Every mission icon back to the pool.</summary>
    public void ReleaseTargetEffect() => PushAll(m_listTarget);

    /// <summary>True when no wanted capture and no mission icon is live.</summary>
    public bool IsEffectClear() => m_listWanted.Count == 0 && m_listTarget.Count == 0;

    private static void PushAll<T>(List<T> list) where T : Component
    {
        var pool = PoolingManager.Instance;
        for (int i = list.Count - 1; i >= 0; i--) pool.PushItem(list[i]);
        list.Clear();
    }

    /// <summary>Takes a view from the pool and puts it under its root at a world position, unturned and at scale 1.</summary>
    private T? Pop<T>(List<T> list, SceneTransform? root, Vector3 position) where T : Component
    {
        var effect = PoolingManager.Instance.PopItem<T>();
        if (effect == null) return null;
        Util.Transform.SetParent(effect.Transform, root, true, position);
        Util.Transform.SetZeroLocalPosZ(effect.Transform);
        list.Add(effect);
        return effect;
    }

    private static void Push<T>(List<T> list, T effect) where T : Component
    {
        list.Remove(effect);
        PoolingManager.Instance.PushItem(effect);
    }
}
