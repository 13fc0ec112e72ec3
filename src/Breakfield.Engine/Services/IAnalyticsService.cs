/*
 * Defines what the game reports to analytics and attribution, with desktop versions that write to
 * local files. Each call in LocalAnalytics and LocalAttribution becomes a kind and a set of fields
 * for an EventLogFile, which asks a switch on every append. AnalyticsEnabled governs both;
 * attribution also needs Start to have been called, and falls silent again after Stop.
 */
namespace Breakfield.Engine.Services;

/// <summary>
/// LocalAnalytics writes the member's name as text, so renaming one changes the recorded value.
/// </summary>
public enum ResourceFlow
{
    Source,
    Sink,
}

/// <summary>
/// Undefined comes first and so is the default value; these names are written to the log as text
/// too.
/// </summary>
public enum ProgressionStatus
{
    Undefined,
    Start,
    Complete,
    Fail,
}

/// <summary>
/// The analytics back-ends the game reports to: custom events (a name and parameters), and resource,
/// progression and design events.
/// </summary>
public interface IAnalyticsService
{
    void Initialize();

    void LogCustomEvent(string name, IReadOnlyDictionary<string, object?> parameters);

    void LogResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId);

    void LogProgressionEvent(ProgressionStatus status, string progression1, string? progression2 = null, int? score = null);

    void LogDesignEvent(string eventId);
}

/// <summary>An attribution SDK: started with a developer key, then named events with text values.</summary>
public interface IAttributionService
{
    void Start(string developerKey, string appId);

    void LogEvent(string name, IReadOnlyDictionary<string, string> values);

    void Stop();
}

/// <summary>Analytics on the desktop: every event one JSON line in "analytics.jsonl" in the data folder.</summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    private readonly EventLogFile m_file;

    /// <summary>
    /// The switch is a function, not a value read once, so a change of the setting applies from the
    /// next event.
    /// </summary>
    public LocalAnalytics(Core.Runtime runtime, ServiceSettings settings, string dataFolder) =>
        m_file = new EventLogFile(runtime, Path.Combine(dataFolder, FileName), () => settings.AnalyticsEnabled);

    public string FilePath => m_file.Path;

    public void Initialize() => m_file.Append("init", new Dictionary<string, object?>());

    /// <summary>
    /// Parameters are nested under their own key, so one called "time" or "kind" cannot replace the
    /// line's own field of that name.
    /// </summary>
    public void LogCustomEvent(string name, IReadOnlyDictionary<string, object?> parameters) =>
        m_file.Append("custom", new Dictionary<string, object?> { ["name"] = name, ["params"] = parameters });

    public void LogResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        m_file.Append("resource", new Dictionary<string, object?>
        {
            ["flow"] = flow.ToString(), ["currency"] = currency, ["amount"] = amount, ["itemType"] = itemType, ["itemId"] = itemId,
        });

    public void LogProgressionEvent(ProgressionStatus status, string progression1, string? progression2 = null, int? score = null) =>
        m_file.Append("progression", new Dictionary<string, object?>
        {
            ["status"] = status.ToString(), ["progression1"] = progression1, ["progression2"] = progression2, ["score"] = score,
        });

    public void LogDesignEvent(string eventId) => m_file.Append("design", new Dictionary<string, object?> { ["id"] = eventId });
}

/// <summary>Attribution on the desktop: events as JSON lines in "attribution.jsonl"; the key is never written.</summary>
public sealed class LocalAttribution : IAttributionService
{
    public const string FileName = "attribution.jsonl";

    private readonly EventLogFile m_file;
    private bool m_started;

    public LocalAttribution(Core.Runtime runtime, ServiceSettings settings, string dataFolder) =>
        m_file = new EventLogFile(runtime, Path.Combine(dataFolder, FileName), () => settings.AnalyticsEnabled && m_started);

    public string FilePath => m_file.Path;

    public void Start(string developerKey, string appId)
    {
        // Set first, since the switch tests it and the start line would otherwise be dropped.
        m_started = true;
        m_file.Append("start", new Dictionary<string, object?> { ["appId"] = appId });
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, string> values) =>
        m_file.Append("event", new Dictionary<string, object?> { ["name"] = name, ["values"] = values });

    public void Stop()
    {
        m_file.Append("stop", new Dictionary<string, object?>());
        // Cleared last so the stop line still passes the switch; a Stop without a Start writes
        // nothing.
        m_started = false;
    }
}
