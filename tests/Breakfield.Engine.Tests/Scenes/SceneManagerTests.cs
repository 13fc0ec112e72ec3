/*
 * Tests scene loading as seen from outside: LoadAsync returns an operation at once, and the swap
 * happens in a later host Step. Scenes are registered as builder functions under a name, and the
 * tests find out which builder ran by looking for the root object it makes. They also check how a
 * load ends when its name is unknown, when a newer load replaces it and when its builder throws.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Scenes;

namespace Breakfield.Engine.Tests.Scenes;

public class SceneManagerTests
{
    /// <summary>
    /// Records that OnDestroy ran, which IsUnset alone would not show; the field stays readable
    /// after the component is destroyed.
    /// </summary>
    private sealed class Marker : Component
    {
        public bool Destroyed;
        protected override void OnDestroy() => Destroyed = true;
    }

    [Fact]
    public void ALoadReplacesTheSceneOnALaterFrameAndKeepsMarkedObjects()
    {
        using var host = new HeadlessHost();
        var scenes = host.Runtime.Scenes;
        scenes.Register("Next", rt => new SceneObject(rt, "built"));
        var doomed = new SceneObject(host.Runtime, "doomed").AddComponent<Marker>();
        var doomedChild = new SceneObject(host.Runtime, "doomed child", doomed.Transform).AddComponent<Marker>();
        var kept = new SceneObject(host.Runtime, "kept");
        var keptChild = new SceneObject(host.Runtime, "kept child", kept.Transform).AddComponent<Marker>();
        // The mark is set on the child, yet its parent must survive too: keeping an object keeps
        // the tree it hangs in, up to the root.
        SceneManager.DontDestroyOnLoad(keptChild.Object);
        host.Step();

        var op = scenes.LoadAsync("Next");

        // Up to the next Step the old scene is untouched, so code that asks for a load can finish
        // its frame with its objects alive.
        Assert.False(op.IsDone);
        Assert.False(doomed.IsUnset());
        Assert.Null(host.Runtime.Objects.FindRoot("built"));
        host.Step();
        Assert.True(op.IsDone);
        Assert.True(op.Succeeded);
        Assert.True(doomed.Destroyed && doomed.IsUnset());
        Assert.True(doomedChild.Destroyed);
        Assert.False(kept.IsUnset());
        Assert.False(keptChild.Destroyed);
        Assert.NotNull(host.Runtime.Objects.FindRoot("built"));
        Assert.Equal("Next", scenes.CurrentSceneName);
    }

    [Fact]
    public void AnUnknownSceneFailsAtOnceAndALaterLoadSupersedesAnEarlierOne()
    {
        using var host = new HeadlessHost();
        var scenes = host.Runtime.Scenes;
        scenes.Register("A", rt => new SceneObject(rt, "a"));
        scenes.Register("B", rt => new SceneObject(rt, "b"));

        var unknown = scenes.LoadAsync("Nowhere");
        var first = scenes.LoadAsync("A");
        var second = scenes.LoadAsync("B");
        host.Step();

        Assert.True(unknown.IsDone && !unknown.Succeeded);
        // A superseded load must still finish, as a failure, or code waiting on its operation
        // would wait for ever. Its builder does not run, so no "a" root appears.
        Assert.True(first.IsDone && !first.Succeeded);
        Assert.True(second.Succeeded);
        Assert.Null(host.Runtime.Objects.FindRoot("a"));
        Assert.NotNull(host.Runtime.Objects.FindRoot("b"));
    }

    [Fact]
    public void ABuilderThatThrowsIsReportedAsAFailedLoad()
    {
        using var host = new HeadlessHost();
        // With exceptions caught, the builder's error does not leave Step, and the failure can be
        // read from the operation.
        host.Runtime.CatchExceptions = true;
        host.Runtime.Scenes.Register("Broken", _ => throw new InvalidOperationException("no"));

        var op = host.Runtime.Scenes.LoadAsync("Broken");
        host.Step();

        Assert.True(op.IsDone);
        Assert.False(op.Succeeded);
    }
}
