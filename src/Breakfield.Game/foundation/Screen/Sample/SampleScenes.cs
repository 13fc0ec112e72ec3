using Breakfield.Engine.Core;

namespace Breakfield.Foundation;

/// <summary>
/// The screen framework's own demonstration: four sample scenes and two popups that show how
/// scenes and popups are written. Nothing in the game opens them; the program's
/// <c>--scene NAME</c> starts one.
/// </summary>
public static class SampleScenes
{
    public const string OPTION = "scene";

    private static readonly Type[] s_scenes = { typeof(Scene1), typeof(Scene2), typeof(Scene3), typeof(Scene4) };

    /// <summary>The scene names the option takes.</summary>
    public static IEnumerable<string> Names => s_scenes.Select(t => SceneName.Of(t)!);

    public static void Register(Runtime runtime)
    {
        SceneBase.Register<Scene1>(runtime, Scene1.BuildTemplate);
        SceneBase.Register<Scene2>(runtime, Scene2.BuildTemplate);
        SceneBase.Register<Scene3>(runtime, Scene3.BuildTemplate);
        SceneBase.Register<Scene4>(runtime, Scene4.BuildTemplate);
        UIPopup1.RegisterTemplate(runtime);
        UIPopup2.RegisterTemplate(runtime);
        SampleMain.RegisterTemplate(runtime);
    }

    /// <summary>
    /// Registers the samples, puts the sample root in place and sets the named scene (by scene or
    /// class name) without fade; false when no sample has that name.
    /// </summary>
    public static bool Run(Runtime runtime, string name)
    {
        var scene = s_scenes.FirstOrDefault(t => SceneName.Of(t) == name || t.Name == name);
        if (scene == null) return false;
        Register(runtime);
        runtime.Resources.Instantiate(nameof(SampleMain));
        UIManager.Instance.SetScene(scene, false);
        return true;
    }
}
