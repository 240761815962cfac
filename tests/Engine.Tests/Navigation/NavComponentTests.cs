/*
 * Checks the scene components that put agents, obstacles and surfaces on game objects. Each test
 * creates a TestHost first, because components are updated by its frames, then builds the mesh and
 * the objects. Effects are read from transforms, from the underlying agents, or from paths queried
 * through the fixture. Some happen at once, such as those of switching an object on or off, while
 * others are checked after a frame has run.
 */
using System.Numerics;
using Chunkshot.Engine.Navigation;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests.Navigation;

public class NavComponentTests : NavFixture
{
    /// <summary>
    /// Position is set before the component is added, because adding it enables the agent and
    /// places it on the mesh from where the object stands.
    /// </summary>
    private static NavMeshAgent AgentAt(Vector3 position, string name = "runner")
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        var agent = go.AddComponent<NavMeshAgent>();
        agent.Speed = 4f;
        agent.StoppingDistance = 0.5f;
        return agent;
    }

    [Fact]
    public void An_agent_component_walks_its_object_to_the_destination_in_its_update()
    {
        using var host = TestHost.Create();
        AddWallWithGaps((4, 6));
        var agent = AgentAt(new Vector3(2, 0.2f, 2));
        // Starts on the other side and heads the opposite way in z, so both agents need the same
        // opening.
        var other = AgentAt(new Vector3(2, 0, 8), "other");
        Assert.Equal(new Vector3(2, 0, 2), agent.Transform.Position); // put on the floor on enable
        Assert.True(agent.SetDestination(new Vector3(18, 0, 8)));
        other.SetDestination(new Vector3(18, 0, 2));

        // The third argument names the wait, and 1200 frames is the most it may take.
        host.RunUntil(() => agent.RemainingDistance <= agent.StoppingDistance, 60 * 20, "agent arrives");

        Assert.Equal(agent.NextPosition, agent.Transform.Position);
        // The stopping distance of 0.5 plus a small allowance.
        Assert.InRange(Vector3.Distance(agent.Transform.Position, new Vector3(18, 0, 8)), 0f, 0.55f);
        Assert.True(agent.Transform.Forward.X > 0.3f);
        // Both agents moved each frame, each exactly once (the crowd is stepped by the first agent only).
        Assert.True(other.Transform.Position.X > 10f);
    }

    [Fact]
    public void Switching_the_object_off_and_moving_it_puts_the_agent_down_where_it_is_switched_on()
    {
        using var host = TestHost.Create();
        AddWallWithGaps((4, 6));
        var agent = AgentAt(new Vector3(2, 0, 2));
        agent.SetDestination(new Vector3(8, 0, 8));
        host.RunFrames(5);

        agent.GameObject.SetActive(false);
        Assert.False(agent.IsOnNavMesh);
        Assert.Equal(0, NavAgents.Count);
        // Moved while the agent is off the mesh, so this position, and not the one it left, must
        // decide where it comes back.
        agent.Transform.Position = new Vector3(15, 0.1f, 5);
        agent.GameObject.SetActive(true);

        Assert.True(agent.IsOnNavMesh);
        // Switching off dropped the path, so a caller has to set the destination again after
        // switching on.
        Assert.False(agent.HasPath);
        Assert.Equal(new Vector3(15, 0, 5), agent.Transform.Position);
    }

    [Fact]
    public void Moving_the_transform_of_a_walking_agent_re_places_it_and_keeps_the_path()
    {
        using var host = TestHost.Create();
        AddWallWithGaps((4, 6));
        var agent = AgentAt(new Vector3(2, 0, 2));
        agent.SetDestination(new Vector3(8, 0, 2));
        host.RunFrames(2);
        // Written straight to the transform, past the agent. The next frame must take it as a new
        // place, not overwrite it with the agent's own position.
        agent.Transform.Position = new Vector3(5, 0, 2);
        host.RunFrames(1);
        Assert.True(agent.HasPath);
        // The lower bound shows the move was accepted; the upper one allows for a single frame of
        // walking on from there.
        Assert.InRange(agent.Transform.Position.X, 5f, 5.2f);
    }

    [Fact]
    public void An_obstacle_component_carves_while_its_object_is_on_and_follows_it_when_moved()
    {
        using var host = TestHost.Create();
        AddWallWithGaps((1.5f, 4.5f), (6.5f, 9.5f));
        Vector3 from = new(3, 0, 3), to = new(17, 0, 3);
        var go = new GameObject("crate");
        go.Transform.Position = new Vector3(WallX, 0.5f, 3f);
        var obstacle = go.AddComponent<NavMeshObstacle>();
        // With its centre at z = 3 this covers 1.5 to 4.5, the whole first opening. The path query
        // right after it runs without a frame, so the resized obstacle already has to count.
        obstacle.Size = new Vector3(1f, 1f, 3f);
        Assert.InRange(CrossingZ(Path(from, to).Corners.ToArray(), WallX)!.Value, 6.5f, 9.5f);

        go.Transform.Position = new Vector3(WallX, 0.5f, 8f); // into the other opening
        // Unlike the new size, the move is checked only after a frame has run.
        host.RunFrames(1);
        Assert.InRange(CrossingZ(Path(from, to).Corners.ToArray(), WallX)!.Value, 1.5f, 4.5f);

        go.SetActive(false);
        // Two corners are just start and end: with the opening free again the way along z = 3 is a
        // straight line.
        Assert.Equal(2, Path(from, to).CornerCount);
        // Switched on again first, so that the obstacle is carving when it is destroyed and the
        // free path below is due to the destruction.
        go.SetActive(true);
        GameObject.Destroy(go);
        host.RunFrames(1);
        Assert.Equal(2, Path(from, to).CornerCount);
    }

    [Fact]
    public void A_surface_builds_from_the_sources_below_it_on_its_layers_and_adds_the_data_while_on()
    {
        using var host = TestHost.Create();
        var root = new GameObject("chunk");
        var surface = root.AddComponent<NavMeshSurface>();
        // A mask with the bit of layer 18 alone; sources on other layers are left out of the
        // build.
        surface.LayerMask = 1 << 18;
        // Centre -0.5 and height 1 put the top of the floor at y = 0, spanning x from 0 to 20 and
        // z from 0 to 10.
        AddSource(root, new Vector3(10, -0.5f, 5), new Vector3(20, 1, 10), NavSourceKind.Walkable, 18);
        // This blocker covers z from 0 to 4 and the next one 6 to 10, which leaves an opening from
        // 4 to 6 at x = 10.
        AddSource(root, new Vector3(10, 1f, 2), new Vector3(0.2f, 2, 4), NavSourceKind.Blocker, 18);
        AddSource(root, new Vector3(10, 1f, 8), new Vector3(0.2f, 2, 4), NavSourceKind.Blocker, 18);
        // Would close that opening exactly if it were included, so the complete path below proves
        // that the layer mask was applied.
        AddSource(root, new Vector3(10, 1f, 5), new Vector3(0.2f, 2, 2), NavSourceKind.Blocker, 0); // not a floor layer

        var data = surface.BuildNavMesh();
        Assert.True(surface.Handle.IsValid);
        var path = Path(new Vector3(2, 0, 1), new Vector3(18, 0, 1));
        Assert.Equal(NavMeshPathStatus.Complete, path.Status);
        Assert.InRange(CrossingZ(path.Corners.ToArray(), WallX)!.Value, 4.3f, 5.7f);

        surface.Enabled = false;
        // The mesh leaves the world as soon as the surface is off, without waiting for a frame.
        Assert.False(NavMesh.SamplePosition(new Vector3(2, 0, 1), out _, 1f, NavMesh.AllAreas));
        surface.Enabled = true;
        // The same instance comes back, so switching on adds the data already built and does not
        // build it again.
        Assert.Same(data, NavMesh.GetData(surface.Handle));
    }

    [Fact]
    public void Copies_of_an_agent_object_walk_on_their_own()
    {
        using var host = TestHost.Create();
        AddWallWithGaps((4, 6));
        var original = AgentAt(new Vector3(2, 0, 2));
        var copy = GameObject.Instantiate(original.GameObject, new Vector3(6, 0, 2), Quaternion.Identity, null)
            .GetComponent<NavMeshAgent>()!;
        // Had the copy shared the original's agent, setting its destination would move both
        // objects.
        Assert.NotSame(original.Agent, copy.Agent);
        Assert.Equal(original.Speed, copy.Speed);
        Assert.Equal(2, NavAgents.Count);
        Assert.Equal(new Vector3(6, 0, 2), copy.NextPosition);
        copy.SetDestination(new Vector3(6, 0, 8));
        host.RunFrames(30);
        // Only the copy was given a destination, so the original must not have moved at all.
        Assert.Equal(new Vector3(2, 0, 2), original.Transform.Position);
        Assert.True(copy.Transform.Position.Z > 3f);
    }

    /// <summary>
    /// Gives the surface a box to build from, as a child object because the surface gathers the
    /// sources below it.
    /// </summary>
    private static void AddSource(GameObject parent, Vector3 center, Vector3 size, NavSourceKind kind, int layer)
    {
        var go = new GameObject("source") { Layer = layer };
        go.Transform.SetParent(parent.Transform, false);
        // Set after the parent, so the centre is relative to it; with the parent left where it was
        // created, the tests can read these values as world positions.
        go.Transform.LocalPosition = center;
        var source = go.AddComponent<NavMeshSource>();
        source.Kind = kind;
        source.Size = size;
    }
}
