using Breakfield.Engine.Core;
using Newtonsoft.Json;

namespace Breakfield.Engine.Storage;

/// <summary>
/// The key-value preference store: strings, integers and floats in one JSON file. Saving writes a
/// temporary file, flushes it to disk and renames it over the old one, keeping the previous copy as
/// a backup. A damaged file is set aside under a new name (never overwritten) and the store starts
/// from the backup, or empty, with an error in the log. <see cref="SaveInBackground"/> takes the
/// store as it stands and leaves the disk work to a worker thread, so a frame never waits on it.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    private readonly Log m_log;
    // The file is written by one writer at a time; a write older than the one on disk is dropped.
    private readonly object m_fileLock = new();
    private readonly object m_pendingLock = new();
    private long m_lastSnapshot;
    private long m_lastWritten;
    private string? m_pendingJson;
    private long m_pendingNumber;
    private bool m_isWriting;
    private string? m_backgroundError;
    private readonly Dictionary<string, string> m_strings = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> m_ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> m_floats = new(StringComparer.Ordinal);

    public PreferenceStore(string filePath, Log log)
    {
        FilePath = filePath;
        m_log = log;
        Load();
    }

    public string FilePath { get; }

    public string BackupPath => FilePath + ".bak";

    public string TempPath => FilePath + ".tmp";

    public bool HasKey(string key) => m_strings.ContainsKey(key) || m_ints.ContainsKey(key) || m_floats.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") => m_strings.TryGetValue(key, out var v) ? v : defaultValue;

    public int GetInt(string key, int defaultValue = 0) => m_ints.TryGetValue(key, out var v) ? v : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => m_floats.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetString(string key, string value)
    {
        DeleteKey(key);
        m_strings[key] = value;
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
        m_ints.Remove(key);
        m_floats.Remove(key);
    }

    public void DeleteAll()
    {
        m_strings.Clear();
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
        string json = Snapshot(out long number);
        LogBackgroundError();
        lock (m_pendingLock)
        {
            m_pendingJson = json;
            m_pendingNumber = number;
            if (m_isWriting) return;
            m_isWriting = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(static store => store.WritePending(), this, false);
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

    private string Snapshot(out long number)
    {
        var file = new StoreFile { Strings = new(m_strings), Ints = new(m_ints), Floats = new(m_floats) };
        number = ++m_lastSnapshot;
        return JsonConvert.SerializeObject(file, Formatting.Indented);
    }

    private void WritePending()
    {
        while (true)
        {
            string json;
            long number;
            lock (m_pendingLock)
            {
                if (m_pendingJson == null)
                {
                    m_isWriting = false;
                    Monitor.PulseAll(m_pendingLock);
                    return;
                }
                json = m_pendingJson;
                number = m_pendingNumber;
                m_pendingJson = null;
            }
            Write(json, number, out var error);
            if (error != null)
            {
                lock (m_pendingLock) m_backgroundError = error;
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
            if (File.Exists(FilePath)) File.Copy(FilePath, BackupPath, true);
            File.Move(TempPath, FilePath, true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = $"Preferences not saved to {FilePath}: {e.Message}";
            return false;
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
        if (!File.Exists(FilePath))
        {
            if (File.Exists(BackupPath) && TryRead(BackupPath, out var fromBackup)) Apply(fromBackup!);
            return;
        }
        if (TryRead(FilePath, out var main))
        {
            Apply(main!);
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
        if (File.Exists(BackupPath) && TryRead(BackupPath, out var backup))
        {
            m_log.Error($"Preferences {FilePath} were damaged and set aside as {aside}; started from the backup");
            Apply(backup!);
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

    private bool TryRead(string path, out StoreFile? file)
    {
        file = null;
        try
        {
            file = JsonConvert.DeserializeObject<StoreFile>(File.ReadAllText(path));
            return file != null;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void Apply(StoreFile file)
    {
        foreach (var kv in file.Strings ?? new()) m_strings[kv.Key] = kv.Value ?? "";
        foreach (var kv in file.Ints ?? new()) m_ints[kv.Key] = kv.Value;
        foreach (var kv in file.Floats ?? new()) m_floats[kv.Key] = kv.Value;
    }

    private sealed class StoreFile
    {
        public Dictionary<string, string>? Strings { get; set; }
        public Dictionary<string, int>? Ints { get; set; }
        public Dictionary<string, float>? Floats { get; set; }
    }
}
