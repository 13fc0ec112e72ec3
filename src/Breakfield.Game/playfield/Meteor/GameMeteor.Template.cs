using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;

namespace Breakfield.Playfield;

public sealed partial class GameMeteor
{
    /// <summary>Meteors fall in front of the bricks and behind the paddle.</summary>
    public const int ORDER_SHADOW = 7;
    public const int ORDER_METEOR = 8;
    /// <summary>The shadow sits a little down and to the right, as the bricks' do.</summary>
    private static readonly Vector3 SHADOW_OFFSET = new(0.06f, -0.08f, 0f);

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(GameMeteor), Build);

    // The body is kinematic: it falls at its set speed and a ball bounces off it without pushing it.
    private static SceneObject Build(Runtime runtime)
    {
        var sprites = runtime.Resources.Assets<Sprite>();
        var obj = new SceneObject(runtime, nameof(GameMeteor)) { Layer = PhysicsLayers.Meteor };
        var body = obj.AddComponent<RigidBody>();
        body.Kind = BodyKind.Kinematic;
        body.FixedRotation = true;
        var collider = obj.AddComponent<CircleCollider>();
        collider.Radius = 0.2f;

        var root = new SceneObject(runtime, "Root", obj.Transform);
        var shadow = new SceneObject(runtime, "Shadow", root.Transform);
        shadow.Transform.LocalPosition = SHADOW_OFFSET;
        var shadowRenderer = shadow.AddComponent<SpriteRenderer>();
        shadowRenderer.Sprite = sprites.Load(MeteorArt.SHADOW);
        shadowRenderer.SortingOrder = ORDER_SHADOW;
        var picture = new SceneObject(runtime, "Meteor", root.Transform);
        var meteorRenderer = picture.AddComponent<SpriteRenderer>();
        meteorRenderer.Sprite = sprites.Load(MeteorArt.METEOR);
        meteorRenderer.SortingOrder = ORDER_METEOR;

        obj.AddComponent(new GameMeteor
        {
            m_rigidbody = body,
            m_transRoot = root.Transform,
            m_collider = collider,
            m_spriteRenderMeteor = meteorRenderer,
            m_spriteRenderShadow = shadowRenderer,
        });
        return obj;
    }
}
