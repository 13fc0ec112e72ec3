/*
 * Binds the per-level results to one key as a single cloud-marked list.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Save
{
    public sealed class Level
    {
        [DataSaveObject(PlayerPrefsKeys.QV_TR7_LEVEL, typeof(List<LevelSave>))] [CloudSaveLoad]
        public List<LevelSave> levelSaves = new();
    }
}
