using System.Numerics;
using SkiaSharp;

namespace Breakfield.Engine.Rendering.Text;

/// <summary>A glyph's place in the atlas and its bitmap's offset from the pen, in pixels at its raster size.</summary>
internal readonly record struct GlyphImage(Texture? Texture, PixelRect Rect, float Left, float Top)
{
    public int Width => Rect.Width;

    public int Height => Rect.Height;

    /// <summary>Texture coordinates (left, top, right, bottom), following the page as it grows.</summary>
    public Vector4 Uv => Texture == null ? default : new(
        (float)Rect.X / Texture.Width, (float)Rect.Y / Texture.Height,
        (float)(Rect.X + Rect.Width) / Texture.Width, (float)(Rect.Y + Rect.Height) / Texture.Height);
}

/// <summary>
/// Glyphs rasterised with SkiaSharp on first use, white with coverage in alpha (a window keeps a page
/// as gray and alpha, two bytes a pixel), packed into shared
/// pages by font, glyph and pixel size. Sizes are rounded to whole pixels and clamped, so a label
/// that grows smoothly reuses a handful of rasters. A frame rasterises every glyph it has no image
/// of at all, but new sizes of glyphs it holds only up to a number of pixels: past those, a glyph is
/// drawn scaled from its nearest held size until a later frame rasterises the size itself (a label
/// growing over a few frames costs a few rasters a frame, and a label at rest is drawn from its own
/// size again).
/// A page is <see cref="PageSize"/> wide and only as tall as its glyphs need, in steps of
/// <see cref="HeightStep"/> rows, up to square.
/// </summary>
internal sealed class GlyphAtlas : IDisposable
{
    public const int MinPixelSize = 6, MaxPixelSize = 160;
    public const int PageSize = 1024, HeightStep = 128;
    private const int Pad = 1;
    // Clear pixels between two glyphs' cells beside their padding: a glyph drawn scaled samples past its own.
    private const int Gap = 1;
    private readonly FontLibrary m_fonts;
    /// <summary>
    /// Pixels of new sizes of glyphs already held that one frame rasterises (at least one raster); an
    /// outline's pixels count once for each of its <see cref="OutlineDirections"/> copies.
    /// </summary>
    public const int NewSizePixelsPerFrame = 4096;

    private readonly Dictionary<(int Font, ushort Glyph, int Size, int Outline, byte Alpha), GlyphImage> m_glyphs = new();
    private readonly Dictionary<(int Font, ushort Glyph, bool Outlined, byte Alpha), List<(int Size, int Outline)>> m_held = new();
    private int m_newPixels;
    private bool m_framed; // text drawn outside frames (tools, tests) rasterises every size it asks for
    private readonly List<Texture> m_pages = new();
    private readonly ushort[] m_one = new ushort[1];
    private readonly SKRect[] m_bounds = new SKRect[1];
    private readonly float[] m_widths = new float[1];
    private readonly SKPaint m_paint = new() { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.Fill };
    private readonly SKPaint m_outlinePaint = new() { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.Fill };
    private SkylinePacker? m_packer; // the last page's; earlier pages are full
    private readonly Dictionary<int, SKFont> m_rasterFonts = new();
    private SKBitmap? m_scratch;
    private SKCanvas? m_scratchCanvas;

    public GlyphAtlas(FontLibrary fonts) => m_fonts = fonts;

    public int PageCount => m_pages.Count;

    public static int PixelSizeFor(float pixels) => Math.Clamp((int)MathF.Round(pixels), MinPixelSize, MaxPixelSize);

    /// <summary>Outline widths are rasterised in steps of this many pixels.</summary>
    public const float OutlineStep = 0.25f;

    /// <summary>Directions of the outline's copies of the glyph, the eight points of the compass.</summary>
    internal static readonly Vector2[] OutlineDirections =
    {
        new(0, 1), new(0.7071f, 0.7071f), new(1, 0), new(0.7071f, -0.7071f),
        new(0, -1), new(-0.7071f, -0.7071f), new(-1, 0), new(-0.7071f, 0.7071f),
    };

    public GlyphImage Get(int font, ushort glyph, int size) => Get(font, glyph, size, 0, 0);

    /// <summary>Glyphs of a layout held at a size without outline (tests).</summary>
    internal int PagesHold(TextLayout layout, int size)
    {
        int n = 0;
        foreach (var g in layout.Glyphs)
        {
            if (m_glyphs.ContainsKey((g.Font, g.GlyphId, size, 0, 0))) n++;
        }
        return n;
    }

    /// <summary>Makes room for this many more glyph images before the atlas's tables grow.</summary>
    public void ReserveImages(int glyphs)
    {
        m_glyphs.EnsureCapacity(m_glyphs.Count + glyphs);
        m_held.EnsureCapacity(m_held.Count + glyphs);
    }

    /// <summary>A new frame: its budget of new sizes starts again.</summary>
    public void BeginFrame()
    {
        m_newPixels = 0;
        m_framed = true;
    }

    /// <summary>
    /// The glyph's image for this frame at <paramref name="size"/>, or, once the frame's new sizes are
    /// spent, its nearest held size; <paramref name="rasterSize"/> is the size the image was made at.
    /// </summary>
    public GlyphImage GetForFrame(int font, ushort glyph, int size, int outlineSteps, byte alpha, out int rasterSize)
    {
        rasterSize = size;
        if (m_glyphs.TryGetValue((font, glyph, size, outlineSteps, alpha), out var image)) return image;
        if (m_framed && m_newPixels >= NewSizePixelsPerFrame && m_held.TryGetValue((font, glyph, outlineSteps > 0, alpha), out var held))
        {
            var best = held[0];
            for (int i = 1; i < held.Count; i++)
            {
                if (Math.Abs(held[i].Size - size) < Math.Abs(best.Size - size)) best = held[i];
            }
            rasterSize = best.Size;
            return m_glyphs[(font, glyph, best.Size, best.Outline, alpha)];
        }
        bool newSize = m_held.ContainsKey((font, glyph, outlineSteps > 0, alpha));
        image = Get(font, glyph, size, outlineSteps, alpha);
        // An outline is drawn once for each of its copies, so it costs that many times its pixels.
        if (newSize) m_newPixels += Math.Max(1, image.Width * image.Height) * (outlineSteps > 0 ? OutlineDirections.Length : 1);
        return image;
    }

    /// <summary>
    /// The glyph's outline in one image: eight copies of the glyph moved out by <paramref name="outlineSteps"/>
    /// × <see cref="OutlineStep"/> pixels, laid over each other at <paramref name="alpha"/>, so one quad
    /// in the outline colour looks as the eight copies did.
    /// </summary>
    public GlyphImage Get(int font, ushort glyph, int size, int outlineSteps, byte alpha)
    {
        var key = (font, glyph, size, outlineSteps, alpha);
        if (m_glyphs.TryGetValue(key, out var image)) return image;
        image = Rasterise(font, glyph, size, outlineSteps * OutlineStep, alpha);
        m_glyphs[key] = image;
        var heldKey = (font, glyph, outlineSteps > 0, alpha);
        if (!m_held.TryGetValue(heldKey, out var sizes)) m_held[heldKey] = sizes = new List<(int, int)>();
        sizes.Add((size, outlineSteps));
        return image;
    }

    private unsafe GlyphImage Rasterise(int fontIndex, ushort glyph, int size, float outline, byte alpha)
    {
        var font = RasterFont(fontIndex, size);
        m_one[0] = glyph;
        font.GetGlyphWidths(m_one, m_widths, m_bounds, null);
        var b = m_bounds[0];
        if (b.Width <= 0 || b.Height <= 0) return default;
        int left = (int)MathF.Floor(b.Left - outline) - Pad, top = (int)MathF.Floor(b.Top - outline) - Pad;
        int w = (int)MathF.Ceiling(b.Right + outline) + Pad - left, h = (int)MathF.Ceiling(b.Bottom + outline) + Pad - top;
        var (page, px, py) = Allocate(w, h);
        var canvas = Scratch(w, h, out var bitmap);
        // The scratch is larger than the glyph: cut to the glyph's cell, so it draws as on a bitmap of its own size.
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, w, h));
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(-left, -top);
        using (var path = font.GetGlyphPath(glyph))
        {
            if (path != null && outline <= 0f) canvas.DrawPath(path, m_paint);
            else if (path != null)
            {
                m_outlinePaint.Color = new SKColor(255, 255, 255, alpha);
                for (int i = 0; i < OutlineDirections.Length; i++)
                {
                    // Layout y runs up, the raster's down.
                    var d = OutlineDirections[i] * outline;
                    canvas.Save();
                    canvas.Translate(d.X, -d.Y);
                    canvas.DrawPath(path, m_outlinePaint);
                    canvas.Restore();
                }
            }
        }
        canvas.Restore();
        var src = new ReadOnlySpan<byte>((void*)bitmap.GetPixels(), bitmap.RowBytes * h);
        var dst = page.Open(new PixelRect(px, py, w, h), out int stride);
        for (int y = 0; y < h; y++) src.Slice(y * bitmap.RowBytes, w * 4).CopyTo(dst.Slice(y * stride, w * 4));
        return new GlyphImage(page, new PixelRect(px, py, w, h), left, top);
    }

    // One font object a typeface, set to each size as it rasterises: a glyph made in play builds no font.
    private SKFont RasterFont(int fontIndex, int size)
    {
        if (!m_rasterFonts.TryGetValue(fontIndex, out var font))
        {
            font = new SKFont(m_fonts.Typeface(fontIndex), size) { Subpixel = true, Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.Slight };
            m_rasterFonts.Add(fontIndex, font);
        }
        font.Size = size;
        return font;
    }

    // The bitmap glyphs are drawn on before they are copied to a page, kept and grown to the largest glyph yet.
    private SKCanvas Scratch(int w, int h, out SKBitmap bitmap)
    {
        if (m_scratch == null || m_scratch.Width < w || m_scratch.Height < h)
        {
            int side = Math.Max(ScratchSide, Math.Max(Math.Max(w, h), m_scratch?.Width ?? 0));
            m_scratchCanvas?.Dispose();
            m_scratch?.Dispose();
            m_scratch = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            m_scratchCanvas = new SKCanvas(m_scratch);
        }
        bitmap = m_scratch;
        return m_scratchCanvas!;
    }

    /// <summary>The side of the first scratch bitmap glyphs are drawn on, in pixels.</summary>
    private const int ScratchSide = 128;

    private (Texture page, int x, int y) Allocate(int w, int h)
    {
        if (m_pages.Count == 0 || !m_packer!.TryPlace(w + Gap, h + Gap, out int x, out int y))
        {
            m_packer = new SkylinePacker(PageSize, PageSize);
            m_pages.Add(new Texture($"glyphs{m_pages.Count}", PageSize, HeightStep, grayAlpha: true));
            m_packer.TryPlace(w + Gap, h + Gap, out x, out y);
        }
        var page = m_pages[^1];
        page.Grow(Math.Min(PageSize, (m_packer.Bottom + HeightStep - 1) / HeightStep * HeightStep));
        return (page, x, y);
    }

    /// <summary>Grows the last page so that <paramref name="rows"/> more rows fit below its glyphs (up to square).</summary>
    public void Reserve(int rows)
    {
        if (m_pages.Count == 0 || m_packer == null) return;
        m_pages[^1].Grow(Math.Min(PageSize, (m_packer.Bottom + rows + HeightStep - 1) / HeightStep * HeightStep));
    }

    public void Dispose()
    {
        foreach (var font in m_rasterFonts.Values) font.Dispose();
        m_rasterFonts.Clear();
        m_scratchCanvas?.Dispose();
        m_scratch?.Dispose();
        m_paint.Dispose();
        m_outlinePaint.Dispose();
    }
}
