/*
 * Builds the template for a lightning bolt: a bolt picture, a spark over it and a small trigger
 * circle, driven by one short clip. RegisterTemplate hands Build to the runtime's resources under
 * the class name. The clip's closing event calls EndAnimation on the effect, so the length of the
 * clip sets how long a bolt lasts.
 */
using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;

namespace Breakfield.Playfield;

public sealed partial class EffectLightning
{
    public const int ORDER_BOLT = 60;
    /// <summary>How long a bolt shows: a flash, a flicker and a fade.</summary>
    public const float CLIP_LENGTH = 0.35f;

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(EffectLightning), Build);

    private static SceneObject Build(Runtime runtime)
    {
        var sprites = runtime.Resources.Assets<Sprite>();
        var obj = new SceneObject(runtime, nameof(EffectLightning));

        var bolt = new SceneObject(runtime, "Bolt", obj.Transform);
        var boltSprite = bolt.AddComponent<SpriteRenderer>();
        boltSprite.Sprite = sprites.Load(BallArt.Lightning);
        boltSprite.SortingOrder = ORDER_BOLT;

        var spark = new SceneObject(runtime, "Spark", obj.Transform);
        var sparkSprite = spark.AddComponent<SpriteRenderer>();
        sparkSprite.Sprite = sprites.Load(BallArt.LightningSpark);
        // One above the bolt, so 61 against 60, which draws the spark on top.
        sparkSprite.SortingOrder = ORDER_BOLT + 1;

        var hit = new SceneObject(runtime, "Collision", obj.Transform) { Layer = PhysicsLayers.Lightning };
        var collider = hit.AddComponent<CircleCollider>();
        collider.Radius = 0.12f;
        collider.IsTrigger = true;
        var strike = hit.AddComponent<LightningCollision>();
        // Starts inactive, so the trigger can touch nothing until it is switched on.
        hit.SetActive(false);

        // Created ahead of the clip because the end event below captures it.
        var effect = new EffectLightning { m_lightningCollision = strike, m_objBolt = bolt };
        var animator = obj.AddComponent<ClipAnimator>();
        // Tracks find their objects by name, so "Bolt" and "Spark" must match the children above.
        // The bolt dips to 0.45 alpha at 0.08 s, is full again at 0.14 s and gone at 0.35 s.
        animator.AddClip(new AnimationClip(CLIP_NAME, CLIP_LENGTH)
            .Alpha("Bolt", (0f, 1f), (0.08f, 0.45f), (0.14f, 1f), (CLIP_LENGTH, 0f))
            .Scale("Spark", (0f, new Vector3(0.5f)), (0.1f, new Vector3(1.3f)), (CLIP_LENGTH, new Vector3(0.2f)))
            .Event(CLIP_LENGTH, "End", _ => effect.EndAnimation()));
        animator.DefaultClip = CLIP_NAME;
        effect.m_animator = animator;
        // Added last, once its animator, bolt and collision fields are all filled.
        obj.AddComponent(effect);
        return obj;
    }
}
