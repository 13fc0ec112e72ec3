using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Foundation;
using Breakfield.State;
using SceneTransform = Breakfield.Engine.Core.Transform;
using EASING_TYPE = Breakfield.Foundation.Util.EasingCurve.EASING_TYPE;

namespace Breakfield.Playfield;

/// <summary>
/// What every monster look shares: it grows in and flickers as it appears, takes its base colour
/// when it sets off, and reports every other state's end at once. The body is white; the shadow is
/// the same picture black at half opacity and reports nothing.
/// </summary>
public abstract class MonterItemBase : Component, IMonsterItem
{
    public const float APPEAR_GROW_TIME = 1f;
    public const float APPEAR_START_SCALE = 0.5f;
    /// <summary>One flicker out and back; three of them make the 1.5-s appearance.</summary>
    public const float APPEAR_FLICKER_TIME = 0.5f;
    public const int APPEAR_FLICKER_COUNT = 3;
    public const float SHADOW_ALPHA = 0.5f;

    public static readonly Color BODY_COLOR = new(1f, 1f, 1f, 1f);
    public static readonly Color SHADOW_COLOR = new(0f, 0f, 0f, SHADOW_ALPHA);

    /// <summary>The main picture; the parts below are coloured with it.</summary>
    public SpriteRenderer m_spriteRendererMonster = null!;
    /// <summary>Every picture of the look (the main one first) and its draw order above the body's.</summary>
    public SpriteRenderer[] m_arraySprites = Array.Empty<SpriteRenderer>();
    public int[] m_arrayOrderOffsets = Array.Empty<int>();
    /// <summary>The parent of the pictures: it grows and turns.</summary>
    public SceneTransform m_transSprite = null!;

    protected MONSTER_STATE m_state;
    protected Action<MONSTER_STATE>? m_onComplete;
    protected bool m_isShadow;
    protected Routine? m_routineSize;
    protected Routine? m_routineColor;
    private Color m_baseColor = BODY_COLOR;
    private Action<Color>? m_callbackColor;
    private Action? m_callbackAppearEnd;

    public MONSTER_STATE State => m_state;

    public bool IsShadow => m_isShadow;

    public Color BaseColor => m_baseColor;

    public SceneTransform GetTransform() => Transform;

    protected override void OnDisable() => StopTweens();

    public virtual void SetData(Action<MONSTER_STATE>? onComplete, bool isShadow)
    {
        StopTweens();
        m_onComplete = isShadow ? null : onComplete;
        m_isShadow = isShadow;
        m_state = MONSTER_STATE.NONE;
        m_baseColor = isShadow ? SHADOW_COLOR : BODY_COLOR;
        m_transSprite.LocalScale = Vector3.One;
        m_transSprite.LocalRotation = 0f;
        for (int i = 0; i < m_arraySprites.Length; i++)
        {
            int offset = i < m_arrayOrderOffsets.Length ? m_arrayOrderOffsets[i] : 0;
            m_arraySprites[i].SortingOrder = isShadow ? GameMonster.ORDER_SHADOW : GameMonster.ORDER_MONSTER + offset;
        }
        ChangeColor(m_baseColor);
    }

    public virtual void ChangeState(MONSTER_STATE state)
    {
        m_state = state;
        switch (state)
        {
            case MONSTER_STATE.APPEAR:
                Appear();
                break;
            case MONSTER_STATE.MOVE:
                ChangeColor(m_baseColor);
                Report(MONSTER_STATE.MOVE);
                break;
            case MONSTER_STATE.ACTION_READY:
            case MONSTER_STATE.ACTION:
            case MONSTER_STATE.ACTION_END:
                Report(state);
                break;
        }
    }

    public void ChangeColor(Color color)
    {
        for (int i = 0; i < m_arraySprites.Length; i++) m_arraySprites[i].Color = color;
    }

    protected void Report(MONSTER_STATE state) => m_onComplete?.Invoke(state);

    protected void StopTweens()
    {
        StopRoutine(m_routineSize);
        StopRoutine(m_routineColor);
        m_routineSize = m_routineColor = null;
    }

    /// <summary>Grows from half size in a second while flickering three times; the flicker's end reports APPEAR.</summary>
    private void Appear()
    {
        StopTweens();
        if (!IsActiveAndEnabled) return;
        m_callbackColor ??= ChangeColor;
        m_callbackAppearEnd ??= AppearEnd;
        m_routineSize = StartRoutine(Util.Tween.TweenScale(m_transSprite, new Vector3(APPEAR_START_SCALE, APPEAR_START_SCALE, 1f), Vector3.One, APPEAR_GROW_TIME, EASING_TYPE.linear, null));
        m_routineColor = StartRoutine(Util.Tween.TweenColorPingPong(Time, m_baseColor, m_baseColor.WithAlpha(0f), APPEAR_FLICKER_TIME, APPEAR_FLICKER_COUNT, EASING_TYPE.linear, m_callbackAppearEnd, m_callbackColor));
    }

    private void AppearEnd()
    {
        m_routineColor = null;
        Report(MONSTER_STATE.APPEAR);
    }
}
