using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;
using Breakfield.State;

namespace Breakfield.Playfield;

/// <summary>
/// A black hole: a picture over a trigger on the "blackhole" layer. The ball does the teleporting
/// itself when it enters the trigger.
/// </summary>
public sealed class GameBlackhole : GameUpDownObject
{
    /// <summary>The hole covers its cell and the one below; its centre sits between them.</summary>
    public const float CENTER_Y = -0.2f;
    public const float TRIGGER_RADIUS = 0.3f;

    public SpriteRenderer m_spriteRendererBlackhole = null!;
    public CircleCollider m_collider = null!;

    private BlackholeData? m_blackholeData;

    public BlackholeData? BlackholeData => m_blackholeData;

    public void SetData(BlackholeData blackholeData)
    {
        m_blackholeData = blackholeData;
        SetUpDownAnimate(false);
    }

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(GameBlackhole), Build);

    private static SceneObject Build(Runtime runtime)
    {
        var view = new GameBlackhole();
        var obj = BuildRoot(runtime, view, PhysicsLayers.Blackhole);
        view.m_collider = obj.AddComponent<CircleCollider>();
        view.m_collider.Radius = TRIGGER_RADIUS;
        view.m_collider.Offset = new Vector2(0f, CENTER_Y);
        view.m_collider.IsTrigger = true;
        var picture = new SceneObject(runtime, "Sprite", view.m_transRoot);
        picture.Transform.LocalPosition = new Vector3(0f, CENTER_Y, 0f);
        view.m_spriteRendererBlackhole = picture.AddComponent<SpriteRenderer>();
        view.m_spriteRendererBlackhole.Sprite = runtime.Resources.Assets<Sprite>().Load(ObjectArt.GetPath(BLACKHOLE_IMAGE));
        view.m_spriteRendererBlackhole.SortingOrder = GameBaseBlock.ORDER_BLOCK;
        return obj;
    }

    /// <summary>The object table's picture of the black hole, also the help book's.</summary>
    public const string BLACKHOLE_IMAGE = "Object_07";
}
