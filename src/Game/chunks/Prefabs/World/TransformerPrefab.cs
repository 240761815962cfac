/*
 * Builds a transformer as one root that carries the collider and a TransformerDestroyer, with two
 * alternative looks as children: an intact model that is shown first and a wreck that starts
 * inactive. Build shapes both looks through Housing, which adds the body and its row of fins. It
 * then hands both children, the two shot counts, the effects and a stand-by explosion to the
 * destroyer, which holds all it needs to move from one look to the other.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Destructibles;

namespace Chunkshot.Game.Chunks.Prefabs.World;

/// <summary>
/// A power transformer on a concrete pad: three shots make it spark, five blow it, throwing its lid and fins
/// and catching whoever stands beside it in the blast.
/// </summary>
internal static class TransformerPrefab
{
    private static readonly Color Paint = Color.FromHex("#3E8E5E");

    public static GameObject Build()
    {
        var root = PrefabKit.Make("Transformer", Layers.HardCustomInteraction);
        var size = new Vector3(1.6f, 1.5f, 1.1f);
        var hit = root.AddComponent<BoxCollider>();
        // The box is centred at 0.95 and is 1.9 high, so it runs from the ground at 0 to 1.9,
        // covering the pad, the body (0.2 to 1.7) and a little above it.
        hit.Center = new Vector3(0, 0.2f + size.Y / 2, 0);
        hit.Size = size + new Vector3(0, 0.4f, 0);
        new PrefabParts().Box(PrefabRole.Ground, new Vector3(0, 0.1f, 0), new Vector3(2f, 0.2f, 1.5f), Color.FromHex("#A7A39A"))
            .Attach(PrefabKit.Child(root, "Pad", Vector3.Zero, Layers.Default), "Transformer pad");

        // The intact model hangs from its top, where the sparks come out.
        var top = new Vector3(0, size.Y + 0.6f, -0.2f);
        var intact = PrefabKit.Child(root, "Intact", top, Layers.Default);
        // Every part of this model is shifted by -top to cancel the child's own position: the body
        // centre at 0.95 becomes -1.15 locally and lands at 0.95 again. A part added without the
        // shift would sit 2.1 too high.
        var model = Housing(new PrefabParts(), size, Paint, -top)
            .Box(PrefabRole.Hazard, new Vector3(0, 1.1f, -size.Z / 2 - 0.01f) - top, new Vector3(0.5f, 0.42f, 0.02f), Color.FromHex("#FFD23F"))
            .Box(PrefabRole.Dark, new Vector3(0, 1.07f, -size.Z / 2 - 0.02f) - top, new Vector3(0.08f, 0.26f, 0.01f));
        foreach (float x in new[] { -0.5f, 0f, 0.5f })
            model.Mesh(PrefabRole.Light, MeshFactory.Cylinder(0.08f, 0.4f, 8), new Vector3(x, size.Y + 0.4f, 0) - top, tint: Color.FromHex("#C9D6DF"));
        model.Attach(intact, "Transformer");

        var wreck = PrefabKit.Child(root, "Wreck", Vector3.Zero, Layers.Default);
        // At 0.8 of the height the wreck's body is 1.2 high and still rests on the pad at 0.2,
        // ending at 1.4.
        Housing(new PrefabParts(), size * new Vector3(1f, 0.8f, 1f), Color.FromHex("#2A2C38"), Vector3.Zero)
            .Box(PrefabRole.Danger, new Vector3(0.2f, 1f, -size.Z / 2 - 0.01f), new Vector3(0.7f, 0.3f, 0.02f), Color.FromHex("#FF7A1A"))
            .Attach(wreck, "Transformer wreck");
        // Placed from the intact size, not the lower wreck, so the pieces start where the whole
        // transformer had them: the lid at 1.85, the fins at 0.95 to either side.
        var pieces = new (string Name, Vector3 At, Vector3 Size)[]
        {
            ("Lid", new Vector3(0, size.Y + 0.35f, 0), new Vector3(1.5f, 0.1f, 1f)),
            ("FinLeft", new Vector3(-size.X / 2 - 0.15f, 0.9f, 0), new Vector3(0.08f, 1f, 0.8f)),
            ("FinRight", new Vector3(size.X / 2 + 0.15f, 0.9f, 0), new Vector3(0.08f, 1f, 0.8f)),
        };
        foreach (var (name, at, pieceSize) in pieces)
            PropBodies.FlyingPiece<TransformerPiece>(wreck, name, at, pieceSize, PrefabRole.Metal, Color.FromHex("#2F6B48"), 30f);
        wreck.SetActive(false);

        var transformer = root.AddComponent<TransformerDestroyer>();
        transformer._shootToFirstStage = 3;
        transformer._shootToSecondStage = 5;
        transformer._firstStage = intact;
        transformer._secondStage = wreck;
        transformer._activationFxFirstStage = PoolItemType.BulletHit;
        transformer._activationFxSecondStage = PoolItemType.C4Explosion;
        transformer._fakeExplosion = DestructiblePrefabs.StandBy(root, new Vector3(0, 1f, 0), 5f, 1400f);
        return root;
    }

    private static PrefabParts Housing(PrefabParts p, Vector3 size, Color paint, Vector3 offset)
    {
        p.Bevel(PrefabRole.Metal, new Vector3(0, 0.2f + size.Y / 2, 0) + offset, size, 0.05f, paint);
        // Five fins from x -0.6 to 0.6 stand flush on the +Z face. Their spacing is fixed while
        // their height follows the body, so a body narrower than 1.25 would leave the outer ones
        // overhanging.
        for (int i = 0; i < 5; i++)
            p.Box(PrefabRole.MetalDark, new Vector3(-0.6f + i * 0.3f, 0.2f + size.Y / 2, size.Z / 2 + 0.04f) + offset, new Vector3(0.05f, size.Y * 0.8f, 0.08f));
        return p;
    }

}
