using Breakfield.Engine.Hosting;
using Breakfield.Foundation;

namespace Breakfield.Platform;

/// <summary>The device's language and country codes, upper-cased as the rules compare them.</summary>
public static class NativeManager
{
    private static INative? _native;

    /// <summary>On first use: the desktop's locale (the --locale option of the bound runtime, else the system's).</summary>
    public static INative native
    {
        get
        {
            if (_native == null)
            {
                var options = GameRuntime.Current?.GetSystem<HostOptions>();
                _native = new DesktopNative(options?.Locale, Environment.GetEnvironmentVariable);
            }
            return _native;
        }
    }

    public static string GetLanguageCode => native.GetLanguageCode.ToUpperInvariant();

    public static string GetCountryCode => native.GetCountryCode.ToUpperInvariant();

    /// <summary>Puts another locale in place (tests, and a locale service once one is bound).</summary>
    public static void SetNative(INative? native) => _native = native;

    public static void Reset() => _native = null;
}
