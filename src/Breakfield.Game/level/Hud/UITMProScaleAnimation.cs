using Breakfield.Engine.Core;
using Breakfield.Engine.UI;

namespace Breakfield.Level;

/// <summary>
/// The digit pop: the characters that changed since the last pop grow to twice their size and
/// back, right to left, one after another. The pop is stepped in this component's update (its
/// first step at once, one a frame after that), so a score that lands starts it without making
/// anything.
/// </summary>
public sealed class UITMProScaleAnimation : Component
{
    public const float CHAR_DELAY = 0.05f;
    public const float POP_TIME = 0.5f;
    public const float END_WAIT = 0.5f;
    // As a timed wait counts: done once less than this is left.
    private const float WAIT_EPSILON = 1e-5f;

    public UIText? m_textScore;

    internal string m_strPrevNum = string.Empty;
    private float[] m_arrayCharTime = Array.Empty<float>();
    private bool m_isAnimating;
    private long m_startFrame;
    private int m_glyphs;
    private int m_count;
    private int m_started;
    // Seconds until the next character starts, or until the pop ends once all have.
    private float m_wait;

    protected override void OnDisable()
    {
        m_isAnimating = false;
        m_textScore?.Layout.ResetGlyphAnimation();
    }

    public void ShowScaleAnimate()
    {
        m_isAnimating = false;
        if (m_textScore == null || !IsActiveAndEnabled) return;
        var layout = m_textScore.Layout;
        layout.ResetGlyphAnimation();
        string text = m_textScore.Text;
        m_count = GetNumberCount(m_strPrevNum, text);
        m_strPrevNum = text;
        m_glyphs = layout.GlyphCount;
        if (m_arrayCharTime.Length < m_glyphs) m_arrayCharTime = new float[m_glyphs];
        Array.Clear(m_arrayCharTime, 0, m_glyphs);
        m_started = 0;
        m_isAnimating = true;
        m_startFrame = Time.FrameCount;
        PushScales();
        if (m_count > 0 && m_glyphs > 0) StartNextChar();
        else m_wait = END_WAIT;
    }

    /// <summary>
    /// Characters from the first that differs from <paramref name="prev"/> to the end; all of them
    /// when the length changed or there was none before, none when equal.
    /// </summary>
    public static int GetNumberCount(string prev, string next)
    {
        if (string.IsNullOrEmpty(prev) || prev.Length != next.Length) return next.Length;
        for (int i = 0; i < next.Length; i++)
        {
            if (prev[i] != next[i]) return next.Length - i;
        }
        return 0;
    }

    // Each frame: the wait counts down (starting the next character or ending the pop), the pops
    // go onto the layout (rebuilt whenever the text changes), then the running characters grow on.
    protected override void Update()
    {
        if (!m_isAnimating || Time.FrameCount == m_startFrame) return;
        int fresh = -1;
        m_wait -= Time.DeltaTime;
        if (m_wait <= WAIT_EPSILON)
        {
            if (m_started >= m_count || m_started >= m_glyphs)
            {
                m_isAnimating = false;
                m_textScore?.Layout.ResetGlyphAnimation();
                return;
            }
            fresh = StartNextChar();
        }
        PushScales();
        for (int k = 0; k < m_started; k++)
        {
            int index = m_glyphs - 1 - k;
            if (index == fresh || m_arrayCharTime[index] >= 1f) continue;
            m_arrayCharTime[index] = MathF.Min(1f, m_arrayCharTime[index] + 2f * Time.DeltaTime);
        }
    }

    // The next character from the right takes its first step; the wait is for the one after it, or the end.
    private int StartNextChar()
    {
        int index = m_glyphs - 1 - m_started;
        m_started++;
        m_arrayCharTime[index] = MathF.Min(1f, 2f * Time.DeltaTime);
        m_wait = m_started < m_count && m_started < m_glyphs ? CHAR_DELAY : END_WAIT;
        return index;
    }

    private void PushScales()
    {
        if (m_textScore == null) return;
        var glyphs = m_textScore.Layout.Glyphs;
        for (int i = 0; i < glyphs.Length && i < m_arrayCharTime.Length; i++) glyphs[i].Scale = GetCharScale(m_arrayCharTime[i]);
    }

    /// <summary>Up to twice the size by half-way, back to normal at the end.</summary>
    public static float GetCharScale(float t) =>
        t < 0.5f ? Math.Clamp(1f + 2f * t, 1f, 2f) : Math.Clamp(2f - 2f * (t - 0.5f), 1f, 2f);

    /// <summary>The pop's progress of a character, 0 when it has not started.</summary>
    internal float GetCharTime(int index) => index < m_arrayCharTime.Length ? m_arrayCharTime[index] : 0f;

    /// <summary>True while a pop runs.</summary>
    internal bool IsAnimating => m_isAnimating;
}
