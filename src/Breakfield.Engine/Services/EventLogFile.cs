using System.Globalization;
using Breakfield.Engine.Core;
using Breakfield.Engine.Storage;
using Newtonsoft.Json;

namespace Breakfield.Engine.Services;

/// <summary>
/// Appends events as JSON lines to a file in the data folder: one object per line with the time,
/// the kind and the fields. Off while its switch is off; a write that fails is logged and dropped.
/// </summary>
public sealed class EventLogFile
{
    private readonly Runtime m_runtime;
    private readonly Func<bool> m_enabled;

    public EventLogFile(Runtime runtime, string path, Func<bool> enabled)
    {
        m_runtime = runtime;
        Path = path;
        m_enabled = enabled;
    }

    public string Path { get; }

    public void Append(string kind, IReadOnlyDictionary<string, object?> fields)
    {
        if (!m_enabled()) return;
        var line = new Dictionary<string, object?>(fields.Count + 2)
        {
            ["time"] = m_runtime.Clock.Now.ToString("yyyy-MM-ddTHH:mm:ss.fffK", CultureInfo.InvariantCulture),
            ["kind"] = kind,
        };
        foreach (var kv in fields) line[kv.Key] = kv.Value;
        try
        {
            var dir = System.IO.Path.GetDirectoryName(Path);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            File.AppendAllText(Path, JsonConvert.SerializeObject(line, Formatting.None, PlainContractResolver.Settings()) + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            m_runtime.Log.Error($"Event not written to {Path}: {e.Message}");
        }
    }
}
