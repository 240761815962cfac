/*
 * Runs a hostage over small built floors to check how it follows waypoints, where it ends, and
 * when it gives up or falls. StartMoving takes a finish transform; the waypoints come first and
 * the finish is run to after them, or directly when there are none. The host runs a few frames
 * between creating the hostage and starting it. The resumed index and the engine's time settings
 * are static, so the tests that change them restore them in finally blocks.
 */
using System.Numerics;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Navigation;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Modes.Cover;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Tests.Modes.Cover;

public class RunnerPathTests
{
    private static readonly Vector3 Start = new(1f, 0f, 1f);

    [Fact]
    public void A_hostage_runs_its_waypoints_to_the_last_one_and_stops_there()
    {
        using var host = TestHost.Create();
        CoverArena.Floor(0f, 0f, 20f, 6f);
        Vector3[] points = [new(6f, 0f, 1f), new(6f, 0f, 5f), new(18f, 0f, 5f)];
        var hostage = CoverArena.Hostage(Start, 5f, points);
        host.RunFrames(5);
        hostage.StartMoving(At(points[^1]));

        var visited = new HashSet<int>();
        host.RunUntil(() =>
        {
            // Samples the current index while the run is in progress, because the final state
            // alone would not show that a waypoint had been skipped.
            visited.Add(hostage.Waypoints!.CurrentWaypointIndex);
            return hostage.PathComplete;
        }, 60 * 15, "the hostage ends its run");

        Assert.Equal([0, 1, 2], visited.Order());
        // The hostage needs only to come to rest near the point, so up to 0.6 units of stopping
        // distance is accepted.
        Assert.InRange(Vector3.Distance(hostage.Transform.Position, points[^1]), 0f, 0.6f);
        Assert.False(hostage.StoppedUnreachable);
        Assert.False(hostage.NavMeshAgent!.HasPath);
        Assert.False(hostage.Fallen);
    }

    [Fact]
    public void A_resumed_run_takes_the_saved_waypoint_first()
    {
        using var host = TestHost.Create();
        CoverArena.Floor(0f, 0f, 20f, 6f);
        // Set before the hostage is created, so that the saved index is there whichever step of
        // its start-up reads it.
        Var.CurrentHostageWaypointIndex = 2;
        try
        {
            Vector3[] points = [new(6f, 0f, 1f), new(6f, 0f, 5f), new(10f, 0f, 5f), new(14f, 0f, 1f)];
            var hostage = CoverArena.Hostage(new Vector3(6f, 0f, 5f), 5f, points);
            host.RunFrames(6);
            hostage.StartMoving(At(points[^1]));
            // Index 2 is (10, 0, 5). The hostage stands at points[1], so starting over from index
            // 0 would have sent it back along a leg already run.
            Assert.Equal(2, hostage.Waypoints!.CurrentWaypointIndex);
            Assert.Equal(points[2], hostage.Waypoints.CurrentWaypointTransform!.Position);
            host.RunUntil(() => hostage.PathComplete, 60 * 10, "the resumed run ends");
            Assert.InRange(Vector3.Distance(hostage.Transform.Position, points[3]), 0f, 0.6f);
        }
        finally
        {
            Var.CurrentHostageWaypointIndex = 0;
        }
    }

    [Fact]
    public void A_finish_beyond_the_last_waypoint_is_run_to_after_it()
    {
        using var host = TestHost.Create();
        CoverArena.Floor(0f, 0f, 20f, 6f);
        var hostage = CoverArena.Hostage(Start, 5f, new Vector3(8f, 0f, 2f), new Vector3(14f, 0f, 3f));
        host.RunFrames(5);
        // The finish is 3 units past the last waypoint at x = 14, well outside the 0.6 tolerance,
        // so stopping at the waypoint would fail the check.
        hostage.StartMoving(At(new Vector3(17f, 0f, 3f)));
        host.RunUntil(() => hostage.PathComplete, 60 * 10, "the hostage ends at the finish");
        Assert.InRange(Vector3.Distance(hostage.Transform.Position, new Vector3(17f, 0f, 3f)), 0f, 0.6f);
        Assert.False(hostage.StoppedUnreachable);
    }

    /// <summary>
    /// Wraps a position in a new object, since StartMoving wants a transform and not a point.
    /// </summary>
    private static Transform At(Vector3 position)
    {
        var finish = new GameObject("Finish");
        finish.Transform.Position = position;
        return finish.Transform;
    }

    [Fact]
    public void A_waypoint_on_another_floor_stops_the_hostage_with_a_warning_instead_of_circling()
    {
        using var host = TestHost.Create();
        using var log = new LogCapture();
        {
            CoverArena.Floor(0f, 0f, 10f, 6f);
            CoverArena.Floor(14f, 0f, 20f, 6f);   // an island the navigation cannot reach
            // Both waypoints lie on the second floor, across a gap from x = 10 to x = 14, so the
            // very first leg has no complete path.
            var hostage = CoverArena.Hostage(Start, 5f, new Vector3(17f, 0f, 3f), new Vector3(19f, 0f, 3f));
            host.RunFrames(5);
            hostage.StartMoving(new GameObject("Finish").Transform);
            host.RunUntil(() => hostage.PathComplete, 60 * 10, "the hostage gives up");
            // It brakes to a stand, then stays.
            host.RunFrames(30);
            var stoppedAt = hostage.Transform.Position;
            host.RunFrames(60);

            // PathComplete becomes true for a run that was given up as well, so this flag is what
            // separates failure from arrival. The index stays at 0 because no waypoint was
            // reached.
            Assert.True(hostage.StoppedUnreachable);
            Assert.Equal(0, hostage.Waypoints!.CurrentWaypointIndex);
            Assert.InRange(Vector3.Distance(stoppedAt, hostage.Transform.Position), 0f, 0.01f);
            // The hostage must still be on its own floor, which ends at x = 10, and not have been
            // carried into the gap.
            Assert.True(stoppedAt.X < 10f);
            Assert.Contains(log.Messages, m => m.Type == LogType.Warning && m.Text.Contains("cannot reach its waypoint 0"));
        }
    }

    [Fact]
    public void Without_waypoints_the_hostage_runs_to_the_finish_it_is_given()
    {
        using var host = TestHost.Create();
        CoverArena.Floor(0f, 0f, 20f, 6f);
        var hostage = CoverArena.Hostage(Start);
        var finish = new GameObject("Finish");
        finish.Transform.Position = new Vector3(16f, 0f, 4f);
        host.RunFrames(2);
        hostage.StartMoving(finish.Transform);
        host.RunUntil(() => Vector3.Distance(hostage.Transform.Position, finish.Transform.Position) < 0.6f, 60 * 10, "the hostage reaches the finish");
    }

    [Fact]
    public void With_no_floor_under_it_a_runner_falls_once_and_leaves_the_navigation_mesh()
    {
        using var host = TestHost.Create();
        // Gives the agent a mesh to stand on but nothing for a ground probe to hit, so falling
        // must be decided by colliders and not by the navigation mesh.
        NavMesh.Add(NavMeshBuilder.Build(new NavGeometry().AddFloor(0f, 0f, 10f, 6f)));   // walkable, but no collider
        var hostage = CoverArena.Hostage(Start);
        host.RunFrames(3);
        Assert.True(hostage.Fallen);
        Assert.False(hostage.IsOnNavMesh);
        // A fallen runner's agent is switched off, so that it no longer steers or holds the body
        // on the mesh.
        Assert.False(hostage.NavMeshAgent!.Enabled);
    }

    // The probe may trust its last hit for a short while; a standing runner still drops soon after its floor goes,
    // and one carried off the edge drops at once, slow motion or not.
    [Theory]
    [InlineData(1f, false)]
    [InlineData(0.1f, false)]
    [InlineData(1f, true)]
    [InlineData(0.1f, true)]
    public void A_runner_whose_floor_goes_falls_soon_after(float timeScale, bool carriedOff)
    {
        using var host = TestHost.Create();
        var floor = CoverArena.Floor(0f, 0f, 10f, 6f);
        var hostage = CoverArena.Hostage(Start);
        host.RunFrames(5);
        Assert.False(hostage.Fallen);
        // Remembered because the next lines scale it, and the finally block must restore the exact
        // step for the tests that follow.
        var fixedStep = EngineTime.FixedDeltaTime;
        EngineTime.TimeScale = timeScale;
        EngineTime.FixedDeltaTime = fixedStep * timeScale; // as the slow motion does
        try
        {
            var gameTime = EngineTime.TimeSinceStart;
            // Two ways to lose the ground: the runner is put at x = -2, outside a floor that
            // starts at 0, or it stays put while the floor is destroyed under it.
            if (carriedOff) hostage.Transform.Position = new Vector3(-2f, 0f, 1f);
            else GameObject.Destroy(floor);
            host.RunUntil(() => hostage.Fallen, 600, "the runner falls");
            var after = EngineTime.TimeSinceStart - gameTime;
            // A carried-off runner gets two fixed steps, which are themselves shortened in slow
            // motion. A standing one gets 0.1 s, room for the probe to go on using its last hit.
            Assert.InRange(after, 0f, carriedOff ? 2f * EngineTime.FixedDeltaTime : 0.1f);
            Assert.False(hostage.IsOnNavMesh);
        }
        finally
        {
            EngineTime.TimeScale = 1f;
            EngineTime.FixedDeltaTime = fixedStep;
        }
    }
}
