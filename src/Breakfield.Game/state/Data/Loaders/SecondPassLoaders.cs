using Breakfield.Foundation;

namespace Breakfield.State;

// Loaders of the second pass: they read the runtime records the first pass built.

/// <summary>
/// The fever row of the saved fever level. A level the table no longer has takes the nearest
/// row (the lower one on a tie), logged, so the level's fever always has a row to read.
/// </summary>
public sealed class FeverCurrentDataLoader : ILoader
{
    public object? GetValue()
    {
        var datas = (Data.fever ?? throw LoaderSupport.Missing("Data.fever")).feverDatas;
        int level = (Save.fever ?? throw LoaderSupport.Missing("Save.fever")).feverSave.level;
        FeverData? nearest = null;
        for (int i = 0; i < datas.Length; i++)
        {
            if (datas[i].level == level) return datas[i];
            if (nearest == null || Closer(datas[i].level, nearest.level, level)) nearest = datas[i];
        }
        if (nearest != null) GameRuntime.LogError($"[FeverCurrentDataLoader] Fever level {level} is not in the fever table; using level {nearest.level}");
        else GameRuntime.LogError("[FeverCurrentDataLoader] The fever table is empty");
        return nearest;
    }

    private static bool Closer(int candidate, int best, int wanted)
    {
        int dc = Math.Abs(candidate - wanted);
        int db = Math.Abs(best - wanted);
        return dc < db || (dc == db && candidate < best);
    }
}

/// <summary>Each item row with its effect time: the enhanced time when an enhancement gives one above 0, else the table's.</summary>
public sealed class ItemDataLoader : ILoader
{
    public object? GetValue()
    {
        var rows = LoaderSupport.Items.itemTables;
        var enchant = Data.enchant ?? throw LoaderSupport.Missing("Data.enchant");
        var datas = new ItemData[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            var type = (ITEM_TYPE)r.index;
            float enhanced = enchant.GetLifeTime(type);
            datas[i] = new ItemData
            {
                type = type,
                index = r.index,
                lifeTime = enhanced > 0 ? enhanced : r.life_time,
                dropSpeed = r.drop_speed,
                dropRate = r.drop_rate,
                translate = r.translate,
                image = LoaderSupport.ItemImage(r),
                pvp = r.pvp,
            };
        }
        return datas;
    }
}

/// <summary>The first open level from level 1, else the last level.</summary>
public sealed class SelectDataLoader : ILoader
{
    public object? GetValue()
    {
        var levels = (Data.level ?? throw LoaderSupport.Missing("Data.level")).levelDatas;
        for (int i = 0; i < levels.Length; i++)
        {
            if (levels[i].m_saveData.state == LEVEL_OPEN_STATE.OPEN) return levels[i];
        }
        if (levels.Length == 0)
        {
            GameRuntime.LogError("[SelectDataLoader] The level table is empty");
            return null;
        }
        return levels[^1];
    }
}

public sealed class StarDataLoader : ILoader
{
    public object? GetValue() => new StarData { totalGetStarCount = TotalStarLoader.Sum() };
}

/// <summary>The player's stars over all levels, boxed.</summary>
public sealed class TotalStarLoader : ILoader
{
    public object? GetValue() => Sum();

    internal static int Sum()
    {
        var levels = (Data.level ?? throw LoaderSupport.Missing("Data.level")).levelDatas;
        int total = 0;
        for (int i = 0; i < levels.Length; i++) total += levels[i].m_saveData.star;
        return total;
    }
}
