/*
 * Checks the Util.Transform helpers. The first test reparents a MotionRig's target under a moved
 * and scaled root and reads back its place, turn and scale; the second compares the angle helpers
 * with each other and turns the angle back into a direction.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Foundation;

namespace Breakfield.Game.Tests.Foundation;

public class TransformTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SetParentPlacesTheChildAndResetsItsTurnAndScale(bool isWorld)
    {
        using var rig = new MotionRig();
        var root = new SceneObject(rig.Host.Runtime, "root").Transform;
        root.LocalPosition = new Vector3(2f, 3f, 0f);
        root.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        rig.Target.LocalRotation = 40f;
        rig.Target.LocalScale = new Vector3(3f, 3f, 1f);
        var place = new Vector3(1f, -1f, 0.25f);

        // In world mode the root's offset and scale are undone: place (1, -1, 0.25) becomes local
        // (-2, -8, 0.25) under a root at (2, 3, 0) scaled by 0.5.
        Util.Transform.SetParent(rig.Target, root, isWorld, place);

        Assert.Same(root, rig.Target.Parent);
        Assert.Equal(place, isWorld ? rig.Target.Position : rig.Target.LocalPosition);
        Assert.Equal(0f, rig.Target.LocalRotation);
        Assert.Equal(Vector3.One, rig.Target.LocalScale);

        // Of the Euler angles only Z counts, so X 10 and Y 20 leave no trace.
        Util.Transform.SetParent(rig.Target, root, false, place, new Vector3(10f, 20f, 90f), new Vector3(2f, 2f, 1f));
        Assert.Equal(90f, rig.Target.LocalRotation);
        Assert.Equal(new Vector3(2f, 2f, 1f), rig.Target.LocalScale);

        Util.Transform.SetZeroLocalPosZ(rig.Target);
        Assert.Equal(new Vector3(1f, -1f, 0f), rig.Target.LocalPosition);
    }

    [Theory]
    [InlineData(0f, 0f, 1f, 0f, 0f)]
    [InlineData(1f, 1f, 1f, 3f, 90f)]
    [InlineData(2f, 0f, 0f, 0f, 180f)]
    [InlineData(0f, 0f, -1f, -1f, -135f)]
    public void AnglesAreInDegreesFromAtan2(float startX, float startY, float endX, float endY, float degrees)
    {
        // Only the difference counts: (1, 1) to (1, 3) is straight up, 90 degrees. Angles below
        // the X axis are negative, such as -135.
        Assert.Equal(degrees, Util.Transform.GetAngle(startX, startY, endX, endY), 4);
        Assert.Equal(degrees, Util.Transform.GetAngle(new Vector2(startX, startY), new Vector2(endX, endY)), 4);
        Assert.Equal(degrees, Util.Transform.GetAngleFromDirection(new Vector2(endX - startX, endY - startY)), 4);
        var unit = Util.Transform.GetPosFromAngle(degrees);
        var direction = Vector2.Normalize(new Vector2(endX - startX, endY - startY));
        Assert.True(Vector2.Distance(direction, unit) < 1e-5f, $"{unit} != {direction}");
        Assert.Equal(degrees * MathF.PI / 180f, Util.Transform.GetRadianFromAngle(degrees), 5);
    }
}
