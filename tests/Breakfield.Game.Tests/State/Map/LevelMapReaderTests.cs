/*
 * Writes level maps as JSON into a temporary folder and reads them back the way the game does,
 * mostly through Controller.Level.GetLevelMapTable. TableFixture.BindHost points the game at that
 * folder, so a test may write its file before or after binding but must bind before it reads. A
 * good map comes back as an object; a bad one comes back as null with one line in the static
 * TableFixture.Errors. The bound runtime and that error list are shared statics, so the class sits
 * in the GameStatics collection and clears them around each test.
 */
using Breakfield.Foundation;
using Breakfield.State;

namespace Breakfield.Game.Tests.State.Map;

[Collection("GameStatics")]
public sealed class LevelMapReaderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so the fresh Guid gives every case its own folder
    /// and no map leaks into the next.
    /// </summary>
    private readonly string m_root = Path.Combine(Path.GetTempPath(), "bf-maps-" + Guid.NewGuid().ToString("N"));

    public LevelMapReaderTests()
    {
        // File.WriteAllText creates no folders, so WriteMap relies on this one being there.
        Directory.CreateDirectory(Path.Combine(m_root, "Table", "Output", "NORMAL"));
        TableFixture.Errors.Clear();
    }

    public void Dispose()
    {
        GameRuntime.Reset();
        Directory.Delete(m_root, true);
    }

    /// <summary>
    /// D4 pads to at least four digits: level 7 becomes NORMAL_Level_0007.json, which is the path
    /// GetPath gives plus the extension.
    /// </summary>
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
        // The first brick has an unknown key and no movement keys, the second has both movement
        // keys, so one read shows defaults and stored values side by side.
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

    /// <summary>
    /// The numeric rows step just past a limit: width 16 where 15 is accepted, x 15 and y 25 where
    /// 14 and 24 are the last cells, kind 28 in the gap between brick numbers. The null row writes
    /// no file.
    /// </summary>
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

        // Single fails on no line as well as on two, so a bad map must be reported exactly once.
        var error = Assert.Single(TableFixture.Errors);
        Assert.StartsWith("Table/Output/NORMAL/NORMAL_Level_0007: ", error);
        Assert.Contains(reason, error);
    }

    /// <summary>
    /// Takes comma-joined elements without their brackets; lists not passed stay empty. The level
    /// is fixed at 7 to match the file the tests write.
    /// </summary>
    private static string Map(string blocks = "", string objects = "", string gates = "", int width = 11) =>
        "{\"level\": 7, \"mapData\": {\"width\": " + width + ", \"blocks\": [" + blocks + "], \"objects\": [" + objects + "], \"monsterGates\": [" + gates + "]}}";

    private static string Repeat(int n, Func<int, string> element) => string.Join(",", Enumerable.Range(0, n).Select(element));

    /// <summary>Fields a hostile map could hold, each beyond what the game can play, and the words that must name it.</summary>
    public static TheoryData<string, string> HostileMaps => new()
    {
        { Map(objects: """{"x": 5, "y": 8, "type": 11, "count": 1000000, "hp": 2}"""), "object at (5, 8) has count 1000000, not between 1 and 24" },
        { Map(objects: """{"x": 5, "y": 8, "type": 11, "count": -1, "hp": 2}"""), "has count -1" },
        { Map(objects: """{"x": 5, "y": 8, "type": 11, "count": 3, "hp": 0}"""), "has hp 0, not between 1 and 100" },
        { Map(objects: """{"x": 5, "y": 8, "type": 11, "count": 3, "hp": 2147483647}"""), "has hp 2147483647" },
        { Map(objects: """{"x": 5, "y": 8, "type": 8, "count": 5000, "hp": 0}"""), "has count 5000" },
        { Map(Repeat(5000, _ => """{"x": 3, "y": 4, "type": 1}""")), "brick at (3, 4) stands on a cell already taken" },
        { Map(Repeat(20000, _ => """{"x": 3, "y": 4, "type": 1}""")), "more than the 262144 a map may have" },
        { Map("""{"x": 3, "y": 4, "type": 1}""", """{"x": 3, "y": 4, "type": 8}"""), "object at (3, 4) stands on a cell already taken" },
        { Map("""{"x": 3, "y": 4, "type": 1, "moveType": 1, "moveSpeed": -5}"""), "brick at (3, 4) has moveSpeed -5, not between 0.1 and 8" },
        { Map("""{"x": 3, "y": 4, "type": 1, "moveType": 1, "moveSpeed": NaN}"""), "has moveSpeed NaN" },
        { Map("""{"x": 3, "y": 4, "type": 1, "moveType": 1, "moveSpeed": "NaN"}"""), "has moveSpeed NaN" },
        { Map("""{"x": 3, "y": 4, "type": 1, "moveType": 1, "moveSpeed": 1e39}"""), "has moveSpeed" },
        { Map("""{"x": 3, "y": 4, "type": 1, "moveType": 1, "moveSpeed": 0}"""), "has moveSpeed 0" },
        { Map("""{"x": 3, "y": 4, "type": 1, "moveSpeed": -1}"""), "has moveSpeed -1, not between 0 and 8" },
        { Map("""{"x": 12, "y": 4, "type": 1}"""), "brick at (12, 4) lies beyond the width 11" },
        { Map("""{"x": -1, "y": 4, "type": 1}"""), "brick at (-1, 4) is off the grid" },
        { Map(gates: Repeat(9, i => $$"""{"x": {{i}}, "y": 20, "type": 1}""")), "9 monster gates, more than 8" },
        { Map(gates: """{"x": 2, "y": 20, "type": 1, "option": 9}"""), "monster gate at (2, 20) has no option 9" },
        { Map(gates: """{"x": 2, "y": 20, "type": 99}"""), "has no kind 99" },
        { Map(width: 0), "width 0" },
        { """{"level": 7, "mapData": {"width": 2147483648}}""", "width" },
        { Map(Repeat(40000, i => $$"""{"x": {{i % 11}}, "y": {{i % 25}}, "type": 1}""")), "more than the 262144 a map may have" },
    };

    /// <summary>
    /// The repeated bricks show the order of the checks: one takes 27 characters plus a comma, so
    /// 5000 make about 140,000 and reach the taken-cell check, while 20000 make about 560,000 and
    /// are refused for their size first. The least moveSpeed depends on moveType: 0.1 with moveType
    /// 1, but 0 when moveType is left out.
    /// </summary>
    [Theory]
    [MemberData(nameof(HostileMaps))]
    public void AHostileMapIsRefusedNamingTheFieldAndItsValue(string json, string reason)
    {
        WriteMap(7, json);
        using var host = TableFixture.BindHost(m_root);

        Assert.Null(Breakfield.State.Controller.Level.GetLevelMapTable(7));

        var error = Assert.Single(TableFixture.Errors);
        Assert.StartsWith("Table/Output/NORMAL/NORMAL_Level_0007: ", error);
        Assert.Contains(reason, error);
    }

    [Fact]
    public void TheFieldsAtTheirLimitsAreAccepted()
    {
        // 350 bricks fill columns 0 to 13 of all 25 rows: i = 349 gives x 13, y 24. Even ones have
        // no track and speed 0, odd ones run at the top speed of 8.
        var full = Repeat(14 * 25, i => $$"""{"x": {{i % 14}}, "y": {{i / 14}}, "type": 1, "moveType": {{(i % 2 == 0 ? 0 : 9)}}, "moveSpeed": {{(i % 2 == 0 ? 0 : 8)}}}""");
        // The bricks leave column 14 free for these, since an object on a taken cell is refused.
        var objects = Repeat(MapGrid.MAX_Y, i => $$"""{"x": 14, "y": {{i}}, "type": 11, "count": 24, "hp": 100}""");
        // These gates share cells with bricks in row 3 and the map must still pass: a gate, unlike
        // an object, may stand on a brick's cell.
        var gates = Repeat(8, i => $$"""{"x": {{i}}, "y": 3, "type": 7, "option": 5}""");

        // Parse works on the text alone, so this test needs neither a file nor a bound host.
        var map = LevelMapReader.Parse(Map(full, objects, gates, width: 15), out var error);

        Assert.Null(error);
        Assert.Equal((350, 25, 8), (map!.mapData.blocks.Length, map.mapData.objects.Length, map.mapData.monsterGates.Length));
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

        // With the file gone a second read could not succeed, so getting the same object back
        // proves the first one was kept.
        File.Delete(Path.Combine(m_root, "Table", "Output", "NORMAL", "NORMAL_Level_0003.json"));
        Assert.Same(first, levelData.GetMapData);
    }
}
