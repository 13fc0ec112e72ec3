namespace Breakfield.Engine.Rendering.Animation;

/// <summary>Something with an alpha of its own that clips can fade (a UI canvas group).</summary>
public interface IAlphaTarget
{
    float Alpha { get; set; }
}

/// <summary>Something showing a sprite that clips can swap (sprite renderers, UI images).</summary>
public interface ISpriteTarget
{
    Sprite? Sprite { get; set; }
}
