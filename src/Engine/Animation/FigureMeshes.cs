using System.Numerics;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.Animation;

/// <summary>
/// Part meshes made to size and shared: figures of one spec reuse the same few meshes, and no part needs a
/// scaled object (which would also scale whatever a skin hangs on it).
/// </summary>
internal static class FigureMeshes
{
    private static readonly Dictionary<(PartShape, int, int, int), Mesh> Cache = new();
    private static readonly Dictionary<Color, Material> Materials = new();

    public static Mesh For(PartShape shape, Vector3 size)
    {
        var key = (shape, Mm(size.X), Mm(size.Y), Mm(size.Z));
        lock (Cache)
        {
            if (Cache.TryGetValue(key, out var mesh)) return mesh;
            mesh = Make(shape, size);
            mesh.Name = $"Figure{shape}";
            return Cache[key] = mesh;
        }
    }

    /// <summary>One lit material per colour, shared by every part of that colour.</summary>
    public static Material MaterialFor(Color color)
    {
        lock (Materials)
        {
            if (Materials.TryGetValue(color, out var m)) return m;
            return Materials[color] = new Material(color, ShaderKind.Lit, "Figure");
        }
    }

    private static Mesh Make(PartShape shape, Vector3 size)
    {
        switch (shape)
        {
            case PartShape.Box: return MeshFactory.Box(size);
            case PartShape.BevelledBox: return MeshFactory.BevelledBox(size, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.18f);
            case PartShape.Sphere: return Scaled(MeshFactory.Sphere(0.5f, 10, 6), size);
            case PartShape.Cylinder: return Scaled(MeshFactory.Cylinder(0.5f, 1f, 10), size);
            case PartShape.Cone: return Scaled(MeshFactory.Cone(0.5f, 1f, 10), size);
            default:
                // Round caps on the narrower side; the other side is stretched to fit.
                var r = MathF.Min(size.X, size.Z) * 0.5f;
                var capsule = MeshFactory.Capsule(r, MathF.Max(size.Y, 2f * r), 10, 3);
                return Scaled(capsule, new Vector3(size.X / (2f * r), 1f, size.Z / (2f * r)));
        }
    }

    private static Mesh Scaled(Mesh mesh, Vector3 scale)
    {
        var v = mesh.Vertices;
        for (var i = 0; i < v.Length; i++) v[i] *= scale;
        mesh.Vertices = v;
        if (mesh.Normals is { } n)
        {
            var fixedNormals = new Vector3[n.Length];
            for (var i = 0; i < n.Length; i++) fixedNormals[i] = Vector3.Normalize(n[i] / scale);
            mesh.SetNormals(fixedNormals);
        }
        mesh.RecalculateBounds();
        return mesh;
    }

    private static int Mm(float v) => (int)MathF.Round(v * 1000f);
}
