using Breakfield.Engine.Core;
using Breakfield.Engine.UI;

namespace Breakfield.Lobby;

/// <summary>
/// Gives a row of like labels one size: each is fitted from the full size, and all take the
/// smallest, so a long word does not leave its neighbours' letters looking bigger. The fit waits
/// for the row's boxes to be laid out (a scene sets its texts before its canvas first settles).
/// </summary>
public sealed class LabelRowSize : Component
{
    private UIText[] m_labels = System.Array.Empty<UIText>();
    private float m_fullSize;
    private bool m_dirty;

    public void Setup(float fullSize, params UIText[] labels)
    {
        m_fullSize = fullSize;
        m_labels = labels;
        m_dirty = true;
    }

    /// <summary>Fits the row again (its texts changed).</summary>
    public void Refit()
    {
        m_dirty = true;
        Fit();
    }

    protected override void LateUpdate()
    {
        if (m_dirty) Fit();
    }

    private void Fit()
    {
        foreach (var label in m_labels)
        {
            var box = label.RectTransform.Size;
            if (box.X <= 0f || box.Y <= 0f) return;
        }
        float size = m_fullSize;
        foreach (var label in m_labels)
        {
            label.FontSize = m_fullSize;
            size = MathF.Min(size, label.Layout.FontSize);
        }
        foreach (var label in m_labels) label.FontSize = size;
        m_dirty = false;
    }
}
