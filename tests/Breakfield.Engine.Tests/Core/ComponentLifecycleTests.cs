using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;

namespace Breakfield.Engine.Tests.Core;

public class ComponentLifecycleTests
{
    private sealed class Recorder : Component
    {
        public readonly List<string> Calls = new();
        protected override void Awake() => Calls.Add("Awake");
        protected override void OnEnable() => Calls.Add("OnEnable");
        protected override void Start() => Calls.Add("Start");
        protected override void Update() => Calls.Add("Update");
        protected override void LateUpdate() => Calls.Add("LateUpdate");
        protected override void OnDisable() => Calls.Add("OnDisable");
        protected override void OnDestroy() => Calls.Add("OnDestroy");
    }

    [Fact]
    public void ActiveObjectRunsHooksInOrderAndDestroysAtFrameEnd()
    {
        using var host = new HeadlessHost();
        var obj = new SceneObject(host.Runtime, "a");
        var r = obj.AddComponent<Recorder>();
        host.Step();
        obj.Destroy();
        Assert.False(obj.IsUnset());
        host.Step();
        Assert.True(obj.IsUnset());
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate", "Update", "LateUpdate", "OnDisable", "OnDestroy" }, r.Calls);
    }
}
