using Breakfield.Engine.Core;
using Breakfield.Foundation;

namespace Breakfield.Game.Tests.Foundation;

[Collection("GameStatics")]
public class MonoSingletonTests
{
    public sealed class Shaker : MonoSingleton<Shaker>
    {
        public Shaker? SeenInAwake;
        protected override void Awake() => SeenInAwake = Instance;
    }

    public sealed class Counter : Singleton<Counter>
    {
        public int Value;
    }

    [Fact]
    public void AnInstanceInTheSceneIsTakenAndDiesWithItsScene()
    {
        using var rig = new PoolRig();
        var placed = new SceneObject(rig.Runtime, "placed").AddComponent<Shaker>();
        int roots = rig.Runtime.Objects.Roots.Count;

        Assert.Same(placed, Shaker.Instance);
        Assert.Equal(roots, rig.Runtime.Objects.Roots.Count);

        rig.ChangeScene();

        Assert.True(placed.IsUnset());
        var made = Shaker.Instance;
        Assert.NotSame(placed, made);
        Assert.Equal("Shaker", made.Object.Name);
    }

    [Fact]
    public void WithNoneInTheSceneOneIsMadeThatSurvivesSceneChanges()
    {
        using var rig = new PoolRig();

        var made = Shaker.Instance;

        Assert.Same(made, Shaker.Instance);
        Assert.Equal("Shaker", made.Object.Name);
        Assert.Single(rig.Runtime.Objects.Roots, o => o.Name == "Shaker");
        Assert.Same(made, made.SeenInAwake);
        rig.ChangeScene();
        Assert.False(made.IsUnset());
        Assert.Same(made, Shaker.Instance);
    }

    [Fact]
    public void AnInstanceFromAnEarlierRuntimeIsNotReused()
    {
        Shaker first;
        using (new PoolRig()) first = Shaker.Instance;
        using var rig = new PoolRig();

        Assert.NotSame(first, Shaker.Instance);
        Assert.Same(rig.Runtime, Shaker.Instance.Runtime);
    }

    [Fact]
    public void APlainSingletonIsTheSameObjectOnEveryCallUntilReset()
    {
        var counter = Counter.Instance;
        counter.Value = 3;

        Assert.Same(counter, Counter.Instance);
        SingletonReset.ResetAll();
        Assert.Equal(0, Counter.Instance.Value);
    }

    [Fact]
    public void DonDestroyOnLoadKeepsItsObject()
    {
        using var rig = new PoolRig();
        var kept = new SceneObject(rig.Runtime, "kept");
        kept.AddComponent<DonDestroyOnLoad>();
        var child = new SceneObject(rig.Runtime, "child", kept.Transform);
        var gone = new SceneObject(rig.Runtime, "gone");

        rig.ChangeScene();

        Assert.False(kept.IsUnset());
        Assert.False(child.IsUnset());
        Assert.True(gone.IsUnset());
    }
}
