using System.Numerics;

namespace Breakfield.Engine.Rendering.Text;

/// <summary>
/// Text in the world. Sizes are in world units; the box (or the text's own size when unbounded)
/// is placed so its alignment point sits on the object. The layout is rebuilt only when the text or
/// settings change, so per-glyph animation values set on <see cref="Layout"/> last until then.
/// </summary>
public sealed class TextRenderer : Renderer, IColorTarget
{
    private readonly TextLayout m_layout = new();
    private readonly TextContent m_text = new();
    private TextSettings m_settings = new() { FontSize = 0.4f };
    private bool m_dirty = true;

    public string Text
    {
        get => m_text.String;
        set => m_dirty |= m_text.Set(value);
    }

    /// <summary>Shows characters without making a string of them (see <see cref="TextContent"/>).</summary>
    public void SetText(ReadOnlySpan<char> text) => m_dirty |= m_text.Set(text);

    /// <summary>Shows a whole number without making a string (see <see cref="TextContent.SetNumber"/>).</summary>
    public void SetNumber(long value, ReadOnlySpan<char> format = default, ReadOnlySpan<char> prefix = default, ReadOnlySpan<char> suffix = default) =>
        m_dirty |= m_text.SetNumber(value, format, prefix, suffix);

    public TextSettings Settings
    {
        get => m_settings;
        set
        {
            if (value == m_settings) return;
            m_settings = value;
            m_dirty = true;
        }
    }

    public float FontSize
    {
        get => m_settings.FontSize;
        set => Settings = m_settings with { FontSize = value };
    }

    /// <summary>Tints the whole text, tag colours included (fades need no new layout).</summary>
    public Color Color { get; set; } = Color.White;

    public TextAlignment Alignment
    {
        get => m_settings.Alignment;
        set => Settings = m_settings with { Alignment = value };
    }

    /// <summary>The current layout, rebuilt on demand.</summary>
    public TextLayout Layout
    {
        get
        {
            if (m_dirty)
            {
                m_text.LayOut(Runtime.Rendering.Text, m_settings, m_layout);
                m_dirty = false;
            }
            return m_layout;
        }
    }

    /// <summary>
    /// Rasterises up to <paramref name="count"/> of the glyph images, from image <paramref name="start"/>
    /// on, that <paramref name="sample"/> needs drawn with these settings at a lossy scale of
    /// <paramref name="scale"/> in the current view, so a text of those characters shown later
    /// rasterises none of them. Returns how many images the sample needs.
    /// </summary>
    public int PrepareGlyphs(string sample, float scale, int start, int count)
    {
        var text = Runtime.Rendering.Text;
        text.Layout(sample, m_settings, m_sample ??= new TextLayout());
        return TextMesh.Prepare(text, m_sample, Runtime.Rendering.CurrentView().PixelsPerUnit * MathF.Abs(scale), start, count);
    }

    private TextLayout? m_sample;

    public float PreferredWidth => Layout.PreferredWidth;

    public float PreferredHeight => Layout.PreferredHeight;

    protected internal override void Draw(DrawList list, in RenderView view)
    {
        var layout = Layout;
        if (layout.GlyphCount == 0) return;
        int column = (int)m_settings.Alignment % 3, row = (int)m_settings.Alignment / 3;
        var anchor = new Vector2(-layout.BoxWidth * column * 0.5f, layout.BoxHeight * row * 0.5f);
        var scale = Transform.LossyScale;
        float ppu = view.PixelsPerUnit * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var toScreen = Matrix3x2.CreateTranslation(anchor) * Transform.WorldMatrix * view.WorldToScreenMatrix;
        TextMesh.Emit(list, Runtime.Rendering.Text, layout, toScreen, ppu, Color);
    }
}
