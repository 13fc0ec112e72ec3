namespace Breakfield.State;

/// <summary>One item kind; row index − 1.</summary>
public sealed class ItemTable
{
    public int index;
    public float life_time;
    public float drop_speed;
    public int drop_rate;
    public string translate = string.Empty;
    public string image = string.Empty;
    public bool pvp;
}
