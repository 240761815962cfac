using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.Activation;
using Chunkshot.Game.World.ChunkElements;

namespace Chunkshot.Game.Chunks.Prefabs.World;

/// <summary>
/// Things in the rooms that take a shot: a heavy armchair that stops bullets until it has been knocked aside
/// (worlds with simple furniture leave it out), and a wall clock a shot knocks toward the shooter.
/// </summary>
internal static class InteriorPropPrefabs
{
    private static readonly Color Leather = Color.FromHex("#B5483A");

    public static GameObject Armchair()
    {
        var go = new PrefabParts()
            .Bevel(PrefabRole.Fabric, new Vector3(0, 0.25f, 0), new Vector3(1.1f, 0.5f, 0.9f), 0.08f, Leather)
            .Bevel(PrefabRole.Fabric, new Vector3(0, 0.75f, -0.35f), new Vector3(1.1f, 0.8f, 0.22f), 0.08f, Leather)
            .Bevel(PrefabRole.Fabric, new Vector3(-0.5f, 0.5f, 0), new Vector3(0.2f, 0.5f, 0.9f), 0.06f, Leather)
            .Bevel(PrefabRole.Fabric, new Vector3(0.5f, 0.5f, 0), new Vector3(0.2f, 0.5f, 0.9f), 0.06f, Leather)
            .Box(PrefabRole.Light, new Vector3(0, 0.56f, 0.05f), new Vector3(0.75f, 0.12f, 0.6f))
            .Blocker(new Vector3(0, 0.5f, 0), new Vector3(1.1f, 1f, 0.9f))
            .Attach(PrefabKit.Make("Armchair", Layers.HardCustomInteraction), "Armchair");
        var body = PropBodies.Resting(go, 25f);
        var absorber = go.AddComponent<HitAbsorber>();
        absorber._rigidbody = body;
        go.AddComponent<WorldLogicObject>()._isSimpleFurniture = true;
        return go;
    }

    public static GameObject WallClock()
    {
        // Hung on a wall: it stands out from the wall along -Z.
        var go = new PrefabParts()
            .Mesh(PrefabRole.WoodDark, MeshFactory.Cylinder(0.4f, 0.1f, 16), new Vector3(0, 0, -0.05f), new Vector3(90, 0, 0))
            .Mesh(PrefabRole.Light, MeshFactory.Cylinder(0.33f, 0.02f, 16), new Vector3(0, 0, -0.105f), new Vector3(90, 0, 0))
            .Box(PrefabRole.Dark, new Vector3(0, 0.1f, -0.12f), new Vector3(0.04f, 0.22f, 0.01f))
            .Box(PrefabRole.Dark, new Vector3(0.08f, 0, -0.12f), new Vector3(0.17f, 0.04f, 0.01f))
            .Box(PrefabRole.Danger, new Vector3(0, 0, -0.125f), new Vector3(0.05f, 0.05f, 0.01f))
            .Blocker(new Vector3(0, 0, -0.06f), new Vector3(0.8f, 0.8f, 0.12f))
            .Attach(PrefabKit.Make("WallClock", Layers.HardCustomInteraction, IExplosionTarget.Tag), "Wall clock");
        PropBodies.Resting(go, 2f);
        go.AddComponent<WallDecor>();
        return go;
    }
}
