using System.Reflection;
using System.Runtime.Serialization;
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class LoadSaveManager
{
    /// <summary>The cloud blob: the cloud-marked records, by their preference keys, serialised as one map.</summary>
    public static byte[] GetCloudSaveData()
    {
        var map = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var slot in Slots(typeof(State.Save))) SaveCloud(slot, map);
        return Util.Serialization.GetSerialize(map);
    }

    /// <summary>
    /// Replaces the cloud-marked records with those of a blob and rebuilds the runtime records. A
    /// blob that cannot be read, or that holds a record of the wrong kind, changes nothing and
    /// gives false (logged). The loaded records are written with the frame's changes.
    /// </summary>
    public static bool LoadCloud(byte[]? bytes)
    {
        Dictionary<string, object>? map;
        try
        {
            map = bytes == null || bytes.Length == 0 ? null : Util.Serialization.GetDeserialize<Dictionary<string, object>>(bytes);
        }
        catch (Exception e) when (e is SerializationException or FormatException or NotSupportedException or InvalidCastException or ArgumentException)
        {
            GameRuntime.LogError($"[LoadSaveManager] The cloud save could not be read: {e.Message}");
            return false;
        }
        if (map == null)
        {
            GameRuntime.LogError("[LoadSaveManager] The cloud save holds nothing");
            return false;
        }
        if (!CloudFits(map)) return false;
        foreach (var slot in Slots(typeof(State.Save))) LoadCloud(slot, map);
        SavedValueCheck.Run();
        LoadData();
        Controller.RefreshRecords();
        SetChanged();
        return true;
    }

    internal static void SaveCloud(object slot, Dictionary<string, object> map)
    {
        var fields = Fields(slot.GetType(), FieldFlags);
        for (int i = 0; i < fields.Length; i++) SaveCloudData(slot, fields[i], map);
    }

    internal static void SaveCloudData(object slot, FieldInfo field, Dictionary<string, object> map)
    {
        var key = CloudKey(field);
        var value = key == null ? null : field.GetValue(slot);
        if (value != null) map[key!] = value;
    }

    internal static void LoadCloud(object slot, Dictionary<string, object> map)
    {
        var fields = Fields(slot.GetType(), FieldFlags);
        for (int i = 0; i < fields.Length; i++) LoadCloud(slot, fields[i], map);
    }

    internal static void LoadCloud(object slot, FieldInfo field, Dictionary<string, object> map)
    {
        var key = CloudKey(field);
        if (key != null && map.TryGetValue(key, out var value)) field.SetValue(slot, value);
    }

    /// <summary>Every record the blob names for a cloud field is of that field's kind; checked before anything is replaced.</summary>
    private static bool CloudFits(Dictionary<string, object> map)
    {
        foreach (var slot in Slots(typeof(State.Save)))
        {
            var fields = Fields(slot.GetType(), FieldFlags);
            for (int i = 0; i < fields.Length; i++)
            {
                var key = CloudKey(fields[i]);
                if (key == null || !map.TryGetValue(key, out var value)) continue;
                if (!fields[i].FieldType.IsInstanceOfType(value))
                {
                    GameRuntime.LogError($"[LoadSaveManager] The cloud save's {key} is a {value?.GetType().Name ?? "nothing"}, not a {fields[i].FieldType.Name}; nothing was loaded");
                    return false;
                }
            }
        }
        return true;
    }

    private static string? CloudKey(FieldInfo field) =>
        field.IsDefined(typeof(CloudSaveLoad), false) ? field.GetCustomAttribute<DataSave>(true)?.name : null;
}
