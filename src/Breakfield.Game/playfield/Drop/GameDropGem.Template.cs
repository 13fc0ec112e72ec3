/*
 * Builds the falling gem's template: DropRoot supplies the body and circle, two child sprites
 * supply the shadow and the gem, and the component receives direct references to them, so SetData
 * and ChangeColor need no lookups.
 */
using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;

namespace Breakfield.Playfield;

public sealed partial class GameDropGem
{
    /// <summary>
    /// GameDropGravityGem builds its circle from this same radius, so changing it alters both kinds
    /// of gem.
    /// </summary>
    public const float COLLIDER_RADIUS = 0.2f;

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(GameDropGem), Build);

    private static SceneObject Build(Runtime runtime)
    {
        var obj = DropTemplates.DropRoot(runtime, nameof(GameDropGem), COLLIDER_RADIUS, out var body);
        var shadow = DropTemplates.AddSprite(obj, "Shadow", DropArt.GemShadow, DropTemplates.ORDER_SHADOW, new Vector3(0.05f, -0.2f, 0f));
        var gem = DropTemplates.AddSprite(obj, "Gem", DropArt.Gem, DropTemplates.ORDER_GEM);
        obj.AddComponent(new GameDropGem { m_rigidBody = body, m_sprite = gem, m_spriteShadow = shadow, m_transGem = gem.Transform, m_transShadowGem = shadow.Transform });
        return obj;
    }
}
