/*
 * Checks what rays hit and in what order: masks, distance limits, trigger options, full buffers,
 * mesh faces and transformed shapes. Level builds a row of colliders along +Z that three of the
 * tests share; the others set up their own scene, and the last one needs no host at all. Expected
 * distances are worked out by hand from positions and sizes. Colliders moved after they were added
 * need SyncTransforms or a step before a query sees the new pose, which the transform test shows.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using static Chunkshot.Engine.Tests.Physics.PhysicsFixture;
using PhysicsApi = Chunkshot.Engine.Physics.Physics;

namespace Chunkshot.Engine.Tests.Physics;

public class RaycastTests
{
    // Along +Z from the origin: a wall (Hard) at z 5, an enemy at z 10, a trigger zone at z 15,
    // an ignore-raycast crate at z 20, a hostage at z 25; an explosive off to the side at x 5.
    private static TestHost Level()
    {
        // The caller disposes the host. From the origin, near faces lie at z 4.5 (wall), 9.5
        // (enemy), 14 (zone), 19.5 (crate) and 24.5 (hostage); the barrel spans x 4 to 6, clear of
        // that line.
        var t = Host();
        Box("wall", new Vector3(0, 0, 5), new Vector3(4, 4, 1), Layers.Hard);
        Box("enemy", new Vector3(0, 0, 10), new Vector3(1, 2, 1), Layers.Enemy);
        Box("zone", new Vector3(0, 0, 15), new Vector3(2, 2, 2), Layers.Default, trigger: true);
        Box("crate", new Vector3(0, 0, 20), new Vector3(1, 1, 1), Layers.IgnoreRaycast);
        Sphere("hostage", new Vector3(0, 0, 25), 0.5f, Layers.Hostage);
        Sphere("barrel", new Vector3(5, 0, 10), 1f, Layers.Explosive);
        return t;
    }

    /// <summary>
    /// Distances run from the origin to the near face: from z 12 the crate is 19.5 - 12 = 7.5 away,
    /// and from z 17 the hostage is 24.5 - 17 = 7.5. A ray that starts inside the wall does not
    /// report it and goes on to the enemy, 9.5 - 5 = 4.5. Rows that expect no hit never use their
    /// distance.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, float, int, string?, float> Rays => new()
    {
        // name, origin, direction, max distance, mask, expected hit, expected distance
        { "first wall", Vector3.Zero, Vector3.UnitZ, 100f, LayerMask.DefaultRaycastLayers, "wall", 4.5f },
        { "short of the wall", Vector3.Zero, Vector3.UnitZ, 4f, LayerMask.DefaultRaycastLayers, null, 0f },
        { "enemies only", Vector3.Zero, Vector3.UnitZ, 100f, LayerMask.GetMask(Layers.Enemy), "enemy", 9.5f },
        { "characters behind the wall", Vector3.Zero, Vector3.UnitZ, 100f, LayerMask.GetMask(Layers.Enemy, Layers.Hostage), "enemy", 9.5f },
        { "hostage past the crate", new Vector3(0, 0, 12), Vector3.UnitZ, 100f, LayerMask.GetMask(Layers.Hostage, Layers.IgnoreRaycast), "crate", 7.5f },
        { "default mask skips ignore-raycast", new Vector3(0, 0, 17), Vector3.UnitZ, 100f, LayerMask.DefaultRaycastLayers, "hostage", 7.5f },
        { "explosive from the side", new Vector3(10, 0, 10), -Vector3.UnitX, 100f, LayerMask.GetMask(Layers.Explosive), "barrel", 4f },
        { "backwards finds nothing", Vector3.Zero, -Vector3.UnitZ, 100f, LayerMask.Everything, null, 0f },
        { "nothing on an empty mask", Vector3.Zero, Vector3.UnitZ, 100f, LayerMask.Nothing, null, 0f },
        { "starting inside the wall", new Vector3(0, 0, 5), Vector3.UnitZ, 100f, LayerMask.DefaultRaycastLayers, "enemy", 4.5f },
    };

    [Theory]
    [MemberData(nameof(Rays))]
    public void NearestHitFollowsMaskAndDistance(string name, Vector3 origin, Vector3 direction, float max, int mask, string? expected, float distance)
    {
        using var t = Level();
        var found = PhysicsApi.Raycast(origin, direction, out var hit, max, mask, QueryTriggerInteraction.Ignore);
        // Reads as (expected is not null) == found: a hit is wanted exactly when the row names
        // one.
        Assert.True(expected is not null == found, name);
        if (expected is null)
        {
            // A miss must leave the whole hit at its default, not just its collider.
            Assert.Equal(default, hit);
            return;
        }
        Assert.Equal(expected, hit.Collider!.Name);
        Assert.Equal(distance, hit.Distance, 3);
        Assert.Equal(origin + Vector3.Normalize(direction) * distance, hit.Point, new Vector3Comparer(1e-3f));
        // Holds because each ray in the table meets a flat face or a sphere head on; a slanting
        // ray would need its own expected normal.
        Assert.Equal(-Vector3.Normalize(direction), hit.Normal, new Vector3Comparer(1e-3f));
        Assert.Same(hit.Collider.Transform, hit.Transform);
    }

    /// <summary>
    /// The first two rows set the global opposite to the explicit option, so they show that the
    /// explicit option wins; the global decides only under UseGlobal.
    /// </summary>
    [Theory]
    [InlineData(QueryTriggerInteraction.Ignore, true, "enemy,crate,hostage")]
    [InlineData(QueryTriggerInteraction.Collide, false, "enemy,zone,crate,hostage")]
    [InlineData(QueryTriggerInteraction.UseGlobal, true, "enemy,zone,crate,hostage")]
    [InlineData(QueryTriggerInteraction.UseGlobal, false, "enemy,crate,hostage")]
    public void AllHitsAreSortedAndHonourTriggerOption(QueryTriggerInteraction qti, bool globalHitsTriggers, string expected)
    {
        using var t = Level();
        PhysicsApi.QueriesHitTriggers = globalHitsTriggers;
        var buffer = new RaycastHit[8];
        // Without the Hard layer the wall drops out. The crate stays in, since Everything includes
        // the ignore-raycast layer that the default mask skips.
        var mask = LayerMask.Everything & ~LayerMask.GetMask(Layers.Hard);
        var n = PhysicsApi.RaycastNonAlloc(new Ray(Vector3.Zero, Vector3.UnitZ), buffer, 100f, mask, qti);
        Assert.Equal(expected, string.Join(",", buffer.Take(n).Select(h => h.Collider!.Name)));
        for (var i = 1; i < n; i++) Assert.True(buffer[i - 1].Distance <= buffer[i].Distance);
        // Slots past the returned count stay untouched.
        Assert.All(buffer.Skip(n), h => Assert.Null(h.Collider));
    }

    [Fact]
    public void FullBufferKeepsTheNearestHits()
    {
        using var t = Level();
        var buffer = new RaycastHit[2];
        // Five colliders lie on this ray, so three must be dropped, and they must be the farther
        // ones whatever order the search meets them in.
        var n = PhysicsApi.RaycastNonAlloc(new Ray(Vector3.Zero, Vector3.UnitZ), buffer, 100f, LayerMask.Everything, QueryTriggerInteraction.Collide);
        Assert.Equal(2, n);
        Assert.Equal(new[] { "wall", "enemy" }, buffer.Select(h => h.Collider!.Name));
    }

    [Fact]
    public void MeshColliderReportsOneFrontFaceHitPerCollider()
    {
        using var t = Host();
        // Two stacked quads in one mesh facing -Z: a ray through both names the collider once (the
        // nearer face); from behind, faces are not hit.
        var go = new GameObject("mesh");
        var mesh = go.AddComponent<MeshCollider>();
        Vector3[] v =
        {
            new(-1, -1, 2), new(1, -1, 2), new(1, 1, 2), new(-1, 1, 2),
            new(-1, -1, 3), new(1, -1, 3), new(1, 1, 3), new(-1, 1, 3),
        };
        // Winding sets the front: for 0, 2, 1 the cross product of the edges to 2 and to 1 points
        // along -Z, towards the ray. Swapping two indices would turn that face away.
        int[] i = { 0, 2, 1, 0, 3, 2, 4, 6, 5, 4, 7, 6 };
        mesh.SetMesh(v, i);
        var buffer = new RaycastHit[4];
        // Off the diagonal x = y that both quads are split along, so the ray passes through the
        // inside of one triangle per quad and not along a shared edge.
        var origin = new Vector3(0.3f, -0.2f, 0f);
        var n = PhysicsApi.RaycastNonAlloc(new Ray(origin, Vector3.UnitZ), buffer);
        Assert.Equal(1, n);
        Assert.Equal(2f, buffer[0].Distance, 3);
        Assert.Equal(-Vector3.UnitZ, buffer[0].Normal, new Vector3Comparer(1e-4f));
        // Starts at z 10 behind both quads and looks back, so it meets only back faces.
        Assert.False(PhysicsApi.Raycast(new Ray(origin + new Vector3(0, 0, 10), -Vector3.UnitZ), out _));
    }

    [Fact]
    public void TurnedScaledAndOffsetShapesAreWhereTheTransformSays()
    {
        using var t = Host();
        // A box turned 45 degrees about Y: its corner faces the ray.
        var turned = Box("turned", new Vector3(0, 0, 10), Vector3.One);
        // The corner reaches half the diagonal, sqrt(0.5) or about 0.707, towards the ray, which
        // gives a distance of about 9.293 instead of the 9.5 of an unturned box.
        turned.Transform.Rotation = Rotations.Euler(0, 45, 0);
        // An offset box turned 90 degrees about Y: its centre (2, 0, 0) turns to (0, 0, -2).
        var offset = new GameObject("offset");
        offset.Transform.Position = new Vector3(20, 0, 0);
        offset.Transform.Rotation = Rotations.Euler(0, 90, 0);
        offset.AddComponent<BoxCollider>().Center = new Vector3(2, 0, 0);
        // A sphere scaled by 2 under a parent, offset by its centre.
        var parent = new GameObject("parent");
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        parent.Transform.Position = new Vector3(10, 0, 0);
        var ball = new GameObject("ball");
        ball.Transform.SetParent(parent.Transform, false);
        var sphere = ball.AddComponent<SphereCollider>();
        sphere.Radius = 0.5f;
        // The parent's scale applies to the centre too: 1 up becomes 2, so the top of the sphere
        // is at y 3.
        sphere.Center = new Vector3(0, 1, 0);
        // A capsule lying along X.
        var capsule = new GameObject("capsule").AddComponent<CapsuleCollider>();
        capsule.Transform.Position = new Vector3(0, 10, 0);
        capsule.Radius = 0.5f;
        capsule.Height = 4f;
        // Height counts the round ends, so the capsule reaches from x -2 to 2; the rays at 1.8 and
        // 2.1 test either side of that end.
        capsule.Direction = CapsuleDirection.X;
        // Poses set after the colliders were added reach queries through a sync (or the next step).
        Assert.True(PhysicsApi.Raycast(new Vector3(-5, 0, 0), Vector3.UnitX, out var stale));
        // The query still finds the capsule at the origin, where it was when its collider was
        // added; at y 10 this ray would pass far below it.
        Assert.Equal("capsule", stale.Collider!.Name);
        PhysicsApi.SyncTransforms();

        Assert.True(PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal(10f - MathF.Sqrt(0.5f), hit.Distance, 3);
        Assert.True(PhysicsApi.Raycast(new Vector3(20, 0, -10), Vector3.UnitZ, out hit));
        Assert.Equal("offset", hit.Collider!.Name);
        // From z -10 to the near face at -2 - 0.5 = -2.5.
        Assert.Equal(7.5f, hit.Distance, 3);
        Assert.Equal(new Vector3(20, 0, -2), hit.Collider.Bounds.Center, new Vector3Comparer(1e-4f));
        Assert.True(PhysicsApi.Raycast(new Vector3(10, 10, 0), -Vector3.UnitY, out hit));
        Assert.Equal("ball", hit.Collider!.Name);
        Assert.Equal(10f - 3f, hit.Distance, 3); // centre at y 2, world radius 1
        Assert.True(PhysicsApi.Raycast(new Vector3(1.8f, 0, 0), Vector3.UnitY, out hit));
        Assert.Equal("capsule", hit.Collider!.Name);
        Assert.False(PhysicsApi.Raycast(new Vector3(2.1f, 0, 0), Vector3.UnitY, out _));
        Assert.Equal(new Vector3(0, 10, 0), capsule.Bounds.Center, new Vector3Comparer(1e-4f));
        Assert.Equal(new Vector3(4, 1, 1), capsule.Bounds.Size, new Vector3Comparer(1e-4f));
    }

    [Fact]
    public void QueriesWithoutAHostFindNothing()
    {
        // The precondition of this test: a host still current here would make the empty results
        // below prove nothing.
        Assert.Null(Core.EngineHost.Current);
        Assert.False(PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitZ, out _));
        Assert.Equal(0, PhysicsApi.OverlapSphereNonAlloc(Vector3.Zero, 1f, new Collider[1]));
    }
}
