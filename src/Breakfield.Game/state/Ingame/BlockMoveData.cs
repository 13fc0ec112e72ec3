using System.Numerics;

namespace Breakfield.State;

/// <summary>What moves back and forth along a track.</summary>
public interface IMoveData
{
    float moveSpeed { get; set; }
    DIRECTION direction { get; set; }
    int moveDistance { get; set; }
    Vector2 minMovePos { get; set; }
    Vector2 maxMovePos { get; set; }
    MOVE_TYPE moveType { get; set; }
}

/// <summary>A brick that moves along its row or column; it holds no grid cell.</summary>
public sealed class BlockMoveData : BlockData, IMoveData
{
    private int m_moveDistance;
    private float m_moveSpeed;
    private DIRECTION m_direction;
    private Vector2 m_minMovePos;
    private Vector2 m_maxMovePos;
    private MOVE_TYPE m_moveType;

    public BlockMoveData(BlockInfoData info, MapBlockTable map) : base(info, map)
    {
        // A moving brick always runs as a one-row brick.
        size = 0;
        m_moveType = map.moveType;
        m_moveSpeed = map.moveSpeed;
        CalculateDistance();
    }

    public float moveSpeed { get => m_moveSpeed; set => m_moveSpeed = value; }

    public DIRECTION direction { get => m_direction; set => m_direction = value; }

    /// <summary>Cells the brick may travel to each side of its own.</summary>
    public int moveDistance { get => m_moveDistance; set => m_moveDistance = value; }

    /// <summary>World position of the left (lower) end of the track.</summary>
    public Vector2 minMovePos { get => m_minMovePos; set => m_minMovePos = value; }

    /// <summary>World position of the right (upper) end of the track.</summary>
    public Vector2 maxMovePos { get => m_maxMovePos; set => m_maxMovePos = value; }

    public MOVE_TYPE moveType { get => m_moveType; set => m_moveType = value; }

    /// <summary>The track's reach and first heading: horizontal tracks start to the right, vertical ones upwards.</summary>
    public void CalculateDistance()
    {
        if (MapGrid.IsHorizontal(m_moveType))
        {
            m_moveDistance = MapGrid.GetMoveDistance(m_moveType, Data.ingame!.mapWidth);
            m_direction = DIRECTION.RIGHT;
        }
        else if (MapGrid.IsVertical(m_moveType))
        {
            m_moveDistance = MapGrid.GetMoveDistance(m_moveType, 0);
            m_direction = DIRECTION.UP;
        }
    }
}
