/*
 * Builds the object trees for brick views in code. BuildBase creates the parts, stores them in the
 * fields of the view it is given, attaches that view to the outer object and returns the object.
 * The collider sits on the outer object and the pictures under the inner "Root", so the up-down
 * bump moves what is seen but not what is hit. Sizes set here are for one row; SetData later
 * adjusts them to the record through SetBlockSize. BuildSparkle adds a looping glitter under a
 * parent the caller chooses.
 */
using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.State;

namespace Breakfield.Playfield;

public abstract partial class GameBaseBlock
{
    /// <summary>Sorting orders of the field's layers of drawing, back to front.</summary>
    public const int ORDER_SHADOW = 1;
    public const int ORDER_BLOCK = 2;
    public const int ORDER_OVERLAY = 3;
    public const int ORDER_HP_BAR = 4;
    public const int ORDER_SPARKLE = 6;

    /// <summary>
    /// The bump rises 0.08 units by 0.24 * 0.4 = 0.096 seconds and is back at rest by 0.24.
    /// </summary>
    private const float UP_DOWN_HEIGHT = 0.08f;
    private const float UP_DOWN_TIME = 0.24f;

    /// <summary>
    /// The parts every brick view has: the root with its collider on the brick's layer, the
    /// animated inner root, the picture, the shadow and the pollution overlay.
    /// </summary>
    protected static SceneObject BuildBase<T>(Runtime runtime, T view, int layer, bool isKinematic) where T : GameBaseBlock
    {
        var sprites = runtime.Resources.Assets<Sprite>();
        var obj = new SceneObject(runtime, typeof(T).Name) { Layer = layer };
        // The body comes first, so the collider joins it rather than a static body of its own.
        if (isKinematic) obj.AddComponent<RigidBody>().Kind = BodyKind.Kinematic;
        view.m_collider = obj.AddComponent<BoxCollider>();
        view.m_collider.Size = new Vector2(MapGrid.BLOCK_SIZE_X, MapGrid.BLOCK_SIZE_Y);

        var block = new SceneObject(runtime, "Block", obj.Transform);
        view.m_transBlock = block.Transform;
        var root = new SceneObject(runtime, "Root", block.Transform);
        view.m_transRootBlock = root.Transform;
        view.m_animatorUpDown = root.AddComponent<ClipAnimator>();
        // The closing event looks the view up through the parents, because the animator sits two
        // levels below it. OnCompleteUpDownAnimator then switches the animator off and puts the
        // root back at zero.
        view.m_animatorUpDown.AddClip(new AnimationClip(UP_DOWN_CLIP)
            .Position("", ClipEase.EaseOut, (0f, Vector3.Zero), (UP_DOWN_TIME * 0.4f, new Vector3(0f, UP_DOWN_HEIGHT, 0f)), (UP_DOWN_TIME, Vector3.Zero))
            .Event(UP_DOWN_TIME, nameof(OnCompleteUpDownAnimator), static a => a.Object.GetComponentInParent<GameBaseBlock>()?.OnCompleteUpDownAnimator()));
        // Stays off until SetUpDownAnimate(true) starts a bump.
        view.m_animatorUpDown.Enabled = false;

        var picture = new SceneObject(runtime, "Sprite", root.Transform);
        view.m_spriteBlock = picture.AddComponent<SpriteRenderer>();
        view.m_spriteBlock.SortingOrder = ORDER_BLOCK;
        view.m_spriteBlock.DrawMode = SpriteDrawMode.Sliced;
        view.m_spriteBlock.Size = new Vector2(MapGrid.BLOCK_SIZE_X, MapGrid.BLOCK_SIZE_Y);

        var shadow = new SceneObject(runtime, "Shadow", root.Transform);
        view.m_spriteShadow = shadow.AddComponent<SpriteRenderer>();
        view.m_spriteShadow.Sprite = sprites.Load(BlockArt.SHADOW);
        // Kept ready for SetBlockSize, which swaps it in for two-row bricks and falls back to the
        // one-row shadow if this is null.
        view.m_shadowTall = sprites.Load(BlockArt.SHADOW_TALL);
        view.m_spriteShadow.SortingOrder = ORDER_SHADOW;

        // As a child of the picture, the overlay follows both its offset for tall bricks and the
        // bump. It stays hidden until SetPollution finds a polluted record.
        var pollution = new SceneObject(runtime, "Pollution", picture.Transform);
        var goo = pollution.AddComponent<SpriteRenderer>();
        goo.Sprite = sprites.Load(BlockArt.POLLUTION);
        goo.DrawMode = SpriteDrawMode.Sliced;
        goo.SortingOrder = ORDER_OVERLAY;
        view.m_objPollution = pollution;
        view.m_spritePollution = goo;
        pollution.SetActive(false);

        // The view joins after its collider, picture and animator fields are filled, so any
        // callback run on adding it finds them set.
        obj.AddComponent(view);
        // OnDisable calls m_light without a null check, so the light must be in place before the
        // view is first disabled.
        view.m_light = obj.AddComponent<GameBlockLight>();
        view.m_light.m_block = view;
        view.m_light.Enabled = false;
        return obj;
    }

    /// <summary>A slow glitter over the brick: white-cyan for gems, gold for wanted figures.</summary>
    protected static SceneObject BuildSparkle(Runtime runtime, Engine.Core.Transform parent, string name, Color start, Color end)
    {
        var obj = new SceneObject(runtime, name, parent);
        obj.Transform.LocalPosition = new Vector3(0f, 0f, -0.5f);
        var sparkle = obj.AddComponent<ParticleEmitter>();
        sparkle.Sprite = runtime.Resources.Assets<Sprite>().Load(BlockArt.SPARKLE);
        sparkle.SortingOrder = ORDER_SPARKLE;
        sparkle.Looping = true;
        sparkle.Duration = 1f;
        sparkle.Rate = 4f;
        sparkle.Radius = 0.3f;
        sparkle.MinSpeed = 0.02f;
        sparkle.MaxSpeed = 0.12f;
        sparkle.MinLifetime = 0.5f;
        sparkle.MaxLifetime = 0.9f;
        sparkle.MinSize = 0.07f;
        sparkle.MaxSize = 0.15f;
        sparkle.EndSizeFactor = 0.2f;
        sparkle.StartColor = start;
        sparkle.EndColor = end;
        // Four particles a second, living at most 0.9 seconds, leave about four alive at once,
        // well within this cap.
        sparkle.MaxParticles = 16;
        return obj;
    }
}
