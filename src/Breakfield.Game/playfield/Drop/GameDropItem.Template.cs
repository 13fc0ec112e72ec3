/*
 * Builds the item drop's template: a round body with a pad sprite and, one sorting step above it,
 * the badge. The badge starts with the picture of item 1 only as a filler, because SetData loads
 * the real item's image.
 */
using Breakfield.Art;
using Breakfield.Engine.Core;

namespace Breakfield.Playfield;

public sealed partial class GameDropItem
{
    public const float COLLIDER_RADIUS = 0.3f;

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(GameDropItem), Build);

    private static SceneObject Build(Runtime runtime)
    {
        var obj = DropTemplates.DropRoot(runtime, nameof(GameDropItem), COLLIDER_RADIUS, out var body);
        var pad = DropTemplates.AddSprite(obj, "Pad", DropArt.ItemPad, DropTemplates.ORDER_ITEM_PAD);
        var item = DropTemplates.AddSprite(obj, "Item", ItemArt.PathOf(1), DropTemplates.ORDER_ITEM);
        obj.AddComponent(new GameDropItem { m_rigidBody = body, m_sprite = item, m_spritePad = pad });
        return obj;
    }
}
