/*
 * Checks the paths NavMesh.CalculatePath finds: their status, their corners and whether their legs
 * stay on walkable ground. A test builds and registers a floor plan, asks for a path, then
 * measures where the corner line crosses a wall's plane. Complete means the target was reached,
 * Partial that the path ends at the closest reachable point, and Invalid that there was no usable
 * start. Most cases use the default build settings, under which walkable ground begins 0.5 m in
 * from a floor edge.
 */
using System.Numerics;
using Chunkshot.Engine.Navigation;

namespace Chunkshot.Engine.Tests.Navigation;

public class NavMeshPathTests : NavFixture
{
    [Theory]
    [InlineData(2f, 2f, 18f, 8f)]
    [InlineData(2f, 1f, 18f, 1f)]
    [InlineData(18f, 5f, 2f, 5f)]
    public void A_path_across_the_wall_goes_through_the_gap(float fx, float fz, float tx, float tz)
    {
        AddWallWithGaps((4, 6));
        Vector3 from = new(fx, 0, fz), to = new(tx, 0, tz);
        var path = Path(from, to);

        Assert.Equal(NavMeshPathStatus.Complete, path.Status);
        var corners = path.Corners.ToArray();
        Assert.Equal(from, corners[0]);
        Assert.Equal(to, corners[^1]);
        var z = CrossingZ(corners, WallX);
        Assert.NotNull(z);
        // The opening runs from 4 to 6; taking the 0.4 m radius off both sides leaves 4.4 to 5.6,
        // and the range allows 0.1 m more.
        Assert.InRange(z!.Value, 4.3f, 5.7f);
        AssertLegsClear(path);
        // String pulled: no more bends than the two sides of the gap, and close to the taut length.
        Assert.InRange(path.CornerCount, 2, 4);
        // The opening is narrowed to 4.5 to 5.5, the part left walkable in whole cells. From (2,
        // 1) to (18, 1) the line is pushed up to z = 4.5, giving two legs of about 8.73 m. The
        // real path may be up to 0.3 m longer, as it must also clear the wall's thickness.
        var taut = TautLength(from, to, 4.5f, 5.5f);
        Assert.InRange(path.Length, taut - 0.01f, taut + 0.3f);
    }

    [Fact]
    public void A_path_through_alternating_openings_bends_through_each_and_stays_on_the_floor()
    {
        var g = new NavGeometry().AddFloor(0, 0, 40, 10);
        for (var k = 1; k <= 3; k++)
        {
            var top = k % 2 == 1; // openings at the top, bottom, top
            // Blockers are 8 m long on a 10 m wide floor: centred at z = 4 they cover 0 to 8 and
            // leave the top 2 m open, centred at 6 they cover 2 to 10 and leave the bottom open.
            g.AddBlocker(new Vector3(k * 10, 1, top ? 4 : 6), new Vector3(0.3f, 2, 8));
        }
        NavMesh.Add(NavMeshBuilder.Build(g));
        var path = Path(new Vector3(2, 0, 5), new Vector3(38, 0, 5));

        Assert.Equal(NavMeshPathStatus.Complete, path.Status);
        var corners = path.Corners.ToArray();
        Assert.InRange(CrossingZ(corners, 10)!.Value, 8f, 10f);
        // Dropping the corners before x = 10 starts the search beyond the first wall. It needs a
        // bend left between the walls; without one CrossingZ returns null and reading Value
        // throws, which fails the test.
        Assert.InRange(CrossingZ(corners.Where(c => c.X >= 10).ToArray(), 20)!.Value, 0f, 2f);
        Assert.InRange(CrossingZ(corners.Where(c => c.X >= 20).ToArray(), 30)!.Value, 8f, 10f);
        AssertLegsClear(path);
    }

    [Fact]
    public void A_turned_wall_is_walked_around_not_through()
    {
        // Turned 45 degrees, the 8 m wall reaches from about (7.2, 2.2) to (12.8, 7.8) in x and z.
        // The straight line between the two path ends runs through its centre, so a correct path
        // has to bend, and there is floor to pass at both ends.
        var wall = new NavBox(new Vector3(10, 1, 5), new Vector3(0.3f, 2, 8),
            Quaternion.CreateFromYawPitchRoll(MathF.PI / 4, 0, 0));
        NavMesh.Add(NavMeshBuilder.Build(new NavGeometry().AddFloor(0, 0, 20, 10).AddBlocker(wall)));
        var path = Path(new Vector3(6, 0, 7), new Vector3(14, 0, 3));

        Assert.Equal(NavMeshPathStatus.Complete, path.Status);
        Assert.True(path.CornerCount > 2);
        AssertLegsClear(path);
    }

    [Fact]
    public void A_path_on_open_floor_is_a_straight_line()
    {
        AddWallWithGaps((4, 6));
        var path = Path(new Vector3(1, 0, 1), new Vector3(8, 0, 9));
        Assert.Equal(2, path.CornerCount);
        Assert.Equal(NavMeshPathStatus.Complete, path.Status);
    }

    [Fact]
    public void A_target_on_an_unreachable_platform_gives_a_partial_path_to_the_nearest_reachable_point()
    {
        // The platform covers x 14 to 18 and z 2 to 8 with its top at y = 1. It is added both as a
        // surface to stand on and as a blocker, so the target is on walkable ground that no path
        // from the floor reaches.
        var platform = new NavBox(new Vector3(16, 0.5f, 5), new Vector3(4, 1, 6));
        var g = new NavGeometry().AddFloor(0, 0, 20, 10).AddBoxTop(platform).AddBlocker(platform);
        NavMesh.Add(NavMeshBuilder.Build(g));
        var target = new Vector3(14.8f, 1f, 5.5f); // near the platform's west side

        var path = Path(new Vector3(2, 0, 2), target);

        Assert.Equal(NavMeshPathStatus.Partial, path.Status);
        var end = path.End;
        Assert.Equal(0f, end.Y, 0.01f);
        // The target is 0.8 m from the west side and farther from the others, so the closest floor
        // point lies straight west of it at the same z.
        Assert.Equal(5.5f, end.Z, 0.3f);
        Assert.InRange(end.X, 14f - 0.4f - 0.5f, 14f - 0.4f + 0.01f); // radius off the side, within two cells
        AssertLegsClear(path);
    }

    [Fact]
    public void A_target_off_every_floor_gives_a_partial_path_to_the_closest_edge()
    {
        AddWallWithGaps((4, 6));
        var path = Path(new Vector3(2, 0, 2), new Vector3(30, 0, 5));
        Assert.Equal(NavMeshPathStatus.Partial, path.Status);
        // The floor ends at x = 20 and its walkable part at 19.5. The target is 10.5 m beyond
        // that, so a far-off target still gets a path, unlike a far-off start.
        Assert.Equal(new Vector3(19.5f, 0, 5), path.End);
    }

    [Fact]
    public void A_start_off_the_nav_data_makes_no_path()
    {
        AddWallWithGaps((4, 6));
        var path = Path(new Vector3(2, 0, 2), new Vector3(3, 0, 3));
        Assert.Equal(NavMeshPathStatus.Complete, path.Status);

        // The path already holds a complete route, so this also shows that a failed call clears
        // the old corners instead of leaving them to be followed.
        Assert.False(NavMesh.CalculatePath(new Vector3(-5, 0, 5), new Vector3(3, 0, 3), NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.Invalid, path.Status);
        Assert.Equal(0, path.CornerCount);
    }

    [Fact]
    public void A_path_asked_of_one_data_ignores_the_data_added_before_it_on_the_same_ground()
    {
        // A closed wall first, an open floor over the same ground after it: the plain query walks the first.
        AddWallWithGaps();
        var open = NavMeshBuilder.Build(new NavGeometry().AddFloor(0, 0, 20, 10));
        Vector3 from = new(2, 0, 5), to = new(18, 0, 5);
        // Built data that has not been added cannot be queried, even when it is passed in
        // directly.
        Assert.False(NavMesh.CalculatePath(open, from, to, NavMesh.AllAreas, new NavMeshPath()));

        NavMesh.Add(open);
        Assert.Equal(NavMeshPathStatus.Partial, Path(from, to).Status);
        var path = new NavMeshPath();
        Assert.True(NavMesh.CalculatePath(open, from, to, NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.Complete, path.Status);
        Assert.Same(open, path.Data);
        Assert.False(NavMesh.CalculatePath(open, new Vector3(-5, 0, 5), to, NavMesh.AllAreas, path));
    }

    [Fact]
    public void Areas_left_out_of_the_mask_are_walked_around()
    {
        const int mud = 3;
        var g = new NavGeometry()
            .AddFloor(0, 0, 20, 10)
            .AddFloor(8, 0, 12, 8, y: 0.01f, area: mud); // a mud strip across all but the top 2 m
        NavMesh.Add(NavMeshBuilder.Build(g));
        var through = Path(new Vector3(2, 0, 3), new Vector3(18, 0, 3));
        // Area n is bit n of the mask, so clearing bit 3 forbids the mud and leaves the other
        // areas open.
        var around = Path(new Vector3(2, 0, 3), new Vector3(18, 0, 3), NavMesh.AllAreas & ~(1 << mud));

        Assert.Equal(2, through.CornerCount);
        Assert.Equal(NavMeshPathStatus.Complete, around.Status);
        Assert.InRange(CrossingZ(around.Corners.ToArray(), 10f)!.Value, 8f, 10f);
    }

    [Fact]
    public void Recomputing_into_the_same_path_does_not_allocate()
    {
        AddWallWithGaps((4, 6), (7, 9));
        var path = new NavMeshPath();
        Vector3 from = new(2, 0, 2), to = new(18, 0, 8);
        // The path object is created outside the measured code, so its storage can be reused from
        // call to call; creating it inside would count as allocation.
        Assert.Equal(0, SteadyAllocation.Bytes(() =>
        {
            for (var i = 0; i < 20; i++) NavMesh.CalculatePath(from, to, NavMesh.AllAreas, path);
        }));
    }

    // Shortest route from a to b through the opening [zMin, zMax] at the wall's centre line.
    private static float TautLength(Vector3 a, Vector3 b, float zMin, float zMax)
    {
        // Fraction of the way from a to b at which the straight line meets the wall. It works in
        // both directions, as from x = 18 to 2 it is -8 / -16 = 0.5, but a and b must differ in x.
        var t = (WallX - a.X) / (b.X - a.X);
        // The total length only grows as the crossing moves away from the straight line, so the
        // nearest point inside the opening gives the shortest route.
        var z = Math.Clamp(a.Z + (b.Z - a.Z) * t, zMin, zMax);
        var p = new Vector3(WallX, 0, z);
        return Vector3.Distance(a, p) + Vector3.Distance(p, b);
    }
}
