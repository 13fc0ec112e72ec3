/*
 * Adds the ready screen's pictograms to the sprite store, on top of the shared popup set. Register
 * first makes sure the popup pieces exist, then leaves if the wheel is already known, and
 * otherwise registers one recipe per path. Icon wraps a painter that takes only a side length s,
 * so the drawing code works in fractions of a square and does not depend on the pixel size. Within
 * a painter the order of calls decides what covers what.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using SkiaSharp;


namespace Breakfield.Art.UI;

/// <summary>
/// The ready screen's own pictograms: the back arrow, the lucky wheel, the quest book, the
/// enhancement arrow, the hot-deal tag, the item crate of the item boost, the fever missile and
/// the red notice badge. The panels, buttons, gem and star come from <see cref="PopupArt"/>.
/// </summary>
public static class ReadyIconArt
{
    public const string BACK = "Image/UI/Icon/Back";
    public const string WHEEL = "Image/UI/Icon/Wheel";
    public const string QUEST = "Image/UI/Icon/Quest";
    public const string ENCHANT = "Image/UI/Icon/Enchant";
    public const string HOTDEAL = "Image/UI/Icon/HotDeal";
    public const string ITEM_BOX = "Image/UI/Icon/ItemBox";
    public const string FEVER = "Image/UI/Icon/Fever";
    public const string NOTICE = "Image/UI/Icon/Notice";

    /// <summary>
    /// Painters scale by the side they are given, stroke widths included, so changing this resizes
    /// the drawings without touching their coordinates.
    /// </summary>
    private const int SIZE = 64;

    public static void Register(Runtime runtime)
    {
        // Comes before the early return, so the popup pieces are ensured on every call; PopupArt
        // has its own check and returns quickly when they exist.
        PopupArt.Register(runtime);
        var sprites = runtime.Resources.Assets<Sprite>();
        // The wheel marks the set as registered. The back arrow could not serve, because its path
        // may already be taken by another screen while the remaining icons are still missing.
        if (sprites.Contains(WHEEL)) return;
        var atlas = runtime.Rendering.Atlas;
        // The settings and help screens paint their own arrow under the same path.
        if (!sprites.Contains(BACK)) atlas.Register(sprites, BACK, Icon(Back));
        atlas.Register(sprites, WHEEL, Icon(Wheel));
        atlas.Register(sprites, QUEST, Icon(Quest));
        atlas.Register(sprites, ENCHANT, Icon(Enchant));
        atlas.Register(sprites, HOTDEAL, Icon(HotDeal));
        atlas.Register(sprites, ITEM_BOX, Icon(ItemBox));
        atlas.Register(sprites, FEVER, Icon(Fever));
        // Bypasses Icon because the badge is 40 pixels, not 64; the lambda drops the height, as
        // Icon does.
        atlas.Register(sprites, NOTICE, new SpriteRecipe(40, 40, (c, w, h) => Notice(c, w)));
    }

    /// <summary>
    /// Passes only the width on, which loses nothing because the recipe is square.
    /// </summary>
    private static SpriteRecipe Icon(Action<SKCanvas, float> paint) => new(SIZE, SIZE, (c, w, h) => paint(c, w));

    private static void Back(SKCanvas c, float s)
    {
        using var paint = IconArt.Stroke(s * 0.12f);
        c.DrawLine(s * 0.24f, s * 0.5f, s * 0.78f, s * 0.5f, paint);
        // The path is left open on purpose of shape: two strokes meeting at the tip, with no line
        // joining their far ends.
        using var head = new SKPathBuilder();
        head.MoveTo(s * 0.48f, s * 0.24f);
        head.LineTo(s * 0.22f, s * 0.5f);
        head.LineTo(s * 0.48f, s * 0.76f);
        c.DrawPath(head, paint);
    }

    private static void Wheel(SKCanvas c, float s)
    {
        var centre = new SKPoint(s * 0.5f, s * 0.52f);
        float r = s * 0.36f;
        SKColor[] slices = { new(255, 90, 110), new(255, 205, 82), new(64, 214, 255), new(150, 220, 90) };
        var box = new SKRect(centre.X - r, centre.Y - r, centre.X + r, centre.Y + r);
        // Eight slices of 45 degrees fill the circle. The four colours go round twice, so slice i
        // matches the one opposite, i + 4, and no neighbours match, not even the last and the
        // first. A slice count that is not a multiple of four could break that.
        for (int i = 0; i < 8; i++)
        {
            using var slice = IconArt.Fill(slices[i % slices.Length]);
            // The true draws each arc as a wedge from the centre; false would fill only the sliver
            // between the arc and its chord.
            c.DrawArc(box, i * 45f, 45f, true, slice);
        }
        using var rim = IconArt.Stroke(s * 0.06f);
        c.DrawCircle(centre, r, rim);
        using var hub = IconArt.Fill();
        c.DrawCircle(centre, s * 0.07f, hub);
        // The pointer reaches down to 0.22s while the wheel's top is at 0.52 - 0.36 = 0.16s, so it
        // overlaps the rim and has to be drawn after it.
        using var pin = new SKPathBuilder();
        pin.MoveTo(s * 0.42f, s * 0.06f);
        pin.LineTo(s * 0.58f, s * 0.06f);
        pin.LineTo(s * 0.5f, s * 0.22f);
        pin.Close();
        c.DrawPath(pin, hub);
    }

    private static void Quest(SKCanvas c, float s)
    {
        using var cover = IconArt.Fill(new SKColor(255, 205, 82));
        c.DrawRoundRect(new SKRect(s * 0.2f, s * 0.14f, s * 0.8f, s * 0.86f), s * 0.06f, s * 0.06f, cover);
        using var page = IconArt.Fill(new SKColor(255, 248, 230));
        c.DrawRect(new SKRect(s * 0.3f, s * 0.22f, s * 0.74f, s * 0.78f), page);
        using var line = IconArt.Stroke(s * 0.05f, new SKColor(150, 100, 40));
        // Places the text lines at 0.36, 0.50 and 0.64 of the side, all within the page, which
        // ends at 0.78.
        for (int i = 0; i < 3; i++) c.DrawLine(s * 0.38f, s * (0.36f + i * 0.14f), s * 0.66f, s * (0.36f + i * 0.14f), line);
        using var check = IconArt.Stroke(s * 0.08f, new SKColor(60, 180, 90));
        c.DrawLine(s * 0.52f, s * 0.7f, s * 0.6f, s * 0.78f, check);
        // The long stroke ends at 0.82s, just past the cover's edge at 0.8s, so the tick stands
        // out over the book; it is drawn last for that reason.
        c.DrawLine(s * 0.6f, s * 0.78f, s * 0.82f, s * 0.56f, check);
    }

    private static void Enchant(SKCanvas c, float s)
    {
        using var arrow = IconArt.Fill(new SKColor(120, 240, 140));
        using var path = new SKPathBuilder();
        // The outline mirrors around x = 0.5: 0.84 pairs with 0.16 and 0.63 with 0.37. Change both
        // of a pair, or the arrow leans.
        path.MoveTo(s * 0.5f, s * 0.1f);
        path.LineTo(s * 0.84f, s * 0.46f);
        path.LineTo(s * 0.63f, s * 0.46f);
        path.LineTo(s * 0.63f, s * 0.88f);
        path.LineTo(s * 0.37f, s * 0.88f);
        path.LineTo(s * 0.37f, s * 0.46f);
        path.LineTo(s * 0.16f, s * 0.46f);
        path.Close();
        c.DrawPath(path, arrow);
        using var edge = IconArt.Stroke(s * 0.04f, new SKColor(20, 90, 40));
        c.DrawPath(path, edge);
    }

    private static void HotDeal(SKCanvas c, float s)
    {
        using var flame = IconArt.Fill();
        // The gradient is slightly shorter than the flame, which runs from 0.06s to 0.94s; Clamp
        // holds the end colours over the remaining tips.
        flame.Shader = SKShader.CreateLinearGradient(new SKPoint(0, s * 0.1f), new SKPoint(0, s * 0.9f),
            new[] { new SKColor(255, 230, 90), new SKColor(255, 90, 40) }, SKShaderTileMode.Clamp);
        using var path = new SKPathBuilder();
        path.MoveTo(s * 0.5f, s * 0.06f);
        path.CubicTo(s * 0.62f, s * 0.3f, s * 0.86f, s * 0.42f, s * 0.8f, s * 0.66f);
        path.CubicTo(s * 0.76f, s * 0.86f, s * 0.6f, s * 0.94f, s * 0.5f, s * 0.94f);
        path.CubicTo(s * 0.36f, s * 0.94f, s * 0.2f, s * 0.84f, s * 0.2f, s * 0.64f);
        // This curve and the next form the small left tongue: up to a point at (0.36, 0.26), then
        // down into a notch at (0.46, 0.46) before the main tip.
        path.CubicTo(s * 0.2f, s * 0.48f, s * 0.32f, s * 0.4f, s * 0.36f, s * 0.26f);
        path.CubicTo(s * 0.42f, s * 0.36f, s * 0.44f, s * 0.42f, s * 0.46f, s * 0.46f);
        path.CubicTo(s * 0.5f, s * 0.34f, s * 0.52f, s * 0.2f, s * 0.5f, s * 0.06f);
        path.Close();
        c.DrawPath(path, flame);
        // One stroke paint draws a percent sign: a slash and two circles, which come out as small
        // rings.
        using var mark = IconArt.Stroke(s * 0.06f, new SKColor(120, 20, 10));
        c.DrawLine(s * 0.6f, s * 0.56f, s * 0.4f, s * 0.84f, mark);
        c.DrawCircle(s * 0.41f, s * 0.6f, s * 0.04f, mark);
        c.DrawCircle(s * 0.59f, s * 0.8f, s * 0.04f, mark);
    }

    private static void ItemBox(SKCanvas c, float s)
    {
        using var body = IconArt.Fill(new SKColor(176, 136, 255));
        c.DrawRoundRect(new SKRect(s * 0.14f, s * 0.3f, s * 0.86f, s * 0.86f), s * 0.06f, s * 0.06f, body);
        using var lid = IconArt.Fill(new SKColor(210, 186, 255));
        c.DrawRoundRect(new SKRect(s * 0.1f, s * 0.2f, s * 0.9f, s * 0.38f), s * 0.05f, s * 0.05f, lid);
        using var band = IconArt.Fill(new SKColor(255, 205, 82));
        // Drawn after the box and lid because it runs across both, from the lid's top at 0.2s to
        // the box's bottom at 0.86s.
        c.DrawRect(new SKRect(s * 0.44f, s * 0.2f, s * 0.56f, s * 0.86f), band);
        using var bow = IconArt.Stroke(s * 0.06f, new SKColor(255, 205, 82));
        c.DrawOval(new SKRect(s * 0.28f, s * 0.06f, s * 0.5f, s * 0.22f), bow);
        c.DrawOval(new SKRect(s * 0.5f, s * 0.06f, s * 0.72f, s * 0.22f), bow);
    }

    private static void Fever(SKCanvas c, float s)
    {
        c.Save();
        // The missile is laid out upright, nose at the top, and this turns it clockwise about the
        // centre: the nose tip at (0.5, 0.04) lands near (0.83, 0.18), the upper right. Edit the
        // coordinates below as if it stood upright.
        c.RotateDegrees(45f, s * 0.5f, s * 0.5f);
        using var trail = IconArt.Fill(new SKColor(255, 150, 60));
        using var flame = new SKPathBuilder();
        flame.MoveTo(s * 0.4f, s * 0.74f);
        flame.LineTo(s * 0.5f, s * 0.98f);
        flame.LineTo(s * 0.6f, s * 0.74f);
        flame.Close();
        c.DrawPath(flame, trail);
        using var body = IconArt.Fill(new SKColor(230, 240, 255));
        // Covers the flat base of the flame, which starts at 0.74s, just above the body's end at
        // 0.76s. The nose drawn next covers the rounded top in turn.
        c.DrawRoundRect(new SKRect(s * 0.4f, s * 0.2f, s * 0.6f, s * 0.76f), s * 0.1f, s * 0.1f, body);
        using var nose = IconArt.Fill(new SKColor(255, 90, 110));
        using var tip = new SKPathBuilder();
        tip.MoveTo(s * 0.4f, s * 0.3f);
        tip.LineTo(s * 0.5f, s * 0.04f);
        tip.LineTo(s * 0.6f, s * 0.3f);
        tip.Close();
        c.DrawPath(tip, nose);
        using var fin = IconArt.Fill(new SKColor(64, 214, 255));
        c.DrawRect(new SKRect(s * 0.3f, s * 0.6f, s * 0.7f, s * 0.7f), fin);
        // Pairs with the Save above, so the rotation does not carry over to later drawing on the
        // same canvas.
        c.Restore();
    }

    private static void Notice(SKCanvas c, float s)
    {
        using var body = IconArt.Fill(new SKColor(240, 50, 70));
        c.DrawCircle(s * 0.5f, s * 0.5f, s * 0.46f, body);
        using var rim = IconArt.Stroke(s * 0.06f);
        // The ring's outer edge is 0.43 + 0.03 = 0.46 of the side, the same as the disc's radius,
        // so the two end flush. Changing the stroke width or either radius alone breaks that.
        c.DrawCircle(s * 0.5f, s * 0.5f, s * 0.43f, rim);
    }
}
