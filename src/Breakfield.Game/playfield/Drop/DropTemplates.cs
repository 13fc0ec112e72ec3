using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;

namespace Breakfield.Playfield;

/// <summary>
/// Registers the art and the pooled templates of the drops, the drop ship, the fever missile
/// (each under its class name). Drops draw above the bricks, the ship above the drops.
/// </summary>
public static class DropTemplates
{
    public const int ORDER_SHADOW = 40;
    public const int ORDER_GEM = 41;
    public const int ORDER_ITEM_PAD = 42;
    public const int ORDER_ITEM = 43;
    public const int ORDER_DROPSHIP = 50;
    public const int ORDER_MISSILE = 55;

    public static void Register(Runtime runtime)
    {
        ItemArt.Register(runtime);
        DropArt.Register(runtime);
        GameDropGem.RegisterTemplate(runtime);
        GameDropGravityGem.RegisterTemplate(runtime);
        GameDropItem.RegisterTemplate(runtime);
        GameDropship.RegisterTemplate(runtime);
        EffectGuidedMissile.RegisterTemplate(runtime);
        GameSpacePiece.RegisterTemplate(runtime);
    }

    /// <summary>A drop's root: a dynamic body on "drop" with a solid circle, turning never.</summary>
    internal static SceneObject DropRoot(Runtime runtime, string name, float radius, out RigidBody body)
    {
        var obj = new SceneObject(runtime, name) { Layer = PhysicsLayers.Drop };
        body = obj.AddComponent<RigidBody>();
        body.FixedRotation = true;
        obj.AddComponent<CircleCollider>().Radius = radius;
        return obj;
    }

    internal static SpriteRenderer AddSprite(SceneObject parent, string name, string path, int order, Vector3 localPos = default)
    {
        var obj = new SceneObject(parent.Runtime, name, parent.Transform);
        obj.Transform.LocalPosition = localPos;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = parent.Runtime.Resources.Assets<Sprite>().Load(path);
        renderer.SortingOrder = order;
        return renderer;
    }
}
