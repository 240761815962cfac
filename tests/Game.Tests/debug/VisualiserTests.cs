/*
 * Tests NavMeshPathDebug, which copies the corners of an agent's path into a line renderer. Walker
 * builds a navigation mesh and an object with agent, line and debug component; the tests then let
 * time pass or call Redraw directly and compare the line's points.
 */
using System.Numerics;
using Chunkshot.Engine.Navigation;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Debug.Visualisers;

namespace Chunkshot.Game.Tests.Debug;

/// <summary>The agents' path lines: drawn from the path's corners, at most once a second of scaled time, kept when a path is too short.</summary>
public class VisualiserTests : IDisposable
{
    /// <summary>
    /// The navigation world is static and outlives a test, so it is cleared before and after each
    /// one; a mesh left behind would change the next path.
    /// </summary>
    public VisualiserTests() => NavWorld.Reset();

    public void Dispose() => NavWorld.Reset();

    private static (NavMeshAgent Agent, LineRenderer Line, NavMeshPathDebug Debug) Walker(TestHost host)
    {
        // A floor split by a wall with one gap, so a path across it has a corner.
        NavMesh.Add(NavMeshBuilder.Build(new NavGeometry().AddFloor(0, 0, 20, 10).AddBlocker(new Vector3(10f, 1f, 3f), new Vector3(0.2f, 2f, 6f))));
        var go = new GameObject("runner");
        go.Transform.Position = new Vector3(2, 0, 2);
        var agent = go.AddComponent<NavMeshAgent>();
        // So slow that the agent hardly moves, which keeps the path's corners steady between the
        // drawing and the comparison.
        agent.Speed = 0.01f;
        var line = go.AddComponent<LineRenderer>();
        var debug = go.AddComponent<NavMeshPathDebug>();
        host.RunFrames(1);
        return (agent, line, debug);
    }

    [Fact]
    public void The_line_follows_the_path_corners_once_more_than_a_second_has_passed()
    {
        using var host = TestHost.Create();
        var (agent, line, _) = Walker(host);
        Assert.True(agent.SetDestination(new Vector3(18, 0, 2)));
        host.RunSeconds(0.5f);
        Assert.Equal(0, line.PositionCount);
        // 0.5 + 0.7 = 1.2 seconds, just past the one-second interval, so exactly the first drawing
        // is due.
        host.RunSeconds(0.7f);
        var corners = agent.Path.Corners.ToArray();
        Assert.True(corners.Length >= 3, "the wall puts a corner on the path");
        Assert.Equal(corners.Length, line.PositionCount);
        for (int i = 0; i < corners.Length; i++) Assert.Equal(corners[i], line.GetPosition(i));
    }

    [Fact]
    public void With_time_stopped_the_line_is_never_redrawn_and_a_path_of_one_corner_leaves_the_line_as_it_was()
    {
        using var host = TestHost.Create();
        var (agent, line, debug) = Walker(host);
        agent.SetDestination(new Vector3(18, 0, 2));
        Engine.Core.Time.TimeScale = 0f;
        try
        {
            host.RunSeconds(2.5f);
            Assert.Equal(0, line.PositionCount);
        }
        finally
        {
            // The time scale is global, so it is restored even when the assertion fails; otherwise
            // later tests would stand still.
            Engine.Core.Time.TimeScale = 1f;
        }
        // The line gets known points, then the path is emptied and Redraw is called directly, past
        // the timer. Unchanged points show that a short path returns before touching the line.
        line.PositionCount = 2;
        line.SetPosition(0, new Vector3(1, 2, 3));
        agent.ResetPath();
        debug.Redraw();
        Assert.Equal(2, line.PositionCount);
        Assert.Equal(new Vector3(1, 2, 3), line.GetPosition(0));
    }
}
