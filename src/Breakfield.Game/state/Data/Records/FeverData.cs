/*
 * Holds one fever level's fire-count range, damage and upgrade gems.
 */
namespace Breakfield.State;

public sealed class FeverData
{
    public int index;
    public int level;
    public int minFireCount;
    public int maxFireCount;
    public int dmg;
    public int upgradeGem;
}
