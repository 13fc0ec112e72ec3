/*
 * Wraps the tutorial save record; a new instance starts with a fresh TutorialSave.
 */
namespace Breakfield.State;

public sealed class TutorialData
{
    public TutorialSave saveData = new();
}
