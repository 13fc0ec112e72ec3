using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;
using static Breakfield.Playfield.PlayfieldLayout;

namespace Breakfield.Playfield;

public sealed partial class WallManager
{
    public const string TemplateName = nameof(WallManager);
    public const int ORDER_WALL = 20;
    /// <summary>
    /// Just under the walls and over everything else that can stray above the field (meteors
    /// falling in, bricks dropping in, map objects, the backdrop): they pass under the heads-up bar.
    /// Balls, drops and the flights to the display draw higher and stay in front.
    /// </summary>
    public const int ORDER_TOP_COVER = ORDER_WALL - 1;
    /// <summary>How far the cover reaches above the top wall: past the view's top in any window.</summary>
    public const float TOP_COVER_HEIGHT = 8f;
    public const int ORDER_FLASH = 21;
    /// <summary>The walls' colliders are thick, so no fast ball can pass one in a step.</summary>
    private const float COLLIDER_THICKNESS = 1f;

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(TemplateName, Build);

    /// <summary>The walls, the dead line below the field and the red flash over it all.</summary>
    private static SceneObject Build(Runtime runtime)
    {
        var sprites = runtime.Resources.Assets<Sprite>();
        var root = new SceneObject(runtime, TemplateName);
        float height = FIELD_TOP + WALL_THICKNESS - WALL_BOTTOM;
        float midY = (FIELD_TOP + WALL_THICKNESS + WALL_BOTTOM) * 0.5f;
        var side = sprites.Load(FieldArt.WALL_SIDE);
        Wall(runtime, root, "WallLeft", new Vector2(-FIELD_HALF_WIDTH - COLLIDER_THICKNESS * 0.5f, midY), new Vector2(COLLIDER_THICKNESS, height),
            side, new Vector2(-FIELD_HALF_WIDTH - WALL_THICKNESS * 0.5f, midY), new Vector2(WALL_THICKNESS, height), false);
        Wall(runtime, root, "WallRight", new Vector2(FIELD_HALF_WIDTH + COLLIDER_THICKNESS * 0.5f, midY), new Vector2(COLLIDER_THICKNESS, height),
            side, new Vector2(FIELD_HALF_WIDTH + WALL_THICKNESS * 0.5f, midY), new Vector2(WALL_THICKNESS, height), true);
        Wall(runtime, root, "WallTop", new Vector2(0f, FIELD_TOP + COLLIDER_THICKNESS * 0.5f), new Vector2(VIEW_HALF_WIDTH * 2f + 2f * COLLIDER_THICKNESS, COLLIDER_THICKNESS),
            sprites.Load(FieldArt.WALL_TOP), new Vector2(0f, FIELD_TOP + WALL_THICKNESS * 0.5f), new Vector2(VIEW_HALF_WIDTH * 2f, WALL_THICKNESS), false);

        var cover = new SceneObject(runtime, "TopCover", root.Transform);
        cover.Transform.LocalPosition = new Vector3(0f, FIELD_TOP + WALL_THICKNESS + TOP_COVER_HEIGHT * 0.5f, 0f);
        var band = cover.AddComponent<SpriteRenderer>();
        band.Sprite = sprites.Load(FieldArt.TOP_COVER);
        band.DrawMode = SpriteDrawMode.Sliced;
        band.Size = new Vector2(VIEW_HALF_WIDTH * 4f, TOP_COVER_HEIGHT);
        band.SortingOrder = ORDER_TOP_COVER;

        var deadline = new SceneObject(runtime, "Deadline", root.Transform) { Layer = PhysicsLayers.Deadline };
        deadline.Transform.LocalPosition = new Vector3(0f, DEADLINE_Y - COLLIDER_THICKNESS * 0.5f, 0f);
        var line = deadline.AddComponent<BoxCollider>();
        line.Size = new Vector2(VIEW_HALF_WIDTH * 4f, COLLIDER_THICKNESS);
        line.IsTrigger = true;

        var flash = new SceneObject(runtime, "EndEffect", root.Transform);
        float bottom = -6.4f;
        flash.Transform.LocalPosition = new Vector3(0f, (FIELD_TOP + bottom) * 0.5f, -5f);
        var glow = flash.AddComponent<SpriteRenderer>();
        glow.Sprite = sprites.Load(FieldArt.WALL_FLASH);
        glow.DrawMode = SpriteDrawMode.Sliced;
        glow.Size = new Vector2(FIELD_HALF_WIDTH * 2f, FIELD_TOP - bottom);
        glow.SortingOrder = ORDER_FLASH;
        flash.SetActive(false);

        root.AddComponent(new WallManager { m_spriterRenderEndEffect = glow, m_spriteRendererTopCover = band });
        return root;
    }

    private static void Wall(Runtime runtime, SceneObject root, string name, Vector2 colliderCentre, Vector2 colliderSize, Sprite? sprite, Vector2 spriteCentre, Vector2 spriteSize, bool flipX)
    {
        var wall = new SceneObject(runtime, name, root.Transform) { Layer = PhysicsLayers.Wall };
        wall.Transform.LocalPosition = new Vector3(colliderCentre, 0f);
        wall.AddComponent<BoxCollider>().Size = colliderSize;
        var look = new SceneObject(runtime, name + "Sprite", wall.Transform);
        look.Transform.LocalPosition = new Vector3(spriteCentre - colliderCentre, 0f);
        var renderer = look.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.DrawMode = SpriteDrawMode.Tiled;
        renderer.Size = spriteSize;
        renderer.FlipX = flipX;
        renderer.SortingOrder = ORDER_WALL;
    }
}
