/*
 * Checks that Serialization writes named data files below the root folder given to
 * GameRuntime.Bind and reads them back. Every test gets its own temporary root.
 */
using Breakfield.Foundation;
using Breakfield.State;
using static Breakfield.Foundation.Util;

namespace Breakfield.Game.Tests.Foundation;

[Collection("GameStatics")]
public sealed class SerializationFilesTests : IDisposable
{
    private readonly string m_root = Path.Combine(Path.GetTempPath(), "bf-data-" + Guid.NewGuid().ToString("N"));
    private readonly Engine.Hosting.HeadlessHost m_host = new();

    public SerializationFilesTests() => GameRuntime.Bind(m_host.Runtime, m_root);

    /// <summary>
    /// Unbinds the static runtime before its host is disposed, then deletes the folder, which may
    /// never have been created.
    /// </summary>
    public void Dispose()
    {
        GameRuntime.Reset();
        m_host.Dispose();
        if (Directory.Exists(m_root)) Directory.Delete(m_root, true);
    }

    [Fact]
    public void DataFilesLiveUnderTheDataFolderAndReadBack()
    {
        Serialization.WirteData("levels", new List<LevelSaveSample> { new() { level = 1 }, new() { level = 2 } });
        // The second write replaces the first: one record comes back, not three.
        Serialization.WirteData("levels", new List<LevelSaveSample> { new() { level = 3, state = LEVEL_OPEN_STATE.CLEAR } });

        Assert.True(File.Exists(Path.Combine(m_root, "data", "levels.data")));
        var back = Serialization.ReadData<List<LevelSaveSample>>("levels")!;
        Assert.Equal(LEVEL_OPEN_STATE.CLEAR, Assert.Single(back).state);
        Assert.Null(Serialization.ReadData<List<LevelSaveSample>>("missing"));
    }
}
