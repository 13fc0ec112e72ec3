/*
 * Checks when scene objects and components count as unset, and which of them a search by type
 * returns. Destroy leaves its target usable until the end of the current step; then the object,
 * its children and their components become unset together.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;

namespace Breakfield.Engine.Tests.Core;

public class ObjectRegistryTests
{
    private sealed class Marker : Component
    {
    }

    private sealed class Destroyer : Component
    {
        public SceneObject? Target;
        /// <summary>
        /// Recorded inside Update, since by the time Step returns the target is already gone.
        /// </summary>
        public bool TargetUnsetInUpdate;

        protected override void Update()
        {
            Target?.Destroy();
            TargetUnsetInUpdate = Target.IsUnset();
        }
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndTakesTheChildren()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject(host.Runtime, "parent");
        var child = new SceneObject(host.Runtime, "child", parent.Transform);
        var marker = child.AddComponent<Marker>();
        var destroyer = new SceneObject(host.Runtime, "destroyer").AddComponent<Destroyer>();
        destroyer.Target = parent;

        host.Step();

        Assert.False(destroyer.TargetUnsetInUpdate);
        Assert.True(parent.IsUnset());
        Assert.True(child.IsUnset());
        Assert.True(marker.IsUnset());
        Assert.DoesNotContain(parent, host.Runtime.Objects.Roots);
    }

    [Fact]
    public void UnsetMeansNullOrDestroyed()
    {
        using var host = new HeadlessHost();
        SceneObject? none = null;
        Component? noComponent = null;
        var obj = new SceneObject(host.Runtime, "a");
        var c = obj.AddComponent<Marker>();

        Assert.True(none.IsUnset());
        Assert.True(noComponent.IsUnset());
        Assert.False(obj.IsUnset());
        obj.Destroy();
        // A second call in the same frame is allowed and changes nothing: the object and its
        // component stay set until the step.
        obj.Destroy();
        Assert.False(c.IsUnset());
        host.Step();
        Assert.True(obj.IsUnset());
        Assert.True(c.IsUnset());
        Assert.Null(obj.GetComponent<Marker>());
    }

    [Fact]
    public void FindObjectOfTypeSkipsDisabledAndInactiveMatches()
    {
        using var host = new HeadlessHost();
        var root = new SceneObject(host.Runtime, "root");
        var disabled = new SceneObject(host.Runtime, "disabled", root.Transform).AddComponent<Marker>();
        // This match is ruled out by its own flag, the next one by its inactive object. Both are
        // created before the wanted one under the same root.
        disabled.Enabled = false;
        var hidden = new SceneObject(host.Runtime, "hidden", root.Transform);
        hidden.AddComponent<Marker>();
        hidden.SetActive(false);
        var wanted = new SceneObject(host.Runtime, "wanted", root.Transform).AddComponent<Marker>();

        Assert.Same(wanted, host.Runtime.Objects.FindObjectOfType<Marker>());
        wanted.Object.Destroy();
        host.Step();
        // The two passed-over markers still exist here, so null shows that they are skipped
        // altogether and not merely ranked behind an enabled match.
        Assert.Null(host.Runtime.Objects.FindObjectOfType<Marker>());
    }
}
