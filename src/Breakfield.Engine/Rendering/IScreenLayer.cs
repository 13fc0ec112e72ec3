namespace Breakfield.Engine.Rendering;

/// <summary>
/// Something drawn over the world in window space, such as a UI canvas. Layers draw after every
/// world renderer, lowest <see cref="ScreenOrder"/> first, in the order they were added when equal.
/// </summary>
public interface IScreenLayer
{
    int ScreenOrder { get; }

    /// <summary>False skips the layer this frame.</summary>
    bool IsVisible { get; }

    void DrawScreen(DrawList list, in RenderView view);
}
