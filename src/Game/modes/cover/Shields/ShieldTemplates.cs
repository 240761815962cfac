/*
 * Builds the two visual objects of the hostage shields and ties them to their pool kinds. Register
 * hands the set over, and the activators later spawn by kind and rely on the components and child
 * layout made here.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Effects;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The pooled looks of the hostage shields: the sphere that bursts out, and the bulletproof panel.</summary>
public static class ShieldTemplates
{
    public const string Folder = "Prefabs/Cover/Shields/";
    private static readonly Color Cyan = Color.FromHex("#4DF0FF");

    private static readonly PooledTemplateSet Set = new(Folder, set =>
    {
        set.Add(PoolItemType.ShieldSphere, Sphere);
        set.Add(PoolItemType.ShieldDecor, Decor);
    });

    public static IEnumerable<PoolItemType> Kinds => Set.Kinds;

    public static void Register() => Set.Register();

    private static GameObject Sphere()
    {
        var root = new GameObject("ShieldSphere") { Layer = Layers.IgnoreRaycast };
        // The effect scales its own transform from 0.01 up to the requested size, so the mesh must
        // sit on this same root.
        root.AddComponent<ShieldSphereEffect>();
        var r = root.AddComponent<MeshRenderer>();
        r.Mesh = MeshFactory.Sphere(0.5f, 16, 8, new Color(Cyan.R, Cyan.G, Cyan.B, 0.35f));
        r.SharedMaterial = CombatMaterials.Glow;
        return root;
    }

    private static GameObject Decor()
    {
        var root = new GameObject("ShieldDecor") { Layer = Layers.IgnoreRaycast };
        root.AddComponent<ShieldDecorItem>();
        var panel = new GameObject("Panel") { Layer = Layers.IgnoreRaycast };
        // The bulletproof activator turns the decor's child 0, so the panel must stay the first
        // child.
        panel.Transform.SetParent(root.Transform, false);
        var b = new MeshBuilder();
        // Thin along Z, so the broad face meets the shield's direction. Centred at 0.9 and 1.5
        // high, it reaches 1.65; the bar below starts at 1.62 and overlaps its top edge.
        b.AddMesh(MeshFactory.BevelledBox(new Vector3(1.1f, 1.5f, 0.08f), 0.04f), Matrix4x4.CreateTranslation(0, 0.9f, 0), new Color(Cyan.R, Cyan.G, Cyan.B, 0.55f));
        b.AddMesh(MeshFactory.Box(new Vector3(1.2f, 0.08f, 0.12f)), Matrix4x4.CreateTranslation(0, 1.66f, 0), Color.FromHex("#1E6F8C"));
        var r = panel.AddComponent<MeshRenderer>();
        r.Mesh = b.ToMesh("ShieldDecor");
        r.SharedMaterial = CombatMaterials.Glow;
        return root;
    }
}
