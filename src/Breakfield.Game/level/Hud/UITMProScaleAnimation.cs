using System.Collections;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;

namespace Breakfield.Level;

/// <summary>
/// The digit pop: the characters that changed since the last pop grow to twice their size and
/// back, right to left, one after another.
/// </summary>
public sealed class UITMProScaleAnimation : Component
{
    public const float CHAR_DELAY = 0.05f;
    public const float POP_TIME = 0.5f;
    public const float END_WAIT = 0.5f;

    public UIText? m_textScore;

    internal string m_strPrevNum = string.Empty;
    private Routine? m_routineAnimate;
    private Routine? m_routinePush;
    private readonly List<Routine> m_listCharPops = new();
    private float[] m_arrayCharTime = Array.Empty<float>();

    protected override void OnDisable()
    {
        StopAll();
        m_textScore?.Layout.ResetGlyphAnimation();
    }

    public void ShowScaleAnimate()
    {
        StopAll();
        m_routineAnimate = StartRoutine(AnimateScale());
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

    private void StopAll()
    {
        StopRoutine(m_routineAnimate);
        StopRoutine(m_routinePush);
        for (int i = 0; i < m_listCharPops.Count; i++) StopRoutine(m_listCharPops[i]);
        m_listCharPops.Clear();
        m_routineAnimate = m_routinePush = null;
    }

    private IEnumerator AnimateScale()
    {
        if (m_textScore == null) yield break;
        var layout = m_textScore.Layout;
        layout.ResetGlyphAnimation();
        string text = m_textScore.Text;
        int count = GetNumberCount(m_strPrevNum, text);
        m_strPrevNum = text;
        int glyphs = layout.GlyphCount;
        if (m_arrayCharTime.Length < glyphs) m_arrayCharTime = new float[glyphs];
        Array.Clear(m_arrayCharTime, 0, glyphs);
        m_routinePush = StartRoutine(PushScales());

        int started = 0;
        for (int i = glyphs - 1; i >= 0 && started < count; i--)
        {
            m_listCharPops.Add(StartRoutine(ChangeCharSize(i)));
            started++;
            if (started < count) yield return new WaitForSeconds(CHAR_DELAY);
        }
        yield return new WaitForSeconds(END_WAIT);
        StopAll();
        m_textScore.Layout.ResetGlyphAnimation();
    }

    // The layout is rebuilt when the text changes; every frame puts the pops back on it.
    private IEnumerator PushScales()
    {
        while (true)
        {
            if (m_textScore != null)
            {
                var glyphs = m_textScore.Layout.Glyphs;
                for (int i = 0; i < glyphs.Length && i < m_arrayCharTime.Length; i++) glyphs[i].Scale = GetCharScale(m_arrayCharTime[i]);
            }
            yield return null;
        }
    }

    private IEnumerator ChangeCharSize(int index)
    {
        float t = 0f;
        while (t < 1f)
        {
            t = MathF.Min(1f, t + 2f * Time.DeltaTime);
            if (index < m_arrayCharTime.Length) m_arrayCharTime[index] = t;
            yield return null;
        }
    }

    /// <summary>Up to twice the size by half-way, back to normal at the end.</summary>
    public static float GetCharScale(float t) =>
        t < 0.5f ? Math.Clamp(1f + 2f * t, 1f, 2f) : Math.Clamp(2f - 2f * (t - 0.5f), 1f, 2f);

    /// <summary>The pop's progress of a character, 0 when it has not started.</summary>
    internal float GetCharTime(int index) => index < m_arrayCharTime.Length ? m_arrayCharTime[index] : 0f;
}
