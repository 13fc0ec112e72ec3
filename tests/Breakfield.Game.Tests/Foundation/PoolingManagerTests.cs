/*
 * Pins down how PoolingManager files, hands out and destroys pooled objects, using a fresh PoolRig
 * for each test. A pop takes a parked object or builds one from the template named after the
 * class; a push parks it under an inactive parent called Hide. The rig's Built count tells the two
 * kinds of pop apart, and Same checks show which object came back. Destruction is checked after a
 * Host.Step, so that the frame has had its chance to carry it out.
 */
using Breakfield.Engine.Core;
using Breakfield.Foundation;
using static Breakfield.Game.Tests.Foundation.PoolRig;

namespace Breakfield.Game.Tests.Foundation;

/// <summary>
/// The rig rebinds static state, so these tests must not run beside others that use it.
/// </summary>
[Collection("GameStatics")]
public class PoolingManagerTests
{
    [Fact]
    public void TheFirstPopBuildsFromTheClassTemplateAndAPushedObjectComesBackAsItIs()
    {
        using var rig = new PoolRig();
        var pool = PoolingManager.Instance;

        var brick = pool.PopItem<Brick>()!;

        Assert.Equal(1, rig.Built);
        Assert.True(brick.Object.ActiveInHierarchy);
        Assert.Null(brick.Object.Parent);
        pool.PushItem(brick);
        Assert.False(brick.Object.ActiveInHierarchy);
        // The object's own flag stays on; it sleeps just because its parent is inactive, so moving
        // it out is enough to wake it.
        Assert.True(brick.Object.ActiveSelf);
        Assert.Equal("Hide", brick.Object.Parent!.Name);

        var again = pool.PopItem<Brick>();

        Assert.Same(brick, again);
        Assert.Equal(1, rig.Built);
        Assert.False(again!.Object.ActiveInHierarchy); // until the caller re-parents it
        again.Transform.SetParent(null);
        Assert.True(again.Object.ActiveInHierarchy);
    }

    private sealed class Waking : Component
    {
        public int Woken;

        /// <summary>
        /// Counts wake-ups, so an object that was briefly active while being built gives itself
        /// away.
        /// </summary>
        protected override void OnEnable() => Woken++;
    }

    [Fact]
    public void AnObjectBuiltParkedSleepsUnderTheHiddenParentUntilPoppedAndWakesAsANewRootAtTheOrigin()
    {
        using var rig = new PoolRig();
        rig.Runtime.Resources.RegisterTemplate(nameof(Waking), rt =>
        {
            var obj = new SceneObject(rt, nameof(Waking));
            // The child gets its component before the root does, so both levels are checked for
            // waking too early.
            new SceneObject(rt, "Part", obj.Transform).AddComponent<Waking>();
            obj.AddComponent<Waking>();
            return obj;
        });
        var pool = PoolingManager.Instance;

        // Creating it parked does not file it; the push below does that.
        var parked = pool.CreateParkedItem<Waking>()!;
        pool.PushItem(parked);

        Assert.Equal("Hide", parked.Object.Parent!.Name);
        var part = parked.Transform.GetChild(0).Object.GetComponent<Waking>()!;
        Assert.Equal(0, parked.Woken);
        Assert.Equal(0, part.Woken);
        // What is built afterwards is made at the root again.
        Assert.Null(new SceneObject(rig.Runtime, "Later").Parent);

        // An object that has never been awake is moved to the root by its first pop. Later pops
        // leave it under the hidden parent, as the end of this test shows.
        var popped = pool.PopItem<Waking>()!;

        Assert.Same(parked, popped);
        Assert.Null(popped.Object.Parent);
        Assert.Equal(System.Numerics.Vector3.Zero, popped.Transform.Position);
        Assert.Equal(1, popped.Woken);
        Assert.Equal(1, part.Woken);
        // Pushed and popped again it is an ordinary parked object.
        pool.PushItem(popped);
        Assert.Same(popped, pool.PopItem<Waking>());
        Assert.Equal("Hide", popped.Object.Parent!.Name);
    }

    [Fact]
    public void AnObjectPushedTwiceIsFiledOnce()
    {
        using var rig = new PoolRig();
        var pool = PoolingManager.Instance;
        var brick = pool.PopItem<Brick>()!;
        pool.PushItem(brick);
        // Filed twice, the brick would be handed to two callers at once. The second pop therefore
        // has to build, which brings the count to 2.
        pool.PushItem(brick);

        Assert.Same(brick, pool.PopItem<Brick>());
        var fresh = pool.PopItem<Brick>();
        Assert.NotSame(brick, fresh);
        Assert.Equal(2, rig.Built);
    }

    [Fact]
    public void AnObjectParkedBeneathIsHandedOutOnlyAfterThoseParkedBefore()
    {
        using var rig = new PoolRig();
        var pool = PoolingManager.Instance;
        var first = pool.PopItem<Brick>()!;
        var second = pool.PopItem<Brick>()!;
        var spare = pool.PopItem<Brick>()!;
        pool.PushItem(first);
        pool.PushItem(second);
        // Pops run last in, first out, so the expected order is second, first and then spare,
        // although spare was parked last.
        pool.PushItemBeneath(spare);
        pool.PushItemBeneath(spare); // filed once

        Assert.Equal(3, pool.GetStackByType(typeof(Brick)).Count);
        Assert.Equal("Hide", spare.Object.Parent!.Name);
        Assert.Same(second, pool.PopItem<Brick>());
        Assert.Same(first, pool.PopItem<Brick>());
        Assert.Same(spare, pool.PopItem<Brick>());
        Assert.Equal(3, rig.Built);
    }

    [Fact]
    public void ADerivedClassIsFiledApart()
    {
        using var rig = new PoolRig();
        var pool = PoolingManager.Instance;
        var gem = pool.PopItem<GemBrick>()!;
        // The type argument says Brick, but the object's own class decides where it is filed.
        pool.PushItem<Brick>(gem);

        var brick = pool.PopItem<Brick>();

        Assert.IsNotType<GemBrick>(brick);
        Assert.Same(gem, pool.PopItem<GemBrick>());
    }

    [Fact]
    public void OnlyEveryFifthPurgeDestroysTheParkedObjects()
    {
        using var rig = new PoolRig();
        var pool = PoolingManager.Instance;
        var parked = new[] { pool.PopItem<Brick>()!, pool.PopItem<Brick>()! };
        var held = pool.PopItem<GemBrick>()!;
        // Built by template name and pushed after the two bricks, yet the pop below returns
        // parked[1]: it is not filed with the Brick class.
        var named = pool.CreateItem("Brick")!;
        foreach (var b in parked) pool.PushItem(b);
        pool.PushItem(named);

        for (int call = 1; call <= 4; call++) pool.RemoveAllItem();
        // Without this step a pending destruction would go unnoticed and the survival checks would
        // prove nothing.
        rig.Host.Step();
        Assert.All(parked, b => Assert.False(b.IsUnset()));
        Assert.Same(parked[1], pool.PopItem<Brick>());
        // Put back so that both bricks are parked when the fifth call comes.
        pool.PushItem(parked[1]);

        pool.RemoveAllItem();
        rig.Host.Step();

        Assert.All(parked, b => Assert.True(b.IsUnset()));
        Assert.True(named.IsUnset());
        // An object in use is not the pool's to destroy.
        Assert.False(held.IsUnset());
        Assert.Empty(pool.GetStackByType(typeof(Brick)));

        // The count starts again: four more calls leave a new parked object alone.
        var next = pool.PopItem<Brick>()!;
        pool.PushItem(next);
        for (int call = 1; call <= 4; call++) pool.RemoveAllItem();
        rig.Host.Step();
        Assert.False(next.IsUnset());
        pool.RemoveAllItem();
        rig.Host.Step();
        Assert.True(next.IsUnset());
    }

    [Fact]
    public void PushingAnUnsetObjectOnlyLogs()
    {
        using var rig = new PoolRig();
        var pool = PoolingManager.Instance;
        var brick = pool.PopItem<Brick>()!;
        // After the step the object is gone while the C# reference remains, which is the state
        // that IsUnset reports.
        brick.Object.Destroy();
        rig.Host.Step();

        pool.PushItem(brick);
        // A real null must take the same path as a destroyed object; the class name in the message
        // can then come just from the type argument.
        pool.PushItem<Brick>(null!);

        Assert.Equal(new[] { "Push Item Fail Brick is null", "Push Item Fail Brick is null" }, rig.Errors);
        Assert.NotSame(brick, pool.PopItem<Brick>());
    }

    [Fact]
    public void AClassWithoutATemplateGivesNothing()
    {
        using var rig = new PoolRig();

        // No template is registered under this name. The result is null and the note goes to
        // Infos, not to Errors.
        Assert.Null(PoolingManager.Instance.PopItem<MissingThing>());
        Assert.Contains("No Resources = MissingThing", rig.Infos);
    }

    private sealed class MissingThing : Component { }

    [Fact]
    public void ThePoolAndWhatItHoldsSurviveSceneChangesButAPoppedObjectDiesWithItsScene()
    {
        using var rig = new PoolRig();
        var pool = PoolingManager.Instance;
        var parked = pool.PopItem<Brick>()!;
        pool.PushItem(parked);
        // Never pushed back, so it still belongs to the scene and goes with it.
        var inPlay = pool.PopItem<GemBrick>()!;

        rig.ChangeScene();

        Assert.Same(pool, PoolingManager.Instance);
        Assert.False(parked.IsUnset());
        Assert.True(inPlay.IsUnset());
        Assert.Same(parked, pool.PopItem<Brick>());
    }

    [Fact]
    public void ADestroyedHiddenParentIsMadeAgainAndWhatDiedWithItIsNotHandedOut()
    {
        using var rig = new PoolRig();
        var pool = PoolingManager.Instance;
        var brick = pool.PopItem<Brick>()!;
        pool.PushItem(brick);
        // The parked brick is a child of the hidden parent and is destroyed with it, while the
        // pool may still have it on file.
        pool.m_transHide.Object.Destroy();
        rig.Host.Step();

        // The pop has to pass over the dead brick and build, and the push after it needs a new
        // hidden parent.
        var next = pool.PopItem<Brick>()!;
        pool.PushItem(next);

        Assert.True(brick.IsUnset());
        Assert.False(next.IsUnset());
        Assert.False(pool.m_transHide.Object.IsUnset());
        Assert.Same(pool.m_transHide, next.Transform.Parent);
    }
}
