using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Testing;
using static Chunkshot.Engine.Tests.Physics.PhysicsFixture;
using PhysicsApi = Chunkshot.Engine.Physics.Physics;

namespace Chunkshot.Engine.Tests.Physics;

/// <summary>A sphere collider whose object's scale is animated (a pulsing pickup) is met where a freshly made one of that size would be.</summary>
public class ScaledSphereTests
{
    private static readonly Vector3 At = new(0, 1, 10);

    // Scales in the order they are played: growing (a stale smaller box in the tree would hide the new rim),
    // shrinking, uneven (the largest axis sizes a sphere), and back to where it started.
    private static readonly Vector3[] Scales =
    [
        Vector3.One, new(1.5f), new(3f), new(0.4f), new(2f, 0.5f, 0.5f), new(0.5f, 0.5f, 2.5f), new(1.2f), Vector3.One,
    ];

    // Rays and sweeps from the side at heights across the rim of every size played, from the middle to past the largest.
    private static readonly float[] Heights = [0f, 0.1f, 0.19f, 0.21f, 0.45f, 0.55f, 0.7f, 0.74f, 0.76f, 0.9f, 1.2f, 1.45f, 1.55f, 2f];

    private static (bool Hit, float Distance)[] Probe()
    {
        var found = new List<(bool, float)>();
        foreach (var h in Heights)
        {
            var from = At + new Vector3(-10f, h, 0f);
            found.Add(PhysicsApi.Raycast(from, Vector3.UnitX, out var hit, 30f) ? (true, hit.Distance) : (false, 0f));
            found.Add(PhysicsApi.SphereCast(from, 0.05f, Vector3.UnitX, out var swept, 30f) ? (true, swept.Distance) : (false, 0f));
        }
        return [.. found];
    }

    public enum Holder { None, OwnKinematicBody, ParentKinematicBody }

    private static SphereCollider Pickup(Vector3 scale, Holder holder)
    {
        var sphere = Sphere("pickup", At, 0.5f, Layers.Default);
        sphere.Transform.LocalScale = scale;
        if (holder == Holder.OwnKinematicBody) Body(sphere, kinematic: true);
        if (holder == Holder.ParentKinematicBody)
        {
            // Only the sphere's own object scales: its body does not move, so nothing but the resize refreshes the tree.
            var carrier = Body(Box("carrier", At + new Vector3(0, -3f, 0), new Vector3(0.2f)), kinematic: true);
            sphere.Transform.SetParent(carrier.Transform, true);
        }
        return sphere;
    }

    [Theory]
    [InlineData(Holder.None)]
    [InlineData(Holder.OwnKinematicBody)]
    [InlineData(Holder.ParentKinematicBody)]
    public void A_sphere_scaled_frame_by_frame_is_hit_where_a_fresh_sphere_of_that_size_is_and_resizing_makes_no_garbage(Holder holder)
    {
        var expected = Scales.Select(scale =>
        {
            using var fresh = Host();
            Pickup(scale, holder);
            fresh.RunFrames(2);
            return Probe();
        }).ToArray();

        using var t = Host();
        var pulsing = Pickup(Scales[0], holder);
        t.RunFrames(2);
        var bytes = new long[Scales.Length];
        for (var i = 0; i < Scales.Length; i++)
        {
            pulsing.Transform.LocalScale = Scales[i];
            var before = GC.GetAllocatedBytesForCurrentThread();
            t.RunFrames(1);
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
            var seen = Probe();
            for (var k = 0; k < seen.Length; k++)
            {
                var what = $"scale {Scales[i]}, {(k % 2 == 0 ? "ray" : "sweep")} at height {Heights[k / 2]}";
                Assert.True(expected[i][k].Hit == seen[k].Hit, what);
                Assert.True(MathF.Abs(expected[i][k].Distance - seen[k].Distance) < 1e-4f, $"{what}: {seen[k].Distance} against {expected[i][k].Distance}");
            }
        }
        // The first pass through a new size may meet the run-time's own one-off work; each later frame is the resize alone.
        Assert.All(bytes.Skip(2), b => Assert.Equal(0, b));
    }
}
