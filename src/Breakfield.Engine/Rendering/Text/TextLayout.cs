namespace Breakfield.Engine.Rendering.Text;

/// <summary>
/// A laid-out text: placed glyphs line by line (each line in visual order, left to right), the
/// size it takes and the size it would like. Glyph scale and offset can be changed after layout
/// to animate single characters; a new layout resets them. Storage is reused between layouts.
/// </summary>
public sealed class TextLayout
{
    private TextGlyph[] m_glyphs = new TextGlyph[64];
    private readonly List<(int Start, int End)> m_lines = new();

    public int GlyphCount { get; private set; }

    /// <summary>The glyphs, writable for per-glyph animation.</summary>
    public Span<TextGlyph> Glyphs => m_glyphs.AsSpan(0, GlyphCount);

    private string? m_plainText = "";
    private char[] m_plainChars = Array.Empty<char>();
    private int m_plainLength;

    /// <summary>The text without its tags (what the glyph clusters index).</summary>
    public string PlainText => m_plainText ??= new string(m_plainChars, 0, m_plainLength);

    internal void SetPlainText(string text) => m_plainText = text;

    // Characters laid out from a buffer are kept in the layout's own; the string is made only if asked for.
    internal void SetPlainText(ReadOnlySpan<char> text)
    {
        if (m_plainChars.Length < text.Length) m_plainChars = new char[Math.Max(text.Length, 16)];
        text.CopyTo(m_plainChars);
        m_plainLength = text.Length;
        m_plainText = null;
    }

    public TextSettings Settings { get; internal set; }

    /// <summary>The font size used, after any shrinking.</summary>
    public float FontSize { get; internal set; }

    public int LineCount { get; internal set; }

    /// <summary>Widest line as laid out.</summary>
    public float Width { get; internal set; }

    /// <summary>Height of all lines as laid out.</summary>
    public float Height { get; internal set; }

    /// <summary>The box the text is aligned in: the settings' box, or the text's own size where unbounded.</summary>
    public float BoxWidth { get; internal set; }

    public float BoxHeight { get; internal set; }

    /// <summary>Width the text wants on one line per paragraph at the settings' size.</summary>
    public float PreferredWidth { get; internal set; }

    /// <summary>Height the text wants at the settings' size, wrapped at the box width when wrapping.</summary>
    public float PreferredHeight { get; internal set; }

    /// <summary>The characters of a line in <see cref="PlainText"/>: start and end (exclusive), breaking spaces included.</summary>
    public (int Start, int End) GetLineRange(int line) => m_lines[line];

    internal void Clear()
    {
        GlyphCount = 0;
        m_lines.Clear();
    }

    internal void AddLine(int start, int end) => m_lines.Add((start, end));

    internal ref TextGlyph Add()
    {
        if (GlyphCount == m_glyphs.Length) Array.Resize(ref m_glyphs, m_glyphs.Length * 2);
        return ref m_glyphs[GlyphCount++];
    }

    /// <summary>Puts every glyph's scale back to 1 and offset to zero.</summary>
    public void ResetGlyphAnimation()
    {
        for (int i = 0; i < GlyphCount; i++)
        {
            m_glyphs[i].Scale = 1f;
            m_glyphs[i].Offset = default;
        }
    }
}
