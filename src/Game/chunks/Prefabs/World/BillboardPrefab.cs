using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.Activation;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Killing;

namespace Chunkshot.Game.Chunks.Prefabs.World;

/// <summary>
/// An advertising board bolted high on a facade. A shot at it tears it off: it comes down face first onto the
/// pavement below, crushing whoever stands there, and its steel frame keeps crushing on the way.
/// </summary>
internal static class BillboardPrefab
{
    /// <summary>Where the board lands, from where it hangs: down to the pavement, out from the wall.</summary>
    public static readonly Vector3 Drop = new(0, -3.9f, -2.2f);

    public static GameObject Build()
    {
        var root = PrefabKit.Make("HangingBillboard", Layers.Default);
        new PrefabParts()
            .Box(PrefabRole.MetalDark, new Vector3(-1.1f, 0.9f, -0.1f), new Vector3(0.08f, 0.3f, 0.2f))
            .Box(PrefabRole.MetalDark, new Vector3(1.1f, 0.9f, -0.1f), new Vector3(0.08f, 0.3f, 0.2f))
            .Attach(PrefabKit.Child(root, "Brackets", Vector3.Zero, Layers.Default), "Billboard brackets");

        var board = PrefabKit.Child(root, "Board", Vector3.Zero, Layers.HardCustomInteraction);
        var size = new Vector3(3f, 1.8f, 0.16f);
        new PrefabParts()
            .Bevel(PrefabRole.Dark, new Vector3(0, 0, -size.Z / 2), size, 0.04f)
            .Box(PrefabRole.Hazard, new Vector3(0, 0.25f, -size.Z - 0.01f), new Vector3(2.7f, 0.9f, 0.02f), Color.FromHex("#FFD23F"))
            .Box(PrefabRole.Danger, new Vector3(-0.6f, -0.5f, -size.Z - 0.01f), new Vector3(1.4f, 0.45f, 0.02f), Color.FromHex("#EF476F"))
            .Box(PrefabRole.Accent, new Vector3(0.85f, -0.5f, -size.Z - 0.01f), new Vector3(0.8f, 0.45f, 0.02f))
            .Solid(PrefabRole.Dark, new Vector3(0, 0, -size.Z / 2), size)
            .Attach(board, "Billboard");
        var body = PropBodies.Resting(board, 80f);
        var torn = board.AddComponent<RigidbodyHitActivated>();
        torn._rigidbody = body;
        var fall = board.AddComponent<KillingRigidbodyAnimated>();
        fall._rigidbody = body;
        fall._rigidbodyActivated = torn;
        fall._objectType = KillingObject.KillingObjectType.BuildingPiece;
        fall._impulse = 35f;
        fall._damage = 1000;
        fall._targetPosition = Drop;
        fall._targetRotation = new Vector3(-80f, 0, 0);
        fall._speed = 0.4f;
        fall._acceleration = 4f;
        PropBodies.KillZone(board, new Vector3(0, -0.4f, -0.4f), new Vector3(3.2f, 2.6f, 1.2f));

        // The frame's lower edge: a crusher of its own, driven by the board it hangs from.
        var edge = PrefabKit.Child(board, "Edge", new Vector3(0, -size.Y / 2, -size.Z / 2), Layers.IgnoreRaycast);
        new PrefabParts().Box(PrefabRole.MetalDark, Vector3.Zero, new Vector3(size.X + 0.1f, 0.12f, 0.22f)).Attach(edge, "Billboard edge");
        var edgeZone = edge.AddComponent<BoxCollider>();
        edgeZone.IsTrigger = true;
        edgeZone.Size = new Vector3(size.X + 0.2f, 0.5f, 0.6f);
        var crusher = edge.AddComponent<KillingKinematic>();
        crusher._collider = edgeZone;
        crusher._objectType = KillingObject.KillingObjectType.BuildingPiece;
        crusher._damage = 1000;
        crusher.SetCustomImpulse(30f, Vector3.Normalize(new Vector3(0, -1f, 0.4f)));
        return root;
    }
}
