/*
 * Moves a brick back and forth between the two ends held in its BlockMoveData. SetData takes the
 * track and the starting position, then each FixedUpdate calls MoveBlock, which advances a
 * position of its own, turns at an end and hands the result to the rigid body. The heading lives
 * twice, as a DIRECTION in the data and as a vector here, and the two must change together.
 */
using System.Numerics;
using Breakfield.Engine.Physics;
using Breakfield.State;

namespace Breakfield.Playfield;

/// <summary>A brick that runs back and forth along its track, on the layer "moveBlock".</summary>
public sealed partial class GameMoveBlock : GameBaseBlock
{
    /// <summary>A brick is turned a hair before its track's end, so rounding never carries it past.</summary>
    private const float END_TOLERANCE = 0.005f;

    public RigidBody m_rigidBody = null!;
    /// <summary>
    /// Null when the brick's data is not a BlockMoveData; MoveBlock then does nothing.
    /// </summary>
    private BlockMoveData? m_blockMoveData;
    private Vector2 m_direction;
    private Vector2 m_currentPos;

    protected override bool IsMoveBlock => true;

    public BlockMoveData? BlockMoveData => m_blockMoveData;

    public override void SetData(BlockData blockData, Action<BlockData, bool, COLLISION_TYPE>? actionCollisionBlock, Action<Vector3>? actionContactPos)
    {
        base.SetData(blockData, actionCollisionBlock, actionContactPos);
        m_blockMoveData = blockData as BlockMoveData;
        // The run starts from where the view stands at this moment, so it has to be in place by
        // now. Later steps build on m_currentPos and don't read the transform again.
        var position = Transform.Position;
        m_currentPos = new Vector2(position.X, position.Y);
        m_direction = m_blockMoveData == null ? Vector2.Zero : GetDirection(m_blockMoveData.direction);
    }

    public static Vector2 GetDirection(DIRECTION direction) => direction switch
    {
        DIRECTION.UP => new Vector2(0f, 1f),
        DIRECTION.DOWN => new Vector2(0f, -1f),
        DIRECTION.LEFT => new Vector2(-1f, 0f),
        DIRECTION.RIGHT => new Vector2(1f, 0f),
        _ => Vector2.Zero,
    };

    protected override void FixedUpdate() => MoveBlock(Time.FixedDeltaTime);

    /// <summary>One physics step along the track, turning at its ends.</summary>
    public void MoveBlock(float dt)
    {
        var data = m_blockMoveData;
        if (data == null) return;
        m_currentPos += m_direction * data.moveSpeed * dt;
        var p = m_currentPos + new Vector2(END_TOLERANCE, END_TOLERANCE);
        var direction = data.direction;
        switch (direction)
        {
            // With maxMovePos.Y at 3, a brick at 2.996 tests as 3.001, so it is set to exactly 3
            // and sent down. A heading that matches no case just carries on.
            case DIRECTION.UP when p.Y > data.maxMovePos.Y:
                m_currentPos.Y = data.maxMovePos.Y;
                direction = DIRECTION.DOWN;
                break;
            case DIRECTION.DOWN when p.Y < data.minMovePos.Y:
                m_currentPos.Y = data.minMovePos.Y;
                direction = DIRECTION.UP;
                break;
            case DIRECTION.LEFT when p.X < data.minMovePos.X:
                m_currentPos.X = data.minMovePos.X;
                direction = DIRECTION.RIGHT;
                break;
            case DIRECTION.RIGHT when p.X > data.maxMovePos.X:
                m_currentPos.X = data.maxMovePos.X;
                direction = DIRECTION.LEFT;
                break;
        }
        if (direction != data.direction)
        {
            // Written back to the brick's data, so the next step tests the opposite end and a
            // later SetData with the same data resumes this heading.
            data.direction = direction;
            m_direction = GetDirection(direction);
        }
        m_rigidBody.MovePosition(m_currentPos);
    }
}
