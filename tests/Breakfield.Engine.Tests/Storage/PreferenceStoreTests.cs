/*
 * Checks the preference store, which keeps text, integers and floats in one JSON file with a
 * backup and a temporary file beside it. To see what reached the disk, a test saves through one
 * store and reads through another from Open. The stores of a test share one log, whose errors
 * collect in m_errors. Save returns success or failure at once, while SaveInBackground needs
 * WaitForWrites before its file can be read. Much here pins down when the backup moves on, how a
 * damaged file is set aside and how often a failure is reported.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Storage;

namespace Breakfield.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so folder, log and error list start fresh
    /// each time.
    /// </summary>
    private readonly string m_dir = Directory.CreateTempSubdirectory("breakfield-prefs-").FullName;
    private readonly Log m_log = new() { ToConsole = false };
    private readonly List<string> m_errors = new();

    /// <summary>
    /// Subscribed before any store exists, because opening one can itself log an error, as it does
    /// for a damaged file.
    /// </summary>
    public PreferenceStoreTests() =>
        m_log.Logged += (level, text) => { if (level == LogLevel.Error) m_errors.Add(text); };

    private string FilePath => Path.Combine(m_dir, "preferences.json");

    /// <summary>
    /// The store reads the file as it opens, so open it only after the save it is meant to show.
    /// </summary>
    private PreferenceStore Open() => new(FilePath, m_log);

    public void Dispose()
    {
        m_log.Dispose();
        Directory.Delete(m_dir, true);
    }

    // The file is written key by key; it must be what the library's serialiser writes for the same store.
    public static IEnumerable<object?[]> Files() => new[]
    {
        new object?[] { new SortedDictionary<string, string>(StringComparer.Ordinal), new SortedDictionary<string, int>(), new SortedDictionary<string, float>() },
        new object?[]
        {
            new SortedDictionary<string, string>(StringComparer.Ordinal) { ["name"] = "Zoë \"Z\" \\ \n\u0001 한국어", [""] = "", ["nul"] = null!, ["key \"q\"\t"] = "v" },
            new SortedDictionary<string, int>(StringComparer.Ordinal) { ["a"] = int.MinValue, ["b"] = 0, ["c"] = int.MaxValue },
            new SortedDictionary<string, float>(StringComparer.Ordinal) { ["x"] = 1.5f, ["y"] = 3f, ["z"] = float.NaN, ["w"] = float.NegativeInfinity, ["v"] = 1e-30f, ["u"] = -0f },
        },
        new object?[] { null, new SortedDictionary<string, int> { ["only"] = 1 }, null },
    };

    /// <summary>
    /// The cases cover empty and null sections, quotes, control characters, a null text, the
    /// integer limits and floats that JSON has no number for, such as NaN.
    /// </summary>
    [Theory]
    [MemberData(nameof(Files))]
    public void The_file_is_written_as_the_librarys_serialiser_writes_it(IDictionary<string, string>? strings, IDictionary<string, int>? ints, IDictionary<string, float>? floats)
    {
        var file = new PreferenceStore.StoreFile { Strings = strings, Ints = ints, Floats = floats };

        // The whole text is compared, so indentation, line breaks and key order count as well.
        Assert.Equal(Newtonsoft.Json.JsonConvert.SerializeObject(file, Newtonsoft.Json.Formatting.Indented), PreferenceStore.ToJson(file));
    }

    [Fact]
    public void ValuesSurviveASaveAndAFreshStore()
    {
        var store = Open();
        store.SetString("name", "Ünïcode \"quoted\"\n");
        store.SetInt("level", -42);
        store.SetFloat("volume", 0.1f);
        // A key holds one kind of value at a time: the text set next displaces the integer, so
        // GetInt later gives its fallback 7 and not 1.
        store.SetInt("switched", 1);
        store.SetString("switched", "now text");
        Assert.True(store.Save());

        var again = Open();
        Assert.Equal("Ünïcode \"quoted\"\n", again.GetString("name"));
        Assert.Equal(-42, again.GetInt("level"));
        Assert.Equal(0.1f, again.GetFloat("volume"));
        Assert.Equal("now text", again.GetString("switched"));
        Assert.Equal(7, again.GetInt("switched", 7));
        Assert.False(again.HasKey("missing"));
        Assert.Empty(m_errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BytesSetAsBase64AreSavedAsTheSameFileAsTheirText(bool inBackground)
    {
        byte[] first = { 0, 1, 2, 250, 251, 252, 253 };
        byte[] second = { 9, 8, 7 };
        // Runs the same steps with either setter, starting without a file, so the two results can
        // differ only through the way the record was set.
        string Write(Action<PreferenceStore, byte[]> set)
        {
            File.Delete(FilePath);
            var store = Open();
            store.SetInt("record", 5); // a key of another kind becomes the record
            set(store, first);
            set(store, second); // shorter bytes into the same buffer
            store.SetString("other", "text");
            if (inBackground) store.SaveInBackground();
            else Assert.True(store.Save());
            // The background save may still be writing at this point; after a plain Save the call
            // just has to return.
            store.WaitForWrites();
            // Bytes set through SetBase64 must read back as text, and the integer 5 is gone, so
            // GetInt gives 0.
            Assert.Equal(Convert.ToBase64String(second), store.GetString("record"));
            Assert.True(store.HasKey("record"));
            Assert.Equal(0, store.GetInt("record"));
            return File.ReadAllText(FilePath);
        }

        string asText = Write((store, bytes) => store.SetString("record", Convert.ToBase64String(bytes)));
        string asBytes = Write((store, bytes) => store.SetBase64("record", bytes));
        Assert.Equal(asText, asBytes);
        Assert.Equal(Convert.ToBase64String(second), Open().GetString("record"));

        // Bytes and text displace each other under one key: the text set last must win in the
        // file, and a key that holds bytes must delete like any other.
        var again = Open();
        again.SetBase64("record", first);
        again.SetString("record", "plain");
        again.SaveInBackground();
        again.WaitForWrites();
        Assert.Equal("plain", Open().GetString("record"));
        again.SetBase64("record", first);
        again.DeleteKey("record");
        Assert.False(again.HasKey("record"));
    }

    [Fact]
    public void ASecondSaveKeepsThePreviousCopyAsTheBackup()
    {
        var store = Open();
        store.SetInt("gems", 10);
        store.Save();
        store.SetInt("gems", 20);
        store.Save();

        // The second save turned the file holding 10 into the backup as it wrote 20.
        Assert.Contains("10", File.ReadAllText(store.BackupPath));
        Assert.Equal(20, Open().GetInt("gems"));
    }

    [Fact]
    public void ASaveThatChangesNothingLeavesTheBackupOnThePreviousGeneration()
    {
        var store = Open();
        store.SetInt("gems", 10);
        store.Save();
        store.SetInt("gems", 20);
        store.Save(); // the focus-loss save
        // Copying the file to the backup here would put 20 in both places and lose the 10.
        store.Save(); // the quit save, nothing changed since

        var again = Open();
        // A fresh store has to know that it would write just what it read, so that its first save
        // leaves the backup alone too.
        again.Save(); // and the next start's first save, still nothing changed

        Assert.Contains("10", File.ReadAllText(store.BackupPath));
        Assert.Equal(20, Open().GetInt("gems"));
        Assert.Empty(m_errors);
    }

    [Fact]
    public void ABackupThatCannotBeWrittenNeverStopsTheMainSaveAndIsReportedOnce()
    {
        var store = Open();
        store.SetInt("gems", 10);
        store.Save();
        // A folder in the backup's place makes writing the backup fail, while the main file can
        // still be written.
        Directory.CreateDirectory(store.BackupPath);

        store.SetInt("gems", 20);
        Assert.True(store.Save());
        store.SetInt("gems", 30);
        Assert.True(store.Save());

        Assert.Equal(30, Open().GetInt("gems"));
        // Both saves met the blocked backup, but only one error is logged, and it names the path.
        Assert.Contains(store.BackupPath, Assert.Single(m_errors));
    }

    [Fact]
    public void AfterAValueOfTheFileWasFoundDamagedTheBackupIsLeftAsItIsUntilTheNextStart()
    {
        var store = Open();
        store.SetString("record", "sound");
        store.Save();
        store.SetString("record", "damaged");
        store.Save();

        var again = Open();
        Assert.Equal("sound", again.GetBackupString("record"));
        // The file now holds "damaged" and the backup "sound". After this call neither save below
        // may copy the file over the backup, not even the second, which replaces the store's own
        // good "restored".
        again.DistrustFile();
        again.SetString("record", "restored");
        again.Save();
        again.SetString("record", "restored and changed");
        again.Save();

        Assert.Equal("sound", Open().GetBackupString("record"));
        // A newly opened store trusts its file again, so this save moves "restored and changed"
        // into the backup.
        var next = Open();
        next.SetString("record", "later");
        next.Save();
        Assert.Equal("restored and changed", Open().GetBackupString("record"));
    }

    [Fact]
    public void ALeftoverTemporaryFileFromAnInterruptedWriteIsIgnored()
    {
        var store = Open();
        store.SetInt("gems", 10);
        store.Save();
        // The main file still holds 10 and only the temporary one has 99. An interrupted write
        // never replaced the main file, so opening drops the leftover and does not read it.
        File.WriteAllText(store.TempPath, "{\"Ints\":{\"gems\":99"); // cut off mid-write

        var again = Open();
        Assert.Equal(10, again.GetInt("gems"));
        Assert.False(File.Exists(again.TempPath));
        again.SetInt("gems", 11);
        Assert.True(again.Save());
        Assert.Equal(11, Open().GetInt("gems"));
    }

    /// <summary>
    /// A cut-off text, an empty file, a bare null, a value of the wrong type and binary data all
    /// count as damage, although null is valid JSON.
    /// </summary>
    [Theory]
    [InlineData("{\"Ints\":{\"gems\":")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"Ints\":{\"gems\":\"many\"}}")]
    [InlineData("\u0000\u0001binary")]
    public void ADamagedFileIsSetAsideAndTheStoreStartsFromTheBackup(string damaged)
    {
        var store = Open();
        store.SetInt("gems", 10);
        store.Save();
        store.SetInt("gems", 20);
        store.Save();
        File.WriteAllText(FilePath, damaged);

        var again = Open();

        // Not 20: the newest value was in the damaged file, and the backup is one save behind.
        Assert.Equal(10, again.GetInt("gems"));
        Assert.Single(m_errors);
        var aside = Assert.Single(Directory.GetFiles(m_dir, "preferences.json.damaged-*"));
        Assert.Equal(damaged, File.ReadAllText(aside));
        // Writes the main file anew and must leave the copy set aside as it is.
        again.Save();
        Assert.Equal(damaged, File.ReadAllText(aside));
    }

    [Fact]
    public void WithoutABackupADamagedFileStartsAnEmptyStoreAndEarlierDamagedCopiesStay()
    {
        File.WriteAllText(FilePath, "first damage");
        // Opening is enough to move the damaged file aside, so the store itself is not kept.
        Open();
        // The second copy is made moments after the first and needs a name of its own, or it would
        // replace the first.
        File.WriteAllText(FilePath, "second damage");

        var store = Open();

        Assert.False(store.HasKey("gems"));
        Assert.Equal(2, m_errors.Count);
        // Files are listed in no guaranteed order, so the copies are sorted by their text.
        var copies = Directory.GetFiles(m_dir, "preferences.json.damaged-*").Select(File.ReadAllText).OrderBy(t => t);
        Assert.Equal(new[] { "first damage", "second damage" }, copies);
    }

    // A folder where the file goes, or one where its temporary copy goes (the disk refuses the write).
    [Fact]
    public void CopiesMadeReadyForBackgroundSavesHoldNothingOfTheEntriesTheyWereSizedTo()
    {
        var store = Open();
        store.SetBase64("quest", new byte[] { 1, 2, 3, 4 });
        store.SetInt("gone", 3);
        store.SetString("name", "old");
        // The copies are readied while "gone" exists and "quest" has four bytes. The entries then
        // shrink or vanish, so anything left over in a copy would show up in the saved file.
        store.ReserveCopies();
        store.DeleteKey("gone");
        // Saves follow one another without waiting and may overtake the worker, so only the last
        // state is checked, not each step.
        for (int i = 1; i <= 20; i++)
        {
            store.SetBase64("quest", new byte[] { (byte)i });
            store.SetString("name", "n" + i);
            store.SaveInBackground();
        }
        store.ReserveCopies(); // while the worker may still write: the copies in use are left alone
        store.SetFloat("speed", 1.5f);
        store.SaveInBackground();
        store.WaitForWrites();

        var again = Open();
        // A single byte, 20, where four were reserved: no old bytes may trail behind it.
        Assert.Equal(Convert.ToBase64String(new byte[] { 20 }), again.GetString("quest"));
        Assert.Equal("n20", again.GetString("name"));
        Assert.Equal(1.5f, again.GetFloat("speed"));
        Assert.False(again.HasKey("gone"));
        Assert.Empty(m_errors);
    }

    [Theory]
    [InlineData("preferences.json", true)]
    [InlineData("preferences.json.tmp", false)]
    public void ASaveTheDiskRefusesIsToldOnceAndTheStoreGoesOnWithItsValues(string blocked, bool blockedAtStart)
    {
        var folder = Path.Combine(m_dir, blocked);
        // The main path is blocked before the store opens, so reading meets the folder too; the
        // temporary path is blocked only afterwards, so writing alone meets it.
        if (blockedAtStart) Directory.CreateDirectory(folder);
        var store = Open();
        if (!blockedAtStart) Directory.CreateDirectory(folder);
        Assert.False(store.HasKey("gems"));

        // Ten rounds of a direct and a background save, all refused, may log one error in total,
        // while the value in memory goes on to 10.
        for (int i = 1; i <= 10; i++)
        {
            store.SetInt("gems", i);
            Assert.False(store.Save());
            store.SaveInBackground();
        }
        store.WaitForWrites();
        Assert.Equal(10, store.GetInt("gems"));
        Assert.Single(m_errors);
        Assert.Contains(FilePath, m_errors[0]);
        Assert.False(File.Exists(store.TempPath), "a refused write leaves its temporary file behind");

        // Once the way is clear the next save goes through, and a new refusal is told again.
        Directory.Delete(folder);
        // Nothing changed since the last refusal, yet this save has to write: a refused save does
        // not count as saved.
        Assert.True(store.Save());
        Assert.Equal(10, Open().GetInt("gems"));
        // The successful save made reporting start afresh, so the first refusal below is logged
        // and its repeat is not: 1 + 1 = 2 errors.
        Directory.CreateDirectory(store.TempPath);
        store.SetInt("gems", 11);
        Assert.False(store.Save());
        Assert.False(store.Save());
        Assert.Equal(2, m_errors.Count);
    }
}
