using Breakfield.Foundation;

namespace Breakfield.State;

/// <summary>What several loaders share: the tables and saved records they read, and the item row lookup.</summary>
internal static class LoaderSupport
{
    public const string ItemImageFormat = "Image/Item/{0}";
    public const string GemImagePath = "Image/Common/Gemstone";

    public static Table.Item Items => Table.item ?? throw Missing("Table.item");

    /// <summary>
    /// The item row a table refers to (item n is row n − 1). An index the item table no longer has
    /// falls back to the nearest row, logged, so a runtime record never holds nothing.
    /// </summary>
    public static ItemTable? ItemRow(int itemIndex, string who)
    {
        var rows = Items.itemTables;
        if (rows.Length == 0)
        {
            GameRuntime.LogError($"[{who}] Item {itemIndex} has no row: the item table is empty");
            return null;
        }
        int position = itemIndex - 1;
        if (position >= 0 && position < rows.Length) return rows[position];
        int nearest = Math.Clamp(position, 0, rows.Length - 1);
        GameRuntime.LogError($"[{who}] Item {itemIndex} is not in the item table; using item {nearest + 1}");
        return rows[nearest];
    }

    public static string ItemImage(ItemTable? row) => row == null ? string.Empty : string.Format(ItemImageFormat, row.image);

    public static ITEM_TYPE ItemType(ItemTable? row, int itemIndex) => (ITEM_TYPE)(row?.index ?? itemIndex);

    /// <summary>The saved entry at a list position, replacing a missing (null) one with a new record.</summary>
    public static T EntryAt<T>(List<T> list, int position, Func<int, T> create) where T : class
    {
        if (list[position] == null) list[position] = create(position);
        return list[position];
    }

    public static InvalidOperationException Missing(string what) =>
        new($"{what} is not loaded; the load manager creates it before the loaders run");
}
