using Breakfield.Engine.Core;

namespace Breakfield.Engine.UI;

/// <summary>Where children sit in the free space of a layout group (and where text sits in its box).</summary>
public enum UIAlignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>Inner margins of a layout group, in canvas units.</summary>
public readonly record struct UIPadding(float Left, float Right, float Top, float Bottom)
{
    public static UIPadding All(float v) => new(v, v, v, v);
}

/// <summary>
/// Lays out the active children of its object in a row (<see cref="HorizontalLayoutGroup"/>) or a
/// column (<see cref="VerticalLayoutGroup"/>) in sibling order, with padding, spacing and alignment.
/// With child size control on an axis the children take their preferred sizes (shrunk towards their
/// minimum when space runs short, grown by flexible share or force-expand when space is left).
/// Its own preferred size (for fit-to-content) is the children's sum along the row and maximum across.
/// </summary>
public abstract class LayoutGroup : Component
{
    private readonly List<RectTransform> m_children = new();
    private UIPadding m_padding;
    private float m_spacing;
    private UIAlignment m_alignment = UIAlignment.UpperLeft;
    private bool m_controlWidth;
    private bool m_controlHeight;
    private bool m_expandWidth;
    private bool m_expandHeight;

    /// <summary>0 for a row, 1 for a column.</summary>
    protected abstract int MainAxis { get; }

    public UIPadding Padding { get => m_padding; set { m_padding = value; Dirty(); } }

    public float Spacing { get => m_spacing; set { m_spacing = value; Dirty(); } }

    public UIAlignment ChildAlignment { get => m_alignment; set { m_alignment = value; Dirty(); } }

    public bool ControlChildWidth { get => m_controlWidth; set { m_controlWidth = value; Dirty(); } }

    public bool ControlChildHeight { get => m_controlHeight; set { m_controlHeight = value; Dirty(); } }

    public bool ChildForceExpandWidth { get => m_expandWidth; set { m_expandWidth = value; Dirty(); } }

    public bool ChildForceExpandHeight { get => m_expandHeight; set { m_expandHeight = value; Dirty(); } }

    protected override void OnEnable() => Dirty();

    protected override void OnDisable() => Dirty();

    private void Dirty()
    {
        if (Object != null) UISystem.Of(Runtime).MarkLayoutDirty();
    }

    private bool Controls(int axis) => axis == 0 ? m_controlWidth : m_controlHeight;

    private bool Expands(int axis) => axis == 0 ? m_expandWidth : m_expandHeight;

    private float PadStart(int axis) => axis == 0 ? m_padding.Left : m_padding.Top;

    private float PadTotal(int axis) => axis == 0 ? m_padding.Left + m_padding.Right : m_padding.Top + m_padding.Bottom;

    private float AlignFactor(int axis)
    {
        int i = (int)m_alignment;
        return axis == 0 ? (i % 3) * 0.5f : (i / 3) * 0.5f;
    }

    private void GatherChildren()
    {
        m_children.Clear();
        var kids = Transform.Children;
        for (int i = 0; i < kids.Count; i++)
        {
            var o = kids[i].Object;
            if (!o.ActiveInHierarchy) continue;
            var rt = o.GetComponent<RectTransform>();
            if (rt == null) continue;
            var le = o.GetComponent<LayoutElement>();
            if (le != null && le.IsActiveAndEnabled && le.IgnoreLayout) continue;
            m_children.Add(rt);
        }
    }

    private static float FixedSize(RectTransform c, int axis) =>
        c.StretchesAlong(axis) ? c.SettledSize.Get(axis) : c.SizeDelta.Get(axis);

    private void ChildSizes(RectTransform c, int axis, out float min, out float pref, out float flex)
    {
        if (Controls(axis))
        {
            min = c.MinSize.Get(axis);
            pref = MathF.Max(min, c.PreferredSize.Get(axis));
            flex = c.FlexibleSize.Get(axis);
            if (Expands(axis)) flex = MathF.Max(flex, 1f);
        }
        else
        {
            min = pref = FixedSize(c, axis);
            flex = Expands(axis) ? 1f : 0f;
        }
    }

    /// <summary>The group's own min, preferred and flexible size along an axis, children's sizes known.</summary>
    internal void Calculate(int axis, out float min, out float pref, out float flex)
    {
        GatherChildren();
        float pad = PadTotal(axis);
        min = pref = flex = 0f;
        bool main = axis == MainAxis;
        for (int i = 0; i < m_children.Count; i++)
        {
            ChildSizes(m_children[i], axis, out float cmin, out float cpref, out float cflex);
            if (main)
            {
                min += cmin;
                pref += cpref;
                flex += cflex;
            }
            else
            {
                min = MathF.Max(min, cmin);
                pref = MathF.Max(pref, cpref);
                flex = MathF.Max(flex, cflex);
            }
        }
        if (main && m_children.Count > 1)
        {
            min += m_spacing * (m_children.Count - 1);
            pref += m_spacing * (m_children.Count - 1);
        }
        min += pad;
        pref += pad;
    }

    /// <summary>Sets the children's sizes and offsets along an axis from this group's settled size.</summary>
    internal void Drive(int axis, float ownSize)
    {
        GatherChildren();
        float available = ownSize - PadTotal(axis);
        float align = AlignFactor(axis);
        if (axis != MainAxis)
        {
            for (int i = 0; i < m_children.Count; i++)
            {
                var c = m_children[i];
                ChildSizes(c, axis, out float cmin, out float cpref, out float cflex);
                float size = Controls(axis) ? Math.Clamp(available, cmin, cflex > 0f ? MathF.Max(available, cmin) : cpref) : cpref;
                c.SetDriven(axis, PadStart(axis) + (available - size) * align, size);
            }
            return;
        }

        float totalMin = 0f, totalPref = 0f, totalFlex = 0f;
        for (int i = 0; i < m_children.Count; i++)
        {
            ChildSizes(m_children[i], axis, out float cmin, out float cpref, out float cflex);
            totalMin += cmin;
            totalPref += cpref;
            totalFlex += cflex;
        }
        float spacingTotal = m_children.Count > 1 ? m_spacing * (m_children.Count - 1) : 0f;
        float room = available - spacingTotal;
        float shrink = 1f; // 1: preferred sizes; below: towards the minimum
        if (room < totalPref && totalPref > totalMin) shrink = Math.Clamp((room - totalMin) / (totalPref - totalMin), 0f, 1f);
        float extra = MathF.Max(0f, room - totalPref);
        bool grows = Controls(axis) && totalFlex > 0f && extra > 0f;

        float used = spacingTotal;
        for (int i = 0; i < m_children.Count; i++)
        {
            ChildSizes(m_children[i], axis, out float cmin, out float cpref, out float cflex);
            used += Size(cmin, cpref, cflex, shrink, grows ? extra * cflex / totalFlex : 0f);
        }
        float pos = PadStart(axis) + MathF.Max(0f, available - used) * align;
        for (int i = 0; i < m_children.Count; i++)
        {
            var c = m_children[i];
            ChildSizes(c, axis, out float cmin, out float cpref, out float cflex);
            float size = Size(cmin, cpref, cflex, shrink, grows ? extra * cflex / totalFlex : 0f);
            c.SetDriven(axis, pos, size);
            pos += size + m_spacing;
        }
    }

    private static float Size(float min, float pref, float flex, float shrink, float grow) =>
        (shrink < 1f ? min + (pref - min) * shrink : pref) + grow;
}

/// <summary>Lays out its children left to right.</summary>
public sealed class HorizontalLayoutGroup : LayoutGroup
{
    protected override int MainAxis => 0;
}

/// <summary>Lays out its children top to bottom.</summary>
public sealed class VerticalLayoutGroup : LayoutGroup
{
    protected override int MainAxis => 1;
}
