/*
 * Checks how a single agent plans, walks, brakes, stops and recovers on a floor divided by a wall
 * with openings. Tests build the wall with the fixture's helper, spawn an enabled agent, give it a
 * destination or path, and advance simulated time with Run or NavAgents.Step. Positions gathered
 * along the way form a trail, from which CrossingZ tells through which opening the agent went.
 */
using System.Numerics;
using Chunkshot.Engine.Navigation;

namespace Chunkshot.Engine.Tests.Navigation;

public class NavAgentTests : NavFixture
{
    /// <summary>
    /// Enabled is set last, after speed and radius, so the agent joins the simulation with its
    /// values in place.
    /// </summary>
    private static NavAgent Spawn(Vector3 at, float speed = 4f, float stopping = 0.5f) =>
        new(at) { Speed = speed, Acceleration = 10f, StoppingDistance = stopping, Radius = 0.4f, Enabled = true };

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    public void An_agent_walks_through_the_gap_and_stops_within_its_stopping_distance(float stopping)
    {
        AddWallWithGaps((4, 6));
        var agent = Spawn(new Vector3(2, 0, 1.5f), stopping: stopping);
        var target = new Vector3(18, 0, 8.5f);
        Assert.True(agent.IsOnNavMesh);
        Assert.True(agent.SetDestination(target));
        Assert.True(agent.HasPath);
        Assert.False(agent.PathPending);
        var trail = new List<Vector3>();

        // Twenty seconds is an upper limit; the run is meant to end as soon as the stopping
        // distance is reached.
        Run(20f, () => agent.RemainingDistance <= agent.StoppingDistance, () => trail.Add(agent.Position));
        Run(1.5f, eachStep: () => trail.Add(agent.Position)); // let it brake

        Assert.True(agent.HasPath); // the path stays until someone resets it
        Assert.True(agent.RemainingDistance <= stopping);
        // The small allowance covers the gap between distance along the path and the straight
        // distance measured here.
        Assert.InRange(Vector3.Distance(agent.Position, target), 0f, stopping + 0.05f);
        Assert.True(agent.Velocity.Length() < 0.01f, $"still moving at {agent.Velocity}");
        // The opening spans 4 to 6, and the agent must pass at least 0.3 from either edge.
        Assert.InRange(CrossingZ(trail, WallX)!.Value, 4.3f, 5.7f);
        var forward = Vector3.Transform(Vector3.UnitZ, agent.Rotation);
        Assert.True(forward.X > 0.3f, $"facing {forward}, not along its walk");
    }

    [Fact]
    public void Speed_and_acceleration_limit_the_walk()
    {
        AddWallWithGaps((4, 6));
        var agent = Spawn(new Vector3(2, 0, 2), speed: 3f);
        agent.Acceleration = 6f;
        agent.SetDestination(new Vector3(8, 0, 2));
        NavAgents.Step(0.1f);
        // One step of 0.1 s at an acceleration of 6 gives a speed of 0.6.
        Assert.Equal(0.6f, agent.Velocity.Length(), 0.01f);
        Run(0.6f);
        // After 0.7 s acceleration alone would give 4.2, so the speed limit of 3 is what holds it.
        Assert.Equal(3f, agent.Velocity.Length(), 0.01f);
    }

    [Fact]
    public void Stopping_holds_the_path_and_resetting_drops_it()
    {
        AddWallWithGaps((4, 6));
        var agent = Spawn(new Vector3(2, 0, 2));
        agent.SetDestination(new Vector3(8, 0, 8));
        Run(0.5f);
        agent.IsStopped = true;
        // Leaves time to brake before the position is recorded: from speed 4 at a rate of 10 that
        // takes about 0.4 s.
        Run(1f);
        var held = agent.Position;
        Run(1f);
        Assert.Equal(held, agent.Position);
        Assert.True(agent.HasPath);

        agent.IsStopped = false;
        Run(0.5f);
        Assert.NotEqual(held, agent.Position);
        agent.ResetPath();
        Assert.False(agent.HasPath);
        // Zero also satisfies a "remaining <= stopping distance" test, so such a test needs
        // HasPath beside it to mean arrival.
        Assert.Equal(0f, agent.RemainingDistance);
    }

    [Fact]
    public void An_agent_follows_a_precomputed_path_from_its_nearest_leg()
    {
        AddWallWithGaps((4, 6));
        var path = Path(new Vector3(2, 0, 1), new Vector3(18, 0, 1));
        var agent = Spawn(new Vector3(10.5f, 0, 5)); // standing in the gap, past the first bend
        Assert.True(agent.SetPath(path));
        Assert.Equal(path.End, agent.Destination);
        // The path begins at x = 2, behind the agent; a target past 10 shows it goes on from where
        // it stands and does not walk back to the start.
        Assert.True(agent.SteeringTarget.X > 10f);
        Run(10f, () => agent.RemainingDistance <= agent.StoppingDistance);
        Assert.InRange(Vector3.Distance(agent.Position, path.End), 0f, 0.6f);
        // An empty path is refused, and the refusal also drops the path held before.
        Assert.False(agent.SetPath(new NavMeshPath()));
        Assert.False(agent.HasPath);
    }

    [Fact]
    public void An_obstacle_closing_the_route_makes_the_agent_take_the_other_opening()
    {
        AddWallWithGaps((1.5f, 4.5f), (6.5f, 9.5f));
        var agent = Spawn(new Vector3(3, 0, 3));
        var target = new Vector3(17, 0, 3);
        agent.SetDestination(target);
        var trail = new List<Vector3>();
        Run(0.5f, eachStep: () => trail.Add(agent.Position));
        // At speed 4 the agent covers at most 2 units in half a second, so it is still well before
        // the wall when the route closes.
        Assert.True(agent.Position.X < 8f);

        // Centred on z = 3 with a depth of 3, the box fills the opening from 1.5 to 4.5 exactly
        // and leaves the one from 6.5 to 9.5.
        NavObstacle.Box(new Vector3(WallX, 0.5f, 3f), new Vector3(1f, 1f, 3f)).Enabled = true;
        Run(15f, () => agent.RemainingDistance <= agent.StoppingDistance, () => trail.Add(agent.Position));

        Assert.Equal(NavMeshPathStatus.Complete, agent.PathStatus);
        Assert.InRange(Vector3.Distance(agent.Position, target), 0f, 0.6f);
        Assert.InRange(CrossingZ(trail, WallX)!.Value, 6.5f, 9.5f);
    }

    [Fact]
    public void Switching_off_takes_the_agent_off_the_mesh_and_on_again_snaps_it_back()
    {
        AddWallWithGaps((4, 6));
        var agent = Spawn(new Vector3(2, 0, 2));
        agent.SetDestination(new Vector3(8, 0, 8));
        agent.Enabled = false;
        Assert.False(agent.IsOnNavMesh);
        Assert.False(agent.HasPath);
        Assert.False(agent.SetDestination(new Vector3(8, 0, 8)));
        Assert.Equal(0, NavAgents.Count);

        // Warp reports false here, yet the position counts: the agent is placed from it when
        // switched on.
        Assert.False(agent.Warp(new Vector3(0.2f, 0.3f, 5))); // only remembered while off
        agent.Enabled = true;
        Assert.True(agent.IsOnNavMesh);
        Assert.Equal(new Vector3(0.5f, 0, 5), agent.Position); // nearest walkable point

        // Too far from the floor to be snapped onto it, so the agent is enabled but stays off the
        // mesh.
        var far = new NavAgent(new Vector3(40, 0, 40)) { Enabled = true };
        Assert.False(far.IsOnNavMesh);
    }
}
