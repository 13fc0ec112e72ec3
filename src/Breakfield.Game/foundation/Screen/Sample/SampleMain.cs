using Breakfield.Engine.Core;
using Breakfield.Engine.Scenes;

namespace Breakfield.Foundation;

/// <summary>The samples' root: the back key goes to the screen manager; when nothing takes it, the app would quit here.</summary>
public sealed class SampleMain : Component
{
    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(SampleMain), rt =>
    {
        var obj = new SceneObject(rt, nameof(SampleMain));
        SceneManager.DontDestroyOnLoad(obj);
        obj.AddComponent<SampleMain>();
        return obj;
    });

    protected override void Update()
    {
        if (Runtime.Input.BackPressed && !UIManager.Instance.AndroidBackKey()) Runtime.Log.Error("앱종료처리");
    }
}
