using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Glass;

namespace Chunkshot.Game.Chunks.Prefabs.World;

/// <summary>
/// A rooftop solar panel on a low stand, tilted to the sky (or flush on a pitched roof): a grid of blue cells in a
/// light frame. Any shot or blast shatters the cells off the frame; the frame and stand stay.
/// </summary>
internal static class SolarPanelPrefab
{
    private const int Columns = 4;
    private const int Rows = 2;
    private const float Width = 2.6f;
    private const float Depth = 1.6f;
    private const float Tilt = 10f;
    private static readonly Color Cell = Color.FromHex("#2F63C4");
    private static readonly Color FrameTint = Color.FromHex("#D9DEE6");

    public static GameObject Build()
    {
        var root = PrefabKit.Make("SolarPanel", Layers.Default);
        var stand = new PrefabParts()
            .Box(PrefabRole.MetalDark, new Vector3(-Width / 2 + 0.15f, 0.45f, Depth * 0.3f), new Vector3(0.1f, 0.9f, 0.1f))
            .Box(PrefabRole.MetalDark, new Vector3(Width / 2 - 0.15f, 0.45f, Depth * 0.3f), new Vector3(0.1f, 0.9f, 0.1f))
            .Box(PrefabRole.MetalDark, new Vector3(-Width / 2 + 0.15f, 0.65f, -Depth * 0.3f), new Vector3(0.1f, 1.3f, 0.1f))
            .Box(PrefabRole.MetalDark, new Vector3(Width / 2 - 0.15f, 0.65f, -Depth * 0.3f), new Vector3(0.1f, 1.3f, 0.1f))
            .Attach(PrefabKit.Child(root, "Stand", Vector3.Zero), "Solar stand");

        // Unlike a pane, a panel is opaque: it stops bullets and a tap on it aims at it (hit-reacting, not see-through).
        // Raised over the parapet and tilted only a little, so the cells face the sky and read from any side the camera circles.
        var panel = PrefabKit.Child(root, "Panel", new Vector3(0, 1.1f, 0), Layers.HardCustomInteraction, new Vector3(Tilt, 0, 0));
        panel.Tag = IExplosionTarget.Tag;
        var hit = panel.AddComponent<BoxCollider>();
        hit.Size = new Vector3(Width, 0.12f, Depth);
        new PrefabParts()
            .Box(PrefabRole.Metal, new Vector3(0, -0.04f, 0), new Vector3(Width + 0.06f, 0.05f, Depth + 0.06f), FrameTint)
            .Attach(PrefabKit.Child(panel, "Frame", Vector3.Zero, Layers.Default), "Solar frame");

        var full = PrefabKit.Child(panel, "FullGlass", Vector3.Zero, Layers.Default);
        var cells = new PrefabParts();
        var pieces = PrefabKit.Child(panel, "Pieces", Vector3.Zero, Layers.Soft);
        var size = new Vector3(Width / Columns - 0.06f, 0.03f, Depth / Rows - 0.06f);
        for (int r = 0; r < Rows; r++)
            for (int c = 0; c < Columns; c++)
            {
                var at = new Vector3(-Width / 2 + (c + 0.5f) * Width / Columns, 0f, -Depth / 2 + (r + 0.5f) * Depth / Rows);
                cells.Box(PrefabRole.Light, at, size, Cell);
                Piece(pieces, r * Columns + c, at, size);
            }
        cells.Attach(full, "Solar cells");
        pieces.SetActive(false);

        var destroyer = panel.AddComponent<SolarPanelDestroyer>();
        destroyer._fullGlass = full;
        destroyer._hitCollider = hit;
        destroyer._piecesRoot = pieces;
        destroyer._explosionDistance = 0.4f;
        destroyer._explosionRadius = Width;
        destroyer._extraNoise = true;
        // A pitched roof lays the panel flush: its chunk switches the stand (0) off and sets the panel (1) down.
        PrefabKit.Link(root, [stand, panel]);
        return root;
    }

    private static void Piece(GameObject parent, int index, Vector3 at, Vector3 size)
    {
        var cell = PrefabKit.Child(parent, "Cell" + index, at, Layers.Soft);
        new PrefabParts().Box(PrefabRole.Light, Vector3.Zero, size, Cell).Attach(cell, "Solar cell");
        cell.AddComponent<BoxCollider>().Size = size;
        var body = cell.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.Mass = 0.4f;
        cell.AddComponent<SolarPanelPiece>();
    }
}
