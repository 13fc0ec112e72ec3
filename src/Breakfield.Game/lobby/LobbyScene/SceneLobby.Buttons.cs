/*
 * Handles the taps on the lobby's buttons, which SceneLobby.OnEnable connects and OnDisable
 * disconnects. The handlers play the click sound first and then hand the work to a manager:
 * opening a scene or popup, sharing text, following an external link or showing the campaign tab.
 * Only the achievement button can span two steps, because it may have to wait for a login
 * callback.
 */
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Lobby;

public sealed partial class SceneLobby
{
    public void OnClickRating()
    {
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Button_Normal);
        AdManager.Instance.SetPauseAds(false);
        ExternalLink.Open(ConstData.AOS_STORE_LINK);
    }

    public void OnClickSetting()
    {
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Button_Normal);
        UIManager.Instance.OpenScene<SceneSetting>();
    }

    public void OnClickLink()
    {
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Button_Normal);
        ShareManager.Instance.ShareText("", ConstData.SHORT_LINK);
    }

    public void OnClickGem() => OpenShop();

    public void OnClickShop() => OpenShop();

    private static void OpenShop()
    {
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Button_Normal);
        UIManager.Instance.OpenPopup<Shop.UIShop>(PopupDim.NORMAL, true, true);
    }

    /// <summary>
    /// Shows the achievements at once when logged in. Otherwise the loading popup goes up before
    /// Login starts, so that CallbackAchievementLogin finds it to close even if the answer comes
    /// back immediately.
    /// </summary>
    public void OnClickAchievement()
    {
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Button_Normal);
        var service = GameServiceManager.Instance;
        if (service.IsLogin())
        {
            service.ShowAchievement();
            return;
        }
        UIManager.Instance.OpenPopup<UILoading>(PopupDim.NORMAL, true, true);
        service.Login(CallbackAchievementLogin, null);
    }

    private static void CallbackAchievementLogin(bool isLogin)
    {
        if (isLogin)
        {
            // Stage achievements are checked before the list is shown; the path for a player
            // already logged in goes straight to the list.
            Controller.Achievement.CheckStageAchievement();
            GameServiceManager.Instance.ShowAchievement();
        }
        // Runs after success and failure alike, so a refused login doesn't leave the loading popup
        // over the lobby. The popup may already be gone, hence the null test.
        var loading = UIManager.Instance.GetOpenPopup<UILoading>();
        if (loading != null) UIManager.Instance.ClosePopup(loading);
    }

    public void OnClickHelp()
    {
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Button_Normal);
        UIManager.Instance.OpenScene<SceneHelp>();
    }

    public void OnClickCampaign()
    {
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Button_Normal);
        m_TabCampaign.OnActiveTab();
    }

    public void OnClickMoreGame()
    {
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Button_Normal);
        Controller.Quest.AddQuestGethering(COMMON_QUEST_TYPE.VISIT_MOREGAME, 1);
        ExternalLink.Open(ConstData.AOS_DEVELOPER_LINK);
    }
}
