using System.Collections;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.State;

namespace Breakfield.Lobby;

/// <summary>One entry of the help book, filled from its help row.</summary>
public abstract class HelpContentBase : Component
{
    /// <summary>Canvas units of room around a title inside its frame.</summary>
    public const float TITLE_FRAME_PADDING = 28f;
    /// <summary>The largest an icon is shown, whatever its picture's size.</summary>
    public const float MAX_ICON_SIZE = 112f;

    public abstract void SetData(HelpData data);

    /// <summary>The picture at <paramref name="path"/> at its own size (at most <see cref="MAX_ICON_SIZE"/>); a missing one shows the question badge.</summary>
    public static void LoadIcon(UIImage? image, string path)
    {
        if (image == null) return;
        var sprites = image.Runtime.Resources.Assets<Sprite>();
        var sprite = sprites.Load(path) ?? MenuArt.Get(image.Runtime, MenuArt.QUESTION);
        image.Sprite = sprite;
        image.SetNativeSize();
        var size = image.RectTransform.Size;
        float largest = MathF.Max(size.X, size.Y);
        if (largest > MAX_ICON_SIZE) image.RectTransform.SizeDelta = size * (MAX_ICON_SIZE / largest);
    }

    private UIText? m_fitTitle;
    private RectTransform? m_fitFrame;

    /// <summary>
    /// Next frame, once the text is laid out, the title's frame takes the title's width. An entry
    /// filled before it is shown fits its frame on its first frame shown.
    /// </summary>
    protected void SetFrameSizeByTextLength(UIText? title, RectTransform? frame)
    {
        if (title == null || frame == null) return;
        m_fitTitle = title;
        m_fitFrame = frame;
        if (IsActiveAndEnabled) StartFit();
    }

    protected override void OnEnable()
    {
        if (m_fitTitle != null) StartFit();
    }

    private void StartFit() => StartRoutine(WaitForDelay(0f, FitFrame));

    private void FitFrame()
    {
        if (m_fitTitle == null || m_fitFrame == null) return;
        var size = m_fitFrame.SizeDelta;
        m_fitFrame.SizeDelta = new System.Numerics.Vector2(m_fitTitle.PreferredWidth + 2f + TITLE_FRAME_PADDING, size.Y);
        m_fitTitle = null;
    }

    /// <summary>Waits <paramref name="delay"/> seconds of game time (none: the next frame), then calls back.</summary>
    public IEnumerator WaitForDelay(float delay, Action? callback)
    {
        if (delay > 0f) yield return new WaitForSeconds(delay);
        else yield return null;
        callback?.Invoke();
    }
}
