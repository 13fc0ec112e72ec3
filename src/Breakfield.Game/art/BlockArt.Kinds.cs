/*
 * Builds the table of brick kinds that the painting code draws from. BuildKinds fills it on the
 * first read of s_kinds, from a colour list that yields a one-row and a two-row kind per entry,
 * then the bomb, armour and gem bricks, then the wanted range. Register walks the same array that
 * Kinds hands out.
 */
using Breakfield.State;
using SkiaSharp;

namespace Breakfield.Art;

public enum BlockStyle
{
    Plain,
    Bomb,
    Armour,
    Gem,
    Wanted,
}

/// <summary>One brick kind as it is painted: its colour, style, height and starting hit points.</summary>
public sealed record BlockKind(BLOCK_TYPE Type, SKColor Colour, BlockStyle Style, bool Tall, int FullHp);

public static partial class BlockArt
{
    private static BlockKind[]? s_kindsCache;

    /// <summary>
    /// Building on first use avoids relying on static initialiser order, which C# leaves undefined
    /// between the files of a partial class; BuildKinds needs s_wantedColours to be set already.
    /// </summary>
    private static BlockKind[] s_kinds => s_kindsCache ??= BuildKinds();

    private static BlockKind[] BuildKinds()
    {
        // Colour by kind, one row high (_1) and two rows high (_2); hit points rise through the spectrum.
        (BLOCK_TYPE One, string Hex, int Hp)[] colours =
        {
            (BLOCK_TYPE.YELLOW_1, "#F6C73B", 1), (BLOCK_TYPE.OLIVE_1, "#A3AE38", 1), (BLOCK_TYPE.GREEN_1, "#3CC85A", 2),
            (BLOCK_TYPE.SKY_BLUE_1, "#4FC7F4", 2), (BLOCK_TYPE.BLUE_1, "#3B69EE", 2), (BLOCK_TYPE.VIOLET_1, "#9157E6", 3),
            (BLOCK_TYPE.WHITE_1, "#E4E9F2", 3), (BLOCK_TYPE.EMERALD_1, "#17B88C", 3), (BLOCK_TYPE.PINK_1, "#FF8ACB", 4),
            (BLOCK_TYPE.ORANGE_1, "#F78A2C", 4), (BLOCK_TYPE.RED_1, "#E53B3B", 5), (BLOCK_TYPE.ROSEPINK_1, "#D9487C", 5),
        };
        var kinds = new List<BlockKind>();
        foreach (var (one, hex, hp) in colours)
        {
            var colour = SKColor.Parse(hex);
            kinds.Add(new BlockKind(one, colour, BlockStyle.Plain, false, hp));
            // Relies on each two-row type directly following its one-row type in BLOCK_TYPE. Hit
            // points go up by one but stop at STAGES: 1 becomes 2, while 5 stays 5.
            kinds.Add(new BlockKind(one + 1, colour, BlockStyle.Plain, true, Math.Min(hp + 1, STAGES)));
        }
        kinds.Add(new BlockKind(BLOCK_TYPE.BOOM, SKColor.Parse("#B8322A"), BlockStyle.Bomb, false, 1));
        kinds.Add(new BlockKind(BLOCK_TYPE.GRAY, SKColor.Parse("#8E97A4"), BlockStyle.Armour, false, 3));
        kinds.Add(new BlockKind(BLOCK_TYPE.DARK_GRAY, SKColor.Parse("#4C525E"), BlockStyle.Armour, false, 5));
        kinds.Add(new BlockKind(BLOCK_TYPE.GEM_BLOCK, SKColor.Parse("#3A2A8C"), BlockStyle.Gem, false, 2));
        for (var t = BLOCK_TYPE.WANTED_01; t <= BLOCK_TYPE.WANTED_09; t++)
        {
            // The offset from WANTED_01 indexes the nine skins, so the range must stay consecutive
            // and no longer than that array.
            kinds.Add(new BlockKind(t, s_wantedColours[t - BLOCK_TYPE.WANTED_01], BlockStyle.Wanted, false, 6));
        }
        return kinds.ToArray();
    }
}
