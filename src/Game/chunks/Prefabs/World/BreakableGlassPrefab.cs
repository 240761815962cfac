/*
 * Builds a glass pane as one root with three children: a metal frame, a whole sheet, and a hidden
 * grid of shards laid over the same area. Build makes the visible parts and the collider first,
 * then wires them into the destroyer, and lastly points the activation component at that destroyer
 * and at the sheet's renderer. The pivot is the middle of the bottom edge, so heights count up
 * from zero.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Glass;

namespace Chunkshot.Game.Chunks.Prefabs.World;

/// <summary>
/// A shop-front pane that fades in with its chunk and shatters into a grid of shards when shot or blasted.
/// The shards wait, hidden, under the pane; the pane's own collider is what bullets and blasts find.
/// </summary>
internal static class BreakableGlassPrefab
{
    private const int Columns = 4;
    private const int Rows = 3;

    public static GameObject Build(float width, float height)
    {
        var root = PrefabKit.Make("BreakableGlass", Layers.SoftCustomInteraction, IExplosionTarget.Tag);
        var hit = root.AddComponent<BoxCollider>();
        hit.Center = new Vector3(0, height / 2, 0);
        hit.Size = new Vector3(width, height, 0.08f);

        var frame = new PrefabParts()
            .Box(PrefabRole.MetalDark, new Vector3(0, 0.03f, 0), new Vector3(width + 0.08f, 0.06f, 0.1f))
            .Box(PrefabRole.MetalDark, new Vector3(0, height - 0.03f, 0), new Vector3(width + 0.08f, 0.06f, 0.1f))
            .Box(PrefabRole.MetalDark, new Vector3(-width / 2, height / 2, 0), new Vector3(0.06f, height, 0.1f))
            .Box(PrefabRole.MetalDark, new Vector3(width / 2, height / 2, 0), new Vector3(0.06f, height, 0.1f));
        frame.Attach(PrefabKit.Child(root, "Frame", Vector3.Zero, Layers.Default), "Glass frame");

        var full = PrefabKit.Child(root, "FullGlass", Vector3.Zero, Layers.Default);
        new PrefabParts().Box(PrefabRole.Glass, new Vector3(0, height / 2, 0), new Vector3(width - 0.04f, height - 0.04f, 0.03f))
            .Attach(full, "Glass sheet");

        var pieces = PrefabKit.Child(root, "Pieces", Vector3.Zero, Layers.Soft);
        // Each shard fills 96% of its cell, which leaves a thin gap to its neighbours. For a pane
        // 2 wide and 1.5 high a cell is 0.5 by 0.5, a shard 0.48 by 0.48, and the first centre
        // lies at (-0.75, 0.25).
        var size = new Vector3(width / Columns * 0.96f, height / Rows * 0.96f, 0.03f);
        for (int r = 0; r < Rows; r++)
            for (int c = 0; c < Columns; c++)
                Shard(pieces, r * Columns + c, new Vector3(-width / 2 + (c + 0.5f) * width / Columns, (r + 0.5f) * height / Rows, 0), size);
        pieces.SetActive(false);

        var destroyer = root.AddComponent<GlassDestroyer>();
        destroyer._fullGlass = full;
        destroyer._hitCollider = hit;
        destroyer._piecesRoot = pieces;
        // The longer side sets the radius, so it grows with the pane.
        destroyer._explosionRadius = MathF.Max(width, height);
        var glass = root.AddComponent<ActivatedGlass>();
        // Looks the renderer up on the sheet, so the sheet's Attach must have run before this.
        glass._renderer = full.GetComponent<MeshRenderer>();
        glass._destroyer = destroyer;
        glass._enabledOpacity = 0.55f;
        glass._disabledOpacity = 0.15f;
        glass._fillSpeed = 0.8f;
        return root;
    }

    /// <summary>
    /// With four columns the parity of the index follows the column, so shards above one another
    /// share a tilt.
    /// </summary>
    private static void Shard(GameObject parent, int index, Vector3 at, Vector3 size)
    {
        // Alternate tilts so the grid does not read as tiles once it flies.
        var shard = PrefabKit.Child(parent, "Shard" + index, at, Layers.Soft, new Vector3(0, 0, index % 2 == 0 ? 4f : -4f));
        new PrefabParts().Box(PrefabRole.Glass, Vector3.Zero, size, Color.FromHex("#BFE8FF")).Attach(shard, "Glass shard");
        shard.AddComponent<BoxCollider>().Size = size;
        var body = shard.AddComponent<Rigidbody>();
        // Kinematic keeps gravity and contacts from moving the shard until this flag is cleared.
        body.IsKinematic = true;
        body.Mass = 0.3f;
        shard.AddComponent<GlassPiece>();
    }
}
