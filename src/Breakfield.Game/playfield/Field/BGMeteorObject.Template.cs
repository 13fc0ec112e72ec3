/*
 * Registers one builder for each number from 1 to count, and Build, when run, assembles a meteor
 * object: a renderer plus a component already holding its sprites. Rock kind and scale both follow
 * from the number alone, while the look shown is drawn later, by the meteor's own reset.
 */
using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;

namespace Breakfield.Playfield;

public sealed partial class BGMeteorObject
{
    /// <summary>Each numbered template is a different rock and size, with its own looks.</summary>
    private static readonly float[] s_scales = { 1.2f, 0.75f, 1f, 0.6f, 0.9f };

    public static void RegisterTemplates(Runtime runtime, int count)
    {
        for (int i = 1; i <= count; i++)
        {
            // A builder run after the loop needs its own copy; capturing i itself would give it
            // count + 1.
            int number = i;
            runtime.Resources.RegisterTemplate(string.Format(Background.METEOR_TEMPLATE_FORMAT, number), rt => Build(rt, number));
        }
    }

    private static SceneObject Build(Runtime runtime, int number)
    {
        var sprites = runtime.Resources.Assets<Sprite>();
        // Numbers past METEOR_KINDS wrap round to kind 1, as the scale does below: number 6 takes
        // s_scales[0], 1.2.
        int kind = (number - 1) % FieldArt.METEOR_KINDS + 1;
        var looks = new Sprite?[FieldArt.METEOR_LOOKS];
        for (int look = 0; look < looks.Length; look++) looks[look] = sprites.Load(FieldArt.GetMeteorPath(kind, look));
        var obj = new SceneObject(runtime, string.Format(Background.METEOR_TEMPLATE_FORMAT, number));
        float scale = s_scales[(number - 1) % s_scales.Length];
        obj.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.SortingOrder = Background.ORDER_METEOR;
        // The looks are set before the meteor wakes, so its first reset can choose one.
        obj.AddComponent(new BGMeteorObject { m_arraySprites = looks, m_spriteRendererMeteor = renderer });
        return obj;
    }

}
