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

    /// <summary>A ball fell out; the last one ends the life (passing through PLAYING when slowed).</summary>
    public void CallbackDieBall(BallData ballData)
    {
        if (!Controller.Ingame.IsPlaying()) return;
        m_ballManager?.RemoveBall(ballData, false);
        if (InLevel.listBallDats.Count > 0) return;
        if (InLevel.pveState == PVE_STATE.SLOW) Controller.Ingame.SetPVEState(PVE_STATE.PLAYING);
        Controller.Ingame.SetPVEState(PVE_STATE.DIE_EFFECT);
    }

    /// <summary>The magnet paddle caught a ball, in any state: it rides on the paddle until the next release.</summary>
    public void CallbackMagnetBall(BallData ballData, Vector2 direction)
    {
        m_ballManager?.AddMagnetBall(ballData, direction);
        m_paddleManager?.SetMagnetBall(ballData);
    }

    public void CallbackBlackhole(BallData ballData, Engine.Physics.Collider collider)
    {
    }
}
