using Breakfield.Engine.Hosting;
using Breakfield.Engine.Services;
using Breakfield.Foundation;

namespace Breakfield.Platform;

/// <summary>The device's language and country codes, upper-cased as the rules compare them.</summary>
public static class NativeManager
{
    private static INative? _native;

    /// <summary>
    /// On first use: the bound runtime's locale service, else the system locale read the same way
    /// (the --locale option, then the environment), never a fixed country.
    /// </summary>
    public static INative native
    {
        get
        {
            if (_native == null)
            {
                var runtime = GameRuntime.Current;
                var locale = runtime?.GetSystem<ILocaleService>() ?? new LocalLocale(runtime?.GetSystem<HostOptions>()?.Locale);
                _native = new LocaleNative(locale);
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
