using System.Diagnostics.Tracing;
using System.Reflection;
using Breakfield.Engine.Core;
using Breakfield.Foundation;

namespace Breakfield.Bench.Level;

/// <summary>
/// Writes the list of generic code the start-up worker prepares (`src/Breakfield.Game/foundation/PreparedCode.txt`):
/// plays the frame harness's cases with nothing prepared and lists every method the runtime
/// compiled on the game's thread in the frames of play (from the level's first state on), that a line can name,
/// and the component types whose hooks were first looked up in them (types first made mid-level).
/// Lines already listed stay while they still name a method (`--fresh` drops those play did not compile);
/// `--check` writes nothing and fails when play compiles a method the list lacks.
/// The start-up worker's own work is done first on this thread, so the list leaves out what it compiles anyway.
/// </summary>
public static class PreparedCodeList
{
    public const string Command = "prepare-list";

    public static int Run(string[] args)
    {
        bool isCheck = args.Contains("--check"), isFresh = args.Contains("--fresh");
        string? path = args.FirstOrDefault(a => !a.StartsWith("--", StringComparison.Ordinal)) ?? FindList();
        if (path == null)
        {
            Console.Error.WriteLine($"usage: {Command} [--check | --fresh] [PATH] (PATH defaults to the repository's {ListPath})");
            return 2;
        }

        GenericCodePreparer.PrepareOnce(Array.Empty<string>);
        GameRuntime.PrepareForPlay();
        using var watch = new CompileWatch();
        var hooksFound = new HashSet<Type>();
        var componentTypes = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var c in LevelFrameHarness.DefaultCases)
        {
            LevelFrameHarness.Play(c, LevelFrameHarness.DefaultFrames, null, false, null, false, isOn =>
            {
                // The component types whose hooks were first looked up in play: made for the first time mid-level.
                // The cache is read outside the watched time, so its own code is not listed.
                if (isOn) hooksFound.UnionWith(ComponentHookCache.Known);
                watch.Mark(isOn);
                if (!isOn) componentTypes.UnionWith(ComponentHookCache.Known.Where(t => !hooksFound.Contains(t)).Select(GenericCodePreparer.Describe));
            });
        }
        var (methods, unnamed) = watch.Lines();
        var lines = methods.Concat(componentTypes).Order(StringComparer.Ordinal).ToList();

        var listed = File.Exists(path) ? File.ReadAllLines(path).Where(l => l.Length > 0).ToHashSet() : new HashSet<string>();
        var missing = lines.Where(l => !listed.Contains(l)).ToList();
        Console.WriteLine($"{methods.Count} methods compiled on the game's thread that a line names, {unnamed.Count} it cannot (stubs, dynamic methods), {componentTypes.Count} component types first made; {missing.Count} not in {path}, {listed.Count(l => !lines.Contains(l))} listed but not met");
        foreach (var name in unnamed) Console.WriteLine("  unnamed: " + name);
        foreach (var line in missing) Console.WriteLine("  missing: " + line.Replace('\t', ' '));
        if (isCheck) return missing.Count == 0 ? 0 : 1;
        // A few methods are compiled on the game's thread in one run and on a worker in another: listed lines stay while they name a method.
        var written = (isFresh ? lines : lines.Concat(listed.Where(GenericCodePreparer.IsResolved))).Distinct().Order(StringComparer.Ordinal).ToList();
        File.WriteAllLines(path, written);
        Console.WriteLine($"wrote {written.Count} lines to {path}");
        return 0;
    }

    private const string ListPath = "src/Breakfield.Game/foundation/PreparedCode.txt";

    private static string? FindList()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Breakfield.sln"))) return Path.Combine(dir.FullName, ListPath);
        }
        return null;
    }

    // The runtime's JIT events of one thread, with the compiled method's handle; events arrive late, on the listener's
    // thread, so they are kept with their time stamps and matched to the watched times at the end.
    private sealed class CompileWatch : EventListener
    {
        private const EventKeywords JitKeyword = (EventKeywords)0x10;
        private const int MethodLoadVerbose = 143;

        private readonly ulong m_thread = (ulong)gettid();
        private readonly List<(DateTime At, ulong Id, string Type, string Name)> m_events = new();
        private readonly List<(DateTime From, DateTime To)> m_watched = new();
        private DateTime m_from;

        /// <summary>Starts or ends a watched time.</summary>
        public void Mark(bool isOn)
        {
            if (isOn) m_from = DateTime.UtcNow;
            else m_watched.Add((m_from, DateTime.UtcNow));
        }

        [System.Runtime.InteropServices.DllImport("libc")]
        private static extern int gettid();

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, JitKeyword);
        }

        protected override void OnEventWritten(EventWrittenEventArgs e)
        {
            if (e.EventId != MethodLoadVerbose || e.Payload == null || (ulong)e.OSThreadId != m_thread) return;
            object? Field(string name) => e.PayloadNames!.IndexOf(name) is var i and >= 0 ? e.Payload[i] : null;
            lock (m_events) m_events.Add((e.TimeStamp.ToUniversalTime(), Convert.ToUInt64(Field("MethodID")), Field("MethodNamespace")?.ToString() ?? "", Field("MethodName")?.ToString() ?? ""));
        }

        public (List<string> Lines, List<string> Unnamed) Lines()
        {
            Thread.Sleep(2000); // the last events are still on their way
            var lines = new SortedSet<string>(StringComparer.Ordinal);
            var unnamed = new SortedSet<string>(StringComparer.Ordinal);
            lock (m_events)
            {
                foreach (var (at, id, type, name) in m_events)
                {
                    if (!m_watched.Exists(w => at >= w.From && at < w.To)) continue;
                    var method = Method(id, type);
                    var line = method == null ? null : GenericCodePreparer.Describe(method);
                    if (line != null && GenericCodePreparer.Resolve(line) != null) lines.Add(line);
                    else unnamed.Add(type + "::" + name + "");
                }
            }
            return (lines.ToList(), unnamed.ToList());
        }

        // The event names the declaring type without its assemblies; the handle is the compiled method itself.
        private static MethodBase? Method(ulong id, string typeName)
        {
            var handle = RuntimeMethodHandle.FromIntPtr((nint)id);
            try
            {
                if (Type.GetType(typeName, null, FindLoaded, throwOnError: false) is { } type && Method(handle, type) is { } method) return method;
            }
            catch (ArgumentException) { } // a constraint that objects break
            // A name several assemblies use (their compiler-made helpers): the one whose type holds the method.
            foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
            {
                if (!assembly.IsDynamic && assembly.GetType(typeName, false) is { } type && Method(handle, type) is { } method) return method;
            }
            return null;
        }

        private static MethodBase? Method(RuntimeMethodHandle handle, Type type)
        {
            try { return MethodBase.GetMethodFromHandle(handle, type.TypeHandle); }
            catch (ArgumentException) { return null; }
        }

        private static Type? FindLoaded(Assembly? assembly, string name, bool ignoreCase)
        {
            if (name == "System.__Canon") return typeof(object);
            if (assembly != null) return assembly.GetType(name, false, ignoreCase);
            foreach (var loaded in AppDomain.CurrentDomain.GetAssemblies())
            {
                if (!loaded.IsDynamic && loaded.GetType(name, false, ignoreCase) is { } type) return type;
            }
            return null;
        }
    }
}
