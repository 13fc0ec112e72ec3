using Breakfield.Foundation;
using Breakfield.State;

namespace Breakfield.Level;

/// <summary>The overlay shown while time is slowed; the level scene closes it when SLOW ends.</summary>
public class UIPopupSlowMode : PopupBase
{
    /// <summary>The overlay is on top in SLOW, so the back key reaches it first: it pauses, as it does in play.</summary>
    public override void AndroidBackKey()
    {
        if (Data.ingame?.pveState == PVE_STATE.SLOW) Controller.Ingame.SetPVEState(PVE_STATE.PAUSE);
    }
}
