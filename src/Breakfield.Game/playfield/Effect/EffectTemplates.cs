/*
 * Registers the effect art first, then has each effect class add its own template. A class can do
 * that through the generic Register, as EffectScore does, passing a callback that fills in the new
 * view.
 */
using System.Numerics;
using Breakfield.Art.Effects;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;

namespace Breakfield.Playfield;

/// <summary>
/// Registers the art and the pooled templates of every effect view (each under its class name).
/// Effects draw above the play field: bursts, then the flights, then the wanted capture on top.
/// </summary>
public static class EffectTemplates
{
    public const int ORDER_BURST = 60;
    public const int ORDER_FLIGHT = 70;
    public const int ORDER_WANTED = 80;

    public static void Register(Runtime runtime)
    {
        EffectArt.Register(runtime);
        EffectBurst.RegisterTemplates(runtime);
        EffectScore.RegisterTemplate(runtime);
        EffectGetGem.RegisterTemplate(runtime);
        EffectGetItem.RegisterTemplate(runtime);
        EffectGetLife.RegisterTemplate(runtime);
        EffectGetTarget.RegisterTemplate(runtime);
        EffectGetWanted.RegisterTemplate(runtime);
    }

    /// <summary>
    /// The key is the bare class name without its namespace, so two effect classes of the same name
    /// would collide. The view is added before the callback runs, which lets the callback set its
    /// fields.
    /// </summary>
    internal static void Register<T>(Runtime runtime, Action<SceneObject, T> build) where T : Component, new() =>
        runtime.Resources.RegisterTemplate(typeof(T).Name, rt =>
        {
            var obj = new SceneObject(rt, typeof(T).Name);
            var view = obj.AddComponent<T>();
            build(obj, view);
            return obj;
        });

    internal static Sprite? Sprite(Runtime runtime, string path) => runtime.Resources.Assets<Sprite>().Load(path);

    internal static SpriteRenderer AddSprite(SceneObject parent, string name, Sprite? sprite, float size, int order)
    {
        var obj = new SceneObject(parent.Runtime, name, parent.Transform);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        // Width sets both axes, keeping the proportions: a 2 by 1 sprite at size 0.5 is scaled by
        // 0.25 and draws 0.5 by 0.25. A missing or zero-width sprite skips the division.
        if (sprite != null && sprite.Size.X > 0f) obj.Transform.LocalScale = new Vector3(size / sprite.Size.X, size / sprite.Size.X, 1f);
        return renderer;
    }
}
