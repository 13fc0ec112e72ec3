/*
 * Checks a scrolling list that shows many data items through a few reused cell views. MakeList
 * builds a masked view with a list on it, and the list asks its source for the count, the sizes
 * and a bound view for each cell in sight. Source alternates two templates and records what each
 * view was bound to, while ButtonCells supplies clickable rows. Tests move the list by setting its
 * position, jumping, snapping or dragging through UIFixture, then compare the active cells with
 * positions worked out by hand or by Expected.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;

namespace Breakfield.Engine.Tests.UI;

public class RecyclingListTests
{
    private sealed class Cell : UIListCell
    {
        /// <summary>
        /// Starts at -1, which is no valid data index, so a view that was never bound cannot pass
        /// for cell 0.
        /// </summary>
        public int Bound = -1;
        public bool WasActiveWhenBound;
    }

    private sealed class Source : IRecyclingListSource
    {
        public readonly float[] Sizes;
        /// <summary>
        /// Both templates build identical objects through Make and differ only in identity, which
        /// is what the reuse test compares. Make has to be static, since a field initializer cannot
        /// refer to an instance method.
        /// </summary>
        public readonly UICellTemplate Even = new("even", Make);
        public readonly UICellTemplate Odd = new("odd", Make);

        public Source(float[] sizes) => Sizes = sizes;

        private static SceneObject Make(Runtime runtime)
        {
            var obj = new SceneObject(runtime, "cell");
            obj.AddComponent<RectTransform>();
            obj.AddComponent<Cell>();
            return obj;
        }

        public int GetCellCount(RecyclingList list) => Sizes.Length;

        public float GetCellSize(RecyclingList list, int dataIndex) => Sizes[dataIndex];

        public UIListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
        {
            // The list hands back a view for the template, new or reused, so both recorded fields
            // are overwritten at each binding. The active state is noted here, at binding time,
            // because a later check could not tell when the view was switched on.
            var cell = (Cell)list.GetCellView(dataIndex % 2 == 0 ? Even : Odd);
            cell.Bound = dataIndex;
            cell.WasActiveWhenBound = cell.Object.ActiveInHierarchy;
            return cell;
        }
    }

    private static float[] TwoSizes(int n) => Enumerable.Range(0, n).Select(i => i % 2 == 0 ? 100f : 160f).ToArray();

    private static RecyclingList MakeList(UIFixture f, float[] sizes, float viewHeight, float spacing = 10f)
    {
        // The image gives presses and drags a graphic to hit, as the cells made by Source have
        // none. The content starts with no size, so its extent has to come from the list.
        var view = f.Image("list", null, Vector2.Zero, new Vector2(300, viewHeight));
        view.Object.AddComponent<UIRectMask>();
        var scroll = view.Object.AddComponent<UIScrollView>();
        scroll.Content = f.Rect("content", view.Transform, Vector2.Zero, Vector2.Zero);
        var list = view.Object.AddComponent<RecyclingList>();
        list.Spacing = spacing;
        list.Source = new Source(sizes);
        list.ReloadData();
        return list;
    }

    /// <summary>
    /// Works out the visible cells by a plain walk over all sizes, independently of the list's own
    /// search. Both comparisons are strict, so a cell that merely touches an edge is left out: with
    /// TwoSizes and a window of 1000 to 1400, cells 7, 8 and 9 count, but cell 10, starting exactly
    /// at 1400, does not.
    /// </summary>
    private static int[] Expected(float[] sizes, float spacing, float from, float to)
    {
        var result = new List<int>();
        float pos = 0;
        for (int i = 0; i < sizes.Length; i++)
        {
            if (pos + sizes[i] > from && pos < to) result.Add(i);
            pos += sizes[i] + spacing;
        }
        return result.ToArray();
    }

    [Fact]
    public void OnlyCellsInSightHaveViewsAndViewsAreReusedPerTemplate()
    {
        using var f = new UIFixture();
        var sizes = TwoSizes(200);
        var list = MakeList(f, sizes, 400);
        Assert.Equal(100 * 100 + 100 * 160 + 199 * 10, list.ContentSize);
        // Cells 0 to 3 start at 0, 110, 280 and 390, and cell 4 at 560 lies beyond the 400 tall
        // view.
        Assert.Equal(new[] { 0, 1, 2, 3 }, list.ActiveCells.Select(c => c.DataIndex));

        // The positions jump far ahead, back to 300 and on to the very end, so no window can rely
        // on its neighbour's views.
        foreach (float at in new[] { 1000f, 5000f, 25000f, 300f, list.MaxScrollPosition })
        {
            list.ScrollPosition = at;
            Assert.Equal(Expected(sizes, 10, at, at + 400), list.ActiveCells.Select(c => c.DataIndex));
            Assert.All(list.ActiveCells, c =>
            {
                var cell = (Cell)c;
                Assert.Equal(c.DataIndex, cell.Bound);
                Assert.True(cell.WasActiveWhenBound);
                Assert.Same(c.DataIndex % 2 == 0 ? ((Source)list.Source!).Even : ((Source)list.Source!).Odd, c.Template);
            });
        }
        // The six windows, counting the one after loading, show 22 cells in all and at most 4 at
        // once, so staying within 8 views is possible only if they are reused.
        Assert.True(list.ViewsMade <= 8, $"made {list.ViewsMade} views");

        // A view is placed where its cell lies: cell 7 starts 4 × 110 + 3 × 170 = 950 from the top,
        // so 50 above the view's top edge (canvas y 200) at position 1000.
        list.ScrollPosition = 1000;
        var seven = list.ActiveCells.Single(c => c.DataIndex == 7);
        var rt = seven.Object.GetComponent<RectTransform>()!;
        Assert.Equal(250f, rt.LocalToCanvas(new Vector2(0, rt.Rect.YMax)).Y, 3);
    }

    [Fact]
    public void ParkedViewsAreDisabledAndReloadKeepsOrSetsThePosition()
    {
        using var f = new UIFixture();
        var list = MakeList(f, TwoSizes(50), 400);
        var content = list.ScrollView.Content.Transform;
        int everParked = 0;
        // Steps of 37 are smaller than the smallest cell, so cells leave and enter one after
        // another. Parked views stay children of the content, which is why the inactive children
        // must equal the child count less the active cells.
        for (float at = 0; at <= 2000; at += 37)
        {
            list.ScrollPosition = at;
            int inactive = 0;
            for (int i = 0; i < content.ChildCount; i++) if (!content.GetChild(i).Object.ActiveSelf) inactive++;
            Assert.Equal(content.ChildCount - list.ActiveCells.Count, inactive);
            everParked = Math.Max(everParked, inactive);
        }
        // Without this the equality above could hold simply because nothing was ever parked.
        Assert.True(everParked > 0);

        list.ScrollPosition = 2000;

        list.ReloadDataKeepPosition();
        Assert.Equal(2000f, list.ScrollPosition);
        // The argument is a fraction of the scroll range, so 1 lands at the end, where the last of
        // the 50 cells must be showing.
        list.ReloadData(1f);
        Assert.Equal(list.MaxScrollPosition, list.ScrollPosition);
        Assert.Equal(49, list.ActiveCells[^1].DataIndex);
    }

    // Five cells 100, 200, 100, 300 and 100 tall with 10 between them (starts 0, 110, 320, 430, 740;
    // content 840) in a view 250 tall, so the scroll range is 0..590.
    [Theory]
    [InlineData(0, 0f, 0f, true, 0f)]
    [InlineData(1, 0f, 0f, false, 110f)]
    [InlineData(1, 0f, 0f, true, 105f)]         // half the gap before it
    [InlineData(3, 0.5f, 0.5f, true, 455f)]     // centred: 425 + 310 / 2 - 125
    [InlineData(1, 1f, 1f, false, 60f)]         // its end at the view's end
    [InlineData(0, 0.5f, 0.5f, true, 0f)]       // clamped at the start
    [InlineData(4, 0f, 0f, true, 590f)]         // clamped at the end
    [InlineData(99, 0f, 0f, false, 590f)]       // index clamped
    public void JumpPutsTheCellPointAtTheViewPoint(int index, float viewOffset, float cellOffset, bool useSpacing, float expected)
    {
        using var f = new UIFixture();
        var list = MakeList(f, new[] { 100f, 200f, 100f, 300f, 100f }, 250);
        // The result is the cell's start plus cellOffset of its size, less viewOffset of the 250
        // tall view, clamped to 0..590. With useSpacing the cell grows by half a gap on each side,
        // so cell 3 runs from 425 for 310. For cell 1 aligned by its end, 110 + 200 - 250 gives
        // 60.
        list.JumpToDataIndex(index, viewOffset, cellOffset, useSpacing);
        Assert.Equal(expected, list.ScrollPosition, 3);
    }

    [Fact]
    public void HorizontalListRunsLeftToRightAndDragsTheSameWay()
    {
        using var f = new UIFixture();
        var view = f.Image("path", null, Vector2.Zero, new Vector2(400, 200));
        view.Object.AddComponent<UIRectMask>();
        view.Object.AddComponent<UIScrollView>().Content = f.Rect("content", view.Transform, Vector2.Zero, Vector2.Zero);
        var list = view.Object.AddComponent<RecyclingList>();
        list.Direction = ListDirection.Horizontal;
        list.Source = new Source(TwoSizes(40));
        list.ReloadData();

        list.JumpToDataIndex(5, 0.5f, 0.5f, useSpacing: false); // cell 5 spans 3 × 100 + 2 × 160 = 620 .. 780
        Assert.Equal(620f + 80f - 200f, list.ScrollPosition, 3);
        var five = list.ActiveCells.Single(c => c.DataIndex == 5).Object.GetComponent<RectTransform>()!;
        Assert.Equal(0f, five.LocalToCanvas(five.Rect.Center).X, 3); // centred in the view
        // At position 500 the 400 wide view spans 500 to 900. Cell 3 ends at 520 and cell 7 starts
        // at 880, so both are just in sight.
        Assert.True(list.ActiveCells.All(c => c.DataIndex >= 3 && c.DataIndex <= 7));

        float before = list.ScrollPosition;
        // The pointer stays down, so the distance is measured before any glide after release. The
        // check asks for over 100 of the 150 dragged, which leaves room for movement spent before
        // scrolling begins.
        f.Drag(new Vector2(100, 0), new Vector2(-150, 0), steps: 5, release: false); // finger left: content goes on
        Assert.True(list.ScrollPosition > before + 100f, $"{before} -> {list.ScrollPosition}");
    }

    [Fact]
    public void SnapCentresTheCellUnderTheWatchPoint()
    {
        using var f = new UIFixture();
        var list = MakeList(f, TwoSizes(200), 400);
        // A zero tween time makes the snap finish inside the call, so the event and the position
        // can be checked without stepping frames.
        list.SnapTweenTime = 0f;
        int snappedTo = -1;
        list.Snapped += (_, i) => snappedTo = i;
        list.ScrollPosition = 300; // the view's centre, 500, lies in cell 3 (390..550)
        list.Snap();
        Assert.Equal(3, snappedTo);
        // Cell 3 is centred with half a gap on each side: it runs from 385 for 170, so its middle
        // is 470, and half the view less gives 270.
        Assert.Equal(385f + 170f / 2 - 200f, list.ScrollPosition, 3);

        // Released after a fling, it comes to rest on a cell's centre.
        list.Snapping = true;
        list.SnapTweenTime = 0.2f;
        f.Drag(new Vector2(0, -150), new Vector2(0, 300), steps: 5);
        f.Host.StepSeconds(4);
        Assert.False(list.IsScrolling);
        Assert.Equal(list.GetJumpPosition(snappedTo, 0.5f, 0.5f, true), list.ScrollPosition, 2);
        // Shows that the second snap raised the event too; otherwise snappedTo would still hold
        // the 3 from the first one.
        Assert.NotEqual(3, snappedTo);
    }

    private sealed class ButtonCells : IRecyclingListSource
    {
        public readonly List<int> Clicked = new();
        private readonly UICellTemplate m_row;

        public ButtonCells() => m_row = new UICellTemplate("row", runtime =>
        {
            var obj = new SceneObject(runtime, "row");
            obj.AddComponent<RectTransform>();
            obj.AddComponent<UIImage>();
            obj.AddComponent<UIButton>();
            obj.AddComponent<UIListCell>();
            return obj;
        });

        public int GetCellCount(RecyclingList list) => 50;

        public float GetCellSize(RecyclingList list, int dataIndex) => 100f;

        public UIListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
        {
            var cell = list.GetCellView(m_row);
            var button = cell.Object.GetComponent<UIButton>()!;
            // A reused view still carries the listener of its previous row, so without this one
            // click would report the old index as well as the new. The new listener captures this
            // call's dataIndex.
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() => Clicked.Add(dataIndex));
            return cell;
        }
    }

    [Fact]
    public void ButtonsInCellsClickWhenTappedAndNotWhenTheListIsDragged()
    {
        using var f = new UIFixture();
        // The list is first loaded empty and then given another source, so the rows appear only
        // through the second ReloadData.
        var list = MakeList(f, new float[0], 400, spacing: 0f);
        var source = new ButtonCells();
        list.Source = source;
        list.ReloadData();

        f.Tap(new Vector2(0, 200 - 150)); // the second row: 100..200 from the top
        Assert.Equal(new[] { 1 }, source.Clicked);

        // The press lands on the button of row 1 and moves 120 up. The unchanged click list shows
        // that the drag cancelled the click.
        f.Drag(new Vector2(0, 50), new Vector2(0, 120), steps: 6);
        Assert.Equal(new[] { 1 }, source.Clicked);
        Assert.True(list.ScrollPosition > 100f);

        // After the drag, a row recycled into view is bound to its new data.
        f.Host.StepSeconds(3);
        // The wait lets the glide end, so the position read here is still right when the tap
        // arrives. At position 130, for example, the index at 131 is 1, so row is 2; it starts 70
        // below the view's top and is tapped in its middle, at canvas y 200 - 70 - 50 = 80.
        int row = list.GetCellIndexAtPosition(list.ScrollPosition + 1f) + 1; // the first row wholly in view
        f.Tap(new Vector2(0, 200 - (list.GetCellStart(row) - list.ScrollPosition) - 50));
        Assert.Equal(new[] { 1, row }, source.Clicked);
    }

    [Fact]
    public void ScrollingStartedAndStoppedAreReportedOnce()
    {
        using var f = new UIFixture();
        var list = MakeList(f, TwoSizes(200), 400);
        var heard = new List<bool>();
        list.ScrollingChanged += (_, moving) => heard.Add(moving);
        // The drag and the glide after it count as one movement, so five moves and many frames
        // give a single true. The 8 seconds leave time to come to rest, without which the closing
        // false would be missing.
        f.Drag(new Vector2(0, -150), new Vector2(0, 300), steps: 5);
        f.Host.StepSeconds(8);
        Assert.Equal(new[] { true, false }, heard);
    }
}
