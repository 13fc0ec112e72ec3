namespace Breakfield.Foundation;

/// <summary>
/// Forgets every instance that <see cref="Singleton{T}"/> and <see cref="MonoSingleton{T}"/> have
/// taken, so each test starts from none. Each closed type files its reset on its first instance.
/// </summary>
public static class SingletonReset
{
    private static readonly List<Action> s_resets = new();

    public static void ResetAll()
    {
        for (int i = 0; i < s_resets.Count; i++) s_resets[i]();
        s_resets.Clear();
    }

    internal static void Register(Action reset)
    {
        if (!s_resets.Contains(reset)) s_resets.Add(reset);
    }
}
