using Breakfield.Engine.Core;

namespace Breakfield.Playfield;

public sealed partial class EffectManager
{
    /// <summary>
    /// Makes the manager with its roots under <paramref name="parent"/>: the map-scaled root with
    /// the three depth roots beneath it, and the unscaled root. The level scene places the roots
    /// and hands over its heads-up display anchors.
    /// </summary>
    public static EffectManager Build(Runtime runtime, Transform? parent = null)
    {
        var obj = new SceneObject(runtime, nameof(EffectManager), parent);
        obj.SetActive(false);
        var manager = obj.AddComponent<EffectManager>();
        var mapSize = new SceneObject(runtime, "RootMapSize", obj.Transform).Transform;
        manager.m_transRootMapSize = mapSize;
        manager.m_transRoot500 = new SceneObject(runtime, "Root500", mapSize).Transform;
        manager.m_transRoot300 = new SceneObject(runtime, "Root300", mapSize).Transform;
        manager.m_transRoot200 = new SceneObject(runtime, "Root200", mapSize).Transform;
        manager.m_transRootNotChangeSize200 = new SceneObject(runtime, "RootNotChangeSize200", obj.Transform).Transform;
        obj.SetActive(true);
        return manager;
    }
}
