using System.Collections;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Level;

/// <summary>
/// The 3-2-1 count that resumes a paused level. It counts real time, since the level is still at
/// time scale 0 while it runs; the back key cannot cut it short.
/// </summary>
public sealed partial class UIPopupCount : PopupBase
{
    public const int COUNT_FROM = 3;
    /// <summary>Real seconds each number shows: the whole count takes two seconds.</summary>
    public const float COUNT_STEP_TIME = 0.6666667f;

    public UIText m_textCount = null!;
    public UIText m_textCountShadow = null!;

    protected override void OnEnable() => StartRoutine(CoCount());

    private IEnumerator CoCount()
    {
        for (int n = COUNT_FROM; n >= 1; n--)
        {
            SoundManager.Instance.PlaySFX(SFX_TYPE.Continue321);
            ShowNumber(m_textCountShadow, n);
            ShowNumber(m_textCount, n);
            yield return new WaitForSecondsRealtime(COUNT_STEP_TIME);
        }
        Close();
    }

    // Shown afresh so its pop-in clip starts again.
    private static void ShowNumber(UIText label, int n)
    {
        label.Object.SetActive(false);
        label.Text = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        label.Object.SetActive(true);
    }

    public override void AndroidBackKey() { }

    public void Close()
    {
        UIManager.Instance.ClosePopup(this);
        Controller.Ingame.SetPVEState(PVE_STATE.END_PAUSE);
    }
}
