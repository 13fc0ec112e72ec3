using System.Numerics;

namespace Breakfield.Engine.Rendering;

/// <summary>
/// What a camera sees in a window of a given size. The visible width is the reference width
/// (2 × half-height × 720 / 1280 world units); windows taller than the 720 × 1280 portrait reference
/// show more height, wider ones are pillar-boxed to the reference aspect.
/// </summary>
public readonly struct RenderView
{
    /// <summary>The portrait reference the game is laid out on.</summary>
    public const float ReferenceWidth = 720f, ReferenceHeight = 1280f;

    /// <summary>Canvas units (reference pixels) per world unit at the default half-height.</summary>
    public const float CanvasUnitsPerWorldUnit = 100f;

    public RenderView(Vector2 cameraPosition, float halfHeight, int screenWidth, int screenHeight)
    {
        if (!(halfHeight > 0f)) halfHeight = Camera.DefaultHalfHeight;
        screenWidth = Math.Max(1, screenWidth);
        screenHeight = Math.Max(1, screenHeight);
        CameraPosition = cameraPosition;
        ScreenWidth = screenWidth;
        ScreenHeight = screenHeight;
        float aspect = ReferenceWidth / ReferenceHeight;
        float vw = MathF.Min(screenWidth, screenHeight * aspect);
        Viewport = new ScreenRect((screenWidth - vw) * 0.5f, 0f, vw, screenHeight);
        PixelsPerUnit = vw / (halfHeight * 2f * aspect);
        var centre = new Vector2(screenWidth * 0.5f, screenHeight * 0.5f);
        WorldToScreenMatrix = Matrix3x2.CreateTranslation(-cameraPosition) * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit) * Matrix3x2.CreateTranslation(centre);
    }

    public Vector2 CameraPosition { get; }

    public int ScreenWidth { get; }

    public int ScreenHeight { get; }

    /// <summary>The part of the window drawn into (the pillar box cuts the rest).</summary>
    public ScreenRect Viewport { get; }

    /// <summary>Window pixels per world unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>Window pixels per canvas unit (reference pixel).</summary>
    public float PixelsPerCanvasUnit => Viewport.Width / ReferenceWidth;

    /// <summary>Half the visible height in world units (at least the camera's half-height).</summary>
    public float VisibleHalfHeight => ScreenHeight * 0.5f / PixelsPerUnit;

    public float VisibleHalfWidth => Viewport.Width * 0.5f / PixelsPerUnit;

    public Matrix3x2 WorldToScreenMatrix { get; }

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 screen) =>
        new(CameraPosition.X + (screen.X - ScreenWidth * 0.5f) / PixelsPerUnit, CameraPosition.Y - (screen.Y - ScreenHeight * 0.5f) / PixelsPerUnit);
}
