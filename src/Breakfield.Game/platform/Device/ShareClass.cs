using Breakfield.Foundation;

namespace Breakfield.Platform;

/// <summary>Sharing where the platform has no share sheet: the request goes to the log only.</summary>
public sealed class ShareClass : IShare
{
    public void ShareText(string title, string contents) =>
        GameRuntime.Current?.Log.Info(string.Format("Share Title : {0} \n Contents : {1}", title, contents));

    public void ShareImageWithText(string title, string contents, string imagePath) =>
        GameRuntime.Current?.Log.Info(string.Format("Share Title : {0} \n Contents : {1}\n path : {2}", title, contents, imagePath));
}
