/*
 * Binds the tutorial flags to their key, cloud-marked so they travel with the player.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Save
{
    public sealed class Tutorial
    {
        [DataSaveObject(PlayerPrefsKeys.QV_TR7_TUTORIAL_SAVE, typeof(TutorialSave))] [CloudSaveLoad]
        public TutorialSave tutorialSave = new();
    }
}
