using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using static Chunkshot.Engine.Tests.Physics.PhysicsFixture;

namespace Chunkshot.Engine.Tests.Physics;

/// <summary>
/// A hit box two levels below a kinematic body that moves every step, ahead of a ray along +Z: after each kind of
/// change, made in the same frame as a move of the body or while it stands still, the ray meets the box where its
/// whole chain now puts it (at k times the body's z plus c).
/// </summary>
public class ColliderPlaceTests
{
    public static TheoryData<string, bool, float, float> Changes()
    {
        var rows = new TheoryData<string, bool, float, float>();
        foreach (var moves in new[] { true, false })
        {
            rows.Add("body only", moves, 1f, -2.5f);
            rows.Add("middle moved", moves, 1f, -3.5f);
            rows.Add("middle turned", moves, 1f, 1.5f);
            rows.Add("box moved", moves, 1f, -1.5f);
            rows.Add("box moved to another child", moves, 1f, -6.5f);
            rows.Add("body scaled", moves, 1f, -5f);
            rows.Add("holder above the body scaled", moves, 2f, -5f);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void ABoxBelowAMovingBodyIsFoundWhereItsChainPutsIt(string change, bool bodyMoves, float k, float c)
    {
        using var t = Host();
        var holder = new GameObject("holder").Transform;
        var root = new GameObject("root");
        root.Transform.SetParent(holder);
        root.Transform.LocalPosition = new Vector3(0, 0, 10);
        var body = root.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        var other = Child("other", root.Transform, new Vector3(0, 0, -4));
        var middle = Child("middle", root.Transform, Vector3.Zero);
        var hit = Child("hit", middle, Vector3.Zero);
        hit.GameObject.AddComponent<BoxCollider>().Size = Vector3.One;
        // Set last, so the box's own change is the newest on its chain whatever else changes.
        hit.LocalPosition = new Vector3(0, 0, -2);
        foreach (var step in new[] { 10.2f, 10.4f, 10.6f })
        {
            root.Transform.LocalPosition = new Vector3(0, 0, step);
            t.RunFrames(1);
        }
        Assert.Equal(10.6f - 2.5f, DistanceAhead(), 2);

        var z = bodyMoves ? 11f : 10.6f;
        if (bodyMoves) root.Transform.LocalPosition = new Vector3(0, 0, z);
        switch (change)
        {
            case "middle moved": middle.LocalPosition = new Vector3(0, 0, -1); break;
            case "middle turned": middle.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI); break;
            case "box moved": hit.LocalPosition = new Vector3(0, 0, -1); break;
            case "box moved to another child": hit.SetParent(other, worldPositionStays: false); break;
            case "body scaled": root.Transform.LocalScale = new Vector3(1, 1, 2); break;
            case "holder above the body scaled": holder.LocalScale = new Vector3(1, 1, 2); break;
        }
        t.RunFrames(1);
        Assert.Equal(k * z + c, DistanceAhead(), 2);
        Assert.Same(body, hit.GameObject.GetComponent<BoxCollider>()!.AttachedRigidbody);
    }

    private static Transform Child(string name, Transform parent, Vector3 local)
    {
        var t = new GameObject(name).Transform;
        t.SetParent(parent, worldPositionStays: false);
        t.LocalPosition = local;
        return t;
    }
}
