namespace Breakfield.Engine.Rendering;

/// <summary>How a texture is sampled when drawn larger or smaller than its pixels.</summary>
public enum TextureFilter
{
    Bilinear,
    Point,
}

/// <summary>
/// Pixels in CPU memory (RGBA, 8 bits a channel, not premultiplied, rows top to bottom). The backend
/// uploads a texture the first time it is drawn and again only when <see cref="Version"/> moves,
/// which happens when an atlas page gains a sprite or glyph; then only the changed region.
/// A backend that keeps its own copy of the picture (a window's texture) lets the CPU copy go with
/// <see cref="ReleasePixels"/>: from then on a write is held only until the backend takes it as a patch.
/// </summary>
public sealed class Texture
{
    private int m_x0, m_y0, m_x1, m_y1; // changed region since the last upload, x1/y1 exclusive
    private byte[]? m_pixels;
    // Writes since the pixels were let go, in order, waiting for the backend: their rectangles and packed rows.
    private readonly List<(PixelRect Rect, int Offset)> m_patches = new();
    private byte[] m_patchBytes = Array.Empty<byte>();
    private int m_patchLength;

    /// <summary>Patch room kept between uploads; more is let go once the backend has taken it.</summary>
    public const int KeptPatchBytes = 256 * 1024;

    public Texture(string name, int width, int height, TextureFilter filter = TextureFilter.Bilinear, bool grayAlpha = false)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        Name = name;
        Width = width;
        Height = height;
        Filter = filter;
        GrayAlpha = grayAlpha;
        m_pixels = new byte[width * height * 4];
        (m_x0, m_y0, m_x1, m_y1) = (0, 0, width, height);
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; private set; }

    public TextureFilter Filter { get; }

    /// <summary>
    /// Every pixel's red, green and blue are equal (glyph pages: white, with the shape in alpha), so a
    /// backend may keep two bytes a pixel (<see cref="ToGrayAlpha"/>) and draw the same picture.
    /// </summary>
    public bool GrayAlpha { get; }

    /// <summary>RGBA rows as gray and alpha, two bytes a pixel: red stands for the three equal colour channels.</summary>
    public static void ToGrayAlpha(ReadOnlySpan<byte> rgba, Span<byte> grayAlpha)
    {
        if (grayAlpha.Length < rgba.Length / 2) throw new ArgumentException("The gray and alpha rows need half the bytes of the RGBA rows.", nameof(grayAlpha));
        for (int i = 0, j = 0; i + 3 < rgba.Length; i += 4, j += 2)
        {
            grayAlpha[j] = rgba[i];
            grayAlpha[j + 1] = rgba[i + 3];
        }
    }

    /// <summary>RGBA bytes, row by row from the top; only while the texture holds them (<see cref="HoldsPixels"/>).</summary>
    public byte[] Pixels => m_pixels ?? throw new InvalidOperationException($"Texture '{Name}' gave its pixels to the backend.");

    /// <summary>Whether the CPU copy of the pixels is kept (until <see cref="ReleasePixels"/>).</summary>
    public bool HoldsPixels => m_pixels != null;

    /// <summary>Bumped after every change of the pixels.</summary>
    public int Version { get; private set; } = 1;

    /// <summary>
    /// Makes the texture taller, keeping its rows and clearing the new ones; every pixel is marked
    /// changed, so the backend makes its copy again at the new size (keeping its own rows when the
    /// pixels were let go). Sprites keep their pixel rectangles (their texture coordinates follow the new height).
    /// </summary>
    public void Grow(int height)
    {
        if (height <= Height) return;
        if (m_pixels != null)
        {
            var pixels = new byte[Width * height * 4];
            m_pixels.CopyTo(pixels, 0);
            m_pixels = pixels;
        }
        Height = height;
        MarkChanged();
    }

    /// <summary>
    /// Where to write the pixels of <paramref name="rect"/> (inside the texture): the span starts at its
    /// top-left pixel and a row follows every <paramref name="stride"/> bytes. The rectangle is marked
    /// changed. The span is valid until the next call; write it at once.
    /// </summary>
    public Span<byte> Open(PixelRect rect, out int stride)
    {
        if (rect.X < 0 || rect.Y < 0 || rect.Width <= 0 || rect.Height <= 0 || rect.X + rect.Width > Width || rect.Y + rect.Height > Height)
        {
            throw new ArgumentOutOfRangeException(nameof(rect), $"{rect} is not inside the {Width} × {Height} texture '{Name}'.");
        }
        MarkChanged(rect);
        if (m_pixels != null)
        {
            stride = Width * 4;
            int start = (rect.Y * Width + rect.X) * 4;
            return m_pixels.AsSpan(start, (rect.Height - 1) * stride + rect.Width * 4);
        }
        stride = rect.Width * 4;
        int bytes = stride * rect.Height;
        if (m_patchLength + bytes > m_patchBytes.Length)
        {
            var grown = new byte[Math.Max(m_patchLength + bytes, Math.Max(4096, m_patchBytes.Length * 2))];
            m_patchBytes.AsSpan(0, m_patchLength).CopyTo(grown);
            m_patchBytes = grown;
        }
        m_patches.Add((rect, m_patchLength));
        var span = m_patchBytes.AsSpan(m_patchLength, bytes);
        span.Clear();
        m_patchLength += bytes;
        return span;
    }

    /// <summary>
    /// The backend holds the picture from now on: the CPU copy is let go, and every later write is kept
    /// as a patch until <see cref="TakePatches"/>. Nothing reads <see cref="Pixels"/> after this.
    /// </summary>
    public void ReleasePixels() => m_pixels = null;

    /// <summary>The writes since the pixels were let go (or since the last take), in order.</summary>
    public int PatchCount => m_patches.Count;

    /// <summary>One waiting write: its rectangle and its rows, packed (the rectangle's width × 4 bytes a row).</summary>
    public ReadOnlySpan<byte> Patch(int index, out PixelRect rect)
    {
        var (r, offset) = m_patches[index];
        rect = r;
        return m_patchBytes.AsSpan(offset, r.Width * r.Height * 4);
    }

    /// <summary>Forgets the waiting writes once the backend has them; a large patch store is let go (its bytes are returned, else 0).</summary>
    public int TakePatches()
    {
        m_patches.Clear();
        m_patchLength = 0;
        int bytes = m_patchBytes.Length;
        if (bytes <= KeptPatchBytes) return 0;
        m_patchBytes = Array.Empty<byte>();
        return bytes;
    }

    /// <summary>Marks all the pixels changed so the backend uploads them again.</summary>
    public void MarkChanged() => MarkChanged(new PixelRect(0, 0, Width, Height));

    /// <summary>Marks a region changed; the backend uploads the union of the regions marked since its last upload.</summary>
    public void MarkChanged(PixelRect region)
    {
        int x0 = Math.Clamp(region.X, 0, Width), y0 = Math.Clamp(region.Y, 0, Height);
        int x1 = Math.Clamp(region.X + region.Width, 0, Width), y1 = Math.Clamp(region.Y + region.Height, 0, Height);
        if (x1 <= x0 || y1 <= y0) return;
        if (m_x1 <= m_x0) (m_x0, m_y0, m_x1, m_y1) = (x0, y0, x1, y1);
        else (m_x0, m_y0, m_x1, m_y1) = (Math.Min(m_x0, x0), Math.Min(m_y0, y0), Math.Max(m_x1, x1), Math.Max(m_y1, y1));
        Version++;
    }

    /// <summary>The region changed since the last call (empty when none) — for backends as they upload.</summary>
    public PixelRect TakeChangedRegion()
    {
        var r = new PixelRect(m_x0, m_y0, Math.Max(0, m_x1 - m_x0), Math.Max(0, m_y1 - m_y0));
        m_x0 = m_y0 = m_x1 = m_y1 = 0;
        return r;
    }

    /// <summary>The backend's handle for this texture (0 until uploaded).</summary>
    public uint BackendId { get; set; }

    /// <summary>The version the backend last uploaded.</summary>
    public int UploadedVersion { get; set; }

    /// <summary>Alpha of one pixel, x from the left and y from the top.</summary>
    public byte AlphaAt(int x, int y) => Pixels[(y * Width + x) * 4 + 3];
}
