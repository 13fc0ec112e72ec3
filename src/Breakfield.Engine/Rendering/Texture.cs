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
/// which happens when an atlas page gains a sprite or glyph.
/// </summary>
public sealed class Texture
{
    public Texture(string name, int width, int height, TextureFilter filter = TextureFilter.Bilinear)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        Name = name;
        Width = width;
        Height = height;
        Filter = filter;
        Pixels = new byte[width * height * 4];
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public TextureFilter Filter { get; }

    /// <summary>RGBA bytes, row by row from the top.</summary>
    public byte[] Pixels { get; }

    /// <summary>Bumped after every change of <see cref="Pixels"/>.</summary>
    public int Version { get; private set; } = 1;

    /// <summary>Marks the pixels changed so the backend uploads them again.</summary>
    public void MarkChanged() => Version++;

    /// <summary>The backend's handle for this texture (0 until uploaded).</summary>
    public uint BackendId { get; set; }

    /// <summary>The version the backend last uploaded.</summary>
    public int UploadedVersion { get; set; }

    /// <summary>Alpha of one pixel, x from the left and y from the top.</summary>
    public byte AlphaAt(int x, int y) => Pixels[(y * Width + x) * 4 + 3];
}
