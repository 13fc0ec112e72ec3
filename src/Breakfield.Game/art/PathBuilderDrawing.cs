using SkiaSharp;

namespace Breakfield.Art;

/// <summary>
/// Lets the painters hand a path builder straight to the canvas: the shape is taken as a path
/// for the one call and let go, so a builder can still be extended or painted again after.
/// </summary>
public static class PathBuilderDrawing
{
    public static void DrawPath(this SKCanvas canvas, SKPathBuilder builder, SKPaint paint)
    {
        using var path = builder.Snapshot();
        canvas.DrawPath(path, paint);
    }

    public static void ClipPath(this SKCanvas canvas, SKPathBuilder builder, SKClipOperation operation = SKClipOperation.Intersect, bool antialias = false)
    {
        using var path = builder.Snapshot();
        canvas.ClipPath(path, operation, antialias);
    }
}
