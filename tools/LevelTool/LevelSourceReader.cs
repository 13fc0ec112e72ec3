/*
 * Parses the text of a level source into a LevelSource in one pass over its lines. Parse reads
 * header lines by their first word until 'grid', after which the remaining non-blank lines become
 * grid rows. The Read helpers take the split words and a "name:line" prefix, and add to the shared
 * problems list instead of throwing, so one run reports the mistakes of the whole source. A source
 * is returned even when problems were found, with defaults for what could not be read; the caller
 * must look at the list before using it, as Program does before writing files.
 */
using System.Globalization;
using Breakfield.State;

namespace Breakfield.LevelTool;

/// <summary>Reads a level source; every line it cannot understand is one problem, with its line number.</summary>
public static class LevelSourceReader
{
    public static LevelSource Parse(string text, string name, List<string> problems)
    {
        var source = new LevelSource { Name = name };
        bool inGrid = false, sawLevel = false, sawWidth = false;
        // Line ends are unified before splitting, so rows carry no \r. A final newline yields one
        // last empty string, which both modes skip.
        var lines = text.Replace("\r\n", "\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // Only the end is trimmed here, because leading characters of a grid row decide its
            // columns; header lines are trimmed fully further down.
            string line = lines[i].TrimEnd();
            string where = $"{name}:{i + 1}";
            // Nothing leaves grid mode, so a header key or a '#' line below 'grid' is taken as a
            // row.
            if (inGrid)
            {
                // Blank lines after the grid end it; a grid row is never blank (empty cells are '.').
                if (line.Length > 0) source.Grid.Add(line);
                continue;
            }
            line = line.Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // Keeps the first line of a repeated key such as move or gate, which is why each
            // GateLine carries its own line number.
            source.KeyLines.TryAdd(words[0], i + 1);
            switch (words[0])
            {
                case "grid":
                    inGrid = true;
                    source.GridLine = i + 2;
                    break;
                case "level":
                    // A level line with an unreadable number leaves sawLevel false, so the check
                    // after the loop adds a second problem.
                    sawLevel = ReadInt(words, 1, where, problems, out source.Level);
                    break;
                case "width":
                    sawWidth = ReadInt(words, 1, where, problems, out source.Width);
                    break;
                case "mission1":
                    ReadMission(words, where, problems, out source.Mission1, out source.Mission1Target);
                    break;
                case "mission2":
                    ReadMission(words, where, problems, out source.Mission2, out source.Mission2Target);
                    break;
                case "level_point":
                    ReadInt(words, 1, where, problems, out source.LevelPoint);
                    break;
                case "wanted":
                    ReadEnum(words, 1, where, problems, out source.Wanted);
                    break;
                case "pollut_appear":
                    if (words.Length != 2 || !bool.TryParse(words[1], out source.PollutAppear)) problems.Add($"{where}: pollut_appear takes true or false");
                    break;
                case "pollut_count":
                    ReadInt(words, 1, where, problems, out source.PollutCount);
                    break;
                case "move":
                    ReadMover(words, where, problems, source);
                    break;
                case "rescue":
                    ReadRescue(words, where, problems, source);
                    break;
                case "gate":
                    ReadGate(words, where, i + 1, problems, source);
                    break;
                default:
                    problems.Add($"{where}: unknown key '{words[0]}'");
                    break;
            }
        }
        // Only these three keys are required here; an empty text yields all three problems. Other
        // keys left out keep their defaults.
        if (!sawLevel) problems.Add($"{name}: no level number");
        if (!sawWidth) problems.Add($"{name}: no width");
        if (!inGrid) problems.Add($"{name}: no grid");
        return source;
    }

    /// <summary>
    /// Signs are accepted and words after the wanted one are ignored; ranges are not checked here.
    /// The problem names the line's key, not the word that failed.
    /// </summary>
    private static bool ReadInt(string[] words, int at, string where, List<string> problems, out int value)
    {
        value = 0;
        if (words.Length > at && int.TryParse(words[at], NumberStyles.Integer, CultureInfo.InvariantCulture, out value)) return true;
        problems.Add($"{where}: '{words[0]}' needs a whole number");
        return false;
    }

    private static bool ReadEnum<T>(string[] words, int at, string where, List<string> problems, out T value) where T : struct, Enum
    {
        // Set first because the && chain may stop before TryParse assigns it. Names must match in
        // case. TryParse also accepts comma lists and signed numbers, so IsDefined turns away
        // results that match no member.
        value = default;
        // Names only: a number would let any value through.
        if (words.Length > at && !char.IsDigit(words[at][0]) && Enum.TryParse(words[at], false, out value) && Enum.IsDefined(value)) return true;
        problems.Add($"{where}: '{(words.Length > at ? words[at] : "")}' is no {typeof(T).Name}");
        return false;
    }

    private static void ReadMission(string[] words, string where, List<string> problems, out LEVEL_MISSION mission, out int? target)
    {
        // Null means no target was written or it could not be read, which LevelOutput.TargetOf
        // turns into 0 for kinds other than BRICK_BREAK. An unknown kind returns before the target
        // is read, so it gives one problem.
        target = null;
        if (!ReadEnum(words, 1, where, problems, out mission)) return;
        if (words.Length > 2 && ReadInt(words, 2, where, problems, out int count)) target = count;
    }

    private static void ReadRescue(string[] words, string where, List<string> problems, LevelSource source)
    {
        // rescue <row> <count> <hp>
        if (words.Length != 4 || !int.TryParse(words[1], out int y) || !int.TryParse(words[2], out int count) || !int.TryParse(words[3], out int hp))
        {
            problems.Add($"{where}: a rescue line is 'rescue <row> <count> <hp>'");
            return;
        }
        // The game keeps one rescue row; a second would silently replace the first.
        if (source.Rescue != null) problems.Add($"{where}: a level has one rescue row");
        else source.Rescue = new RescueRow(y, count, hp);
    }

    private static void ReadGate(string[] words, string where, int line, List<string> problems, LevelSource source)
    {
        // gate <x> <y> <gate row> <MONSTER_OPTION>
        if (words.Length != 5 || !int.TryParse(words[1], out int x) || !int.TryParse(words[2], out int y) || !int.TryParse(words[3], out int type))
        {
            problems.Add($"{where}: a gate line is 'gate <x> <y> <gate row> <MONSTER_OPTION>'");
            return;
        }
        if (ReadEnum(words, 4, where, problems, out MONSTER_OPTION option)) source.Gates.Add(new GateLine(x, y, type, option, line));
    }

    private static void ReadMover(string[] words, string where, List<string> problems, LevelSource source)
    {
        // move <digit> <brick> <MOVE_TYPE> <speed>
        if (words.Length != 5 || words[1].Length != 1 || !LevelLegend.IsMover(words[1][0]) || words[2].Length != 1)
        {
            problems.Add($"{where}: a move line is 'move <digit> <brick> <MOVE_TYPE> <speed>'");
            return;
        }
        if (!ReadEnum(words, 3, where, problems, out MOVE_TYPE moveType)) return;
        if (!float.TryParse(words[4], NumberStyles.Float, CultureInfo.InvariantCulture, out float speed))
        {
            problems.Add($"{where}: '{words[4]}' is no speed");
            return;
        }
        // The first description of a mover stays and a repeat is only reported. 'move 1 b
        // HORIZONTAL_2 1.5' stores key '1' with brick 'b', that track and speed 1.5.
        if (!source.Movers.TryAdd(words[1][0], new MoverKind(words[2][0], moveType, speed)))
            problems.Add($"{where}: moving brick {words[1]} is described twice");
    }
}
