using System.Reflection;
using Breakfield.Engine.Storage;
using Breakfield.Foundation;

namespace Breakfield.State;

/// <summary>
/// Start-up load, saving and the cloud blob, driven by the attributes on the fields of the static
/// holders: create the holders, read the tables, read the saved records, build the runtime data.
/// </summary>
public static partial class LoadSaveManager
{
    private const BindingFlags SlotFlags = BindingFlags.Public | BindingFlags.Static;
    private const BindingFlags FieldFlags = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    private static readonly Dictionary<(Type, BindingFlags), FieldInfo[]> s_fields = new();

    private static PreferenceStore? s_preferences;

    /// <summary>The store the records live in: the one set here, else the bound runtime's.</summary>
    public static PreferenceStore Preferences
    {
        get => s_preferences
               ?? GameRuntime.Current?.GetSystem<PreferenceStore>()
               ?? throw new InvalidOperationException("No preference store: bind a runtime that has one, or set LoadSaveManager.Preferences");
        set => s_preferences = value;
    }

    /// <summary>The whole start-up load.</summary>
    public static void Load()
    {
        CreateInstance(typeof(Table));
        CreateInstance(typeof(State.Save));
        CreateInstance(typeof(Data));
        RegisterRecordTypes();
        LoadTable();
        LoadSave();
        SavedValueCheck.Run();
        LoadData();
        // The loaders add what a record lacked (new levels, new quests): written with the next change.
        SetChanged();
    }

    /// <summary>Forgets the holders, the rules' listeners and the store set here (tests start clean).</summary>
    public static void Reset()
    {
        Table.Reset();
        State.Save.Reset();
        Data.Reset();
        Controller.Reset();
        s_preferences = null;
        ClearChanged();
    }

    /// <summary>Creates every marked, still empty field of a holder, and inside each new object its own marked fields.</summary>
    internal static void CreateInstance(Type holder)
    {
        var slots = Fields(holder, SlotFlags);
        for (int i = 0; i < slots.Length; i++)
        {
            if (!slots[i].IsDefined(typeof(CreateInstance), false) || slots[i].GetValue(null) != null) continue;
            var instance = Activator.CreateInstance(slots[i].FieldType)!;
            slots[i].SetValue(null, instance);
            CreateMembers(instance);
        }
    }

    internal static void LoadTable()
    {
        foreach (var slot in Slots(typeof(Table))) LoadTable(slot);
    }

    internal static void LoadTable(object slot)
    {
        var fields = Fields(slot.GetType(), FieldFlags);
        for (int i = 0; i < fields.Length; i++)
        {
            var load = fields[i].GetCustomAttribute<TableLoad>(true);
            if (load != null) fields[i].SetValue(slot, load.GetValue());
        }
    }

    /// <summary>The slot objects of a holder, in declaration order.</summary>
    internal static IEnumerable<object> Slots(Type holder)
    {
        var slots = SlotFields(holder);
        for (int i = 0; i < slots.Length; i++)
        {
            var slot = slots[i].GetValue(null);
            if (slot != null) yield return slot;
        }
    }

    private static readonly Dictionary<Type, FieldInfo[]> s_slotFields = new();

    /// <summary>A holder's slot fields (those marked to be created), in declaration order, looked up once.</summary>
    internal static FieldInfo[] SlotFields(Type holder)
    {
        lock (s_slotFields)
        {
            if (s_slotFields.TryGetValue(holder, out var cached)) return cached;
            return s_slotFields[holder] = Array.FindAll(Fields(holder, SlotFlags), f => f.IsDefined(typeof(CreateInstance), false));
        }
    }

    private static readonly Dictionary<Type, (FieldInfo Field, DataSave Save)[]> s_saveFields = new();

    /// <summary>
    /// A record holder's saved fields with their marks, in declaration order, looked up once: each
    /// frame that earns progress writes the records, and reading the marks again each time would
    /// cost more than the write.
    /// </summary>
    internal static (FieldInfo Field, DataSave Save)[] SaveFields(Type type)
    {
        lock (s_saveFields)
        {
            if (s_saveFields.TryGetValue(type, out var cached)) return cached;
            var fields = Fields(type, FieldFlags);
            var saved = new List<(FieldInfo, DataSave)>();
            for (int i = 0; i < fields.Length; i++)
            {
                var save = fields[i].GetCustomAttribute<DataSave>(true);
                if (save != null) saved.Add((fields[i], save));
            }
            return s_saveFields[type] = saved.ToArray();
        }
    }

    /// <summary>Fields in declaration order (reflection does not promise it; metadata order does).</summary>
    internal static FieldInfo[] Fields(Type type, BindingFlags flags)
    {
        lock (s_fields)
        {
            if (s_fields.TryGetValue((type, flags), out var cached)) return cached;
            var fields = type.GetFields(flags | BindingFlags.DeclaredOnly);
            Array.Sort(fields, (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
            s_fields[(type, flags)] = fields;
            return fields;
        }
    }

    /// <summary>
    /// The saved record kinds may stand in the cloud blob's map, whose values the stream alone
    /// does not type; nothing else is ever created from stored data.
    /// </summary>
    private static void RegisterRecordTypes()
    {
        foreach (var slot in Slots(typeof(State.Save)))
        {
            var fields = Fields(slot.GetType(), FieldFlags);
            for (int i = 0; i < fields.Length; i++)
            {
                if (fields[i].GetCustomAttribute<DataSave>(true) is not DataSaveObject record) continue;
                var type = record.type;
                if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) type = type.GetGenericArguments()[0];
                else if (type.IsArray) type = type.GetElementType()!;
                Util.Serialization.RegisterRecordType(type);
            }
        }
    }

    private static void CreateMembers(object instance)
    {
        var fields = Fields(instance.GetType(), FieldFlags);
        for (int i = 0; i < fields.Length; i++)
        {
            if (!fields[i].IsDefined(typeof(CreateInstance), false) || fields[i].GetValue(instance) != null) continue;
            var member = Activator.CreateInstance(fields[i].FieldType)!;
            fields[i].SetValue(instance, member);
            CreateMembers(member);
        }
    }
}
