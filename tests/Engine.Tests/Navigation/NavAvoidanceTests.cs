/*
 * Checks that walking agents steer clear of each other and of obstacles that leave the mesh uncut.
 * Each test lays an open 20 by 20 floor, so paths are straight and any sideways movement comes
 * from avoidance. Walker places an agent that already has a destination, and the tests then sample
 * positions at each step to find the smallest distance or the largest drift.
 */
using System.Numerics;
using Chunkshot.Engine.Navigation;

namespace Chunkshot.Engine.Tests.Navigation;

public class NavAvoidanceTests : NavFixture
{
    /// <summary>
    /// Shared by the walkers and the distance limits, so changing it moves both together.
    /// </summary>
    private const float Radius = 0.4f;

    /// <summary>
    /// Each row is start and goal of the first agent, then start and goal of the second, chosen so
    /// that their straight paths meet.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3, Vector3> Crossings => new()
    {
        // Head on along one line.
        { new(2, 0, 10), new(18, 0, 10), new(18, 0, 10), new(2, 0, 10) },
        // At right angles, meeting in the middle at the same time.
        { new(2, 0, 10), new(18, 0, 10), new(10, 0, 2), new(10, 0, 18) },
        // Slightly off head on.
        { new(2, 0, 10), new(18, 0, 10.2f), new(18, 0, 10), new(2, 0, 9.9f) },
    };

    private static NavAgent Walker(Vector3 from, Vector3 to, NavAvoidanceKind kind, int priority = 50)
    {
        var a = new NavAgent(from)
        {
            Speed = 3f, Acceleration = 10f, Radius = Radius, StoppingDistance = 0.3f,
            Avoidance = kind, AvoidancePriority = priority, Enabled = true,
        };
        // Fails at once when no path is found, which would otherwise look like an agent that keeps
        // its distance by standing still.
        Assert.True(a.SetDestination(to));
        return a;
    }

    private static float ClosestApproach(NavAgent a, NavAgent b, float seconds)
    {
        // Starts at the largest float so the first step always replaces it. The distance is
        // between centres, not between the agents' edges.
        var min = float.MaxValue;
        Run(seconds, eachStep: () => min = MathF.Min(min, Vector3.Distance(a.Position, b.Position)));
        return min;
    }

    private static void OpenFloor() =>
        NavMesh.Add(NavMeshBuilder.Build(new NavGeometry().AddFloor(0, 0, 20, 20)));

    [Theory]
    [MemberData(nameof(Crossings))]
    public void Crossing_agents_keep_apart_and_still_arrive_but_walk_into_each_other_without_avoidance(
        Vector3 fromA, Vector3 toA, Vector3 fromB, Vector3 toB)
    {
        OpenFloor();
        var a = Walker(fromA, toA, NavAvoidanceKind.High);
        var b = Walker(fromB, toB, NavAvoidanceKind.Medium);
        // The straight walk of 16 units takes a little over 5 s at speed 3, so 12 s leaves time
        // for the detour and for arriving.
        var min = ClosestApproach(a, b, 12f);
        // The limit is one radius, 0.4, between centres, while the two radii add up to 0.8; some
        // overlap is tolerated.
        Assert.True(min >= Radius, $"came within {min:0.00} m (radii {Radius} each)");
        Assert.True(a.RemainingDistance <= 0.3f && b.RemainingDistance <= 0.3f,
            $"not arrived: {a.RemainingDistance:0.00} / {b.RemainingDistance:0.00}");

        // Takes the first pair out of the simulation, so the pair without avoidance walks the same
        // routes undisturbed.
        a.Enabled = b.Enabled = false;
        var blindA = Walker(fromA, toA, NavAvoidanceKind.None);
        var blindB = Walker(fromB, toB, NavAvoidanceKind.None);
        // The counter-check: without avoidance these routes do bring the agents too close, so the
        // distance above was not a matter of luck.
        Assert.True(ClosestApproach(blindA, blindB, 12f) < Radius);
    }

    [Fact]
    public void The_agent_with_the_higher_priority_value_gives_way()
    {
        OpenFloor();
        var leader = Walker(new(2, 0, 10), new(18, 0, 10), NavAvoidanceKind.High, priority: 10);
        var yielder = Walker(new(18, 0, 10), new(2, 0, 10), NavAvoidanceKind.High, priority: 90);
        float leaderDrift = 0, yielderDrift = 0;
        var min = float.MaxValue;
        Run(12f, eachStep: () =>
        {
            // Both routes run along z = 10, so the distance from that line is how far an agent
            // gave way.
            leaderDrift = MathF.Max(leaderDrift, MathF.Abs(leader.Position.Z - 10));
            yielderDrift = MathF.Max(yielderDrift, MathF.Abs(yielder.Position.Z - 10));
            min = MathF.Min(min, Vector3.Distance(leader.Position, yielder.Position));
        });
        Assert.True(leaderDrift < 0.05f, $"leader drifted {leaderDrift:0.00} m");
        Assert.True(yielderDrift > 0.5f, $"yielder drifted only {yielderDrift:0.00} m");
        Assert.True(min >= Radius);
    }

    [Fact]
    public void Agents_steer_around_a_non_carving_obstacle_in_their_way()
    {
        OpenFloor();
        var o = NavObstacle.Capsule(new Vector3(10, 1, 10), 0.6f, 2f);
        // Set before the obstacle is enabled, so it never cuts the mesh. The planned path leads
        // straight through it and only steering can keep the agent off.
        o.Carve = false;
        o.Enabled = true;
        var a = Walker(new(2, 0, 10), new(18, 0, 10), NavAvoidanceKind.High);
        var min = float.MaxValue;
        // The capsule's centre is at height 1 and the agent walks at 0; flattening it leaves the
        // horizontal distance.
        Run(12f, eachStep: () => min = MathF.Min(min, Vector3.Distance(a.Position, o.Center with { Y = 0 })));
        // That is 0.6 + 0.2 = 0.8, a little less than the 1.0 at which the two circles would just
        // touch.
        Assert.True(min >= 0.6f + Radius * 0.5f, $"came within {min:0.00} m of the obstacle's centre");
        Assert.True(a.RemainingDistance <= 0.3f);
    }
}
