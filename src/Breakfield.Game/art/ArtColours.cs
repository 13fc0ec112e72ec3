using SkiaSharp;

namespace Breakfield.Art;

internal static class ArtColours
{
    /// <summary>The colour with its red, green and blue multiplied by f (above 1 lightens), alpha kept.</summary>
    public static SKColor Scale(SKColor c, float f) => new(
        (byte)Math.Clamp(c.Red * f, 0, 255), (byte)Math.Clamp(c.Green * f, 0, 255), (byte)Math.Clamp(c.Blue * f, 0, 255), c.Alpha);
}
