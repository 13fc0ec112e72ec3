using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering.Text;

namespace Breakfield.Foundation;

/// <summary>
/// A pixel outline for a world text. The engine's text draws its own outline (eight offset copies
/// of the glyphs), so this keeps that outline a fixed number of screen pixels wide and fades it
/// with the text.
/// </summary>
public sealed class TextMeshOutline : Component
{
    public float pixelSize = 1f;
    public Engine.Rendering.Color outlineColor = Engine.Rendering.Color.Black;
    public bool resolutionDependant;
    public int doubleResolution = 1024;
    public TextRenderer? textMesh;
    public bool isDead;

    protected override void Start() => textMesh ??= Object.GetComponent<TextRenderer>();

    protected override void LateUpdate()
    {
        if (isDead || textMesh == null) return;
        var view = Runtime.Rendering.CurrentView();
        float s = pixelSize;
        if (resolutionDependant && (view.ScreenWidth > doubleResolution || view.ScreenHeight > doubleResolution)) s *= 2f;
        var scale = Transform.LossyScale;
        float unitsPerPixel = 1f / (view.PixelsPerUnit * MathF.Max(MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)), 1e-6f));
        float alpha = textMesh.Color.A;
        outlineColor = outlineColor.WithAlpha(alpha * alpha);
        textMesh.Settings = textMesh.Settings with { OutlineColor = outlineColor, OutlineWidth = s * unitsPerPixel };
    }

    public void dead()
    {
        isDead = true;
        if (textMesh != null) textMesh.Settings = textMesh.Settings with { OutlineWidth = 0f };
        Enabled = false;
    }
}
