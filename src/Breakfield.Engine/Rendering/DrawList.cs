using System.Numerics;

namespace Breakfield.Engine.Rendering;

/// <summary>
/// The frame's draw commands in drawing order: quads (sprites, glyphs, lines, particles) and the clip
/// rectangles they are cut by. Renderers and the UI append to it; the backend draws it as it stands.
/// Storage is reused from frame to frame, so a steady frame allocates nothing.
/// </summary>
public sealed class DrawList
{
    private DrawQuad[] m_quads = new DrawQuad[1024];
    private readonly List<ScreenRect> m_clips = new();
    private readonly List<int> m_clipStack = new();

    public int Count { get; private set; }

    /// <summary>The quads drawn so far this frame (index below <see cref="Count"/>).</summary>
    public ReadOnlySpan<DrawQuad> Quads => m_quads.AsSpan(0, Count);

    public ref DrawQuad this[int index] => ref m_quads[index];

    /// <summary>Clip rectangles referenced by <see cref="DrawQuad.Clip"/>.</summary>
    public IReadOnlyList<ScreenRect> Clips => m_clips;

    /// <summary>The clip that new quads get (-1 for none).</summary>
    public int CurrentClip => m_clipStack.Count == 0 ? -1 : m_clipStack[^1];

    /// <summary>Room for this many quads in a frame before the list grows.</summary>
    public int Capacity => m_quads.Length;

    /// <summary>Makes room for at least this many quads a frame.</summary>
    public void Reserve(int quads)
    {
        if (quads > m_quads.Length) Array.Resize(ref m_quads, quads);
    }

    public void Clear()
    {
        Count = 0;
        m_clips.Clear();
        m_clipStack.Clear();
    }

    /// <summary>Cuts what follows to a rectangle (inside any clip already pushed) until <see cref="PopClip"/>.</summary>
    public void PushClip(ScreenRect rect)
    {
        int current = CurrentClip;
        if (current >= 0) rect = rect.Intersect(m_clips[current]);
        m_clips.Add(rect);
        m_clipStack.Add(m_clips.Count - 1);
    }

    public void PopClip()
    {
        if (m_clipStack.Count > 0) m_clipStack.RemoveAt(m_clipStack.Count - 1);
    }

    /// <summary>Appends a quad; its clip is set to the current one.</summary>
    public void Add(in DrawQuad quad)
    {
        if (Count == m_quads.Length) Array.Resize(ref m_quads, m_quads.Length * 2);
        ref var q = ref m_quads[Count++];
        q = quad;
        q.Clip = CurrentClip;
    }

    /// <summary>
    /// Appends a rectangle given in some local space (x right, y up) mapped to the window by
    /// <paramref name="toScreen"/>, with texture coordinates left, top, right, bottom.
    /// </summary>
    public void AddRect(Texture? texture, Vector2 min, Vector2 max, Vector4 uv, in Matrix3x2 toScreen, Color color, float flash = 0f)
    {
        if (color.A <= 0f) return;
        var q = new DrawQuad
        {
            Texture = texture,
            P0 = Vector2.Transform(new Vector2(min.X, max.Y), toScreen),
            P1 = Vector2.Transform(max, toScreen),
            P2 = Vector2.Transform(new Vector2(max.X, min.Y), toScreen),
            P3 = Vector2.Transform(min, toScreen),
            Uv0 = new Vector2(uv.X, uv.Y),
            Uv1 = new Vector2(uv.Z, uv.Y),
            Uv2 = new Vector2(uv.Z, uv.W),
            Uv3 = new Vector2(uv.X, uv.W),
            Color = color,
            Flash = flash,
        };
        Add(q);
    }

    /// <summary>An untextured rectangle in window pixels (panels, debug views).</summary>
    public void AddScreenRect(ScreenRect rect, Color color)
    {
        if (color.A <= 0f) return;
        Add(new DrawQuad
        {
            P0 = new Vector2(rect.X, rect.Y),
            P1 = new Vector2(rect.Right, rect.Y),
            P2 = new Vector2(rect.Right, rect.Bottom),
            P3 = new Vector2(rect.X, rect.Bottom),
            Color = color,
        });
    }

    /// <summary>A straight segment of a width, both ends given in window pixels.</summary>
    public void AddLine(Vector2 a, Vector2 b, float width, Color color, Texture? texture = null, Vector4 uv = default)
    {
        var d = b - a;
        float len = d.Length();
        if (len < 1e-4f || color.A <= 0f) return;
        var n = new Vector2(-d.Y, d.X) / len * (width * 0.5f);
        Add(new DrawQuad
        {
            Texture = texture,
            P0 = a + n, P1 = b + n, P2 = b - n, P3 = a - n,
            Uv0 = new Vector2(uv.X, uv.Y), Uv1 = new Vector2(uv.Z, uv.Y), Uv2 = new Vector2(uv.Z, uv.W), Uv3 = new Vector2(uv.X, uv.W),
            Color = color,
        });
    }
}
