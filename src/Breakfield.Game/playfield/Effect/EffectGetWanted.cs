/*
 * Controls how the parts of a wanted badge appear and vanish, while EffectManager.CoWanted moves,
 * turns and scales the whole. The calls come in the order SetData, ShowArrested, HideArrested. The
 * portrait's fade-in and the burst's fade-out share one routine field, so starting either stops
 * the other.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Foundation;
using Breakfield.State;
using EASING_TYPE = Breakfield.Foundation.Util.EasingCurve.EASING_TYPE;

namespace Breakfield.Playfield;

/// <summary>A caught wanted alien: its portrait on a badge, "Arrested!" and a golden burst, then off to the wanted slot.</summary>
public sealed partial class EffectGetWanted : Component
{
    public const string AVATAR_PATH_FORMAT = "Image/Wanted/Avata{0}";
    public const string ARRESTED_KEY = "Ingame17";
    public const float FADE_IN_TIME = 0.3f;
    public const float FADE_OUT_TIME = 0.3f;
    /// <summary>
    /// Both colours are white and differ only in alpha, so a blend between them changes opacity and
    /// leaves the tint alone.
    /// </summary>
    private static readonly Color Shown = new(1f, 1f, 1f, 1f);
    private static readonly Color Gone = new(1f, 1f, 1f, 0f);

    public SpriteRenderer? m_spriteRendeAvatar;
    public SpriteRenderer? m_spriteRenderPad;
    public SpriteRenderer? m_spriteRendererEffect;
    public CustomTextMesh? m_textArrested;
    private Routine? m_routineFade;

    public void SetData(int type)
    {
        // A pooled effect may still carry its last showing, so the label and burst are hidden
        // before the new portrait fades in.
        SetArrestedVisible(false);
        if (m_spriteRendererEffect != null) m_spriteRendererEffect.Color = Gone;
        // The type goes straight into the path: type 3 loads Image/Wanted/Avata3.
        if (m_spriteRendeAvatar != null) m_spriteRendeAvatar.Sprite = Runtime.Resources.Assets<Sprite>().Load(string.Format(AVATAR_PATH_FORMAT, type));
        if (m_textArrested != null) m_textArrested.text = TranslateManager.Instance.GetTranslateText2(ARRESTED_KEY);
        StopRoutine(m_routineFade);
        m_routineFade = StartRoutine(Util.Tween.TweenColor(Time, Gone, Shown, FADE_IN_TIME, EASING_TYPE.linear, null, SetPortraitColor));
    }

    /// <summary>"Arrested!" and the burst behind it at full colour.</summary>
    public void ShowArrested()
    {
        SetArrestedVisible(true);
        if (m_spriteRendererEffect != null) m_spriteRendererEffect.Color = Shown;
    }

    /// <summary>The text goes and the burst fades out.</summary>
    public void HideArrested()
    {
        SetArrestedVisible(false);
        // The field may still hold the portrait's fade. In CoWanted that has long ended, as it
        // takes 0.3 s and this call comes about 2.5 s after SetData.
        StopRoutine(m_routineFade);
        if (m_spriteRendererEffect != null) m_routineFade = StartRoutine(Util.Tween.TweenColorUIImage(Time, m_spriteRendererEffect, Shown, Gone, FADE_OUT_TIME, EASING_TYPE.linear, null));
    }

    private void SetArrestedVisible(bool visible) => m_textArrested?.Object.SetActive(visible);

    private void SetPortraitColor(Color colour)
    {
        if (m_spriteRendeAvatar != null) m_spriteRendeAvatar.Color = colour;
        if (m_spriteRenderPad != null) m_spriteRenderPad.Color = colour;
    }

    /// <summary>
    /// Drops the handle so that the next SetData does not try to stop a routine from an earlier
    /// use.
    /// </summary>
    protected override void OnDisable() => m_routineFade = null;
}
