using Breakfield.Engine.Rendering;

namespace Breakfield.Foundation;

/// <summary>Something drawn in one colour that a tween can set, such as a UI image.</summary>
public interface IColorTarget
{
    Color Color { get; set; }
}
