using Breakfield.Engine.Core;

namespace Breakfield.Engine.Rendering;

/// <summary>
/// Base of everything drawn in the world. Each frame the active renderers are ordered by sorting
/// layer, then order in layer, then world z (far, larger z, first), then hierarchy order, and each
/// appends its quads to the draw list.
/// </summary>
public abstract class Renderer : Component
{
    private string m_sortingLayer = SortingLayers.Default;
    private int m_layerIndex;
    private int m_layerVersion = -1;
    private int m_sortingOrder;

    /// <summary>The sorting layer by name.</summary>
    public string SortingLayer
    {
        get => m_sortingLayer;
        set
        {
            value ??= SortingLayers.Default;
            if (value == m_sortingLayer) return;
            m_sortingLayer = value;
            m_layerVersion = -1;
            KeysChanged();
        }
    }

    /// <summary>Order inside the sorting layer; higher draws later (in front).</summary>
    public int SortingOrder
    {
        get => m_sortingOrder;
        set
        {
            if (value == m_sortingOrder) return;
            m_sortingOrder = value;
            KeysChanged();
        }
    }

    /// <summary>Waiting in the kept draw order's list of changes.</summary>
    internal bool DrawQueued { get; set; }

    private void KeysChanged()
    {
        if (Object != null && IsActiveAndEnabled) Runtime.Rendering.WorldOrder.Changed(this);
    }

    internal int SortingLayerIndex(SortingLayers layers)
    {
        if (m_layerVersion != layers.Version)
        {
            m_layerIndex = layers.IndexOf(m_sortingLayer);
            m_layerVersion = layers.Version;
        }
        return m_layerIndex;
    }

    /// <summary>Appends this renderer's quads for the view.</summary>
    protected internal abstract void Draw(DrawList list, in RenderView view);
}
