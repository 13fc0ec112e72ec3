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

    public void CallbackDown(Vector3 pos)
    {
        var state = InLevel.pveState;
        if (IsServeState(state))
        {
            Controller.Ingame.CloseAdsButton();
            return;
        }
        // A finger back on the screen ends the slow motion at once.
        if (state == PVE_STATE.SLOW) Controller.Ingame.SetPVEState(PVE_STATE.PLAYING);
    }

    public void CallbackDrag(Vector3 pos)
    {
        if (IsServeState(InLevel.pveState)) Controller.Ingame.CloseAdsButton();
    }

    public void CallbackUp(Vector3 pos)
    {
        var state = InLevel.pveState;
        if (IsServeState(state))
        {
            Controller.Ingame.CloseAdsButton();
            Controller.Ingame.SetPVEState(PVE_STATE.PLAYING);
            return;
        }
        if (state == PVE_STATE.PLAYING && !InLevel.isCheckSlowTime) Controller.Ingame.SetSlowModeActive(true);
    }
}
