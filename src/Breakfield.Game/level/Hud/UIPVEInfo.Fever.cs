using System.Collections;
using System.Numerics;
using Breakfield.Engine.UI;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Level;

public sealed partial class UIPVEInfo
{
    /// <summary>
    /// The front layer jumps to the fill; the back layer grows to it over 0.2 s, so a rise shows
    /// as a pale strip catching up.
    /// </summary>
    private void ShowFeverGauge()
    {
        float width = FillWidth();
        if (m_rectFeverGauge50 != null) m_rectFeverGauge50.SizeDelta = new Vector2(width, FEVER_GAUGE_HEIGHT);
        m_isGaugeGrowing = false;
        if (m_rectFeverGauge100 == null || !IsActiveAndEnabled) return;
        // The back layer's growth is stepped in the update: its first step now, one a frame after that.
        m_gaugeFrom = m_rectFeverGauge100.SizeDelta;
        m_gaugeTo = new Vector2(width, FEVER_GAUGE_HEIGHT);
        m_gaugeTime = 0f;
        m_gaugeFrame = Time.FrameCount;
        m_isGaugeGrowing = true;
        StepGauge();
    }

    private void StepGauge()
    {
        var rect = m_rectFeverGauge100!;
        if (m_gaugeTime >= 1f)
        {
            rect.SizeDelta = m_gaugeTo;
            m_isGaugeGrowing = false;
            return;
        }
        m_gaugeTime = MathF.Min(1f, m_gaugeTime + FEVER_GAUGE_GROW_RATE * Time.DeltaTime);
        rect.SizeDelta = Vector2.Lerp(m_gaugeFrom, m_gaugeTo, m_gaugeTime);
    }

    private static float FillWidth()
    {
        var inLevel = InLevel;
        // A level without fever has no maximum; its gauge stays empty rather than dividing by zero.
        if (inLevel.feverMaxValue <= 0) return 0f;
        return Math.Clamp((float)inLevel.feverValue / inLevel.feverMaxValue, 0f, 1f) * FEVER_GAUGE_WIDTH;
    }

    /// <summary>Both normal layers empty and shown, the red bar full and hidden.</summary>
    private void ResetFeverGauge()
    {
        m_isGaugeGrowing = false;
        if (m_rectFeverGauge50 != null) m_rectFeverGauge50.SizeDelta = new Vector2(0f, FEVER_GAUGE_HEIGHT);
        if (m_rectFeverGauge100 != null) m_rectFeverGauge100.SizeDelta = new Vector2(0f, FEVER_GAUGE_HEIGHT);
        if (m_rectFeverGaugeRed != null) m_rectFeverGaugeRed.SizeDelta = new Vector2(FEVER_GAUGE_WIDTH, FEVER_GAUGE_HEIGHT);
        SetActive(m_rectFeverGauge50, true);
        SetActive(m_rectFeverGauge100, true);
        SetActive(m_rectFeverGaugeRed, false);
    }

    /// <summary>
    /// The red bar drains one segment per missile after a pause, in step with the missiles' own
    /// rhythm but on its own clock; then the normal gauge returns.
    /// </summary>
    private IEnumerator ShowFeverEffect(int missileCount)
    {
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.FeverText);
        m_isShowingFeverEffect = true;
        if (m_imgScoreEffectLine != null) m_imgScoreEffectLine.Sprite = m_spriteFeverScoreEffect;
        Restart(m_objFeverAppearEffect);
        m_isGaugeGrowing = false;
        if (m_rectFeverGaugeRed != null) m_rectFeverGaugeRed.SizeDelta = new Vector2(FEVER_GAUGE_WIDTH, FEVER_GAUGE_HEIGHT);
        SetActive(m_rectFeverGaugeRed, true);
        SetActive(m_rectFeverGauge50, false);
        SetActive(m_rectFeverGauge100, false);
        int count = missileCount;
        float segment = count > 0 ? FEVER_GAUGE_WIDTH / count : 0f;

        yield return new Engine.Core.WaitForSeconds(FEVER_START_WAIT);
        while (count > 0)
        {
            float t = 0f;
            while (t < 1f)
            {
                t = MathF.Min(1f, t + Time.DeltaTime / FEVER_STEP_TIME);
                SetRedWidth(segment * (count - t));
                yield return null;
            }
            count--;
            yield return new Engine.Core.WaitForSeconds(FEVER_STEP_WAIT);
        }

        m_isShowingFeverEffect = false;
        m_routineFever = null;
        if (m_imgScoreEffectLine != null) m_imgScoreEffectLine.Sprite = m_spriteNormalScoreEffect;
        ResetFeverGauge();
        ChangeFever(false);
    }

    private void SetRedWidth(float width)
    {
        if (m_rectFeverGaugeRed != null) m_rectFeverGaugeRed.SizeDelta = new Vector2(width, FEVER_GAUGE_HEIGHT);
    }
}
