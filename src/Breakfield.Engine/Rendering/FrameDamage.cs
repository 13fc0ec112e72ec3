using System.Numerics;
using System.Runtime.CompilerServices;

namespace Breakfield.Engine.Rendering;

/// <summary>
/// Finds where a frame's picture differs from the last one. The window is cut into square tiles;
/// each tile keeps a fingerprint of every quad that may touch it, in drawing order (corners,
/// texture coordinates, texture and its version, tint, flash, clip). Tiles whose fingerprint
/// moved are the damage, merged into a few rectangles; a frame with no damage need not be drawn,
/// and a frame with a little can be drawn inside those rectangles alone over the last picture.
/// </summary>
public sealed class FrameDamage
{
    /// <summary>Tile side in window pixels: small enough that a ball's move dirties little, large enough to be cheap.</summary>
    public const int TileSize = 16;

    /// <summary>At most this many rectangles (each costs a pass over the list); more are joined, cheapest pair first.</summary>
    public const int MaxRects = 16;

    /// <summary>Damage above this share of the window is drawn whole.</summary>
    public const float WholeFrameShare = 0.6f;

    private ulong[] m_tiles = Array.Empty<ulong>();
    private ulong[] m_last = Array.Empty<ulong>();
    private int m_columns, m_rows, m_width, m_height;
    private ulong m_frameKey;
    private bool m_valid;
    private readonly List<PixelRect> m_rects = new();
    private readonly List<PixelRect> m_open = new();

    /// <summary>The damage of the last <see cref="Update"/>, when <see cref="Whole"/> is false.</summary>
    public IReadOnlyList<PixelRect> Rects => m_rects;

    /// <summary>The last frame is to be drawn whole (first frame, new size or background, or too much damage).</summary>
    public bool Whole { get; private set; }

    /// <summary>The last frame shows exactly what the one before it showed.</summary>
    public bool Unchanged => !Whole && m_rects.Count == 0;

    /// <summary>Forgets the last picture: the next frame is drawn whole.</summary>
    public void Invalidate() => m_valid = false;

    /// <summary>Fingerprints the frame and compares it with the last one given.</summary>
    public void Update(DrawList list, int width, int height, in ScreenRect viewport, Color background)
    {
        m_rects.Clear();
        int columns = (width + TileSize - 1) / TileSize, rows = (height + TileSize - 1) / TileSize;
        if (columns != m_columns || rows != m_rows || width != m_width || height != m_height)
        {
            m_columns = columns;
            m_rows = rows;
            m_width = width;
            m_height = height;
            m_tiles = new ulong[columns * rows];
            m_last = new ulong[columns * rows];
            m_valid = false;
        }
        ulong key = Mix(Mix(Mix(Seed, Bits(background.R), Bits(background.G)), Bits(background.B), Bits(background.A)),
            Mix(Bits(viewport.X), Bits(viewport.Y)), Mix(Bits(viewport.Width), Bits(viewport.Height)));
        if (key != m_frameKey) m_valid = false;
        m_frameKey = key;

        (m_tiles, m_last) = (m_last, m_tiles);
        Array.Fill(m_tiles, Seed);
        var quads = list.Quads;
        var clips = list.Clips;
        for (int i = 0; i < quads.Length; i++)
        {
            ref readonly var q = ref quads[i];
            float x0 = MathF.Min(MathF.Min(q.P0.X, q.P1.X), MathF.Min(q.P2.X, q.P3.X));
            float x1 = MathF.Max(MathF.Max(q.P0.X, q.P1.X), MathF.Max(q.P2.X, q.P3.X));
            float y0 = MathF.Min(MathF.Min(q.P0.Y, q.P1.Y), MathF.Min(q.P2.Y, q.P3.Y));
            float y1 = MathF.Max(MathF.Max(q.P0.Y, q.P1.Y), MathF.Max(q.P2.Y, q.P3.Y));
            ulong clipHash = 0;
            if (q.Clip >= 0)
            {
                var c = clips[q.Clip];
                x0 = MathF.Max(x0, c.X);
                y0 = MathF.Max(y0, c.Y);
                x1 = MathF.Min(x1, c.Right);
                y1 = MathF.Min(y1, c.Bottom);
                clipHash = Mix(Mix(Bits(c.X), Bits(c.Y)), Mix(Bits(c.Width), Bits(c.Height)));
            }
            // A pixel is touched when its centre is inside; one pixel more on each side is safe.
            int tx0 = Math.Max(0, (int)MathF.Floor(x0 - 1f) / TileSize), ty0 = Math.Max(0, (int)MathF.Floor(y0 - 1f) / TileSize);
            int tx1 = Math.Min(columns - 1, (int)MathF.Floor(x1 + 1f) / TileSize), ty1 = Math.Min(rows - 1, (int)MathF.Floor(y1 + 1f) / TileSize);
            if (x1 < 0f || y1 < 0f || tx0 > tx1 || ty0 > ty1) continue;
            ulong h = Hash(q, clipHash);
            for (int ty = ty0; ty <= ty1; ty++)
            {
                int row = ty * columns;
                for (int tx = tx0; tx <= tx1; tx++) m_tiles[row + tx] = Mix(m_tiles[row + tx], h);
            }
        }

        if (!m_valid)
        {
            m_valid = true;
            Whole = true;
            return;
        }
        Whole = false;
        CollectRects();
    }

    /// <summary>Rows of dirty tiles become spans; a span that continues one of the row above grows it downwards.</summary>
    private void CollectRects()
    {
        m_open.Clear();
        for (int ty = 0; ty < m_rows; ty++)
        {
            int row = ty * m_columns;
            int openBefore = m_open.Count;
            for (int tx = 0; tx < m_columns; tx++)
            {
                if (m_tiles[row + tx] == m_last[row + tx]) continue;
                int start = tx;
                while (tx + 1 < m_columns && m_tiles[row + tx + 1] != m_last[row + tx + 1]) tx++;
                var span = new PixelRect(start * TileSize, ty * TileSize, (tx - start + 1) * TileSize, TileSize);
                int j = FindOpen(span, openBefore);
                if (j >= 0) m_open[j] = m_open[j] with { Height = m_open[j].Height + TileSize };
                else m_open.Add(span);
            }
            // Open rectangles that did not continue into this row are finished.
            for (int j = openBefore - 1; j >= 0; j--)
            {
                var r = m_open[j];
                if (r.Y + r.Height > ty * TileSize) continue;
                m_rects.Add(r);
                m_open.RemoveAt(j);
            }
        }
        m_rects.AddRange(m_open);
        while (m_rects.Count > MaxRects) MergeCheapestPair();
        long area = 0;
        for (int i = 0; i < m_rects.Count; i++) area += (long)m_rects[i].Width * m_rects[i].Height;
        if (area > WholeFrameShare * m_columns * m_rows * TileSize * TileSize)
        {
            m_rects.Clear();
            Whole = true;
            return;
        }
        for (int i = 0; i < m_rects.Count; i++) m_rects[i] = Crop(m_rects[i]);
    }

    /// <summary>Joins the two rectangles whose bounding box adds the least area beyond their own.</summary>
    private void MergeCheapestPair()
    {
        int bestA = 0, bestB = 1;
        long bestCost = long.MaxValue;
        for (int a = 0; a < m_rects.Count; a++)
        {
            for (int b = a + 1; b < m_rects.Count; b++)
            {
                var u = Union(m_rects[a], m_rects[b]);
                long cost = Area(u) - Area(m_rects[a]) - Area(m_rects[b]);
                if (cost < bestCost) (bestCost, bestA, bestB) = (cost, a, b);
            }
        }
        m_rects[bestA] = Union(m_rects[bestA], m_rects[bestB]);
        m_rects.RemoveAt(bestB);
    }

    private static long Area(PixelRect r) => (long)r.Width * r.Height;

    private static PixelRect Union(PixelRect a, PixelRect b)
    {
        int x0 = Math.Min(a.X, b.X), y0 = Math.Min(a.Y, b.Y);
        int x1 = Math.Max(a.X + a.Width, b.X + b.Width), y1 = Math.Max(a.Y + a.Height, b.Y + b.Height);
        return new PixelRect(x0, y0, x1 - x0, y1 - y0);
    }

    private int FindOpen(PixelRect span, int count)
    {
        for (int j = 0; j < count; j++)
        {
            var r = m_open[j];
            if (r.X == span.X && r.Width == span.Width && r.Y + r.Height == span.Y) return j;
        }
        return -1;
    }

    private PixelRect Crop(PixelRect r) => new(r.X, r.Y, Math.Min(r.Width, m_width - r.X), Math.Min(r.Height, m_height - r.Y));

    private const ulong Seed = 0x9E3779B97F4A7C15UL;

    private static ulong Hash(in DrawQuad q, ulong clip)
    {
        ulong texture = q.Texture == null ? 0 : Mix((ulong)RuntimeHelpers.GetHashCode(q.Texture), (ulong)q.Texture.Version);
        ulong h = Mix(Seed, texture, clip);
        h = Mix(h, Pair(q.P0), Pair(q.P1));
        h = Mix(h, Pair(q.P2), Pair(q.P3));
        h = Mix(h, Pair(q.Uv0), Pair(q.Uv1));
        h = Mix(h, Pair(q.Uv2), Pair(q.Uv3));
        h = Mix(h, Mix(Bits(q.Color.R), Bits(q.Color.G)), Mix(Bits(q.Color.B), Bits(q.Color.A)));
        return Mix(h, Bits(q.Flash));
    }

    private static ulong Pair(Vector2 v) => ((ulong)BitConverter.SingleToUInt32Bits(v.X) << 32) | BitConverter.SingleToUInt32Bits(v.Y);

    private static ulong Bits(float f) => BitConverter.SingleToUInt32Bits(f);

    private static ulong Mix(ulong h, ulong v)
    {
        h ^= v * 0xC2B2AE3D27D4EB4FUL;
        h = BitOperations.RotateLeft(h, 31) * 0x9E3779B97F4A7C15UL;
        return h ^ (h >> 29);
    }

    private static ulong Mix(ulong h, ulong a, ulong b) => Mix(Mix(h, a), b);
}
