using Breakfield.Engine.Core;
using Breakfield.Engine.Scenes;

namespace Breakfield.Foundation;

/// <summary>Keeps its scene object (its root, in our engine) across scene loads.</summary>
public sealed class DonDestroyOnLoad : Component
{
    protected override void Awake() => SceneManager.DontDestroyOnLoad(Object);
}
