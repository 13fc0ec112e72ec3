/*
 * Builds the ship's template: a root with the kinematic body, the box collider and the
 * GameTrashSpaceship component, and two child sprites for shadow and hull. Moves act on the root,
 * so pictures and collider travel together.
 */
using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;

namespace Breakfield.Playfield;

public sealed partial class GameTrashSpaceship
{
    /// <summary>The ship flies over the bricks and the shots.</summary>
    public const int ORDER_SHADOW = 22;
    public const int ORDER_SHIP = 23;
    /// <summary>
    /// Twice the offset of the pollution shot's shadow, which makes the ship seem to fly higher.
    /// </summary>
    private static readonly Vector3 SHADOW_OFFSET = new(0.1f, -0.14f, 0f);
    private static readonly Vector2 COLLIDER_SIZE = new(1.1f, 0.5f);

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(GameTrashSpaceship), Build);

    // A kinematic body: it follows its moves and balls and missiles bounce off it.
    private static SceneObject Build(Runtime runtime)
    {
        var sprites = runtime.Resources.Assets<Sprite>();
        var obj = new SceneObject(runtime, nameof(GameTrashSpaceship)) { Layer = PhysicsLayers.TrashShip };
        var body = obj.AddComponent<RigidBody>();
        body.Kind = BodyKind.Kinematic;
        obj.AddComponent<BoxCollider>().Size = COLLIDER_SIZE;
        var shadow = new SceneObject(runtime, "Shadow", obj.Transform);
        shadow.Transform.LocalPosition = SHADOW_OFFSET;
        var shadowRenderer = shadow.AddComponent<SpriteRenderer>();
        shadowRenderer.Sprite = sprites.Load(PollutionArt.SHIP);
        // The shadow is the ship's own picture in black at 0.4 opacity, sorted one below the hull
        // and one above the shots' 21, so it falls on them too.
        shadowRenderer.Color = new Color(0f, 0f, 0f, 0.4f);
        shadowRenderer.SortingOrder = ORDER_SHADOW;
        var hull = new SceneObject(runtime, "Ship", obj.Transform);
        var renderer = hull.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprites.Load(PollutionArt.SHIP);
        renderer.SortingOrder = ORDER_SHIP;
        obj.AddComponent<GameTrashSpaceship>();
        return obj;
    }
}
