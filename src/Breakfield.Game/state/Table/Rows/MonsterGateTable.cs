namespace Breakfield.State;

/// <summary>One monster gate kind; row index − 1 (a map gate's type).</summary>
public sealed class MonsterGateTable
{
    public int index;
    public MONSTER_TYPE monster;
    public string pad = string.Empty;
    public string center = string.Empty;
    public string wheel = string.Empty;
}
