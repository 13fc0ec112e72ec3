/*
 * Gathers one message for each mismatch between the campaign's tables and its maps, and an empty
 * list means that no check found one. Check runs the passes in a fixed order and hands the same
 * problem list to CheckMaps, which compares map elements with their kind tables. Most passes go on
 * after a mismatch, so one run can report many. Levels and wanted figures are looked up by row
 * position, which is why their numbering is checked in the same run. The small helpers at the end
 * answer yes-or-no questions about the data and report nothing themselves.
 */
using Breakfield.State;

namespace Breakfield.LevelTool;

/// <summary>The shipped design tables and level maps that must agree with one another.</summary>
public sealed record CampaignData(
    IReadOnlyList<LevelTable> Levels,
    IReadOnlyList<LevelMapTable> Maps,
    IReadOnlyList<BlockTable> Blocks,
    IReadOnlyList<ObjectTable> Objects,
    IReadOnlyList<MonsterGateTable> Gates,
    IReadOnlyList<ItemTable> Items,
    IReadOnlyList<EquipItemTable> EquipItems,
    IReadOnlyList<AchievementTable> Achievements,
    IReadOnlyList<QuestWantedTable> Wanted,
    IReadOnlyList<QuestDailyTable> Daily,
    IReadOnlyList<DropshipInfoTable> Dropships,
    IReadOnlyList<DropshipDropItemTable> DropshipItems);

/// <summary>
/// Checks that every row names a level, map element or item that exists: achievements within the
/// campaign, each wanted figure hidden in the level its row names, daily quests the campaign can
/// finish, a drop-ship row for every level and none past the last, and items of the item table.
/// </summary>
public static class CampaignCheck
{
    public static List<string> Check(CampaignData data)
    {
        var problems = new List<string>();
        // The row count doubles as the number of the last level, which holds when the rows run 1,
        // 2, 3 and so on without a gap; the loop below reports any row that breaks this.
        int last = data.Levels.Count;
        for (int i = 0; i < last; i++)
        {
            if (data.Levels[i].level != i + 1) problems.Add($"levels: row {i} is level {data.Levels[i].level}, not {i + 1}");
        }
        CheckMaps(data, problems);

        foreach (var a in data.Achievements)
        {
            if (a.level < 1 || a.level > last) problems.Add($"achievement {a.index}: level {a.level} is not one of the campaign's levels 1 to {last}");
        }

        for (int i = 0; i < data.Wanted.Count; i++)
        {
            var w = data.Wanted[i];
            var figure = (QUEST_WANTED_TYPE)w.index;
            // The loop over the levels further down finds a figure's row by position, figure 3 in
            // row 2, so the index must be the position plus one.
            if (w.index != i + 1) problems.Add($"questwanted: row {i} is figure {w.index}, not {i + 1}");
            // An area outside 1 to the last level would index past the level list on the next
            // line, so the row's other checks are skipped.
            if (w.area < 1 || w.area > last) { problems.Add($"questwanted {w.index}: area {w.area} is not one of the campaign's levels"); continue; }
            if (data.Levels[w.area - 1].wanted != figure) problems.Add($"questwanted {w.index}: level {w.area} does not name this figure");
            if (!MapOf(data, w.area).blocks.Any(b => b.type == WantedBrick(figure))) problems.Add($"questwanted {w.index}: level {w.area} has no wanted brick of this figure");
        }
        // Looks from the levels back to the wanted rows, which the loop above cannot do. If levels
        // 4 and 9 both name figure 2 and its row says area 4, the row passes above and level 9 is
        // reported here.
        foreach (var level in data.Levels)
        {
            if (level.wanted == QUEST_WANTED_TYPE.None) continue;
            // The size test comes first because the branch after it uses the figure as a position
            // in the wanted list.
            if ((int)level.wanted > data.Wanted.Count) problems.Add($"level {level.level}: wanted figure {(int)level.wanted} has no questwanted row");
            else if (data.Wanted[(int)level.wanted - 1].area != level.level) problems.Add($"level {level.level}: wanted figure {(int)level.wanted} is shown as seen in level {data.Wanted[(int)level.wanted - 1].area}");
        }

        foreach (var q in data.Daily)
        {
            if (!Enum.IsDefined((QUEST_DAILY_TYPE)q.index)) problems.Add($"questdaily {q.index}: no such daily quest kind");
            else if (!CanGather(data, (QUEST_DAILY_TYPE)q.index)) problems.Add($"questdaily {q.index}: no level of the campaign lets a player gather {(QUEST_DAILY_TYPE)q.index}");
        }

        // A level uses the first row whose stage is at least its number.
        for (int i = 0; i < data.Dropships.Count; i++)
        {
            var d = data.Dropships[i];
            // Stages must rise strictly: a row whose stage is no higher than the one before it
            // would never be the first match for a level.
            if (i > 0 && d.stage <= data.Dropships[i - 1].stage) problems.Add($"dropship {d.index}: stage {d.stage} does not rise");
            // With 30 levels and stages 10, 30, 40, the row of stage 30 already serves level 30,
            // so the row of stage 40 is reported. The final row itself may lie above the last
            // level, as in 10, 35.
            if (i < data.Dropships.Count - 1 && d.stage >= last) problems.Add($"dropship {data.Dropships[i + 1].index}: stage {data.Dropships[i + 1].stage} lies past the last level, {last}, which row {d.index} already covers");
        }
        // With 30 levels and stages 10, 20, levels 21 to 30 would find no row. The count is tested
        // first because an empty list has no last element.
        if (data.Dropships.Count == 0 || data.Dropships[^1].stage < last) problems.Add($"dropship: no row for the last level, {last}");
        foreach (var d in data.DropshipItems)
        {
            if (!IsItem(data, d.item_index)) problems.Add($"dropshipitem {d.index}: item {d.item_index} does not exist");
        }
        foreach (var e in data.EquipItems)
        {
            if (!IsItem(data, e.item_index)) problems.Add($"equipitem {e.index}: item {e.item_index} does not exist");
            if (e.stage < 1 || e.stage > last) problems.Add($"equipitem {e.index}: stage {e.stage} is not one of the campaign's levels");
        }
        return problems;
    }

    private static void CheckMaps(CampaignData data, List<string> problems)
    {
        if (data.Maps.Count != data.Levels.Count) problems.Add($"levels: {data.Levels.Count} rows but {data.Maps.Count} maps");
        // Kinds are matched by the index column and not by row position, so gaps or another row
        // order in these tables do no harm here.
        var blocks = data.Blocks.Select(b => b.index).ToHashSet();
        var objects = data.Objects.Select(o => o.index).ToHashSet();
        var gates = data.Gates.Select(g => g.index).ToHashSet();
        foreach (var map in data.Maps)
        {
            // A map may leave an element array null, which counts as having none of that element.
            foreach (var b in map.mapData.blocks ?? Array.Empty<MapBlockTable>())
                if (!blocks.Contains((int)b.type)) problems.Add($"level {map.level}: the brick at ({b.x}, {b.y}) is kind {(int)b.type}, which the block table does not have");
            foreach (var o in map.mapData.objects ?? Array.Empty<MapObjectTable>())
                if (!objects.Contains((int)o.type)) problems.Add($"level {map.level}: the object at ({o.x}, {o.y}) is kind {(int)o.type}, which the object table does not have");
            foreach (var g in map.mapData.monsterGates ?? Array.Empty<MapMonsterGateTable>())
                if (!gates.Contains((int)g.type)) problems.Add($"level {map.level}: the gate at ({g.x}, {g.y}) is kind {(int)g.type}, which the gate table does not have");
        }
    }

    /// <summary>
    /// A null array gives null from the ?. operator, and both "&gt; 0" and "== true" turn that into
    /// false, so a map without the element simply does not help the quest.
    /// </summary>
    private static bool CanGather(CampaignData data, QUEST_DAILY_TYPE kind) => kind switch
    {
        QUEST_DAILY_TYPE.GATHERING_LEVEL_CLEAR or QUEST_DAILY_TYPE.VISIT_MOREGAME or QUEST_DAILY_TYPE.VISIT_SHOP => true,
        QUEST_DAILY_TYPE.GATHERING_DESTROY_BRICKS => data.Maps.Any(m => m.mapData.blocks?.Length > 0),
        // Mithril is picked up whatever the missions; diamonds and meteors only while their mission is open.
        QUEST_DAILY_TYPE.GATHERING_MITHRIL => data.Maps.Any(m => m.mapData.objects?.Any(o => o.type == OBJECT_TYPE.MITHRIL) == true),
        QUEST_DAILY_TYPE.GATHERING_DIAMOND => HasMission(data, LEVEL_MISSION.DIAMOND),
        QUEST_DAILY_TYPE.GATHERING_METEOR => HasMission(data, LEVEL_MISSION.METEOR),
        QUEST_DAILY_TYPE.GATHERING_MONSTER_HUNTING => data.Maps.Any(m => m.mapData.monsterGates?.Length > 0),
        // Nothing in the game gathers space trash.
        _ => false,
    };

    private static bool HasMission(CampaignData data, LEVEL_MISSION mission) => data.Levels.Any(l => l.mission1 == mission || l.mission2 == mission);

    private static bool IsItem(CampaignData data, int index) => data.Items.Any(i => i.index == index);

    /// <summary>
    /// Relies on the wanted brick kinds following one another in figure order: figure 1 gives
    /// WANTED_01, figure 3 gives WANTED_01 + 2. LevelCheck places wanted bricks by the same sum, so
    /// the two must change together.
    /// </summary>
    private static BLOCK_TYPE WantedBrick(QUEST_WANTED_TYPE figure) => BLOCK_TYPE.WANTED_01 + ((int)figure - 1);

    /// <summary>
    /// Searches by level number, not position. A level without a map gets an empty brick list, so
    /// the caller reports a missing wanted brick instead of failing on null.
    /// </summary>
    private static MapTable MapOf(CampaignData data, int level) =>
        data.Maps.FirstOrDefault(m => m.level == level)?.mapData ?? new MapTable { blocks = Array.Empty<MapBlockTable>() };
}
