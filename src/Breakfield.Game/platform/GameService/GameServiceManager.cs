/*
 * Passes the game's sign-in, achievement, leaderboard and cloud-save requests to the one
 * IGameService that Init creates. Until Init has run, gameService is null: queries answer false or
 * default, and event subscriptions are dropped rather than kept for later. Login, SaveData and
 * LoadData still run their callbacks then, with failure, so a waiting caller can go on. Login and
 * the calls that show achievements or leaderboards first call AdManager's SetPauseAds(false), even
 * when no service exists.
 */
using Breakfield.Foundation;

namespace Breakfield.Platform;

/// <summary>
/// The game's door to the game service: sign-in, achievements and the cloud slot "saveFile". The
/// slot's bytes go back to the game only through <c>LoadSaveManager.LoadCloud</c>, its safe reader.
/// </summary>
public sealed class GameServiceManager : Singleton<GameServiceManager>
{
    /// <summary>Whether a slot is open and known, and its last-modified time (else when it was marked invalid).</summary>
    public struct SaveDataValid
    {
        public bool isValid;
        public DateTime dateTime;

        public SaveDataValid(bool isValid, DateTime dateTime)
        {
            this.isValid = isValid;
            this.dateTime = dateTime;
        }
    }

    public IGameService? gameService;

    /// <summary>Called once by start-up.</summary>
    public void Init()
    {
        // Handlers live in the service object, so calling Init again would lose those registered
        // on the earlier one.
        gameService = new GameServiceAndroid();
        gameService.Init();
    }

    /// <summary>
    /// Before Init this is default: isValid false and dateTime at DateTime.MinValue, not a real
    /// time.
    /// </summary>
    public SaveDataValid GetSaveDataValid => gameService?.GetSaveDataValid ?? default;

    public void AddEventChangeLogin(Action<bool> action) => gameService?.AddEventChangeLogin(action);

    public void RemoveEventChangeLogin(Action<bool> action) => gameService?.RemoveEventChangeLogin(action);

    public void AddEventChangeSaveFile(Action<SaveDataValid> action) => gameService?.AddEventChangeSaveFile(action);

    public void RemoveEventChangeSaveFile(Action<SaveDataValid> action) => gameService?.RemoveEventChangeSaveFile(action);

    public bool IsLogin() => gameService?.IsLogin() ?? false;

    public void Login(Action<bool>? actionLoginResult, Action? onCompleteSaveFile)
    {
        AdManager.Instance.SetPauseAds(false);
        if (gameService == null)
        {
            // Same order as a failed sign-in inside GameServiceAndroid: the result first, then the
            // completion step.
            actionLoginResult?.Invoke(false);
            onCompleteSaveFile?.Invoke();
            return;
        }
        gameService.Login(actionLoginResult, onCompleteSaveFile);
    }

    public void Logout() => gameService?.Logout();

    public void ReportAchievemnet(string id) => gameService?.ReportAchievemnet(id);

    public void ShowAchievement()
    {
        AdManager.Instance.SetPauseAds(false);
        gameService?.ShowAchievement();
    }

    public void ReportLeaderboard(long score, string id) => gameService?.ReportLeaderboard(score, id);

    public void ShowLeaderboard()
    {
        AdManager.Instance.SetPauseAds(false);
        gameService?.ShowLeaderboard();
    }

    public void ShowLeaderboard(string id)
    {
        AdManager.Instance.SetPauseAds(false);
        gameService?.ShowLeaderboard(id);
    }

    public void SaveData(byte[] data, Action<bool>? actionSaveResult)
    {
        if (gameService == null) actionSaveResult?.Invoke(false);
        else gameService.SaveData(data, actionSaveResult);
    }

    public void LoadData(Action<bool, byte[]?>? actionLoadResult)
    {
        // The bytes are null on failure, so callers must check the flag before using them.
        if (gameService == null) actionLoadResult?.Invoke(false, null);
        else gameService.LoadData(actionLoadResult);
    }
}
