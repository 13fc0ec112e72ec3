using System.Numerics;
using Breakfield.Engine.Rendering;

namespace Breakfield.Engine.UI;

/// <summary>
/// A bright slanted band that sweeps across its rectangle (put it on an image, after the image), then
/// rests and sweeps again, while <see cref="IsOn"/>. Unscaled time, so it shines in a paused level.
/// </summary>
public sealed class UIShine : UIGraphic
{
    private float m_clock;

    public UIShine()
    {
        RaycastTarget = false;
        Color = new Color(1f, 1f, 1f, 0.45f);
    }

    public bool IsOn { get; set; } = true;

    /// <summary>Seconds one sweep takes.</summary>
    public float SweepSeconds { get; set; } = 0.7f;

    /// <summary>Seconds of rest between sweeps.</summary>
    public float RestSeconds { get; set; } = 1.6f;

    /// <summary>Band width as a share of the rectangle's width.</summary>
    public float BandWidth { get; set; } = 0.28f;

    /// <summary>Where the band is: 0..1 across while sweeping, negative while resting.</summary>
    public float Progress => m_clock < SweepSeconds ? m_clock / MathF.Max(1e-3f, SweepSeconds) : -1f;

    protected override void OnEnable()
    {
        base.OnEnable();
        m_clock = 0f;
    }

    protected override void Update()
    {
        if (!IsOn)
        {
            m_clock = 0f;
            return;
        }
        m_clock += Time.UnscaledDeltaTime;
        if (m_clock >= SweepSeconds + RestSeconds) m_clock -= SweepSeconds + RestSeconds;
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, float pixelsPerCanvasUnit)
    {
        float t = Progress;
        if (!IsOn || t < 0f) return;
        var colour = DrawColor;
        if (colour.A <= 0f) return;
        var r = RectTransform.Rect;
        float band = r.Width * BandWidth;
        float slant = r.Height * 0.35f;
        // From fully left of the rectangle to fully right of it.
        float x = r.X - band - slant + (r.Width + band + 2f * slant) * t;
        var a = Vector2.Transform(new Vector2(x + slant, r.YMax), toScreen);
        var b = Vector2.Transform(new Vector2(x + slant + band, r.YMax), toScreen);
        var c = Vector2.Transform(new Vector2(x + band, r.Y), toScreen);
        var d = Vector2.Transform(new Vector2(x, r.Y), toScreen);
        var tl = Vector2.Transform(new Vector2(r.X, r.YMax), toScreen);
        var br = Vector2.Transform(new Vector2(r.XMax, r.Y), toScreen);
        list.PushClip(new ScreenRect(MathF.Min(tl.X, br.X), MathF.Min(tl.Y, br.Y), MathF.Abs(br.X - tl.X), MathF.Abs(br.Y - tl.Y)));
        list.Add(new DrawQuad { P0 = a, P1 = b, P2 = c, P3 = d, Color = colour });
        list.PopClip();
    }
}
