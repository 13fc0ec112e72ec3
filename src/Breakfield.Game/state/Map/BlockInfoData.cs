namespace Breakfield.State;

/// <summary>One brick kind as the play field uses it, built from its block-table row.</summary>
public sealed class BlockInfoData
{
    public const string IMAGE_PATH_FORMAT = "Image/block/{0}";

    public BLOCK_TYPE type;
    public int index;
    public int hp;
    public int gemDropRate_01;
    public int gemDropRate_05;
    public int gemDropRate_10;
    public int itemDropRate;
    public int wantedDropRate;
    public int score;
    /// <summary>The brick counts for the brick-break mission.</summary>
    public bool isMissionBlock;
    /// <summary>One picture per damage stage.</summary>
    public string[] arrayImagePaths = Array.Empty<string>();
    /// <summary>Rows the brick covers: 1, or 2 for a tall brick.</summary>
    public int size;

    public BlockInfoData(BlockTable row)
    {
        type = (BLOCK_TYPE)row.index;
        index = row.index;
        hp = row.hp;
        gemDropRate_01 = row.gem1_drop;
        gemDropRate_05 = row.gem5_drop;
        gemDropRate_10 = row.gem10_drop;
        itemDropRate = row.item_drop;
        wantedDropRate = row.wanted_drop;
        score = row.point;
        isMissionBlock = row.mission_count;
        arrayImagePaths = new[] { ImagePath(row.image_01), ImagePath(row.image_02), ImagePath(row.image_03), ImagePath(row.image_04), ImagePath(row.image_05) };
        size = row.block_size;
    }

    private static string ImagePath(string image) => string.Format(IMAGE_PATH_FORMAT, image);
}
