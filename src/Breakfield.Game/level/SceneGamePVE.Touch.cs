using System.Numerics;
using Breakfield.State;

namespace Breakfield.Level;

public sealed partial class SceneGamePVE
{
    /// <summary>A touch's x reaches a little further than the finger, so the field's edges are in reach.</summary>
    public const float TOUCH_X_RATE = 1.1f;

    /// <summary>The paddle's x for a touch at <paramref name="pos"/>.</summary>
    public static float GetTouchX(Vector3 pos) => pos.X * TOUCH_X_RATE;

    /// <summary>The serve's direction for a touch at <paramref name="pos"/>: up and towards the finger; zero when undefined.</summary>
    public static Vector2 GetAimDirection(Vector3 pos)
    {
        var aim = new Vector2(GetTouchX(pos), 1f);
        float length = aim.Length();
        return length > 0.00001f ? aim / length : Vector2.Zero;
    }

    // Without a paddle (the set-up, a lost life, the clear) a touch has nothing to move or serve.
    private bool HasPaddle => m_paddleManager?.Paddle != null;

    public void CallbackDown(Vector3 pos)
    {
        if (!HasPaddle) return;
        var state = InLevel.pveState;
        if (IsServeState(state))
        {
            Controller.Ingame.CloseAdsButton();
            m_ballManager?.SetActiveBallGuideLine(true);
            m_ballManager?.SetBallGuideLineDirection(GetAimDirection(pos));
            m_paddleManager!.MovePaddle(GetTouchX(pos));
            return;
        }
        // A finger back on the screen ends the slow motion at once.
        if (state == PVE_STATE.SLOW) Controller.Ingame.SetPVEState(PVE_STATE.PLAYING);
        MovePaddle(state, pos);
    }

    public void CallbackDrag(Vector3 pos)
    {
        if (!HasPaddle) return;
        var state = InLevel.pveState;
        if (IsServeState(state))
        {
            Controller.Ingame.CloseAdsButton();
            m_ballManager?.SetBallGuideLineDirection(GetAimDirection(pos));
        }
        MovePaddle(state, pos);
    }

    public void CallbackUp(Vector3 pos)
    {
        if (!HasPaddle) return;
        var state = InLevel.pveState;
        if (IsServeState(state))
        {
            // The serve leaves along the aim; the paddle stays where it is.
            Controller.Ingame.CloseAdsButton();
            m_ballManager?.ShotBall(GetAimDirection(pos));
            m_ballManager?.SetActiveBallGuideLine(false);
            Controller.Ingame.SetPVEState(PVE_STATE.PLAYING);
            return;
        }
        if (state != PVE_STATE.PLAYING)
        {
            m_paddleManager!.MovePaddle(GetTouchX(pos));
            return;
        }
        if (!InLevel.isCheckSlowTime) Controller.Ingame.SetSlowModeActive(true);
        m_paddleManager!.MovePaddle(GetTouchX(pos));
        if (Data.ingameItem?.m_isMagnet == true) ShotMagnetBall();
    }

    // Paused, the paddle still follows the finger (the pause menu is over everything else).
    private void MovePaddle(PVE_STATE state, Vector3 pos)
    {
        if (state == PVE_STATE.PAUSE) m_paddleManager!.MoveForcePaddle(GetTouchX(pos));
        else m_paddleManager!.MovePaddle(GetTouchX(pos));
    }

    private void ShotMagnetBall()
    {
        m_ballManager?.ShotMagnetBall();
        m_paddleManager?.CalculateMaxMovePaddle();
    }
}
