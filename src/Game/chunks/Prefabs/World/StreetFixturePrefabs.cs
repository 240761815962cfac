using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.World.Activation;
using Chunkshot.Game.World.ChunkElements;

namespace Chunkshot.Game.Chunks.Prefabs.World;

/// <summary>
/// Street fixtures woken by a hit or a blast: a hydrant that bursts into a water column, and a mailbox that
/// bullets leave standing but a blast throws across the pavement.
/// </summary>
internal static class StreetFixturePrefabs
{
    private const int HardAll = (1 << Layers.Hard) | (1 << Layers.HardCustomInteraction);

    public static GameObject Hydrant()
    {
        var go = new PrefabParts()
            .Mesh(PrefabRole.Danger, MeshFactory.Cylinder(0.28f, 0.08f, 12), new Vector3(0, 0.04f, 0))
            .Mesh(PrefabRole.Danger, MeshFactory.Cylinder(0.18f, 0.62f, 12), new Vector3(0, 0.39f, 0))
            .Mesh(PrefabRole.Danger, MeshFactory.Sphere(0.19f, 12, 6), new Vector3(0, 0.7f, 0))
            .Mesh(PrefabRole.Hazard, MeshFactory.Cylinder(0.06f, 0.12f, 8), new Vector3(0, 0.9f, 0))
            .Mesh(PrefabRole.Metal, MeshFactory.Cylinder(0.08f, 0.56f, 8), new Vector3(0, 0.5f, 0), new Vector3(0, 0, 90))
            .Mesh(PrefabRole.Light, MeshFactory.Cylinder(0.19f, 0.05f, 12), new Vector3(0, 0.58f, 0))
            .Blocker(new Vector3(0, 0.47f, 0), new Vector3(0.5f, 0.94f, 0.5f))
            .Attach(PrefabKit.Make("Hydrant", Layers.HardCustomInteraction), "Hydrant");
        var body = PropBodies.Resting(go, 14f);
        // The water rises from the top, leaning a little over the street; the push goes along the nozzle's forward,
        // into the pavement and toward the wall, so the hydrant rocks rather than flies.
        var nozzle = PrefabKit.Child(go, "Nozzle", new Vector3(0, 0.9f, 0), Layers.Default, new Vector3(-12, 0, 0));
        var hydrant = go.AddComponent<HydrantHitActivated>();
        hydrant._rigidbody = body;
        hydrant._waterFx = PoolItemType.ParticleWater;
        hydrant._particleSpawnPos = nozzle.Transform;
        hydrant._forcePower = 6f;
        var clang = go.AddComponent<FloorRigidbodyActivatedSoundEffect>();
        clang._activatedRigidbody = hydrant;
        clang._soundEffect = Sounds.DestructBuildingPiece;
        clang._checkDistance = 0.4f;
        clang._additionalPoints = [PrefabKit.Child(go, "Foot", new Vector3(0, 0.15f, 0)).Transform];
        Dusty(go, 3);
        return go;
    }

    public static GameObject Mailbox()
    {
        var go = new PrefabParts()
            .Bevel(PrefabRole.Fabric, new Vector3(0, 0.95f, 0), new Vector3(0.6f, 0.7f, 0.5f), 0.08f, Color.FromHex("#2F6FD6"))
            .Mesh(PrefabRole.Fabric, MeshFactory.Cylinder(0.3f, 0.5f, 12), new Vector3(0, 1.3f, 0), new Vector3(90, 0, 0), tint: Color.FromHex("#2F6FD6"))
            .Box(PrefabRole.Dark, new Vector3(0, 1.12f, 0.255f), new Vector3(0.36f, 0.06f, 0.01f))
            .Box(PrefabRole.Light, new Vector3(0, 0.9f, 0.255f), new Vector3(0.3f, 0.2f, 0.01f))
            .Box(PrefabRole.MetalDark, new Vector3(0, 0.3f, 0), new Vector3(0.12f, 0.6f, 0.12f))
            .Blocker(new Vector3(0, 0.8f, 0), new Vector3(0.6f, 1.6f, 0.5f))
            .Attach(PrefabKit.Make("Mailbox", Layers.HardCustomInteraction, IExplosionTarget.Tag), "Mailbox");
        var body = PropBodies.Resting(go, 6f);
        // A shot does nothing to it; only a blast tears it off the pavement.
        var blown = go.AddComponent<RigidbodyExplosionActivated>();
        blown._rigidbody = body;
        var letters = go.AddComponent<CollisionEffectSpawner>();
        letters._effectPrefab = PoolItemType.Papers;
        letters._maxSpawnCount = 2;
        letters._impulseFilter = 20f;
        letters._layerMask = HardAll;
        return go;
    }

    // Dust where a woken prop strikes the pavement or a wall, a few times at most.
    private static void Dusty(GameObject go, int times)
    {
        var dust = go.AddComponent<CollisionEffectSpawner>();
        dust._effectPrefab = PoolItemType.Dust;
        dust._maxSpawnCount = times;
        dust._impulseFilter = 10f;
        dust._layerMask = HardAll;
    }
}
