using System.Numerics;
using Chunkshot.Engine.Navigation;

namespace Chunkshot.Engine.Tests.Navigation;

/// <summary>
/// Small floor plans and helpers shared by the navigation tests; each test starts on a fresh nav world.
/// </summary>
public abstract class NavFixture : IDisposable
{
    protected const float WallX = 10f;

    protected NavFixture() => NavWorld.Reset();

    public void Dispose() => NavWorld.Reset();

    /// <summary>
    /// A 20 m x 10 m floor split by a wall at x = 10 (0.2 m thick, 2 m tall) with the given openings,
    /// each a (zMin, zMax) range along the wall.
    /// </summary>
    protected static NavGeometry WallWithGaps(params (float Min, float Max)[] gaps)
    {
        var g = new NavGeometry().AddFloor(0, 0, 20, 10);
        var z = 0f;
        foreach (var (min, max) in gaps.OrderBy(x => x.Min).Append((10f, 10f)))
        {
            if (min > z) g.AddBlocker(new Vector3(WallX, 1f, (z + min) / 2), new Vector3(0.2f, 2f, min - z));
            z = max;
        }
        return g;
    }

    protected static NavMeshHandle AddWallWithGaps(params (float Min, float Max)[] gaps) =>
        NavMesh.Add(NavMeshBuilder.Build(WallWithGaps(gaps)));

    /// <summary>Where a polyline crosses the plane x = <paramref name="x"/> (the z there), or null.</summary>
    protected static float? CrossingZ(IReadOnlyList<Vector3> points, float x)
    {
        for (var i = 1; i < points.Count; i++)
        {
            Vector3 a = points[i - 1], b = points[i];
            if ((a.X - x) * (b.X - x) > 0 || a.X == b.X) continue;
            var t = (x - a.X) / (b.X - a.X);
            return a.Z + (b.Z - a.Z) * t;
        }
        return null;
    }

    protected static NavMeshPath Path(Vector3 from, Vector3 to, int mask = NavMesh.AllAreas)
    {
        var path = new NavMeshPath();
        NavMesh.CalculatePath(from, to, mask, path);
        return path;
    }

    /// <summary>Every leg of the path stays on walkable ground (touching its edge counts as on it).</summary>
    protected static void AssertLegsClear(NavMeshPath path)
    {
        var c = path.Corners.ToArray();
        for (var i = 1; i < c.Length; i++)
        {
            var steps = (int)MathF.Ceiling(Vector3.Distance(c[i - 1], c[i]) / 0.05f);
            for (var k = 0; k <= steps; k++)
            {
                var p = Vector3.Lerp(c[i - 1], c[i], k / (float)steps);
                Assert.True(NavMesh.SamplePosition(p, out var hit, 0.05f, NavMesh.AllAreas) && hit.Distance < 1e-3f,
                    $"leg {i} from {c[i - 1]} to {c[i]} leaves the walkable space at {p}");
            }
        }
    }

    /// <summary>Runs the agents at 60 steps a second until <paramref name="done"/> holds or time runs out.</summary>
    protected static int Run(float seconds, Func<bool>? done = null, Action? eachStep = null)
    {
        const float dt = 1f / 60f;
        var steps = (int)(seconds / dt);
        for (var i = 0; i < steps; i++)
        {
            NavAgents.Step(dt);
            eachStep?.Invoke();
            if (done?.Invoke() == true) return i + 1;
        }
        return steps;
    }
}
