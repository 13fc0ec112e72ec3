using System.Numerics;

namespace Breakfield.Engine.Rendering;

/// <summary>
/// Turns a sprite drawn over a local rectangle into quads: simple, nine-sliced or tiled, flipped,
/// with its texture scrolled (wrapping inside the sprite's own region, so packed atlases work).
/// World renderers and UI images share it; <c>unitsPerPixel</c> converts the sprite's pixel
/// borders and tile size into the local units.
/// </summary>
public static class SpriteMesh
{
    public static void Emit(DrawList list, Sprite sprite, SpriteDrawMode mode, Vector2 min, Vector2 max, in Matrix3x2 toScreen,
        Color color, float flash = 0f, bool flipX = false, bool flipY = false, Vector2 uvScroll = default, float unitsPerPixel = -1f)
    {
        if (color.A <= 0f) return;
        if (unitsPerPixel <= 0f) unitsPerPixel = 1f / sprite.PixelsPerUnit;
        var ctx = new Context(list, sprite, toScreen, color, flash, flipX, flipY, Wrap(uvScroll));
        switch (mode)
        {
            case SpriteDrawMode.Sliced when sprite.HasBorder && !AtOwnSize(sprite, max - min, unitsPerPixel):
                EmitSliced(ref ctx, min, max, unitsPerPixel);
                break;
            case SpriteDrawMode.Tiled:
                EmitTiled(ref ctx, min, max, unitsPerPixel);
                break;
            default:
                ctx.Cell(min, max, Vector2.Zero, Vector2.One);
                break;
        }
    }

    // Drawn at its own size, a sliced sprite is its picture as painted: one quad, no seams.
    private static bool AtOwnSize(Sprite sprite, Vector2 size, float upp)
    {
        var own = sprite.PixelSize * upp;
        const float Tolerance = 1e-4f;
        return MathF.Abs(size.X - own.X) <= Tolerance * own.X && MathF.Abs(size.Y - own.Y) <= Tolerance * own.Y;
    }

    private static Vector2 Wrap(Vector2 s) => new(s.X - MathF.Floor(s.X), s.Y - MathF.Floor(s.Y));

    private static void EmitSliced(ref Context ctx, Vector2 min, Vector2 max, float upp)
    {
        var b = ctx.Sprite.Border; // left, bottom, right, top in pixels
        var px = ctx.Sprite.PixelSize;
        float w = max.X - min.X, h = max.Y - min.Y;
        float l = b.X * upp, r = b.Z * upp, bo = b.Y * upp, t = b.W * upp;
        // Borders wider than the rectangle shrink together so the corners still meet.
        if (l + r > w && l + r > 0) { float k = w / (l + r); l *= k; r *= k; }
        if (bo + t > h && bo + t > 0) { float k = h / (bo + t); bo *= k; t *= k; }
        Span<float> xs = stackalloc float[] { min.X, min.X + l, max.X - r, max.X };
        Span<float> ys = stackalloc float[] { min.Y, min.Y + bo, max.Y - t, max.Y };
        Span<float> fx = stackalloc float[] { 0f, b.X / px.X, 1f - b.Z / px.X, 1f };
        Span<float> fy = stackalloc float[] { 0f, b.Y / px.Y, 1f - b.W / px.Y, 1f };
        var saved = ctx.Scroll;
        ctx.Scroll = Vector2.Zero;
        for (int j = 0; j < 3; j++)
        {
            if (ys[j + 1] - ys[j] <= 1e-6f) continue;
            for (int i = 0; i < 3; i++)
            {
                if (xs[i + 1] - xs[i] <= 1e-6f) continue;
                ctx.Cell(new Vector2(xs[i], ys[j]), new Vector2(xs[i + 1], ys[j + 1]), new Vector2(fx[i], fy[j]), new Vector2(fx[i + 1], fy[j + 1]));
            }
        }
        ctx.Scroll = saved;
    }

    private static void EmitTiled(ref Context ctx, Vector2 min, Vector2 max, float upp)
    {
        var tile = ctx.Sprite.PixelSize * upp;
        if (tile.X <= 1e-6f || tile.Y <= 1e-6f) return;
        // A runaway size would make millions of quads; past this many tiles the last one stretches.
        const int MaxTilesPerAxis = 256;
        for (float y = min.Y; y < max.Y - 1e-6f; y += tile.Y)
        {
            float y1 = MathF.Min(y + tile.Y, max.Y);
            if ((max.Y - y) / tile.Y > MaxTilesPerAxis) y1 = max.Y;
            for (float x = min.X; x < max.X - 1e-6f; x += tile.X)
            {
                float x1 = MathF.Min(x + tile.X, max.X);
                if ((max.X - x) / tile.X > MaxTilesPerAxis) x1 = max.X;
                ctx.Cell(new Vector2(x, y), new Vector2(x1, y1), Vector2.Zero, new Vector2((x1 - x) / tile.X, (y1 - y) / tile.Y));
                if (x1 >= max.X) break;
            }
            if (y1 >= max.Y) break;
        }
    }

    private ref struct Context
    {
        private readonly DrawList m_list;
        private readonly Matrix3x2 m_toScreen;
        private readonly Color m_color;
        private readonly float m_flash;
        private readonly bool m_flipX, m_flipY;
        private readonly Vector4 m_uv;
        public readonly Sprite Sprite;
        public Vector2 Scroll;

        public Context(DrawList list, Sprite sprite, in Matrix3x2 toScreen, Color color, float flash, bool flipX, bool flipY, Vector2 scroll)
        {
            m_list = list;
            Sprite = sprite;
            m_toScreen = toScreen;
            m_color = color;
            m_flash = flash;
            m_flipX = flipX;
            m_flipY = flipY;
            m_uv = sprite.Uv;
            Scroll = scroll;
        }

        /// <summary>A cell of the local rectangle showing the sprite fractions f0..f1 (x from the left, y from the bottom).</summary>
        public void Cell(Vector2 min, Vector2 max, Vector2 f0, Vector2 f1)
        {
            if (Scroll == Vector2.Zero)
            {
                Quad(min, max, f0, f1);
                return;
            }
            // Shift the fractions by the scroll and split where they pass the sprite's edge.
            Span<Vector4> xs = stackalloc Vector4[2];
            Span<Vector4> ys = stackalloc Vector4[2];
            int nx = Split(min.X, max.X, f0.X + Scroll.X, f1.X + Scroll.X, xs);
            int ny = Split(min.Y, max.Y, f0.Y + Scroll.Y, f1.Y + Scroll.Y, ys);
            for (int j = 0; j < ny; j++)
            {
                for (int i = 0; i < nx; i++)
                {
                    Quad(new Vector2(xs[i].X, ys[j].X), new Vector2(xs[i].Y, ys[j].Y), new Vector2(xs[i].Z, ys[j].Z), new Vector2(xs[i].W, ys[j].W));
                }
            }
        }

        /// <summary>One or two spans (local from, local to, fraction from, fraction to) along one axis.</summary>
        private static int Split(float lo, float hi, float s0, float s1, Span<Vector4> spans)
        {
            if (s0 >= 1f) { s0 -= 1f; s1 -= 1f; }
            if (s1 <= 1f + 1e-6f)
            {
                spans[0] = new Vector4(lo, hi, s0, s1);
                return 1;
            }
            float mid = lo + (hi - lo) * (1f - s0) / (s1 - s0);
            spans[0] = new Vector4(lo, mid, s0, 1f);
            spans[1] = new Vector4(mid, hi, 0f, s1 - 1f);
            return 2;
        }

        private void Quad(Vector2 min, Vector2 max, Vector2 f0, Vector2 f1)
        {
            float u0 = m_flipX ? 1f - f0.X : f0.X, u1 = m_flipX ? 1f - f1.X : f1.X;
            float v0 = m_flipY ? 1f - f0.Y : f0.Y, v1 = m_flipY ? 1f - f1.Y : f1.Y;
            float uw = m_uv.Z - m_uv.X, vh = m_uv.W - m_uv.Y;
            // Texture v runs downwards; sprite fractions run upwards.
            var uv = new Vector4(m_uv.X + u0 * uw, m_uv.W - v1 * vh, m_uv.X + u1 * uw, m_uv.W - v0 * vh);
            m_list.AddRect(Sprite.Texture, min, max, uv, m_toScreen, m_color, m_flash);
        }
    }
}
