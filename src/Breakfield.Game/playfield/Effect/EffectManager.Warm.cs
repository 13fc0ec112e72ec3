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
        (typeof(EffectImpact), 10, static p => p.CreateItem<EffectImpact>()),
        (typeof(EffectMissileExplosion), 12, static p => p.CreateItem<EffectMissileExplosion>()),
        (typeof(EffectGetGem), 2, static p => p.CreateItem<EffectGetGem>()),
        (typeof(EffectGetPaddle), 2, static p => p.CreateItem<EffectGetPaddle>()),
        (typeof(EffectRemoveGemstone), 2, static p => p.CreateItem<EffectRemoveGemstone>()),
        (typeof(EffectFeverExplosion), 3, static p => p.CreateItem<EffectFeverExplosion>()),
        (typeof(EffectGuidedMissile), 2, static p => p.CreateItem<EffectGuidedMissile>()),
    };

    /// <summary>
    /// The play field's other pooled objects, made ready the same way, a frame's object beside the
    /// effects': balls for a split, the paddle's bullets, the drops and their ship, and the paddle
    /// of the first serve (built asleep, so its bodies join the world at the serve as a new one's
    /// would; last, so the others are built in the frames they always were).
    /// </summary>
    internal static readonly (Type Kind, int Count, Func<PoolingManager, Engine.Core.Component?> Make)[] PLAY_FIELD_WARM =
    {
        (typeof(GameBall), 3, static p => p.CreateItem<GameBall>()),
        (typeof(GameBullet), 16, static p => p.CreateItem<GameBullet>()),
        (typeof(GameDropItem), 3, static p => p.CreateItem<GameDropItem>()),
        (typeof(GameDropGem), 2, static p => p.CreateItem<GameDropGem>()),
        (typeof(GameDropGravityGem), 6, static p => p.CreateItem<GameDropGravityGem>()),
        (typeof(GameDropship), 1, static p => p.CreateItem<GameDropship>()),
        (typeof(GamePaddle), 1, static p => p.CreateParkedItem<GamePaddle>()),
    };

    /// <summary>
    /// The most of each brick's effect a full field keeps alive at once (fifty balls on a full grid,
    /// breaking bricks every frame), made ready once the tables above are full, <see cref="PEAK_WARM_PER_FRAME"/>
    /// a frame, each count bounded by the level's bricks. They are parked beneath the objects above
    /// and woken on effect seeds of their own, so a level that never needs them draws as it did.
    /// </summary>
    internal static readonly (Type Kind, int Count, Func<PoolingManager, Engine.Core.Component?> Make)[] PEAK_WARM =
    {
        (typeof(EffectBlockExplosion), 88, static p => p.CreateItem<EffectBlockExplosion>()),
        (typeof(EffectScore), 72, static p => p.CreateItem<EffectScore>()),
        (typeof(EffectRemoveGemstone), 8, static p => p.CreateItem<EffectRemoveGemstone>()),
        (typeof(EffectGetPaddle), 6, static p => p.CreateItem<EffectGetPaddle>()),
        (typeof(EffectMonsterExplosion), 6, static p => p.CreateItem<EffectMonsterExplosion>()),
        (typeof(EffectGetGem), 4, static p => p.CreateItem<EffectGetGem>()),
    };

    /// <summary>Objects of <see cref="PEAK_WARM"/> made in a frame of the opening.</summary>
    internal const int PEAK_WARM_PER_FRAME = 2;

    /// <summary>The characters a brick's points are written with, rasterised while the level opens.</summary>
    internal const string SCORE_CHARACTERS = "0123456789";

    private PoolWarm m_warmEffects;
    private PoolWarm m_warmPlayField;
    private PoolWarm m_warmPeak;
    private int m_scoreGlyphs;
    private bool m_hasOpened;
    private bool m_isReserved;

    protected override void Update()
    {
        if (!IsOpening())
        {
            if (m_hasOpened && !m_isReserved) ReservePeak();
            return;
        }
        m_hasOpened = true;
        bool isBuildingEffects = m_warmEffects.Step(WARM);
        bool isBuildingPlayField = m_warmPlayField.Step(PLAY_FIELD_WARM);
        if (isBuildingEffects) return;
        PrepareScoreGlyphs();
        if (isBuildingPlayField) return;
        int bricks = Data.ingame?.selectLevelData?.GetMapData?.mapData.blocks?.Length ?? 0;
        bool isBuilding = false;
        for (int i = 0; i < PEAK_WARM_PER_FRAME && (isBuilding = m_warmPeak.StepBeneath(PEAK_WARM, bricks)); i++) { }
        if (!isBuilding && !m_isReserved) ReservePeak();
    }

    /// <summary>
    /// Once the effects are built, one glyph image a frame of the points' digits at the size they
    /// fly at, so the first breaks of play rasterise none.
    /// </summary>
    private void PrepareScoreGlyphs()
    {
        if (m_scoreGlyphs < 0 || m_transRoot300 == null) return;
        var parked = PoolingManager.Instance.GetStackByType(typeof(EffectScore));
        if (parked.Count == 0 || parked.Peek() is not EffectScore { m_textScore: { } text })
        {
            m_scoreGlyphs = -1;
            return;
        }
        // A flight is parented with a scale of one under its root.
        var scale = m_transRoot300.LossyScale;
        int total = text.PrepareGlyphs(SCORE_CHARACTERS, MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)), m_scoreGlyphs, 1);
        m_scoreGlyphs = m_scoreGlyphs + 1 >= total ? -1 : m_scoreGlyphs + 1;
    }

    /// <summary>Quads of the draw list made room for, per renderer the level holds (particles draw more than one).</summary>
    internal const float QUADS_PER_RENDERER = 1.5f;

    /// <summary>Glyph images the atlas makes room for beyond those it holds (new sizes of counters and their pops).</summary>
    internal const int GLYPHS_RESERVED = 512;

    // Once the pool is full (or the opening ends first), the drawing makes room for all the level holds.
    private void ReservePeak()
    {
        m_isReserved = true;
        Runtime.Rendering.ReserveForScene(QUADS_PER_RENDERER, GLYPHS_RESERVED);
    }

    private static bool IsOpening() => Data.ingame?.pveState is PVE_STATE.INIT or PVE_STATE.START_EFFECT or PVE_STATE.PLAY_FIRST or PVE_STATE.PLAY_SECOND;
}
