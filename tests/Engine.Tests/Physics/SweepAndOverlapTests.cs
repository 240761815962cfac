/*
 * Checks sphere and box sweeps and overlap queries against small static scenes whose contact
 * distances can be worked out by hand. Most tests start from Row, which builds three boxes on the
 * Z axis in a new host, and then query through the static physics API without running a frame, so
 * a box must be findable as soon as it is made. The crowd test builds its own scene and measures
 * what the first overlap check of a new world allocates. Results land in buffers owned by the
 * caller, and only the first n entries count.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Testing;
using static Chunkshot.Engine.Tests.Physics.PhysicsFixture;
using PhysicsApi = Chunkshot.Engine.Physics.Physics;

namespace Chunkshot.Engine.Tests.Physics;

public class SweepAndOverlapTests
{
    // Three unit boxes along +Z at z 5, 10, 15; the middle one is an enemy, the last a trigger.
    private static TestHost Row()
    {
        // Each box reaches 0.5 either side of its centre, so the faces toward the origin stand at
        // z 4.5, 9.5 and 14.5; the distances expected by the tests follow from these.
        var t = Host();
        Box("near", new Vector3(0, 0, 5), Vector3.One, Layers.Hard);
        Box("middle", new Vector3(0, 0, 10), Vector3.One, Layers.Enemy);
        Box("far", new Vector3(0, 0, 15), Vector3.One, Layers.Default, trigger: true);
        return t;
    }

    [Fact]
    public void SphereCastGrazesWhatARayMisses()
    {
        using var t = Row();
        // 0.8 above the row's centre line: a ray passes over the boxes, a sphere of 0.4 catches the near one's top edge.
        var origin = new Vector3(0, 0.8f, 0);
        Assert.False(PhysicsApi.Raycast(origin, Vector3.UnitZ, out _));
        Assert.True(PhysicsApi.SphereCast(origin, 0.4f, Vector3.UnitZ, out var hit));
        Assert.Equal("near", hit.Collider!.Name);
        // The sphere's centre passes 0.3 above the edge, so a radius of 0.4 touches it sqrt(0.16 -
        // 0.09) = 0.26 before z 4.5, at a distance of about 4.24.
        Assert.InRange(hit.Distance, 4.5f - 0.4f, 4.5f);
        Assert.Equal(0.5f, hit.Point.Y, 2); // on the box's top edge
        Assert.True(hit.Normal.Y > 0f && hit.Normal.Z < 0f); // out of the box's edge, up and back toward the caster
        // A limit of 4 ends the sweep short of that contact at 4.24, so the same cast now finds
        // nothing.
        Assert.False(PhysicsApi.SphereCast(origin, 0.4f, Vector3.UnitZ, out _, 4f));
    }

    [Fact]
    public void BoxCastStopsAtTheFirstFaceAndListsAllInOrder()
    {
        using var t = Row();
        var half = new Vector3(0.25f);
        // The mask leaves out the near box, which stands first in the path. The cast box's front
        // face leads its centre by 0.25, so it meets the middle box after 9.5 - 0.25 = 9.25.
        Assert.True(PhysicsApi.BoxCast(Vector3.Zero, half, Vector3.UnitZ, out var hit, Quaternion.Identity, 100f, LayerMask.GetMask(Layers.Enemy)));
        Assert.Equal("middle", hit.Collider!.Name);
        Assert.Equal(9.25f, hit.Distance, 2);
        Assert.Equal(-Vector3.UnitZ, hit.Normal, new Vector3Comparer(1e-3f));

        var buffer = new RaycastHit[4];
        // The far box is a trigger, so it is listed only because Collide is asked for.
        var n = PhysicsApi.BoxCastNonAlloc(Vector3.Zero, half, Vector3.UnitZ, buffer, Quaternion.Identity, 100f, LayerMask.Everything, QueryTriggerInteraction.Collide);
        Assert.Equal(new[] { "near", "middle", "far" }, buffer.Take(n).Select(h => h.Collider!.Name));
        // The far box would be met at 14.5 - 0.25 = 14.25, past the limit of 12. The buffer still
        // holds hits from the call before, so only the first n may be read.
        n = PhysicsApi.SphereCastNonAlloc(Vector3.Zero, 0.25f, Vector3.UnitZ, buffer, 12f, LayerMask.Everything, QueryTriggerInteraction.Collide);
        Assert.Equal(new[] { "near", "middle" }, buffer.Take(n).Select(h => h.Collider!.Name));
    }

    // A figure checks the ground at its feet every frame: the first check in a crowded spot of a new world grows
    // nothing either.
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    [InlineData(40)]
    public void AWorldsFirstOverlapCheckInACrowdMakesNoGarbage(int crowd)
    {
        // One world first, so that what a process does once (loading types, compiling) is not counted.
        FirstCheckInACrowd(crowd);
        var (bytes, found) = FirstCheckInACrowd(crowd);
        Assert.Equal(crowd, found);
        Assert.Equal(0, bytes);
    }

    private static (long Bytes, int Found) FirstCheckInACrowd(int crowd)
    {
        using var t = Host();
        // Integer division lays the crates out four along X, then four along Z, then in layers
        // along Y. Crate 39 sits at (0.9, 0.6, 0.3), and the 0.3 spacing leaves 0.05 between
        // crates 0.25 wide.
        for (int i = 0; i < crowd; i++) Box($"crate{i}", new Vector3(i % 4 * 0.3f, i / 16 * 0.3f, i / 4 % 4 * 0.3f), new Vector3(0.25f), Layers.Hard);
        t.RunFrames(1);
        // With half extents of 1 the box spans -0.55 to 1.45 in X and Z and -0.7 to 1.3 in Y,
        // which takes in the whole of the largest crowd.
        var centre = new Vector3(0.45f, 0.3f, 0.45f);
        var half = new Vector3(1f);
        int hard = LayerMask.GetMask(Layers.Hard);
        // Only CheckBox may stand between the two readings: the array and the counting query below
        // would otherwise add to the bytes or warm the world up first.
        long before = GC.GetAllocatedBytesForCurrentThread();
        bool touched = PhysicsApi.CheckBox(centre, half, Quaternion.Identity, hard);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(touched);
        // Room for 64 exceeds the largest crowd of 40, so the count is not cut short by the
        // buffer.
        var found = new Collider[64];
        return (bytes, PhysicsApi.OverlapBoxNonAlloc(centre, half, Quaternion.Identity, found, hard));
    }

    [Fact]
    public void SweepsIgnoreCollidersTheyStartIn()
    {
        using var t = Row();
        // The sweep begins at the centre of the near box, which is therefore passed over in favour
        // of the next one.
        Assert.True(PhysicsApi.SphereCast(new Vector3(0, 0, 5), 0.2f, Vector3.UnitZ, out var hit));
        Assert.Equal("middle", hit.Collider!.Name);
    }

    [Theory]
    [InlineData(5f, 0.6f, LayerMask.Everything, QueryTriggerInteraction.Collide, "near")]
    [InlineData(5f, 0.35f, LayerMask.Everything, QueryTriggerInteraction.Collide, "")]
    [InlineData(7.5f, 3f, LayerMask.Everything, QueryTriggerInteraction.Collide, "middle,near")]
    [InlineData(12.5f, 3f, LayerMask.Everything, QueryTriggerInteraction.Collide, "far,middle")]
    [InlineData(12.5f, 3f, LayerMask.Everything, QueryTriggerInteraction.Ignore, "middle")]
    [InlineData(10f, 10f, 1 << Layers.Enemy, QueryTriggerInteraction.Collide, "middle")]
    public void OverlapSphereFindsTouchingColliders(float z, float radius, int mask, QueryTriggerInteraction qti, string expected)
    {
        using var t = Row();
        var buffer = new Collider[4];
        // The query centre is 0.4 above the box tops, so at z 5 a radius of 0.6 reaches the near
        // box and 0.35 does not. At z 7.5 the near and middle boxes are each sqrt(4 + 0.16) = 2.04
        // away, inside a radius of 3.
        var n = PhysicsApi.OverlapSphereNonAlloc(new Vector3(0, 0.9f, z), radius, buffer, mask, qti);
        // Names are sorted before comparing, so the test does not depend on the order in which the
        // query fills the buffer.
        Assert.Equal(expected, string.Join(",", buffer.Take(n).Select(c => c.Name).Order()));
        Assert.Equal(n > 0, PhysicsApi.CheckSphere(new Vector3(0, 0.9f, z), radius, mask, qti));
    }

    [Fact]
    public void OverlapBoxRespectsOrientationAndBufferSize()
    {
        using var t = Row();
        var buffer = new Collider[4];
        // A thin slab along Z reaches all three boxes; turned 90 degrees it spans X and touches none.
        var half = new Vector3(0.1f, 0.1f, 6f);
        // The slab runs from z 4 to 16, past the near box's front at 4.5 and the far box's front
        // at 14.5.
        var n = PhysicsApi.OverlapBoxNonAlloc(new Vector3(0, 0, 10), half, Quaternion.Identity, buffer, LayerMask.Everything, QueryTriggerInteraction.Collide);
        Assert.Equal(3, n);
        var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        // Turned, the slab covers only z 9.9 to 10.1, which lies inside the middle box, so that
        // one is still found.
        Assert.Equal(1, PhysicsApi.OverlapBoxNonAlloc(new Vector3(0, 0, 10), half, turned, buffer, LayerMask.Everything, QueryTriggerInteraction.Collide));
        Assert.Equal("middle", buffer[0].Name);
        var small = new Collider[2];
        // Three boxes are in reach but the buffer holds two: the count returned is what was
        // written, not what was touched.
        Assert.Equal(2, PhysicsApi.OverlapBoxNonAlloc(new Vector3(0, 0, 10), half, small, Quaternion.Identity, LayerMask.Everything, QueryTriggerInteraction.Collide));
    }
}
