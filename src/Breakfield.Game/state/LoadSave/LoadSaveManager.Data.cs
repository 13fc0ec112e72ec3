/*
 * Fills the runtime data held by Data's slots: each field marked with DataLoad receives what a
 * loader of the type named in its mark returns. The overloads narrow from all slots to one slot,
 * then to one field.
 */
using System.Reflection;
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class LoadSaveManager
{
    /// <summary>Both passes: every first-pass field of every slot, then every second-pass field.</summary>
    internal static void LoadData()
    {
        LoadData(DataLoad.DATA_ORDER.FIRST);
        // Runs after all slots' first pass, so a second-pass loader can read first-pass fields of
        // any slot.
        LoadData(DataLoad.DATA_ORDER.SECOND);
    }

    internal static void LoadData(DataLoad.DATA_ORDER pass)
    {
        foreach (var slot in Slots(typeof(Data))) LoadData(slot, pass);
    }

    internal static void LoadData(object slot, DataLoad.DATA_ORDER pass)
    {
        var fields = Fields(slot.GetType(), FieldFlags);
        for (int i = 0; i < fields.Length; i++)
        {
            var load = fields[i].GetCustomAttribute<DataLoad>(false);
            if (load != null && load.order == pass) LoadData(slot, fields[i], load);
        }
    }

    internal static void LoadData(object slot, FieldInfo field, DataLoad load)
    {
        // The loader type must implement ILoader and have a public parameterless constructor;
        // otherwise this line throws.
        var loader = (ILoader)Activator.CreateInstance(load.loader)!;
        field.SetValue(slot, loader.GetValue());
    }
}
