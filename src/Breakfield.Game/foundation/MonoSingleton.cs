using Breakfield.Engine.Core;
using Breakfield.Engine.Scenes;

namespace Breakfield.Foundation;

/// <summary>
/// One instance of a component class T. When unset, <see cref="Instance"/> takes an active T found
/// in the loaded scene (which then dies with its scene), else makes a scene object named after T
/// with a T on it and keeps that object across scene loads. Objects live in the runtime bound to
/// <see cref="GameRuntime"/>; an instance from another runtime reads as unset.
/// </summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    private static T? instance;

    public static T Instance
    {
        get
        {
            var runtime = GameRuntime.Current
                ?? throw new InvalidOperationException($"{typeof(T).Name}.Instance needs a bound game runtime");
            if (instance.IsUnset() || instance!.Runtime != runtime)
            {
                instance = runtime.Objects.FindObjectOfType<T>() ?? Create(runtime);
                SingletonReset.Register(ResetInstance);
            }
            return instance;
        }
    }

    private static T Create(Runtime runtime)
    {
        var obj = new SceneObject(runtime, typeof(T).Name);
        // Wake it only once it is taken, so its own Awake and OnEnable can read Instance.
        obj.SetActive(false);
        instance = obj.AddComponent<T>();
        SceneManager.DontDestroyOnLoad(obj);
        obj.SetActive(true);
        return instance;
    }

    internal static void ResetInstance() => instance = null;
}
