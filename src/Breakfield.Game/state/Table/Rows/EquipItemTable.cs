namespace Breakfield.State;

/// <summary>One usable item the player can own and take into a level.</summary>
public sealed class EquipItemTable
{
    public int index;
    public int item_index;
    public int price;
    public int stage;
    public bool ready;
    public bool pause;
    public bool ingame_display;
}
