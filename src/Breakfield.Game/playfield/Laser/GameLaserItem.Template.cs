using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;

namespace Breakfield.Playfield;

public sealed partial class GameLaserItem
{
    /// <summary>The beam above the bricks and under the walls (it runs behind the top wall); its charge and flare over the paddle.</summary>
    public const int ORDER_BEAM = 15, ORDER_LOOK = 38;

    /// <summary>
    /// The laser under a paddle: the controller with its beam object (hidden) on "laser", with a
    /// kinematic body of its own so its contacts never reach the paddle's.
    /// </summary>
    public static GameLaser Build(SceneObject paddle)
    {
        var runtime = paddle.Runtime;
        var sprites = runtime.Resources.Assets<Sprite>();
        var laserObj = new SceneObject(runtime, nameof(GameLaser), paddle.Transform);
        var beamObj = new SceneObject(runtime, nameof(GameLaserItem), laserObj.Transform) { Layer = PhysicsLayers.Laser };
        var body = beamObj.AddComponent<RigidBody>();
        body.Kind = BodyKind.Kinematic;
        var box = beamObj.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector2(WIDTH, 0f);

        var spriteObj = new SceneObject(runtime, "Sprite", beamObj.Transform);
        var beam = spriteObj.AddComponent<SpriteRenderer>();
        beam.Sprite = sprites.Load(DropArt.LaserBeam);
        beam.DrawMode = SpriteDrawMode.Tiled;
        beam.Size = new Vector2(WIDTH, 0f);
        beam.SortingOrder = ORDER_BEAM;
        // The beam's light runs upwards along it.
        var flow = spriteObj.AddComponent<ClipAnimator>();
        flow.AddClip(new AnimationClip("Flow", 0.12f) { Loop = true }.Alpha("", (0f, 1f), (0.06f, 0.8f), (0.12f, 1f)));
        flow.DefaultClip = "Flow";

        var head = DropTemplates.AddSprite(beamObj, "Head", DropArt.LaserHead, ORDER_LOOK);
        var ready = DropTemplates.AddSprite(beamObj, "Ready", DropArt.LaserReady, ORDER_LOOK, new Vector3(0f, 0.2f, 0f));
        var charge = ready.Object.AddComponent<ClipAnimator>();
        charge.AddClip(new AnimationClip("Charge", GameLaserItem.READY_TIME)
            .Scale("", (0f, new Vector3(1.6f, 1.6f, 1f)), (0.9f, new Vector3(0.55f, 0.55f, 1f)), (1f, new Vector3(0.7f, 0.7f, 1f)))
            .Rotation("", (0f, 0f), (1f, 270f))
            .Alpha("", (0f, 0.2f), (0.8f, 1f)));
        charge.DefaultClip = "Charge";
        var shot = DropTemplates.AddSprite(beamObj, "Shot", DropArt.LaserShot, ORDER_LOOK, new Vector3(0f, 0.1f, 0f));

        var item = beamObj.AddComponent(new GameLaserItem
        {
            m_transHead = head.Transform, m_collider = box, m_spriteLaser = beam, m_objReady = ready.Object, m_objShot = shot.Object,
        });
        beamObj.SetActive(false);
        return laserObj.AddComponent(new GameLaser { m_laserItem = item });
    }
}
