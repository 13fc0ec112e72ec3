/*
 * Checks how colliders become shapes in the physics world and how they follow their transforms,
 * bodies and sizes. Each test builds a PhysicsScene, changes a collider or an object above it, and
 * then looks at the outcome through ray casts, bounds or recorded contacts. Steps are run where
 * movement or contacts are needed, or so that a changed transform is taken up before the query.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;

namespace Breakfield.Engine.Tests.Physics;

public class ColliderTests
{
    [Fact]
    public void WorldScaleIsBakedIntoTheShape()
    {
        using var s = new PhysicsScene();
        var root = new SceneObject(s.Runtime, "MapRoot");
        root.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1); // 9 / map width 10
        var brick = s.Box(Vector2.Zero, new Vector2(0.8f, 0.4f));
        brick.Transform.SetParent(root.Transform, false);
        brick.Transform.LocalPosition = new Vector3(0.8f, -0.4f, 0);
        var mask = PhysicsLayers.Mask(PhysicsLayers.Block);
        s.Steps(1);

        // The brick's centre lands at (0.72, -0.36) and its size at 0.72 by 0.36, so a ray from
        // below meets the underside at -0.36 - 0.18 = -0.54.
        Assert.True(s.World.RayCast(new Vector2(0.72f, -5), Vector2.UnitY, 10f, mask, out var hit));
        Assert.Equal(-0.36f - 0.18f, hit.Point.Y, 4);
        Assert.Equal(0.72f - 0.36f, brick.Bounds.Min.X, 4);
        Assert.Equal(0.72f, brick.Bounds.Size.X, 4);

        // Only the root changes, not the brick, so the shape has to notice a new scale further up;
        // the underside moves to -0.4 - 0.2 = -0.6.
        root.Transform.LocalScale = Vector3.One;
        s.Steps(1);
        Assert.True(s.World.RayCast(new Vector2(0.8f, -5), Vector2.UnitY, 10f, mask, out hit));
        Assert.Equal(-0.6f, hit.Point.Y, 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PolygonWindingIsNormalised(bool clockwise)
    {
        using var s = new PhysicsScene();
        var obj = new SceneObject(s.Runtime, "Obstacle") { Layer = PhysicsLayers.Obstacle };
        var poly = obj.AddComponent<PolygonCollider>();
        // Triangle missing its upper-left corner.
        Vector2[] ccw = { new(-0.4f, -0.4f), new(0.4f, -0.4f), new(0.4f, 0.4f) };
        // Reversing the points gives the same triangle wound the other way, and the checks below
        // must hold for both.
        if (clockwise) Array.Reverse(ccw);
        poly.SetPoints(ccw);
        var mask = PhysicsLayers.Mask(PhysicsLayers.Obstacle);

        Assert.Equal(3, poly.PointCount);
        Assert.Equal(ColliderKind.Polygon, poly.Kind);
        // The slanted side runs along y = x, so a ray at height 0 meets it at x = 0 rather than at
        // the left edge of the bounds, and its normal points up and to the left.
        Assert.True(s.World.RayCast(new Vector2(-2, 0), Vector2.UnitX, 5f, mask, out var hit));
        Assert.Equal(0f, hit.Point.X, 4);
        Assert.Equal(new Vector2(-0.7071f, 0.7071f).X, hit.Normal.X, 3);
        // This ray ends at y = -0.1, while the slope at x = -0.3 lies at y = -0.3. A shape filling
        // the whole bounding box would be hit at 0.4.
        Assert.False(s.World.RayCast(new Vector2(-0.3f, 2), -Vector2.UnitY, 2.1f, mask, out _));
    }

    [Fact]
    public void ColliderAddedBeforeItsRigidBodyMovesOntoIt()
    {
        using var s = new PhysicsScene();
        var obj = new SceneObject(s.Runtime, "Monster") { Layer = PhysicsLayers.Monster };
        var circle = obj.AddComponent<CircleCollider>();
        Assert.Null(circle.AttachedRigidBody);
        var body = obj.AddComponent<RigidBody>();
        body.Velocity = new Vector2(1, 0);

        // Sixty steps at one unit per second carry the body one unit. The ray at x = 1 then shows
        // that the circle travelled with it.
        s.Steps(60);

        Assert.Same(body, circle.AttachedRigidBody);
        Assert.Equal(1f, obj.Transform.Position.X, 2);
        Assert.True(s.World.RayCast(new Vector2(1, -3), Vector2.UnitY, 5f, PhysicsLayers.Mask(PhysicsLayers.Monster), out var hit));
        Assert.Same(circle, hit.Collider);
    }

    [Fact]
    public void ChildColliderBelongsToTheParentsBodyAndReportsToBoth()
    {
        using var s = new PhysicsScene();
        var monster = new SceneObject(s.Runtime, "Monster");
        var body = monster.AddComponent<RigidBody>();
        var child = new SceneObject(s.Runtime, "Body", monster.Transform);
        child.Transform.LocalPosition = new Vector3(0, 0.5f, 0);
        var circle = child.AddComponent<CircleCollider>();
        // The layer is set on the collider itself, not on its object.
        circle.Layer = PhysicsLayers.Monster;
        var onChild = child.AddComponent<Recorder>();
        var onRoot = monster.AddComponent<Recorder>();
        monster.Transform.LocalPosition = new Vector3(0, 2, 0);
        body.Velocity = new Vector2(0, -4);
        s.Box(Vector2.Zero, new Vector2(2, 0.4f));

        // The root falls 1.8 units at speed 4, which takes about 27 steps, so 40 leave time for
        // the landing.
        s.Steps(40);

        Assert.Same(body, circle.AttachedRigidBody);
        Assert.Single(onChild.Collisions);
        Assert.Single(onRoot.Collisions);
        // The circle (radius 0.5, 0.5 above the root) stopped on the box's top at 0.2.
        Assert.Equal(0.2f, monster.Transform.Position.Y, 1);
    }

    [Fact]
    public void EmptyShapeTakesPartInNothingUntilItGrows()
    {
        using var s = new PhysicsScene();
        // A height of zero leaves no area, so the collider stays out of the world although it is
        // enabled.
        var laser = s.Box(new Vector2(0, 0), new Vector2(0.32f, 0f), PhysicsLayers.Laser, trigger: true, kind: BodyKind.Kinematic);
        var brick = s.Box(new Vector2(0, 2), new Vector2(0.8f, 0.4f));
        var rec = PhysicsScene.Record(brick);
        s.Steps(3);
        Assert.False(laser.IsInWorld);
        Assert.Empty(rec.Triggers);

        for (int i = 1; i <= 10; i++)
        {
            laser.Size = new Vector2(0.32f, i * 0.5f);
            // The offset is half the height, which keeps the lower end at y = 0 while the top
            // rises. The brick's underside is at 1.8, so the overlap begins at i = 4 with a top of
            // 2.0; the later resizes must not report it again.
            laser.Offset = new Vector2(0, i * 0.25f);
            s.Steps(1);
        }

        Assert.True(laser.IsInWorld);
        Assert.Same(laser, Assert.Single(rec.Triggers));
    }
}
