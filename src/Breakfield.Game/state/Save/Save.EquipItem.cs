/*
 * Binds the owned-equipment list to its key and marks it for the cloud blob.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Save
{
    public sealed class EquipItem
    {
        [DataSaveObject(PlayerPrefsKeys.QV_TR7_EQUIP, typeof(List<EquipItemSave>))] [CloudSaveLoad]
        public List<EquipItemSave> equipItemSaves = new();
    }
}
