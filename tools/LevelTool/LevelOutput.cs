/*
 * Turns a checked level into table objects and writes those as JSON text by hand. BuildMap feeds
 * WriteMap for a level's map file, while BuildRow supplies rows that LevelProject.MergeLevels
 * joins with the kept ones and passes to WriteLevels. Nothing is stored between calls and the disk
 * is not touched here. Program compares the returned text with the file on disk exactly, so key
 * order, spacing, \n line ends and number formats are part of the result: changing one makes
 * existing files stale.
 */
using System.Globalization;
using System.Text;
using Breakfield.State;

namespace Breakfield.LevelTool;

/// <summary>Turns a checked level into its map file and its row of the levels table, one entry per line.</summary>
public static class LevelOutput
{
    public static LevelMapTable BuildMap(CheckedLevel level)
    {
        var blocks = new MapBlockTable[level.Bricks.Count];
        for (int i = 0; i < blocks.Length; i++)
        {
            var b = level.Bricks[i];
            blocks[i] = new MapBlockTable { x = b.X, y = b.Y, type = b.Type, moveType = b.MoveType, moveSpeed = b.MoveSpeed };
        }
        return new LevelMapTable
        {
            level = level.Source.Level,
            mapData = new MapTable
            {
                width = level.Source.Width,
                blocks = blocks,
                objects = level.Objects.Select(o => new MapObjectTable { x = o.X, y = o.Y, type = o.Type, count = o.Count, hp = o.Hp }).ToArray(),
                monsterGates = level.Gates.ToArray(),
            },
        };
    }

    public static LevelTable BuildRow(CheckedLevel level)
    {
        var s = level.Source;
        // A BRICK_BREAK mission gets the counted bricks even when the source wrote a target:
        // 'BRICK_BREAK 10' with 42 mission bricks gives 42. Other kinds keep the written target,
        // so 'MITHRIL 6' gives 6, and 0 when none was written.
        return new LevelTable
        {
            level = s.Level,
            mission1 = s.Mission1,
            mission2 = s.Mission2,
            mission1_target = TargetOf(s.Mission1, s.Mission1Target, level.MissionBrickCount),
            mission2_target = TargetOf(s.Mission2, s.Mission2Target, level.MissionBrickCount),
            level_point = s.LevelPoint,
            wanted = s.Wanted,
            pollut_appear = s.PollutAppear,
            pollut_count = s.PollutCount,
        };
    }

    // The table shows the brick-break goal the game will count, so the ready screen and the file agree.
    private static int TargetOf(LEVEL_MISSION mission, int? target, int missionBricks) =>
        mission == LEVEL_MISSION.BRICK_BREAK ? missionBricks : target ?? 0;

    /// <summary>
    /// Needs mapData and its three arrays to be non-null, as BuildMap leaves them. Only numbers are
    /// inserted, so no JSON escaping is needed.
    /// </summary>
    public static string WriteMap(LevelMapTable map)
    {
        var sb = new StringBuilder();
        sb.Append("{\"level\": ").Append(Int(map.level)).Append(", \"mapData\": {\"width\": ").Append(Int(map.mapData.width)).Append(", \"blocks\": [");
        var blocks = map.mapData.blocks;
        for (int i = 0; i < blocks.Length; i++)
        {
            var b = blocks[i];
            sb.Append(i == 0 ? "\n" : ",\n");
            // Enums are written as their numbers, so renumbering one changes the files. The speed
            // keeps one to three decimals: 2 becomes 2.0 and 1.23456 becomes 1.235.
            sb.Append("  {\"x\": ").Append(Int(b.x)).Append(", \"y\": ").Append(Int(b.y))
              .Append(", \"type\": ").Append(Int((int)b.type)).Append(", \"moveType\": ").Append(Int((int)b.moveType))
              .Append(", \"moveSpeed\": ").Append(b.moveSpeed.ToString("0.0##", CultureInfo.InvariantCulture)).Append('}');
        }
        // An empty list closes on the same line as []; otherwise the bracket goes on a line of its
        // own.
        sb.Append(blocks.Length == 0 ? "" : "\n").Append("], \"objects\": [");
        var objects = map.mapData.objects;
        for (int i = 0; i < objects.Length; i++)
        {
            var o = objects[i];
            sb.Append(i == 0 ? "\n" : ",\n");
            sb.Append("  {\"x\": ").Append(Int(o.x)).Append(", \"y\": ").Append(Int(o.y)).Append(", \"type\": ").Append(Int((int)o.type))
              .Append(", \"count\": ").Append(Int(o.count)).Append(", \"hp\": ").Append(Int(o.hp)).Append('}');
        }
        sb.Append(objects.Length == 0 ? "" : "\n").Append("], \"monsterGates\": [");
        var gates = map.mapData.monsterGates;
        for (int i = 0; i < gates.Length; i++)
        {
            var g = gates[i];
            sb.Append(i == 0 ? "\n" : ",\n");
            sb.Append("  {\"x\": ").Append(Int(g.x)).Append(", \"y\": ").Append(Int(g.y)).Append(", \"type\": ").Append(Int((int)g.type))
              .Append(", \"option\": ").Append(Int((int)g.option)).Append('}');
        }
        sb.Append(gates.Length == 0 ? "" : "\n").Append("]}}\n");
        return sb.ToString();
    }

    /// <summary>
    /// Keeps the order it is given; MergeLevels passes rows sorted by level. Kept rows are
    /// rewritten here too, so a new LevelTable column must be added to this text or it is lost from
    /// them as well.
    /// </summary>
    public static string WriteLevels(IEnumerable<LevelTable> rows)
    {
        var sb = new StringBuilder("[\n");
        bool first = true;
        foreach (var r in rows)
        {
            if (!first) sb.Append(",\n");
            first = false;
            sb.Append("  {\"level\": ").Append(Int(r.level))
              .Append(", \"mission1\": ").Append(Int((int)r.mission1)).Append(", \"mission2\": ").Append(Int((int)r.mission2))
              .Append(", \"mission1_target\": ").Append(Int(r.mission1_target)).Append(", \"mission2_target\": ").Append(Int(r.mission2_target))
              .Append(", \"level_point\": ").Append(Int(r.level_point)).Append(", \"wanted\": ").Append(Int((int)r.wanted))
              .Append(", \"pollut_appear\": ").Append(r.pollut_appear ? "true" : "false").Append(", \"pollut_count\": ").Append(Int(r.pollut_count)).Append('}');
        }
        sb.Append("\n]\n");
        return sb.ToString();
    }

    private static string Int(int value) => value.ToString(CultureInfo.InvariantCulture);
}
