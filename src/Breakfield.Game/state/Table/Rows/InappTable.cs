namespace Breakfield.State;

/// <summary>One shop product; <c>index</c> is its shop product kind (1-13).</summary>
public sealed class InappTable
{
    public int index;
    public int bonus;
    public INAPP_TYPE type;
    public string name = string.Empty;
    public int gem;
    public int item1;
    public int item1Count;
    public int item2;
    public int item2Count;
    public int item3;
    public int item3Count;
    public string id = string.Empty;
}
