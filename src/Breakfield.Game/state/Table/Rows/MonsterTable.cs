namespace Breakfield.State;

/// <summary>One monster kind; row index − 1.</summary>
public sealed class MonsterTable
{
    public int index;
    public int hp;
    public float moving_speed;
    public int point;
}
