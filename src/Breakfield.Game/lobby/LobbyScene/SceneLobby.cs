/*
 * Runs the lobby scene while it is enabled: it shows the gem total, the translated labels and the
 * campaign tab, and keeps them current through controller events. OnEnable subscribes first, then
 * fills the screen from the present data, and starts a routine that activates the campaign tab a
 * frame later. OnDisable takes back the same subscriptions. The fields come from the template,
 * which must have set them before the first OnEnable, and Data.userInfo must be loaded by then.
 */
using System.Collections;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using EventSettingType = Breakfield.State.Controller.Setting.EventSettingType;

namespace Breakfield.Lobby;

/// <summary>
/// The hub between levels: the gem counter, the side buttons and the campaign tab with its map.
/// It owns no saved data: it shows what the data holder has and follows the rules' events while enabled.
/// </summary>
[SceneName("SceneLobby")]
public sealed partial class SceneLobby : SceneBase
{

    // Set in the template.
    public LobbyGemEffect m_animatorEffectGem = null!;
    /// <summary>
    /// Holds the amount of the last gem decrease, minus sign included.
    /// </summary>
    public UIText m_effectGem = null!;
    public UIButton m_btnRating = null!;
    public UIButton m_btnSetting = null!;
    public UIButton m_btnLink = null!;
    public UIButton m_btnGem = null!;
    public UIButton m_btnAchievement = null!;
    public UIButton m_btnHelp = null!;
    public UIButton m_btnCampaign = null!;
    public UIButton m_btnMoreGame = null!;
    public UIButton m_btnShop = null!;
    public UIText m_textRating = null!;
    public UIText m_textSetting = null!;
    public UIText m_textLink = null!;
    public UIText m_textAchievement = null!;
    public UIText m_textHelp = null!;
    public UIText m_textCampaign = null!;
    public UIText m_textMoreGame = null!;
    /// <summary>The side buttons' labels share one size.</summary>
    public LabelRowSize m_sideLabels = null!;
    public UIText m_textShop = null!;
    public UINumberText m_textGemStone = null!;
    public LobbyTabCampaign m_TabCampaign = null!;

    /// <summary>
    /// Can run many times for one scene object, so whatever is subscribed here needs its
    /// counterpart in OnDisable; otherwise a second visit would make one tap or event act twice.
    /// </summary>
    protected override void OnEnable()
    {
        AdManager.Instance.ShowBanner(AdManager.BANNER_TYPE.NORMAL);
        // Back from a level, whose start stopped it; playing already, the track goes on.
        SoundManager.Instance.PlayBGM(SoundManager.BGM_TYPE.LOBBY);
        Controller.UserInfo.eventChangeGemDetail += OnChangeGem;
        // SetTranslate is the handler itself, so it is called for other settings too and filters
        // them out.
        Controller.Setting.eventChangeSetting += SetTranslate;
        Controller.Inapp.OnChangePurchaseComplete += CheckPlayPoint;
        m_btnRating.OnClick.AddListener(OnClickRating);
        m_btnSetting.OnClick.AddListener(OnClickSetting);
        m_btnLink.OnClick.AddListener(OnClickLink);
        m_btnGem.OnClick.AddListener(OnClickGem);
        m_btnAchievement.OnClick.AddListener(OnClickAchievement);
        m_btnHelp.OnClick.AddListener(OnClickHelp);
        m_btnCampaign.OnClick.AddListener(OnClickCampaign);
        m_btnMoreGame.OnClick.AddListener(OnClickMoreGame);
        m_btnShop.OnClick.AddListener(OnClickShop);
        // Events only report later changes, so the labels are filled once by hand. Language is
        // passed because SetTranslate ignores other types.
        SetTranslate(EventSettingType.Language);
        // Sets the total directly rather than through OnChangeGem, so no decrease effect plays on
        // entering the lobby.
        m_textGemStone.Value = Data.userInfo!.userInfoSave.gem;
        StartRoutine(CoActiveTab());
        // Catches a purchase completed while the lobby was disabled and not listening; those that
        // complete from now on arrive through the event.
        CheckPlayPoint();
        base.OnEnable();
        DataFolderNotice.ShowOnce(Runtime);
    }

    /// <summary>
    /// Mirrors OnEnable: three controller events and nine button listeners. The controller events
    /// matter most, since they would go on calling a lobby that is no longer shown.
    /// </summary>
    protected override void OnDisable()
    {
        Controller.UserInfo.eventChangeGemDetail -= OnChangeGem;
        Controller.Setting.eventChangeSetting -= SetTranslate;
        Controller.Inapp.OnChangePurchaseComplete -= CheckPlayPoint;
        m_btnRating.OnClick.RemoveListener(OnClickRating);
        m_btnSetting.OnClick.RemoveListener(OnClickSetting);
        m_btnLink.OnClick.RemoveListener(OnClickLink);
        m_btnGem.OnClick.RemoveListener(OnClickGem);
        m_btnAchievement.OnClick.RemoveListener(OnClickAchievement);
        m_btnHelp.OnClick.RemoveListener(OnClickHelp);
        m_btnCampaign.OnClick.RemoveListener(OnClickCampaign);
        m_btnMoreGame.OnClick.RemoveListener(OnClickMoreGame);
        m_btnShop.OnClick.RemoveListener(OnClickShop);
    }

    // The tab shows the map one frame after the lobby is in place.
    private IEnumerator CoActiveTab()
    {
        yield return null;
        m_TabCampaign.OnActiveTab();
    }

    /// <summary>
    /// The lobby has no screen to step back to here, so the back key asks about quitting instead.
    /// </summary>
    public override void AndroidBackKey() => UIManager.Instance.OpenPopup<UIGameQuit>(PopupDim.DEEP, true, true);

    public override void OnFocus() => base.OnFocus();

    public override void OnDefocus() => base.OnDefocus();

    public void SetTranslate(EventSettingType type)
    {
        if (type != EventSettingType.Language) return;
        ScreenText.Set(m_textCampaign, "Lobby_menu4");
        ScreenText.Set(m_textHelp, "Lobby_settings8");
        ScreenText.Set(m_textLink, "Lobby_menu2");
        ScreenText.Set(m_textMoreGame, "Lobby_moregame");
        ScreenText.Set(m_textAchievement, "Lobby_menu1");
        ScreenText.Set(m_textRating, "Lobby_menu6");
        // Must follow the five side labels, because the shared size depends on their new words.
        // The setting and shop labels are not part of that row and can be set afterwards.
        m_sideLabels.Refit();
        ScreenText.Set(m_textSetting, "Lobby_settings_title");
        ScreenText.Set(m_textShop, "Lobby_shop_title");
    }

    /// <summary>
    /// The counter is read from the saved data, not computed from change, so the data must be
    /// updated before the event is raised. Gains only move the counter; a change of -30 also plays
    /// the effect, with the text "-30".
    /// </summary>
    public void OnChangeGem(int change)
    {
        m_textGemStone.Value = Data.userInfo!.userInfoSave.gem;
        if (change < 0) OnDecreaseEffectGem(change);
    }

    /// <summary>
    /// Expects the negative change as it is: the minus sign on screen comes from the number, so a
    /// positive value would show without any sign.
    /// </summary>
    public void OnDecreaseEffectGem(int gem)
    {
        m_effectGem.Text = gem.ToString();
        m_animatorEffectGem.Play(LobbyGemEffect.OPEN);
    }

    /// <summary>Shows the first delivered points purchase; the popup's completion shows the next.</summary>
    public void CheckPlayPoint() => Level.UIPopupPurchasePlayPoint.DeliverNext();
}
