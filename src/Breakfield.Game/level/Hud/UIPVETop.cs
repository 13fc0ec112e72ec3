using System.Globalization;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Level;

/// <summary>The top bar: the level number, the gems with this level's catch counted in until it is banked, and pause.</summary>
public sealed partial class UIPVETop : Component
{
    public UIText? m_textLevel;
    public UIText? m_textGem;
    public Transform? m_transGemIcon;
    public UIButton? m_btnPause;

    protected override void OnEnable()
    {
        Controller.UserInfo.eventChangeGem += SetGem;
        Controller.Ingame.eventChangeGem += SetGem;
        Controller.Ingame.eventChangePVEState += OnChangePVEState;
        m_btnPause?.OnClick.AddListener(OnClickPause);
        var level = Data.ingame?.selectLevelData?.level ?? 0;
        if (m_textLevel != null) m_textLevel.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}", ScreenText.Get(m_textLevel, "Lobby_menu5"), level);
        SetGem();
    }

    protected override void OnDisable()
    {
        Controller.UserInfo.eventChangeGem -= SetGem;
        Controller.Ingame.eventChangeGem -= SetGem;
        Controller.Ingame.eventChangePVEState -= OnChangePVEState;
        m_btnPause?.OnClick.RemoveListener(OnClickPause);
    }

    private void OnChangePVEState(PVE_STATE state) => SetGem();

    // The clear banks the level's gems into the player's as it starts its effect, a failed level at its end.
    private static bool IsGemBanked(PVE_STATE state) => state is PVE_STATE.CLEAR_EFFECT or PVE_STATE.CLEAR or PVE_STATE.END or PVE_STATE.RELEASE;

    private void SetGem()
    {
        var ingame = Data.ingame;
        long gem = (Data.userInfo?.userInfoSave.gem ?? 0L) + (ingame == null || IsGemBanked(ingame.pveState) ? 0 : ingame.gem);
        m_textGem?.SetNumber(gem, "#,0");
    }

    private void OnClickPause()
    {
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Button_Normal);
        if (Data.ingame?.pveState is PVE_STATE.PLAY_FIRST or PVE_STATE.PLAY_SECOND or PVE_STATE.PLAYING or PVE_STATE.SLOW)
            Controller.Ingame.SetPVEState(PVE_STATE.PAUSE);
    }
}
