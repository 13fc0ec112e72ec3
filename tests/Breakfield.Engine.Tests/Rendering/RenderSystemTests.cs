/*
 * Tests which renderers a frame draws, in what order, and what reaches the draw list. A test
 * starts its own HeadlessHost, so no scene or counter carries over, and hangs renderers on
 * SceneObjects of that host's Runtime. It then builds a frame, through BuildFrame or a host step,
 * before reading the draw order, the quads or the counters, since these describe the frame last
 * built. Where an order is compared as one string, the objects have one-letter names that are
 * joined in drawing order.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Rendering;

namespace Breakfield.Engine.Tests.Rendering;

public class RenderSystemTests
{
    /// <summary>Two renderers a and b: layer, order, z and whether b comes first in the hierarchy.</summary>
    public static TheoryData<string, string, string, int, int, float, float, bool, string> SortingCases => new()
    {
        { "layer beats order", "Back", "Front", 9, 0, 0f, 0f, false, "ab" },
        { "layer beats order, reversed", "Front", "Back", 0, 9, 0f, 0f, false, "ba" },
        { "order inside a layer", "Default", "Default", 2, 1, 0f, 0f, false, "ba" },
        { "order beats z", "Default", "Default", 0, 1, -5f, 5f, false, "ab" },
        { "far z first", "Default", "Default", 0, 0, -1f, 3f, false, "ba" },
        { "near z last", "Default", "Default", 0, 0, 2f, 1f, false, "ab" },
        { "hierarchy breaks ties", "Default", "Default", 0, 0, 0f, 0f, true, "ba" },
        { "hierarchy order when all equal", "Default", "Default", 0, 0, 0f, 0f, false, "ab" },
        { "unknown layer sorts as Default", "Nowhere", "Back", 0, 0, 0f, 0f, false, "ba" },
    };

    /// <summary>
    /// The keys are compared in turn: layer, sorting order, z with the larger first, then place in
    /// the hierarchy. In "far z first" layer and order are equal, so b at z 3 draws before a at z
    /// -1 and gives "ba". An undefined layer takes the rank of Default, which puts "Nowhere" after
    /// "Back".
    /// </summary>
    [Theory]
    [MemberData(nameof(SortingCases))]
    public void WorldRenderersDrawInSortingOrder(string name, string layerA, string layerB, int orderA, int orderB, float zA, float zB, bool bFirstInHierarchy, string expected)
    {
        using var host = new HeadlessHost();
        var rt = host.Runtime;
        // The position in this list is the layer's rank, so Back draws first and Front last.
        rt.Rendering.SortingLayers.Define("Back", "Default", "Front");
        var parent = new SceneObject(rt, "root");
        SpriteRenderer Make(string id, string layer, int order, float z)
        {
            var o = new SceneObject(rt, id, parent.Transform);
            // The root is never moved, so this z alone sets the two renderers apart in depth.
            o.Transform.LocalPosition = new Vector3(0, 0, z);
            var r = o.AddComponent<SpriteRenderer>();
            r.Sprite = rt.Rendering.WhiteSprite;
            r.SortingLayer = layer;
            r.SortingOrder = order;
            return r;
        }
        var a = Make("a", layerA, orderA, zA);
        var b = Make("b", layerB, orderB, zB);
        // b is created second and so follows a among the siblings; moving it first reverses the
        // tie-break without touching the other keys.
        if (bFirstInHierarchy) b.Transform.SetAsFirstSibling();
        rt.Rendering.BuildFrame();
        var order = new List<Renderer>();
        rt.Rendering.GetDrawOrder(order);
        // The case name is passed as the failure message, since the joined order alone would not
        // tell which row failed.
        Assert.True(string.Concat(order.Select(r => r.Object.Name)) == expected, name);
    }

    [Fact]
    public void TheOrderIsSortedAgainOnlyWhenARendererOrItsKeysChange()
    {
        using var host = new HeadlessHost();
        var rt = host.Runtime;
        ShapeRenderer Make(string id, float z)
        {
            var o = new SceneObject(rt, id);
            o.Transform.LocalPosition = new Vector3(0, 0, z);
            return o.AddComponent<ShapeRenderer>();
        }
        var a = Make("a", 1f);
        var b = Make("b", 0f);
        // Each call builds exactly one frame, so the growth of Sorts can be matched to the number
        // of calls.
        string Order()
        {
            rt.Rendering.BuildFrame();
            var order = new List<Renderer>();
            rt.Rendering.GetDrawOrder(order);
            return string.Concat(order.Select(r => r.Object.Name));
        }
        Assert.Equal("ab", Order());
        // Read after the first frame, so the sort that frame needed is not counted against the
        // still ones.
        int sorts = rt.Rendering.Sorts;

        // Still frames keep the order they had.
        Assert.Equal("ab", Order());
        Assert.Equal("ab", Order());
        Assert.Equal(sorts, rt.Rendering.Sorts);

        // A move in depth, a new order, a renderer switched off or a new one: sorted again, drawn in the new order.
        a.Transform.LocalPosition = new Vector3(0, 0, -1f);
        // a went from z 1 to -1 while b stayed at 0, so b is now the farther one and draws first.
        Assert.Equal("ba", Order());
        a.SortingOrder = -1;
        // Sorting order is compared before z: a at -1 precedes b at 0 although it is nearer.
        Assert.Equal("ab", Order());
        a.Enabled = false;
        Assert.Equal("b", Order());
        Make("c", 5f);
        Assert.Equal("cb", Order());
        // Four changes, each followed by one frame, must cost exactly four sorts; more would mean
        // a frame sorted twice or without cause.
        Assert.Equal(sorts + 4, rt.Rendering.Sorts);
    }

    [Fact]
    public void TheKeptOrderFollowsMovesInTheHierarchyWithoutAWalk()
    {
        using var host = new HeadlessHost();
        var rt = host.Runtime;
        var world = rt.Rendering.WorldOrder;
        // Kept off while Walks is being compared, and switched on only once that count has been
        // checked.
        world.CheckEveryFrame = false;
        var field = new SceneObject(rt, "field");
        var pool = new SceneObject(rt, "pool");
        ShapeRenderer Make(string id, Transform parent)
        {
            var o = new SceneObject(rt, id, parent);
            return o.AddComponent<ShapeRenderer>();
        }
        var a = Make("a", field.Transform);
        var b = Make("b", field.Transform);
        var c = Make("c", pool.Transform);
        // The tree starts as field(a, b) and pool(c(d)), all at z 0, so only the hierarchy decides
        // the order.
        var d = Make("d", c.Transform);
        string Order()
        {
            rt.Rendering.BuildFrame();
            var order = new List<Renderer>();
            rt.Rendering.GetDrawOrder(order);
            return string.Concat(order.Select(r => r.Object.Name));
        }
        Assert.Equal("abcd", Order());
        int walks = world.Walks;

        // Equal keys draw in hierarchy order, whatever moved: a subtree taken out of the pool, a sibling moved first, a root moved.
        c.Transform.SetParent(field.Transform);
        // c joins field behind b and brings d along: field(a, b, c(d)) still reads "abcd".
        Assert.Equal("abcd", Order());
        c.Transform.SetAsFirstSibling();
        Assert.Equal("cdab", Order());
        pool.Transform.SetAsFirstSibling();
        // pool is empty by now, so moving it to the front changes nothing drawn yet; it matters
        // once b goes into it.
        Assert.Equal("cdab", Order());
        b.Transform.SetParent(pool.Transform);
        // The roots are now pool(b) and field(c(d), a), read depth first as "bcda".
        Assert.Equal("bcda", Order());
        // Switched off and on again, it goes back where the hierarchy puts it; a deeper z draws first.
        c.Object.SetActive(false);
        // Switching off c hides its child d as well, which leaves b in pool and a in field.
        Assert.Equal("ba", Order());
        c.Object.SetActive(true);
        d.Transform.LocalPosition = new Vector3(0, 0, 2f);
        // d at z 2 draws before its own parent, because depth is compared before hierarchy; the
        // rest tie at 0 and keep b, c, a.
        Assert.Equal("dbca", Order());
        d.Object.Destroy();
        // The host runs a step between Destroy and the next reading, by which time d has left the
        // order.
        host.Step();
        Assert.Equal("bca", Order());
        Assert.Equal(walks, world.Walks);

        // A fresh walk agrees with the kept order.
        world.CheckEveryFrame = true;
        Assert.Equal("bca", Order());
    }

    [Fact]
    public void ObjectsBuiltOrMovedUnderAHiddenParentCostNoWalkAndSortInWhenShown()
    {
        using var host = new HeadlessHost();
        var rt = host.Runtime;
        var world = rt.Rendering.WorldOrder;
        world.CheckEveryFrame = false;
        var field = new SceneObject(rt, "field");
        var hide = new SceneObject(rt, "hide");
        // Hidden before anything is put under it, so the parked renderers are never active in this
        // part of the test.
        hide.SetActive(false);
        new SceneObject(rt, "a", field.Transform).AddComponent<ShapeRenderer>();
        rt.Rendering.BuildFrame();
        int walks = world.Walks;

        // More than a walk's worth built, moved in depth and parked under the hidden parent in one frame.
        var parked = new List<SceneObject>();
        // Going past WalkAbove matters: a smaller batch would not show that hidden objects stay
        // out of that limit.
        for (int i = 0; i < WorldDrawOrder.WalkAbove + 10; i++)
        {
            var o = new SceneObject(rt, "p", hide.Transform);
            o.AddComponent<ShapeRenderer>();
            o.Transform.LocalPosition = new Vector3(0, 0, 1f);
            parked.Add(o);
        }
        var last = new SceneObject(rt, "z", field.Transform);
        last.AddComponent<ShapeRenderer>();
        // This one is created in view and hidden before the next frame is built, so it must not be
        // drawn from its first place.
        last.Transform.SetParent(hide.Transform);
        rt.Rendering.BuildFrame();
        Assert.Equal(walks, world.Walks);
        var order = new List<Renderer>();
        rt.Rendering.GetDrawOrder(order);
        Assert.Equal("a", string.Concat(order.Select(r => r.Object.Name)));

        // Taken out, they draw where their depth puts them (deeper first), as a fresh walk agrees.
        parked[0].Transform.SetParent(field.Transform);
        last.Transform.SetParent(field.Transform);
        world.CheckEveryFrame = true;
        rt.Rendering.BuildFrame();
        order.Clear();
        rt.Rendering.GetDrawOrder(order);
        // The parked object kept its z of 1 and draws first; a and z tie at 0, and z was attached
        // to field after a.
        Assert.Equal("paz", string.Concat(order.Select(r => r.Object.Name)));
    }

    [Fact]
    public void HierarchyOrderIsDepthFirstThroughChildren()
    {
        using var host = new HeadlessHost();
        var rt = host.Runtime;
        var first = new SceneObject(rt, "first");
        var child = new SceneObject(rt, "child", first.Transform);
        var second = new SceneObject(rt, "second");
        // Components are added in the reverse of the expected order, so drawing in order of
        // creation would fail the test.
        foreach (var o in new[] { second, child, first }) o.AddComponent<ShapeRenderer>();
        rt.Rendering.BuildFrame();
        var order = new List<Renderer>();
        rt.Rendering.GetDrawOrder(order);
        Assert.Equal(new[] { "first", "child", "second" }, order.Select(r => r.Object.Name));
    }

    /// <summary>
    /// Covers three separate ways to draw nothing: an inactive object, a disabled component and a
    /// fully transparent colour.
    /// </summary>
    [Fact]
    public void InactiveAndDisabledRenderersDrawNothing()
    {
        using var host = new HeadlessHost();
        var rt = host.Runtime;
        var hidden = new SceneObject(rt, "hidden");
        hidden.AddComponent<ShapeRenderer>();
        hidden.SetActive(false);
        var off = new SceneObject(rt, "off");
        off.AddComponent<ShapeRenderer>().Enabled = false;
        var clear = new SceneObject(rt, "clear");
        clear.AddComponent<ShapeRenderer>().Color = Color.Clear;
        // A whole step is run rather than BuildFrame alone, because the count is read from the
        // backend and not from the draw list.
        host.Step();
        Assert.Equal(0, ((NullRenderBackend)rt.Rendering.Backend).LastQuadCount);
    }

    [Fact]
    public void SpriteQuadCarriesTintFlashAndPlacement()
    {
        using var host = new HeadlessHost();
        var rt = host.Runtime;
        var obj = new SceneObject(rt, "brick");
        obj.Transform.LocalPosition = new Vector3(1, 2, 0);
        var r = obj.AddComponent<SpriteRenderer>();
        // At 100 pixels to a unit, 80 × 40 pixels make 0.8 × 0.4 units. Centred on (1, 2), the
        // sprite runs from x 0.6 to 1.4 and from y 1.8 to 2.2, which gives the corners checked
        // below.
        r.Sprite = rt.Rendering.Atlas.Paint("brick", new SpriteRecipe(80, 40, static (c, _, _) => c.Clear(SkiaSharp.SKColors.White)));
        r.Color = new Color(1, 0, 0, 0.5f);
        r.Flash = 2f;
        rt.Rendering.BuildFrame();
        var q = Assert.Single(rt.Rendering.DrawList.Quads.ToArray());
        var view = rt.Rendering.View;
        Assert.Equal(new Color(1, 0, 0, 0.5f), q.Color);
        // The flash of 2 arrives as 1, so it is limited on its way into the quad.
        Assert.Equal(1f, q.Flash);
        Assert.Equal(view.WorldToScreen(new Vector2(0.6f, 2.2f)).X, q.P0.X, 3);
        // P0 is the upper left corner on screen and P2 the one diagonally opposite.
        Assert.Equal(view.WorldToScreen(new Vector2(0.6f, 2.2f)).Y, q.P0.Y, 3);
        Assert.Equal(view.WorldToScreen(new Vector2(1.4f, 1.8f)).X, q.P2.X, 3);
    }

    [Fact]
    public void ScreenLayersDrawAfterTheWorldInTheirOrder()
    {
        using var host = new HeadlessHost();
        var rt = host.Runtime;
        new SceneObject(rt, "world").AddComponent<ShapeRenderer>().Color = new Color(0, 1, 0);
        // The layer with the higher ScreenOrder is added first, so the expected colours can only
        // come from sorting by ScreenOrder.
        var top = new Layer(2, new Color(0, 0, 1));
        var bottom = new Layer(1, new Color(1, 0, 0));
        rt.Rendering.AddScreenLayer(top);
        rt.Rendering.AddScreenLayer(bottom);
        rt.Rendering.BuildFrame();
        var colours = rt.Rendering.DrawList.Quads.ToArray().Select(q => q.Color).ToArray();
        Assert.Equal(new[] { new Color(0, 1, 0), new Color(1, 0, 0), new Color(0, 0, 1) }, colours);
        // The world and the layers are all cut to the viewport; a layer's own clip nests inside it.
        Assert.Equal(rt.Rendering.View.Viewport, rt.Rendering.DrawList.Clips[0]);
    }

    /// <summary>
    /// Draws one plain rectangle in its own colour, so that the colour of a quad tells which layer
    /// it came from.
    /// </summary>
    private sealed class Layer(int order, Color colour) : IScreenLayer
    {
        public int ScreenOrder => order;

        public bool IsVisible => true;

        public void DrawScreen(DrawList list, in RenderView view) => list.AddScreenRect(new ScreenRect(0, 0, 10, 10), colour);
    }
}
