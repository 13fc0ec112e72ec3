/*
 * Registers the planet's builder under its class name; Build makes one object with a sprite
 * renderer, sorted between backdrop and meteors, and the component that moves it.
 */
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;

namespace Breakfield.Playfield;

public sealed partial class BGPlanetObject
{
    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(BGPlanetObject), Build);

    private static SceneObject Build(Runtime runtime)
    {
        var obj = new SceneObject(runtime, nameof(BGPlanetObject));
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = runtime.Resources.Assets<Sprite>().Load(FieldArt.PLANET);
        renderer.SortingOrder = Background.ORDER_PLANET;
        obj.AddComponent<BGPlanetObject>();
        return obj;
    }
}
