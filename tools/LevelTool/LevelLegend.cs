using Breakfield.State;

namespace Breakfield.LevelTool;

/// <summary>
/// The characters of a level's grid. A lower-case colour is the one-row brick of that colour, the
/// capital its two-row brick, whose lower cell is written '^'. Digits are moving bricks that the
/// header's "move" lines describe. 'z' is the level's wanted brick (its figure is the header's
/// "wanted"). Map objects: '/' '\' ']' '[' the triangles whose right angle sits bottom right,
/// bottom left, top right and top left; 'x' a warning block; and the two-row objects, each with
/// '^' below: 'X' the big warning block, 'H' a black hole, 'M' mithril ore, 'D' a diamond.
/// </summary>
public static class LevelLegend
{
    public const char EMPTY = '.';
    public const char TALL_LOWER_HALF = '^';

    private static readonly Dictionary<char, BLOCK_TYPE> s_bricks = new()
    {
        ['y'] = BLOCK_TYPE.YELLOW_1, ['Y'] = BLOCK_TYPE.YELLOW_2,
        ['o'] = BLOCK_TYPE.OLIVE_1, ['O'] = BLOCK_TYPE.OLIVE_2,
        ['g'] = BLOCK_TYPE.GREEN_1, ['G'] = BLOCK_TYPE.GREEN_2,
        ['s'] = BLOCK_TYPE.SKY_BLUE_1, ['S'] = BLOCK_TYPE.SKY_BLUE_2,
        ['b'] = BLOCK_TYPE.BLUE_1, ['B'] = BLOCK_TYPE.BLUE_2,
        ['v'] = BLOCK_TYPE.VIOLET_1, ['V'] = BLOCK_TYPE.VIOLET_2,
        ['w'] = BLOCK_TYPE.WHITE_1, ['W'] = BLOCK_TYPE.WHITE_2,
        ['e'] = BLOCK_TYPE.EMERALD_1, ['E'] = BLOCK_TYPE.EMERALD_2,
        ['p'] = BLOCK_TYPE.PINK_1, ['P'] = BLOCK_TYPE.PINK_2,
        ['n'] = BLOCK_TYPE.ORANGE_1, ['N'] = BLOCK_TYPE.ORANGE_2,
        ['r'] = BLOCK_TYPE.RED_1, ['R'] = BLOCK_TYPE.RED_2,
        ['k'] = BLOCK_TYPE.ROSEPINK_1, ['K'] = BLOCK_TYPE.ROSEPINK_2,
        ['*'] = BLOCK_TYPE.BOOM,
        ['#'] = BLOCK_TYPE.GRAY,
        ['@'] = BLOCK_TYPE.DARK_GRAY,
        ['$'] = BLOCK_TYPE.GEM_BLOCK,
    };

    public const char WANTED = 'z';

    private static readonly Dictionary<char, OBJECT_TYPE> s_objects = new()
    {
        ['/'] = OBJECT_TYPE.TRIANGLE_01, ['\\'] = OBJECT_TYPE.TRIANGLE_02,
        [']'] = OBJECT_TYPE.TRIANGLE_03, ['['] = OBJECT_TYPE.TRIANGLE_04,
        ['x'] = OBJECT_TYPE.WARINING, ['X'] = OBJECT_TYPE.WARINING_BIG,
        ['H'] = OBJECT_TYPE.BLACK_HOLE, ['M'] = OBJECT_TYPE.MITHRIL, ['D'] = OBJECT_TYPE.DIAMOND,
    };

    public static bool TryGetBrick(char c, out BLOCK_TYPE type) => s_bricks.TryGetValue(c, out type);

    public static bool TryGetObject(char c, out OBJECT_TYPE type) => s_objects.TryGetValue(c, out type);

    public static bool IsMover(char c) => c >= '1' && c <= '9';
}
