/*
 * Registers the builder for the mission icon: it loads the pictures that GetSprite chooses from,
 * then adds one renderer and one trail. What differs between missions is set later by SetData.
 */
using Breakfield.Art.Effects;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;

namespace Breakfield.Playfield;

public sealed partial class EffectGetTarget
{
    public const float ICON_SIZE = 0.5f;

    internal static void RegisterTemplate(Runtime runtime) =>
        EffectTemplates.Register<EffectGetTarget>(runtime, (obj, view) =>
        {
            view.m_spriteMithril = EffectTemplates.Sprite(runtime, EffectArt.Mithril);
            view.m_spriteDiamond = EffectTemplates.Sprite(runtime, EffectArt.Diamond);
            view.m_spriteMeteor = EffectTemplates.Sprite(runtime, EffectArt.Meteor);
            view.m_spriteTrash = EffectTemplates.Sprite(runtime, EffectArt.Trash);
            view.m_spriteSpacePieces = EffectTemplates.Sprite(runtime, EffectArt.SpacePieces);
            view.m_spriteRescue = EffectTemplates.Sprite(runtime, EffectArt.Rescue);
            // Mithril is only the first picture; SetData replaces it before each flight.
            view.m_spriteRenderMission = EffectTemplates.AddSprite(obj, "Picture", view.m_spriteMithril, ICON_SIZE, EffectTemplates.ORDER_FLIGHT + 1);
            var trail = obj.AddComponent<TrailRenderer>();
            trail.SortingOrder = EffectTemplates.ORDER_FLIGHT;
            // Width and time are read from the view's own fields, which SetData restores after
            // SetFlightProgress has shrunk them.
            trail.StartWidth = view.m_trailStartWidth;
            trail.Lifetime = view.m_trailTime;
            trail.StartColor = Color.FromHex("#FFD070").WithAlpha(0.9f);
            trail.EndColor = Color.FromHex("#FF3A20").WithAlpha(0f);
            // Off until SetData turns it on, which it does for a meteor alone.
            trail.Emitting = false;
            view.m_trailRenderer = trail;
        });
}
