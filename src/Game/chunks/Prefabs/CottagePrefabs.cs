/*
 * Registers builders for the cottage world's objects under their path constants. Most builders
 * collect meshes, boxes and a simple blocker in a PrefabParts, then attach them to an object from
 * PrefabKit.Make, whose layer is chosen there. The cottage and the shed share House, which lays
 * the floor slab, walls four sides, calls Roof and adds the glass last, because the panes need the
 * finished object. Sizes are modelled from y = 0 as ground level, so changing a part's height
 * usually means moving its centre by half as much.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.Prefabs;

/// <summary>
/// The cottage world: a cottage with a pitched roof, porch and chimney (its window panes linked), a shed,
/// the grass yard it stands in, fences, trees, bushes, woodpiles and hay bales.
/// </summary>
internal static class CottagePrefabs
{
    public const string Cottage = "Chunks/Cottage/Cottage";
    public const string Shed = "Chunks/Cottage/Shed";
    public const string Yard = "Chunks/Cottage/Yard";
    public const string Fence = "Chunks/Cottage/Fence";
    public const string Tree = "Chunks/Cottage/Tree";
    public const string PineTree = "Chunks/Cottage/PineTree";
    public const string Bush = "Chunks/Cottage/Bush";
    public const string Woodpile = "Chunks/Cottage/Woodpile";
    public const string HayBale = "Chunks/Cottage/HayBale";

    /// <summary>
    /// Wall height shared by House and Roof. The chimney, gables and roof boards follow it, but the
    /// porch uses literal heights and has to be adjusted by hand.
    /// </summary>
    private const float H = 2.9f;

    public static void Register()
    {
        Templates.Register(Cottage, () => House("Cottage", 8f, 6f, bays: 2, porch: true));
        Templates.Register(Shed, () => House("Shed", 4f, 3.4f, bays: 1, porch: false));
        Templates.Register(Yard, () =>
        {
            // The disc is 0.3 thick and centred at -0.15, which puts its top at y = 0, level with
            // the top of the square blocker.
            var p = new PrefabParts().Mesh(PrefabRole.Ground, MeshFactory.Cylinder(12f, 0.3f, 20), new Vector3(0, -0.15f, 0));
            // Seven path slabs run from z = 3.6 to 10.5, inside the disc's radius of 12. Their
            // tops stand at 0.015, just proud of the ground, so the two surfaces do not coincide.
            for (int i = 0; i < 7; i++) p.Box(PrefabRole.Floor, new Vector3(0, 0.005f, 3.6f + i * 1.15f), new Vector3(1.1f, 0.02f, 0.8f));
            return p.Blocker(new Vector3(0, -0.15f, 0), new Vector3(24, 0.3f, 24))
                .Attach(PrefabKit.Make("Yard", Layers.Hard, PrefabKit.FloorTag), "Yard");
        });
        Templates.Register(Fence, () =>
        {
            var p = new PrefabParts();
            // Pickets are centred from x = -1.35 to 1.35. The gaps between them are covered too,
            // as a single blocker spans the full 3 by 1 panel.
            for (int i = 0; i < 7; i++) p.Box(PrefabRole.Wood, new Vector3(-1.35f + i * 0.45f, 0.5f, 0), new Vector3(0.14f, 1f, 0.06f));
            p.Box(PrefabRole.WoodDark, new Vector3(0, 0.3f, -0.05f), new Vector3(3f, 0.1f, 0.05f));
            p.Box(PrefabRole.WoodDark, new Vector3(0, 0.75f, -0.05f), new Vector3(3f, 0.1f, 0.05f));
            return p.Blocker(new Vector3(0, 0.5f, 0), new Vector3(3f, 1f, 0.12f)).Attach(PrefabKit.Make("Fence", Layers.HardCustomInteraction), "Fence");
        });
        // The blocker fits the trunk alone: 0.44 is twice the 0.22 radius and 1.8 is the trunk's
        // height. The crown gets none.
        Templates.Register(Tree, () => new PrefabParts()
            .Mesh(PrefabRole.WoodDark, MeshFactory.Cylinder(0.22f, 1.8f, 7), new Vector3(0, 0.9f, 0))
            .Mesh(PrefabRole.Foliage, MeshFactory.Sphere(1.5f, 9, 5), new Vector3(0, 2.9f, 0))
            .Mesh(PrefabRole.Foliage, MeshFactory.Sphere(1f, 8, 4), new Vector3(0.8f, 3.7f, 0.3f), tint: Color.FromHex("#BFE3B0"))
            .Blocker(new Vector3(0, 0.9f, 0), new Vector3(0.44f, 1.8f, 0.44f))
            .Attach(PrefabKit.Make("Tree", Layers.Hard), "Tree"));
        Templates.Register(PineTree, () => new PrefabParts()
            .Mesh(PrefabRole.WoodDark, MeshFactory.Cylinder(0.18f, 1.2f, 6), new Vector3(0, 0.6f, 0))
            .Mesh(PrefabRole.Foliage, MeshFactory.Cone(1.3f, 2.2f, 7), new Vector3(0, 2.1f, 0), tint: Color.FromHex("#8CC08C"))
            .Mesh(PrefabRole.Foliage, MeshFactory.Cone(0.95f, 1.8f, 7), new Vector3(0, 3.2f, 0), tint: Color.FromHex("#8CC08C"))
            .Blocker(new Vector3(0, 0.6f, 0), new Vector3(0.36f, 1.2f, 0.36f))
            .Attach(PrefabKit.Make("PineTree", Layers.Hard), "Pine tree"));
        Templates.Register(Bush, () => new PrefabParts()
            .Mesh(PrefabRole.Foliage, MeshFactory.Sphere(0.7f, 8, 4), new Vector3(0, 0.45f, 0), scale: new Vector3(1.3f, 0.8f, 1f))
            .Attach(PrefabKit.Make("Bush", Layers.Default), "Bush"));
        Templates.Register(Woodpile, () =>
        {
            var p = new PrefabParts();
            var log = MeshFactory.Cylinder(0.16f, 1.6f, 7);
            // Rows hold 4, 3 and 2 logs, nine in all, sharing one mesh turned 90 degrees about Z
            // to lie along X. Each row shifts by 0.16, about half the 0.33 spacing, and rises
            // 0.28, less than the 0.32 log diameter, so logs settle into the hollows below: row 1
            // starts at z = -0.34, y = 0.44.
            for (int row = 0; row < 3; row++)
                for (int i = 0; i < 4 - row; i++)
                    p.Mesh(PrefabRole.Wood, log, new Vector3(0, 0.16f + row * 0.28f, -0.5f + i * 0.33f + row * 0.16f), new Vector3(0, 0, 90));
            return p.Blocker(new Vector3(0, 0.4f, 0), new Vector3(1.6f, 0.8f, 1.3f)).Attach(PrefabKit.Make("Woodpile", Layers.HardCustomInteraction), "Woodpile");
        });
        Templates.Register(HayBale, () => new PrefabParts()
            .Mesh(PrefabRole.Light, MeshFactory.Cylinder(0.65f, 1.2f, 12), new Vector3(0, 0.65f, 0), new Vector3(0, 0, 90), tint: Color.FromHex("#E2C46E"))
            .Blocker(new Vector3(0, 0.65f, 0), new Vector3(1.2f, 1.3f, 1.3f))
            .Attach(PrefabKit.Make("HayBale", Layers.HardCustomInteraction), "Hay bale"));
    }

    private static GameObject House(string name, float w, float d, int bays, bool porch)
    {
        var p = new PrefabParts().Solid(PrefabRole.Floor, new Vector3(0, 0.15f, 0), new Vector3(w + 0.4f, 0.3f, d + 0.4f));
        var panes = new List<(Vector3 At, float Yaw)>();
        for (int side = 0; side < 4; side++)
        {
            // Even sides run along the width and stand off by half the depth; odd sides swap the
            // two. For the cottage that is 8 long at 2.85 and 6 long at 3.85, the 0.15 drawing the
            // wall line in from the nominal edge.
            float len = side % 2 == 0 ? w : d, off = (side % 2 == 0 ? d : w) / 2 - 0.15f;
            var f = new WallFrame(TowerPrefabs.Out(side) * off, side);
            int b = side % 2 == 0 ? bays : 1;
            // The window centres are kept with their wall's yaw until the object exists. The 1.4
            // by 1.2 given here is repeated for the panes below, and the two must stay equal for
            // the glass to fit.
            foreach (var c in WallSections.Windowed(p, f, len, H, b, 1.4f, 1.2f, 0.9f)) panes.Add((c, f.Yaw));
        }
        Roof(p, w, d);
        // Spans y = 3.5 to 5.5, so it starts below the slope and just tops the cottage's ridge
        // line at 5.42. The shed gets one as well, since only the porch is conditional.
        p.Solid(PrefabRole.Accent, new Vector3(w / 2 - 1.2f, H + 1.6f, -0.6f), new Vector3(0.8f, 2f, 0.8f));
        if (porch)
        {
            p.Box(PrefabRole.WoodDark, new Vector3(0, 0.2f, d / 2 + 0.9f), new Vector3(3.2f, 0.2f, 1.6f));
            p.Box(PrefabRole.Roof, new Vector3(0, 2.5f, d / 2 + 0.8f), new Vector3(3.4f, 0.14f, 1.8f));
            p.Box(PrefabRole.Wood, new Vector3(-1.5f, 1.3f, d / 2 + 1.55f), new Vector3(0.14f, 2.2f, 0.14f));
            p.Box(PrefabRole.Wood, new Vector3(1.5f, 1.3f, d / 2 + 1.55f), new Vector3(0.14f, 2.2f, 0.14f));
        }
        var go = p.Attach(PrefabKit.Make(name, Layers.Hard, PrefabKit.FloorTag), name);
        // Select is lazy: the panes are created while Link walks the sequence, and a second walk
        // would add them again.
        PrefabKit.Link(go, panes.Select((c, i) => GlassPanes.AddTo(go, $"Pane{i}", c.At, 1.4f, 1.2f, new Vector3(0, c.Yaw, 0))));
        return go;
    }

    /// <summary>A pitched roof over the walls: two sloped boards and the two gable triangles.</summary>
    private static void Roof(PrefabParts p, float w, float d)
    {
        // For d = 6 the rise is 2.52 and the slope 3.92 + 0.5 = 4.42. Each board is centred midway
        // between ridge and wall top, so the extra 0.5 gives 0.25 past either end.
        float rise = d * 0.42f, slope = MathF.Sqrt(rise * rise + d * d / 4) + 0.5f;
        // Rise and half depth both scale with d, so the pitch stays at atan(0.84), about 40
        // degrees, for any house.
        float angle = MathF.Atan2(rise, d / 2) * 180f / MathF.PI;
        var board = MeshFactory.Box(new Vector3(w + 0.8f, 0.18f, slope));
        p.Mesh(PrefabRole.Roof, board, new Vector3(0, H + rise / 2, d / 4), new Vector3(angle, 0, 0));
        p.Mesh(PrefabRole.Roof, board, new Vector3(0, H + rise / 2, -d / 4), new Vector3(-angle, 0, 0));
        for (int s = -1; s <= 1; s += 2)
        {
            float x = s * (w / 2 - 0.15f);
            var bl = new Vector3(x, H, -d / 2);
            var br = new Vector3(x, H, d / 2);
            var top = new Vector3(x, H + rise, 0);
            p.Mesh(PrefabRole.Main, Triangle(bl, top, br, new Vector3(-s, 0, 0)), Vector3.Zero);
        }
        // One box stands in for the sloped shape: full width and rise, but only the middle 60% of
        // the depth, 3.6 of 6 for the cottage.
        p.Blocker(new Vector3(0, H + rise / 2, 0), new Vector3(w, rise, d * 0.6f));
    }

    /// <summary>
    /// Adds the triangle twice with opposite facings, so a gable is visible from outside and from
    /// within. The inside argument is a direction, not a point; it is added to corner a to get the
    /// point to face away from.
    /// </summary>
    private static Mesh Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 inside)
    {
        var m = new MeshBuilder();
        m.AddTriangleFacingAway(a, b, c, a + inside);
        m.AddTriangleFacingAway(a, c, b, a - inside);
        return m.ToMesh();
    }
}
