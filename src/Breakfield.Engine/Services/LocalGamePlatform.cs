/*
 * Keeps the sign-in flag, the achievement list and the saved-game slots of one data folder.
 * Achievements are read in the constructor, merged in memory by each accepted report and written
 * back as a whole list. Slot calls check sign-in and the name first, wait SavedGameSeconds, do
 * their file work and then post the answer. A slot is a pair of files: ".bin" holds the data and
 * ".json" its description. I/O and access errors are logged and end in a false answer or a
 * fallback, not in an exception for the caller.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Storage;
using Newtonsoft.Json;

namespace Breakfield.Engine.Services;

/// <summary>
/// The game service on the desktop: a local profile that signs in after
/// <see cref="ServiceSettings.SignInSeconds"/> (or fails when told to), achievements kept in
/// "achievements.json" with a small list screen, and saved-game slots as files under "cloud/" in the
/// data folder, each with its last-modified time. Slot names are plain words (letters, digits, '_',
/// '-'), so a name can never reach outside that folder.
/// </summary>
public sealed class LocalGamePlatform : IGamePlatformService
{
    public const string AchievementsFileName = "achievements.json";
    public const string SlotFolderName = "cloud";

    private readonly Runtime m_runtime;
    private readonly ServiceSettings m_settings;
    private readonly string m_dataFolder;
    /// <summary>
    /// Kept in order of first report. Achievements exposes this same list, so a reader sees later
    /// changes.
    /// </summary>
    private readonly List<AchievementState> m_achievements = new();
    private readonly Dictionary<string, string> m_titles = new(StringComparer.Ordinal);
    private AchievementListScreen? m_screen;
    private bool m_signingIn;

    public LocalGamePlatform(Runtime runtime, ServiceSettings settings, string dataFolder)
    {
        m_runtime = runtime;
        m_settings = settings;
        m_dataFolder = dataFolder;
        LoadAchievements();
    }

    // A plain loop rather than a pattern: a generated pattern's types bring in the regular
    // expression library (half a MiB resident) as the game's types are first listed.
    internal static bool IsSlotName(string? name)
    {
        // The accepted length is 1 to 64: a name of 64 letters passes, one of 65 does not.
        if (string.IsNullOrEmpty(name) || name.Length > 64) return false;
        foreach (char c in name)
        {
            // "save_1" passes, while "a.b" and "a/b" are refused at the dot and the slash.
            // Accented letters fail too, as the test is ASCII only.
            if (!char.IsAsciiLetterOrDigit(c) && c != '_' && c != '-') return false;
        }
        return true;
    }

    private ServiceRunner Runner => ServiceRunner.Of(m_runtime);

    public bool IsAuthenticated { get; private set; }

    public string PlayerName => "Local Player";

    public IReadOnlyList<AchievementState> Achievements => m_achievements;

    /// <summary>The list screen when open.</summary>
    public AchievementListScreen? Screen => m_screen != null && m_screen.IsOpen ? m_screen : null;

    /// <summary>Names to show in the list screen by achievement id (the id when missing).</summary>
    public void SetAchievementTitle(string id, string title) => m_titles[id] = title;

    public string TitleOf(string id) => m_titles.TryGetValue(id, out var t) ? t : id;

    public void Authenticate(Action<bool> done)
    {
        if (IsAuthenticated)
        {
            Runner.Post(() => done(true));
            return;
        }
        if (m_signingIn)
        {
            // A call during a running sign-in starts no second attempt. It waits a full
            // SignInSeconds of its own, so it is due no earlier than the first, and then reports
            // the flag as it stands.
            Runner.After(m_settings.SignInSeconds, () => done(IsAuthenticated));
            return;
        }
        m_signingIn = true;
        Runner.After(m_settings.SignInSeconds, () =>
        {
            m_signingIn = false;
            IsAuthenticated = !m_settings.SignInFails;
            // The result is captured here, so a SignOut before the posted answer runs does not
            // change what this attempt reports.
            bool ok = IsAuthenticated;
            Runner.Post(() => done(ok));
        });
    }

    /// <summary>
    /// Achievements stay in memory. Slot work already waiting still completes, because sign-in is
    /// checked when the call is made.
    /// </summary>
    public void SignOut() => IsAuthenticated = false;

    public void ReportAchievement(string id, double progress, Action<bool>? done = null)
    {
        // The answer tells whether the report was accepted. A failed write is logged by
        // SaveAchievements and does not turn it false.
        bool ok = IsAuthenticated && !string.IsNullOrEmpty(id);
        if (ok)
        {
            int at = m_achievements.FindIndex(a => a.Id == id);
            var old = at >= 0 ? m_achievements[at] : null;
            // Progress never falls and stays within 0 to 100: after 60, a report of 40 keeps 60
            // and a report of 130 gives 100.
            double p = Math.Clamp(Math.Max(progress, old?.Progress ?? 0), 0, 100);
            // The unlock time is set when progress first reaches 100; later reports keep the old
            // time.
            var unlocked = old?.UnlockedAt ?? (p >= 100 ? m_runtime.Clock.Now : null);
            var next = new AchievementState(id, p, unlocked);
            // Replacing in place keeps the achievement's position in the list.
            if (at >= 0) m_achievements[at] = next;
            else m_achievements.Add(next);
            SaveAchievements();
            m_screen?.Refresh();
        }
        if (done != null) Runner.Post(() => done(ok));
    }

    public void ShowAchievements()
    {
        // The screen is made on first use and reused after that. Opening it needs no sign-in.
        m_screen ??= AchievementListScreen.Create(m_runtime, this);
        m_screen.Open();
    }

    /// <summary>
    /// The name goes into the path as it is, so callers must have passed it through IsSlotName
    /// first.
    /// </summary>
    private string SlotPath(string name, string ext) => Path.Combine(m_dataFolder, SlotFolderName, name + ext);

    public void OpenSlot(string name, Action<bool, SavedGameSlot?> done)
    {
        if (!IsAuthenticated || !IsSlotName(name))
        {
            Runner.Post(() => done(false, null));
            return;
        }
        Runner.After(m_settings.SavedGameSeconds, () =>
        {
            // A slot that was never written still opens, with size 0 and an empty description;
            // opening creates no file.
            var slot = ReadMeta(name!);
            Runner.Post(() => done(slot != null, slot));
        });
    }

    public void CommitSlot(string name, byte[] data, string description, Action<bool, SavedGameSlot?> done)
    {
        // Null data is refused, but an empty array is accepted and stored as an empty slot.
        if (!IsAuthenticated || !IsSlotName(name) || data == null)
        {
            Runner.Post(() => done(false, null));
            return;
        }
        // The write happens after a delay, so a copy keeps the caller's later changes to the array
        // out of the file.
        var copy = (byte[])data.Clone();
        Runner.After(m_settings.SavedGameSeconds, () =>
        {
            SavedGameSlot? slot = null;
            try
            {
                // The data goes first. If the description then fails to write, the new data stays
                // beside the old description, and ReadMeta still reports the right size from the
                // data file.
                ServiceFiles.WriteAtomic(SlotPath(name!, ".bin"), copy);
                slot = new SavedGameSlot(name!, m_runtime.Clock.Now, description ?? "") { Size = copy.Length };
                ServiceFiles.WriteAtomic(SlotPath(name!, ".json"), System.Text.Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(slot, PlainContractResolver.Settings())));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                m_runtime.Log.Error($"Saved game {name} not written: {e.Message}");
                // The slot may already be set when the description write throws; clearing it makes
                // the answer false.
                slot = null;
            }
            Runner.Post(() => done(slot != null, slot));
        });
    }

    public void ReadSlot(string name, Action<bool, byte[]?> done)
    {
        if (!IsAuthenticated || !IsSlotName(name))
        {
            Runner.Post(() => done(false, null));
            return;
        }
        Runner.After(m_settings.SavedGameSeconds, () =>
        {
            // Stays null when reading throws, which separates a failure (false, null) from a slot
            // never written (true, empty array).
            byte[]? bytes = null;
            try
            {
                var path = SlotPath(name!, ".bin");
                // A slot never written reads as empty, as a fresh cloud slot does.
                bytes = File.Exists(path) ? File.ReadAllBytes(path) : Array.Empty<byte>();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                m_runtime.Log.Error($"Saved game {name} not read: {e.Message}");
            }
            Runner.Post(() => done(bytes != null, bytes));
        });
    }

    private SavedGameSlot? ReadMeta(string name)
    {
        try
        {
            var meta = SlotPath(name, ".json");
            var bin = SlotPath(name, ".bin");
            // What the slot holds is the data file's own size, whatever the description says.
            long size = File.Exists(bin) ? new FileInfo(bin).Length : 0;
            if (File.Exists(meta))
            {
                // With TypeNameHandling.None, type names inside the file are ignored and it is
                // read as plain data.
                var slot = JsonConvert.DeserializeObject<SavedGameSlot>(File.ReadAllText(meta), new JsonSerializerSettings { TypeNameHandling = TypeNameHandling.None, ContractResolver = PlainContractResolver.Instance });
                // A description whose stored name differs, such as a file copied from another
                // slot, is passed over for the fallback below.
                if (slot != null && slot.Name == name) return slot with { Size = size };
            }
            // A new slot (or one whose description is lost) is described by the file's own time.
            return new SavedGameSlot(name, File.Exists(bin) ? File.GetLastWriteTime(bin) : m_runtime.Clock.Now, "") { Size = size };
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            m_runtime.Log.Error($"Saved game {name} description unreadable: {e.Message}");
            // An unreadable description does not block the slot: it opens with the current time
            // and an empty text.
            return new SavedGameSlot(name, m_runtime.Clock.Now, "");
        }
    }

    private void LoadAchievements()
    {
        var path = Path.Combine(m_dataFolder, AchievementsFileName);
        // No file is the normal first start and leaves the list empty.
        if (!File.Exists(path)) return;
        try
        {
            var list = JsonConvert.DeserializeObject<List<AchievementState>>(File.ReadAllText(path), new JsonSerializerSettings { TypeNameHandling = TypeNameHandling.None, ContractResolver = PlainContractResolver.Instance });
            // Entries that are null or lack an id are dropped, since reports find their
            // achievement by id.
            if (list != null) m_achievements.AddRange(list.Where(a => a != null && !string.IsNullOrEmpty(a.Id)));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            // The list stays empty after a failed read, and the file is handed to SetAside so that
            // the next save does not simply write over it.
            ServiceFiles.SetAside(path, m_runtime.Log, "Achievements file", e.Message);
        }
    }

    private void SaveAchievements()
    {
        try
        {
            ServiceFiles.WriteAtomic(Path.Combine(m_dataFolder, AchievementsFileName), System.Text.Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(m_achievements, Formatting.Indented, PlainContractResolver.Settings())));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The list in memory keeps the change, and the next accepted report writes the whole
            // list again.
            m_runtime.Log.Error($"Achievements not saved: {e.Message}");
        }
    }
}
