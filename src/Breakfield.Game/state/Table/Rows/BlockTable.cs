/*
 * Holds one brick kind's hit points, drop figures, points, size and up to five image names. The
 * image names start as empty strings, so an unset one is not null.
 */
namespace Breakfield.State;

/// <summary>One brick kind; types 1-27 are rows 0-26 and types 30-39 rows 27-36.</summary>
public sealed class BlockTable
{
    public int index;
    public int hp;
    public int gem1_drop;
    public int gem5_drop;
    public int gem10_drop;
    public int item_drop;
    public int wanted_drop;
    public int point;
    public bool mission_count;
    public int block_size;
    public string image_01 = string.Empty;
    public string image_02 = string.Empty;
    public string image_03 = string.Empty;
    public string image_04 = string.Empty;
    public string image_05 = string.Empty;
}
