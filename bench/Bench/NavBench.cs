/*
 * Builds a walkable floor plan in code and times four things on it: building the nav data, finding
 * paths, switching an obstacle and stepping a crowd. Run takes the cold figures first, since they
 * can be had only once per process, then warms up and measures the steady state. The built data
 * must be added to NavMesh before OnMesh, QueryAll or the agents can use it. One seeded random
 * generator supplies the path ends and then the agents' places, so the order of those calls
 * decides which points come out.
 */
using System.Diagnostics;
using System.Numerics;
using Chunkshot.Engine.Navigation;

namespace Chunkshot.Bench;

/// <summary>
/// Nav data for a 60 m x 20 m floor plan (eight cross walls with alternating openings, pillars, a raised
/// deck with a ramp), then 100 path queries from one end to the other, then a crowd of agents walking.
/// </summary>
public sealed class NavBench : IBenchmark
{
    private const int Builds = 20;
    private const int Queries = 100;
    private const int Agents = 100;

    public string Name => "nav";
    public string Description => "nav data for a 60 x 20 m floor plan, 100 end-to-end paths, obstacle switch, 100 agents";

    public void Run(string[] args)
    {
        // Nav state is shared and static; clearing it keeps earlier data out of the queries.
        NavWorld.Reset();
        var geometry = FloorPlan();
        var cold = Stopwatch.StartNew();
        var data = NavMeshBuilder.Build(geometry, name: "bench");
        _ = data.RectCount; // the path graph is part of the build
        var coldBuild = cold.Elapsed.TotalMilliseconds;
        cold.Restart();
        _ = NavMeshBuilder.Build(geometry).RectCount; // compiled now, not yet optimised
        var secondBuild = cold.Elapsed.TotalMilliseconds;
        NavMesh.Add(data);
        var rng = new Random(7);
        var pairs = new (Vector3 From, Vector3 To)[Queries];
        // Starts lie near the low-x end and goals near the high-x end, so the routes have to wind
        // through the cross walls between them.
        for (var i = 0; i < Queries; i++) pairs[i] = (OnMesh(rng, 1, 8), OnMesh(rng, 52, 59));
        var path = new NavMeshPath();
        cold.Restart();
        QueryAll(pairs, path, out _, out _);
        var coldQueries = cold.Elapsed.TotalMilliseconds;

        // Steady state: let the JIT finish tiering up before timing.
        for (var warm = Stopwatch.StartNew(); warm.ElapsedMilliseconds < 1500;)
        {
            _ = NavMeshBuilder.Build(geometry).RectCount;
            QueryAll(pairs, path, out _, out _);
        }
        Console.WriteLine($"nav data: cell {data.CellSize} m, {data.CellCount} cells, {data.RectCount} rects, " +
                          $"{data.RegionCount} regions; first build (cold) {coldBuild:0.0} ms, second {secondBuild:0.0} ms, " +
                          $"first {Queries} paths (cold) {coldQueries:0.0} ms");
        // No warm-up is asked for here or for the paths below, because the loop above has already
        // done it.
        Measure.Run("nav build 60x20 m (target <= 50 ms)", 0, Builds, () => _ = NavMeshBuilder.Build(geometry).RectCount);
        // Captured by the lambda and overwritten in every repetition, so the line printed
        // afterwards describes the last one.
        int complete = 0, corners = 0;
        Measure.Run($"nav {Queries} paths end to end (target <= 5 ms)", 0, 20,
            () => QueryAll(pairs, path, out complete, out corners));
        Console.WriteLine($"nav paths: {complete} of {Queries} complete, {corners / (float)Queries:0.0} corners each");

        ToggleObstacle(pairs[0], path);
        StepCrowd(rng);
    }

    // Switching a carving obstacle rebuilds the path graph at the next query; time both together.
    private static void ToggleObstacle((Vector3 From, Vector3 To) pair, NavMeshPath path)
    {
        // Sits in the second cross wall (x = 2 * 6.5 = 13): its centre 2.75 and width 2.5 match
        // that wall's opening from 1.5 to 4.
        var gate = NavObstacle.Box(new Vector3(13f, 1f, 2.75f), new Vector3(1f, 2f, 2.5f));
        const int toggles = 20;
        var sw = Stopwatch.StartNew();
        for (var i = 0; i < toggles; i++)
        {
            gate.Enabled = !gate.Enabled;
            NavMesh.CalculatePath(pair.From, pair.To, NavMesh.AllAreas, path);
        }
        // An even number of toggles, so the average covers as many switches on as off.
        Console.WriteLine($"nav obstacle switch + next path: {sw.Elapsed.TotalMilliseconds / toggles:0.000} ms each");
        // Leaves the opening clear for the crowd that walks next.
        gate.Enabled = false;
    }

    private static void QueryAll((Vector3 From, Vector3 To)[] pairs, NavMeshPath path, out int complete, out int corners)
    {
        complete = corners = 0;
        foreach (var (from, to) in pairs)
        {
            NavMesh.CalculatePath(from, to, NavMesh.AllAreas, path);
            if (path.Status == NavMeshPathStatus.Complete) complete++;
            // Corners of incomplete paths count too, so the printed average is over all queries.
            corners += path.CornerCount;
        }
    }

    private static void StepCrowd(Random rng)
    {
        var agents = new List<NavAgent>();
        for (var i = 0; i < Agents; i++)
        {
            var a = new NavAgent(OnMesh(rng, 1, 59)) { Speed = 3.5f, Radius = 0.4f, Enabled = true };
            a.SetDestination(OnMesh(rng, 1, 59));
            agents.Add(a);
        }
        // Half a second of simulated walking is left untimed, then 300 steps (five seconds) are
        // averaged.
        for (var i = 0; i < 30; i++) NavAgents.Step(1 / 60f);
        const int steps = 300;
        var sw = Stopwatch.StartNew();
        for (var i = 0; i < steps; i++) NavAgents.Step(1 / 60f);
        Console.WriteLine($"nav {Agents} agents: {sw.Elapsed.TotalMilliseconds / steps:0.000} ms per step");
    }

    private static NavGeometry FloorPlan()
    {
        var g = new NavGeometry().AddFloor(0, 0, 60, 20);
        for (var k = 1; k <= 8; k++)
        {
            var x = k * 6.5f;
            // Even walls open near z = 0 and odd ones near z = 20, which forces a zigzag from wall
            // to wall.
            var (gapMin, gapMax) = k % 2 == 0 ? (1.5f, 4f) : (16f, 18.5f);
            // Two blockers leave the opening between them. For k = 2 the first covers z 0 to 1.5
            // (centre 0.75) and the second z 4 to 20 (centre 12, depth 16).
            g.AddBlocker(new Vector3(x, 1.5f, gapMin / 2), new Vector3(0.3f, 3, gapMin));
            g.AddBlocker(new Vector3(x, 1.5f, (gapMax + 20) / 2), new Vector3(0.3f, 3, 20 - gapMax));
        }
        // Three pillars per bay, clear of the openings.
        var rng = new Random(3);
        // Bay 2 is skipped because the deck stands there. Pillar centres keep to z 6 to 14, while
        // the openings end at 4 and begin at 16.
        for (var bay = 0; bay < 9; bay++)
        for (var i = 0; i < 3 && bay != 2; i++)
        {
            var x = bay * 6.5f + 3.25f + ((float)rng.NextDouble() - 0.5f) * 3f;
            var z = 6f + (float)rng.NextDouble() * 8f;
            var yaw = Quaternion.CreateFromYawPitchRoll((float)rng.NextDouble(), 0, 0);
            g.AddBlocker(new NavBox(new Vector3(x, 1.5f, z), new Vector3(0.6f, 3, 0.6f), yaw));
        }
        // A deck in the middle of the third bay, with a ramp down its north side.
        var deck = new NavBox(new Vector3(16.25f, 0.5f, 10f), new Vector3(2, 1, 2));
        // The box is added twice: its top as a surface to walk on, its body as an obstacle at
        // floor level.
        g.AddBoxTop(deck).AddBlocker(deck);
        // The ramp drops from the deck's edge (y = 1, z = 11) to the floor at z = 13.5.
        g.AddQuad(new(15.5f, 1, 11f), new(17f, 1, 11f), new(17f, 0, 13.5f), new(15.5f, 0, 13.5f));
        return g;
    }

    /// <summary>
    /// Draws points between z 1 and 19 until one has nav mesh within 0.5 m, and returns the point
    /// on the mesh. It would loop forever if the x range held no mesh, so the data must be added
    /// first.
    /// </summary>
    private static Vector3 OnMesh(Random rng, float minX, float maxX)
    {
        while (true)
        {
            var p = new Vector3(minX + (float)rng.NextDouble() * (maxX - minX), 0, 1 + (float)rng.NextDouble() * 18);
            if (NavMesh.SamplePosition(p, out var hit, 0.5f, NavMesh.AllAreas)) return hit.Position;
        }
    }

}
