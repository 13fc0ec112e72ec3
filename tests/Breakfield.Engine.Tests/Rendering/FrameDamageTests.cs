/*
 * Checks which parts of the window are reported as changed between one draw list and the next. A
 * test feeds successive frames to one damage tracker, which compares each with the frame before,
 * and then reads whether the picture is whole, unchanged or a set of rectangles. The tests
 * therefore depend on the order of updates, and the first update only sets the baseline.
 */
using System.Numerics;
using Breakfield.Engine.Rendering;

namespace Breakfield.Engine.Tests.Rendering;

public class FrameDamageTests
{
    private const int W = 540, H = 960;
    private static readonly ScreenRect Viewport = new(0, 0, W, H);

    // A backdrop over the whole window and two sprites, cut to the viewport as the render system does.
    private static DrawList Frame(Texture page, Vector2 sprite, Color tint, float flash = 0f, bool extra = false)
    {
        var list = new DrawList();
        list.PushClip(Viewport);
        list.AddScreenRect(new ScreenRect(0, 0, W, H), new Color(0.1f, 0.1f, 0.3f));
        // Both sprites sample the same quarter of the page, so one change to the texture there
        // touches two places on screen.
        var uv = new Vector4(0, 0, 0.5f, 0.5f);
        list.AddRect(page, sprite, sprite + new Vector2(40, 20), uv, Matrix3x2.Identity, tint, flash);
        list.AddRect(page, new Vector2(300, 700), new Vector2(340, 720), uv, Matrix3x2.Identity, Color.White);
        if (extra) list.AddRect(page, new Vector2(100, 100), new Vector2(110, 110), uv, Matrix3x2.Identity, Color.White);
        list.PopClip();
        return list;
    }

    [Fact]
    public void TheFirstFrameIsWholeAndTheSameFrameAgainIsUnchanged()
    {
        var page = new Texture("page", 64, 64);
        var damage = new FrameDamage();
        damage.Update(Frame(page, new Vector2(50, 50), Color.White), W, H, Viewport, Color.Black);
        Assert.True(damage.Whole);
        // This is a newly built list with equal contents, so the comparison must go by what is
        // drawn and not by which list object is passed.
        damage.Update(Frame(page, new Vector2(50, 50), Color.White), W, H, Viewport, Color.Black);
        Assert.True(damage.Unchanged);
    }

    public static TheoryData<string> SmallChanges => new() { "moved", "tinted", "flashed", "added", "texture" };

    [Theory]
    [MemberData(nameof(SmallChanges))]
    public void ASmallChangeDamagesOnlyTheTilesItTouches(string change)
    {
        var page = new Texture("page", 64, 64);
        var damage = new FrameDamage();
        damage.Update(Frame(page, new Vector2(50, 50), Color.White), W, H, Viewport, Color.Black);
        damage.Update(Frame(page, new Vector2(50, 50), Color.White), W, H, Viewport, Color.Black);
        // The pixel lies in the quarter both sprites sample. The draw list itself stays equal, so
        // only the texture's own change record can reveal the difference.
        if (change == "texture") page.MarkChanged(new PixelRect(0, 0, 1, 1));
        var next = change switch
        {
            "moved" => Frame(page, new Vector2(53, 50), Color.White),
            "tinted" => Frame(page, new Vector2(50, 50), new Color(1, 0, 0)),
            "flashed" => Frame(page, new Vector2(50, 50), Color.White, 0.5f),
            "added" => Frame(page, new Vector2(50, 50), Color.White, extra: true),
            _ => Frame(page, new Vector2(50, 50), Color.White),
        };
        damage.Update(next, W, H, Viewport, Color.Black);
        Assert.False(damage.Whole);
        Assert.NotEmpty(damage.Rects);
        // Every changed pixel is inside the damage, and the damage stays near the change.
        var changed = change == "added" ? new PixelRect(100, 100, 10, 10) : new PixelRect(50, 50, 43, 20);
        // A moved sprite damages its old place as well as its new one: 50 to 90 before and 53 to
        // 93 after, hence the width of 43. One rectangle has to hold the whole area by itself.
        Assert.Contains(damage.Rects, r => r.X <= changed.X && r.Y <= changed.Y && r.X + r.Width >= changed.X + changed.Width && r.Y + r.Height >= changed.Y + changed.Height);
        if (change == "texture") Assert.Equal(2, damage.Rects.Count); // both sprites use the page
        // The damage is the change grown by at most a tile on each side.
        else Assert.All(damage.Rects, r => Assert.True(r.Width <= changed.Width + 2 * FrameDamage.TileSize && r.Height <= changed.Height + 2 * FrameDamage.TileSize, r.ToString()));
    }

    [Fact]
    public void ANewSizeABackgroundOrAnInvalidatedPictureIsDrawnWhole()
    {
        var page = new Texture("page", 64, 64);
        var damage = new FrameDamage();
        var frame = Frame(page, new Vector2(50, 50), Color.White);
        damage.Update(frame, W, H, Viewport, Color.Black);
        // The same list and size are passed again, so the background colour is the only
        // difference, and it alone must force a whole redraw.
        damage.Update(frame, W, H, Viewport, new Color(0, 0, 0.2f));
        Assert.True(damage.Whole);
        damage.Update(frame, W + 10, H, Viewport, new Color(0, 0, 0.2f));
        Assert.True(damage.Whole);
        // Invalidating lasts for one update: the next one is whole although nothing changed, and
        // the one after is unchanged again.
        damage.Invalidate();
        damage.Update(frame, W + 10, H, Viewport, new Color(0, 0, 0.2f));
        Assert.True(damage.Whole);
        damage.Update(frame, W + 10, H, Viewport, new Color(0, 0, 0.2f));
        Assert.True(damage.Unchanged);
    }

    [Fact]
    public void ManyScatteredChangesJoinIntoFewRectanglesAndMostOfTheWindowIsWhole()
    {
        var page = new Texture("page", 64, 64);
        var damage = new FrameDamage();
        DrawList Dots(float shift, int count)
        {
            var list = new DrawList();
            list.AddScreenRect(new ScreenRect(0, 0, W, H), Color.Black);
            for (int i = 0; i < count; i++)
            {
                // The remainders scatter the dots in a repeatable way: dot 1 lands at (37, 71),
                // dot 14 at (18, 94). The shift moves them sideways only.
                var at = new Vector2(i * 37 % 500 + shift, i * 71 % 900);
                list.AddRect(page, at, at + new Vector2(6, 6), Vector4.One, Matrix3x2.Identity, Color.White);
            }
            return list;
        }
        damage.Update(Dots(0, 20), W, H, Viewport, Color.Black);
        // All twenty dots move by 2, giving many small separate changes. They must be joined until
        // they fit the rectangle limit, without giving up and redrawing the whole window.
        damage.Update(Dots(2, 20), W, H, Viewport, Color.Black);
        Assert.False(damage.Whole);
        Assert.InRange(damage.Rects.Count, 1, FrameDamage.MaxRects);
        // With 3000 dots the changes are spread over most of the window, where one whole redraw
        // replaces the list of rectangles.
        damage.Update(Dots(0, 3000), W, H, Viewport, Color.Black);
        Assert.True(damage.Whole);
    }
}
