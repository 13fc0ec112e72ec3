namespace Breakfield.Engine.Storage;

/// <summary>The data folder a run uses, and whether it is a temporary stand-in whose progress is lost at exit.</summary>
public sealed record DataFolderChoice(string Path, bool IsTemporary)
{
    /// <summary>Set once the player has been told that progress cannot be kept, so they are told once a run.</summary>
    public bool PlayerTold { get; set; }
}
