using Breakfield.Engine.Rendering;

namespace Breakfield.Engine.Tests.Rendering;

public class TextureTests
{
    [Fact]
    public void ChangedRegionsJoinUntilTakenThenStartEmpty()
    {
        var t = new Texture("page", 64, 64);
        Assert.Equal(new PixelRect(0, 0, 64, 64), t.TakeChangedRegion()); // new: all of it
        Assert.Equal(0, t.TakeChangedRegion().Width);
        int version = t.Version;
        t.MarkChanged(new PixelRect(10, 10, 4, 4));
        t.MarkChanged(new PixelRect(30, 2, 8, 3));
        t.MarkChanged(new PixelRect(60, 60, 10, 10)); // cut at the edge
        t.MarkChanged(new PixelRect(5, 5, 0, 9)); // empty: ignored
        Assert.Equal(version + 3, t.Version);
        Assert.Equal(new PixelRect(10, 2, 54, 62), t.TakeChangedRegion());
    }

    [Fact]
    public void AnAtlasMarksOnlyTheNewSpritesCell()
    {
        var atlas = new SpriteAtlas(256);
        var a = atlas.Paint("a", new SpriteRecipe(20, 10, static (c, _, _) => c.Clear(SkiaSharp.SKColors.Red)));
        a.Texture.TakeChangedRegion();
        var b = atlas.Paint("b", new SpriteRecipe(20, 10, static (c, _, _) => c.Clear(SkiaSharp.SKColors.Red)));
        var region = b.Texture.TakeChangedRegion();
        Assert.Equal(new PixelRect(b.Rect.X - 2, b.Rect.Y - 2, 24, 14), region); // the cell and its gutter
    }
}
