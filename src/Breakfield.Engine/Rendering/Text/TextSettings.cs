using System.Numerics;

namespace Breakfield.Engine.Rendering.Text;

/// <summary>
/// How a text is laid out and drawn. Sizes are in the units of the space it is drawn in (world
/// units for world text, canvas units for the UI). A box dimension of 0 means unbounded.
/// </summary>
public record struct TextSettings()
{
    public float FontSize { get; set; } = 32f;

    public Color Color { get; set; } = Color.White;

    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    /// <summary>Line advance as a multiple of the font's line height.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Box width; wrapping and shrinking work against it.</summary>
    public float Width { get; set; }

    /// <summary>Box height; shrinking works against it.</summary>
    public float Height { get; set; }

    public bool WordWrap { get; set; }

    /// <summary>Lowers the font size until the text fits the box (never below <see cref="MinFontSize"/>).</summary>
    public bool ShrinkToFit { get; set; }

    public float MinFontSize { get; set; } = 1f;

    /// <summary>Reads <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c> tags.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>The text's own script: its first choice of font (and which Han forms to use).</summary>
    public FontScript Script { get; set; } = FontScript.Latin;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Outline thickness in the text's units; 0 draws none.</summary>
    public float OutlineWidth { get; set; }

    public Color ShadowColor { get; set; } = new(0f, 0f, 0f, 0.5f);

    /// <summary>Shadow offset in the text's units (y up); zero draws none.</summary>
    public Vector2 ShadowOffset { get; set; }
}
