/*
 * Checks how a single TableLoad turns a JSON file into an array of rows, and how it reports a file
 * it can't use. Each test writes its own file below a temporary root, binds a headless host to
 * that root and then calls GetValue directly, without going through the slots of Table. The bound
 * runtime and the fixture's error list are static, so the constructor empties the list and Dispose
 * resets the runtime.
 */
using Breakfield.Foundation;
using Breakfield.State;

namespace Breakfield.Game.Tests.State;

/// <summary>
/// xUnit runs the classes of one collection one after another; in parallel they would swap the
/// bound runtime under each other.
/// </summary>
[Collection("GameStatics")]
public sealed class TableLoadTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so no case sees another's files.
    /// </summary>
    private readonly string m_root = Path.Combine(Path.GetTempPath(), "bf-tables-" + Guid.NewGuid().ToString("N"));

    public TableLoadTests()
    {
        Directory.CreateDirectory(Path.Combine(m_root, "Table"));
        TableFixture.Errors.Clear();
    }

    public void Dispose()
    {
        GameRuntime.Reset();
        Directory.Delete(m_root, true);
    }

    private void Write(string name, string json) => File.WriteAllText(Path.Combine(m_root, "Table", name + ".json"), json);

    [Fact]
    public void MissingKeysKeepDefaultsAndExtraKeysAreIgnored()
    {
        Write("levels", """[{"level": 3, "mission1": 2, "unknown_column": "x", "mission1_target": 7}, {"LEVEL": 4}]""");
        using var host = TableFixture.BindHost(m_root);

        var rows = (LevelTable[])new TableLoad(typeof(LevelTable[]), "levels").GetValue()!;

        Assert.Equal(2, rows.Length);
        Assert.Equal(3, rows[0].level);
        Assert.Equal(LEVEL_MISSION.MITHRIL, rows[0].mission1);
        Assert.Equal(LEVEL_MISSION.NONE, rows[0].mission2);
        Assert.Equal(7, rows[0].mission1_target);
        Assert.False(rows[0].pollut_appear);
        Assert.Equal(QUEST_WANTED_TYPE.None, rows[0].wanted);
        Assert.Equal(4, rows[1].level); // names match ignoring case
        Assert.Empty(TableFixture.Errors);
    }

    [Fact]
    public void StringFieldsOfARowWithoutThemAreEmptyNotNull()
    {
        Write("item", """[{"index": 1}]""");
        using var host = TableFixture.BindHost(m_root);

        var rows = (ItemTable[])new TableLoad(typeof(ItemTable[]), "item").GetValue()!;

        Assert.Equal(string.Empty, rows[0].translate);
        Assert.Equal(0f, rows[0].life_time);
    }

    [Theory]
    [InlineData(null, "the file is missing")]
    [InlineData("[{\"level\": 1,", "")]
    [InlineData("{\"level\": 1}", "")]
    [InlineData("null", "no table")]
    public void ABadFileIsLoggedWithItsNameAndRaised(string? json, string reason)
    {
        if (json != null) Write("levels", json);
        using var host = TableFixture.BindHost(m_root);

        // An empty reason is part of every message, so the cut-off array and the bare object check
        // only the exception type, the path and the log line.
        var error = Assert.Throws<TableLoadException>(() => new TableLoad(typeof(LevelTable[]), "levels").GetValue());

        Assert.Equal("levels", error.TablePath);
        Assert.Contains(reason, error.Message);
        // Single also requires that the failure is logged once, not repeated on its way up.
        var logged = Assert.Single(TableFixture.Errors);
        Assert.StartsWith("Table/levels:", logged);
    }
}
