/*
 * Registers builders for indoor furniture under the path constants. Each builder gathers coloured
 * shapes in a PrefabParts, in most cases adds one box as blocker, and attaches the result to a new
 * object. Table, chair and desk start from Legs, which returns the same parts so that the chain
 * can go on, while the shelf has its own method because its boards and books are laid out in
 * loops. Pieces stand on y = 0, and those with a back or a front face +Z.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.Prefabs;

/// <summary>Rooms seen through the windows: tables, chairs, sofas, shelves, desks, plants, beds and fridges.</summary>
internal static class FurniturePrefabs
{
    public const string Table = "Chunks/Furniture/Table";
    public const string Chair = "Chunks/Furniture/Chair";
    public const string Sofa = "Chunks/Furniture/Sofa";
    public const string Shelf = "Chunks/Furniture/Shelf";
    public const string Desk = "Chunks/Furniture/Desk";
    public const string Plant = "Chunks/Furniture/Plant";
    public const string Bed = "Chunks/Furniture/Bed";
    public const string Fridge = "Chunks/Furniture/Fridge";

    public static void Register()
    {
        Templates.Register(Table, () => Legs(new PrefabParts(), 1.6f, 0.9f, 0.74f, PrefabRole.WoodDark)
            .Box(PrefabRole.Wood, new Vector3(0, 0.76f, 0), new Vector3(1.7f, 0.06f, 1f))
            .Blocker(new Vector3(0, 0.4f, 0), new Vector3(1.7f, 0.8f, 1f))
            .Attach(Furniture("Table"), "Table"));
        // No blocker is added here, nor for the plant; the other pieces each have one.
        Templates.Register(Chair, () => Legs(new PrefabParts(), 0.44f, 0.44f, 0.45f, PrefabRole.MetalDark)
            .Box(PrefabRole.Fabric, new Vector3(0, 0.48f, 0), new Vector3(0.5f, 0.07f, 0.5f))
            .Box(PrefabRole.Fabric, new Vector3(0, 0.8f, -0.23f), new Vector3(0.5f, 0.6f, 0.06f))
            .Attach(Furniture("Chair"), "Chair"));
        // The two light cushions span 0.05 to 0.85 on either side of the middle, which leaves a
        // 0.1 gap between them and ends just short of the arms, whose inner faces are at 0.87.
        Templates.Register(Sofa, () => new PrefabParts()
            .Bevel(PrefabRole.Fabric, new Vector3(0, 0.25f, 0), new Vector3(2.1f, 0.5f, 0.9f), 0.08f)
            .Bevel(PrefabRole.Fabric, new Vector3(0, 0.65f, -0.35f), new Vector3(2.1f, 0.7f, 0.22f), 0.08f)
            .Bevel(PrefabRole.Fabric, new Vector3(-0.98f, 0.45f, 0), new Vector3(0.22f, 0.5f, 0.9f), 0.06f)
            .Bevel(PrefabRole.Fabric, new Vector3(0.98f, 0.45f, 0), new Vector3(0.22f, 0.5f, 0.9f), 0.06f)
            .Box(PrefabRole.Light, new Vector3(-0.45f, 0.56f, 0.05f), new Vector3(0.8f, 0.12f, 0.6f))
            .Box(PrefabRole.Light, new Vector3(0.45f, 0.56f, 0.05f), new Vector3(0.8f, 0.12f, 0.6f))
            .Blocker(new Vector3(0, 0.5f, 0), new Vector3(2.1f, 1f, 0.9f))
            .Attach(Furniture("Sofa"), "Sofa"));
        Templates.Register(Shelf, BuildShelf);
        // The glowing screen is a flat rectangle at z = -0.125, 0.005 in front of the monitor's
        // face at -0.13, so the two do not flicker against each other. It leaves a dark rim 0.03
        // wide on every side.
        Templates.Register(Desk, () => Legs(new PrefabParts(), 1.4f, 0.6f, 0.72f, PrefabRole.MetalDark)
            .Box(PrefabRole.Light, new Vector3(0, 0.74f, 0), new Vector3(1.5f, 0.05f, 0.7f))
            .Box(PrefabRole.Dark, new Vector3(0, 1.05f, -0.15f), new Vector3(0.6f, 0.4f, 0.04f))
            .Rect(PrefabRole.Lamp, new Vector3(0, 1.05f, -0.125f), Vector3.UnitZ, Vector3.UnitY, 0.54f, 0.34f, Color.FromHex("#9FD8FF"))
            .Box(PrefabRole.Dark, new Vector3(0, 0.82f, -0.15f), new Vector3(0.08f, 0.12f, 0.08f))
            .Blocker(new Vector3(0, 0.4f, 0), new Vector3(1.5f, 0.8f, 0.7f))
            .Attach(Furniture("Desk"), "Desk"));
        // Made directly on the default layer rather than through Furniture. The foliage is
        // stretched 1.3 times in height and reaches down to 0.265, inside the pot, so no gap
        // shows.
        Templates.Register(Plant, () => new PrefabParts()
            .Mesh(PrefabRole.Accent, MeshFactory.Cylinder(0.25f, 0.45f, 8), new Vector3(0, 0.225f, 0))
            .Mesh(PrefabRole.Foliage, MeshFactory.Sphere(0.45f, 8, 5), new Vector3(0, 0.85f, 0), scale: new Vector3(1f, 1.3f, 1f))
            .Attach(PrefabKit.Make("Plant", Layers.Default), "Plant"));
        // The layers overlap by 0.01: frame up to 0.4, mattress from 0.39 to 0.61, blanket from
        // 0.60. The blanket starts at z = -0.25, leaving the mattress bare towards the headboard.
        Templates.Register(Bed, () => new PrefabParts()
            .Box(PrefabRole.WoodDark, new Vector3(0, 0.2f, 0), new Vector3(1.5f, 0.4f, 2.1f))
            .Bevel(PrefabRole.Light, new Vector3(0, 0.5f, 0.05f), new Vector3(1.4f, 0.22f, 1.95f), 0.06f)
            .Bevel(PrefabRole.Fabric, new Vector3(0, 0.63f, 0.35f), new Vector3(1.42f, 0.06f, 1.2f), 0.02f)
            .Box(PrefabRole.WoodDark, new Vector3(0, 0.6f, -1.02f), new Vector3(1.5f, 1.2f, 0.08f))
            .Blocker(new Vector3(0, 0.35f, 0), new Vector3(1.5f, 0.7f, 2.1f))
            .Attach(Furniture("Bed"), "Bed"));
        // The door seam and the handle reach past the front face at z = 0.35, otherwise the body
        // would hide them.
        Templates.Register(Fridge, () => new PrefabParts()
            .Bevel(PrefabRole.Light, new Vector3(0, 0.9f, 0), new Vector3(0.8f, 1.8f, 0.7f), 0.05f)
            .Box(PrefabRole.MetalDark, new Vector3(0.28f, 1.3f, 0.36f), new Vector3(0.05f, 0.4f, 0.04f))
            .Box(PrefabRole.Trim, new Vector3(0, 1.1f, 0.355f), new Vector3(0.78f, 0.02f, 0.01f))
            .Blocker(new Vector3(0, 0.9f, 0), new Vector3(0.8f, 1.8f, 0.7f))
            .Attach(Furniture("Fridge"), "Fridge"));
    }

    private static GameObject Furniture(string name) => PrefabKit.Make(name, Layers.HardCustomInteraction);

    /// <summary>
    /// Puts a 0.06 thick leg at each corner, with sx and sz measured between leg centres. Callers
    /// pass a height slightly above the underside of the top, so no gap opens: the table's legs end
    /// at 0.74 and its top begins at 0.73.
    /// </summary>
    private static PrefabParts Legs(PrefabParts p, float sx, float sz, float h, PrefabRole role)
    {
        for (int x = -1; x <= 1; x += 2)
            for (int z = -1; z <= 1; z += 2)
                p.Box(role, new Vector3(x * sx / 2, h / 2, z * sz / 2), new Vector3(0.06f, h, 0.06f));
        return p;
    }

    private static GameObject BuildShelf()
    {
        var p = new PrefabParts()
            .Box(PrefabRole.WoodDark, new Vector3(-0.78f, 1f, 0), new Vector3(0.05f, 2f, 0.4f))
            .Box(PrefabRole.WoodDark, new Vector3(0.78f, 1f, 0), new Vector3(0.05f, 2f, 0.4f));
        var books = new[] { "#B3261E", "#2E5E9E", "#E0A030", "#3C8D5A", "#6B4E8A" };
        for (int i = 0; i < 4; i++)
        {
            // Boards sit at y = 0.1, 0.7, 1.3 and 1.9. The topmost carries no books, so its pass
            // ends early.
            p.Box(PrefabRole.Wood, new Vector3(0, 0.1f + i * 0.6f, 0), new Vector3(1.6f, 0.04f, 0.4f));
            if (i == 3) continue;
            // Five books per board, moved 0.1 sideways on the middle one so the columns do not
            // line up. Even books are 0.42 tall and odd ones 0.34; a tall one on the lowest board
            // spans 0.12 to 0.54, starting exactly at the board's top. The colour index is shifted
            // by the board number and wraps, so board 1 starts with the second colour and each
            // board still shows all five.
            for (int b = 0; b < 5; b++)
                p.Box(PrefabRole.Light, new Vector3(-0.6f + b * 0.25f + (i % 2) * 0.1f, 0.33f + i * 0.6f, 0), new Vector3(0.14f, 0.42f - b % 2 * 0.08f, 0.3f),
                    Color.FromHex(books[(b + i) % books.Length]));
        }
        return p.Blocker(new Vector3(0, 1f, 0), new Vector3(1.6f, 2f, 0.4f)).Attach(Furniture("Shelf"), "Shelf");
    }
}
