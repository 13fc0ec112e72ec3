using Breakfield.Engine.Core;

namespace Breakfield.Foundation;

/// <summary>
/// The one running game that the static holders and helpers reach for text assets, the log and
/// the data folder. The program binds it at start-up; tests bind their headless runtime and reset.
/// </summary>
public static class GameRuntime
{
    public static Runtime? Current { get; private set; }

    /// <summary>The folder the game keeps its own files in (the engine's data folder).</summary>
    public static string? PersistentDataPath { get; private set; }

    public static void Bind(Runtime runtime, string? persistentDataPath = null)
    {
        Current = runtime;
        PersistentDataPath = persistentDataPath;
        ThreadPool.UnsafeQueueUserWorkItem(static _ => PrepareForPlay(), null);
    }

    /// <summary>What the start-up worker does ahead of play, so the frames of play need not.</summary>
    internal static void PrepareForPlay()
    {
        // The generic code of other assemblies that play calls (lists of the engine's structs, a sort of draw entries) is compiled
        // here, not mid-frame, and the hooks of the component types first made in play (the pooled balls and effects) are found.
        GenericCodePreparer.PrepareOnce(PreparedCode);
    }

    /// <summary>The resource listing the generic code play compiles and the component types it first makes (the frame harness's `prepare-list` writes it).</summary>
    internal const string PreparedCodeResource = "PreparedCode.txt";

    /// <summary>The methods and component types <see cref="GenericCodePreparer"/> prepares at start-up, one a line.</summary>
    internal static IEnumerable<string> PreparedCode()
    {
        using var stream = typeof(GameRuntime).Assembly.GetManifestResourceStream(PreparedCodeResource);
        if (stream == null) yield break;
        using var reader = new StreamReader(stream);
        while (reader.ReadLine() is { } line)
        {
            if (line.Length > 0) yield return line;
        }
    }

    public static void Reset()
    {
        Current = null;
        PersistentDataPath = null;
    }

    /// <summary>
    /// The device's local time from the bound runtime's clock, so tests can move days; every time
    /// rule (daily reset, cool-downs, boosts) reads it here.
    /// </summary>
    public static DateTime Now => (Current ?? throw new InvalidOperationException("No game runtime is bound.")).Clock.Now;

    /// <summary>The bound data folder, else the engine's default one.</summary>
    internal static string DataPath => PersistentDataPath ?? Engine.Storage.DataFolder.DefaultPath();

    internal static void Log(string message)
    {
        if (Current != null) Current.Log.Info(message);
        else Console.WriteLine(message);
    }

    internal static void LogError(string message)
    {
        if (Current != null) Current.Log.Error(message);
        else Console.Error.WriteLine(message);
    }

    internal static void LogWarning(string message)
    {
        if (Current != null) Current.Log.Warning(message);
        else Console.Error.WriteLine(message);
    }
}
