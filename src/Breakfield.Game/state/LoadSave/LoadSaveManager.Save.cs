using System.Globalization;
using System.Reflection;
using System.Runtime.Serialization;
using Breakfield.Engine.Storage;
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class LoadSaveManager
{
    /// <summary>Where the text of a value that could not be read is kept: the key with this ending (and a number when taken).</summary>
    public const string DamagedKeySuffix = "_DAMAGED";

    private static readonly Dictionary<Type, Func<byte[], object?>> s_readers = new();

    /// <summary>
    /// Longest wait, in seconds of real time, of a count changed while balls are in play (a quest's
    /// count on each brick broken) before it is written: such counts are gathered and written
    /// together, at most once in this time, instead of in every frame a brick breaks.
    /// </summary>
    public const double COUNT_SAVE_DELAY = 1.0;

    private static bool s_isAllChanged;
    private static readonly HashSet<object> s_changedSlots = new(ReferenceEqualityComparer.Instance);
    // When the oldest count still waiting was changed; negative when none waits.
    private static double s_heldSince = -1;

    /// <summary>A saved record changed since the last write.</summary>
    public static bool IsChanged => s_isAllChanged || s_changedSlots.Count > 0;

    /// <summary>Every rule that changes a saved record says so here; the change is written at the end of the frame.</summary>
    public static void SetChanged() => s_isAllChanged = true;

    /// <summary>
    /// A change that touches one record holder only (one of <see cref="State.Save"/>'s slots, such
    /// as a quest's count on each brick broken): at the end of the frame only that holder's records
    /// are put into the store again, not every record.
    /// </summary>
    public static void SetChanged(object? slot)
    {
        if (slot == null) s_isAllChanged = true;
        else s_changedSlots.Add(slot);
    }

    private static void ClearChanged()
    {
        s_isAllChanged = false;
        s_changedSlots.Clear();
        s_heldSince = -1;
    }

    /// <summary>Writes all saved records and flushes the store; false when the disk refused the write.</summary>
    public static bool Save()
    {
        var store = Preferences;
        ClearChanged();
        foreach (var slot in Slots(typeof(State.Save))) Save(slot, store);
        return store.Save();
    }

    /// <summary>
    /// When a record changed: puts the changed holders' records into the store (every record
    /// after a change that named none) and leaves the disk write to the store's worker, so the
    /// frame pays only for those records. False when nothing changed.
    /// </summary>
    public static bool SaveChanges()
    {
        if (!IsChanged) return false;
        var store = Preferences;
        // The slot fields walked directly: the slots' iterator would be an object a write.
        var slots = SlotFields(typeof(State.Save));
        for (int i = 0; i < slots.Length; i++)
        {
            var slot = slots[i].GetValue(null);
            if (slot != null && (s_isAllChanged || s_changedSlots.Contains(slot))) Save(slot, store);
        }
        ClearChanged();
        store.SaveInBackground();
        return true;
    }

    /// <summary>
    /// The end-of-frame save. A change that names no holder is written now, with every count
    /// waiting. Counts changed while balls are in play (<paramref name="isInPlay"/>) wait until
    /// <see cref="COUNT_SAVE_DELAY"/> has passed since the oldest of them; out of play (a pause,
    /// the level's end, the lobby) they are written in the frame. <paramref name="now"/> is real
    /// time in seconds. False when nothing was written.
    /// </summary>
    public static bool SaveDue(double now, bool isInPlay)
    {
        if (!IsChanged) return false;
        if (!s_isAllChanged && isInPlay)
        {
            if (s_heldSince < 0) s_heldSince = now;
            if (now - s_heldSince < COUNT_SAVE_DELAY) return false;
        }
        return SaveChanges();
    }

    /// <summary>Readies the store's copies for the background saves of play (see <see cref="PreferenceStore.ReserveCopies"/>).</summary>
    public static void ReserveSaveCopies() => Preferences.ReserveCopies();

    internal static void LoadSave()
    {
        var store = Preferences;
        foreach (var slot in Slots(typeof(State.Save))) LoadSave(slot, store);
    }

    internal static void LoadSave(object slot, PreferenceStore store)
    {
        foreach (var (field, save) in SaveFields(slot.GetType())) LoadSave(slot, field, save, store);
    }

    internal static void LoadSave(object slot, FieldInfo field, DataSave save, PreferenceStore store)
    {
        string key = save.name;
        switch (save)
        {
            case DataSaveObject record:
                field.SetValue(slot, ReadRecord(store, key, record.type));
                break;
            case DataSaveString text:
                field.SetValue(slot, store.GetString(key, text.defaultValue));
                break;
            case DataSaveInt number:
                field.SetValue(slot, store.GetInt(key, number.defaultValue));
                break;
            case DataSaveFloat number:
                field.SetValue(slot, store.GetFloat(key, number.defaultValue));
                break;
            case DataSaveBool flag:
                field.SetValue(slot, store.GetInt(key, flag.defaultValue ? 1 : 0) != 0);
                break;
            case DataSaveLong number:
                string digits = store.GetString(key, "");
                if (digits.Length == 0 || !long.TryParse(digits, NumberStyles.Integer, CultureInfo.InvariantCulture, out long value))
                {
                    if (digits.Length > 0) SetAside(store, key, digits, "it is not a number");
                    value = number.defaultValue;
                }
                field.SetValue(slot, value);
                break;
            case DataSaveEnum kind:
                string name = store.GetString(key, kind.defaultValue);
                if (!Enum.TryParse(kind.type, name, false, out var parsed))
                {
                    if (name != kind.defaultValue) SetAside(store, key, name, "it names no value");
                    parsed = Enum.Parse(kind.type, kind.defaultValue);
                }
                field.SetValue(slot, parsed);
                break;
        }
    }

    internal static void Save(object slot, PreferenceStore store)
    {
        foreach (var (field, save) in SaveFields(slot.GetType())) SaveData(slot, field, save, store);
    }

    internal static void SaveData(object slot, FieldInfo field, DataSave save, PreferenceStore store)
    {
        var value = field.GetValue(slot);
        switch (save)
        {
            case DataSaveObject:
                if (value == null) return;
                try
                {
                    // Bytes into the key's own buffer; the store makes the text when it writes.
                    store.SetBase64(save.name, Util.Serialization.GetSerializeShared(value));
                }
                catch (Exception e) when (e is NotSupportedException or SerializationException or ArgumentException)
                {
                    // The stored text stays as it was: an older record beats none.
                    GameRuntime.LogError($"[LoadSaveManager] {save.name} was not saved: {e.Message}");
                }
                break;
            case DataSaveString:
                store.SetString(save.name, (string?)value ?? "");
                break;
            case DataSaveInt:
                store.SetInt(save.name, (int)value!);
                break;
            case DataSaveFloat:
                store.SetFloat(save.name, (float)value!);
                break;
            case DataSaveBool:
                store.SetInt(save.name, (bool)value! ? 1 : 0);
                break;
            case DataSaveLong:
                store.SetString(save.name, ((long)value!).ToString(CultureInfo.InvariantCulture));
                break;
            case DataSaveEnum:
                store.SetString(save.name, value!.ToString()!);
                break;
        }
    }

    /// <summary>
    /// The record under a key: its defaults when the key is missing or empty. A text that cannot be
    /// read gives the backup's copy of the record when that one is sound; else the text is copied
    /// aside, so nothing of it is lost, and the record starts from its defaults. Either way the
    /// damaged file never replaces the backup.
    /// </summary>
    private static object? ReadRecord(PreferenceStore store, string key, Type type)
    {
        string text = store.GetString(key, "");
        if (text.Length == 0) return NewRecord(type);
        if (TryReadRecord(text, type, out var value, out var reason)) return value;
        store.DistrustFile();
        string? backup = store.GetBackupString(key);
        if (!string.IsNullOrEmpty(backup) && backup != text && TryReadRecord(backup, type, out var restored, out _))
        {
            GameRuntime.LogError($"[LoadSaveManager] The saved value of {key} could not be read ({reason}); it was restored from the backup");
            return restored;
        }
        SetAside(store, key, text, reason);
        return NewRecord(type);
    }

    private static bool TryReadRecord(string text, Type type, out object? value, out string reason)
    {
        value = null;
        reason = "";
        try
        {
            value = Reader(type)(Convert.FromBase64String(text));
            if (value != null && type.IsInstanceOfType(value)) return true;
            reason = "the stored text holds no " + type.Name;
        }
        catch (Exception e) when (e is FormatException or SerializationException or NotSupportedException or InvalidCastException)
        {
            reason = e.Message;
        }
        value = null;
        return false;
    }

    /// <summary>A new record of a saved type: an empty list for the lists, nothing for an array.</summary>
    private static object? NewRecord(Type type) => type.IsArray ? null : Activator.CreateInstance(type);

    /// <summary>Copies an unreadable stored text under a key no earlier copy uses, writes the store, and logs which key it was.</summary>
    private static void SetAside(PreferenceStore store, string key, string text, string reason)
    {
        string aside = key + DamagedKeySuffix;
        for (int n = 1; store.HasKey(aside); n++) aside = key + DamagedKeySuffix + "_" + n.ToString(CultureInfo.InvariantCulture);
        store.SetString(aside, text);
        store.Save();
        GameRuntime.LogError($"[LoadSaveManager] The saved value of {key} could not be read ({reason}); it is kept under {aside} and {key} starts from its defaults");
    }

    private static Func<byte[], object?> Reader(Type type)
    {
        lock (s_readers)
        {
            if (s_readers.TryGetValue(type, out var reader)) return reader;
            var method = typeof(LoadSaveManager).GetMethod(nameof(Deserialize), BindingFlags.NonPublic | BindingFlags.Static)!.MakeGenericMethod(type);
            reader = method.CreateDelegate<Func<byte[], object?>>();
            s_readers[type] = reader;
            return reader;
        }
    }

    private static object? Deserialize<T>(byte[] bytes) => Util.Serialization.GetDeserialize<T>(bytes);
}
