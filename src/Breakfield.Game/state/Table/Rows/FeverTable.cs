namespace Breakfield.State;

/// <summary>One fever level: missiles per fever, their damage and the gems to reach the next level.</summary>
public sealed class FeverTable
{
    public int index;
    public int level;
    public int min_firecount;
    public int max_firecount;
    public int dmg_hp;
    public int up_gemrate;
}
