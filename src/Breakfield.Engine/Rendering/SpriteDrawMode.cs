namespace Breakfield.Engine.Rendering;

/// <summary>How a sprite fills the size it is drawn at.</summary>
public enum SpriteDrawMode
{
    /// <summary>Stretched over the size.</summary>
    Simple,

    /// <summary>Nine-slice: corners keep their size, edges and centre stretch.</summary>
    Sliced,

    /// <summary>Repeated at its own size from the bottom-left corner, the last tiles cut.</summary>
    Tiled,
}
