/*
 * Builds a rescue group from its map entry, with one RescueEntityData for each figure, all
 * starting with the entry's hp.
 */
using System.Numerics;
using Breakfield.Engine.Core;

namespace Breakfield.State;

/// <summary>A group of rescue figures moving along its row.</summary>
public sealed class RescueData
{
    public float posY;
    public int count;
    public DIRECTION direction;
    public Vector3 minPos;
    public Vector3 maxPos;
    public Component? rescueItem;
    public readonly List<RescueEntityData> m_listEntityDatas = new();

    public RescueData(ObjectInfoData info, MapObjectTable map)
    {
        // Row 0 lies at 0 and row 3 at -3 times BLOCK_SIZE_Y.
        posY = map.y * -MapGrid.BLOCK_SIZE_Y;
        count = map.count;
        direction = DIRECTION.RIGHT;
        // A count of zero or less leaves the list empty.
        for (int i = 0; i < count; i++) m_listEntityDatas.Add(new RescueEntityData(map.hp));
    }
}

/// <summary>One rescue figure.</summary>
public sealed class RescueEntityData
{
    public const int DEFAULT_HP = 5;

    public int hp;
    public int maxHp;
    public Component? rescueItem;

    public RescueEntityData(int hp)
    {
        this.hp = hp;
        // Keeps the starting hp, so later changes to hp can be measured against it.
        maxHp = hp;
    }

    public RescueEntityData() : this(DEFAULT_HP)
    {
    }
}
