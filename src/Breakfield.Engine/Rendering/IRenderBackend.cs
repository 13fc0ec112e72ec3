namespace Breakfield.Engine.Rendering;

/// <summary>
/// Draws a finished frame: the window's GPU backend, or nothing in the headless host. Textures are
/// uploaded when first met and again only when their version moves.
/// </summary>
public interface IRenderBackend
{
    void Draw(DrawList list, in RenderView view, Color background);
}

/// <summary>The headless host's backend: draws nothing, keeps the last frame's figures.</summary>
public sealed class NullRenderBackend : IRenderBackend
{
    public int FramesDrawn { get; private set; }

    public int LastQuadCount { get; private set; }

    public void Draw(DrawList list, in RenderView view, Color background)
    {
        FramesDrawn++;
        LastQuadCount = list.Count;
    }
}
