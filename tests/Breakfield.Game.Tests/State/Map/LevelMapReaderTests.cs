using Breakfield.Foundation;
using Breakfield.State;

namespace Breakfield.Game.Tests.State.Map;

[Collection("GameStatics")]
public sealed class LevelMapReaderTests : IDisposable
{
    private readonly string m_root = Path.Combine(Path.GetTempPath(), "bf-maps-" + Guid.NewGuid().ToString("N"));

    public LevelMapReaderTests()
    {
        Directory.CreateDirectory(Path.Combine(m_root, "Table", "Output", "NORMAL"));
        TableFixture.Errors.Clear();
    }

    public void Dispose()
    {
        GameRuntime.Reset();
        Directory.Delete(m_root, true);
    }

    private void WriteMap(int level, string json) =>
        File.WriteAllText(Path.Combine(m_root, "Table", "Output", "NORMAL", $"NORMAL_Level_{level:D4}.json"), json);

    [Theory]
    [InlineData(7, "Table/Output/NORMAL/NORMAL_Level_0007")]
    [InlineData(30, "Table/Output/NORMAL/NORMAL_Level_0030")]
    [InlineData(1234, "Table/Output/NORMAL/NORMAL_Level_1234")]
    public void PathHasTheLevelInFourDigits(int level, string path) => Assert.Equal(path, LevelMapReader.GetPath(level));

    [Fact]
    public void MissingKeysKeepDefaultsAndExtraKeysAreIgnored()
    {
        WriteMap(7, """
            {"level": 7, "comment": "extra", "mapData": {"width": 11, "blocks": [
              {"x": 3, "y": 2, "type": 9, "glow": true},
              {"x": 4, "y": 5, "type": 5, "moveType": 6, "moveSpeed": 1.5}
            ]}}
            """);
        using var host = TableFixture.BindHost(m_root);

        var map = Breakfield.State.Controller.Level.GetLevelMapTable(7)!;

        Assert.Equal(7, map.level);
        Assert.Equal(11, map.mapData.width);
        Assert.Equal(2, map.mapData.blocks.Length);
        Assert.Equal(BLOCK_TYPE.BLUE_1, map.mapData.blocks[0].type);
        Assert.Equal(MOVE_TYPE.NONE, map.mapData.blocks[0].moveType);
        Assert.Equal(0f, map.mapData.blocks[0].moveSpeed);
        Assert.Equal(MOVE_TYPE.VERTICAL_2, map.mapData.blocks[1].moveType);
        Assert.Equal(1.5f, map.mapData.blocks[1].moveSpeed);
        // Lists the file leaves out read as empty, never null.
        Assert.Empty(map.mapData.objects);
        Assert.Empty(map.mapData.monsterGates);
        Assert.Empty(TableFixture.Errors);
    }

    [Theory]
    [InlineData(null, "missing")]
    [InlineData("{\"level\": 7, \"mapData\": {\"width\": 9, \"blocks\": [", "Unexpected end")]
    [InlineData("[1, 2]", "")]
    [InlineData("{\"level\": 7, \"mapData\": {\"width\": 16}}", "width 16")]
    [InlineData("{\"level\": 7, \"mapData\": {\"width\": 9, \"blocks\": [{\"x\": 15, \"y\": 0, \"type\": 1}]}}", "off the grid")]
    [InlineData("{\"level\": 7, \"mapData\": {\"width\": 9, \"blocks\": [{\"x\": 1, \"y\": 25, \"type\": 1}]}}", "off the grid")]
    [InlineData("{\"level\": 7, \"mapData\": {\"width\": 9, \"blocks\": [{\"x\": 1, \"y\": 1, \"type\": 28}]}}", "no kind 28")]
    [InlineData("{\"level\": 7, \"mapData\": {\"width\": 9, \"blocks\": [{\"x\": 1, \"y\": 1, \"type\": 1, \"moveType\": 12}]}}", "no track 12")]
    public void ABrokenOrMissingMapIsLoggedWithItsFileAndGivesNone(string? json, string reason)
    {
        if (json != null) WriteMap(7, json);
        using var host = TableFixture.BindHost(m_root);

        Assert.Null(Breakfield.State.Controller.Level.GetLevelMapTable(7));

        var error = Assert.Single(TableFixture.Errors);
        Assert.StartsWith("Table/Output/NORMAL/NORMAL_Level_0007: ", error);
        Assert.Contains(reason, error);
    }

    [Fact]
    public void ALevelReadsItsFileOnceAndRetriesWhileItCannotBeRead()
    {
        using var host = TableFixture.BindHost(m_root);
        var levelData = new LevelData { level = 3 };

        Assert.Null(levelData.GetMapData); // not there yet: nothing is cached
        WriteMap(3, """{"level": 3, "mapData": {"width": 9}}""");
        var first = levelData.GetMapData;
        Assert.NotNull(first);

        File.Delete(Path.Combine(m_root, "Table", "Output", "NORMAL", "NORMAL_Level_0003.json"));
        Assert.Same(first, levelData.GetMapData);
    }
}
