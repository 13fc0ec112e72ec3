/*
 * Joins a gate's kind information with its map entry: the position and monster option come from
 * the map, the monster and pictures from the kind.
 */
using Breakfield.Engine.Core;

namespace Breakfield.State;

/// <summary>A monster gate on the grid; always two rows high.</summary>
public sealed class MonsterGateData : BaseTileData
{
    public int index;
    public MONSTER_TYPE monster;
    public MONSTER_OPTION option;
    public string imagePad;
    public string imageCenter;
    public string imageOut;
    public int size;
    public Component? monsterGateItem;

    public MonsterGateData(MonsterGateInfoData info, MapMonsterGateTable map)
    {
        x = map.x;
        y = map.y;
        option = map.option;
        // Map objects carry OBJECT too, yet this class is no ObjectTileData, so check the class
        // before casting.
        tileType = TILE_TYPE.OBJECT;
        size = 2;
        index = info.index;
        monster = info.monster;
        imagePad = info.imagePad;
        imageCenter = info.imageCenter;
        imageOut = info.imageOut;
    }
}
