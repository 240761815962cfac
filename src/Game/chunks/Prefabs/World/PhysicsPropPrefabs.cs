using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.Activation;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Killing;

namespace Chunkshot.Game.Chunks.Prefabs.World;

/// <summary>
/// Props that rest until something reaches them: a loose crate that wakes its neighbours, and a concrete
/// beam hanging over a floor that drops when shot and crushes whoever stands below.
/// </summary>
internal static class PhysicsPropPrefabs
{
    public static GameObject LooseCrate()
    {
        var go = PropPrefabs.CrateParts(new PrefabParts(), Vector3.Zero, 0.8f)
            .Attach(PrefabKit.Make("LooseCrate", Layers.HardCustomInteraction, IExplosionTarget.Tag), "Loose crate");
        var body = go.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        body.Mass = 8f;
        var activated = go.AddComponent<RigidbodyAnyActivated>();
        activated._rigidbody = body;
        // Reaches the crates beside and on top of it, not the next stack.
        activated._activationRadius = 0.9f;
        activated._activationCenter = new Vector3(0, 0.4f, 0);
        return go;
    }

    public static GameObject FallingBeam()
    {
        var size = new Vector3(3.2f, 0.45f, 0.6f);
        var go = new PrefabParts()
            .Solid(PrefabRole.Trim, Vector3.Zero, size)
            .Box(PrefabRole.Hazard, new Vector3(0, 0, size.Z / 2 + 0.005f), new Vector3(size.X * 0.9f, 0.12f, 0.01f))
            .Box(PrefabRole.MetalDark, new Vector3(-1.2f, 0.6f, 0), new Vector3(0.04f, 0.8f, 0.04f))
            .Box(PrefabRole.MetalDark, new Vector3(1.2f, 0.6f, 0), new Vector3(0.04f, 0.8f, 0.04f))
            .Attach(PrefabKit.Make("FallingBeam", Layers.HardCustomInteraction), "Falling beam");
        // The killing zone reaches a little below the beam, so a falling beam catches heads before it lands.
        // It sits on its own child out of the bullets' way; its contacts still reach the body's object.
        var zone = PrefabKit.Child(go, "KillZone", new Vector3(0, -0.2f, 0), Layers.IgnoreRaycast).AddComponent<BoxCollider>();
        zone.IsTrigger = true;
        zone.Size = size + new Vector3(0.2f, 0.6f, 0.4f);
        var body = go.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        body.Mass = 120f;
        var hit = go.AddComponent<RigidbodyHitActivated>();
        hit._rigidbody = body;
        var killer = go.AddComponent<KillingRigidbody>();
        killer._rigidbody = body;
        killer._rigidbodyActivated = hit;
        killer._objectType = KillingObject.KillingObjectType.BuildingPiece;
        killer._impulse = 40f;
        killer._damage = 1000;
        killer.StartVelocity = new Vector3(0, -3f, 0);
        return go;
    }
}
