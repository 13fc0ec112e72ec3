/*
 * Joins the usable-item table to the player's owned counts. GetValue looks up each row's save
 * record by index, adds one to the live save list where none exists, and shares that object with
 * the runtime record. Table.equipItem and Save.equipItem must be loaded first, or it throws.
 */
namespace Breakfield.State;

/// <summary>Each usable item with its owned count; every item the player never had starts with three.</summary>
public sealed class EqiupItemDataLoader : ILoader
{
    public const int StartCount = 3;

    public object? GetValue()
    {
        var rows = (Table.equipItem ?? throw LoaderSupport.Missing("Table.equipItem")).equipItemTables;
        var saves = (Save.equipItem ?? throw LoaderSupport.Missing("Save.equipItem")).equipItemSaves;
        // Find below reads index on the records it tests, so a null left in the list would throw.
        saves.RemoveAll(s => s == null);
        var datas = new EquipItemData[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            var item = LoaderSupport.ItemRow(r.item_index, nameof(EqiupItemDataLoader));
            var save = saves.Find(s => s.index == r.index);
            // Only a missing record earns StartCount: a saved count of 0 stays 0, and the record
            // added here stops a second grant.
            if (save == null)
            {
                save = new EquipItemSave { index = r.index, count = StartCount };
                saves.Add(save);
            }
            datas[i] = new EquipItemData
            {
                index = r.index,
                item_index = r.item_index,
                price = r.price,
                stage = r.stage,
                pathImage = LoaderSupport.ItemImage(item),
                isReady = r.ready,
                isPause = r.pause,
                isIngame = r.ingame_display,
                item_type = LoaderSupport.ItemType(item, r.item_index),
                m_isEquip = false,
                saveData = save,
            };
        }
        return datas;
    }
}
