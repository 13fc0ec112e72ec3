/*
 * Binds the list of enhancement levels to its key; empty until entries are added.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Save
{
    public sealed class Enchant
    {
        [DataSaveObject(PlayerPrefsKeys.QV_TR7_ENCHANT, typeof(List<EnchantSave>))] [CloudSaveLoad]
        public List<EnchantSave> enchantSaves = new();
    }
}
