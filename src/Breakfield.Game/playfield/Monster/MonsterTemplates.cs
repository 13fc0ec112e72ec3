/*
 * Registers a factory for each monster look, which builds the look's object tree. Register is the
 * entry: it puts in the art first, then the monster, missile and gate templates, then the looks.
 * Each builder makes a root with a "Sprite" child, hangs the pictures below that child, fills the
 * look's fields and attaches the look last. The two looks that open also get a ClipAnimator on the
 * sprite child; its clips find the moving parts by object name, and the open and close clips call
 * back into the look as they end.
 */
using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.State;

namespace Breakfield.Playfield;

/// <summary>Registers the monsters' art and their pooled templates: the monster, its seven looks, its missile and the gate.</summary>
public static class MonsterTemplates
{
    /// <summary>The fifth's shell halves swing open about their feet; the seventh's dome lifts.</summary>
    public const float OPEN_TIME = 0.35f;
    /// <summary>
    /// In degrees; the left hinge turns by +42 and the right by -42, so the halves part by 84 in
    /// all.
    /// </summary>
    public const float SHELL_OPEN_ANGLE = 42f;
    public const float DOME_LIFT = 0.2f;
    public const float WAIT_TIME = 1.2f;
    /// <summary>
    /// A quarter of the monster picture's size, turned from pixels into scene units: how far the
    /// centre of a shell half lies from the middle line before the gap is added.
    /// </summary>
    private const float SHELL_HALF_WIDTH = MonsterArt.MONSTER_SIZE / 4f / MonsterArt.PIXELS_PER_UNIT;
    private const float HINGE_Y = -0.35f;
    /// <summary>The closed halves leave a slit, so the core's eye shows between them.</summary>
    private const float SHELL_GAP = 0.03f;
    private const float DOME_Y = 0.22f;

    public static void Register(Runtime runtime)
    {
        MonsterArt.Register(runtime);
        GameMonster.RegisterTemplate(runtime);
        GameMonsterBullet.RegisterTemplate(runtime);
        GameMonsterGate.RegisterTemplate(runtime);
        var resources = runtime.Resources;
        resources.RegisterTemplate(nameof(MonterItem01), r => Plain<MonterItem01>(r, MONSTER_TYPE.MONSTER_01));
        resources.RegisterTemplate(nameof(MonterItem02), r => Plain<MonterItem02>(r, MONSTER_TYPE.MONSTER_02));
        resources.RegisterTemplate(nameof(MonterItem03), r => Plain<MonterItem03>(r, MONSTER_TYPE.MONSTER_03));
        resources.RegisterTemplate(nameof(MonterItem04), r => Plain<MonterItem04>(r, MONSTER_TYPE.MONSTER_04));
        // The fifth and seventh need builders of their own: MonterItemAnimated plays clips on
        // m_anim as early as SetData, and Plain leaves that field unset.
        resources.RegisterTemplate(nameof(MonterItem05), BuildShelled);
        resources.RegisterTemplate(nameof(MonterItem06), r => Plain<MonterItem06>(r, MONSTER_TYPE.MONSTER_06));
        resources.RegisterTemplate(nameof(MonterItem07), BuildSaucer);
    }

    /// <summary>
    /// Makes the two-level skeleton and points the look at the sprite child, which the look scales
    /// and turns while the root's own transform stays free for its owner. The look is not attached
    /// yet; the caller does that once the pictures are in place.
    /// </summary>
    private static (SceneObject Root, SceneObject Sprite) Root<T>(Runtime runtime, T look) where T : MonterItemBase
    {
        var obj = new SceneObject(runtime, typeof(T).Name);
        var sprite = new SceneObject(runtime, "Sprite", obj.Transform);
        look.m_transSprite = sprite.Transform;
        return (obj, sprite);
    }

    private static SpriteRenderer Picture(Runtime runtime, SceneObject parent, string name, string path, Vector3 position)
    {
        var obj = new SceneObject(runtime, name, parent.Transform);
        obj.Transform.LocalPosition = position;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = runtime.Resources.Assets<Sprite>().Load(path);
        return renderer;
    }

    private static SceneObject Plain<T>(Runtime runtime, MONSTER_TYPE type) where T : MonterItemBase, new()
    {
        var look = new T();
        var (obj, sprite) = Root(runtime, look);
        look.m_spriteRendererMonster = Picture(runtime, sprite, "Body", MonsterArt.Body(type), Vector3.Zero);
        look.m_arraySprites = new[] { look.m_spriteRendererMonster };
        look.m_arrayOrderOffsets = new[] { 0 };
        obj.AddComponent(look);
        return obj;
    }

    private static SceneObject BuildShelled(Runtime runtime)
    {
        var look = new MonterItem05();
        var (obj, sprite) = Root(runtime, look);
        look.m_spriteRendererMonster = Picture(runtime, sprite, "Body", MonsterArt.Body(MONSTER_TYPE.MONSTER_05), Vector3.Zero);
        var hingeLeft = new SceneObject(runtime, "HingeLeft", sprite.Transform);
        hingeLeft.Transform.LocalPosition = new Vector3(0f, HINGE_Y, 0f);
        var hingeRight = new SceneObject(runtime, "HingeRight", sprite.Transform);
        hingeRight.Transform.LocalPosition = new Vector3(0f, HINGE_Y, 0f);
        // The shell's y cancels the hinge's: -0.35 + 0.35 = 0, so a closed half is level with the
        // body yet turns about a point 0.35 below its centre. The gap is added on both sides,
        // which sets the halves 0.06 further apart.
        var left = Picture(runtime, hingeLeft, "Shell", MonsterArt.SHELL_LEFT, new Vector3(-SHELL_HALF_WIDTH - SHELL_GAP, -HINGE_Y, 0f));
        var right = Picture(runtime, hingeRight, "Shell", MonsterArt.SHELL_RIGHT, new Vector3(SHELL_HALF_WIDTH + SHELL_GAP, -HINGE_Y, 0f));
        look.m_arraySprites = new[] { look.m_spriteRendererMonster, left, right };
        // Runs parallel to m_arraySprites: SetData draws picture i of a body at ORDER_MONSTER plus
        // entry i, so both halves lie over the core. Reordering one array means reordering the
        // other.
        look.m_arrayOrderOffsets = new[] { 0, 1, 1 };
        look.m_anim = sprite.AddComponent<ClipAnimator>();
        // Starts and ends at 0 degrees, so the loop joins without a jump; the halves lean 4
        // degrees at 0.6 s.
        look.m_anim.AddClip(new AnimationClip(MonterItemAnimated.CLIP_WAIT, WAIT_TIME) { Loop = true }
            .Rotation("HingeLeft", (0f, 0f), (WAIT_TIME * 0.5f, 4f), (WAIT_TIME, 0f))
            .Rotation("HingeRight", (0f, 0f), (WAIT_TIME * 0.5f, -4f), (WAIT_TIME, 0f)));
        look.m_anim.AddClip(OpenClose(MonterItemAnimated.CLIP_OPEN, true)
            .Rotation("HingeLeft", (0f, 0f), (OPEN_TIME, SHELL_OPEN_ANGLE))
            .Rotation("HingeRight", (0f, 0f), (OPEN_TIME, -SHELL_OPEN_ANGLE)));
        // Runs the opening backwards, so its first angles must equal the last ones of the open
        // clip or the shell would jump.
        look.m_anim.AddClip(OpenClose(MonterItemAnimated.CLIP_CLOSE, false)
            .Rotation("HingeLeft", (0f, SHELL_OPEN_ANGLE), (OPEN_TIME, 0f))
            .Rotation("HingeRight", (0f, -SHELL_OPEN_ANGLE), (OPEN_TIME, 0f)));
        obj.AddComponent(look);
        return obj;
    }

    private static SceneObject BuildSaucer(Runtime runtime)
    {
        var look = new MonterItem07();
        var (obj, sprite) = Root(runtime, look);
        look.m_spriteRendererMonster = Picture(runtime, sprite, "Body", MonsterArt.Body(MONSTER_TYPE.MONSTER_07), Vector3.Zero);
        var dome = Picture(runtime, sprite, "Dome", MonsterArt.DOME, new Vector3(0f, DOME_Y, 0f));
        look.m_arraySprites = new[] { look.m_spriteRendererMonster, dome };
        look.m_arrayOrderOffsets = new[] { 0, 1 };
        look.m_anim = sprite.AddComponent<ClipAnimator>();
        var closed = new Vector3(0f, DOME_Y, 0f);
        var open = new Vector3(0f, DOME_Y + DOME_LIFT, 0f);
        // The dome bobs from 0.22 up to 0.235 at 0.6 s and back. It is a child of the sprite, so
        // it also follows the spin that MonterItem07 gives its parent.
        look.m_anim.AddClip(new AnimationClip(MonterItemAnimated.CLIP_WAIT, WAIT_TIME) { Loop = true }
            .Position("Dome", ClipEase.EaseInOut, (0f, closed), (WAIT_TIME * 0.5f, closed + new Vector3(0f, 0.015f, 0f)), (WAIT_TIME, closed)));
        look.m_anim.AddClip(OpenClose(MonterItemAnimated.CLIP_OPEN, true).Position("Dome", ClipEase.EaseOut, (0f, closed), (OPEN_TIME, open)));
        look.m_anim.AddClip(OpenClose(MonterItemAnimated.CLIP_CLOSE, false).Position("Dome", ClipEase.EaseIn, (0f, open), (OPEN_TIME, closed)));
        obj.AddComponent(look);
        return obj;
    }

    // The clip's last moment tells the look it is open (or closed again).
    private static AnimationClip OpenClose(string name, bool isOpen) => new AnimationClip(name, OPEN_TIME)
        .Event(OPEN_TIME, isOpen ? nameof(MonterItemAnimated.CallbackCompleteOpenAnimate) : nameof(MonterItemAnimated.CallbackCompleteCloseAnimate), isOpen
            ? static a => a.Object.GetComponentInParent<MonterItemAnimated>()?.CallbackCompleteOpenAnimate()
            : static a => a.Object.GetComponentInParent<MonterItemAnimated>()?.CallbackCompleteCloseAnimate());
}
