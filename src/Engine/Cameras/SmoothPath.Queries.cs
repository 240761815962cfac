/*
 * Finds the nearest path position by measuring each table sample in local space, then refining in
 * path units around the best one.
 */
using System.Numerics;

namespace Chunkshot.Engine.Cameras;

public sealed partial class SmoothPath
{
    /// <summary>The path position nearest to a world point, in the given units.</summary>
    public float FindClosestPosition(Vector3 worldPoint, PathPositionUnits units)
    {
        // Fewer than two waypoints leave no curve to search.
        if (SegmentCount == 0) return 0f;
        var local = Transform.InverseTransformPoint(worldPoint);
        var table = Table;
        var steps = table.StepsPerUnit;
        // Nearest sample first, then a golden-section search between its neighbours.
        var best = 0;
        var bestD = float.MaxValue;
        for (var k = 0; k < table.SampleCount; k++)
        {
            var d = Vector3.DistanceSquared(local, EvaluateLocalPositionAtUnit((float)k / steps));
            // The strict comparison keeps the earliest of equally near samples.
            if (d < bestD) { bestD = d; best = k; }
        }
        // With 20 steps per unit and best at 30, the bracket is 1.45..1.55; at the table's ends it
        // is clamped to one step.
        var a = Math.Max(0, best - 1) / (float)steps;
        var b = Math.Min(table.SampleCount - 1, best + 1) / (float)steps;
        var u = GoldenSearch(local, a, b);
        return ConvertUnits(u, PathPositionUnits.PathUnits, units);
    }

    private float GoldenSearch(Vector3 local, float a, float b)
    {
        const float invPhi = 0.618034f;
        var c = b - (b - a) * invPhi;
        var d = a + (b - a) * invPhi;
        // Each round keeps about 0.618 of the bracket, so 24 rounds leave roughly 0.00001 of it.
        for (var i = 0; i < 24; i++)
        {
            var fc = Vector3.DistanceSquared(local, EvaluateLocalPositionAtUnit(c));
            var fd = Vector3.DistanceSquared(local, EvaluateLocalPositionAtUnit(d));
            // Dropping the part beyond the farther probe relies on a single minimum within the
            // bracket.
            if (fc < fd) b = d; else a = c;
            c = b - (b - a) * invPhi;
            d = a + (b - a) * invPhi;
        }
        return (a + b) * 0.5f;
    }
}
