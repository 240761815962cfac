using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>
/// Merges the pieces a look puts on one bone into one vertex-coloured mesh in that bone's space, so a figure
/// draws with one mesh per bone and one shared white material.
/// </summary>
internal static class PieceMeshes
{

    public static Mesh Merge(string name, IEnumerable<FigurePart> pieces)
    {
        var builder = new MeshBuilder();
        foreach (var piece in pieces) Add(builder, piece);
        var mesh = builder.ToMesh(name);
        mesh.RecalculateBounds();
        return mesh;
    }

    /// <summary>A renderer of the merged pieces on its own object under the parent (a bone, or a part's root).</summary>
    public static MeshRenderer Renderer(Chunkshot.Engine.Scene.Transform parent, string name, IEnumerable<FigurePart> pieces, string bone)
    {
        var piece = new Chunkshot.Engine.Scene.GameObject(bone + "Mesh");
        piece.Transform.SetParent(parent, false);
        var r = piece.AddComponent<MeshRenderer>();
        r.Mesh = Merge(name + " " + bone, pieces);
        r.SharedMaterial = SkinMaterials.Body;
        return r;
    }

    public static void Add(MeshBuilder builder, FigurePart piece)
    {
        var place = Matrix4x4.CreateFromQuaternion(piece.Rotation) * Matrix4x4.CreateTranslation(piece.Offset);
        switch (piece.Shape)
        {
            case PartShape.Box:
                builder.AddMesh(MeshFactory.Box(piece.Size), place, piece.Color);
                break;
            case PartShape.BevelledBox:
                float bevel = MathF.Min(piece.Size.X, MathF.Min(piece.Size.Y, piece.Size.Z)) * 0.2f;
                builder.AddMesh(MeshFactory.BevelledBox(piece.Size, bevel), place, piece.Color);
                break;
            default:
                builder.AddMesh(Unit(piece.Shape), Matrix4x4.CreateScale(piece.Size) * place, piece.Color);
                break;
        }
    }

    /// <summary>Unit-sized primitives (extent 1 on every axis), scaled to each piece.</summary>
    private static Mesh Unit(PartShape shape)
    {
        var units = SkinContentState.Current.UnitMeshes;
        lock (units)
        {
            if (units.TryGetValue(shape, out var mesh)) return mesh;
            mesh = shape switch
            {
                PartShape.Sphere => MeshFactory.Sphere(0.5f, 10, 6),
                PartShape.Cylinder => MeshFactory.Cylinder(0.5f, 1f, 10),
                PartShape.Cone => MeshFactory.Cone(0.5f, 1f, 10),
                _ => MeshFactory.Capsule(0.5f, 1f, 10, 3),
            };
            return units[shape] = mesh;
        }
    }
}
