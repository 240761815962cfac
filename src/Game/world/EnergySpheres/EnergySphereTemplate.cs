using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.World.EnergySpheres;

/// <summary>
/// The energy sphere's template: a glowing cyan orb in a ring (its decoration), a cracked orb of shards shown after
/// the first hit, and a shootable sphere collider of the sphere's radius.
/// </summary>
public static class EnergySphereTemplate
{
    public const string Path = "Prefabs/EnergySphere/Energy_Sphere";
    private static readonly Color Core = Color.FromHex("#7FF2FF");
    private static readonly Color Ring = Color.FromHex("#FFD23F");

    public static void Register() => Templates.Register(Path, Build);

    public static GameObject Build()
    {
        var go = new GameObject("Energy_Sphere") { Layer = Layers.SoftCustomInteraction };
        var sphere = go.AddComponent<EnergySphere>();
        Dress(go, sphere);
        go.AddComponent<SphereCollider>().Radius = EnergySphere.Radius;
        return go;
    }

    /// <summary>Adds the orb, its shards and its ring under the object (the tutorial's placed sphere wears them too).</summary>
    public static void Dress(GameObject go, EnergySphere sphere)
    {
        var glow = new Material(Color.White, ShaderKind.Unlit, "EnergySphere");
        sphere._sphereObject = Part(go, "Sphere", MeshFactory.Sphere(EnergySphere.Radius, 14, 8, Core), glow);
        sphere._spherePieces = Part(go, "Pieces", Shards(), glow);
        sphere._spherePieces.SetActive(false);
        sphere._details = Part(go, "Details", MeshFactory.Cylinder(EnergySphere.Radius * 1.35f, 0.06f, 16, Ring), glow);
    }

    private static Mesh Shards()
    {
        var b = new MeshBuilder();
        b.VertexColor = Core;
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8f;
            var at = new Vector3(MathF.Cos(a), (i % 2 - 0.5f) * 0.8f, MathF.Sin(a)) * EnergySphere.Radius * 0.6f;
            b.AddBox(at, new Vector3(0.26f, 0.3f, 0.26f));
        }
        return b.ToMesh("EnergyShards");
    }

    private static GameObject Part(GameObject parent, string name, Mesh mesh, Material material)
    {
        var part = new GameObject(name);
        part.Transform.SetParent(parent.Transform, false);
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
        return part;
    }
}
