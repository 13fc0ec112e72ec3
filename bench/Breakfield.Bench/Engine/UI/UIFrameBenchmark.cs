/*
 * Measures the UI through complete host steps, once with the screen at rest and once with its list
 * scrolling. Setup builds the button column and the list, gives the list a Source that answers its
 * questions about count, size and content, and then scrolls it for 400 frames so that first-use
 * work is done before measuring. Both benchmarks share that one screen, and the scroll position
 * persists from one invocation to the next.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;

namespace Breakfield.Bench.Engine.UI;

/// <summary>
/// A whole headless frame (update, layout, drawing into the draw list) of a lobby-like screen: a
/// column of 12 labelled buttons in a fitted layout group and a 200-cell recycling list of two
/// sizes. <see cref="StillFrame"/> changes nothing; <see cref="ScrollingFrame"/> moves the list
/// every frame, so the canvas settles again and cells are parked and bound.
/// </summary>
[MemoryDiagnoser]
public class UIFrameBenchmark
{
    private HeadlessHost m_host = null!;
    private RecyclingList m_list = null!;
    private float m_position;

    private sealed class Source : IRecyclingListSource
    {
        /// <summary>
        /// There is one template per cell height, so a recycled view is reused for cells of its own
        /// kind.
        /// </summary>
        private readonly UICellTemplate m_short = new("short", Make);
        private readonly UICellTemplate m_tall = new("tall", Make);
        /// <summary>
        /// The strings are built up front so that binding a cell while scrolling does not add
        /// string building to the measured allocations.
        /// </summary>
        private readonly string[] m_labels = Enumerable.Range(0, 200).Select(i => "Cell " + i).ToArray();

        private static SceneObject Make(Runtime runtime)
        {
            var obj = new SceneObject(runtime, "cell");
            obj.AddComponent<RectTransform>();
            obj.AddComponent<UIListCell>();
            UIBuilder.Panel(obj.Transform, "Back", Color.FromHex("#24336E")).RectTransform.Stretch();
            UIBuilder.Label(obj.Transform, "Label", "", 26, Color.White).RectTransform.Stretch(8f);
            return obj;
        }

        public int GetCellCount(RecyclingList list) => 200;

        /// <summary>
        /// Even cells are 64 high and odd ones 104, so the 200 cells take 100 × 64 + 100 × 104 =
        /// 16,800 units before spacing. The parity test must agree with the one in GetCellView.
        /// </summary>
        public float GetCellSize(RecyclingList list, int dataIndex) => dataIndex % 2 == 0 ? 64f : 104f;

        public UIListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
        {
            var cell = list.GetCellView(dataIndex % 2 == 0 ? m_short : m_tall);
            // A recycled view still holds the text of its previous cell, so the label is set on
            // every bind. The lookup relies on Make having added a label.
            cell.Object.GetComponentInChildren<UIText>()!.Text = m_labels[dataIndex];
            return cell;
        }
    }

    [GlobalSetup]
    public void Setup()
    {
        m_host = new HeadlessHost();
        UISystem.Of(m_host.Runtime);
        var canvas = UICanvas.Create(m_host.Runtime);
        var column = UIBuilder.Rect(canvas.Transform, "Column");
        column.Place(new Vector2(1f, 1f), new Vector2(-20, -20), new Vector2(320, 0));
        var group = column.Object.AddComponent<VerticalLayoutGroup>();
        group.Spacing = 8f;
        group.ControlChildWidth = true;
        group.ChildForceExpandWidth = true;
        // The column is placed with height 0 and the fitter supplies the real one: 12 buttons of
        // 72 and 11 gaps of 8 make 952, before any padding.
        column.Object.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        for (int i = 0; i < 12; i++)
        {
            var b = UIBuilder.Button(column.Transform, "Button" + i, "Button " + i, Color.FromHex("#2F7BF2"));
            b.RectTransform.SizeDelta = new Vector2(0, 72);
        }
        var view = UIBuilder.Fill(canvas.Transform, "List", Color.FromHex("#070C22"));
        view.RectTransform.Place(new Vector2(0f, 1f), new Vector2(20, -20), new Vector2(300, 1000));
        view.Object.AddComponent<UIRectMask>();
        view.Object.AddComponent<UIScrollView>().Content = UIBuilder.Rect(view.Transform, "Content");
        m_list = view.Object.AddComponent<RecyclingList>();
        m_list.Spacing = 6f;
        m_list.Source = new Source();
        m_list.ReloadData();
        // Warm every glyph and view once.
        for (int i = 0; i < 400; i++)
        {
            // This must follow ReloadData, since the modulo needs the scroll range of the loaded
            // cells.
            m_list.ScrollPosition = i * 40f % m_list.MaxScrollPosition;
            m_host.Step();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => m_host.Dispose();

    [Benchmark]
    public void StillFrame() => m_host.Step();

    [Benchmark]
    public void ScrollingFrame()
    {
        m_position += 37f;
        // Jumps back to the top once past the end, so the list keeps moving however many frames
        // are run.
        if (m_position > m_list.MaxScrollPosition) m_position = 0f;
        m_list.ScrollPosition = m_position;
        m_host.Step();
    }
}
