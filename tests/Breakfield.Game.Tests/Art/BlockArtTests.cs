/*
 * Checks the painted brick sprites against the brick table and against their own damage stages.
 * The constructor binds a headless host, loads the tables and registers the art; the tests then
 * load sprites by path from that host's resources and compare size or mean brightness. The tables
 * and the bound runtime are static, so Dispose resets them, and the class shares a collection with
 * other users of those statics to keep them from running at once.
 */
using Breakfield.Art;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Rendering;
using Breakfield.Foundation;
using Breakfield.Game.Tests.State;
using Breakfield.State;

namespace Breakfield.Game.Tests.Art;

[Collection("GameStatics")]
public sealed class BlockArtTests : IDisposable
{
    private readonly HeadlessHost m_host;

    public BlockArtTests()
    {
        m_host = TableFixture.BindHost();
        TableFixture.LoadAll();
        BlockArt.Register(m_host.Runtime);
    }

    public void Dispose()
    {
        Breakfield.State.Table.Reset();
        GameRuntime.Reset();
        m_host.Dispose();
    }

    [Fact]
    public void EveryPictureTheBrickTableNamesIsPaintedForAKindOfTheSameHitPointsAndHeight()
    {
        var sprites = m_host.Runtime.Resources.Assets<Sprite>();
        foreach (var row in Breakfield.State.Table.ingame!.blockTables)
        {
            var info = new BlockInfoData(row);
            // Single fails both when no kind matches the row's type and when two do.
            var kind = Assert.Single(BlockArt.Kinds, k => k.Type == info.type);
            Assert.Equal((row.hp, row.block_size == 2), (kind.FullHp, kind.Tall));
            foreach (var path in info.arrayImagePaths)
            {
                var sprite = sprites.Load(path);
                Assert.NotNull(sprite);
                Assert.Equal(row.block_size == 2 ? 0.8f : 0.4f, sprite!.Size.Y, 3);
            }
        }
    }

    [Theory]
    [InlineData(BLOCK_TYPE.RED_1)]
    [InlineData(BLOCK_TYPE.DARK_GRAY)]
    [InlineData(BLOCK_TYPE.PINK_2)]
    public void ABrickDarkensAsItsHitPointsFall(BLOCK_TYPE type)
    {
        var sprites = m_host.Runtime.Resources.Assets<Sprite>();
        int full = BlockArt.Kinds.Single(k => k.Type == type).FullHp;
        // Starting at the largest float lets the unhurt stage pass without a case of its own; each
        // later stage must be strictly darker than the one before.
        float previous = float.MaxValue;
        for (int stage = full; stage >= 1; stage--)
        {
            float brightness = Brightness(sprites.Load(BlockArt.GetPath(type, stage))!);
            Assert.True(brightness < previous, $"stage {stage} is not darker than stage {stage + 1}");
            previous = brightness;
        }
    }

    [Fact]
    public void AWantedBrickShowsThreeDifferentPicturesFromUnhurtToNearlyCaught()
    {
        var sprites = m_host.Runtime.Resources.Assets<Sprite>();
        var pictures = Enumerable.Range(1, 3).Select(stage => Brightness(sprites.Load(BlockArt.GetPath(BLOCK_TYPE.WANTED_04, stage))!)).ToArray();
        Assert.Equal(3, pictures.Distinct().Count());
    }

    // Mean brightness of the picture's opaque pixels.
    private static float Brightness(Sprite sprite)
    {
        var pixels = sprite.Texture.Pixels;
        int width = sprite.Texture.Width;
        double sum = 0;
        int count = 0;
        for (int y = sprite.Rect.Y; y < sprite.Rect.Y + sprite.Rect.Height; y++)
        {
            for (int x = sprite.Rect.X; x < sprite.Rect.X + sprite.Rect.Width; x++)
            {
                // Four bytes a pixel, in rows of the whole texture's width and not the sprite's:
                // in a texture 64 wide, x 2 and y 1 start at (64 + 2) × 4 = 264.
                int i = (y * width + x) * 4;
                // The fourth byte is alpha; leaving out pixels below 200 keeps faint edges from
                // shifting the mean.
                if (pixels[i + 3] < 200) continue;
                sum += pixels[i] + pixels[i + 1] + pixels[i + 2];
                count++;
            }
        }
        // The three channels are summed and not averaged, so the result runs from 0 to 765. A
        // picture with no opaque pixel gives 0 instead of dividing by zero.
        return count == 0 ? 0f : (float)(sum / count);
    }
}
