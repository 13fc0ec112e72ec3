using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;

namespace Breakfield.Playfield;

public sealed partial class EffectGuidedMissile
{
    /// <summary>The burst reaches a little past a brick's centre: enough to find the target, rarely its neighbour.</summary>
    public const float BURST_RADIUS = 0.15f;

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(EffectGuidedMissile), Build);

    private static SceneObject Build(Runtime runtime)
    {
        var obj = new SceneObject(runtime, nameof(EffectGuidedMissile));
        // Moved by code: a kinematic body, so the burst's trigger has a body of its own to ride on.
        var body = obj.AddComponent<RigidBody>();
        body.Kind = BodyKind.Kinematic;
        var trail = obj.AddComponent<TrailRenderer>();
        trail.Lifetime = 0.35f;
        trail.StartWidth = 0.16f;
        trail.EndWidth = 0f;
        trail.StartColor = Color.FromHex("#FFD27A");
        trail.EndColor = Color.FromHex("#FF5A2A").WithAlpha(0f);
        trail.SortingOrder = DropTemplates.ORDER_MISSILE - 1;
        var glow = DropTemplates.AddSprite(obj, "Glow", DropArt.MissileGlow, DropTemplates.ORDER_MISSILE, new Vector3(0f, -0.12f, 0f));
        glow.Color = Color.White.WithAlpha(0.8f);
        DropTemplates.AddSprite(obj, "Sprite", DropArt.Missile, DropTemplates.ORDER_MISSILE + 1);

        var burst = new SceneObject(runtime, "Collider", obj.Transform) { Layer = PhysicsLayers.Guided };
        var circle = burst.AddComponent<CircleCollider>();
        circle.Radius = BURST_RADIUS;
        circle.IsTrigger = true;
        burst.SetActive(false);
        obj.AddComponent(new EffectGuidedMissile { m_objCollider = burst, m_trail = trail });
        return obj;
    }
}
