/*
 * Wraps each map element row in a runtime record through that record's constructor; an empty table
 * gives an empty array.
 */
namespace Breakfield.State;

// The element information: one record per table row, in row order.

public sealed class BlockInfoDataLoader : ILoader
{
    /// <summary>
    /// Table.ingame must be loaded before this runs, as the ! checks nothing at run time.
    /// </summary>
    public object GetValue() => Array.ConvertAll(Table.ingame!.blockTables, row => new BlockInfoData(row));
}

public sealed class ObjectInfoDataLoader : ILoader
{
    public object GetValue() => Array.ConvertAll(Table.ingame!.objectTables, row => new ObjectInfoData(row));
}

public sealed class MonsterInfoDataLoader : ILoader
{
    /// <summary>
    /// Table.map has the same precondition here and in the gate loader.
    /// </summary>
    public object GetValue() => Array.ConvertAll(Table.map!.monsterTables, row => new MonsterInfoData(row));
}

public sealed class MonsterGateInfoDataLoader : ILoader
{
    public object GetValue() => Array.ConvertAll(Table.map!.monsterGateTables, row => new MonsterGateInfoData(row));
}
