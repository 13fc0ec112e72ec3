/*
 * GameServiceManager calls this contract and GameServiceAndroid implements it, with results
 * arriving through callbacks.
 */
using static Breakfield.Platform.GameServiceManager;

namespace Breakfield.Platform;

/// <summary>The game-service SDK as the game uses it: sign-in, achievements, leaderboards and the one cloud slot.</summary>
public interface IGameService
{
    SaveDataValid GetSaveDataValid { get; }

    void Init();

    void AddEventChangeLogin(Action<bool> action);

    void RemoveEventChangeLogin(Action<bool> action);

    void AddEventChangeSaveFile(Action<SaveDataValid> action);

    void RemoveEventChangeSaveFile(Action<SaveDataValid> action);

    bool IsLogin();

    /// <summary>
    /// onCompleteSaveFile follows actionLoginResult; after a successful sign-in it waits for the
    /// attempt to open the slot.
    /// </summary>
    void Login(Action<bool>? actionLoginResult, Action? onCompleteSaveFile);

    void Logout();

    void ReportAchievemnet(string id);

    void ShowAchievement();

    void ReportLeaderboard(long score, string id);

    void ShowLeaderboard();

    void ShowLeaderboard(string id);

    /// <summary>
    /// Reports false until a slot has been opened, which a successful Login attempts.
    /// </summary>
    void SaveData(byte[] data, Action<bool>? actionSaveResult);

    void LoadData(Action<bool, byte[]?>? actionLoadResult);
}
