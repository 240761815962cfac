using System.Numerics;

namespace Chunkshot.Engine.Navigation;

/// <summary>
/// String pulling through a corridor of portals (the funnel algorithm) on the ground plane: the corners
/// are the portal ends the taut line from start to end bends around.
/// </summary>
internal static class NavFunnel
{
    public static void Run(Vector3 start, Vector3 end, NavPortal[] edges, ReadOnlySpan<int> corridor, NavMeshPath path)
    {
        path.ResetCorners();
        path.Add(start);
        Vector3 apex = start, left = start, right = start;
        int leftIndex = 0, rightIndex = 0;
        var n = corridor.Length + 1;
        for (var i = 1; i <= n; i++)
        {
            Vector3 l, r;
            if (i < n) (l, r) = (edges[corridor[i - 1]].Left, edges[corridor[i - 1]].Right);
            else (l, r) = (end, end);

            if (Cross(apex, right, r) >= 0f)
            {
                if (Same(apex, right) || Cross(apex, left, r) < 0f) { right = r; rightIndex = i; }
                else
                {
                    apex = right = left;
                    path.Add(apex);
                    i = rightIndex = leftIndex;
                    continue;
                }
            }
            if (Cross(apex, left, l) <= 0f)
            {
                if (Same(apex, left) || Cross(apex, right, l) > 0f) { left = l; leftIndex = i; }
                else
                {
                    apex = left = right;
                    path.Add(apex);
                    i = leftIndex = rightIndex;
                    continue;
                }
            }
        }
        if (!Same(path.End, end) || path.CornerCount == 1) path.Add(end);
    }

    /// <summary>Positive when <paramref name="b"/> lies left of the line from <paramref name="o"/> through <paramref name="a"/>.</summary>
    private static float Cross(Vector3 o, Vector3 a, Vector3 b) =>
        (a.X - o.X) * (b.Z - o.Z) - (a.Z - o.Z) * (b.X - o.X);

    private static bool Same(Vector3 a, Vector3 b)
    {
        float dx = a.X - b.X, dz = a.Z - b.Z;
        return dx * dx + dz * dz < 1e-8f;
    }
}
