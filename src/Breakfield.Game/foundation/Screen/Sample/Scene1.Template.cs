/*
 * Builds the opening sample screen in code: a title, one centred note and the Scene1 component.
 * SampleScenes.Register passes this method on as the scene's template.
 */
using Breakfield.Engine.Core;

namespace Breakfield.Foundation;

public sealed partial class Scene1
{
    internal static SceneObject BuildTemplate(Runtime runtime)
    {
        var canvas = SampleLayout.Screen(runtime, nameof(Scene1), "Breakfield", "screen framework samples", SampleLayout.Cyan);
        var note = Engine.UI.UIBuilder.Label(canvas.Transform, "Note", "Scene 2 follows in a second", 30f, SampleLayout.Text);
        note.RectTransform.Place(new System.Numerics.Vector2(0.5f, 0.5f), System.Numerics.Vector2.Zero, new System.Numerics.Vector2(600f, 60f));
        canvas.Object.AddComponent<Scene1>();
        // Comes last, since enabling Scene1 starts its timer and hands over its hooks.
        canvas.Object.SetActive(true);
        return canvas.Object;
    }
}
