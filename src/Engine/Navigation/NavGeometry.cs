using System.Numerics;

namespace Chunkshot.Engine.Navigation;

/// <summary>
/// Plain input for a nav build: walkable triangles (each with an area index) and boxes that block the
/// space above the floor. It knows nothing of scene objects; a surface component fills it from them.
/// </summary>
public sealed class NavGeometry
{
    private readonly List<NavTriangle> _triangles = new();
    private readonly List<NavBox> _blockers = new();

    public IReadOnlyList<NavTriangle> Triangles => _triangles;
    public IReadOnlyList<NavBox> Blockers => _blockers;

    public NavGeometry AddTriangle(Vector3 a, Vector3 b, Vector3 c, int area = NavMesh.WalkableArea)
    {
        if ((uint)area > 31) throw new ArgumentOutOfRangeException(nameof(area), area, "areas are 0 to 31");
        _triangles.Add(new NavTriangle(a, b, c, (byte)area));
        return this;
    }

    /// <summary>A walkable quad given by its four corners in order around it.</summary>
    public NavGeometry AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, int area = NavMesh.WalkableArea)
        => AddTriangle(a, b, c, area).AddTriangle(a, c, d, area);

    /// <summary>The top face of a box (the face whose normal points most upward) as a walkable quad.</summary>
    public NavGeometry AddBoxTop(NavBox box, int area = NavMesh.WalkableArea)
    {
        var h = box.Size * 0.5f;
        Span<Vector3> axes = stackalloc Vector3[] { box.AxisX * h.X, box.AxisY * h.Y, box.AxisZ * h.Z };
        var up = 0;
        var best = float.NegativeInfinity;
        for (var i = 0; i < 3; i++)
        {
            var y = MathF.Abs(axes[i].Y);
            if (y > best) { best = y; up = i; }
        }
        var n = axes[up].Y >= 0 ? axes[up] : -axes[up];
        var u = axes[(up + 1) % 3];
        var v = axes[(up + 2) % 3];
        var c = box.Center + n;
        return AddQuad(c - u - v, c + u - v, c + u + v, c - u + v, area);
    }

    /// <summary>An axis-aligned floor slab's top at height <paramref name="y"/>.</summary>
    public NavGeometry AddFloor(float minX, float minZ, float maxX, float maxZ, float y = 0f, int area = NavMesh.WalkableArea)
        => AddQuad(new(minX, y, minZ), new(maxX, y, minZ), new(maxX, y, maxZ), new(minX, y, maxZ), area);

    /// <summary>A box whose volume no agent may stand in (walls, pillars, crates).</summary>
    public NavGeometry AddBlocker(NavBox box)
    {
        _blockers.Add(box);
        return this;
    }

    public NavGeometry AddBlocker(Vector3 center, Vector3 size) => AddBlocker(new NavBox(center, size));

    public void Clear()
    {
        _triangles.Clear();
        _blockers.Clear();
    }
}
