/*
 * Assembles the backdrop tree: a root holding the sky sprite, one scaled anchor for the planet and
 * one for each entry of METEOR_ANCHOR_Y. RegisterTemplate also registers the planet and meteor
 * templates, but Build creates neither object; it hands the empty anchors to the Background
 * component, whose Start fills them.
 */
using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;

namespace Breakfield.Playfield;

public sealed partial class Background
{
    public const string TemplateName = nameof(Background);
    public const int ORDER_BACKDROP = -100;
    public const int ORDER_PLANET = -90;
    public const int ORDER_METEOR = -80;
    /// <summary>Anchors shrink the drift's ±8 local units to just past the view's edges.</summary>
    private const float PLANET_ANCHOR_SCALE = 0.62f;
    private const float METEOR_ANCHOR_SCALE = 0.5f;
    /// <summary>
    /// Each entry makes one anchor and one meteor template, so adding a height here adds a meteor.
    /// </summary>
    private static readonly float[] METEOR_ANCHOR_Y = { 4.3f, 1.9f, -0.2f, -2.5f, -4.6f };
    private const float PLANET_ANCHOR_Y = 2.4f;

    /// <summary>The backdrop and its drifting objects' templates.</summary>
    public static void RegisterTemplate(Runtime runtime)
    {
        runtime.Resources.RegisterTemplate(TemplateName, Build);
        BGPlanetObject.RegisterTemplate(runtime);
        BGMeteorObject.RegisterTemplates(runtime, METEOR_ANCHOR_Y.Length);
    }

    private static SceneObject Build(Runtime runtime)
    {
        var root = new SceneObject(runtime, TemplateName);
        root.Transform.LocalPosition = new Vector3(0f, 0f, 50f);
        var sky = new SceneObject(runtime, "Backdrop", root.Transform);
        var backdrop = sky.AddComponent<SpriteRenderer>();
        backdrop.Sprite = runtime.Resources.Assets<Sprite>().Load(FieldArt.BACKDROP);
        backdrop.SortingOrder = ORDER_BACKDROP;

        var planet = new SceneObject(runtime, "RootPlanet", root.Transform);
        planet.Transform.LocalPosition = new Vector3(0f, PLANET_ANCHOR_Y, 0f);
        // The scale shrinks the path as well as the sprite: 8 local units become 4.96, past the
        // view's half width of 3.6.
        planet.Transform.LocalScale = new Vector3(PLANET_ANCHOR_SCALE, PLANET_ANCHOR_SCALE, 1f);
        var anchors = new Engine.Core.Transform[METEOR_ANCHOR_Y.Length];
        for (int i = 0; i < anchors.Length; i++)
        {
            var anchor = new SceneObject(runtime, "RootMeteor" + (i + 1), root.Transform);
            anchor.Transform.LocalPosition = new Vector3(0f, METEOR_ANCHOR_Y[i], 0f);
            anchor.Transform.LocalScale = new Vector3(METEOR_ANCHOR_SCALE, METEOR_ANCHOR_SCALE, 1f);
            anchors[i] = anchor.Transform;
        }
        // The anchors are set before the component is added, so they are in place when Start reads
        // them.
        root.AddComponent(new Background { m_transRootPlanet = planet.Transform, m_arrayTransMeteors = anchors });
        return root;
    }
}
