using System.Numerics;

namespace Chunkshot.Engine.Navigation;

/// <summary>
/// Moves a point across the walkable cells, cell side by cell side: a side with no walkable neighbour
/// behind it stops the motion across it and lets the rest slide along it.
/// </summary>
internal static class NavSurfaceWalk
{
    public static Vector3 Move(NavMeshData data, ref int span, Vector3 from, Vector3 delta, int areaMask)
    {
        var g = data.Grid;
        var cs = g.CellSize;
        float x = from.X, z = from.Z, dx = delta.X, dz = delta.Z;
        for (var guard = 0; guard < 64 && (dx != 0f || dz != 0f); guard++)
        {
            float x0 = g.OriginX + g.CellX(span) * cs, z0 = g.OriginZ + g.CellZ(span) * cs;
            float x1 = x0 + cs, z1 = z0 + cs;
            x = Math.Clamp(x, x0, x1);
            z = Math.Clamp(z, z0, z1);
            var tx = dx > 0 ? (x1 - x) / dx : dx < 0 ? (x0 - x) / dx : float.PositiveInfinity;
            var tz = dz > 0 ? (z1 - z) / dz : dz < 0 ? (z0 - z) / dz : float.PositiveInfinity;
            var t = MathF.Min(tx, tz);
            if (t >= 1f)
            {
                x += dx;
                z += dz;
                break;
            }
            var alongX = tx <= tz;
            x += dx * t;
            z += dz * t;
            dx *= 1f - t;
            dz *= 1f - t;
            var dir = alongX ? (dx > 0 ? 0 : 2) : (dz > 0 ? 1 : 3);
            var next = g.Link(span, dir);
            if (next >= 0 && (areaMask & (1 << g.Area[next])) != 0) span = next;
            else if (alongX) dx = 0f;
            else dz = 0f;
        }
        return new Vector3(x, data.HeightAt(span, x, z), z);
    }
}
