using Breakfield.Engine.Services;

namespace Breakfield.Platform;

/// <summary>Sharing through the engine's share service (the clipboard on the desktop).</summary>
public sealed class ShareService : IShare
{
    private readonly IShareService m_service;

    public ShareService(IShareService service) => m_service = service;

    public void ShareText(string title, string contents) => m_service.ShareText(title, contents);

    public void ShareImageWithText(string title, string contents, string imagePath) => m_service.ShareImageWithText(title, contents, imagePath);
}
