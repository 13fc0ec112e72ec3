/*
 * Checks the sizes and positions that row and column layout groups give their children, alone,
 * with a size fitter and nested in each other. The tests build a small tree through UIFixture, set
 * the group's options, then compare the result with sums written out term by term. Sizes are read
 * with no explicit settling call, so a read has to reflect changes made just before it. Child
 * positions are read from the plain Transform, and only after a size read or EnsureSettled.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;

namespace Breakfield.Engine.Tests.UI;

public class LayoutGroupTests
{
    [Fact]
    public void ColumnFitsItsHeightToChildrenAndStretchesTheirWidth()
    {
        // The box starts 10 tall, so the expected 170 can only come from the fitter. With top at
        // 85, the centres of a, b and c lie at 50, 10 and -40: each child starts after the 20
        // padding plus the earlier heights and gaps. The hidden child, made between b and c, must
        // add neither its 999 nor a second gap.
        using var f = new UIFixture();
        var box = f.Rect("box", null, Vector2.Zero, new Vector2(300, 10));
        var group = box.Object.AddComponent<VerticalLayoutGroup>();
        group.Padding = new UIPadding(10, 10, 20, 20);
        group.Spacing = 5;
        group.ControlChildWidth = true;
        group.ChildForceExpandWidth = true;
        box.Object.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var a = f.Rect("a", box.Transform, Vector2.Zero, new Vector2(100, 30));
        var b = f.Rect("b", box.Transform, Vector2.Zero, new Vector2(100, 40));
        var hidden = f.Rect("hidden", box.Transform, Vector2.Zero, new Vector2(100, 999));
        hidden.Object.SetActive(false);
        var c = f.Rect("c", box.Transform, Vector2.Zero, new Vector2(100, 50));

        Assert.Equal(new Vector2(300, 20 + 30 + 5 + 40 + 5 + 50 + 20), box.Size);
        float top = box.Height / 2;
        Assert.Equal(top - 20 - 15, a.Transform.LocalPosition.Y);
        Assert.Equal(top - 55 - 20, b.Transform.LocalPosition.Y);
        Assert.Equal(top - 100 - 25, c.Transform.LocalPosition.Y);
        Assert.Equal(280f, a.Width);
        Assert.Equal(0f, a.Transform.LocalPosition.X);

        hidden.Object.SetActive(true); // joins the column, in sibling order
        Assert.Equal(170f + 999 + 5, box.Height);
    }

    [Theory]
    [InlineData(UIAlignment.UpperLeft, -150f + 25f, 50f - 20f)]
    [InlineData(UIAlignment.MiddleCenter, -150f + 90f + 25f, 0f)]
    [InlineData(UIAlignment.LowerRight, 150f - 120f + 25f, -50f + 20f)]
    public void RowPlacesFixedChildrenByAlignment(UIAlignment alignment, float firstX, float firstY)
    {
        // The children take 50 + 10 + 60 = 120 of the 300 width, leaving 180 free: none of it goes
        // before the first child for UpperLeft, 90 for MiddleCenter and all for LowerRight. The
        // added 25 is half of a's width, because positions refer to centres.
        using var f = new UIFixture();
        var row = f.Rect("row", null, Vector2.Zero, new Vector2(300, 100));
        var group = row.Object.AddComponent<HorizontalLayoutGroup>();
        group.Spacing = 10;
        group.ChildAlignment = alignment;
        var a = f.Rect("a", row.Transform, Vector2.Zero, new Vector2(50, 40));
        var b = f.Rect("b", row.Transform, Vector2.Zero, new Vector2(60, 40));
        f.Ui.EnsureSettled();

        Assert.Equal(new Vector3(firstX, firstY, 0), a.Transform.LocalPosition);
        Assert.Equal(firstX + 25 + 10 + 30, b.Transform.LocalPosition.X);
    }

    [Fact]
    public void ControlledRowSharesExtraByFlexibleAndShrinksTowardsMinimum()
    {
        // Both rectangles have zero size, so their widths can only come from the LayoutElement
        // values. In the narrow case the 1 : 3 flexible weights play no part: both end at 75,
        // midway between 50 and 100.
        using var f = new UIFixture();
        var row = f.Rect("row", null, Vector2.Zero, new Vector2(300, 50));
        var group = row.Object.AddComponent<HorizontalLayoutGroup>();
        group.ControlChildWidth = true;
        var a = f.Rect("a", row.Transform, Vector2.Zero, Vector2.Zero);
        var ea = a.Object.AddComponent<LayoutElement>();
        ea.MinWidth = 50;
        ea.PreferredWidth = 100;
        ea.FlexibleWidth = 1;
        var b = f.Rect("b", row.Transform, Vector2.Zero, Vector2.Zero);
        var eb = b.Object.AddComponent<LayoutElement>();
        eb.MinWidth = 50;
        eb.PreferredWidth = 100;
        eb.FlexibleWidth = 3;

        Assert.Equal(100f + 25f, a.Width); // 100 extra: a quarter and three quarters
        Assert.Equal(100f + 75f, b.Width);

        row.SizeDelta = new Vector2(150, 50); // half-way between minimum (100) and preferred (200)
        Assert.Equal(75f, a.Width);
        Assert.Equal(75f, b.Width);
    }

    [Fact]
    public void NestedGroupsFitFromTheInnermostOut()
    {
        // Neither the column nor the row has a size of its own, so the row must be measured before
        // the column can be. The row needs 5 + 40 + 60 + 5 = 110 by 5 + 30 + 5 = 40; the column
        // takes the wider of 110 and 70, and stacks 40, the gap of 4 and 10.
        using var f = new UIFixture();
        var column = f.Rect("column", null, Vector2.Zero, Vector2.Zero);
        var vg = column.Object.AddComponent<VerticalLayoutGroup>();
        vg.Spacing = 4;
        vg.ControlChildWidth = vg.ControlChildHeight = true;
        var fit = column.Object.AddComponent<ContentSizeFitter>();
        fit.HorizontalFit = fit.VerticalFit = FitMode.PreferredSize;
        var row = f.Rect("row", column.Transform, Vector2.Zero, Vector2.Zero);
        var hg = row.Object.AddComponent<HorizontalLayoutGroup>();
        hg.Padding = UIPadding.All(5);
        f.Rect("x", row.Transform, Vector2.Zero, new Vector2(40, 20));
        f.Rect("y", row.Transform, Vector2.Zero, new Vector2(60, 30));
        f.Rect("z", column.Transform, Vector2.Zero, new Vector2(70, 10));

        Assert.Equal(new Vector2(110, 40), row.Size);
        Assert.Equal(new Vector2(110, 40 + 4 + 10), column.Size);
    }
}
