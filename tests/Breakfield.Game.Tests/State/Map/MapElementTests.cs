/*
 * Looks up brick, object, monster and gate information by kind in a MapElement built from the
 * shipped tables. The constructor loads the tables first and then has four loaders supply the
 * information arrays; the tests only read the result. Tables and runtime are statics, so Dispose
 * resets them and the class joins the GameStatics collection.
 */
using Breakfield.State;

namespace Breakfield.Game.Tests.State.Map;

[Collection("GameStatics")]
public sealed class MapElementTests : IDisposable
{
    private readonly Data.MapElement m_mapElement;

    public MapElementTests()
    {
        using var host = TableFixture.BindHost();
        TableFixture.LoadAll();
        m_mapElement = new Data.MapElement
        {
            blockInfoDatas = (BlockInfoData[])new BlockInfoDataLoader().GetValue(),
            objectInfoDatas = (ObjectInfoData[])new ObjectInfoDataLoader().GetValue(),
            monsterInfoDatas = (MonsterInfoData[])new MonsterInfoDataLoader().GetValue(),
            monsterGateInfoDatas = (MonsterGateInfoData[])new MonsterGateInfoDataLoader().GetValue(),
        };
    }

    public void Dispose()
    {
        Breakfield.State.Table.Reset();
        Breakfield.Foundation.GameRuntime.Reset();
    }

    /// <summary>
    /// Brick numbers skip 28 and 29, so "number minus one" finds the row only up to 27: kind 30
    /// sits at position 27 and kind 39 at position 36.
    /// </summary>
    [Theory]
    [InlineData(BLOCK_TYPE.YELLOW_1, 1)]
    [InlineData(BLOCK_TYPE.BOOM, 25)]
    [InlineData(BLOCK_TYPE.DARK_GRAY, 27)]
    [InlineData(BLOCK_TYPE.GEM_BLOCK, 30)]
    [InlineData(BLOCK_TYPE.WANTED_01, 31)]
    [InlineData(BLOCK_TYPE.WANTED_09, 39)]
    public void BrickKindsFindTheirOwnRowAcrossTheGap(BLOCK_TYPE type, int index)
    {
        var info = m_mapElement.GetBlockInfoData(type)!;
        Assert.Equal(index, info.index);
        Assert.Equal(type, info.type);
    }

    /// <summary>
    /// C# lets any int be cast to an enum, so the lookup itself must turn away 28 and 29 in the gap
    /// and 0 and 40 beyond the ends.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(28)]
    [InlineData(29)]
    [InlineData(40)]
    public void NumbersNoBrickKindHasFindNothing(int number) => Assert.Null(m_mapElement.GetBlockInfoData((BLOCK_TYPE)number));

    [Fact]
    public void InformationCarriesTheTableRowUnderTheGameNames()
    {
        var gray = m_mapElement.GetBlockInfoData(BLOCK_TYPE.GRAY)!;
        Assert.False(gray.isMissionBlock);
        // Three hit points, yet all five picture columns are carried over.
        Assert.Equal(3, gray.hp);
        Assert.Equal(new[] { "Image/block/Block_26_1", "Image/block/Block_26_2", "Image/block/Block_26_3", "Image/block/Block_26_4", "Image/block/Block_26_5" }, gray.arrayImagePaths);
        Assert.Equal(2, m_mapElement.GetBlockInfoData(BLOCK_TYPE.YELLOW_2)!.size);

        Assert.Equal("Image/Object/Object_07", m_mapElement.GetObjectInfoData(OBJECT_TYPE.BLACK_HOLE).image);
        Assert.Equal("Image/Monster/mon03", m_mapElement.GetMonsterInfoData(MONSTER_TYPE.MONSTER_03).image);
        Assert.StartsWith("Image/Monster/", m_mapElement.GetMonsterGateInfoData(1).imagePad);
    }
}
