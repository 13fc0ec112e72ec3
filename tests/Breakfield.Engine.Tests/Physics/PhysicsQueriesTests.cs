/*
 * Checks the world's ray casts, box casts and circle overlaps: which colliders they find, in what
 * order and at what distance. A layer mask limits each query, and triggers are left out of a ray
 * cast unless asked for. The list-filling casts return hits nearest first. Several tests query
 * without running a step, so new, moved or switched-off colliders must be reflected at once.
 */
using System.Numerics;
using Breakfield.Engine.Physics;

namespace Breakfield.Engine.Tests.Physics;

public class PhysicsQueriesTests
{
    /// <summary>
    /// Stacks four boxes above the origin with undersides at 0.9, 1.8, 2.8 and 3.8. The one on the
    /// Monster layer sits between brick and wall and is not handed out; it is there to be skipped
    /// by masks that leave it out. The caller must dispose the scene.
    /// </summary>
    private static PhysicsScene Column(out BoxCollider trigger, out BoxCollider brick, out BoxCollider wall)
    {
        var s = new PhysicsScene();
        trigger = s.Box(new Vector2(0, 1), new Vector2(1, 0.2f), PhysicsLayers.Block, trigger: true, name: "Trigger");
        brick = s.Box(new Vector2(0, 2), new Vector2(1, 0.4f), PhysicsLayers.Block, name: "Brick");
        wall = s.Box(new Vector2(0, 4), new Vector2(1, 0.4f), PhysicsLayers.Wall, name: "Wall");
        s.Box(new Vector2(0, 3), new Vector2(1, 0.4f), PhysicsLayers.Monster, name: "Monster");
        return s;
    }

    [Theory]
    [InlineData(PhysicsLayers.Block, false, "Brick", 1.8f)]
    [InlineData(PhysicsLayers.Block, true, "Trigger", 0.9f)]
    [InlineData(PhysicsLayers.Wall, false, "Wall", 3.8f)]
    [InlineData(PhysicsLayers.Laser, true, null, 0f)]
    public void RayCastReturnsTheNearestColliderOnTheMask(int layer, bool triggers, string? expected, float distance)
    {
        using var s = Column(out _, out _, out _);
        bool found = s.World.RayCast(Vector2.Zero, Vector2.UnitY, 10f, PhysicsLayers.Mask(layer), out var hit, triggers);

        Assert.Equal(expected != null, found);
        // With no hit expected there is no collider to read, so the remaining checks are skipped.
        if (expected == null) return;
        Assert.Equal(expected, hit.Collider.Object.Name);
        Assert.Equal(distance, hit.Distance, 3);
        Assert.Equal(new Vector2(0, distance), hit.Point);
        Assert.Equal(-1f, hit.Normal.Y, 3);
    }

    [Fact]
    public void RayCastAllListsHitsNearestFirst()
    {
        using var s = Column(out _, out var brick, out var wall);
        var hits = new List<RaycastHit>();

        // The direction need not have length one. The trigger box is also on the Block layer but
        // is not counted, which leaves two hits.
        int n = s.World.RayCastAll(Vector2.Zero, new Vector2(0, 2), 10f, PhysicsLayers.Mask(PhysicsLayers.Block, PhysicsLayers.Wall), hits);

        Assert.Equal(2, n);
        Assert.Same(brick, hits[0].Collider);
        Assert.Same(wall, hits[1].Collider);
        // The wall's underside is at 3.8, beyond the range of 1.5. Only the returned count is
        // checked here.
        Assert.Equal(0, s.World.RayCastAll(Vector2.Zero, Vector2.UnitY, 1.5f, PhysicsLayers.Mask(PhysicsLayers.Wall), hits));
    }

    [Fact]
    public void BoxCastFindsBallsInTheSweptBoxNearestFirst()
    {
        using var s = new PhysicsScene();
        var low = s.Ball(new Vector2(3.5f, -2f), Vector2.Zero, name: "Low");
        var high = s.Ball(new Vector2(-1f, 1f), Vector2.Zero, name: "High");
        s.Ball(new Vector2(4.5f, 0f), Vector2.Zero, name: "Outside");   // beyond the box's width
        s.Ball(new Vector2(0f, 3.5f), Vector2.Zero, name: "Beyond");    // beyond the distance
        s.Box(new Vector2(0, 0), new Vector2(1, 0.4f), PhysicsLayers.Block);
        s.Steps(1);
        var hits = new List<RaycastHit>();

        // The box is 8 wide and its top travels from -4 to 3, so it sweeps x from -4 to 4.
        // "Outside" begins at x = 4.315 and "Beyond" at y = 3.315, both just out of reach, while
        // the block is left out by the mask.
        int n = s.World.BoxCastAll(new Vector2(0, -5), new Vector2(8, 2), 0f, Vector2.UnitY, 7f, PhysicsLayers.Mask(PhysicsLayers.Ball), hits);

        Assert.Equal(2, n);
        Assert.Same(low, hits[0].Collider);
        Assert.Same(high, hits[1].Collider);
        // The box's top (centre + 1) first touches the low ball's bottom (y -2 - 0.185).
        Assert.Equal(-2f - 0.185f - 1f + 5f, hits[0].Distance, 3);
    }

    [Fact]
    public void BoxCastMeetsPolygonsAndStartsInside()
    {
        using var s = new PhysicsScene();
        var brick = s.Box(new Vector2(0, 3), new Vector2(0.8f, 0.4f));
        var under = s.Box(new Vector2(0, 0), new Vector2(0.8f, 0.4f));
        var hits = new List<RaycastHit>();

        // Turned by 45 degrees, the box reaches about 0.71 to each side, so it already overlaps
        // the lower brick and that hit has distance 0. The upper brick's corner at (0.4, 2.8)
        // meets the slanted edge after about 2.19.
        s.World.BoxCastAll(new Vector2(0.5f, 0), new Vector2(1, 1), 45f, Vector2.UnitY, 5f, PhysicsLayers.Mask(PhysicsLayers.Block), hits);

        Assert.Equal(2, hits.Count);
        Assert.Same(under, hits[0].Collider);
        Assert.Equal(0f, hits[0].Distance);
        Assert.Same(brick, hits[1].Collider);
        Assert.InRange(hits[1].Distance, 1.5f, 2.8f);
    }

    [Fact]
    public void OverlapCircleFindsCollidersWithinTheRadius()
    {
        using var s = new PhysicsScene();
        var near = s.Box(new Vector2(1.9f, 0), new Vector2(0.8f, 0.4f), name: "Near");  // edge at 1.5
        s.Box(new Vector2(2.5f, 0), new Vector2(0.8f, 0.4f), name: "Far");             // edge at 2.1
        var corner = s.Box(new Vector2(1.7f, 1.4f), new Vector2(0.8f, 0.4f), name: "Corner"); // corner at (1.3, 1.2): 1.75 away
        s.Box(new Vector2(1.9f, 1.7f), new Vector2(0.8f, 0.4f), name: "Off corner");           // corner at (1.5, 1.5): 2.12 away
        var monster = s.Ball(new Vector2(-1f, 0), Vector2.Zero, layer: PhysicsLayers.Monster);
        var found = new List<Collider>();

        // The distance must be measured to the nearest point of a shape. "Off corner" has edges
        // within 2 on each axis, but its corner is 2.12 away, so a comparison of bounding boxes
        // would wrongly include it.
        s.World.OverlapCircle(Vector2.Zero, 2f, PhysicsLayers.Mask(PhysicsLayers.Block, PhysicsLayers.Monster), found);

        // The order of the results is not part of the check, only which colliders are found.
        Assert.Equal(3, found.Count);
        Assert.Contains(near, found);
        Assert.Contains(corner, found);
        Assert.Contains(monster, found);
    }

    [Fact]
    public void A_collider_back_on_takes_its_fixture_again_with_the_shape_and_place_it_has_now()
    {
        using var s = new PhysicsScene();
        var brick = s.Box(new Vector2(0, 2), new Vector2(1, 0.4f));
        var mask = PhysicsLayers.Mask(PhysicsLayers.Block);
        var fixture = brick.Fixture;

        // Put away, moved and resized, as a pooled object is before it is handed out again.
        brick.Object.SetActive(false);
        brick.Transform.Position = new Vector3(3, 2, 0);
        brick.Size = new Vector2(2, 0.4f);
        brick.Object.SetActive(true);

        // The same fixture object must come back, but with current data rather than the values it
        // had when it was switched off.
        Assert.Same(fixture, brick.Fixture);
        Assert.False(s.World.RayCast(Vector2.Zero, Vector2.UnitY, 5f, mask, out _));
        // The brick now spans x from 2 to 4. At its old width it would end at 3.5, so a hit at 3.9
        // proves that the new size was taken up as well as the new place.
        Assert.True(s.World.RayCast(new Vector2(3.9f, 0), Vector2.UnitY, 5f, mask, out var hit));
        Assert.Equal(1.8f, hit.Point.Y, 3);
    }

    [Fact]
    public void QueriesSkipCollidersOutOfTheWorld()
    {
        using var s = new PhysicsScene();
        var brick = s.Box(new Vector2(0, 2), new Vector2(1, 0.4f));
        var mask = PhysicsLayers.Mask(PhysicsLayers.Block);
        Assert.True(s.World.RayCast(Vector2.Zero, Vector2.UnitY, 5f, mask, out _));

        brick.Enabled = false;
        Assert.False(s.World.RayCast(Vector2.Zero, Vector2.UnitY, 5f, mask, out _));
        // Switched on again before the object is turned off, so the next check depends on the
        // object's state alone.
        brick.Enabled = true;
        brick.Object.SetActive(false);
        Assert.False(s.World.RayCast(Vector2.Zero, Vector2.UnitY, 5f, mask, out _));
        brick.Object.SetActive(true);
        Assert.True(s.World.RayCast(Vector2.Zero, Vector2.UnitY, 5f, mask, out _));
    }
}
