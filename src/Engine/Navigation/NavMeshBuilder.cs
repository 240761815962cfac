/*
 * Runs the build from triangles and boxes to finished nav data. Build sizes a grid around the
 * triangles, has NavHeightfield sample and filter them, links the surviving spans, erodes them by
 * the agent radius and links the rest again.
 */
using System.Numerics;

namespace Chunkshot.Engine.Navigation;

/// <summary>Builds nav data from plain walkable geometry at run time.</summary>
public static class NavMeshBuilder
{
    /// <summary>Margin of grid cells kept around the geometry so ledges erode like walls.</summary>
    private const int BorderCells = 1;

    public static NavMeshData Build(NavGeometry geometry, NavBuildSettings? settings = null, string name = "NavMeshData")
    {
        ArgumentNullException.ThrowIfNull(geometry);
        settings ??= NavBuildSettings.Default;
        // Must precede any use of the settings, since the cell size divides everything below.
        settings.Validate();
        var cs = settings.CellSize;

        var (min, max) = WalkableBounds(geometry);
        // Snaps the origin to a whole multiple of the cell size: with cells of 0.5 and a minimum
        // of 1.2, it lands on 1.0, less the border gives 0.5.
        var originX = MathF.Floor(min.X / cs) * cs - BorderCells * cs;
        var originZ = MathF.Floor(min.Z / cs) * cs - BorderCells * cs;
        var width = Math.Max(1, (int)MathF.Ceiling((max.X - originX) / cs) + BorderCells);
        var depth = Math.Max(1, (int)MathF.Ceiling((max.Z - originZ) / cs) + BorderCells);
        // The product is taken as long because two int sizes could overflow and slip under the
        // limit.
        if ((long)width * depth > 16_000_000)
            throw new ArgumentException($"walkable area too large for cell size {cs}: {width} x {depth} cells", nameof(geometry));

        var field = new NavHeightfield(originX, originZ, cs, width, depth);
        // The small allowance keeps slopes exactly at the limit despite rounding.
        var minNormalY = MathF.Cos(settings.MaxSlopeDegrees * MathF.PI / 180f) - 1e-4f;
        foreach (var t in geometry.Triangles) field.Rasterize(t, minNormalY);
        var start = field.Compact(geometry.Blockers, settings.AgentHeight, out var ys, out var ceilings, out var areas);

        var raw = new NavGrid(originX, originZ, cs, width, depth, start, ys, ceilings, areas);
        raw.ComputeLinks(settings.MaxStepHeight, settings.AgentHeight);
        // Erosion reads the links of raw, so they come first; Filter renumbers the spans and
        // returns a grid without links, hence the second ComputeLinks.
        var grid = raw.Filter(NavErosion.Keep(raw, settings.AgentRadius));
        grid.ComputeLinks(settings.MaxStepHeight, settings.AgentHeight);
        return new NavMeshData(name, settings, grid, min.Y, max.Y);
    }

    private static (Vector3 Min, Vector3 Max) WalkableBounds(NavGeometry geometry)
    {
        // With no triangles the sentinel extremes below would reach the grid size; zero bounds
        // give a tiny grid without spans.
        if (geometry.Triangles.Count == 0) return (Vector3.Zero, Vector3.Zero);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var t in geometry.Triangles)
        {
            min = Vector3.Min(min, Vector3.Min(t.A, Vector3.Min(t.B, t.C)));
            max = Vector3.Max(max, Vector3.Max(t.A, Vector3.Max(t.B, t.C)));
        }
        return (min, max);
    }
}
