using System.Numerics;

namespace Breakfield.Engine.Rendering.Text;

/// <summary>
/// Draws a layout as glyph quads from the glyph atlas: shadow, then outline, then the glyphs, each
/// glyph scaled about its centre and moved by its animation values; a glyph's outline is one
/// image of its own. Rasters are picked for the size the glyphs come out on screen (or, while that
/// size waits for a later frame, the glyph's nearest held size, scaled).
/// </summary>
public static class TextMesh
{
    /// <summary>
    /// Emits a layout. <paramref name="toScreen"/> maps layout units (box top-left at 0, y up) to the
    /// window; <paramref name="pixelsPerUnit"/> is how many window pixels a layout unit covers.
    /// </summary>
    public static void Emit(DrawList list, TextSystem text, TextLayout layout, in Matrix3x2 toScreen, float pixelsPerUnit, Color tint)
    {
        if (layout.GlyphCount == 0 || tint.A <= 0f) return;
        var st = layout.Settings;
        if (st.ShadowOffset != Vector2.Zero && st.ShadowColor.A > 0f)
            Pass(list, text, layout, toScreen, pixelsPerUnit, tint, st.ShadowOffset, st.ShadowColor);
        if (st.OutlineWidth > 0f && st.OutlineColor.A > 0f)
            Pass(list, text, layout, toScreen, pixelsPerUnit, tint, Vector2.Zero, st.OutlineColor.WithAlpha(1f), st.OutlineWidth, st.OutlineColor.A);
        Pass(list, text, layout, toScreen, pixelsPerUnit, tint, Vector2.Zero, null);
    }

    /// <summary>
    /// Rasterises images <see cref="Emit"/> would draw the layout with at <paramref name="pixelsPerUnit"/>,
    /// whatever the frame's budget, drawing nothing: those numbered <paramref name="start"/> to
    /// start + <paramref name="count"/> − 1 of the layout's outline images, then its glyph images.
    /// Returns how many images the layout needs, so a caller can spread a text over frames.
    /// </summary>
    public static int Prepare(TextSystem text, TextLayout layout, float pixelsPerUnit, int start, int count)
    {
        var st = layout.Settings;
        var glyphs = layout.Glyphs;
        int outlined = st.OutlineWidth > 0f && st.OutlineColor.A > 0f ? glyphs.Length : 0;
        // The shadow pass draws the glyphs' own images, as the last pass does.
        var outline = outlined > 0 ? Raster(layout.FontSize, pixelsPerUnit, st.OutlineWidth, st.OutlineColor.A) : default;
        var fill = Raster(layout.FontSize, pixelsPerUnit, 0f, 0f);
        int total = outlined + glyphs.Length;
        for (int i = Math.Max(0, start); i < Math.Min(total, start + count); i++)
        {
            var (g, r) = i < outlined ? (glyphs[i], outline) : (glyphs[i - outlined], fill);
            text.Glyphs.Get(g.Font, g.GlyphId, r.Px, r.Steps, r.Alpha);
        }
        return total;
    }

    // The raster a pass asks for: its pixel size, outline steps and outline alpha.
    private static (int Px, int Steps, byte Alpha) Raster(float size, float ppu, float outline, float outlineAlpha)
    {
        int px = GlyphAtlas.PixelSizeFor(size * ppu);
        float pk = size / px; // layout units per pixel at the size asked for
        int steps = outline > 0f ? Math.Max(1, (int)MathF.Round(outline / pk / GlyphAtlas.OutlineStep)) : 0;
        byte alpha = (byte)Math.Clamp((int)MathF.Round(outlineAlpha * 255f), 0, 255);
        return (px, steps, alpha);
    }

    private static void Pass(DrawList list, TextSystem text, TextLayout layout, in Matrix3x2 toScreen, float ppu, Color tint, Vector2 shift, Color? colour,
        float outline = 0f, float outlineAlpha = 0f)
    {
        float size = layout.FontSize;
        var (px, steps, alpha) = Raster(size, ppu, outline, outlineAlpha);
        var glyphs = layout.Glyphs;
        for (int i = 0; i < glyphs.Length; i++)
        {
            ref readonly var g = ref glyphs[i];
            var image = text.Glyphs.GetForFrame(g.Font, g.GlyphId, px, steps, alpha, out int rasterPx);
            if (image.Texture == null || g.Scale <= 0f) continue;
            float k = size / rasterPx; // layout units per pixel of the raster drawn (another size's while this one waits)
            var c = colour ?? g.Color;
            // Outline and shadow fade with the glyph so a fading label fades whole.
            if (colour.HasValue) c = c.WithAlpha(c.A * g.Color.A);
            c *= tint;
            var min = new Vector2(g.Position.X + image.Left * k, g.Position.Y - (image.Top + image.Height) * k);
            var max = new Vector2(g.Position.X + (image.Left + image.Width) * k, g.Position.Y - image.Top * k);
            if (g.Scale != 1f)
            {
                var centre = new Vector2(g.Position.X + g.Advance * 0.5f, (min.Y + max.Y) * 0.5f);
                min = centre + (min - centre) * g.Scale;
                max = centre + (max - centre) * g.Scale;
            }
            var move = g.Offset + shift;
            list.AddRect(image.Texture, min + move, max + move, image.Uv, toScreen, c);
        }
    }
}
