using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;

namespace Breakfield.Foundation;

/// <summary>
/// Fits the portrait game to the screen: the visible width stays 7.2 units on screens taller than
/// 16:9, the visible height 12.8 units on the others. The engine's view grows in height on taller
/// windows by itself, so the camera keeps the reference half-height and the view follows the rule.
/// </summary>
public sealed class CameraRate : Component
{
    public const float BASE_RATE = 1.7777778f;
    public const float BASE_SIZE = 6.4f;

    /// <summary>Half the visible height for a screen of <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    public static float GetOrthographicSize(int width, int height)
    {
        float rate = (float)height / width;
        return rate > BASE_RATE ? rate / BASE_RATE * BASE_SIZE : BASE_SIZE;
    }

    protected override void Awake()
    {
        var camera = Object.GetComponent<Camera>();
        if (camera != null) camera.HalfHeight = BASE_SIZE;
    }
}
