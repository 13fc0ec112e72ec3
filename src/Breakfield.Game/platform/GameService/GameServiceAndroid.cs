using System.Globalization;
using Breakfield.Engine.Services;
using Breakfield.Foundation;
using static Breakfield.Platform.GameServiceManager;

namespace Breakfield.Platform;

/// <summary>
/// The game service over the platform's game-service SDK. Every failure still runs the waiting
/// step (with failure), so a screen waiting on a sign-in, save or load is never left waiting.
/// </summary>
public sealed class GameServiceAndroid : IGameService
{
    public const string SAVE_FILE_NAME = "saveFile";

    private SaveDataValid m_saveDataValid;

    /// <summary>The last opened slot, or none.</summary>
    public SavedGameSlot? saveGameData;

    public event Action<SaveDataValid>? eventChangeSaveFile;
    public event Action<bool>? eventChangeLogin;

    private bool m_isLogin;
    private IGamePlatformService? m_platform;

    public SaveDataValid GetSaveDataValid => m_saveDataValid;

    private static DateTime Now => GameRuntime.Current?.Clock.Now ?? DateTime.Now;

    public void Init()
    {
        m_isLogin = false;
        m_platform = GameRuntime.Current?.GetSystem<IGamePlatformService>();
        if (m_platform == null) GameRuntime.LogError("[GameServiceAndroid] No game service: sign-in always fails");
        SetSaveDataValid(false, Now);
    }

    public void AddEventChangeLogin(Action<bool> action) => eventChangeLogin += action;

    public void RemoveEventChangeLogin(Action<bool> action) => eventChangeLogin -= action;

    public void AddEventChangeSaveFile(Action<SaveDataValid> action) => eventChangeSaveFile += action;

    public void RemoveEventChangeSaveFile(Action<SaveDataValid> action) => eventChangeSaveFile -= action;

    /// <summary>Signed in on the platform and not logged out of the game since.</summary>
    public bool IsLogin() => m_platform != null && m_platform.IsAuthenticated && m_isLogin;

    public void Login(Action<bool>? actionLoginResult, Action? onCompleteSaveFile)
    {
        if (m_platform == null)
        {
            CallbackLogin(false, actionLoginResult, onCompleteSaveFile);
            return;
        }
        m_platform.Authenticate(ok => CallbackLogin(ok, actionLoginResult, onCompleteSaveFile));
    }

    private void CallbackLogin(bool isSuccess, Action<bool>? actionLoginResult, Action? onCompleteSaveFile)
    {
        m_isLogin = isSuccess;
        actionLoginResult?.Invoke(isSuccess);
        eventChangeLogin?.Invoke(isSuccess);
        if (isSuccess) LoadSaveData(_ => onCompleteSaveFile?.Invoke());
        else onCompleteSaveFile?.Invoke();
    }

    /// <summary>Leaves the game's sign-in; the platform user stays signed in.</summary>
    public void Logout()
    {
        m_isLogin = false;
        SetSaveDataValid(false, Now);
        eventChangeLogin?.Invoke(false);
    }

    public void ReportAchievemnet(string id) => m_platform?.ReportAchievement(id, 100.0);

    public void ShowAchievement() => m_platform?.ShowAchievements();

    // The game uses no leaderboards and the desktop's game service has none.
    public void ReportLeaderboard(long score, string id)
    {
    }

    public void ShowLeaderboard()
    {
    }

    public void ShowLeaderboard(string id)
    {
    }

    /// <summary>Commits the bytes to the last opened slot, then opens it again so its time is fresh; then the result.</summary>
    public void SaveData(byte[] data, Action<bool>? actionSaveResult)
    {
        if (m_platform == null || saveGameData == null || data == null)
        {
            actionSaveResult?.Invoke(false);
            return;
        }
        string description = Now.ToString(CultureInfo.InvariantCulture);
        m_platform.CommitSlot(saveGameData.Name, data, description, (ok, _) =>
        {
            if (!ok) actionSaveResult?.Invoke(false);
            else LoadSaveData(opened => actionSaveResult?.Invoke(opened));
        });
    }

    /// <summary>Reads the slot's bytes, opening it again first when it is known valid.</summary>
    public void LoadData(Action<bool, byte[]?>? actionLoadResult)
    {
        if (m_platform == null || saveGameData == null)
        {
            actionLoadResult?.Invoke(false, null);
            return;
        }
        if (!m_saveDataValid.isValid)
        {
            ReadSaveData(actionLoadResult);
            return;
        }
        LoadSaveData(opened =>
        {
            if (opened) ReadSaveData(actionLoadResult);
            else actionLoadResult?.Invoke(false, null);
        });
    }

    private void ReadSaveData(Action<bool, byte[]?>? actionLoadResult)
    {
        var slot = saveGameData!;
        m_platform!.ReadSlot(slot.Name, (ok, bytes) => actionLoadResult?.Invoke(ok && bytes != null, ok ? bytes : null));
    }

    /// <summary>Opens the slot; on success keeps it and marks it valid with its time. The waiting step runs either way.</summary>
    private void LoadSaveData(Action<bool> then)
    {
        if (m_platform == null)
        {
            then(false);
            return;
        }
        m_platform.OpenSlot(SAVE_FILE_NAME, (ok, slot) =>
        {
            if (ok && slot != null) SetSaveFile(slot);
            then(ok && slot != null);
        });
    }

    /// <summary>Keeps the opened slot; it counts as a cloud save (valid, with its time) only when something was written to it.</summary>
    private void SetSaveFile(SavedGameSlot slot)
    {
        saveGameData = slot;
        if (slot.Size > 0) SetSaveDataValid(true, slot.LastModified);
        else SetSaveDataValid(false, Now);
    }

    public void SetSaveDataValid(bool isValid, DateTime dateTime)
    {
        m_saveDataValid = new SaveDataValid(isValid, dateTime);
        eventChangeSaveFile?.Invoke(m_saveDataValid);
    }
}
