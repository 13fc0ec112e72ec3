using System.Numerics;

namespace Breakfield.Engine.Rendering;

/// <summary>
/// A polyline through points in world space (or the object's space), drawn solid at a width or
/// as a row of dots every <see cref="DotSpacing"/> units, starting <see cref="DotPhase"/> units in
/// (move the phase to make the dots flow).
/// </summary>
public sealed class LineRenderer : Renderer, IColorTarget
{
    private readonly List<Vector3> m_points = new();

    public Color Color { get; set; } = Color.White;

    public float Width { get; set; } = 0.05f;

    /// <summary>Points are world positions; false reads them in the object's own space.</summary>
    public bool UseWorldSpace { get; set; } = true;

    public bool Dotted { get; set; }

    public float DotSpacing { get; set; } = 0.25f;

    /// <summary>Dot diameter in world units.</summary>
    public float DotSize { get; set; } = 0.1f;

    public float DotPhase { get; set; }

    /// <summary>The dot picture; null uses the engine's soft disc.</summary>
    public Sprite? DotSprite { get; set; }

    public int PointCount => m_points.Count;

    public Vector3 GetPoint(int index) => m_points[index];

    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        m_points.Clear();
        for (int i = 0; i < points.Length; i++) m_points.Add(points[i]);
    }

    public void AddPoint(Vector3 point) => m_points.Add(point);

    public void ClearPoints() => m_points.Clear();

    private Vector2 WorldPoint(int i)
    {
        var p = m_points[i];
        if (!UseWorldSpace) p = Transform.TransformPoint(p);
        return new Vector2(p.X, p.Y);
    }

    protected internal override void Draw(DrawList list, in RenderView view)
    {
        if (m_points.Count < 2 || Color.A <= 0f) return;
        var m = view.WorldToScreenMatrix;
        if (!Dotted)
        {
            for (int i = 1; i < m_points.Count; i++)
                list.AddLine(Vector2.Transform(WorldPoint(i - 1), m), Vector2.Transform(WorldPoint(i), m), Width * view.PixelsPerUnit, Color);
            return;
        }
        if (DotSpacing <= 1e-4f) return;
        var sprite = DotSprite ?? Runtime.Rendering.CircleSprite;
        float half = DotSize * 0.5f;
        var uv = sprite.Uv;
        // Distance to the next dot from the start of the current segment.
        float next = DotPhase % DotSpacing;
        if (next < 0f) next += DotSpacing;
        for (int i = 1; i < m_points.Count; i++)
        {
            var a = WorldPoint(i - 1);
            var b = WorldPoint(i);
            float len = Vector2.Distance(a, b);
            while (next <= len)
            {
                var c = a + (b - a) * (len > 0f ? next / len : 0f);
                list.AddRect(sprite.Texture, c - new Vector2(half), c + new Vector2(half), uv, m, Color);
                next += DotSpacing;
            }
            next -= len;
        }
    }
}
