using System.Globalization;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.Scenes;

namespace Breakfield.Foundation;

/// <summary>
/// The frame-rate overlay: smoothed milliseconds a frame and frames a second in the top-left
/// corner, green above 40 fps, yellow above 20, else red. It survives scene loads.
/// </summary>
public sealed class FPSDisplay : Component, IScreenLayer
{
    private const float SMOOTHING = 0.1f;
    private const string FORMAT = "{0:0.0} ms ({1:0.} fps)";
    /// <summary>Above every canvas.</summary>
    private const int SCREEN_ORDER = 100000;
    private static readonly Color Good = new(0f, 1f, 0f);
    private static readonly Color Fair = new(1f, 0.92156863f, 0.015686275f);
    private static readonly Color Poor = new(1f, 0f, 0f);

    public float deltaTime;
    public int w, h;
    public TextSettings style;
    public UIRectPixels rect;

    private readonly TextLayout m_layout = new();
    private float m_shownMs = float.NaN, m_shownFps = float.NaN;
    private string m_label = string.Empty;

    /// <summary>The label rectangle in window pixels, from the top-left corner.</summary>
    public readonly record struct UIRectPixels(int X, int Y, int Width, int Height);

    int IScreenLayer.ScreenOrder => SCREEN_ORDER;

    bool IScreenLayer.IsVisible => IsActiveAndEnabled;

    protected override void Awake() => SceneManager.DontDestroyOnLoad(Object);

    protected override void Start()
    {
        w = Runtime.ScreenWidth;
        h = Runtime.ScreenHeight;
        rect = new UIRectPixels(0, 0, w, h * 2 / 100);
        style = new TextSettings { Alignment = TextAlignment.UpperLeft, FontSize = h * 3 / 100, Color = Color.White, RichText = false, Width = rect.Width, Height = rect.Height };
    }

    protected override void OnEnable() => Runtime.Rendering.AddScreenLayer(this);

    protected override void OnDisable() => Runtime.Rendering.RemoveScreenLayer(this);

    protected override void Update() => deltaTime += (Time.UnscaledDeltaTime - deltaTime) * SMOOTHING;

    /// <summary>The label as it reads now.</summary>
    public string GetLabel()
    {
        float ms = deltaTime * 1000f;
        float fps = 1f / deltaTime;
        // Formatted again only when what it shows changes, so a steady rate costs nothing.
        float shownMs = MathF.Round(ms, 1), shownFps = MathF.Round(fps);
        if (shownMs != m_shownMs || shownFps != m_shownFps)
        {
            (m_shownMs, m_shownFps) = (shownMs, shownFps);
            m_label = string.Format(CultureInfo.InvariantCulture, FORMAT, ms, fps);
        }
        return m_label;
    }

    public Color GetColor()
    {
        float fps = 1f / deltaTime;
        return fps > 40f ? Good : fps > 20f ? Fair : Poor;
    }

    void IScreenLayer.DrawScreen(DrawList list, in RenderView view)
    {
        if (!(deltaTime > 0f)) return;
        Runtime.Rendering.Text.Layout(GetLabel(), style, m_layout);
        var toScreen = Matrix3x2.CreateScale(1f, -1f) * Matrix3x2.CreateTranslation(rect.X, rect.Y);
        TextMesh.Emit(list, Runtime.Rendering.Text, m_layout, toScreen, 1f, GetColor());
    }
}
