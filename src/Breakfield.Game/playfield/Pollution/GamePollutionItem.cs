/*
 * Builds the shot's scene object and turns its picture in flight. Build makes a root with two
 * children showing the same sprite, the shadow and the picture, and hands their transforms to the
 * component. PollutionManager then moves the root and passes SetDirection to the flight routine as
 * its direction callback.
 */
using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Playfield;

/// <summary>One pollution shot of the trash ship, in flight towards its brick.</summary>
public sealed class GamePollutionItem : Component
{
    public const int ORDER_SHADOW = 20;
    public const int ORDER_SHOT = 21;
    private static readonly Vector3 SHADOW_OFFSET = new(0.05f, -0.07f, 0f);

    public SceneTransform m_transPollution = null!;
    public SceneTransform m_transPollutionShadow = null!;

    /// <summary>Points the picture and its shadow along the flight.</summary>
    public void SetDirection(Vector2 direction)
    {
        // Rotation 0 stands for flight straight up, hence the 90 subtracted: up gives 90 - 90 = 0,
        // right gives 0 - 90 = -90.
        float angle = MathF.Atan2(direction.Y, direction.X) * (180f / MathF.PI) - 90f;
        m_transPollution.LocalRotation = angle;
        // The children turn, not the root, so the shadow's offset stays to the lower right instead
        // of swinging round with the flight.
        m_transPollutionShadow.LocalRotation = angle;
    }

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(GamePollutionItem), Build);

    private static SceneObject Build(Runtime runtime)
    {
        var sprites = runtime.Resources.Assets<Sprite>();
        var obj = new SceneObject(runtime, nameof(GamePollutionItem));
        var shadow = new SceneObject(runtime, "Shadow", obj.Transform);
        shadow.Transform.LocalPosition = SHADOW_OFFSET;
        var shadowRenderer = shadow.AddComponent<SpriteRenderer>();
        shadowRenderer.Sprite = sprites.Load(PollutionArt.SHOT);
        shadowRenderer.Color = new Color(0f, 0f, 0f, 0.4f);
        shadowRenderer.SortingOrder = ORDER_SHADOW;
        var picture = new SceneObject(runtime, "Pollution", obj.Transform);
        var renderer = picture.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprites.Load(PollutionArt.SHOT);
        renderer.SortingOrder = ORDER_SHOT;
        obj.AddComponent(new GamePollutionItem { m_transPollution = picture.Transform, m_transPollutionShadow = shadow.Transform });
        return obj;
    }
}
