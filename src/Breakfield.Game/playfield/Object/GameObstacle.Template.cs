/*
 * Assembles an obstacle object under the class's template name: a polygon collider on the root,
 * with picture and shadow sprites beneath m_transRoot. The sprites stay without an image until
 * SetData supplies one, along with their positions.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;

namespace Breakfield.Playfield;

public sealed partial class GameObstacle
{
    /// <summary>
    /// Shifts the shadow right and down from the picture; SetData adds it to the picture's own y.
    /// </summary>
    private static readonly Vector2 SHADOW_OFFSET = new(0.06f, -0.06f);

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(GameObstacle), Build);

    private static SceneObject Build(Runtime runtime)
    {
        var view = new GameObstacle();
        var obj = BuildRoot(runtime, view, PhysicsLayers.Obstacle);
        view.m_polygonCollider = obj.AddComponent<PolygonCollider>();
        // A provisional outline; SetData replaces it with the one for the obstacle's type.
        view.m_polygonCollider.SetPoints(view.m_arrayWarning);

        var picture = new SceneObject(runtime, "Sprite", view.m_transRoot);
        view.m_spriterRendererObstacle = picture.AddComponent<SpriteRenderer>();
        view.m_spriterRendererObstacle.SortingOrder = GameBaseBlock.ORDER_BLOCK;
        var shadow = new SceneObject(runtime, "Shadow", view.m_transRoot);
        view.m_spriterRendererShadow = shadow.AddComponent<SpriteRenderer>();
        view.m_spriterRendererShadow.SortingOrder = GameBaseBlock.ORDER_SHADOW;
        // The picture's own outline, darkened, makes the shadow.
        view.m_spriterRendererShadow.Color = new Color(0f, 0f, 0f, 0.45f);
        return obj;
    }
}
