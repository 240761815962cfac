using System.Numerics;
using Chunkshot.Engine.Navigation;

namespace Chunkshot.Engine.Tests.Navigation;

public class NavMeshSampleTests : NavFixture
{
    // Floor 0..20 x 0..10, walkable (after the 0.4 m radius, in whole cells) from 0.5 to 19.5 and 0.5 to 9.5.
    [Theory]
    [InlineData(5f, 0f, 5f, 1f, true, 5f, 5f)]        // on the mesh: itself
    [InlineData(-0.3f, 0f, 5f, 1f, true, 0.5f, 5f)]   // off the floor, 0.8 m from the edge
    [InlineData(-0.8f, 0f, 5f, 1f, false, 0f, 0f)]    // 1.3 m from the edge: outside 1 m
    [InlineData(-0.8f, 0f, 5f, 2f, true, 0.5f, 5f)]   // ... but inside 2 m
    [InlineData(-0.5f, 0f, -0.5f, 2f, true, 0.5f, 0.5f)] // diagonal to the corner, 1.4 m
    [InlineData(-1f, 0f, -1f, 2f, false, 0f, 0f)]     // 2.1 m from the corner: outside
    [InlineData(5f, 1.5f, 5f, 1f, false, 0f, 0f)]     // 1.5 m above the floor
    [InlineData(5f, 1.5f, 5f, 2f, true, 5f, 5f)]
    public void Sampling_finds_the_nearest_walkable_point_within_the_distance(
        float x, float y, float z, float maxDistance, bool found, float ex, float ez)
    {
        AddWallWithGaps((4, 6));
        var p = new Vector3(x, y, z);

        Assert.Equal(found, NavMesh.SamplePosition(p, out var hit, maxDistance, NavMesh.AllAreas));
        Assert.Equal(found, hit.Hit);
        if (!found) return;
        Assert.Equal(ex, hit.Position.X, 1e-4f);
        Assert.Equal(0f, hit.Position.Y, 1e-4f);
        Assert.Equal(ez, hit.Position.Z, 1e-4f);
        Assert.Equal(Vector3.Distance(p, hit.Position), hit.Distance, 1e-4f);
        Assert.Equal(1 << NavMesh.WalkableArea, hit.Mask);
    }

    [Fact]
    public void Sampling_skips_carved_cells_and_masked_areas()
    {
        AddWallWithGaps((4, 6));
        var obstacle = NavObstacle.Box(new Vector3(5, 0.5f, 5), new Vector3(1, 1, 1));
        obstacle.Enabled = true;
        Assert.True(NavMesh.SamplePosition(new Vector3(5, 0, 5), out var hit, 2f, NavMesh.AllAreas));
        Assert.True(hit.Distance >= 0.5f + 0.4f - 1e-3f, $"sampled {hit.Position} inside the carved box");
        Assert.False(NavMesh.SamplePosition(new Vector3(3, 0, 3), out _, 2f, 1 << NavMesh.JumpArea));
    }

    [Theory]
    [InlineData(2f, 5f, 8f, 5f, false, 0f)]    // open floor, stays clear of the wall
    [InlineData(2f, 2f, 18f, 2f, true, 9.75f)]  // into the wall: stops the radius and a cell short of it
    [InlineData(2f, 5f, 18f, 5f, false, 0f)]   // straight through the gap
    public void Rays_along_the_mesh_stop_at_its_edges(float fx, float fz, float tx, float tz, bool blocked, float hitX)
    {
        AddWallWithGaps((4, 6));
        var from = new Vector3(fx, 0, fz);
        var to = new Vector3(tx, 0, tz);
        Assert.Equal(blocked, NavMesh.Raycast(from, to, out var hit, NavMesh.AllAreas));
        Assert.Equal(blocked, hit.Hit);
        if (blocked)
        {
            Assert.Equal(hitX - 0.5f, hit.Position.X, 1e-3f);
            Assert.Equal(new Vector3(-1, 0, 0), hit.Normal);
            Assert.Equal(hit.Position.X - fx, hit.Distance, 1e-3f);
        }
        else Assert.Equal(Vector3.Distance(from, to), hit.Distance, 1e-3f);
    }
}
