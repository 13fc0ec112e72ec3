namespace Breakfield.Platform;

/// <summary>One identifier of a service, per store platform.</summary>
public sealed class SDKPlatformSettings
{
    public string ID_iOS = string.Empty;
    public string ID_AOS = string.Empty;

    public SDKPlatformSettings()
    {
    }

    public SDKPlatformSettings(string idIOS, string idAOS)
    {
        ID_iOS = idIOS;
        ID_AOS = idAOS;
    }

    /// <summary>The Android id on Android, the other one everywhere else.</summary>
    public string GetID() => (OperatingSystem.IsAndroid() ? ID_AOS : ID_iOS) ?? string.Empty;

    public void Copy(SDKPlatformSettings other)
    {
        ID_iOS = other.ID_iOS;
        ID_AOS = other.ID_AOS;
    }
}
