using System.Collections;
using Breakfield.Engine.Core;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Lobby;

/// <summary>
/// Sign-in and the cloud save and load. Each flow signs in first when needed, gives a slot that is
/// not yet known two seconds to open (under the waiting overlay), asks before it overwrites, and
/// ends with a notice. A cloud save that cannot be applied leaves the local progress as it was and
/// says so.
/// </summary>
public sealed partial class SceneSetting
{
    /// <summary>Seconds of game time a slot not yet known is given to open before it counts as empty.</summary>
    public const float SLOT_WAIT_TIME = 2f;

    private const string TITLE_KEY = "Lobby_settings_title";

    /// <summary>Signs in (under the waiting overlay) or out; the stored switch follows the result.</summary>
    public void SetLogin(bool isLogin, Action<bool>? callback)
    {
        var service = GameServiceManager.Instance;
        if (isLogin)
        {
            if (service.IsLogin()) return;
            OpenLoading();
            service.Login(isSuccess =>
            {
                CloseLoading();
                Controller.Setting.SetSettingLogin(isSuccess);
                callback?.Invoke(isSuccess);
                if (isSuccess) Controller.Achievement.CheckStageAchievement();
            }, null);
            return;
        }
        if (service.IsLogin()) service.Logout();
        Controller.Setting.SetSettingLogin(false);
    }

    public void OnClickSave()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        if (GameServiceManager.Instance.IsLogin()) CheckExistSaveData();
        else SetLogin(true, isSuccess => { if (isSuccess) CheckExistSaveData(); });
    }

    public void OnClickLoad()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        if (GameServiceManager.Instance.IsLogin()) CheckExistLoadData();
        else SetLogin(true, isSuccess => { if (isSuccess) CheckExistLoadData(); });
    }

    /// <summary>With a cloud save there, asks before overwriting it; else saves at once.</summary>
    public void CheckExistSaveData() => WaitForSlot(() =>
    {
        if (!GameServiceManager.Instance.GetSaveDataValid.isValid)
        {
            SaveDataOnCloud();
            return;
        }
        Notice("Lobby_settings_save7", isOk => { if (isOk) SaveDataOnCloud(); });
    });

    /// <summary>With a cloud save there, asks before replacing the progress here; else says there is nothing to load.</summary>
    public void CheckExistLoadData() => WaitForSlot(() =>
    {
        if (!GameServiceManager.Instance.GetSaveDataValid.isValid)
        {
            Notice("Lobby_settings_save3");
            return;
        }
        var translate = TranslateManager.Instance;
        string message = string.Format("{0}\r\n{1}", translate.GetTranslateText2("Lobby_settings_save4"), translate.GetTranslateText2("Lobby_settings_save5"));
        NoticeText(message, isOk => { if (isOk) LoadDataOnCloud(); });
    });

    public void SaveDataOnCloud()
    {
        OpenLoading();
        GameServiceManager.Instance.SaveData(LoadSaveManager.GetCloudSaveData(), isSuccess =>
        {
            CloseLoading();
            Notice(isSuccess ? "Lobby_settings_save2" : "Lobby_settings_save8");
        });
    }

    /// <summary>
    /// Reads the cloud save and applies it. Only a save that was applied is reported as loaded: an
    /// empty slot has nothing to load, and one that cannot be read changes nothing and fails.
    /// </summary>
    public void LoadDataOnCloud()
    {
        OpenLoading();
        GameServiceManager.Instance.LoadData((isSuccess, bytes) =>
        {
            CloseLoading();
            if (!isSuccess) Notice("Lobby_settings_save9");
            else if (bytes == null || bytes.Length == 0) Notice("Lobby_settings_save3");
            else Notice(LoadSaveManager.LoadCloud(bytes) ? "Lobby_settings_save6" : "Lobby_settings_save9");
        });
    }

    // A slot already known goes on next frame; else the overlay shows while the service opens it.
    private void WaitForSlot(Action then)
    {
        bool isWaiting = !GameServiceManager.Instance.GetSaveDataValid.isValid;
        if (isWaiting) OpenLoading();
        StartRoutine(WaitForDelay(isWaiting ? SLOT_WAIT_TIME : 0f, () =>
        {
            if (isWaiting) CloseLoading();
            then();
        }));
    }

    /// <summary>Waits <paramref name="delay"/> seconds of game time (none: the next frame), then calls back.</summary>
    public IEnumerator WaitForDelay(float delay, Action? callback)
    {
        if (delay > 0f) yield return new WaitForSeconds(delay);
        else yield return null;
        callback?.Invoke();
    }

    private static void Notice(string messageKey, Action<bool>? result = null) =>
        NoticeText(TranslateManager.Instance.GetTranslateText2(messageKey), result);

    private static void NoticeText(string message, Action<bool>? result)
    {
        Controller.NoticePopup.SetNoticeData(TranslateManager.Instance.GetTranslateText2(TITLE_KEY), message, false, null, result);
        UIManager.Instance.OpenPopup<UINotice>(0.9f, true, true);
    }

    private static void OpenLoading() => UIManager.Instance.OpenPopup<UILoading>(0.9f, true, true);

    private static void CloseLoading()
    {
        if (UIManager.Instance.GetOpenPopup<UILoading>() != null) UIManager.Instance.ClosePopup<UILoading>();
    }
}
