namespace Breakfield.Platform;

/// <summary>
/// The saved sound-effect and music switches as the sound facade reads them at its start. The
/// saved settings record supplies them; until one is given both are on.
/// </summary>
public interface ISoundSettings
{
    bool StateSound { get; }

    bool StateMusic { get; }
}
