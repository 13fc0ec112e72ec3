/*
 * Joins the enhancement table to the player's saved levels. GetValue finds a save record for each
 * row, creating it in the live save list if needed, and puts that same object in the result, so a
 * level changed through the result is changed in the save data too. Table.enchant and Save.enchant
 * must be loaded first, or it throws.
 */
namespace Breakfield.State;

/// <summary>Each enhancement row with its item and its saved level (a new level-0 record when none is saved).</summary>
public sealed class EnchantDataLoader : ILoader
{
    public object? GetValue()
    {
        var rows = (Table.enchant ?? throw LoaderSupport.Missing("Table.enchant")).enchantTables;
        var saves = (Save.enchant ?? throw LoaderSupport.Missing("Save.enchant")).enchantSaves;
        // Nulls must go first, because the Find below reads m_index on the records it tests.
        saves.RemoveAll(s => s == null);
        var datas = new EnchantData[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            // item_index counts from 1, so 4 reads item row 3; one outside the table is logged and
            // takes the nearest row.
            var item = LoaderSupport.ItemRow(r.item_index, nameof(EnchantDataLoader));
            var save = saves.Find(s => s.m_index == r.index);
            if (save == null)
            {
                save = new EnchantSave { m_index = r.index, m_currentLv = 0 };
                saves.Add(save);
            }
            datas[i] = new EnchantData
            {
                index = r.index,
                item_index = r.item_index,
                default_time = r.default_time,
                max_lv = r.max_lv,
                up_timebonus = r.up_timebonus,
                max_timebonus = r.max_timebonus,
                default_gem = r.default_gem,
                up_gemrate = r.up_gemrate,
                translate = r.translate,
                item_type = LoaderSupport.ItemType(item, r.item_index),
                pathImage = LoaderSupport.ItemImage(item),
                enchantSave = save,
            };
        }
        return datas;
    }
}
