namespace Breakfield.Engine.Services;

/// <summary>A saved-game slot as the game service describes it.</summary>
public sealed record SavedGameSlot(string Name, DateTime LastModified, string Description)
{
    /// <summary>Bytes the slot holds; 0 for a slot opened but never written (no save in it).</summary>
    public long Size { get; init; }
}

/// <summary>An achievement as kept by the game service: its progress (100 = unlocked).</summary>
public sealed record AchievementState(string Id, double Progress, DateTime? UnlockedAt)
{
    public bool IsUnlocked => Progress >= 100.0;
}

/// <summary>
/// A game-service SDK: sign-in of the local player, achievements, and saved-game slots that are
/// opened, written and read. Every answer arrives on a later frame on the main thread.
/// </summary>
public interface IGamePlatformService
{
    bool IsAuthenticated { get; }

    string PlayerName { get; }

    void Authenticate(Action<bool> done);

    void SignOut();

    void ReportAchievement(string id, double progress, Action<bool>? done = null);

    IReadOnlyList<AchievementState> Achievements { get; }

    /// <summary>Opens the achievements screen.</summary>
    void ShowAchievements();

    void OpenSlot(string name, Action<bool, SavedGameSlot?> done);

    void CommitSlot(string name, byte[] data, string description, Action<bool, SavedGameSlot?> done);

    void ReadSlot(string name, Action<bool, byte[]?> done);
}
