using Breakfield.Engine.Services;
using Breakfield.Foundation;

namespace Breakfield.Platform;

/// <summary>Opens the share sheet for the lobby's and the settings' share buttons.</summary>
public sealed class ShareManager : Singleton<ShareManager>
{
    private const string ImageFileName = "/ShareImage.png";

    /// <summary>The bound runtime's share service, else the log only.</summary>
    public IShare shareClass = GameRuntime.Current?.GetSystem<IShareService>() is { } service ? new ShareService(service) : new ShareClass();

    public void ShareText(string title, string contents) => shareClass.ShareText(title, contents);

    /// <summary>Writes the picture (PNG bytes) beside the game's data, replacing an earlier one, and shares it with the text.</summary>
    public void ShareTextWithImage(string title, string contents, byte[] png)
    {
        string path = string.Format("{0}/{1}", GameRuntime.DataPath, ImageFileName);
        File.WriteAllBytes(path, png);
        shareClass.ShareImageWithText(title, contents, path);
    }
}
