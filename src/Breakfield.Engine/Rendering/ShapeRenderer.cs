using System.Numerics;
using Breakfield.Engine.Core;

namespace Breakfield.Engine.Rendering;

public enum ShapeKind
{
    Rectangle,
    Circle,
}

/// <summary>A flat filled shape in world units, centred on its object (test cards and debug views).</summary>
public sealed class ShapeRenderer : Component
{
    public ShapeKind Kind { get; set; }

    /// <summary>Width and height; a circle uses the width as its diameter.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;

    public int SortingOrder { get; set; }
}
