using Breakfield.Engine.Core;

namespace Breakfield.Engine.UI;

/// <summary>Something that knows how big it wants to be along an axis (text, an image's sprite).</summary>
public interface ILayoutSource
{
    /// <summary>Preferred size along axis 0 (width) or 1 (height); for height the width is already settled.</summary>
    float GetPreferredSize(int axis);
}

/// <summary>
/// Overrides the sizes a layout group and fit-to-content read from its object; a negative value
/// leaves that size to the object's content. <see cref="IgnoreLayout"/> takes the object out of its
/// parent's group.
/// </summary>
public sealed class LayoutElement : Component
{
    private bool m_ignore;
    private float m_minWidth = -1f, m_minHeight = -1f;
    private float m_prefWidth = -1f, m_prefHeight = -1f;
    private float m_flexWidth = -1f, m_flexHeight = -1f;

    public bool IgnoreLayout { get => m_ignore; set { m_ignore = value; Dirty(); } }
    public float MinWidth { get => m_minWidth; set { m_minWidth = value; Dirty(); } }
    public float MinHeight { get => m_minHeight; set { m_minHeight = value; Dirty(); } }
    public float PreferredWidth { get => m_prefWidth; set { m_prefWidth = value; Dirty(); } }
    public float PreferredHeight { get => m_prefHeight; set { m_prefHeight = value; Dirty(); } }
    public float FlexibleWidth { get => m_flexWidth; set { m_flexWidth = value; Dirty(); } }
    public float FlexibleHeight { get => m_flexHeight; set { m_flexHeight = value; Dirty(); } }

    protected override void OnEnable() => Dirty();

    protected override void OnDisable() => Dirty();

    private void Dirty()
    {
        if (Object != null) UISystem.Of(Runtime).MarkLayoutDirty();
    }

    internal void Apply(int axis, ref float min, ref float pref, ref float flex)
    {
        float m = axis == 0 ? m_minWidth : m_minHeight;
        float p = axis == 0 ? m_prefWidth : m_prefHeight;
        float f = axis == 0 ? m_flexWidth : m_flexHeight;
        if (m >= 0f) min = m;
        if (p >= 0f) pref = p;
        if (f >= 0f) flex = f;
    }
}

public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}

/// <summary>Sizes its own rectangle to its content (a layout group's or a text's preferred size).</summary>
public sealed class ContentSizeFitter : Component
{
    private FitMode m_horizontal;
    private FitMode m_vertical;

    public FitMode HorizontalFit { get => m_horizontal; set { m_horizontal = value; Dirty(); } }

    public FitMode VerticalFit { get => m_vertical; set { m_vertical = value; Dirty(); } }

    protected override void OnEnable() => Dirty();

    private void Dirty()
    {
        if (Object != null) UISystem.Of(Runtime).MarkLayoutDirty();
    }

    internal FitMode Fit(int axis) => axis == 0 ? m_horizontal : m_vertical;
}
