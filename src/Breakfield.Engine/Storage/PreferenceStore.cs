using Breakfield.Engine.Core;
using Newtonsoft.Json;

namespace Breakfield.Engine.Storage;

/// <summary>
/// The key-value preference store: strings, integers and floats in one JSON file. Saving writes a
/// temporary file, flushes it to disk and renames it over the old one. The backup holds the
/// previous good generation: a save that changes nothing writes nothing, and a file known to hold a
/// damaged value never becomes the backup. A backup that cannot be written is logged once and never
/// stops the main save. A damaged file is set aside under a new name (never overwritten) and the
/// store starts from the backup, or empty, with an error in the log. A file that cannot be written (the
/// name taken by a folder, a disk that refuses) is told once; the saves after it keep trying quietly
/// until one succeeds, and the next failure is told again. <see cref="SaveInBackground"/> takes the
/// store as it stands and leaves the disk work to a worker thread, so a frame never waits on it.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    static PreferenceStore() => JsonConverterTrim.Apply();

    private readonly Log m_log;
    // The file is written by one writer at a time; a write older than the one on disk is dropped.
    private readonly object m_fileLock = new();
    private readonly object m_pendingLock = new();
    private long m_lastSnapshot;
    private long m_lastWritten;
    private Entries? m_pending;
    // Copies the worker is done with, filled again by the next background save (under the pending lock).
    private readonly Stack<Entries> m_spareEntries = new();
    private readonly Writer m_writer;
    private long m_pendingNumber;
    private bool m_isWriting;
    private string? m_backgroundError;
    private readonly Dictionary<string, string> m_strings = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> m_ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> m_floats = new(StringComparer.Ordinal);
    // Strings set as bytes (<see cref="SetBase64"/>): their text is made when read, or by the worker when saved.
    private readonly Dictionary<string, Base64Value> m_bytes = new(StringComparer.Ordinal);
    private StoreFile? m_backup;
    // The text the main file holds as far as this store knows, and whether it may become the backup
    // (both under the file lock once the store is open).
    private string? m_onDisk;
    private bool m_onDiskIsGood;
    private bool m_backupRefused;
    // A refused save was told and none has succeeded since (under the file lock).
    private bool m_saveRefused;
    // Set when a value of the file read at start was damaged: until the next start the backup stays as it is.
    private volatile bool m_backupFrozen;

    public PreferenceStore(string filePath, Log log)
    {
        FilePath = filePath;
        m_log = log;
        m_writer = new Writer(this);
        Load();
    }

    public string FilePath { get; }

    public string BackupPath => FilePath + ".bak";

    public string TempPath => FilePath + ".tmp";

    /// <summary>The string the backup held under a key when the store was opened, or null when it held none (or was unreadable).</summary>
    public string? GetBackupString(string key) =>
        m_backup?.Strings != null && m_backup.Strings.TryGetValue(key, out var v) ? v : null;

    /// <summary>
    /// A value read from the main file turned out to be damaged: for the rest of this run the backup
    /// is left as it is, since it may hold the only sound copy of that value.
    /// </summary>
    public void DistrustFile() => m_backupFrozen = true;

    public bool HasKey(string key) => m_strings.ContainsKey(key) || m_bytes.ContainsKey(key) || m_ints.ContainsKey(key) || m_floats.ContainsKey(key);

    public string GetString(string key, string defaultValue = "")
    {
        if (m_strings.TryGetValue(key, out var v)) return v;
        return m_bytes.TryGetValue(key, out var bytes) ? bytes.Text() : defaultValue;
    }

    public int GetInt(string key, int defaultValue = 0) => m_ints.TryGetValue(key, out var v) ? v : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => m_floats.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetString(string key, string value)
    {
        DeleteKey(key);
        m_strings[key] = value;
    }

    /// <summary>
    /// Sets the string under a key to the Base64 text of <paramref name="bytes"/>, which are
    /// copied into a buffer the key keeps: the text is made only when the key is read or saved, and
    /// a background save makes it on its worker, so setting a record written often allocates
    /// nothing once the buffers are as large as the record.
    /// </summary>
    public void SetBase64(string key, ReadOnlySpan<byte> bytes)
    {
        if (!m_bytes.TryGetValue(key, out var value))
        {
            DeleteKey(key);
            value = new Base64Value();
            m_bytes[key] = value;
        }
        value.Set(bytes);
    }

    public void SetInt(string key, int value)
    {
        DeleteKey(key);
        m_ints[key] = value;
    }

    public void SetFloat(string key, float value)
    {
        DeleteKey(key);
        m_floats[key] = value;
    }

    public void DeleteKey(string key)
    {
        m_strings.Remove(key);
        m_bytes.Remove(key);
        m_ints.Remove(key);
        m_floats.Remove(key);
    }

    public void DeleteAll()
    {
        m_strings.Clear();
        m_bytes.Clear();
        m_ints.Clear();
        m_floats.Clear();
    }

    /// <summary>Writes the store to disk atomically. Returns false (and logs) when the disk refuses.</summary>
    public bool Save()
    {
        string json = Snapshot(out long number);
        bool isWritten = Write(json, number, out var error);
        if (error != null) m_log.Error(error);
        return isWritten;
    }

    /// <summary>
    /// Takes the store as it stands now and writes it on a worker thread. A snapshot still waiting
    /// when a newer one comes is replaced by it, so at most one write is queued at any time.
    /// </summary>
    public void SaveInBackground()
    {
        // The caller's thread only copies the entries, into a copy the worker is done with; the
        // worker sorts them and makes the text.
        Entries entries;
        lock (m_pendingLock) entries = m_spareEntries.Count > 0 ? m_spareEntries.Pop() : new Entries();
        entries.CopyFrom(m_strings, m_bytes, m_ints, m_floats);
        long number = ++m_lastSnapshot;
        LogBackgroundError();
        lock (m_pendingLock)
        {
            if (m_pending != null) m_spareEntries.Push(m_pending.Cleared());
            m_pending = entries;
            m_pendingNumber = number;
            if (m_isWriting) return;
            m_isWriting = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(m_writer, false);
    }

    /// <summary>Copies of the entries a background save can need at once: the one written, one waiting, one being filled.</summary>
    public const int SAVE_COPIES = 3;

    /// <summary>
    /// Makes ready every copy a background save can need, sized to the entries as they stand, so a
    /// save that comes while the worker still writes fills kept storage instead of growing a new copy
    /// (called as a level opens, before the saves of play).
    /// </summary>
    public void ReserveCopies()
    {
        var ready = new List<Entries>(SAVE_COPIES);
        lock (m_pendingLock)
        {
            int inUse = (m_pending != null ? 1 : 0) + (m_isWriting ? 1 : 0);
            while (m_spareEntries.Count > 0) ready.Add(m_spareEntries.Pop());
            while (ready.Count + inUse < SAVE_COPIES) ready.Add(new Entries());
        }
        foreach (var entries in ready) entries.CopyFrom(m_strings, m_bytes, m_ints, m_floats);
        lock (m_pendingLock)
        {
            foreach (var entries in ready) m_spareEntries.Push(entries.Cleared());
        }
    }

    // The worker's task, made once so queuing it allocates nothing.
    private sealed class Writer(PreferenceStore store) : IThreadPoolWorkItem
    {
        public void Execute() => store.WritePending();
    }

    /// <summary>Returns once every write asked for in the background is on disk.</summary>
    public void WaitForWrites()
    {
        lock (m_pendingLock)
        {
            while (m_isWriting) Monitor.Wait(m_pendingLock);
        }
        LogBackgroundError();
    }

    // The log belongs to the game's thread: a worker's failure is told from there.
    private void LogBackgroundError()
    {
        string? error;
        lock (m_pendingLock)
        {
            error = m_backgroundError;
            m_backgroundError = null;
        }
        if (error != null) m_log.Error(error);
    }

    public void Dispose() => WaitForWrites();

    private string Snapshot(out long number) => ToJson(SnapshotFile(out number));

    // The values are strings and numbers, never changed in place, so copies of the maps are a whole snapshot.
    private StoreFile SnapshotFile(out long number)
    {
        number = ++m_lastSnapshot;
        var strings = Sorted(m_strings);
        foreach (var kv in m_bytes) strings[kv.Key] = kv.Value.Text();
        return new StoreFile { Strings = strings, Ints = Sorted(m_ints), Floats = Sorted(m_floats) };
    }

    // Written key by key, as the library's serialiser writes it: its own dictionary writer, called
    // for every key of every save, is soon recompiled hot and then loads the framework's type
    // descriptors (half a MiB resident) for a key type the store never has.
    internal static string ToJson(StoreFile file)
    {
        var text = new StringWriter(new System.Text.StringBuilder(256), System.Globalization.CultureInfo.InvariantCulture);
        using (var writer = new JsonTextWriter(text) { Formatting = Formatting.Indented })
        {
            writer.WriteStartObject();
            WriteSection(writer, "Strings", file.Strings, static (w, v) => w.WriteValue(v));
            WriteSection(writer, "Ints", file.Ints, static (w, v) => w.WriteValue(v));
            WriteSection(writer, "Floats", file.Floats, static (w, v) => w.WriteValue(v));
            writer.WriteEndObject();
        }
        return text.ToString();
    }

    private static void WriteSection<T>(JsonWriter writer, string name, IDictionary<string, T>? values, Action<JsonWriter, T> write)
    {
        writer.WritePropertyName(name);
        if (values == null)
        {
            writer.WriteNull();
            return;
        }
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            writer.WritePropertyName(key);
            write(writer, value);
        }
        writer.WriteEndObject();
    }

    private void WritePending()
    {
        while (true)
        {
            Entries entries;
            long number;
            lock (m_pendingLock)
            {
                if (m_pending == null)
                {
                    m_isWriting = false;
                    Monitor.PulseAll(m_pendingLock);
                    return;
                }
                entries = m_pending;
                number = m_pendingNumber;
                m_pending = null;
            }
            Write(ToJson(entries.ToFile()), number, out var error);
            lock (m_pendingLock)
            {
                if (error != null) m_backgroundError = error;
                m_spareEntries.Push(entries.Cleared());
            }
        }
    }

    private bool Write(string json, long number, out string? error)
    {
        lock (m_fileLock)
        {
            error = null;
            // A newer snapshot is on disk already.
            if (number < m_lastWritten) return true;
            m_lastWritten = number;
            return WriteFile(json, out error);
        }
    }

    private bool WriteFile(string json, out string? error)
    {
        error = null;
        // Unchanged: writing again would only turn the backup into a copy of the same generation.
        if (json == m_onDisk && File.Exists(FilePath)) return true;
        try
        {
            var dir = Path.GetDirectoryName(FilePath);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            using (var fs = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            using (var w = new StreamWriter(fs))
            {
                w.Write(json);
                w.Flush();
                fs.Flush(true);
            }
            if (m_onDiskIsGood && !m_backupFrozen && File.Exists(FilePath)) error = KeepBackup();
            File.Move(TempPath, FilePath, true);
            m_onDisk = json;
            m_onDiskIsGood = true;
            m_saveRefused = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            RemoveTemp();
            if (!m_saveRefused) error = $"Preferences not saved to {FilePath}: {e.Message}; later saves try again without a word until one succeeds";
            m_saveRefused = true;
            return false;
        }
    }

    private void RemoveTemp()
    {
        try
        {
            if (File.Exists(TempPath)) File.Delete(TempPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The next save writes over it, and a start never trusts it.
        }
    }

    /// <summary>Copies the main file, about to be replaced, to the backup; a refusal is told once (the text returned) and the save goes on.</summary>
    private string? KeepBackup()
    {
        try
        {
            File.Copy(FilePath, BackupPath, true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (m_backupRefused) return null;
            m_backupRefused = true;
            return $"Backup {BackupPath} not written: {e.Message}; the preferences are saved without it";
        }
    }

    private static SortedDictionary<string, T> Sorted<T>(IEnumerable<KeyValuePair<string, T>> values)
    {
        var sorted = new SortedDictionary<string, T>(StringComparer.Ordinal);
        foreach (var kv in values) sorted[kv.Key] = kv.Value;
        return sorted;
    }

    /// <summary>Bytes kept for a string value, and their Base64 text once made (until they change).</summary>
    private sealed class Base64Value
    {
        private byte[] m_bytes = Array.Empty<byte>();
        private int m_length;
        private string? m_text;

        public bool HasText => m_text != null;

        public void Set(ReadOnlySpan<byte> bytes)
        {
            if (m_bytes.Length < bytes.Length) m_bytes = new byte[Math.Max(bytes.Length, m_bytes.Length * 2)];
            bytes.CopyTo(m_bytes);
            m_length = bytes.Length;
            m_text = null;
        }

        public void Set(Base64Value other) => Set(other.m_bytes.AsSpan(0, other.m_length));

        public string Text() => m_text ??= Convert.ToBase64String(m_bytes, 0, m_length);
    }

    /// <summary>
    /// The store's entries as they stood at a background save. The strings and numbers are never
    /// changed in place, so a copy of the pairs is a whole snapshot; values kept as bytes are copied
    /// into buffers this copy keeps, and their text is made on the worker.
    /// </summary>
    private sealed class Entries
    {
        private readonly List<KeyValuePair<string, string>> m_strings = new();
        private readonly List<KeyValuePair<string, int>> m_ints = new();
        private readonly List<KeyValuePair<string, float>> m_floats = new();
        private readonly List<string> m_byteKeys = new();
        // Grows to the most values kept as bytes; reused by every later copy.
        private readonly List<Base64Value> m_byteValues = new();

        public void CopyFrom(Dictionary<string, string> strings, Dictionary<string, Base64Value> bytes, Dictionary<string, int> ints, Dictionary<string, float> floats)
        {
            foreach (var kv in strings) m_strings.Add(kv);
            foreach (var kv in bytes)
            {
                if (kv.Value.HasText)
                {
                    m_strings.Add(new KeyValuePair<string, string>(kv.Key, kv.Value.Text()));
                    continue;
                }
                if (m_byteKeys.Count == m_byteValues.Count) m_byteValues.Add(new Base64Value());
                m_byteValues[m_byteKeys.Count].Set(kv.Value);
                m_byteKeys.Add(kv.Key);
            }
            foreach (var kv in ints) m_ints.Add(kv);
            foreach (var kv in floats) m_floats.Add(kv);
        }

        public StoreFile ToFile()
        {
            var strings = Sorted(m_strings);
            for (int i = 0; i < m_byteKeys.Count; i++) strings[m_byteKeys[i]] = m_byteValues[i].Text();
            return new StoreFile { Strings = strings, Ints = Sorted(m_ints), Floats = Sorted(m_floats) };
        }

        public Entries Cleared()
        {
            m_strings.Clear();
            m_byteKeys.Clear();
            m_ints.Clear();
            m_floats.Clear();
            return this;
        }
    }

    private void Load()
    {
        // A temporary file left by an interrupted write is never trusted over the real one.
        if (File.Exists(TempPath))
        {
            try { File.Delete(TempPath); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { m_log.Error($"Cannot remove {TempPath}: {e.Message}"); }
        }
        if (File.Exists(BackupPath) && TryRead(BackupPath, out var backup)) m_backup = backup;
        if (Directory.Exists(FilePath))
        {
            // Nothing to read and nothing can be written there: start from the backup or the defaults, and say so once.
            m_log.Error($"Preferences {FilePath} is a folder, not a file: the game starts from {(m_backup != null ? "the backup" : "the defaults")} and cannot keep progress");
            m_saveRefused = true;
        }
        if (!File.Exists(FilePath))
        {
            if (m_backup != null) Apply(m_backup);
            return;
        }
        if (TryRead(FilePath, out var main, out var text))
        {
            Apply(main!);
            m_onDisk = text;
            m_onDiskIsGood = true;
            return;
        }
        var aside = AsidePath();
        try
        {
            File.Move(FilePath, aside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            m_log.Error($"Cannot set aside damaged preferences {FilePath}: {e.Message}");
        }
        if (m_backup != null)
        {
            m_log.Error($"Preferences {FilePath} were damaged and set aside as {aside}; started from the backup");
            Apply(m_backup);
        }
        else
        {
            m_log.Error($"Preferences {FilePath} were damaged and set aside as {aside}; started empty");
        }
    }

    /// <summary>A name no earlier damaged copy has, so none is ever overwritten.</summary>
    private string AsidePath()
    {
        var stem = FilePath + ".damaged-" + DateTime.UtcNow.ToString("yyyyMMddHHmmssfff", System.Globalization.CultureInfo.InvariantCulture);
        var path = stem;
        for (int i = 1; File.Exists(path); i++) path = stem + "-" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return path;
    }

    private bool TryRead(string path, out StoreFile? file) => TryRead(path, out file, out _);

    private bool TryRead(string path, out StoreFile? file, out string? text)
    {
        file = null;
        text = null;
        try
        {
            text = File.ReadAllText(path);
            file = JsonConvert.DeserializeObject<StoreFile>(text, PlainContractResolver.Settings());
            return file != null;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void Apply(StoreFile file)
    {
        if (file.Strings != null) foreach (var kv in file.Strings) m_strings[kv.Key] = kv.Value ?? "";
        if (file.Ints != null) foreach (var kv in file.Ints) m_ints[kv.Key] = kv.Value;
        if (file.Floats != null) foreach (var kv in file.Floats) m_floats[kv.Key] = kv.Value;
    }

    internal sealed class StoreFile
    {
        public IDictionary<string, string>? Strings { get; set; }
        public IDictionary<string, int>? Ints { get; set; }
        public IDictionary<string, float>? Floats { get; set; }
    }
}
