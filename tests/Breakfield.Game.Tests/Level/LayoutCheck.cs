using System.Numerics;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;

namespace Breakfield.Game.Tests.Level;

/// <summary>Where pieces of a screen stand in canvas units, to catch two of them drawn over each other.</summary>
internal static class LayoutCheck
{
    public static UIRect CanvasRect(RectTransform rt)
    {
        var r = rt.Rect;
        var a = rt.LocalToCanvas(new Vector2(r.X, r.Y));
        var b = rt.LocalToCanvas(new Vector2(r.XMax, r.YMax));
        return new UIRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }

    /// <summary>The part of a label's rectangle its one line of text covers (a line too long is shrunk or cut to the rectangle).</summary>
    public static UIRect InkRect(UIText text)
    {
        var box = CanvasRect(text.RectTransform);
        float width = MathF.Min(text.PreferredWidth * text.Transform.LossyScaleX(), box.Width);
        float x = text.Alignment switch
        {
            TextAlignment.UpperLeft or TextAlignment.MiddleLeft or TextAlignment.LowerLeft => box.X,
            TextAlignment.UpperRight or TextAlignment.MiddleRight or TextAlignment.LowerRight => box.XMax - width,
            _ => box.Center.X - width * 0.5f,
        };
        return box with { X = x, Width = width };
    }

    /// <summary>The colour an image's picture has at its middle, as painted (its tint not applied).</summary>
    public static Engine.Rendering.Color CentreColour(UIImage image)
    {
        var sprite = image.Sprite!;
        int x = sprite.Rect.X + sprite.Rect.Width / 2, y = sprite.Rect.Y + sprite.Rect.Height / 2;
        int i = (y * sprite.Texture.Width + x) * 4;
        var p = sprite.Texture.Pixels;
        return Engine.Rendering.Color.FromBytes(p[i], p[i + 1], p[i + 2], p[i + 3]);
    }

    public static bool Overlap(UIRect a, UIRect b) => a.Intersect(b) is { Width: > 0f, Height: > 0f };

    private static float LossyScaleX(this Engine.Core.Transform t)
    {
        float s = 1f;
        for (var p = t; p != null; p = p.Parent) s *= p.LocalScale.X;
        return s;
    }
}
