using Breakfield.Engine.Resources;
using SkiaSharp;

namespace Breakfield.Engine.Rendering;

/// <summary>
/// Paints sprites with SkiaSharp into shared atlas pages (skyline packing, a gutter of repeated edge
/// pixels so filtering never bleeds in a neighbour). Pure CPU work: the headless host paints the
/// same pixels as the window, and the backend uploads a page when it is first drawn or has grown
/// (a window's backend then keeps the page and the atlas's later sprites reach it as patches).
/// A page is as wide as the page size but only as tall as its sprites need, in steps of
/// <see cref="HeightStep"/> rows, up to square, so memory follows content; a large sprite has a page
/// of its own (<see cref="SoloArea"/>).
/// </summary>
public sealed class SpriteAtlas
{
    /// <summary>A page's height is a whole number of these rows.</summary>
    public const int HeightStep = 32;

    /// <summary>
    /// A sprite of more pixels than this (with its gutter) gets a page of its own, exactly its size:
    /// a large picture on a shared page leaves wide gaps beside it.
    /// </summary>
    public const int SoloArea = 256 * 256;

    // One pixel is enough: a bilinear sample inside a drawn quad reads at most one texel past its sprite's edge.
    private const int Gutter = 1;
    private readonly int m_pageSize;
    private readonly List<Page> m_pages = new();
    private readonly Dictionary<string, (int Width, int Height)> m_sizes = new(StringComparer.Ordinal);

    public SpriteAtlas(int pageSize = 2048) => m_pageSize = pageSize;

    /// <summary>The atlas pages made so far.</summary>
    public int PageCount => m_pages.Count;

    public Texture GetPage(int index) => m_pages[index].Texture;

    /// <summary>Registers a recipe by resource path; the sprite is painted on its first load.</summary>
    public void Register(AssetRegistry<Sprite> sprites, string path, SpriteRecipe recipe)
    {
        var (w, h, _) = PaintedSize(recipe);
        m_sizes[path] = (w, h);
        sprites.Register(path, () => Paint(path, recipe));
    }

    /// <summary>Paints every registered sprite now (start-up), so later loads only look them up.</summary>
    public static int PaintAll(AssetRegistry<Sprite> sprites)
    {
        int count = 0;
        foreach (var path in sprites.Paths.ToArray())
        {
            if (sprites.Load(path) != null) count++;
        }
        return count;
    }

    /// <summary>
    /// Paints every registered sprite whose path starts with one of the folders ("Image/Ball/"), so
    /// a scene's pictures are painted as it loads and none while it plays; returns how many are ready.
    /// The atlas's own recipes are painted tallest first, which packs the page tighter than the order
    /// they were registered in. Paths under one of <paramref name="except"/> are left to their own
    /// call ("Effect/" but not "Effect/Wanted/").
    /// </summary>
    public int PaintAll(AssetRegistry<Sprite> sprites, ReadOnlySpan<string> folders, ReadOnlySpan<string> except = default)
    {
        var paths = new List<string>();
        foreach (var path in sprites.Paths)
        {
            if (InAny(path, folders) && !InAny(path, except)) paths.Add(path);
        }
        int count = 0;
        foreach (var path in paths.OrderByDescending(RowsOf).ThenByDescending(ColumnsOf))
        {
            if (sprites.Load(path) != null) count++;
        }
        return count;
    }

    private static bool InAny(string path, ReadOnlySpan<string> folders)
    {
        foreach (var folder in folders)
        {
            if (path.StartsWith(folder, StringComparison.Ordinal)) return true;
        }
        return false;
    }

    // A recipe's size by path; a sprite registered elsewhere (added whole) sorts last.
    private int RowsOf(string path) => m_sizes.TryGetValue(path, out var size) ? size.Height : 0;

    private int ColumnsOf(string path) => m_sizes.TryGetValue(path, out var size) ? size.Width : 0;

    /// <summary>Paints a recipe into the atlas and returns its sprite.</summary>
    public Sprite Paint(string name, SpriteRecipe recipe)
    {
        var (w, h, scale) = PaintedSize(recipe);
        var (page, x, y) = Allocate(w + Gutter * 2, h + Gutter * 2);
        using (var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul)))
        {
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                if (scale != 1f) canvas.Scale(scale);
                recipe.Paint(canvas, Math.Max(1, recipe.Width), Math.Max(1, recipe.Height));
                canvas.Flush();
            }
            Blit(bitmap, page.Texture, x, y);
        }
        var rect = new PixelRect(x + Gutter, y + Gutter, w, h);
        return new Sprite(name, page.Texture, rect, recipe.Pivot, recipe.PixelsPerUnit * scale, recipe.Border * scale);
    }

    /// <summary>
    /// The pixels a recipe is painted at and the scale from its own size: the largest k / gcd(width,
    /// height) not above its <see cref="SpriteRecipe.PaintScale"/>, so both sides are whole pixels of one
    /// scale (the world size stays exact); a recipe whose sides share no such fraction is painted whole.
    /// </summary>
    public static (int Width, int Height, float Scale) PaintedSize(SpriteRecipe recipe)
    {
        int w = Math.Max(1, recipe.Width);
        int h = Math.Max(1, recipe.Height);
        if (!(recipe.PaintScale < 1f)) return (w, h, 1f);
        int steps = Gcd(w, h);
        int k = (int)MathF.Floor(MathF.Max(0f, recipe.PaintScale) * steps + 1e-4f);
        if (k < 1) return (w, h, 1f);
        return (w / steps * k, h / steps * k, (float)k / steps);
    }

    private static int Gcd(int a, int b)
    {
        while (b != 0) (a, b) = (b, a % b);
        return a;
    }

    /// <summary>A plain opaque white sprite (untextured shapes, particles without a picture).</summary>
    public Sprite PaintSolid(string name, int size = 4) =>
        Paint(name, new SpriteRecipe(size, size, static (c, _, _) => c.Clear(SKColors.White)));

    private (Page page, int x, int y) Allocate(int w, int h)
    {
        bool solo = (long)w * h > SoloArea || w > m_pageSize || h > m_pageSize;
        for (int i = 0; i < m_pages.Count && !solo; i++)
        {
            if (m_pages[i].TryAllocate(w, h, out int x, out int y)) return (m_pages[i], x, y);
        }
        var page = solo
            ? new Page(new Texture($"atlas{m_pages.Count}", w, h), w, h)
            : new Page(new Texture($"atlas{m_pages.Count}", m_pageSize, Page.RowsFor(h, m_pageSize)), m_pageSize, m_pageSize);
        m_pages.Add(page);
        page.TryAllocate(w, h, out int px, out int py);
        return (page, px, py);
    }

    // Writes the bitmap into its cell at (left, top), inside a gutter that repeats its edge pixels.
    private static unsafe void Blit(SKBitmap source, Texture target, int left, int top)
    {
        int w = source.Width, h = source.Height;
        var src = new ReadOnlySpan<byte>((void*)source.GetPixels(), source.RowBytes * h);
        var dst = target.Open(new PixelRect(left, top, w + Gutter * 2, h + Gutter * 2), out int stride);
        // Rows above and below repeat the edge rows; columns left and right the edge columns.
        for (int ty = 0; ty < h + Gutter * 2; ty++)
        {
            int sy = Math.Clamp(ty - Gutter, 0, h - 1);
            var srcRow = src.Slice(sy * source.RowBytes, w * 4);
            var dstRow = dst.Slice(ty * stride, (w + Gutter * 2) * 4);
            srcRow.CopyTo(dstRow.Slice(Gutter * 4));
            for (int g = 0; g < Gutter; g++)
            {
                srcRow.Slice(0, 4).CopyTo(dstRow.Slice(g * 4, 4));
                srcRow.Slice((w - 1) * 4, 4).CopyTo(dstRow.Slice((Gutter + w + g) * 4, 4));
            }
        }
    }

    private sealed class Page
    {
        private readonly SkylinePacker m_packer;

        public Page(Texture texture, int width, int height)
        {
            Texture = texture;
            m_packer = new SkylinePacker(width, height);
        }

        public Texture Texture { get; }

        /// <summary>The page height that holds <paramref name="bottom"/> rows, at most <paramref name="height"/>.</summary>
        public static int RowsFor(int bottom, int height) => Math.Min(height, (bottom + HeightStep - 1) / HeightStep * HeightStep);

        public bool TryAllocate(int w, int h, out int x, out int y)
        {
            if (!m_packer.TryPlace(w, h, out x, out y)) return false;
            Texture.Grow(RowsFor(m_packer.Bottom, m_packer.Height));
            return true;
        }
    }
}
