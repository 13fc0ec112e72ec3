/*
 * Turns an argument array into a typed options object or one line of error text. Parse makes a
 * single pass from left to right and stops at the first fault, so a caller gets either a filled
 * object and a null error, or null and a message. Built-in options land in their own properties,
 * which keep their initial values when not given; names from the caller's extra lists land in
 * Values or Flags. Usage builds the matching help text.
 */
using System.Globalization;

namespace Breakfield.Engine.Hosting;

/// <summary>
/// The program's command line. Known options: --data-dir DIR, --locale CODE, --window WxH,
/// --frames N, --screenshot FILE, --headless. Hosts may add their own with <see cref="Parse"/>'s
/// extra lists; anything else is an error.
/// </summary>
public sealed class HostOptions
{
    /// <summary>
    /// Null means the option was not given; LaunchChecks.Refuse tests the folder only when this is
    /// set.
    /// </summary>
    public string? DataDir { get; private set; }
    public string? Locale { get; private set; }
    public int WindowWidth { get; private set; } = 540;
    public int WindowHeight { get; private set; } = 960;
    public int? Frames { get; private set; }
    public string? Screenshot { get; private set; }
    public bool Headless { get; private set; }

    /// <summary>Extra valued options by name (without dashes).</summary>
    public Dictionary<string, string> Values { get; } = new(StringComparer.Ordinal);

    /// <summary>Extra flags by name (without dashes).</summary>
    public HashSet<string> Flags { get; } = new(StringComparer.Ordinal);

    public static string Usage(IEnumerable<string>? extraValues = null, IEnumerable<string>? extraFlags = null)
    {
        // These lines repeat by hand the names Parse accepts and the window size set in the
        // properties, so a change to either must be made here too.
        var lines = new List<string>
        {
            "usage: Breakfield [options]",
            "  --data-dir DIR      where progress is kept (default $XDG_DATA_HOME/breakfield)",
            "  --locale CODE       language and country, e.g. en_US or ko_KR",
            "  --window WxH        window size in pixels (default 540x960)",
            "  --frames N          exit after N frames",
            "  --screenshot FILE   save the last frame as a PNG",
            "  --headless          run without a window on the manual clock",
        };
        foreach (var v in extraValues ?? Array.Empty<string>()) lines.Add($"  --{v} VALUE");
        foreach (var f in extraFlags ?? Array.Empty<string>()) lines.Add($"  --{f}");
        return string.Join(Environment.NewLine, lines);
    }

    /// <summary>Parses the arguments; returns null and an error text when they are wrong.</summary>
    public static HostOptions? Parse(string[] args, out string? error, IReadOnlyCollection<string>? extraValues = null, IReadOnlyCollection<string>? extraFlags = null)
    {
        var o = new HostOptions();
        error = null;
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            if (!a.StartsWith("--", StringComparison.Ordinal))
            {
                error = $"unexpected argument '{a}'";
                return null;
            }
            string name = a[2..];
            string? value = null;
            // Only the first '=' splits, so a value may hold more of them: --data-dir=a=b gives
            // the name data-dir and the value a=b.
            int eq = name.IndexOf('=');
            if (eq >= 0)
            {
                value = name[(eq + 1)..];
                name = name[..eq];
            }
            bool takesValue = name is "data-dir" or "locale" or "window" or "frames" or "screenshot"
                              || (extraValues?.Contains(name) ?? false);
            bool isFlag = name is "headless" || (extraFlags?.Contains(name) ?? false);
            // Built-in names match by exact case, so --Locale ends here unless the caller listed
            // it.
            if (!takesValue && !isFlag)
            {
                error = $"unknown option '--{name}'";
                return null;
            }
            if (takesValue && value == null)
            {
                if (i + 1 >= args.Length)
                {
                    error = $"option '--{name}' needs a value";
                    return null;
                }
                // Stepping i past the value keeps the loop from reading it as the next option.
                value = args[++i];
            }
            if (takesValue && string.IsNullOrWhiteSpace(value))
            {
                error = $"option '--{name}' needs a value, not an empty one";
                return null;
            }
            switch (name)
            {
                case "data-dir": o.DataDir = value; break;
                case "locale": o.Locale = value; break;
                case "screenshot": o.Screenshot = value; break;
                case "headless": o.Headless = true; break;
                case "frames":
                    // Zero, negative numbers, text and numbers too big for an int are all refused,
                    // so Frames is either null or at least 1.
                    if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) || n < 1)
                    {
                        error = $"--frames needs a positive number, not '{value}'";
                        return null;
                    }
                    o.Frames = n;
                    break;
                case "window":
                    var parts = value!.Split('x', 'X');
                    // The tests run left to right, so the range is checked only once both halves
                    // have parsed. 540x960 splits into 540 and 960, while 1x2x3 fails on its three
                    // parts. Each side may run from 64 to 8192, both included.
                    if (parts.Length != 2
                        || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int w)
                        || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int h)
                        || w < 64 || h < 64 || w > 8192 || h > 8192)
                    {
                        error = $"--window needs WxH, for example 540x960, not '{value}'";
                        return null;
                    }
                    o.WindowWidth = w;
                    o.WindowHeight = h;
                    break;
                default:
                    // Only names from the extra lists get here, as unknown ones were refused
                    // above. A valued option given twice keeps the last value.
                    if (isFlag) o.Flags.Add(name);
                    else o.Values[name] = value!;
                    break;
            }
        }
        return o;
    }
}
