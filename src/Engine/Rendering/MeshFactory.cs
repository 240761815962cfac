using System.Numerics;

namespace Chunkshot.Engine.Rendering;

/// <summary>
/// Low-poly, flat-shaded, indexed primitives with normals and UVs, centred on their bounding box.
/// A colour, when given, becomes the vertex colour. Round shapes stand along Y.
/// </summary>
public static class MeshFactory
{
    public static Mesh Box(Vector3 size, Color? color = null)
    {
        var b = new MeshBuilder { VertexColor = color };
        b.AddBox(Vector3.Zero, size);
        return b.ToMesh("Box");
    }

    /// <summary>A box with its edges and corners cut off by <paramref name="bevel"/> (96 vertices).</summary>
    public static Mesh BevelledBox(Vector3 size, float bevel, Color? color = null)
    {
        var h = size * 0.5f;
        bevel = Math.Clamp(bevel, 0f, MathF.Min(h.X, MathF.Min(h.Y, h.Z)) * 0.999f);
        if (bevel <= 0f) return Box(size, color);
        var b = new MeshBuilder { VertexColor = color };
        var e = h - new Vector3(bevel);
        // P(s, k): the corner s of the inner box pushed out by the bevel along axis k.
        Vector3 P(Vector3 s, int k) => s * e + Axis(k) * (Get(s, k) * bevel);
        for (int k = 0; k < 3; k++)
            for (int sign = -1; sign <= 1; sign += 2)
            {
                int j = (k + 1) % 3, m = (k + 2) % 3;
                Vector3 S(int sj, int sm) => Axis(k) * sign + Axis(j) * sj + Axis(m) * sm;
                b.AddQuadFacingAway(P(S(-1, -1), k), P(S(-1, 1), k), P(S(1, 1), k), P(S(1, -1), k), Vector3.Zero);
            }
        for (int j = 0; j < 3; j++) // edges along axis j, between the faces of axes k and m
        {
            int k = (j + 1) % 3, m = (j + 2) % 3;
            for (int sk = -1; sk <= 1; sk += 2)
                for (int sm = -1; sm <= 1; sm += 2)
                {
                    Vector3 S(int sj) => Axis(j) * sj + Axis(k) * sk + Axis(m) * sm;
                    b.AddQuadFacingAway(P(S(-1), k), P(S(-1), m), P(S(1), m), P(S(1), k), Vector3.Zero);
                }
        }
        for (int c = 0; c < 8; c++)
        {
            var s = new Vector3((c & 1) != 0 ? 1 : -1, (c & 2) != 0 ? 1 : -1, (c & 4) != 0 ? 1 : -1);
            b.AddTriangleFacingAway(P(s, 0), P(s, 1), P(s, 2), Vector3.Zero);
        }
        return b.ToMesh("BevelledBox");
    }

    /// <summary>A faceted globe: <paramref name="segments"/> around, <paramref name="rings"/> from pole to pole.</summary>
    public static Mesh Sphere(float radius = 0.5f, int segments = 12, int rings = 6, Color? color = null)
    {
        rings = Math.Max(2, rings);
        var profile = new (float r, float y)[rings + 1];
        for (int i = 0; i <= rings; i++)
        {
            float t = MathF.PI * i / rings;
            profile[i] = (radius * MathF.Sin(t), radius * MathF.Cos(t));
        }
        return Lathe(profile, segments, color, "Sphere");
    }

    /// <summary>A pill of total <paramref name="height"/> (at least 2 x radius) with hemispherical caps.</summary>
    public static Mesh Capsule(float radius = 0.5f, float height = 2f, int segments = 12, int capRings = 3, Color? color = null)
    {
        capRings = Math.Max(1, capRings);
        float half = MathF.Max(0f, height * 0.5f - radius);
        var profile = new List<(float, float)>();
        for (int i = 0; i <= capRings; i++)
        {
            float t = MathF.PI * 0.5f * i / capRings;
            profile.Add((radius * MathF.Sin(t), half + radius * MathF.Cos(t)));
        }
        for (int i = 0; i <= capRings; i++)
        {
            float t = MathF.PI * 0.5f * (1 + (float)i / capRings);
            profile.Add((radius * MathF.Sin(t), -half + radius * MathF.Cos(t)));
        }
        return Lathe(profile.ToArray(), segments, color, "Capsule");
    }

    public static Mesh Cylinder(float radius = 0.5f, float height = 2f, int segments = 12, Color? color = null) =>
        Lathe([(radius, height * 0.5f), (radius, -height * 0.5f)], segments, color, "Cylinder");

    /// <summary>Base at -height/2, tip at +height/2.</summary>
    public static Mesh Cone(float radius = 0.5f, float height = 1f, int segments = 12, Color? color = null) =>
        Lathe([(0f, height * 0.5f), (radius, -height * 0.5f)], segments, color, "Cone");

    /// <summary>A flat ground piece facing +Y, split into <paramref name="cells"/> x <paramref name="cells"/> quads.</summary>
    public static Mesh Plane(float width = 1f, float depth = 1f, int cells = 1, Color? color = null)
    {
        var b = new MeshBuilder { VertexColor = color };
        cells = Math.Max(1, cells);
        float cw = width / cells, cd = depth / cells;
        for (int z = 0; z < cells; z++)
            for (int x = 0; x < cells; x++)
                b.AddRect(new Vector3(-width * 0.5f + (x + 0.5f) * cw, 0, -depth * 0.5f + (z + 0.5f) * cd), Vector3.UnitY, Vector3.UnitZ, cw, cd);
        return b.ToMesh("Plane");
    }

    /// <summary>A single rectangle in the XY plane facing -Z (towards a camera that looks along +Z).</summary>
    public static Mesh Quad(float width = 1f, float height = 1f, Color? color = null)
    {
        var b = new MeshBuilder { VertexColor = color };
        b.AddRect(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, width, height);
        return b.ToMesh("Quad");
    }

    /// <summary>Spins a (radius, y) profile, top to bottom, around Y; open ends with a radius get flat caps.</summary>
    private static Mesh Lathe((float r, float y)[] profile, int segments, Color? color, string name)
    {
        segments = Math.Max(3, segments);
        var b = new MeshBuilder { VertexColor = color };
        var inside = new Vector3(0, (profile[0].y + profile[^1].y) * 0.5f, 0);
        Vector3 At((float r, float y) p, int j)
        {
            float a = MathF.Tau * j / segments;
            return new Vector3(p.r * MathF.Cos(a), p.y, p.r * MathF.Sin(a));
        }
        for (int i = 0; i + 1 < profile.Length; i++)
            for (int j = 0; j < segments; j++)
            {
                Vector3 a = At(profile[i], j), bq = At(profile[i], j + 1), c = At(profile[i + 1], j + 1), d = At(profile[i + 1], j);
                if (profile[i].r <= 1e-6f) b.AddTriangleFacingAway(a, c, d, inside);
                else if (profile[i + 1].r <= 1e-6f) b.AddTriangleFacingAway(a, bq, c, inside);
                else b.AddQuadFacingAway(a, bq, c, d, inside);
            }
        AddCap(b, profile[0], segments, Vector3.UnitY, At);
        AddCap(b, profile[^1], segments, -Vector3.UnitY, At);
        return b.ToMesh(name);
    }

    private static void AddCap(MeshBuilder b, (float r, float y) ring, int segments, Vector3 normal, Func<(float, float), int, Vector3> at)
    {
        if (ring.r <= 1e-6f) return;
        int center = b.AddVertex(new Vector3(0, ring.y, 0), normal, new Vector2(0.5f, 0.5f));
        for (int j = 0; j < segments; j++)
        {
            var p = at(ring, j);
            b.AddVertex(p, normal, new Vector2(0.5f + p.X / (2 * ring.r), 0.5f + p.Z / (2 * ring.r)));
        }
        for (int j = 0; j < segments; j++)
        {
            int v0 = center + 1 + j, v1 = center + 1 + (j + 1) % segments;
            // Angle grows from +X towards +Z: seen from above (+Y) that runs clockwise in a left-handed frame.
            if (normal.Y > 0) b.AddTriangleIndices(center, v1, v0);
            else b.AddTriangleIndices(center, v0, v1);
        }
    }

    private static Vector3 Axis(int k) => k switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };
    private static float Get(Vector3 v, int k) => k switch { 0 => v.X, 1 => v.Y, _ => v.Z };
}
