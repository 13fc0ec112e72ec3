/*
 * ShareManager picks the implementation: the engine's share service or a log line.
 */
namespace Breakfield.Platform;

/// <summary>The system's share sheet.</summary>
public interface IShare
{
    void ShareText(string title, string contents);

    void ShareImageWithText(string title, string contents, string imagePath);
}
