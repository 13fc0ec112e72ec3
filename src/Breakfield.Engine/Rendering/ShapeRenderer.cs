using System.Numerics;

namespace Breakfield.Engine.Rendering;

public enum ShapeKind
{
    Rectangle,
    Circle,
}

/// <summary>A flat filled shape in world units, centred on its object (test cards and debug views).</summary>
public sealed class ShapeRenderer : Renderer, IColorTarget
{
    public ShapeKind Kind { get; set; }

    /// <summary>Width and height; a circle uses the width as its diameter.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;

    protected internal override void Draw(DrawList list, in RenderView view)
    {
        var rendering = Runtime.Rendering;
        var sprite = Kind == ShapeKind.Circle ? rendering.CircleSprite : rendering.WhiteSprite;
        var size = Kind == ShapeKind.Circle ? new Vector2(Size.X, Size.X) : Size;
        var toScreen = Transform.WorldMatrix * view.WorldToScreenMatrix;
        // The white sprite's inner texels only, so filtering never reaches its gutter.
        SpriteMesh.Emit(list, sprite, SpriteDrawMode.Simple, -size * 0.5f, size * 0.5f, toScreen, Color);
    }
}
