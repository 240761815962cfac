using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests.Physics;

/// <summary>Small scene builders; frames of 0.02 s so each frame runs exactly one fixed step.</summary>
internal static class PhysicsFixture
{
    public static TestHost Host() => TestHost.Create(o => o.HeadlessFrameDelta = 0.02f);

    public static BoxCollider Box(string name, Vector3 position, Vector3 size, int layer = Layers.Default, bool trigger = false)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = position;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    public static SphereCollider Sphere(string name, Vector3 position, float radius, int layer = Layers.Default, bool trigger = false)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = position;
        var sphere = go.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        sphere.IsTrigger = trigger;
        return sphere;
    }

    public static Rigidbody Body(Collider collider, float mass = 1f, bool kinematic = false)
    {
        var rb = collider.GameObject.AddComponent<Rigidbody>();
        rb.Mass = mass;
        rb.IsKinematic = kinematic;
        return rb;
    }

    /// <summary>How far a ray from the origin along +Z goes before it meets something; fails when it meets nothing.</summary>
    public static float DistanceAhead()
    {
        Assert.True(Chunkshot.Engine.Physics.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        return hit.Distance;
    }

    /// <summary>A falling ball: a sphere collider with a dynamic body.</summary>
    public static Rigidbody Ball(string name, Vector3 position, float radius = 0.5f, float mass = 1f) =>
        Body(Sphere(name, position, radius), mass);
}
