/*
 * Gives the UI tests a running engine without a window, together with shortcuts for building
 * rectangles and simulating a pointer. Rect and Image place objects on the fixture's canvas or
 * under a given parent. Tap and Drag turn canvas points into window pixels and step the host, so
 * input is handled frame by frame.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.UI;

namespace Breakfield.Engine.Tests.UI;

/// <summary>A 720 × 1280 headless host with one canvas: canvas (0, 0) is window pixel (360, 640), one unit a pixel.</summary>
internal sealed class UIFixture : IDisposable
{
    public UIFixture()
    {
        // The host comes first, because the UI system and the canvas are both made from its
        // runtime.
        Host = new HeadlessHost();
        Ui = UISystem.Of(Host.Runtime);
        Canvas = UICanvas.Create(Host.Runtime);
    }

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    public UISystem Ui { get; }

    public UICanvas Canvas { get; }

    public RectTransform Rect(string name, Transform? parent, Vector2 position, Vector2 size)
    {
        var obj = new SceneObject(Runtime, name, parent ?? Canvas.Transform);
        var rt = obj.AddComponent<RectTransform>();
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return rt;
    }

    public UIImage Image(string name, Transform? parent, Vector2 position, Vector2 size)
    {
        var rt = Rect(name, parent, position, size);
        return rt.Object.AddComponent<UIImage>();
    }

    /// <summary>
    /// Canvas y grows upwards and window y downwards, hence the minus: (100, -150) becomes (460,
    /// 790). The constants hold only for the 720 × 1280 window.
    /// </summary>
    public static Vector2 Screen(Vector2 canvas) => new(360f + canvas.X, 640f - canvas.Y);

    public void Tap(Vector2 canvas)
    {
        Host.PointerDown(Screen(canvas));
        // Press and release fall in separate frames.
        Host.Step();
        Host.PointerUp(Screen(canvas));
        Host.Step();
    }

    /// <summary>Presses at a canvas point and drags by a canvas delta in steps, one frame each, then releases.</summary>
    public void Drag(Vector2 from, Vector2 delta, int steps = 10, bool release = true)
    {
        Host.PointerDown(Screen(from));
        Host.Step();
        // Counting from 1 to steps makes the last move land exactly on the end point, where the
        // release follows.
        for (int i = 1; i <= steps; i++)
        {
            Host.PointerMove(Screen(from + delta * i / steps));
            Host.Step();
        }
        if (!release) return;
        Host.PointerUp(Screen(from + delta));
        Host.Step();
    }

    public void Dispose() => Host.Dispose();
}
