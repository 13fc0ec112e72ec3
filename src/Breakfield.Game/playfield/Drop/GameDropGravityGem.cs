using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.State;

namespace Breakfield.Playfield;

/// <summary>A gem thrown up out of a gem brick, falling back under gravity.</summary>
public sealed partial class GameDropGravityGem : GameDropBase
{
    /// <summary>
    /// The throw is one push of a force lasting one physics step of a unit mass, so a force of
    /// (x, y) becomes a velocity of (x, y) times this.
    /// </summary>
    public const float FORCE_TO_VELOCITY = 0.02f;
    public const float FORCE_Y_MIN = 100f, FORCE_Y_MAX = 200f;
    public const float FORCE_X_NEAR = 10f, FORCE_X_FAR = 100f;

    public DROP_GEM_TYPE m_gemType;
    public DIRECTION m_direction;
    private Action<GameDropGravityGem, int>? m_actionCollisionBar;
    private Action<GameDropGravityGem>? m_actionCollisionEndLine;

    public void SetData(DROP_GEM_TYPE type, DIRECTION direction, Action<GameDropGravityGem, int>? actionCollisionBar, Action<GameDropGravityGem>? actionCollisionEndLine)
    {
        m_gemType = type;
        m_direction = direction;
        m_actionCollisionBar = actionCollisionBar;
        m_actionCollisionEndLine = actionCollisionEndLine;
        ChangeColor(Color.White);
        SetVelocity(GetThrowForce(Runtime.Random, direction) * FORCE_TO_VELOCITY);
    }

    /// <summary>The throw: up 100-200, and 10-100 to the left or right, or anywhere from −100 to 100.</summary>
    public static Vector2 GetThrowForce(RandomSource random, DIRECTION direction)
    {
        float y = random.Range(FORCE_Y_MIN, FORCE_Y_MAX);
        float x = direction switch
        {
            DIRECTION.LEFT => random.Range(-FORCE_X_FAR, -FORCE_X_NEAR),
            DIRECTION.RIGHT => random.Range(FORCE_X_NEAR, FORCE_X_FAR),
            _ => random.Range(-FORCE_X_FAR, FORCE_X_FAR),
        };
        return new Vector2(x, y);
    }

    public override void Stop()
    {
        base.Stop();
        m_actionCollisionBar = null;
        m_actionCollisionEndLine = null;
    }

    protected override void OnCollisionBar() => m_actionCollisionBar?.Invoke(this, GameDropGem.GetGemValue(m_gemType));

    protected override void OnCollisionEndLine() => m_actionCollisionEndLine?.Invoke(this);
}
