/*
 * Registers the sprites for falling items, the drop ship, missiles and the laser, and holds most
 * of their painters. Register pairs each path with a SpriteRecipe that carries the pixel size, the
 * density, sometimes a pivot, and a callback taking a canvas, w and h. The callbacks draw in
 * pixels with y pointing down, while pivots are fractions with y pointing up. Soft lights get
 * their paint from Radial. The painters share no mutable state, so they do not depend on the order
 * in which they run.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using SkiaSharp;


namespace Breakfield.Art;

/// <summary>
/// What falls and flies over the field: the faceted cyan gem and its shadow, the glowing pad
/// under a falling item badge, the drop ship, the fever missile with its glow, and the laser's
/// beam, tip, charge and muzzle flare.
/// </summary>
public static partial class DropArt
{
    /// <summary>
    /// These paths are the keys that Register both checks and registers under, so they have to
    /// differ from each other.
    /// </summary>
    public const string Gem = "Image/Drop/Gem";
    public const string GemShadow = "Image/Drop/GemShadow";
    public const string ItemPad = "Image/Drop/ItemPad";
    public const string Dropship = "Image/Drop/Dropship";
    public const string DropshipFlame = "Image/Drop/DropshipFlame";
    public const string Missile = "Image/Fever/Missile";
    public const string MissileGlow = "Image/Fever/MissileGlow";
    public const string LaserBeam = "Image/Laser/Beam";
    public const string LaserHead = "Image/Laser/Head";
    public const string LaserReady = "Image/Laser/Ready";
    public const string LaserShot = "Image/Laser/Shot";

    /// <summary>
    /// Pixels per world unit: the 320 by 150 px ship comes out 1.6 by 0.75 units at scale 1.
    /// Changing it resizes the sprites that use it, and PAINT_SCALE is derived from it too.
    /// </summary>
    private const float PPU = 200f;
    /// <summary>Gems are painted at this density: 0.43 units across at map scale 1.</summary>
    private const float GEM_PPU = 150f;
    /// <summary>The ship, its flames and the fever's missiles are drawn at scale 1 (a flame flickers a little over it).</summary>
    private static readonly float PAINT_SCALE = PlayPaint.ScaleFor(PPU);

    /// <summary>
    /// Can be called again on the same asset store, since paths already present are passed over.
    /// </summary>
    public static void Register(Runtime runtime)
    {
        var atlas = runtime.Rendering.Atlas;
        var sprites = runtime.Resources.Assets<Sprite>();
        void Add(string path, SpriteRecipe recipe)
        {
            // A sprite already stored under the path wins, and the recipe given here is then
            // ignored.
            if (!sprites.Contains(path)) atlas.Register(sprites, path, recipe);
        }

        // The lambda fits PaintGem to the callback's shape, passing the centre and 0.3w, which is
        // 19.2 for this 64 px canvas.
        Add(Gem, new SpriteRecipe(64, 64, (c, w, h) => BlockArt.PaintGem(c, w * 0.5f, h * 0.5f, w * 0.3f)) { PixelsPerUnit = GEM_PPU });
        Add(GemShadow, new SpriteRecipe(64, 32, PaintShadow) { PixelsPerUnit = GEM_PPU });
        // The pad takes its density from ItemArt, so it follows along if the items' pixels per
        // unit change.
        Add(ItemPad, new SpriteRecipe(128, 128, PaintItemPad) { PixelsPerUnit = ItemArt.PPU });
        Add(Dropship, new SpriteRecipe(320, 150, PaintDropship) { PixelsPerUnit = PPU, PaintScale = PAINT_SCALE });
        // Pivot y 1 is the top edge, so a flame scaled to flicker grows downwards and its root
        // stays put.
        Add(DropshipFlame, new SpriteRecipe(48, 64, PaintFlame) { PixelsPerUnit = PPU, PaintScale = PAINT_SCALE, Pivot = new Vector2(0.5f, 1f) });
        Add(Missile, new SpriteRecipe(36, 80, PaintMissile) { PixelsPerUnit = PPU, PaintScale = PAINT_SCALE });
        Add(MissileGlow, new SpriteRecipe(96, 96, PaintGlow) { PixelsPerUnit = PPU, PaintScale = PAINT_SCALE });
        // The beam tiles upwards from its foot, so it can be drawn at any length.
        Add(LaserBeam, new SpriteRecipe(64, 64, PaintBeam) { PixelsPerUnit = PPU, Pivot = new Vector2(0.5f, 0f) });
        Add(LaserHead, new SpriteRecipe(96, 96, PaintHead) { PixelsPerUnit = PPU });
        Add(LaserReady, new SpriteRecipe(128, 128, PaintReady) { PixelsPerUnit = PPU });
        // Pivot y 0.2 counts from the bottom and matches the flare's centre, which PaintShot puts
        // at 0.8h from the top. Change the two together or the flare leaves its anchor.
        Add(LaserShot, new SpriteRecipe(128, 96, PaintShot) { PixelsPerUnit = PPU, Pivot = new Vector2(0.5f, 0.2f) });
    }

    /// <summary>
    /// The caller owns the returned paint and must dispose it. Null stops spread the colours
    /// evenly, otherwise there must be one stop per colour. Clamp continues the last colour past r,
    /// which is why the callers end on alpha 0.
    /// </summary>
    private static SKPaint Radial(float x, float y, float r, SKColor[] colours, float[]? stops = null) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r, colours, stops, SKShaderTileMode.Clamp),
    };

    private static void PaintShadow(SKCanvas c, int w, int h)
    {
        using var p = Radial(w * 0.5f, h * 0.5f, w * 0.45f, new[] { new SKColor(0, 0, 10, 150), new SKColor(0, 0, 10, 0) });
        c.Save();
        // Squashes the circle about the canvas centre: 32 / 64 gives 0.5, so a radius of 28.8
        // becomes an ellipse of 28.8 by 14.4. Without the cast the integer division would give 0
        // and flatten the shadow to nothing.
        c.Scale(1f, (float)h / w, w * 0.5f, h * 0.5f);
        c.DrawCircle(w * 0.5f, h * 0.5f, w * 0.45f, p);
        c.Restore();
    }

    // A soft ring of light that makes a falling badge stand out from the bricks.
    private static void PaintItemPad(SKCanvas c, int w, int h)
    {
        float cx = w * 0.5f;
        // The first colour is clear and holds up to 0.55 of the radius, which leaves the middle
        // empty for the badge. At 128 px the light peaks at radius 46, right beside the ring drawn
        // at 47.4.
        using var halo = Radial(cx, cx, cx, new[] { new SKColor(255, 255, 255, 0), new SKColor(190, 240, 255, 120), new SKColor(120, 200, 255, 0) }, new[] { 0.55f, 0.72f, 1f });
        c.DrawCircle(cx, cx, cx, halo);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3f, Color = new SKColor(230, 250, 255, 200) };
        c.DrawCircle(cx, cx, cx * 0.74f, ring);
    }

    private static void PaintGlow(SKCanvas c, int w, int h)
    {
        // cx serves as the y centre too, so this painter needs a square canvas, as its 96 by 96
        // recipe gives it.
        float cx = w * 0.5f;
        using var p = Radial(cx, cx, cx, new[] { new SKColor(255, 250, 220, 255), new SKColor(255, 170, 60, 160), new SKColor(255, 90, 30, 0) }, new[] { 0f, 0.35f, 1f });
        c.DrawCircle(cx, cx, cx, p);
    }

    // A small homing rocket, nose up: gold body, red fins, a hot core at the tail.
    private static void PaintMissile(SKCanvas c, int w, int h)
    {
        float cx = w * 0.5f;
        using var fins = new SKPaint { IsAntialias = true, Color = new SKColor(0xE8, 0x3A, 0x4E) };
        using (var path = new SKPathBuilder())
        {
            // Each fin is a contour of three points left open, since a fill closes it by itself.
            // The inner corners at 0.16w from the centre lie under the hull, so the fins must be
            // drawn first. The outer tips stay 2 px inside the canvas.
            path.MoveTo(cx - w * 0.16f, h * 0.55f);
            path.LineTo(2, h * 0.86f);
            path.LineTo(cx - w * 0.16f, h * 0.8f);
            path.MoveTo(cx + w * 0.16f, h * 0.55f);
            path.LineTo(w - 2, h * 0.86f);
            path.LineTo(cx + w * 0.16f, h * 0.8f);
            c.DrawPath(path, fins);
        }
        using var body = new SKPaint { IsAntialias = true };
        // The shade runs only from left to right, light to dark, which makes the flat outline look
        // like a round tube.
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(cx - w * 0.2f, 0), new SKPoint(cx + w * 0.2f, 0),
            new[] { new SKColor(0xFF, 0xF0, 0xB0), new SKColor(0xFF, 0xB8, 0x30), new SKColor(0xA0, 0x5A, 0x10) }, SKShaderTileMode.Clamp);
        using (var hull = new SKPathBuilder())
        {
            hull.MoveTo(cx, 2);
            hull.CubicTo(cx + w * 0.24f, h * 0.16f, cx + w * 0.2f, h * 0.5f, cx + w * 0.18f, h * 0.84f);
            hull.LineTo(cx - w * 0.18f, h * 0.84f);
            hull.CubicTo(cx - w * 0.2f, h * 0.5f, cx - w * 0.24f, h * 0.16f, cx, 2);
            hull.Close();
            c.DrawPath(hull, body);
        }
        // At 36 by 80 px the core sits at y 72 with radius 10.8. It starts at 61.2, above the
        // hull's base at 67.2, and is drawn last so that it lights the tail.
        using var core = Radial(cx, h * 0.9f, w * 0.3f, new[] { SKColors.White, new SKColor(255, 160, 60, 0) });
        c.DrawCircle(cx, h * 0.9f, w * 0.3f, core);
    }

    // The beam: a white-hot core in a magenta-red glow, the same along its length so it tiles.
    private static void PaintBeam(SKCanvas c, int w, int h)
    {
        // Antialiasing is off so that the top and bottom rows keep full strength, as softened rows
        // would show as seams between tiles.
        using var p = new SKPaint { IsAntialias = false };
        // Colours and stops mirror each other around 0.5, and only x counts, so all rows are
        // equal. Keep it free of any change along y or the tiles will no longer join.
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, 0),
            new[] { new SKColor(255, 40, 110, 0), new SKColor(255, 60, 120, 170), new SKColor(255, 200, 230, 255), SKColors.White, new SKColor(255, 200, 230, 255), new SKColor(255, 60, 120, 170), new SKColor(255, 40, 110, 0) },
            new[] { 0f, 0.2f, 0.38f, 0.5f, 0.62f, 0.8f, 1f }, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, p);
    }

    private static void PaintHead(SKCanvas c, int w, int h)
    {
        float cx = w * 0.5f;
        using var p = Radial(cx, cx, cx, new[] { SKColors.White, new SKColor(255, 120, 170, 200), new SKColor(255, 40, 110, 0) }, new[] { 0f, 0.3f, 1f });
        c.DrawCircle(cx, cx, cx, p);
        using var ray = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3f, StrokeCap = SKStrokeCap.Round, Color = new SKColor(255, 255, 255, 200) };
        // The vertical ray spans 84 of 96 px and the level one 68, which gives an upright glint.
        // The round caps add 1.5 px at each end.
        c.DrawLine(cx, 6, cx, h - 6, ray);
        c.DrawLine(14, cx, w - 14, cx, ray);
    }

    // The charge: a bright orb inside two rings of gathering light.
    private static void PaintReady(SKCanvas c, int w, int h)
    {
        float cx = w * 0.5f;
        using var glow = Radial(cx, cx, cx, new[] { new SKColor(255, 240, 250, 255), new SKColor(255, 80, 150, 180), new SKColor(255, 40, 110, 0) }, new[] { 0f, 0.28f, 1f });
        c.DrawCircle(cx, cx, cx, glow);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3f, Color = new SKColor(255, 200, 230, 220) };
        // Dashes of 14 px with gaps of 10, measured along the circle. The effect stays on the
        // paint, so both rings below are dashed, and the larger one simply gets more dashes.
        ring.PathEffect = SKPathEffect.CreateDash(new[] { 14f, 10f }, 0f);
        c.DrawCircle(cx, cx, cx * 0.62f, ring);
        c.DrawCircle(cx, cx, cx * 0.86f, ring);
    }

    // The muzzle flare at the paddle while the beam is out.
    private static void PaintShot(SKCanvas c, int w, int h)
    {
        float cx = w * 0.5f, cy = h * 0.8f;
        using var flare = Radial(cx, cy, w * 0.5f, new[] { SKColors.White, new SKColor(255, 90, 150, 200), new SKColor(255, 40, 110, 0) }, new[] { 0f, 0.3f, 1f });
        // Save and Restore keep the squash to the flare alone. At 128 px wide it turns a radius of
        // 64 into 64 by 44.8, and the spike after it is drawn unscaled.
        c.Save();
        c.Scale(1f, 0.7f, cx, cy);
        c.DrawCircle(cx, cy, w * 0.5f, flare);
        c.Restore();
        using var spike = new SKPaint { IsAntialias = true };
        // The spike is white at the flare's centre and clear at the top edge. Its base is a fixed
        // 24 px wide, whatever the canvas size.
        spike.Shader = SKShader.CreateLinearGradient(new SKPoint(0, cy), new SKPoint(0, 0), new[] { SKColors.White, new SKColor(255, 120, 170, 0) }, SKShaderTileMode.Clamp);
        using var path = new SKPathBuilder();
        path.MoveTo(cx - 12, cy);
        path.LineTo(cx, 0);
        path.LineTo(cx + 12, cy);
        path.Close();
        c.DrawPath(path, spike);
    }
}
