using Breakfield.Engine.Core;

namespace Breakfield.State;

/// <summary>A brick of the running level.</summary>
public class BlockData : BaseTileData
{
    public BLOCK_TYPE blockType;
    public int gemDropRate_01;
    public int gemDropRate_05;
    public int gemDropRate_10;
    public int itemDropRate;
    public int wantedDropRate;
    public bool isMissionBlock;
    /// <summary>The kind's pictures by damage stage, shared with the kind's information.</summary>
    public string[] spriteNames;
    public int score;
    public int size;
    public bool isPollution;
    public bool flagPollution;
    public int hp;
    public int maxHp;
    /// <summary>The brick's view while it is on the field.</summary>
    public Component? blockItem;

    public BlockData(BlockInfoData info, MapBlockTable map)
    {
        x = map.x;
        y = map.y;
        tileType = TILE_TYPE.BLOCK;
        blockType = info.type;
        gemDropRate_01 = info.gemDropRate_01;
        gemDropRate_05 = info.gemDropRate_05;
        gemDropRate_10 = info.gemDropRate_10;
        itemDropRate = info.itemDropRate;
        wantedDropRate = info.wantedDropRate;
        isMissionBlock = info.isMissionBlock;
        spriteNames = info.arrayImagePaths;
        score = info.score;
        size = info.size;
        isPollution = false;
        hp = info.hp;
        maxHp = info.hp;
    }
}
