/*
 * Binds the fever record to its key, cloud-marked; starts at level 1.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Save
{
    public sealed class Fever
    {
        [DataSaveObject(PlayerPrefsKeys.QV_TR7_FEVER, typeof(FeverSave))] [CloudSaveLoad]
        public FeverSave feverSave = new();
    }
}
