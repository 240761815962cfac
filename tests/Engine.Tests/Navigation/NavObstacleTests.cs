/*
 * Checks how obstacles cut walkable ground out of registered nav data and how that marks existing
 * paths as stale. The usual pattern is to compute a path, change an obstacle through its
 * properties, then read IsStale or compute the path again. Changes take effect at once, with no
 * simulation step in between. Some tests leave their obstacles enabled and count on the fixture's
 * reset to clear them.
 */
using System.Numerics;
using Chunkshot.Engine.Navigation;

namespace Chunkshot.Engine.Tests.Navigation;

public class NavObstacleTests : NavFixture
{
    /// <summary>
    /// Both points are at z = 3, the middle of the 1.5 to 4.5 opening, so the unobstructed route is
    /// a straight line through it and any detour is easy to tell apart.
    /// </summary>
    private static readonly Vector3 From = new(3, 0, 3), To = new(17, 0, 3);

    [Theory]
    [InlineData(NavObstacleShape.Box)]
    [InlineData(NavObstacleShape.Capsule)]
    public void A_carving_obstacle_reroutes_paths_and_switching_it_off_restores_them(NavObstacleShape shape)
    {
        AddWallWithGaps((1.5f, 4.5f), (6.5f, 9.5f));
        var original = Path(From, To);
        Assert.InRange(CrossingZ(original.Corners.ToArray(), WallX)!.Value, 1.5f, 4.5f);

        var obstacle = shape == NavObstacleShape.Box
            ? NavObstacle.Box(new Vector3(WallX, 0.5f, 3f), new Vector3(1f, 1f, 3f))
            : NavObstacle.Capsule(new Vector3(WallX, 1f, 3f), 1.5f, 2f);
        obstacle.Enabled = true;
        Assert.True(original.IsStale);
        var detour = Path(From, To);
        Assert.Equal(NavMeshPathStatus.Complete, detour.Status);
        Assert.InRange(CrossingZ(detour.Corners.ToArray(), WallX)!.Value, 6.5f, 9.5f);
        Assert.False(detour.IsStale);

        obstacle.Enabled = false;
        Assert.False(detour.IsStale); // the other opening is far from where the obstacle was
        var restored = Path(From, To);
        // The corners must match exactly, so switching the obstacle off has to give back precisely
        // the ground it took.
        Assert.Equal(original.Corners.ToArray(), restored.Corners.ToArray());
    }

    [Fact]
    public void A_path_skirting_an_obstacle_turns_stale_when_the_obstacle_goes()
    {
        NavMesh.Add(NavMeshBuilder.Build(new NavGeometry().AddFloor(0, 0, 20, 10)));
        var obstacle = NavObstacle.Box(new Vector3(10, 0.5f, 5), new Vector3(2, 1, 4));
        obstacle.Enabled = true;
        var around = Path(new Vector3(3, 0, 5), new Vector3(17, 0, 5));
        Assert.True(around.CornerCount > 2);
        AssertLegsClear(around);

        obstacle.Enabled = false;
        // The path runs beside the carved area, not through it, yet a shorter way has opened.
        // Staleness must therefore cover changes next to a path as well as on it.
        Assert.True(around.IsStale);
        Assert.Equal(2, Path(new Vector3(3, 0, 5), new Vector3(17, 0, 5)).CornerCount);
    }

    [Fact]
    public void An_obstacle_away_from_a_path_leaves_it_fresh()
    {
        AddWallWithGaps((1.5f, 4.5f), (6.5f, 9.5f));
        var path = Path(From, To);
        var far = NavObstacle.Box(new Vector3(15, 0.5f, 8.5f), Vector3.One);
        far.Enabled = true;
        Assert.False(path.IsStale);
        // Moving an enabled obstacle carves at its new place without switching it off and on.
        far.Center = new Vector3(13, 0.5f, 3f); // moved onto the path
        Assert.True(path.IsStale);
    }

    [Fact]
    public void Blocking_every_opening_makes_the_path_partial_and_overlapping_obstacles_count_separately()
    {
        AddWallWithGaps((1.5f, 4.5f));
        var a = NavObstacle.Box(new Vector3(WallX, 0.5f, 3f), new Vector3(1f, 1f, 3f));
        // This box covers z 2 to 5 and leaves only 0.5 m of the opening, from 1.5 to 2, too narrow
        // for an agent 0.8 m across. It blocks the way alone, so removing the other must not free
        // the ground they share.
        var b = NavObstacle.Box(new Vector3(WallX, 0.5f, 3.5f), new Vector3(1f, 1f, 3f));
        a.Enabled = b.Enabled = true;
        Assert.Equal(NavMeshPathStatus.Partial, Path(From, To).Status);
        a.Enabled = false;
        Assert.Equal(NavMeshPathStatus.Partial, Path(From, To).Status); // b still covers the gap
        b.Enabled = false;
        Assert.Equal(NavMeshPathStatus.Complete, Path(From, To).Status);
    }

    [Fact]
    public void A_non_carving_obstacle_leaves_paths_alone()
    {
        AddWallWithGaps((1.5f, 4.5f), (6.5f, 9.5f));
        var original = Path(From, To);
        var o = NavObstacle.Box(new Vector3(WallX, 0.5f, 3f), new Vector3(1f, 1f, 3f));
        // Set before enabling: obstacles carve by default, so the other order would cut the
        // opening first and make the path stale.
        o.Carve = false;
        o.Enabled = true;
        Assert.False(original.IsStale);
        Assert.Equal(original.Corners.ToArray(), Path(From, To).Corners.ToArray());
    }

    [Fact]
    public void Obstacles_carve_nav_data_added_after_them()
    {
        // No nav data exists yet when this is enabled, so the cut has to be made when the data is
        // added.
        var o = NavObstacle.Box(new Vector3(WallX, 0.5f, 3f), new Vector3(1f, 1f, 3f));
        o.Enabled = true;
        AddWallWithGaps((1.5f, 4.5f), (6.5f, 9.5f));
        Assert.InRange(CrossingZ(Path(From, To).Corners.ToArray(), WallX)!.Value, 6.5f, 9.5f);
    }
}
