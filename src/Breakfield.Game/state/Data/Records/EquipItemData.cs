/*
 * Holds a usable item's price, stage and display flags beside its owned count.
 */
namespace Breakfield.State;

public sealed class EquipItemData
{
    public int index;
    public int item_index;
    public int price;
    public int stage;
    public string pathImage = string.Empty;
    public bool isReady;
    public bool isPause;
    public bool isIngame;
    /// <summary>
    /// Taken from the item row found, or cast from item_index when the item table is empty.
    /// </summary>
    public ITEM_TYPE item_type;

    /// <summary>Chosen for the next level.</summary>
    public bool m_isEquip;

    /// <summary>The owned count.</summary>
    public EquipItemSave saveData = new();
}
