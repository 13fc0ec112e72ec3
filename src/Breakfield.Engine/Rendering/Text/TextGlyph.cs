using System.Numerics;

namespace Breakfield.Engine.Rendering.Text;

/// <summary>
/// One placed glyph of a layout. <see cref="Scale"/> (about the glyph's centre) and
/// <see cref="Offset"/> are free for animations (a digit pop) and start at 1 and zero.
/// </summary>
public struct TextGlyph
{
    /// <summary>Font number in the text system's library.</summary>
    public int Font;
    public ushort GlyphId;

    /// <summary>Pen position on the baseline, in layout units (x right, y up, box top-left at 0).</summary>
    public Vector2 Position;

    public float Advance;

    /// <summary>Index of the first character (tags removed) this glyph shows.</summary>
    public int Cluster;

    public int Line;
    public Color Color;
    public float Scale;
    public Vector2 Offset;
}
