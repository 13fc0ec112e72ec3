using Breakfield.Foundation;

namespace Breakfield.State;

/// <summary>
/// Reads a level's map file. A file that is missing, is not a map or puts something off the grid
/// is logged with its path and the reason and gives null, so the level is simply not started.
/// </summary>
public static class LevelMapReader
{
    public const string PATH_FORMAT = "Table/Output/NORMAL/NORMAL_Level_{0:D4}";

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
        LevelMapTable? map;
        try
        {
            map = Util.JsonNewtonsoft.DeserializeObject<LevelMapTable>(text);
        }
        catch (Exception e) when (e is Newtonsoft.Json.JsonException or FormatException or ArgumentException or InvalidCastException)
        {
            error = e.Message;
            return null;
        }
        if (map == null)
        {
            error = "the file holds no map";
            return null;
        }
        map.mapData.blocks ??= Array.Empty<MapBlockTable>();
        map.mapData.objects ??= Array.Empty<MapObjectTable>();
        map.mapData.monsterGates ??= Array.Empty<MapMonsterGateTable>();
        error = Check(map.mapData);
        return error == null ? map : null;
    }

    // Only what would throw while the level is built: a width or a cell the grid cannot hold, a kind no enumeration names.
    private static string? Check(in MapTable map)
    {
        if (map.width < 1 || map.width > MapGrid.MAX_X) return $"width {map.width} is not between 1 and {MapGrid.MAX_X}";
        foreach (var block in map.blocks)
        {
            if (!MapGrid.IsInside(block.x, block.y)) return $"brick at ({block.x}, {block.y}) is off the grid";
            if (!Enum.IsDefined(block.type) || block.type == BLOCK_TYPE.NONE) return $"brick at ({block.x}, {block.y}) has no kind {(int)block.type}";
            if (!Enum.IsDefined(block.moveType)) return $"brick at ({block.x}, {block.y}) has no track {(int)block.moveType}";
        }
        foreach (var obj in map.objects)
        {
            if (!MapGrid.IsInside(obj.x, obj.y)) return $"object at ({obj.x}, {obj.y}) is off the grid";
            if (!Enum.IsDefined(obj.type) || obj.type == OBJECT_TYPE.NONE) return $"object at ({obj.x}, {obj.y}) has no kind {(int)obj.type}";
        }
        foreach (var gate in map.monsterGates)
        {
            if (!MapGrid.IsInside(gate.x, gate.y)) return $"monster gate at ({gate.x}, {gate.y}) is off the grid";
            if (!Enum.IsDefined(gate.type) || gate.type == MONSTER_GATE_TYPE.NONE) return $"monster gate at ({gate.x}, {gate.y}) has no kind {(int)gate.type}";
        }
        return null;
    }
}
