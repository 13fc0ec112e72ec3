/*
 * Registers the builder for the flying life: an icon and a red trail whose alpha runs from 0.8
 * down to 0.
 */
using Breakfield.Art.Effects;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;

namespace Breakfield.Playfield;

public sealed partial class EffectGetLife
{
    public const float ICON_SIZE = 0.55f;

    internal static void RegisterTemplate(Runtime runtime) =>
        EffectTemplates.Register<EffectGetLife>(runtime, (obj, _) =>
        {
            EffectTemplates.AddSprite(obj, "Icon", EffectTemplates.Sprite(runtime, EffectArt.Life), ICON_SIZE, EffectTemplates.ORDER_FLIGHT + 1);
            // The trail goes on the effect's own object because SetData looks for it there; it
            // sorts one below the icon.
            var trail = obj.AddComponent<TrailRenderer>();
            trail.SortingOrder = EffectTemplates.ORDER_FLIGHT;
            trail.Lifetime = 0.18f;
            trail.StartWidth = 0.3f;
            trail.StartColor = Color.FromHex("#FF8FB0").WithAlpha(0.8f);
            trail.EndColor = Color.FromHex("#E01E50").WithAlpha(0f);
        });
}
