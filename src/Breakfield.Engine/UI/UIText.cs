using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Text;

namespace Breakfield.Engine.UI;

/// <summary>
/// A text laid out in its rectangle by the engine's text system: size, colour, alignment, wrapping,
/// shrink-to-fit, <c>&lt;color=#RRGGBB&gt;</c> tags and the script that picks the font. Its preferred
/// width is the text on one line, its preferred height the wrapped text at the settled width (so
/// fit-to-content and layout groups size to it). The layout is rebuilt only when the text, the
/// settings or the box change, so per-glyph scales set on <see cref="Layout"/> last until then.
/// </summary>
public sealed class UIText : UIGraphic, ILayoutSource
{
    private readonly TextLayout m_layout = new();
    private readonly TextContent m_text = new();
    private TextSettings m_settings = new() { FontSize = 32f };
    private bool m_dirty = true;
    private Vector2 m_laidBox = new(-1f, -1f);

    public UIText() => RaycastTarget = false;

    public string Text
    {
        get => m_text.String;
        set
        {
            if (m_text.Set(value)) Changed();
        }
    }

    /// <summary>Shows characters without making a string of them (see <see cref="TextContent"/>).</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (m_text.Set(text)) Changed();
    }

    /// <summary>Shows a whole number without making a string (see <see cref="TextContent.SetNumber"/>).</summary>
    public void SetNumber(long value, ReadOnlySpan<char> format = default, ReadOnlySpan<char> prefix = default, ReadOnlySpan<char> suffix = default)
    {
        if (m_text.SetNumber(value, format, prefix, suffix)) Changed();
    }

    /// <summary>Everything but the box, which is the rectangle's size.</summary>
    public TextSettings Settings
    {
        get => m_settings;
        set
        {
            if (value == m_settings) return;
            m_settings = value;
            Changed();
        }
    }

    public float FontSize { get => m_settings.FontSize; set => Settings = m_settings with { FontSize = value }; }

    public TextAlignment Alignment { get => m_settings.Alignment; set => Settings = m_settings with { Alignment = value }; }

    public bool WordWrap { get => m_settings.WordWrap; set => Settings = m_settings with { WordWrap = value }; }

    public bool ShrinkToFit { get => m_settings.ShrinkToFit; set => Settings = m_settings with { ShrinkToFit = value }; }

    public FontScript Script { get => m_settings.Script; set => Settings = m_settings with { Script = value }; }

    /// <summary>The laid-out text at the settled rectangle, rebuilt on demand.</summary>
    public TextLayout Layout
    {
        get
        {
            var size = RectTransform.Size;
            EnsureLayout(size);
            return m_layout;
        }
    }

    /// <summary>The width the text wants on one line.</summary>
    public float PreferredWidth => Layout.PreferredWidth;

    public float PreferredHeight => Layout.PreferredHeight;

    public float GetPreferredSize(int axis)
    {
        // Called while the layout settles: read the size as settled so far, never settle again.
        EnsureLayout(RectTransform.SettledSize);
        return axis == 0 ? m_layout.PreferredWidth : m_layout.PreferredHeight;
    }

    private void Changed()
    {
        m_dirty = true;
        if (Object != null) UISystem.Of(Runtime).MarkLayoutDirty();
    }

    private void EnsureLayout(Vector2 box)
    {
        if (!m_dirty && box == m_laidBox) return;
        var st = m_settings with { Width = MathF.Max(0f, box.X), Height = MathF.Max(0f, box.Y) };
        if (box.X <= 0f) st = st with { Width = 0f, WordWrap = false };
        m_text.LayOut(Runtime.Rendering.Text, st, m_layout);
        m_laidBox = box;
        m_dirty = false;
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, float pixelsPerCanvasUnit)
    {
        var colour = StateColor();
        if (colour.A <= 0f || m_text.Chars.Length == 0) return;
        var layout = Layout;
        if (layout.GlyphCount == 0) return;
        var r = RectTransform.Rect;
        // The layout's box has its top-left at the origin, y up.
        var boxToScreen = Matrix3x2.CreateTranslation(r.X, r.YMax) * toScreen;
        TextMesh.Emit(list, Runtime.Rendering.Text, layout, boxToScreen, PixelsPerUnit(pixelsPerCanvasUnit), colour);
    }

    /// <summary>
    /// Rasterises up to <paramref name="count"/> of the glyph images the text needs as it stands (its
    /// box, its scale, the current window), from image <paramref name="start"/> on, even while hidden,
    /// so the frame that first shows it at that size rasterises none of them. Returns how many images
    /// the text needs (0 without text).
    /// </summary>
    public int PrepareGlyphs(int start, int count)
    {
        if (m_text.Chars.Length == 0) return 0;
        return TextMesh.Prepare(Runtime.Rendering.Text, Layout, PixelsPerUnit(Runtime.Rendering.CurrentView().PixelsPerCanvasUnit), start, count);
    }

    private float PixelsPerUnit(float pixelsPerCanvasUnit)
    {
        var scale = Transform.LossyScale;
        return pixelsPerCanvasUnit * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
    }
}
