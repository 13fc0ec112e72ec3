/*
 * Makes ready-to-use UI objects under a given parent. Rect creates the child object, and Panel,
 * Fill, Label and Button each start from it, add their component and return that for further
 * setup. Panel and Button fetch their sprite through Stock, which registers both painted sprites
 * with the runtime's atlas before the first load. The Paint methods draw in white and greys, so
 * the colour set on the image supplies the hue.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Text;
using SkiaSharp;

namespace Breakfield.Engine.UI;

/// <summary>
/// Builds plain UI pieces in code (the engine's own overlays, the test card): rounded panels,
/// labels and buttons on the engine's two stock sprites, a white rounded tile and a glossy button,
/// both nine-sliced and tinted by colour.
/// </summary>
public static class UIBuilder
{
    public const string RoundedSprite = "Engine/UI/Rounded";
    public const string ButtonSprite = "Engine/UI/Button";

    /// <summary>The stock sprites, painted into the atlas on first use.</summary>
    public static Sprite? Stock(Runtime runtime, string path)
    {
        var sprites = runtime.Resources.Assets<Sprite>();
        // One key stands for both sprites, so they must be registered together; a stock sprite
        // added outside this block would need its own check.
        if (!sprites.Contains(RoundedSprite))
        {
            // The border must cover the painted corner: inset 1 plus radius 16 is 17, inside 18.
            // That leaves a 12-pixel middle (48 - 36) to stretch.
            runtime.Rendering.Atlas.Register(sprites, RoundedSprite, new SpriteRecipe(48, 48, PaintRounded) { Border = new Vector4(18, 18, 18, 18) });
            // Here the corner ends at 1 + 20 = 21, inside the border of 24, with 16 pixels left to
            // stretch.
            runtime.Rendering.Atlas.Register(sprites, ButtonSprite, new SpriteRecipe(64, 64, PaintButton) { Border = new Vector4(24, 24, 24, 24) });
        }
        return sprites.Load(path);
    }

    /// <summary>A rectangle object under a parent.</summary>
    public static RectTransform Rect(Transform parent, string name)
    {
        var obj = new SceneObject(parent.Object.Runtime, name, parent);
        return obj.AddComponent<RectTransform>();
    }

    /// <summary>A rounded panel in a colour.</summary>
    public static UIImage Panel(Transform parent, string name, Color colour)
    {
        var rt = Rect(parent, name);
        var image = rt.Object.AddComponent<UIImage>();
        image.Sprite = Stock(parent.Object.Runtime, RoundedSprite);
        image.DrawMode = SpriteDrawMode.Sliced;
        image.Color = colour;
        return image;
    }

    /// <summary>A flat rectangle in a colour (dimmers, strips).</summary>
    public static UIImage Fill(Transform parent, string name, Color colour)
    {
        // With no sprite set, UIImage draws the renderer's white sprite in simple mode, so Stock
        // isn't needed.
        var image = Rect(parent, name).Object.AddComponent<UIImage>();
        image.Color = colour;
        return image;
    }

    public static UIText Label(Transform parent, string name, string text, float fontSize, Color colour, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var label = Rect(parent, name).Object.AddComponent<UIText>();
        label.Settings = label.Settings with { FontSize = fontSize, Alignment = alignment, ShrinkToFit = true, MinFontSize = 8f, WordWrap = true };
        label.Color = colour;
        label.Text = text;
        return label;
    }

    /// <summary>A glossy button with a centred label stretched over it.</summary>
    public static UIButton Button(Transform parent, string name, string caption, Color colour, Action? onClick = null, float fontSize = 30f)
    {
        var rt = Rect(parent, name);
        var image = rt.Object.AddComponent<UIImage>();
        image.Sprite = Stock(parent.Object.Runtime, ButtonSprite);
        image.DrawMode = SpriteDrawMode.Sliced;
        image.Color = colour;
        var button = rt.Object.AddComponent<UIButton>();
        // The press tint reaches a graphic only if it is the selectable's target, so without this
        // the image would keep its plain colour.
        button.TargetGraphic = image;
        // The label is a child, yet a touch landing on it still presses the button, because the
        // dispatcher searches upwards from the graphic it hit.
        var label = Label(rt.Transform, "Label", caption, fontSize, Color.White);
        label.Settings = label.Settings with { OutlineWidth = 1.5f, OutlineColor = new Color(0f, 0f, 0f, 0.45f) };
        label.RectTransform.Stretch(8f);
        if (onClick != null) button.OnClick.AddListener(onClick);
        return button;
    }

    private static void PaintRounded(SKCanvas c, int w, int h)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        c.DrawRoundRect(new SKRect(1, 1, w - 1, h - 1), 16, 16, paint);
    }

    /// <summary>
    /// Paint order matters: the gloss lies over the gradient, and the rim goes last to darken the
    /// edge of both.
    /// </summary>
    private static void PaintButton(SKCanvas c, int w, int h)
    {
        var outer = new SKRect(1, 1, w - 1, h - 1);
        using (var body = new SKPaint { IsAntialias = true })
        {
            body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                new[] { new SKColor(255, 255, 255), new SKColor(196, 196, 205) }, SKShaderTileMode.Clamp);
            c.DrawRoundRect(outer, 20, 20, body);
        }
        using (var gloss = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 90) })
        {
            c.DrawRoundRect(new SKRect(5, 4, w - 5, h * 0.48f), 16, 16, gloss);
        }
        // The stroke is centred on a path inset by 2, so it covers 0.75 to 3.25 pixels from the
        // edge and isn't cut off by the bitmap.
        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 2.5f, Color = new SKColor(0, 0, 0, 70) };
        c.DrawRoundRect(new SKRect(2, 2, w - 2, h - 2), 19, 19, rim);
    }
}
