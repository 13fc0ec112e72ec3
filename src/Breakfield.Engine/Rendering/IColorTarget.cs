namespace Breakfield.Engine.Rendering;

/// <summary>Something with a tint that clip animations and tweens can drive (renderers, UI graphics).</summary>
public interface IColorTarget
{
    Color Color { get; set; }
}
