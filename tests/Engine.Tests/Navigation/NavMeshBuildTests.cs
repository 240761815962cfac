/*
 * Checks what NavMeshBuilder.Build makes of a floor plan: how far walkable ground keeps from walls
 * and edges, and when a step, slope or low ceiling divides or removes it. The tests build a small
 * NavGeometry, register the result with NavMesh.Add and probe it through point samples or a path.
 * The nav world is shared static state, so data left registered here depends on the fixture's
 * reset to stay out of the next test.
 */
using System.Numerics;
using Chunkshot.Engine.Navigation;

namespace Chunkshot.Engine.Tests.Navigation;

public class NavMeshBuildTests : NavFixture
{
    [Fact]
    public void Walkable_space_keeps_the_agent_radius_from_walls_and_ledges()
    {
        var settings = new NavBuildSettings { CellSize = 0.25f, AgentRadius = 0.4f };
        NavMesh.Add(NavMeshBuilder.Build(WallWithGaps((4, 6)), settings));

        // Nearest walkable point to a spot against the wall, to the floor edge, and at a corner.
        Assert.True(NavMesh.SamplePosition(new Vector3(9.95f, 0, 2), out var wall, 2f, NavMesh.AllAreas));
        // The wall is 0.2 m thick, so its near face is at x = 9.9. The clearance may exceed the
        // 0.4 m radius by up to one 0.25 m cell, because only whole cells are kept.
        Assert.InRange(WallX - 0.1f - wall.Position.X, 0.4f, 0.4f + 0.25f + 1e-3f);
        Assert.True(NavMesh.SamplePosition(new Vector3(3, 0, 0.01f), out var ledge, 2f, NavMesh.AllAreas));
        Assert.InRange(ledge.Position.Z, 0.4f, 0.65f + 1e-3f);
        // The gap stays open: 2 m less two radii.
        Assert.True(NavMesh.SamplePosition(new Vector3(WallX, 0, 5), out _, 0.01f, NavMesh.AllAreas));
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.6f, false)]
    public void A_step_up_joins_the_floors_only_when_low_enough(float step, bool joined)
    {
        // The floors meet edge to edge at x = 10 and differ only in height, so the 0.4 m step
        // limit alone decides: 0.3 joins them into one region, 0.6 leaves two and the path stops
        // short.
        var g = new NavGeometry().AddFloor(0, 0, 10, 6).AddFloor(10, 0, 20, 6, y: step);
        var data = NavMeshBuilder.Build(g, new NavBuildSettings { MaxStepHeight = 0.4f });
        NavMesh.Add(data);
        Assert.Equal(joined ? 1 : 2, data.RegionCount);
        var path = Path(new Vector3(3, 0, 3), new Vector3(17, step, 3));
        Assert.Equal(joined ? NavMeshPathStatus.Complete : NavMeshPathStatus.Partial, path.Status);
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(60f, false)]
    public void Ramps_are_walkable_up_to_the_slope_limit(float degrees, bool walkable)
    {
        // Height gained over a 4 m run: about 2.31 m at 30 degrees and 6.93 m at 60, either side
        // of the 45 degree limit. Half of it is the surface height at the ramp's middle, where the
        // sample is taken.
        var rise = MathF.Tan(degrees * MathF.PI / 180f) * 4f;
        var g = new NavGeometry().AddQuad(new(0, 0, 0), new(4, rise, 0), new(4, rise, 4), new(0, 0, 4));
        NavMesh.Add(NavMeshBuilder.Build(g, new NavBuildSettings { MaxSlopeDegrees = 45f }));
        var found = NavMesh.SamplePosition(new Vector3(2, rise / 2, 2), out var hit, 0.5f, NavMesh.AllAreas);
        Assert.Equal(walkable, found);
        if (walkable) Assert.Equal(rise / 2, hit.Position.Y, 0.1f);
    }

    [Fact]
    public void Floors_above_one_another_are_separate_layers_and_low_headroom_is_cut()
    {
        var g = new NavGeometry()
            .AddFloor(0, 0, 10, 10)                 // ground
            .AddFloor(0, 0, 5, 10, y: 3f)           // upper storey over the west half
            .AddFloor(6, 0, 10, 4, y: 1.2f);        // a low shelf: no headroom under it
        var data = NavMeshBuilder.Build(g, new NavBuildSettings { AgentHeight = 1.8f });
        NavMesh.Add(data);

        Assert.True(NavMesh.SamplePosition(new Vector3(2, 3.1f, 5), out var upper, 0.5f, NavMesh.AllAreas));
        Assert.Equal(3f, upper.Position.Y, 0.01f);
        Assert.True(NavMesh.SamplePosition(new Vector3(2, 0.1f, 5), out var lower, 0.5f, NavMesh.AllAreas));
        Assert.Equal(0f, lower.Position.Y, 0.01f);
        // The shelf top is 1.2 m up and the nearest open ground 2 m away, both beyond the 0.5 m
        // search, so a hit could only come from ground under the shelf.
        Assert.False(NavMesh.SamplePosition(new Vector3(8, 0f, 2), out _, 0.5f, NavMesh.AllAreas));
        Assert.Equal(3, data.RegionCount); // ground, upper storey, shelf top
    }

    [Fact]
    public void Adding_data_twice_gives_one_handle_and_removing_it_ends_queries()
    {
        var data = NavMeshBuilder.Build(WallWithGaps((4, 6)));
        var handle = NavMesh.Add(data);
        Assert.Equal(handle, NavMesh.Add(data));
        Assert.Same(data, NavMesh.GetData(handle));
        Assert.True(handle.IsValid);

        // One removal undoes both adds: registration is not counted.
        Assert.True(NavMesh.Remove(handle));
        Assert.False(handle.IsValid);
        Assert.False(NavMesh.SamplePosition(new Vector3(3, 0, 3), out _, 1f, NavMesh.AllAreas));
        Assert.False(NavMesh.CalculatePath(new Vector3(3, 0, 3), new Vector3(4, 0, 3), NavMesh.AllAreas, new NavMeshPath()));
    }
}
