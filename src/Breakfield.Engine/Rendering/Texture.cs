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
/// </summary>
public sealed class Texture
{
    private int m_x0, m_y0, m_x1, m_y1; // changed region since the last upload, x1/y1 exclusive

    public Texture(string name, int width, int height, TextureFilter filter = TextureFilter.Bilinear)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        Name = name;
        Width = width;
        Height = height;
        Filter = filter;
        Pixels = new byte[width * height * 4];
        (m_x0, m_y0, m_x1, m_y1) = (0, 0, width, height);
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; private set; }

    public TextureFilter Filter { get; }

    /// <summary>RGBA bytes, row by row from the top.</summary>
    public byte[] Pixels { get; private set; }

    /// <summary>Bumped after every change of <see cref="Pixels"/>.</summary>
    public int Version { get; private set; } = 1;

    /// <summary>
    /// Makes the texture taller, keeping its rows and clearing the new ones; every pixel is marked
    /// changed, so the backend makes its copy again at the new size. Sprites keep their pixel
    /// rectangles (their texture coordinates follow the new height).
    /// </summary>
    public void Grow(int height)
    {
        if (height <= Height) return;
        var pixels = new byte[Width * height * 4];
        Pixels.CopyTo(pixels, 0);
        Pixels = pixels;
        Height = height;
        MarkChanged();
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
