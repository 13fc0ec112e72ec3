using System.Numerics;
using Breakfield.Engine.Core;

namespace Breakfield.Engine.UI;

/// <summary>
/// The UI of one runtime: its canvases, the layout that settles them, and the pointer dispatcher.
/// Layout is lazy: any change marks it dirty and it is settled before it is next read, before the
/// frame's pointer events are dispatched and before drawing, so it is always settled within the
/// frame it changed in. Make it at start-up (<see cref="Of"/>) so its dispatcher runs before the
/// play field's.
/// </summary>
public sealed class UISystem
{
    private readonly Runtime m_runtime;
    private readonly List<UICanvas> m_canvases = new();
    private bool m_dirty = true;
    private bool m_settling;
    private int m_version = -1;
    private int m_screenW, m_screenH;

    private UISystem(Runtime runtime)
    {
        m_runtime = runtime;
        Pointer = new UIPointerDispatcher(this);
        runtime.AddInputDispatcher(Pointer);
    }

    /// <summary>The UI of a runtime, made on first use.</summary>
    public static UISystem Of(Runtime runtime)
    {
        var s = runtime.GetSystem<UISystem>();
        if (s == null)
        {
            s = new UISystem(runtime);
            runtime.SetSystem(s);
        }
        return s;
    }

    public Runtime Runtime => m_runtime;

    public UIPointerDispatcher Pointer { get; }

    /// <summary>Active canvases, lowest sort order first.</summary>
    public IReadOnlyList<UICanvas> Canvases
    {
        get { EnsureSettled(); return m_canvases; }
    }

    /// <summary>Whether a window point lies over a touch-blocking UI element.</summary>
    public bool IsPointerOverBlockingUI(Vector2 screen) => Pointer.HitTest(screen) != null;

    internal void AddCanvas(UICanvas canvas)
    {
        if (!m_canvases.Contains(canvas)) m_canvases.Add(canvas);
        m_dirty = true;
    }

    internal void RemoveCanvas(UICanvas canvas)
    {
        m_canvases.Remove(canvas);
        m_dirty = true;
    }

    public void MarkLayoutDirty() => m_dirty = true;

    /// <summary>Settles every canvas if anything changed since the last settle.</summary>
    public void EnsureSettled()
    {
        if (m_settling) return;
        int version = m_runtime.Objects.Version;
        if (!m_dirty && version == m_version && m_screenW == m_runtime.ScreenWidth && m_screenH == m_runtime.ScreenHeight) return;
        m_settling = true;
        try
        {
            // Several passes only when a settle itself moved something (a text re-measured after a width change).
            for (int pass = 0; pass < 3 && (m_dirty || version != m_version || m_screenW != m_runtime.ScreenWidth || m_screenH != m_runtime.ScreenHeight); pass++)
            {
                m_dirty = false;
                m_version = version;
                m_screenW = m_runtime.ScreenWidth;
                m_screenH = m_runtime.ScreenHeight;
                SortCanvases();
                for (int i = 0; i < m_canvases.Count; i++) LayoutSettler.Settle(m_canvases[i]);
                version = m_runtime.Objects.Version;
            }
            m_dirty = false;
        }
        finally
        {
            m_settling = false;
        }
    }

    private void SortCanvases()
    {
        // Insertion sort: stable and allocation-free; the list is short.
        for (int i = 1; i < m_canvases.Count; i++)
        {
            var c = m_canvases[i];
            int j = i - 1;
            while (j >= 0 && m_canvases[j].SortOrder > c.SortOrder)
            {
                m_canvases[j + 1] = m_canvases[j];
                j--;
            }
            m_canvases[j + 1] = c;
        }
    }
}
