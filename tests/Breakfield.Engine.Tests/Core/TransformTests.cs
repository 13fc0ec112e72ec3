/*
 * Checks how a transform's world place, rotation and scale follow from its own local values and
 * its parent's. Each test builds a small hierarchy in a fresh HeadlessHost and reads the results
 * directly, without stepping a frame, so changes must show at once. Parents are given either
 * through the SceneObject constructor or through SetParent, whose flag decides whether the world
 * or the local values survive.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;

namespace Breakfield.Engine.Tests.Core;

public class TransformTests
{
    /// <summary>
    /// Compares by distance because scaling and rotating leave small float errors; the message
    /// shows both vectors when the check fails.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void ReparentingKeepsTheWorldPlaceUnlessToldNot()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject(host.Runtime, "parent");
        parent.Transform.LocalPosition = new Vector3(2, 1, 5);
        parent.Transform.LocalRotation = 90;
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var kept = new SceneObject(host.Runtime, "kept");
        kept.Transform.LocalPosition = new Vector3(3, 3, 1);
        var moved = new SceneObject(host.Runtime, "moved");
        moved.Transform.LocalPosition = new Vector3(1, 0, 0);

        // Keeping the world place means new local values: the offset (1, 2) from the parent,
        // turned back by 90 degrees and halved, becomes (1, -0.5), and local z becomes 1 - 5 = -4.
        kept.Transform.SetParent(parent.Transform);
        moved.Transform.SetParent(parent.Transform, worldPositionStays: false);

        Near(new Vector3(3, 3, 1), kept.Transform.Position);
        Assert.Equal(0f, kept.Transform.Rotation, 4);
        Near(new Vector3(1, 1, 1), kept.Transform.LossyScale);
        // (1, 0) scaled by 2 and turned a quarter to the left lands at (0, 2) from the parent.
        Near(new Vector3(2, 3, 5), moved.Transform.Position);
        Assert.Equal(90f, moved.Transform.Rotation, 4);
    }

    [Fact]
    public void RotationIsNeverWrapped()
    {
        using var host = new HeadlessHost();
        var obj = new SceneObject(host.Runtime, "spinner");
        obj.Transform.LocalRotation = 725f;
        var child = new SceneObject(host.Runtime, "child", obj.Transform);
        child.Transform.LocalRotation = -400f;

        // Compared without tolerance, as the angles are whole numbers. The child's is the plain
        // sum 725 - 400 = 325, so full turns have to survive in the parent.
        Assert.Equal(725f, obj.Transform.Rotation);
        Assert.Equal(325f, child.Transform.Rotation);
    }

    [Fact]
    public void SiblingOrderCanBeSetAndMovingAWorldChildUpdatesItsChildren()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject(host.Runtime, "parent");
        var a = new SceneObject(host.Runtime, "a", parent.Transform);
        var b = new SceneObject(host.Runtime, "b", parent.Transform);
        var c = new SceneObject(host.Runtime, "c", parent.Transform);
        // The order goes from a, b, c to c, a, b, and then to c, b, a once a is moved last.
        c.Transform.SetSiblingIndex(0);
        a.Transform.SetAsLastSibling();

        Assert.Equal(new[] { "c", "b", "a" }, parent.Transform.Children.Select(t => t.Object.Name));
        Assert.Equal(2, a.Transform.GetSiblingIndex());

        // Reading the position first matters: the parent's later move must then reach a child
        // whose world place has already been worked out.
        _ = c.Transform.Position; // cached
        parent.Transform.LocalPosition = new Vector3(0, 4, 0);
        Near(new Vector3(0, 4, 0), c.Transform.Position);
    }

    [Fact]
    public void AnObjectCannotBeParentedUnderItsOwnChild()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject(host.Runtime, "parent");
        var child = new SceneObject(host.Runtime, "child", parent.Transform);

        // The link would close a loop in which each transform is the other's ancestor, so
        // SetParent has to refuse it.
        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(child.Transform));
    }
}
