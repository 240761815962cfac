using System.Numerics;

namespace Chunkshot.Engine.Navigation;

/// <summary>
/// Walks a straight ground line cell by cell from a point on the nav data; stops at the first side it
/// cannot cross (an edge, a carved cell, a step too high or an excluded area).
/// </summary>
internal static class NavRaycast
{
    public static bool Cast(NavWorld world, Vector3 from, Vector3 to, int areaMask, out NavMeshHit hit)
    {
        hit = NavMeshHit.None;
        if (!NavQuery.Locate(world, from, areaMask, out var data, out var span, out var start))
        {
            hit = new NavMeshHit { Position = from, Normal = Vector3.Zero, Distance = 0f, Hit = true };
            return true;
        }
        var g = data!.Grid;
        var cs = g.CellSize;
        float dx = to.X - start.X, dz = to.Z - start.Z;
        int cx = g.CellX(span), cz = g.CellZ(span);
        int stepX = dx > 0 ? 1 : -1, stepZ = dz > 0 ? 1 : -1;
        var deltaX = MathF.Abs(dx) > 1e-9f ? cs / MathF.Abs(dx) : float.PositiveInfinity;
        var deltaZ = MathF.Abs(dz) > 1e-9f ? cs / MathF.Abs(dz) : float.PositiveInfinity;
        var nextX = Boundary(start.X, g.OriginX, cs, cx, stepX, dx);
        var nextZ = Boundary(start.Z, g.OriginZ, cs, cz, stepZ, dz);
        var length = MathF.Sqrt(dx * dx + dz * dz);
        while (true)
        {
            var t = MathF.Min(nextX, nextZ);
            var alongX = nextX <= nextZ;
            if (t >= 1f - 1e-5f) // rounding may leave the end a hair short of the last side
            {
                var end = new Vector3(to.X, data.HeightAt(span, to.X, to.Z), to.Z);
                hit = new NavMeshHit { Position = end, Normal = data.NormalAt(span), Distance = length, Mask = 1 << g.Area[span] };
                return false;
            }
            var dir = alongX ? (stepX > 0 ? 0 : 2) : (stepZ > 0 ? 1 : 3);
            var next = g.Link(span, dir);
            if (next < 0 || !data.IsOpen(next) || (areaMask & (1 << g.Area[next])) == 0)
            {
                var x = start.X + dx * t;
                var z = start.Z + dz * t;
                hit = new NavMeshHit
                {
                    Position = new Vector3(x, data.HeightAt(span, x, z), z),
                    Normal = new Vector3(-NavGrid.DirX[dir], 0, -NavGrid.DirZ[dir]),
                    Distance = length * t, Mask = 1 << g.Area[span], Hit = true,
                };
                return true;
            }
            span = next;
            if (alongX) { cx += stepX; nextX += deltaX; } else { cz += stepZ; nextZ += deltaZ; }
        }
    }

    // Fraction of the line at which it first crosses a cell side along one axis.
    private static float Boundary(float p, float origin, float cs, int cell, int step, float delta)
    {
        if (MathF.Abs(delta) < 1e-9f) return float.PositiveInfinity;
        var edge = origin + (cell + (step > 0 ? 1 : 0)) * cs;
        return (edge - p) / delta;
    }
}
