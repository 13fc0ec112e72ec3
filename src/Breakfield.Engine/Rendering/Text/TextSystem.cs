using System.Globalization;
using System.Numerics;
using System.Text;
using Breakfield.Engine.Core;
using HarfBuzzSharp;

namespace Breakfield.Engine.Rendering.Text;

/// <summary>
/// Lays text out: tags read, characters given fonts by script, runs shaped with HarfBuzz (Arabic
/// joined and right to left, Thai marks placed), lines broken at a width (spaces, and between CJK
/// characters; a word wider than the line breaks between characters), aligned and shrunk to fit.
/// The same fonts and shaping serve the window and the headless host, so both measure alike.
/// </summary>
public sealed class TextSystem : IDisposable
{
    private readonly StringBuilder m_plain = new();
    private readonly List<Color?> m_colours = new();
    private readonly List<Color> m_colourStack = new();
    private readonly List<Run> m_runs = new();
    private readonly List<Shaped> m_shaped = new();
    private readonly List<(int Start, int End, int Paragraph)> m_lines = new();
    private readonly List<(int Start, int End, bool Rtl)> m_paragraphs = new();
    private float[] m_advance = new float[256];
    private sbyte[] m_direction = new sbyte[256];
    private readonly HarfBuzzSharp.Buffer m_buffer = new();

    internal TextSystem(Log log)
    {
        Fonts = new FontLibrary(log);
        Glyphs = new GlyphAtlas(Fonts);
    }

    public FontLibrary Fonts { get; }

    internal GlyphAtlas Glyphs { get; }

    /// <summary>Lays <paramref name="text"/> out into <paramref name="into"/> (reused storage).</summary>
    public void Layout(string? text, in TextSettings settings, TextLayout into) => Layout(text ?? "", text ?? "", settings, into);

    /// <summary>
    /// Lays characters out, as <see cref="Layout(string?, in TextSettings, TextLayout)"/> does a string:
    /// a number written into a buffer is shown without a string made for it.
    /// </summary>
    public void Layout(ReadOnlySpan<char> text, in TextSettings settings, TextLayout into) => Layout(text, null, settings, into);

    private void Layout(ReadOnlySpan<char> text, string? asString, in TextSettings settings, TextLayout into)
    {
        RichText.Parse(text, settings.RichText, m_plain, m_colours, m_colourStack);
        ReadOnlySpan<char> plain;
        if (m_plain.Length == text.Length)
        {
            plain = text;
            if (asString != null) into.SetPlainText(asString);
            else into.SetPlainText(text);
        }
        else
        {
            string stripped = m_plain.ToString();
            plain = stripped;
            into.SetPlainText(stripped);
        }
        into.Settings = settings;
        EnsureCapacity(plain.Length);
        Itemise(plain, settings.Script);
        Shape(plain);

        int primary = Fonts.ForScript(settings.Script);
        var (ascent, descent, gap) = Fonts.Metrics(primary);
        // A size that is not a positive number lays out as a tiny one rather than spreading NaN.
        float size = float.IsFinite(settings.FontSize) && settings.FontSize > 0.001f ? settings.FontSize : 0.001f;
        bool wrap = settings.WordWrap && settings.Width > 0f;

        // Preferred sizes at the settings' own size.
        float preferredWidth = UnwrappedWidth(plain) * size / FontLibrary.ShapingSize;
        BreakLines(plain, wrap ? settings.Width * FontLibrary.ShapingSize / size : 0f);
        float lineHeight = (ascent + descent + gap) * settings.LineSpacing;
        float preferredHeight = m_lines.Count * lineHeight * size / FontLibrary.ShapingSize;

        if (settings.ShrinkToFit) size = Shrink(plain, settings, size, wrap, lineHeight);

        float k = size / FontLibrary.ShapingSize;
        float maxWidth = 0f;
        for (int i = 0; i < m_lines.Count; i++) maxWidth = MathF.Max(maxWidth, LineWidth(plain, m_lines[i].Start, m_lines[i].End) * k);
        float height = m_lines.Count * lineHeight * k;
        into.FontSize = size;
        into.LineCount = m_lines.Count;
        into.Width = maxWidth;
        into.Height = height;
        into.BoxWidth = settings.Width > 0f ? settings.Width : maxWidth;
        into.BoxHeight = settings.Height > 0f ? settings.Height : height;
        into.PreferredWidth = preferredWidth;
        into.PreferredHeight = preferredHeight;
        Place(plain, settings, into, k, ascent * k, lineHeight * k);
    }

    /// <summary>The width a text takes on one line at a size (no box, tags read).</summary>
    public float MeasureWidth(string? text, in TextSettings settings)
    {
        var layout = m_measure;
        Layout(text, settings with { Width = 0f, Height = 0f, WordWrap = false, ShrinkToFit = false }, layout);
        return layout.Width;
    }

    private readonly TextLayout m_measure = new();

    private void EnsureCapacity(int n)
    {
        if (m_advance.Length < n + 1)
        {
            m_advance = new float[n * 2 + 1];
            m_direction = new sbyte[n * 2 + 1];
        }
    }

    /// <summary>Splits paragraphs and cuts each into runs of one font and one direction.</summary>
    private void Itemise(ReadOnlySpan<char> s, FontScript script)
    {
        m_paragraphs.Clear();
        m_runs.Clear();
        int start = 0;
        for (int i = 0; i <= s.Length; i++)
        {
            if (i < s.Length && s[i] != '\n') continue;
            ItemiseParagraph(s, start, i, script);
            start = i + 1;
        }
    }

    private void ItemiseParagraph(ReadOnlySpan<char> s, int start, int end, FontScript script)
    {
        // Strong directions: 1 right-to-left, -1 left-to-right, 0 neutral (spaces, punctuation).
        sbyte baseDir = 0;
        for (int i = start; i < end; i++)
        {
            m_direction[i] = DirectionOf(s, i);
            if (baseDir == 0 && m_direction[i] != 0) baseDir = m_direction[i];
        }
        bool rtl = baseDir == 1;
        // Neutrals between two equal strong directions take it; others take the paragraph's.
        for (int i = start; i < end; i++)
        {
            if (m_direction[i] != 0) continue;
            int j = i;
            while (j < end && m_direction[j] == 0) j++;
            sbyte before = i > start ? m_direction[i - 1] : (sbyte)(rtl ? 1 : -1);
            sbyte after = j < end ? m_direction[j] : (sbyte)(rtl ? 1 : -1);
            sbyte d = before == after ? before : (sbyte)(rtl ? 1 : -1);
            for (int n = i; n < j; n++) m_direction[n] = d;
            i = j - 1;
        }
        m_paragraphs.Add((start, end, rtl));
        int runStart = start, runFont = -1;
        for (int i = start; i < end; i++)
        {
            int cp = CodePointAt(s, i);
            bool neutral = IsNeutral(cp);
            int font = neutral && runFont >= 0 && Fonts.Has(runFont, cp) ? runFont : Fonts.ForCharacter(cp, script);
            if (runFont < 0) runFont = font;
            if (i > runStart && (font != runFont || m_direction[i] != m_direction[i - 1]))
            {
                m_runs.Add(new Run(runStart, i - runStart, runFont, m_direction[i - 1] == 1, m_paragraphs.Count - 1));
                runStart = i;
                runFont = font;
            }
            if (char.IsHighSurrogate(s[i]) && i + 1 < end)
            {
                i++;
                m_direction[i] = m_direction[i - 1];
            }
        }
        if (end > runStart) m_runs.Add(new Run(runStart, end - runStart, runFont, m_direction[end - 1] == 1, m_paragraphs.Count - 1));
    }

    private static sbyte DirectionOf(ReadOnlySpan<char> s, int i)
    {
        int cp = CodePointAt(s, i);
        if (cp is >= 0x0590 and <= 0x08FF or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF)
        {
            // Arabic-Indic digits read left to right like any digits.
            return cp is >= 0x0660 and <= 0x0669 or >= 0x06F0 and <= 0x06F9 ? (sbyte)-1 : (sbyte)1;
        }
        return IsNeutral(cp) ? (sbyte)0 : (sbyte)-1;
    }

    /// <summary>The code point at an index; a lone surrogate reads as itself.</summary>
    private static int CodePointAt(ReadOnlySpan<char> s, int i) =>
        char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]) ? char.ConvertToUtf32(s[i], s[i + 1]) : s[i];

    private static bool IsNeutral(int cp)
    {
        if (cp >= 0x10000) return false;
        var cat = CharUnicodeInfo.GetUnicodeCategory((char)cp);
        return cat is UnicodeCategory.SpaceSeparator or UnicodeCategory.OtherPunctuation or UnicodeCategory.OpenPunctuation
            or UnicodeCategory.ClosePunctuation or UnicodeCategory.DashPunctuation or UnicodeCategory.InitialQuotePunctuation
            or UnicodeCategory.FinalQuotePunctuation or UnicodeCategory.MathSymbol or UnicodeCategory.Control
            || cp == '\t';
    }

    /// <summary>Shapes every run at the shaping size; glyphs keep HarfBuzz's visual order within a run.</summary>
    private void Shape(ReadOnlySpan<char> s)
    {
        m_shaped.Clear();
        Array.Clear(m_advance, 0, s.Length + 1);
        for (int r = 0; r < m_runs.Count; r++)
        {
            var run = m_runs[r];
            int first = m_shaped.Count;
            m_buffer.ClearContents();
            m_buffer.AddUtf16(s, run.Start, run.Length);
            m_buffer.Direction = run.Rtl ? Direction.RightToLeft : Direction.LeftToRight;
            m_buffer.GuessSegmentProperties();
            Fonts.Shaper(run.Font).Shape(m_buffer);
            var infos = m_buffer.GetGlyphInfoSpan();
            var positions = m_buffer.GetGlyphPositionSpan();
            long total = 0;
            for (int g = 0; g < positions.Length; g++) total += positions[g].XAdvance;
            // The shaper works in its own units; a run that does not advance keeps its marks in place.
            float unit = total != 0 ? Fonts.ShaperUnit(run.Font) : 0f;
            for (int g = 0; g < infos.Length; g++)
            {
                // AddUtf16 with a start keeps cluster values as indices into the whole string.
                int cluster = (int)infos[g].Cluster;
                if (cluster < run.Start || cluster >= run.Start + run.Length) cluster = Math.Clamp(cluster + run.Start, run.Start, run.Start + run.Length - 1);
                float adv = positions[g].XAdvance * unit;
                m_shaped.Add(new Shaped((ushort)infos[g].Codepoint, cluster, adv, new Vector2(positions[g].XOffset * unit, positions[g].YOffset * unit)));
                m_advance[cluster] += adv;
            }
            m_runs[r] = run with { FirstGlyph = first, GlyphCount = m_shaped.Count - first };
        }
    }

    private float UnwrappedWidth(ReadOnlySpan<char> s)
    {
        float max = 0f;
        for (int p = 0; p < m_paragraphs.Count; p++) max = MathF.Max(max, LineWidth(s, m_paragraphs[p].Start, m_paragraphs[p].End));
        return max;
    }

    /// <summary>Width of a character range at the shaping size, trailing spaces left out.</summary>
    private float LineWidth(ReadOnlySpan<char> s, int start, int end)
    {
        while (end > start && char.IsWhiteSpace(s[end - 1])) end--;
        float w = 0f;
        for (int i = start; i < end; i++) w += m_advance[i];
        return w;
    }

    /// <summary>Greedy line breaking at a width in shaping units (0 = only at new lines).</summary>
    private void BreakLines(ReadOnlySpan<char> s, float width)
    {
        m_lines.Clear();
        for (int p = 0; p < m_paragraphs.Count; p++)
        {
            var (start, end, _) = m_paragraphs[p];
            int lineStart = start;
            while (true)
            {
                int lineEnd = width > 0f ? FitLine(s, lineStart, end, width) : end;
                m_lines.Add((lineStart, lineEnd, p));
                if (lineEnd >= end) break;
                lineStart = lineEnd;
                while (lineStart < end && s[lineStart] == ' ') lineStart++;
                if (lineStart >= end) break;
            }
        }
    }

    /// <summary>The end of the longest line from <paramref name="start"/> that fits, breaking where allowed.</summary>
    private int FitLine(ReadOnlySpan<char> s, int start, int end, float width)
    {
        float w = 0f;
        int lastBreak = -1;
        for (int i = start; i < end; i++)
        {
            bool space = char.IsWhiteSpace(s[i]);
            if (!space && w + m_advance[i] > width + 1e-3f && i > start)
            {
                if (lastBreak > start) return lastBreak;
                // No break opportunity: cut between characters, never before a mark or inside a pair.
                int cut = i;
                while (cut > start + 1 && !LineBreakRules.CanCutBefore(s, cut)) cut--;
                return cut;
            }
            w += m_advance[i];
            if (space) lastBreak = i + 1;
            else if (i + 1 < end && LineBreakRules.IsBreakBetween(s, i)) lastBreak = i + 1;
        }
        return end;
    }

    /// <summary>
    /// The largest size, down to the minimum, at which the lines fit the box. Without wrapping the
    /// width scales exactly; with wrapping the lines re-break at each size tried (a search).
    /// </summary>
    private float Shrink(ReadOnlySpan<char> s, in TextSettings st, float size, bool wrap, float lineHeight)
    {
        float min = MathF.Max(0.001f, MathF.Min(st.MinFontSize, size));
        if (Fits(s, st, size, wrap, lineHeight)) return size;
        if (!wrap)
        {
            float k = size / FontLibrary.ShapingSize;
            float w = 0f;
            for (int i = 0; i < m_lines.Count; i++) w = MathF.Max(w, LineWidth(s, m_lines[i].Start, m_lines[i].End) * k);
            float h = m_lines.Count * lineHeight * k;
            float ratio = 1f;
            if (st.Width > 0f && w > st.Width) ratio = MathF.Min(ratio, st.Width / w);
            if (st.Height > 0f && h > st.Height) ratio = MathF.Min(ratio, st.Height / h);
            return MathF.Max(min, size * ratio * 0.9999f);
        }
        float lo = min, hi = size;
        if (!Fits(s, st, lo, wrap, lineHeight)) return lo;
        for (int step = 0; step < 14 && hi - lo > 0.01f * size; step++)
        {
            float mid = (lo + hi) * 0.5f;
            if (Fits(s, st, mid, wrap, lineHeight)) lo = mid;
            else hi = mid;
        }
        Fits(s, st, lo, wrap, lineHeight); // leave the lines broken at the chosen size
        return lo;
    }

    /// <summary>Breaks the lines at a size and tells whether they fit the box.</summary>
    private bool Fits(ReadOnlySpan<char> s, in TextSettings st, float size, bool wrap, float lineHeight)
    {
        float k = size / FontLibrary.ShapingSize;
        if (wrap) BreakLines(s, st.Width / k);
        float w = 0f;
        for (int i = 0; i < m_lines.Count; i++) w = MathF.Max(w, LineWidth(s, m_lines[i].Start, m_lines[i].End) * k);
        float h = m_lines.Count * lineHeight * k;
        return (st.Width <= 0f || w <= st.Width + 1e-3f) && (st.Height <= 0f || h <= st.Height + 1e-3f);
    }

    private void Place(ReadOnlySpan<char> s, in TextSettings st, TextLayout into, float k, float ascent, float lineHeight)
    {
        into.Clear();
        var align = st.Alignment;
        int column = (int)align % 3; // 0 left, 1 centre, 2 right
        int row = (int)align / 3;    // 0 upper, 1 middle, 2 lower
        float top = row switch
        {
            1 => -(into.BoxHeight - into.Height) * 0.5f,
            2 => -(into.BoxHeight - into.Height),
            _ => 0f,
        };
        for (int li = 0; li < m_lines.Count; li++)
        {
            var (start, end, p) = m_lines[li];
            into.AddLine(start, end);
            int trimmed = end;
            while (trimmed > start && char.IsWhiteSpace(s[trimmed - 1])) trimmed--;
            float width = LineWidth(s, start, end) * k;
            float x = column switch
            {
                1 => (into.BoxWidth - width) * 0.5f,
                2 => into.BoxWidth - width,
                _ => 0f,
            };
            float baseline = top - ascent - li * lineHeight;
            bool rtl = m_paragraphs[p].Rtl;
            int count = m_runs.Count;
            for (int n = 0; n < count; n++)
            {
                var run = m_runs[rtl ? count - 1 - n : n];
                if (run.Paragraph != p || run.Start >= trimmed || run.Start + run.Length <= start) continue;
                for (int g = run.FirstGlyph; g < run.FirstGlyph + run.GlyphCount; g++)
                {
                    var sg = m_shaped[g];
                    if (sg.Cluster < start || sg.Cluster >= trimmed) continue;
                    ref var glyph = ref into.Add();
                    glyph.Font = run.Font;
                    glyph.GlyphId = sg.Glyph;
                    glyph.Position = new Vector2(x + sg.Offset.X * k, baseline + sg.Offset.Y * k);
                    glyph.Advance = sg.Advance * k;
                    glyph.Cluster = sg.Cluster;
                    glyph.Line = li;
                    glyph.Color = m_colours[sg.Cluster] ?? st.Color;
                    glyph.Scale = 1f;
                    glyph.Offset = default;
                    x += sg.Advance * k;
                }
            }
        }
    }

    /// <summary>
    /// Grows the glyph page being filled so that <paramref name="rows"/> more rows of glyphs fit
    /// without growing it again (up to a full page): a screen calls this as it loads, so the glyphs
    /// its play rasterises do not grow the page in a frame of play.
    /// </summary>
    public void ReserveGlyphRows(int rows) => Glyphs.Reserve(rows);

    public void Dispose()
    {
        m_buffer.Dispose();
        Glyphs.Dispose();
        Fonts.Dispose();
    }

    private readonly record struct Run(int Start, int Length, int Font, bool Rtl, int Paragraph)
    {
        public int FirstGlyph { get; init; }

        public int GlyphCount { get; init; }
    }

    private readonly record struct Shaped(ushort Glyph, int Cluster, float Advance, Vector2 Offset);
}
