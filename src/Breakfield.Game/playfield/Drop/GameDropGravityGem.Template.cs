/*
 * Builds the thrown gem's template from the shared drop root and a single gem sprite, with no
 * shadow. SetData only gives the body a starting velocity, so the gravity scale set here is what
 * brings the gem back down.
 */
using Breakfield.Art;
using Breakfield.Engine.Core;

namespace Breakfield.Playfield;

public sealed partial class GameDropGravityGem
{
    /// <summary>The thrown gem falls under the world's full gravity.</summary>
    public const float GRAVITY_SCALE = 1f;

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(GameDropGravityGem), Build);

    private static SceneObject Build(Runtime runtime)
    {
        var obj = DropTemplates.DropRoot(runtime, nameof(GameDropGravityGem), GameDropGem.COLLIDER_RADIUS, out var body);
        body.GravityScale = GRAVITY_SCALE;
        var gem = DropTemplates.AddSprite(obj, "Gem", DropArt.Gem, DropTemplates.ORDER_GEM);
        obj.AddComponent(new GameDropGravityGem { m_rigidBody = body, m_sprite = gem });
        return obj;
    }
}
