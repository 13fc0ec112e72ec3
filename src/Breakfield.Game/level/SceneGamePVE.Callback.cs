using System.Numerics;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Level;

public sealed partial class SceneGamePVE
{
    /// <summary>Where a ball touches a brick or a wall, in any state.</summary>
    public void CallbackCollisionBallContactPos(Vector3 pos) => m_effectManager?.ShowEffectImpact(pos);

    /// <summary>The paddle blew up (a lost life), in any state.</summary>
    public void CallbackPaddleDestroy(Vector3 pos)
    {
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Paddle_explosion);
        m_effectManager?.ShowEffectPaddleExplosiion(pos);
    }

    public void CallbackBlackhole(BallData ballData, Engine.Physics.Collider collider)
    {
    }
}
