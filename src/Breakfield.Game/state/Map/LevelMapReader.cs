/*
 * Loads one level's map and hands it out only when each checked field is within the playable
 * limits. Read builds the path, takes the text from the bound runtime and passes it to Parse,
 * which deserializes it, fills in absent lists and runs Check. Check stops at the first fault and
 * returns it as text, with null meaning the map is accepted. Parse and Check log nothing
 * themselves; Read puts the path in front of the reason and logs it.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

/// <summary>
/// Reads a level's map file. A file that is missing, is not a map, or holds a field beyond what the
/// game can play (<see cref="MapLimits"/>) is logged with its path and the reason, naming the field
/// and its value, and gives null, so the level is simply not started.
/// </summary>
public static class LevelMapReader
{
    public const string PATH_FORMAT = "Table/Output/NORMAL/NORMAL_Level_{0:D4}";

    /// <summary>
    /// Pads the level to at least four digits, so level 7 gives
    /// Table/Output/NORMAL/NORMAL_Level_0007.
    /// </summary>
    public static string GetPath(int level) => string.Format(System.Globalization.CultureInfo.InvariantCulture, PATH_FORMAT, level);

    public static LevelMapTable? Read(int level)
    {
        string path = GetPath(level);
        var runtime = GameRuntime.Current;
        if (runtime == null)
        {
            GameRuntime.LogError(path + ": no game runtime is bound to read it");
            return null;
        }
        string? text = runtime.Resources.LoadText(path);
        if (text == null)
        {
            GameRuntime.LogError(path + ": the map file is missing");
            return null;
        }
        var map = Parse(text, out string? error);
        if (map == null) GameRuntime.LogError(path + ": " + error);
        return map;
    }

    /// <summary>The map in <paramref name="text"/>, or null with the reason.</summary>
    public static LevelMapTable? Parse(string text, out string? error)
    {
        // Tested before deserializing, so oversized text costs no parsing; 262144 characters still
        // pass.
        if (text.Length > MapLimits.MAX_TEXT_LENGTH)
        {
            error = $"the file holds {text.Length} characters, more than the {MapLimits.MAX_TEXT_LENGTH} a map may have";
            return null;
        }
        LevelMapTable? map;
        try
        {
            // Only the exception kinds caught below become an error text; others reach the caller.
            map = Util.JsonNewtonsoft.DeserializeObject<LevelMapTable>(text);
        }
        catch (Exception e) when (e is Newtonsoft.Json.JsonException or FormatException or ArgumentException or InvalidCastException or OverflowException)
        {
            error = e.Message;
            return null;
        }
        if (map == null)
        {
            error = "the file holds no map";
            return null;
        }
        // mapData is a struct, so it exists even when the file omits it, but its lists may be
        // null. Check and later users can then loop without null tests; an omitted width stays 0
        // and is refused.
        map.mapData.blocks ??= Array.Empty<MapBlockTable>();
        map.mapData.objects ??= Array.Empty<MapObjectTable>();
        map.mapData.monsterGates ??= Array.Empty<MapMonsterGateTable>();
        error = Check(map.mapData);
        return error == null ? map : null;
    }

    // Every field within what the game can play; one element a cell, so the lists stay grid-sized.
    private static string? Check(in MapTable map)
    {
        if (map.width < 1 || map.width > MapGrid.MAX_X) return $"width {map.width} is not between 1 and {MapGrid.MAX_X}";
        if (map.monsterGates.Length > MapLimits.MAX_MONSTER_GATES) return $"{map.monsterGates.Length} monster gates, more than {MapLimits.MAX_MONSTER_GATES}";
        // One flag for each of the 15 × 25 = 375 cells, shared by bricks and objects, so an object
        // cannot stand on a brick and both lists together cannot pass 375 entries.
        var taken = new bool[MapGrid.MAX_X * MapGrid.MAX_Y];
        foreach (var block in map.blocks)
        {
            string at = $"brick at ({block.x}, {block.y})";
            if (Place(map.width, block.x, block.y, taken, at) is { } misplaced) return misplaced;
            // A number in the file can become an enum value that has no name, hence the IsDefined
            // tests here and below.
            if (!Enum.IsDefined(block.type) || block.type == BLOCK_TYPE.NONE) return $"{at} has no kind {(int)block.type}";
            if (!Enum.IsDefined(block.moveType)) return $"{at} has no track {(int)block.moveType}";
            float speed = block.moveSpeed;
            bool moving = block.moveType != MOVE_TYPE.NONE;
            // NaN compares false with both bounds, so it needs the IsFinite test. A speed of 0.05
            // passes for a standing brick but not for a moving one.
            if (!float.IsFinite(speed) || speed > MapLimits.MAX_MOVE_SPEED || speed < (moving ? MapLimits.MIN_MOVE_SPEED : 0f))
            {
                return $"{at} has moveSpeed {speed.ToString(System.Globalization.CultureInfo.InvariantCulture)}, not between {(moving ? MapLimits.MIN_MOVE_SPEED : 0f).ToString(System.Globalization.CultureInfo.InvariantCulture)} and {MapLimits.MAX_MOVE_SPEED.ToString(System.Globalization.CultureInfo.InvariantCulture)}";
            }
        }
        foreach (var obj in map.objects)
        {
            string at = $"object at ({obj.x}, {obj.y})";
            if (Place(map.width, obj.x, obj.y, taken, at) is { } misplaced) return misplaced;
            if (!Enum.IsDefined(obj.type) || obj.type == OBJECT_TYPE.NONE) return $"{at} has no kind {(int)obj.type}";
            // A RESCUE object needs at least one figure with one hit point; other kinds may leave
            // both at 0.
            int least = obj.type == OBJECT_TYPE.RESCUE ? 1 : 0;
            if (obj.count < least || obj.count > MapLimits.MAX_RESCUE_FIGURES) return $"{at} has count {obj.count}, not between {least} and {MapLimits.MAX_RESCUE_FIGURES}";
            if (obj.hp < least || obj.hp > MapLimits.MAX_RESCUE_HP) return $"{at} has hp {obj.hp}, not between {least} and {MapLimits.MAX_RESCUE_HP}";
        }
        foreach (var gate in map.monsterGates)
        {
            string at = $"monster gate at ({gate.x}, {gate.y})";
            // Gates skip Place, so they may share a cell with a brick, an object or another gate;
            // their number is capped above instead.
            if (!MapGrid.IsInside(gate.x, gate.y)) return $"{at} is off the grid";
            if (gate.x >= map.width) return $"{at} lies beyond the width {map.width}";
            if (!Enum.IsDefined(gate.type) || gate.type == MONSTER_GATE_TYPE.NONE) return $"{at} has no kind {(int)gate.type}";
            if (!Enum.IsDefined(gate.option)) return $"{at} has no option {(int)gate.option}";
        }
        return null;
    }

    /// <summary>
    /// Returns null and marks the cell as taken when the position is free, otherwise returns the
    /// reason and marks nothing.
    /// </summary>
    private static string? Place(int width, int x, int y, bool[] taken, string at)
    {
        // Must come before the index is computed: x -1 in row 1 would otherwise land on cell 14 of
        // row 0.
        if (!MapGrid.IsInside(x, y)) return $"{at} is off the grid";
        if (x >= width) return $"{at} lies beyond the width {width}";
        // Row by row: (3, 2) is cell 2 * 15 + 3 = 33, and the last cell (14, 24) is 374.
        int cell = y * MapGrid.MAX_X + x;
        if (taken[cell]) return $"{at} stands on a cell already taken";
        taken[cell] = true;
        return null;
    }
}
