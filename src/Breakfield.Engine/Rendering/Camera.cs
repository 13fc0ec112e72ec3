using System.Numerics;
using Breakfield.Engine.Core;

namespace Breakfield.Engine.Rendering;

/// <summary>
/// An orthographic camera looking down the z axis from its object's position. The first enabled
/// camera is the main one; with none, the view is centred on the origin at the default half-height.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Half the visible height over the portrait reference, in world units.</summary>
    public const float DefaultHalfHeight = 6.4f;

    private float m_halfHeight = DefaultHalfHeight;

    /// <summary>Half the height seen over the 720 × 1280 reference (taller windows see more).</summary>
    public float HalfHeight
    {
        get => m_halfHeight;
        set => m_halfHeight = value > 0f && float.IsFinite(value) ? value : DefaultHalfHeight;
    }

    /// <summary>The colour the frame is cleared to.</summary>
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>The view in the current window.</summary>
    public RenderView View
    {
        get
        {
            var p = Transform.Position;
            return new RenderView(new Vector2(p.X, p.Y), m_halfHeight, Runtime.ScreenWidth, Runtime.ScreenHeight);
        }
    }

    public Vector2 WorldToScreen(Vector3 world) => View.WorldToScreen(new Vector2(world.X, world.Y));

    /// <summary>The world point under a window pixel, at z 0.</summary>
    public Vector3 ScreenToWorld(Vector2 screen) => new(View.ScreenToWorld(screen), 0f);

    protected override void OnEnable() => Runtime.Rendering.AddCamera(this);

    protected override void OnDisable() => Runtime.Rendering.RemoveCamera(this);
}
