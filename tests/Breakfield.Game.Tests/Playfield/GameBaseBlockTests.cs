/*
 * Checks how a standing brick looks and collides: the picture chosen for its hit points, the hit
 * kind read from the hitter's layer, the power ball's pass-through, the flash and light after a
 * hit, and the drawn size. The first tests call static functions with plain values; the rest build
 * a FieldRig and inspect the view held in blockItem. DecreaseBlockHP does not subtract anything
 * before it updates the view, so these tests set hp first and then call it.
 */
using Breakfield.Engine.Physics;
using Breakfield.Playfield;
using Breakfield.State;
using static Breakfield.Game.Tests.Playfield.FieldRig;

namespace Breakfield.Game.Tests.Playfield;

/// <summary>
/// Shares the collection with the other users of static game state, such as ItemManager.Instance,
/// so that they run one after another.
/// </summary>
[Collection("GameStatics")]
public sealed class GameBaseBlockTests
{
    [Theory]
    // Ordinary kinds show the picture of the hit points left, kept inside the five pictures.
    [InlineData(BLOCK_TYPE.RED_1, 5, 5, 4)]
    [InlineData(BLOCK_TYPE.RED_1, 1, 5, 0)]
    [InlineData(BLOCK_TYPE.YELLOW_1, 0, 1, 0)]
    [InlineData(BLOCK_TYPE.YELLOW_1, -1, 1, 0)]
    [InlineData(BLOCK_TYPE.GEM_BLOCK, 9, 2, 4)]
    // A wanted brick of 9: entry 2 at 9 to 7, 1 at 6 to 4, 0 at 3 and below.
    [InlineData(BLOCK_TYPE.WANTED_01, 9, 9, 2)]
    [InlineData(BLOCK_TYPE.WANTED_01, 7, 9, 2)]
    [InlineData(BLOCK_TYPE.WANTED_01, 6, 9, 1)]
    [InlineData(BLOCK_TYPE.WANTED_01, 4, 9, 1)]
    [InlineData(BLOCK_TYPE.WANTED_01, 3, 9, 0)]
    [InlineData(BLOCK_TYPE.WANTED_01, -1, 9, 0)]
    // Below 3 hit points a third is 0: the unhurt picture, no division by zero.
    [InlineData(BLOCK_TYPE.WANTED_05, 2, 2, 2)]
    [InlineData(BLOCK_TYPE.WANTED_05, 1, 2, 2)]
    [InlineData(BLOCK_TYPE.WANTED_09, 0, 0, 2)]
    // More hit points than it started with never reads past the three wanted pictures.
    [InlineData(BLOCK_TYPE.WANTED_09, 12, 6, 2)]
    public void ThePictureFollowsTheHitPointsAndStaysInsideThePictures(BLOCK_TYPE type, int hp, int maxHp, int expected)
    {
        // The last argument is the number of pictures. An ordinary brick gets hp - 1 held within 0
        // to 4, so 5 gives 4, 9 also gives 4, and -1 gives 0.
        Assert.Equal(expected, GameBaseBlock.GetSpriteIndex(type, hp, maxHp, 5));
    }

    [Fact]
    public void AWantedBrickWithFewerPicturesStillGetsOneItHas()
    {
        // A full wanted brick would take entry 2, but with two pictures it is held to 1. With no
        // pictures the result is -1, which callers must not use as an index.
        Assert.Equal(1, GameBaseBlock.GetSpriteIndex(BLOCK_TYPE.WANTED_02, 6, 6, 2));
        Assert.Equal(0, GameBaseBlock.GetSpriteIndex(BLOCK_TYPE.RED_1, 5, 5, 1));
        Assert.Equal(-1, GameBaseBlock.GetSpriteIndex(BLOCK_TYPE.RED_1, 5, 5, 0));
    }

    [Theory]
    [InlineData(PhysicsLayers.Ball, true, COLLISION_TYPE.BALL)]
    [InlineData(PhysicsLayers.Bullet, true, COLLISION_TYPE.BULLET)]
    [InlineData(PhysicsLayers.Lightning, true, COLLISION_TYPE.LIGHTNING)]
    [InlineData(PhysicsLayers.Guided, true, COLLISION_TYPE.FEVER)]
    [InlineData(PhysicsLayers.Laser, true, COLLISION_TYPE.LASER)]
    [InlineData(PhysicsLayers.Wall, false, COLLISION_TYPE.BALL)]
    [InlineData(PhysicsLayers.Monster, false, COLLISION_TYPE.BALL)]
    public void TheHitsKindFollowsTheHittersLayer(int layer, bool counts, COLLISION_TYPE type)
    {
        Assert.Equal(counts, GameBaseBlock.TryGetCollisionType(layer, out var found));
        // The kind is compared only when the layer counts; for walls and monsters the type column
        // is a filler that is never checked.
        if (counts) Assert.Equal(type, found);
    }

    [Fact]
    public void ThePowerBallPassesOnlyThroughBricksBelowThreeHitPointsAndEveryBrickIsSolidAfterIt()
    {
        using var rig = new FieldRig(9, Brick(0, 0, BLOCK_TYPE.GREEN_1), Brick(1, 0, BLOCK_TYPE.VIOLET_1));
        var weak = (GameBaseBlock)rig.At(0, 0).blockItem!;
        var strong = (GameBaseBlock)rig.At(1, 0).blockItem!;

        // Both bricks are on the field before the item starts, so this shows that the switch
        // reaches existing views and not just new ones.
        ItemManager.Instance.SetPowerBall(true);
        Assert.True(weak.m_collider.IsTrigger);
        Assert.False(strong.m_collider.IsTrigger);

        // A brick worn down below three hit points while the item runs lets the ball through too.
        rig.At(1, 0).hp = 2;
        // The call refreshes the view from the hp set just above. It must also look at the
        // collider again, because the power ball was already on when this brick was still too
        // strong.
        rig.Manager.DecreaseBlockHP(rig.At(1, 0));
        Assert.True(strong.m_collider.IsTrigger);

        ItemManager.Instance.SetPowerBall(false);
        Assert.False(weak.m_collider.IsTrigger);
        Assert.False(strong.m_collider.IsTrigger);

        // A view back in the pool no longer listens; the bricks still on the field do.
        rig.Manager.RemoveBlock(rig.At(0, 0));
        // Two bricks were listening and one was removed. A pooled view that kept listening would
        // turn into a trigger on the next switch and carry that state into its next use.
        Assert.Equal(1, ItemManager.Instance.PowerBallBlockCount);
        ItemManager.Instance.SetPowerBall(true);
        Assert.False(weak.m_collider.IsTrigger);
        Assert.True(strong.m_collider.IsTrigger);
    }

    [Fact]
    public void EveryPictureOfABricksKindIsPaintedWhenTheFieldIsBuiltSoAHitPaintsNothing()
    {
        using var rig = new FieldRig(9, Brick(0, 0, BLOCK_TYPE.RED_1));
        var brick = rig.At(0, 0);
        var view = (GameBaseBlock)brick.blockItem!;
        var page = view.m_spriteBlock.Sprite!.Texture;
        // The texture's version serves as a paint counter: if it is the same after the hits, no
        // picture was painted during play.
        int version = page.Version;

        // Walks hp through 4, 3, 2 and 1. The loop ends with hp at 0 but makes no call for it, so
        // the last picture shown is the one for 1.
        for (brick.hp = 4; brick.hp >= 1; brick.hp--) rig.Manager.DecreaseBlockHP(brick);

        Assert.EndsWith("Block_21_1", view.m_spriteBlock.Sprite!.Name);
        Assert.Same(page, view.m_spriteBlock.Sprite.Texture);
        Assert.Equal(version, page.Version);
    }

    [Fact]
    public void AHitLightsTheBrickAndTheLightFadesInAboutAThirdOfASecond()
    {
        using var rig = new FieldRig(9, Brick(0, 0, BLOCK_TYPE.RED_1));
        var brick = rig.At(0, 0);
        var view = (GameBaseBlock)brick.blockItem!;

        brick.hp = 3;
        rig.Manager.DecreaseBlockHP(brick);
        // One frame is enough to see the effect under way: distortion above rest, some flash left,
        // and the picture for 3 hit points already in place.
        rig.Frames(1);
        Assert.True(view.Distortion > GameBaseBlock.DISTORTION_REST);
        Assert.True(view.m_spriteBlock.Flash > 0f);
        Assert.EndsWith("Block_21_3", view.m_spriteBlock.Sprite!.Name);

        Assert.True(view.m_light.IsLit);

        rig.Seconds(0.35f);
        Assert.Equal(GameBaseBlock.DISTORTION_REST, view.Distortion);
        Assert.Equal(0f, view.m_spriteBlock.Flash);
        // Spent, the light switches itself off; a hit starts it again from its beginning.
        Assert.False(view.m_light.IsLit);
        brick.hp = 2;
        rig.Manager.DecreaseBlockHP(brick);
        // Checked without stepping a frame, so the second hit must relight the brick at once, with
        // the flash back above half.
        Assert.True(view.m_light.IsLit);
        Assert.True(view.m_spriteBlock.Flash > 0.5f);
    }

    [Fact]
    public void BricksAndTheirShadowsAreDrawnAsOneQuadEachAtTheSizeTheyArePaintedAt()
    {
        using var rig = new FieldRig(9, Brick(0, 0, BLOCK_TYPE.RED_1), Brick(2, 0, BLOCK_TYPE.RED_2));
        var one = (GameBaseBlock)rig.At(0, 0).blockItem!;
        var tall = (GameBaseBlock)rig.At(2, 0).blockItem!;
        Assert.Equal(2, rig.At(2, 0).size);
        Assert.Equal(Breakfield.Art.BlockArt.SHADOW, one.m_spriteShadow.Sprite!.Name);
        Assert.Equal(Breakfield.Art.BlockArt.SHADOW_TALL, tall.m_spriteShadow.Sprite!.Name);
        foreach (var view in new[] { one, tall })
        {
            // Equal drawn sizes keep the shadow from sticking out or falling short, for the brick
            // of size 1 and the one of size 2 alike.
            Assert.Equal(view.m_spriteBlock.DrawnSize, view.m_spriteShadow.DrawnSize);
            foreach (var sprite in new[] { view.m_spriteBlock, view.m_spriteShadow })
            {
                var list = new Breakfield.Engine.Rendering.DrawList();
                Breakfield.Engine.Rendering.SpriteMesh.Emit(list, sprite.Sprite!, sprite.DrawMode, System.Numerics.Vector2.Zero, sprite.DrawnSize, System.Numerics.Matrix3x2.Identity, Breakfield.Engine.Rendering.Color.White);
                // Each sprite goes into a fresh list, so a count of 1 means that this sprite alone
                // was drawn as a single quad.
                Assert.Equal(1, list.Count);
            }
        }
    }
}
