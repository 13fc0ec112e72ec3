using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;

namespace Breakfield.Engine.UI;

/// <summary>
/// A screen-space canvas drawn over the world. It lays its tree out over the 720 × 1280 portrait
/// reference scaled to the window: always 720 units wide; a taller window gives more height, a wider
/// one is pillar-boxed (1280 high). Canvas units are y up with the origin at the canvas centre; 100
/// canvas units make one world unit. Canvases draw and take touches in <see cref="SortOrder"/> order.
/// Put it on a root object; the object also gets the root <see cref="RectTransform"/>.
/// </summary>
public sealed class UICanvas : Component, IScreenLayer
{
    public const float ReferenceWidth = 720f;
    public const float ReferenceHeight = 1280f;
    public const float UnitsPerWorldUnit = 100f;

    private int m_sortOrder;

    /// <summary>Higher canvases draw above and take touches before lower ones.</summary>
    public int SortOrder
    {
        get => m_sortOrder;
        set { m_sortOrder = value; UISystem.Of(Runtime).MarkLayoutDirty(); }
    }

    public RectTransform RectTransform { get; private set; } = null!;

    /// <summary>Window pixels per canvas unit.</summary>
    public float ScaleFactor => ScaleFor(Runtime.ScreenWidth, Runtime.ScreenHeight);

    /// <summary>The canvas size in canvas units for the current window.</summary>
    public Vector2 Size => SizeFor(Runtime.ScreenWidth, Runtime.ScreenHeight);

    // Settled draw order of this canvas (graphics, depth first in sibling order), rebuilt at each settle,
    // and the same order with the masks' clip pushes and pops for drawing.
    internal readonly List<UIGraphic> Graphics = new();
    internal readonly List<DrawStep> Steps = new();

    internal readonly record struct DrawStep(UIGraphic? Graphic, UIRectMask? PushMask);

    int IScreenLayer.ScreenOrder => m_sortOrder;

    bool IScreenLayer.IsVisible => IsActiveAndEnabled;

    /// <summary>Canvas units (y up, centre origin) to window pixels for a view.</summary>
    public static Matrix3x2 CanvasToScreenMatrix(in RenderView view)
    {
        float s = view.PixelsPerCanvasUnit;
        return Matrix3x2.CreateScale(s, -s) * Matrix3x2.CreateTranslation(view.ScreenWidth * 0.5f, view.ScreenHeight * 0.5f);
    }

    void IScreenLayer.DrawScreen(DrawList list, in RenderView view)
    {
        UISystem.Of(Runtime).EnsureSettled();
        var toScreen = CanvasToScreenMatrix(view);
        float s = view.PixelsPerCanvasUnit;
        for (int i = 0; i < Steps.Count; i++)
        {
            var step = Steps[i];
            if (step.Graphic != null)
            {
                if (step.Graphic.IsActiveAndEnabled) step.Graphic.Draw(list, step.Graphic.Transform.WorldMatrix * toScreen, s);
            }
            else if (step.PushMask != null)
            {
                var r = step.PushMask.CanvasRect;
                var a = Vector2.Transform(new Vector2(r.X, r.YMax), toScreen);
                list.PushClip(new ScreenRect(a.X, a.Y, r.Width * s, r.Height * s));
            }
            else list.PopClip();
        }
    }

    public static float ScaleFor(int screenWidth, int screenHeight) =>
        MathF.Max(1e-4f, MathF.Min(screenWidth / ReferenceWidth, screenHeight / ReferenceHeight));

    public static Vector2 SizeFor(int screenWidth, int screenHeight) =>
        new(ReferenceWidth, MathF.Max(1f, screenHeight) / ScaleFor(screenWidth, screenHeight));

    /// <summary>A window pixel (y down) in canvas units (y up, centre origin).</summary>
    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        float s = ScaleFactor;
        return new Vector2((screen.X - Runtime.ScreenWidth * 0.5f) / s, (Runtime.ScreenHeight * 0.5f - screen.Y) / s);
    }

    /// <summary>A canvas point in window pixels.</summary>
    public Vector2 CanvasToScreen(Vector2 canvas)
    {
        float s = ScaleFactor;
        return new Vector2(Runtime.ScreenWidth * 0.5f + canvas.X * s, Runtime.ScreenHeight * 0.5f - canvas.Y * s);
    }

    /// <summary>A canvas point in world units through the main camera (the heads-up display to the play field).</summary>
    public Vector2 CanvasToWorld(Vector2 canvas) => Runtime.Rendering.CurrentView().ScreenToWorld(CanvasToScreen(canvas));

    /// <summary>A world point in canvas units through the main camera (the play field to the heads-up display).</summary>
    public Vector2 WorldToCanvas(Vector2 world) => ScreenToCanvas(Runtime.Rendering.CurrentView().WorldToScreen(world));

    /// <summary>A canvas point in world units, for a camera centred at <paramref name="cameraCentre"/>.</summary>
    public static Vector2 CanvasToWorld(Vector2 canvas, Vector2 cameraCentre = default) => cameraCentre + canvas / UnitsPerWorldUnit;

    /// <summary>A world point in canvas units, for a camera centred at <paramref name="cameraCentre"/>.</summary>
    public static Vector2 WorldToCanvas(Vector2 world, Vector2 cameraCentre = default) => (world - cameraCentre) * UnitsPerWorldUnit;

    /// <summary>Makes a root object with a canvas on it.</summary>
    public static UICanvas Create(Runtime runtime, string name = "Canvas", int sortOrder = 0)
    {
        var obj = new SceneObject(runtime, name);
        var canvas = obj.AddComponent<UICanvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    protected override void Awake()
    {
        RectTransform = Object.GetComponent<RectTransform>() ?? Object.AddComponent<RectTransform>();
    }

    protected override void OnEnable()
    {
        UISystem.Of(Runtime).AddCanvas(this);
        Runtime.Rendering.AddScreenLayer(this);
    }

    protected override void OnDisable()
    {
        UISystem.Of(Runtime).RemoveCanvas(this);
        Runtime.Rendering.RemoveScreenLayer(this);
    }
}
