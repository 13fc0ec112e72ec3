using System.Numerics;
using Breakfield.Engine.Core;

namespace Breakfield.Engine.UI;

/// <summary>
/// The rectangle of a UI object inside its parent's rectangle. Anchors (min and max, 0..1 of the
/// parent) fix a reference point or a stretched span; the size is the span plus
/// <see cref="SizeDelta"/>; the pivot (0..1 of the own rectangle) sits at the anchor reference plus
/// <see cref="AnchoredPosition"/>. Canvas units, y up. The layout writes the pivot position into the
/// transform's local x and y; moving the transform directly is taken into the anchored position at
/// the next settle, so tweens of the transform and the layout agree.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 m_anchorMin = new(0.5f, 0.5f);
    private Vector2 m_anchorMax = new(0.5f, 0.5f);
    private Vector2 m_pivot = new(0.5f, 0.5f);
    private Vector2 m_anchoredPosition;
    private Vector2 m_sizeDelta = new(100f, 100f);

    // Settled values: own size, pivot position in the parent's space, and layout sizes.
    internal Vector2 SettledSize;
    internal Vector2 SettledPosition;
    internal Vector2 WrittenPosition;
    internal bool HasWritten;
    internal Vector2 MinSize;
    internal Vector2 PreferredSize;
    internal Vector2 FlexibleSize;

    public Vector2 AnchorMin
    {
        get => m_anchorMin;
        set { if (m_anchorMin != value) { m_anchorMin = value; MarkDirty(); } }
    }

    public Vector2 AnchorMax
    {
        get => m_anchorMax;
        set { if (m_anchorMax != value) { m_anchorMax = value; MarkDirty(); } }
    }

    public Vector2 Pivot
    {
        get => m_pivot;
        set { if (m_pivot != value) { m_pivot = value; MarkDirty(); } }
    }

    /// <summary>Offset of the pivot from the anchor reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get { AdoptTransformMove(); return m_anchoredPosition; }
        set { AdoptTransformMove(); if (m_anchoredPosition != value) { m_anchoredPosition = value; MarkDirty(); } }
    }

    /// <summary>Size minus the anchor span (the plain size when both anchors meet).</summary>
    public Vector2 SizeDelta
    {
        get => m_sizeDelta;
        set { if (m_sizeDelta != value) { m_sizeDelta = value; MarkDirty(); } }
    }

    /// <summary>The settled size in canvas units.</summary>
    public Vector2 Size
    {
        get { UISystem.Of(Runtime).EnsureSettled(); return SettledSize; }
    }

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The settled rectangle in the object's own space: (x, y) is the lower-left corner.</summary>
    public UIRect Rect
    {
        get
        {
            var s = Size;
            return new UIRect(-m_pivot.X * s.X, -m_pivot.Y * s.Y, s.X, s.Y);
        }
    }

    /// <summary>The nearest rect transform above this one, or null at a canvas root.</summary>
    public RectTransform? ParentRect => Object.Parent?.GetComponent<RectTransform>();

    /// <summary>Stretches over the parent with the given inset on every side.</summary>
    public void Stretch(float inset = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        AnchoredPosition = Vector2.Zero;
        SizeDelta = new Vector2(-2f * inset, -2f * inset);
    }

    /// <summary>Places a fixed-size rectangle: anchor point and pivot both at <paramref name="anchor"/>.</summary>
    public void Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = anchor;
        AnchoredPosition = position;
        SizeDelta = size;
    }

    /// <summary>Sets the size along one axis (0 x, 1 y) keeping the current anchors.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var parent = ParentRect;
        float span = parent == null ? 0f : parent.Size.Get(axis) * (m_anchorMax.Get(axis) - m_anchorMin.Get(axis));
        SizeDelta = m_sizeDelta.With(axis, size - span);
    }

    /// <summary>A point in canvas space (the canvas root's space) moved into this object's space.</summary>
    public Vector2 CanvasToLocal(Vector2 canvasPoint)
    {
        UISystem.Of(Runtime).EnsureSettled();
        var p = Transform.InverseTransformPoint(new Vector3(canvasPoint, 0f));
        return new Vector2(p.X, p.Y);
    }

    /// <summary>A point of this object's space in canvas space.</summary>
    public Vector2 LocalToCanvas(Vector2 localPoint)
    {
        UISystem.Of(Runtime).EnsureSettled();
        var p = Transform.TransformPoint(new Vector3(localPoint, 0f));
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Whether a canvas-space point lies inside the settled rectangle (rotation and scale included).</summary>
    public bool ContainsCanvasPoint(Vector2 canvasPoint) => Rect.Contains(CanvasToLocal(canvasPoint));

    /// <summary>Asks for the layout to be settled again before it is next read or drawn.</summary>
    public void MarkDirty()
    {
        if (Object != null) UISystem.Of(Runtime).MarkLayoutDirty();
    }

    // An object placed before it became a rectangle keeps its place (anchors at the parent's centre).
    protected override void Awake()
    {
        var lp = Transform.LocalPosition;
        if (!HasWritten && m_anchoredPosition == Vector2.Zero && (lp.X != 0f || lp.Y != 0f)) m_anchoredPosition = new Vector2(lp.X, lp.Y);
    }

    protected override void OnEnable() => MarkDirty();

    protected override void OnDisable() => MarkDirty();

    // The transform was moved since the layout last wrote it: keep the move.
    internal void AdoptTransformMove()
    {
        if (!HasWritten || Object == null) return;
        var lp = Transform.LocalPosition;
        var now = new Vector2(lp.X, lp.Y);
        if (now == WrittenPosition) return;
        m_anchoredPosition += now - WrittenPosition;
        WrittenPosition = now;
        SettledPosition = now;
        MarkDirty();
    }

    // Driven by a layout group along one axis: top-left anchoring in the parent, size and offset from the top-left.
    internal void SetDriven(int axis, float offsetFromStart, float size)
    {
        if (axis == 0)
        {
            m_anchorMin.X = 0f;
            m_anchorMax.X = 0f;
            m_sizeDelta.X = size;
            m_anchoredPosition.X = offsetFromStart + m_pivot.X * size;
        }
        else
        {
            m_anchorMin.Y = 1f;
            m_anchorMax.Y = 1f;
            m_sizeDelta.Y = size;
            m_anchoredPosition.Y = -offsetFromStart - (1f - m_pivot.Y) * size;
        }
    }

    internal void SetSizeDeltaAxis(int axis, float value) => m_sizeDelta = m_sizeDelta.With(axis, value);

    // Settles this rectangle along one axis from the parent's settled size and pivot.
    internal void SettleAxis(int axis, float parentSize, float parentPivot)
    {
        float parentMin = -parentPivot * parentSize;
        float aMin = parentMin + m_anchorMin.Get(axis) * parentSize;
        float aMax = parentMin + m_anchorMax.Get(axis) * parentSize;
        float size = aMax - aMin + m_sizeDelta.Get(axis);
        SettledSize = SettledSize.With(axis, size);
        SettledPosition = SettledPosition.With(axis, aMin + (aMax - aMin) * m_pivot.Get(axis) + m_anchoredPosition.Get(axis));
    }

    internal void SettleAsRoot(Vector2 size)
    {
        m_anchorMin = m_anchorMax = m_pivot = new Vector2(0.5f, 0.5f);
        m_anchoredPosition = Vector2.Zero;
        m_sizeDelta = size;
        SettledSize = size;
        SettledPosition = Vector2.Zero;
    }

    internal void WritePosition()
    {
        var lp = Transform.LocalPosition;
        if (lp.X != SettledPosition.X || lp.Y != SettledPosition.Y)
            Transform.LocalPosition = new Vector3(SettledPosition, lp.Z);
        WrittenPosition = SettledPosition;
        HasWritten = true;
    }

    internal bool StretchesAlong(int axis) => m_anchorMin.Get(axis) != m_anchorMax.Get(axis);
}
