/*
 * Holds the loaded tutorial record and the current in-game tutorial, which starts at the enum's
 * zero value.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Data
{
    public sealed class Tutorial
    {
        [DataLoad(typeof(TutorialDataLoader), DataLoad.DATA_ORDER.FIRST)]
        public TutorialData tutorialData = new();

        public TUTORIAL_INGAME currentTutorial;
    }
}
