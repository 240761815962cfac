/*
 * Runs the elevator template through a whole ride with one main and two secondary hostages, once
 * with the button hit while they are still running and once after they have stopped and waited.
 * CoverRunArena supplies the floor run and the main hostage, and Place puts the elevator into it.
 * The checks follow the ride in order: boarding and standing places, the staggered exit, then the
 * run along the deck.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>The elevator template: hostages board it at its button, ride up to the deck and run on from the chunk's waypoint.</summary>
public class ElevatorTests
{
    private const int PathPoint = 2;
    private static readonly Vector3 ElevatorAt = new(8, 0, 0);
    // Into the trigger, the deck's exit point, along the deck to the finish.
    private static readonly Vector3[] Run = [new(4.4f, 0, 0), new(10.6f, 3, 0), new(20, 3, 0), new(22, 3, 0)];

    /// <summary>
    /// Handed to the arena as a callback, so the elevator is built under the arena's root during
    /// its construction and the caller's variable is set once the constructor returns.
    /// </summary>
    private static ObstacleLogicElevator Place(GameObject root)
    {
        var go = GameObject.Instantiate(Templates.Get(CoverPropPrefabs.Elevator)!, root.Transform);
        go.Transform.Position = ElevatorAt;
        var elevator = go.GetComponent<ObstacleLogicElevator>()!;
        elevator.HostagePathPoint = PathPoint;
        return elevator;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Three_hostages_board_ride_up_to_the_deck_step_out_main_first_and_run_on(bool buttonFirst)
    {
        ObstacleLogicElevator? elevator = null;
        using var arena = new CoverRunArena(new Vector3(0, 0, 0), Run, root => elevator = Place(root));
        var secondaries = new[]
        {
            arena.Runner("SecondA", new Vector3(-1.8f, 0, 0.8f), Run, secondary: true),
            arena.Runner("SecondB", new Vector3(-3.2f, 0, -0.8f), Run, secondary: true),
        };
        var hostages = secondaries.Prepend(arena.Main).ToArray();
        var button = (ButtonAnyActivated)elevator!.Button!;
        var cabin = elevator.StartElevatorTransform!;
        arena.Host.RunFrames(2);
        arena.StartMain();
        // The secondaries are started by hand, so the pattern's count of running hostages is
        // raised by hand with each of them.
        foreach (var s in secondaries)
        {
            s.StartMoving(arena.Finish);
            arena.Pattern.RunningHostages++;
        }
        // Hit while all three run toward it: the doors open and the cabin waits for the three.
        if (buttonFirst) button.Shoot(1f, button.Transform.Position, Vector3.UnitZ);
        if (!buttonFirst)
        {
            // RunBlocker on the main hostage marks that it has stopped; another 1.5 s then passes
            // with the doors still shut before the button is hit.
            arena.Host.RunUntil(() => arena.Main.GetComponent<RunBlocker>() != null, 60 * 5, "the main hostage stops at the elevator");
            arena.Host.RunSeconds(1.5f);
            button.Shoot(1f, button.Transform.Position, Vector3.UnitZ);
        }

        arena.Host.RunUntil(() => elevator.Riding, 60 * 10, "the cabin leaves with everyone");
        Assert.All(hostages, h => Assert.Same(cabin, h.Transform.Parent));
        // Height is dropped, since standing places differ only across the cabin floor. Three
        // hostages give three pairs to compare.
        var places = hostages.Select(h => new Vector2(h.Transform.Position.X, h.Transform.Position.Z)).ToList();
        for (int i = 0; i < places.Count; i++)
            for (int j = i + 1; j < places.Count; j++)
                Assert.True(Vector2.Distance(places[i], places[j]) >= ObstacleLogicElevator.ElevatorSphereRadius - 0.01f, "two hostages share a standing place");

        // Records the first frame after departure at which each hostage's controller is enabled
        // again, which is taken as its moment of leaving.
        var leftAt = new Dictionary<AgentRunnerController, int>();
        var frame = 0;
        arena.Host.RunUntil(() =>
        {
            frame++;
            foreach (var h in hostages)
                if (h.Enabled && !leftAt.ContainsKey(h)) leftAt[h] = frame;
            return elevator.Done;
        }, 60 * 10, "everyone steps out");
        Assert.Equal(hostages.Length, leftAt.Count);
        Assert.Equal(arena.Main, leftAt.OrderBy(kv => kv.Value).First().Key);
        // Three hostages leave with two gaps between them, hence twice the delay at 60 frames a
        // second; two frames are allowed for rounding.
        Assert.True(leftAt.Values.Max() - leftAt.Values.Min() >= (int)(ObstacleLogicElevator.HostagesExitDelay * 2 * 60) - 2, "they leave one after another");
        Assert.All(hostages, h =>
        {
            // Leaving has to undo everything boarding did: the blocker goes, the nav agent is back
            // on and the cabin is no longer the parent.
            Assert.Null(h.GetComponent<RunBlocker>());
            Assert.True(h.NavMeshAgent!.Enabled);
            Assert.NotSame(cabin, h.Transform.Parent);
            Assert.InRange(h.Transform.Position.Y, 2.5f, 3.5f);
            Assert.Equal(PathPoint, h.Waypoints!.CurrentWaypointIndex);
        });
        arena.Host.RunUntil(() => arena.Main.Transform.Position.X > 19f, 60 * 10, "the main hostage runs on along the deck");
        Assert.InRange(arena.Main.Transform.Position.Y, 2.8f, 3.2f);
    }
}
