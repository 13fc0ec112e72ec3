/*
 * Sets up a headless host with its physics world for the physics tests, along with builders that
 * place boxes and balls in it. A test makes its colliders, may attach a recorder to one of them,
 * advances with Steps, and then reads transforms, bodies or the recorder's lists. The host belongs
 * to the scene and goes when the scene is disposed, so tests hold the scene in a using.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Physics;

namespace Breakfield.Engine.Tests.Physics;

/// <summary>A tiny world on the headless host: one frame is one physics step.</summary>
internal sealed class PhysicsScene : IDisposable
{
    public PhysicsScene()
    {
        Host = new HeadlessHost();
        World = PhysicsWorld.Of(Runtime);
    }

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    public PhysicsWorld World { get; }

    public void Steps(int n) => Host.Step(n);

    /// <summary>A box; static (no rigid body) unless a body kind is given.</summary>
    public BoxCollider Box(Vector2 pos, Vector2 size, int layer = PhysicsLayers.Block, bool trigger = false, BodyKind? kind = null, string name = "Box")
    {
        var obj = new SceneObject(Runtime, name);
        obj.Transform.LocalPosition = new Vector3(pos, 0);
        // Without a kind no RigidBody is added, and that absence is what makes the box static.
        if (kind.HasValue) obj.AddComponent<RigidBody>().Kind = kind.Value;
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        box.Layer = layer;
        box.IsTrigger = trigger;
        return box;
    }

    /// <summary>A dynamic ball with the bounce material, continuous collision and fixed rotation.</summary>
    public CircleCollider Ball(Vector2 pos, Vector2 velocity, float radius = 0.185f, int layer = PhysicsLayers.Ball, string name = "Ball")
    {
        var obj = new SceneObject(Runtime, name);
        obj.Transform.LocalPosition = new Vector3(pos, 0);
        var body = obj.AddComponent<RigidBody>();
        body.Continuous = true;
        body.FixedRotation = true;
        body.Velocity = velocity;
        var circle = obj.AddComponent<CircleCollider>();
        circle.Radius = radius;
        circle.Layer = layer;
        circle.Material = PhysicsMaterial.Bounce;
        return circle;
    }

    public static Recorder Record(Collider collider) => collider.Object.AddComponent<Recorder>();

    public void Dispose() => Host.Dispose();
}

/// <summary>Writes down every contact its object hears, with the body's velocity at that moment.</summary>
internal sealed class Recorder : Component, IContactReceiver
{
    public List<(Collider Other, Vector2 Velocity, ContactPoint First, int Count)> Collisions { get; } = new();

    public List<Collider> Triggers { get; } = new();

    /// <summary>
    /// Shared by collisions and triggers; it runs after the contact is listed, so a handler already
    /// finds the new entry.
    /// </summary>
    public Action<Recorder>? OnEnter { get; set; }

    public void OnCollisionEnter(Collision collision)
    {
        var body = Object.GetComponent<RigidBody>();
        // The velocity is copied during the callback, so later steps cannot change the record. An
        // object without a body records zero, and a collision without contact points records a
        // default point instead of asking for index 0.
        Collisions.Add((collision.OtherCollider, body?.Velocity ?? Vector2.Zero, collision.ContactCount > 0 ? collision.GetContact(0) : default, collision.ContactCount));
        OnEnter?.Invoke(this);
    }

    public void OnTriggerEnter(Collider other)
    {
        Triggers.Add(other);
        OnEnter?.Invoke(this);
    }
}
