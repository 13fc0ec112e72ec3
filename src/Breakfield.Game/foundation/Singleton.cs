namespace Breakfield.Foundation;

/// <summary>
/// One lazily made instance of a plain class T, created with T's parameterless constructor on the
/// first read of <see cref="Instance"/>. The game never drops it; tests do, through
/// <see cref="SingletonReset.ResetAll"/>.
/// </summary>
public abstract class Singleton<T> where T : class, new()
{
    private static T? instance;

    public static T Instance
    {
        get
        {
            if (instance == null)
            {
                instance = new T();
                SingletonReset.Register(ResetInstance);
            }
            return instance;
        }
    }

    internal static void ResetInstance() => instance = null;
}
