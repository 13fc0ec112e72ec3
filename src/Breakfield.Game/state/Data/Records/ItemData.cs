namespace Breakfield.State;

public sealed class ItemData
{
    public ITEM_TYPE type;
    public int index;

    /// <summary>Seconds the item's effect lasts, enhancement included.</summary>
    public float lifeTime;
    public float dropSpeed;
    public int dropRate;
    public string translate = string.Empty;
    public string image = string.Empty;
    public bool pvp;
}
