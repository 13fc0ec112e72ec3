using Breakfield.Engine.Services;
using Breakfield.Foundation;

namespace Breakfield.Platform;

/// <summary>
/// The app-analytics SDK: only started, with collection switched on once its dependency check says
/// everything is there. It sends no event of its own.
/// </summary>
public static class FirebaseManager
{
    public enum DependencyStatus
    {
        Available = 0,
        UnavailableOther = 1,
    }

    public static bool IsCollectionEnabled { get; private set; }

    /// <summary>Called once by start-up.</summary>
    public static void Init()
    {
        // On the desktop the one dependency is the analytics service the runtime provides.
        var status = GameRuntime.Current?.GetSystem<IAnalyticsService>() != null ? DependencyStatus.Available : DependencyStatus.UnavailableOther;
        CallbackDependency(status);
    }

    private static void CallbackDependency(DependencyStatus status)
    {
        if (status == DependencyStatus.Available)
        {
            IsCollectionEnabled = true;
            return;
        }
        GameRuntime.LogError($"Could not resolve all Firebase dependencies: {status}");
    }

    public static void Reset() => IsCollectionEnabled = false;
}
