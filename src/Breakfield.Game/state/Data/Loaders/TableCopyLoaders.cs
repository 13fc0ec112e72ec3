/*
 * Turns loaded tables into new runtime records without reading or changing any save data. Each
 * loader throws if its table is not loaded and gives an empty result for an empty table. Most of
 * them fill an array of the table's length, but RandomboxDataLoader groups its rows by box in a
 * dictionary. The records are separate objects, so setting a field on one leaves its table row as
 * it was.
 */
namespace Breakfield.State;

// Loaders that copy table rows into runtime records one for one, in row order.

public sealed class AchievementDataLoader : ILoader
{
    public object? GetValue()
    {
        var rows = (Table.achievement ?? throw LoaderSupport.Missing("Table.achievement")).achievements;
        var datas = new AchievementData[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            datas[i] = new AchievementData { index = rows[i].index, ios_id = rows[i].ios_id, aos_id = rows[i].aos_id, level = rows[i].level };
        }
        return datas;
    }
}

public sealed class DropshipInfoDataLoader : ILoader
{
    public object? GetValue()
    {
        // Both dropship loaders read this one table holder, each taking a different array from it.
        var rows = (Table.dropship ?? throw LoaderSupport.Missing("Table.dropship")).dropshipInfoTables;
        var datas = new DropshipInfoData[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            datas[i] = new DropshipInfoData { index = r.index, stage = r.stage, time = r.time, minItemCount = r.minItemCount, maxItemCount = r.maxItemCount };
        }
        return datas;
    }
}

public sealed class DropshipDropItemDataLoader : ILoader
{
    public object? GetValue()
    {
        var rows = (Table.dropship ?? throw LoaderSupport.Missing("Table.dropship")).dropshipDropItemTables;
        var datas = new DropshipDropItemData[rows.Length];
        // item_index is cast straight to ITEM_TYPE with no item row lookup, so this loader does
        // not need the item table.
        for (int i = 0; i < rows.Length; i++) datas[i] = new DropshipDropItemData { index = rows[i].index, itemType = (ITEM_TYPE)rows[i].item_index };
        return datas;
    }
}

public sealed class FeverDataLoader : ILoader
{
    public object? GetValue()
    {
        var rows = (Table.fever ?? throw LoaderSupport.Missing("Table.fever")).feverTables;
        var datas = new FeverData[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            // FeverCurrentDataLoader later searches these records by level, not by index or
            // position, and returns one of these same objects, so this loader has to run before
            // it.
            datas[i] = new FeverData { index = r.index, level = r.level, minFireCount = r.min_firecount, maxFireCount = r.max_firecount, dmg = r.dmg_hp, upgradeGem = r.up_gemrate };
        }
        return datas;
    }
}

public sealed class HelpDataLoader : ILoader
{
    public object? GetValue()
    {
        var rows = (Table.help ?? throw LoaderSupport.Missing("Table.help")).helpTables;
        var datas = new HelpData[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            datas[i] = new HelpData
            {
                index = r.index,
                iconPath = IconPath(r),
                title_key = r.name_key,
                description_key = r.game_guide_key,
                helpType = (HelpType)r.index,
            };
        }
        return datas;
    }

    /// <summary>
    /// Chooses the picture folder from the guide key, since the row holds no kind of its own that
    /// this code reads.
    /// </summary>
    private static string IconPath(HelpTable row)
    {
        // The match is case-sensitive and needs both underscores: key "Help_Item_1" with icon
        // "shield" gives "Image/Item/shield", while "Help_item_1" falls through. A key holding
        // both markers counts as an item.
        if (row.game_guide_key.Contains("_Item_", StringComparison.Ordinal)) return string.Format(LoaderSupport.ItemImageFormat, row.icon);
        if (row.game_guide_key.Contains("_Object_", StringComparison.Ordinal)) return string.Format("Image/Object/{0}", row.icon);
        // With neither marker the icon is used unchanged, so it must already be the whole path.
        return row.icon;
    }
}

public sealed class InappDataLoader : ILoader
{
    public object? GetValue()
    {
        var rows = (Table.inapp ?? throw LoaderSupport.Missing("Table.inapp")).inappTables;
        var datas = new InappData[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            // The two arrays are filled in the same order, so items[1] and itemCounts[1] both come
            // from the row's second pair; keep them in step.
            datas[i] = new InappData
            {
                index = (Lobby.Shop.SHOP_ITEM_TYPE)r.index,
                bonus = r.bonus,
                type = r.type,
                gem = r.gem,
                name = r.name,
                items = new[] { r.item1, r.item2, r.item3 },
                itemCounts = new[] { r.item1Count, r.item2Count, r.item3Count },
                id = r.id,
            };
        }
        return datas;
    }
}

public sealed class RandomboxDataLoader : ILoader
{
    public object? GetValue()
    {
        var rows = (Table.randomBox ?? throw LoaderSupport.Missing("Table.randomBox")).m_arrayRandomBox;
        // Only boxes that have rows get a key, so a lookup for any other box finds nothing rather
        // than an empty list.
        var boxes = new Dictionary<RANDOM_BOX_TYPE, List<RandomboxData>>();
        for (int i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            var box = (RANDOM_BOX_TYPE)r.boxIndex;
            // A miss leaves list null, and the chained assignment then stores one new list in both
            // the dictionary and the variable. Rows of a box need not be adjacent: boxIndex 1, 2,
            // 1 gives box 1 the first and third rows.
            if (!boxes.TryGetValue(box, out var list)) boxes[box] = list = new List<RandomboxData>();
            // Rows keep their table order within a box, and probability is copied as it stands,
            // neither summed nor scaled.
            list.Add(new RandomboxData { type = r.type, rewardIndex = r.rewardIndex, count = r.count, probability = r.probability });
        }
        return boxes;
    }
}
