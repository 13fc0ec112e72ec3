/*
 * Holds the player's fever level, which starts at 1, not 0.
 */
namespace Breakfield.State;

[Serializable]
public sealed class FeverSave
{
    public int level = 1;
}
