using System.Numerics;

namespace Breakfield.Engine.Rendering;

/// <summary>
/// A ribbon behind a moving object: a point is dropped whenever the object has moved
/// <see cref="MinVertexDistance"/>, each point lives <see cref="Lifetime"/> seconds of scaled time, and the
/// width and colour run from the start values at the object to the end values at the tail.
/// Hidden (<see cref="Emitting"/> false) it drops no points and draws nothing.
/// </summary>
public sealed class TrailRenderer : Renderer, IColorTarget
{
    private const int MaxPoints = 256;
    private readonly Vector2[] m_points = new Vector2[MaxPoints];
    private readonly float[] m_born = new float[MaxPoints];
    private int m_first, m_count;
    private float m_clock;
    private bool m_emitting = true;

    /// <summary>Seconds a point lives.</summary>
    public float Lifetime { get; set; } = 0.4f;

    public float StartWidth { get; set; } = 0.24f;

    public float EndWidth { get; set; }

    /// <summary>Tint of the whole trail (multiplies the start and end colours).</summary>
    public Color Color { get; set; } = Color.White;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    public float MinVertexDistance { get; set; } = 0.05f;

    /// <summary>A picture stretched along the trail; null draws it flat.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>False hides the trail and forgets its points (the ball held on the paddle).</summary>
    public bool Emitting
    {
        get => m_emitting;
        set
        {
            if (m_emitting == value) return;
            m_emitting = value;
            Clear();
        }
    }

    public int PointCount => m_count;

    /// <summary>Forgets every point, so the trail starts again from where the object is.</summary>
    public void Clear()
    {
        m_first = 0;
        m_count = 0;
    }

    protected override void OnEnable() => Clear();

    protected override void LateUpdate()
    {
        m_clock += Runtime.Time.DeltaTime;
        float life = MathF.Max(Lifetime, 0f);
        while (m_count > 0 && m_clock - m_born[m_first] >= life)
        {
            m_first = (m_first + 1) % MaxPoints;
            m_count--;
        }
        if (!m_emitting || life <= 0f) return;
        var p = Transform.Position;
        var here = new Vector2(p.X, p.Y);
        if (m_count > 0 && Vector2.DistanceSquared(PointAt(m_count - 1), here) < MinVertexDistance * MinVertexDistance) return;
        if (m_count == MaxPoints)
        {
            m_first = (m_first + 1) % MaxPoints;
            m_count--;
        }
        int slot = (m_first + m_count) % MaxPoints;
        m_points[slot] = here;
        m_born[slot] = m_clock;
        m_count++;
    }

    private Vector2 PointAt(int i) => m_points[(m_first + i) % MaxPoints];

    private float AgeAt(int i) => m_clock - m_born[(m_first + i) % MaxPoints];

    /// <summary>Point k of the ribbon: 0 is the object itself, then the stored points newest first.</summary>
    private Vector2 RibbonPoint(int k, Vector2 head) => k == 0 ? head : PointAt(m_count - k);

    protected internal override void Draw(DrawList list, in RenderView view)
    {
        if (!m_emitting || m_count == 0 || Lifetime <= 0f) return;
        var p = Transform.Position;
        var head = new Vector2(p.X, p.Y);
        int n = m_count + 1;
        var m = view.WorldToScreenMatrix;
        var texture = Sprite?.Texture;
        var uv = Sprite?.Uv ?? new Vector4(0, 0, 1, 1);
        Vector2 prevLeft = default, prevRight = default;
        Color prevColour = default;
        float prevU = 0f;
        for (int k = 0; k < n; k++)
        {
            var world = RibbonPoint(k, head);
            float age = k == 0 ? 0f : AgeAt(m_count - k);
            float t = Math.Clamp(age / Lifetime, 0f, 1f);
            float width = StartWidth + (EndWidth - StartWidth) * t;
            var colour = Color.Lerp(StartColor, EndColor, t) * Color;
            var dir = RibbonPoint(Math.Max(k - 1, 0), head) - RibbonPoint(Math.Min(k + 1, n - 1), head);
            dir = dir.LengthSquared() < 1e-12f ? new Vector2(0, 1) : Vector2.Normalize(dir);
            var normal = new Vector2(-dir.Y, dir.X) * (width * 0.5f);
            var left = Vector2.Transform(world + normal, m);
            var right = Vector2.Transform(world - normal, m);
            float u = uv.X + (uv.Z - uv.X) * t;
            if (k > 0)
            {
                list.Add(new DrawQuad
                {
                    Texture = texture,
                    P0 = prevLeft, P1 = left, P2 = right, P3 = prevRight,
                    Uv0 = new Vector2(prevU, uv.Y), Uv1 = new Vector2(u, uv.Y), Uv2 = new Vector2(u, uv.W), Uv3 = new Vector2(prevU, uv.W),
                    Color = Color.Lerp(prevColour, colour, 0.5f),
                });
            }
            prevLeft = left;
            prevRight = right;
            prevColour = colour;
            prevU = u;
        }
    }
}
