/*
 * Tests how SpriteMesh.Emit cuts a sprite into quads for the simple, sliced and tiled modes, with
 * scrolling and flipping. The tests share one painted panel and go through the Emit helper, which
 * returns the quads of a fresh DrawList. They then compare quad widths with the requested size,
 * and texture coordinates with the panel's own region of the atlas page.
 */
using System.Numerics;
using Breakfield.Engine.Rendering;
using SkiaSharp;

namespace Breakfield.Engine.Tests.Rendering;

public class SpriteMeshTests
{
    /// <summary>
    /// Must stay above s_panel: static fields are initialised in textual order, and the panel is
    /// painted through this atlas.
    /// </summary>
    private static readonly SpriteAtlas s_atlas = new();

    // 40 × 40 pixels with a 10-pixel border all round.
    private static readonly Sprite s_panel = s_atlas.Paint("panel", new SpriteRecipe(40, 40, static (c, _, _) => c.Clear(SKColors.White)) { Border = new Vector4(10, 10, 10, 10) });

    /// <summary>
    /// The rectangle starts at zero under an identity transform, so quad positions read directly as
    /// distances inside the sprite.
    /// </summary>
    private static DrawQuad[] Emit(SpriteDrawMode mode, Vector2 size, Vector2 scroll = default, bool flipX = false)
    {
        var list = new DrawList();
        SpriteMesh.Emit(list, s_panel, mode, Vector2.Zero, size, Matrix3x2.Identity, Color.White, 0f, flipX, false, scroll, 1f);
        return list.Quads.ToArray();
    }

    /// <summary>
    /// Holds only for unrotated quads, where P0 and P1 are the two ends of a horizontal edge.
    /// </summary>
    private static float Width(DrawQuad q) => q.P1.X - q.P0.X;

    [Fact]
    public void SlicedKeepsCornersAndStretchesTheMiddle()
    {
        var quads = Emit(SpriteDrawMode.Sliced, new Vector2(200, 60));
        Assert.Equal(9, quads.Length);
        // The first three quads are one row: 200 less two borders of 10 leaves 180 for the middle.
        Assert.Equal(new[] { 10f, 180f, 10f }, quads.Take(3).Select(Width));
        // The corner shows exactly the border's texels.
        var uv = s_panel.Uv;
        Assert.Equal(uv.X, quads[0].Uv0.X, 5);
        // The border takes 10 of 40 pixels, a quarter of the region.
        Assert.Equal(uv.X + (uv.Z - uv.X) * 0.25f, quads[0].Uv1.X, 5);
    }

    [Fact]
    public void SlicedAtItsOwnSizeIsOneQuadOfTheWholePicture()
    {
        var quads = Emit(SpriteDrawMode.Sliced, new Vector2(40, 40));
        var q = Assert.Single(quads);
        Assert.Equal(40f, Width(q));
        var uv = s_panel.Uv;
        Assert.Equal(new Vector2(uv.X, uv.Y), q.Uv0);
        Assert.Equal(new Vector2(uv.Z, uv.W), q.Uv2);
    }

    [Fact]
    public void SlicedSmallerThanItsBordersShrinksThemTogether()
    {
        var quads = Emit(SpriteDrawMode.Sliced, new Vector2(10, 40));
        // Borders of 10 + 10 must fit in 10, so both are halved to 5. The height still fits,
        // leaving two columns by three rows.
        Assert.Equal(new[] { 5f, 5f }, quads.Take(2).Select(Width)); // no middle column left
        Assert.Equal(6, quads.Length);
    }

    [Fact]
    public void TiledRepeatsAtItsOwnSizeAndCutsTheLastTile()
    {
        var quads = Emit(SpriteDrawMode.Tiled, new Vector2(100, 40));
        Assert.Equal(new[] { 40f, 40f, 20f }, quads.Select(Width));
        var uv = s_panel.Uv;
        // The last tile has 20 of its 40 pixels left, so it stops halfway across the picture.
        Assert.Equal(uv.X + (uv.Z - uv.X) * 0.5f, quads[2].Uv1.X, 5);
    }

    [Fact]
    public void ScrollWrapsInsideTheSpriteRegion()
    {
        // A quarter of 40 is 10 pixels: the first quad shows the picture from there to its end,
        // the second the 10 that wrapped round.
        var quads = Emit(SpriteDrawMode.Simple, new Vector2(40, 40), new Vector2(0.25f, 0f));
        Assert.Equal(2, quads.Length);
        Assert.Equal(new[] { 30f, 10f }, quads.Select(Width));
        var uv = s_panel.Uv;
        Assert.Equal(uv.X + (uv.Z - uv.X) * 0.25f, quads[0].Uv0.X, 5);
        Assert.Equal(uv.Z, quads[0].Uv1.X, 5);
        Assert.Equal(uv.X, quads[1].Uv0.X, 5);
        // Coordinates outside the region would sample whatever else lies on the atlas page.
        Assert.All(quads, q => Assert.InRange(q.Uv0.X, uv.X - 1e-6f, uv.Z + 1e-6f));
    }

    [Fact]
    public void FlipMirrorsTextureNotPlace()
    {
        var q = Emit(SpriteDrawMode.Simple, new Vector2(40, 40), flipX: true).Single();
        var uv = s_panel.Uv;
        Assert.Equal(0f, q.P0.X);
        Assert.Equal(uv.Z, q.Uv0.X, 5);
        Assert.Equal(uv.X, q.Uv1.X, 5);
    }
}
