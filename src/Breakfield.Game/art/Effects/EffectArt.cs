/*
 * Pairs each effect's resource path with a pixel size and a painter, and hands the pair to the
 * runtime's atlas as a recipe. Register is the entry point; the painters run later, when a sprite
 * is needed, so they must not rely on anything that changes after registration. Fill and Stroke
 * return a new paint that the caller must dispose, while Halo and Radial draw at once and dispose
 * their own.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using SkiaSharp;

namespace Breakfield.Art.Effects;

/// <summary>
/// The effects' painted sprites, registered by resource path and painted on first use. Particles
/// are white (or nearly) so each emitter tints them; icons carry their own colours and a soft glow
/// so they stand out on the dark space backdrop.
/// </summary>
public static partial class EffectArt
{
    public const string Spark = "Effect/Spark";
    public const string Star = "Effect/Star";
    public const string Shard = "Effect/Shard";
    public const string Ring = "Effect/Ring";
    public const string Puff = "Effect/Puff";
    public const string GemShard = "Effect/GemShard";
    public const string Life = "Effect/Life";
    public const string Mithril = "Effect/Mission/Mithril";
    public const string Diamond = "Effect/Mission/Diamond";
    public const string Meteor = "Effect/Mission/Meteor";
    public const string Trash = "Effect/Mission/Trash";
    public const string SpacePieces = "Effect/Mission/SpacePieces";
    public const string Rescue = "Effect/Mission/Rescue";
    public const string WantedPad = "Effect/Wanted/Pad";
    public const string WantedStamp = "Effect/Wanted/Stamp";
    /// <summary>The wanted aliens' portraits, by type 1 to 9.</summary>
    public const string WantedAvatarFormat = "Image/Wanted/Avata{0}";
    /// <summary>
    /// Inclusive upper bound of the portrait loop; raising it registers one more path and sends
    /// PaintWantedAvatar a number it must be able to draw.
    /// </summary>
    public const int WANTED_COUNT = 9;

    public static void Register(Runtime runtime)
    {
        var atlas = runtime.Rendering.Atlas;
        var sprites = runtime.Resources.Assets<Sprite>();
        void Add(string path, int w, int h, SpritePainter painter)
        {
            // A path that is already in the store keeps its sprite, so calling Register again
            // changes nothing.
            if (!sprites.Contains(path)) atlas.Register(sprites, path, new SpriteRecipe(w, h, painter));
        }

        Add(Spark, 32, 32, PaintSpark);
        Add(Star, 48, 48, PaintStar);
        Add(Shard, 24, 24, PaintShard);
        Add(Ring, 96, 96, PaintRing);
        Add(Puff, 64, 64, PaintPuff);
        Add(GemShard, 24, 32, PaintGemShard);
        Add(Life, 72, 72, PaintLife);
        Add(Mithril, 72, 72, PaintMithril);
        Add(Diamond, 72, 72, PaintDiamond);
        Add(Meteor, 72, 72, PaintMeteor);
        Add(Trash, 72, 72, PaintTrash);
        Add(SpacePieces, 72, 72, PaintSpacePieces);
        Add(Rescue, 72, 72, PaintRescue);
        Add(WantedPad, 160, 160, PaintWantedPad);
        Add(WantedStamp, 200, 200, PaintWantedStamp);
        for (int type = 1; type <= WANTED_COUNT; type++)
        {
            // The painter runs after the loop ends, and a for variable is shared by all its
            // passes. Without this copy each portrait would be painted with type 10.
            int kind = type;
            Add(string.Format(WantedAvatarFormat, type), 128, 128, (c, w, h) => PaintWantedAvatar(c, w, h, kind));
        }
    }

    private static SKPaint Fill(SKColor colour) => new() { IsAntialias = true, Color = colour };

    /// <summary>
    /// Round caps reach half the width past each end of an open line.
    /// </summary>
    private static SKPaint Stroke(SKColor colour, float width) => new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = colour, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>A soft halo behind an icon, so it reads on the dark field.</summary>
    private static void Halo(SKCanvas c, float x, float y, float radius, SKColor colour)
    {
        using var p = new SKPaint { IsAntialias = true };
        // WithAlpha replaces the colour's own alpha. The glow reaches zero exactly at the circle's
        // radius, so no hard rim shows.
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius,
            new[] { colour.WithAlpha(150), colour.WithAlpha(0) }, SKShaderTileMode.Clamp);
        c.DrawCircle(x, y, radius, p);
    }

    /// <summary>
    /// Null stops space the colours evenly; otherwise give one ascending stop from 0 to 1 per
    /// colour.
    /// </summary>
    private static void Radial(SKCanvas c, float x, float y, float radius, SKColor[] colours, float[]? stops = null)
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, colours, stops, SKShaderTileMode.Clamp);
        c.DrawCircle(x, y, radius, p);
    }
}
