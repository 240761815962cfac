/*
 * Registers the roof decks and the objects that stand on them, with heights counted from each
 * object's own y 0. Most builders are a single PrefabParts chain that ends in Attach; Deck serves
 * both deck sizes and BuildPergola uses loops for its repeated timbers. Box, Bevel, Mesh and Rect
 * only draw, so an object collides just where its chain calls Solid or Blocker. A tint applies to
 * one call alone, which lets differently coloured pieces share a role and its sub-mesh.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.Prefabs;

/// <summary>Roof decks for the tower and the street blocks, and the clutter that makes a roof read as one.</summary>
internal static class RoofPrefabs
{
    public const string RoofDeck = "Chunks/Roof/RoofDeck";
    public const string StreetRoofDeck = "Chunks/Roof/StreetRoofDeck";
    public const string WaterTank = "Chunks/Roof/WaterTank";
    public const string AcUnit = "Chunks/Roof/AcUnit";
    public const string Antenna = "Chunks/Roof/Antenna";
    public const string Helipad = "Chunks/Roof/Helipad";
    public const string RoofHut = "Chunks/Roof/RoofHut";
    public const string Chimney = "Chunks/Roof/Chimney";
    public const string SnowDrift = "Chunks/Roof/SnowDrift";
    public const string Pergola = "Chunks/Roof/Pergola";
    public const string NeonSign = "Chunks/Roof/NeonSign";
    public const string Pumpkin = "Chunks/Roof/Pumpkin";
    public const string SolarPanel = "Chunks/Roof/SolarPanel";

    public static void Register()
    {
        // Adding 0.6 to the tower size puts the deck's edge 0.3 beyond it on every side.
        Templates.Register(RoofDeck, () => Deck("RoofDeck", TowerPrefabs.Size + 0.6f, TowerPrefabs.Size + 0.6f));
        // 14 equals StreetPrefabs.Width, and 7.6 is StreetPrefabs.Depth plus 0.3 at front and
        // back. These are literals, so change them together with those constants. The deck is
        // centred on its origin, while the street section runs from z 0 to Depth.
        Templates.Register(StreetRoofDeck, () => Deck("StreetRoofDeck", 14f, 7.6f));
        // The four legs end at y 1.3, where the barrel begins. One blocker from y 0.9 to 3.5
        // stands for the whole tank, so the legs below 0.9 and the tip of the cone have no
        // collider.
        Templates.Register(WaterTank, () => new PrefabParts()
            .Mesh(PrefabRole.WoodDark, MeshFactory.Cylinder(1.1f, 1.9f, 10), new Vector3(0, 2.25f, 0))
            .Mesh(PrefabRole.Roof, MeshFactory.Cone(1.25f, 0.7f, 10), new Vector3(0, 3.55f, 0))
            .Box(PrefabRole.MetalDark, new Vector3(0, 1.95f, 0), new Vector3(2.3f, 0.08f, 2.3f))
            .Box(PrefabRole.MetalDark, new Vector3(0.75f, 0.65f, 0.75f), new Vector3(0.14f, 1.3f, 0.14f))
            .Box(PrefabRole.MetalDark, new Vector3(-0.75f, 0.65f, 0.75f), new Vector3(0.14f, 1.3f, 0.14f))
            .Box(PrefabRole.MetalDark, new Vector3(0.75f, 0.65f, -0.75f), new Vector3(0.14f, 1.3f, 0.14f))
            .Box(PrefabRole.MetalDark, new Vector3(-0.75f, 0.65f, -0.75f), new Vector3(0.14f, 1.3f, 0.14f))
            .Blocker(new Vector3(0, 2.2f, 0), new Vector3(2.2f, 2.6f, 2.2f))
            .Attach(PrefabKit.Make("WaterTank", Layers.HardCustomInteraction), "Water tank"));
        // The blocker must keep the same centre and size as the bevelled body, which brings no
        // collider of its own. The disc is centred 0.02 above the top at y 1, so it shows.
        Templates.Register(AcUnit, () => new PrefabParts()
            .Bevel(PrefabRole.Metal, new Vector3(0, 0.5f, 0), new Vector3(1.4f, 1f, 1f), 0.06f)
            .Mesh(PrefabRole.MetalDark, MeshFactory.Cylinder(0.38f, 0.05f, 10), new Vector3(0, 1.02f, 0))
            .Blocker(new Vector3(0, 0.5f, 0), new Vector3(1.4f, 1f, 1f))
            .Attach(PrefabKit.Make("AcUnit", Layers.HardCustomInteraction), "Air conditioner"));
        // Drawn only, so shots and bodies meet no collider. The tip box starts at y 4.97,
        // overlapping the 5 high mast by 0.03 so that no gap shows.
        Templates.Register(Antenna, () => new PrefabParts()
            .Box(PrefabRole.MetalDark, new Vector3(0, 2.5f, 0), new Vector3(0.1f, 5f, 0.1f))
            .Box(PrefabRole.MetalDark, new Vector3(0, 3.6f, 0), new Vector3(1.4f, 0.06f, 0.06f))
            .Box(PrefabRole.MetalDark, new Vector3(0, 4.3f, 0), new Vector3(0.9f, 0.06f, 0.06f))
            .Box(PrefabRole.Danger, new Vector3(0, 5.05f, 0), new Vector3(0.16f, 0.16f, 0.16f))
            .Attach(PrefabKit.Make("Antenna", Layers.Default), "Antenna"));
        // The discs are layered so that each upper one covers the middle of the one below: radius
        // 2.8 over 3.05 leaves a hazard ring 0.25 wide. The light bars sit higher still, and the
        // crossbar, 0.9 wide, ends at x -0.45 and 0.45, just where the two long bars begin.
        Templates.Register(Helipad, () => new PrefabParts()
            .Mesh(PrefabRole.Dark, MeshFactory.Cylinder(3.4f, 0.1f, 16), new Vector3(0, 0.05f, 0))
            .Mesh(PrefabRole.Hazard, MeshFactory.Cylinder(3.05f, 0.02f, 16), new Vector3(0, 0.1f, 0))
            .Mesh(PrefabRole.Dark, MeshFactory.Cylinder(2.8f, 0.03f, 16), new Vector3(0, 0.11f, 0))
            .Box(PrefabRole.Light, new Vector3(-0.6f, 0.14f, 0), new Vector3(0.3f, 0.02f, 2f))
            .Box(PrefabRole.Light, new Vector3(0.6f, 0.14f, 0), new Vector3(0.3f, 0.02f, 2f))
            .Box(PrefabRole.Light, new Vector3(0, 0.14f, 0), new Vector3(0.9f, 0.02f, 0.3f))
            .Attach(PrefabKit.Make("Helipad", Layers.Hard, PrefabKit.FloorTag), "Helipad"));
        // The walls end at z 1.2 and the door rectangle lies at 1.21, since two surfaces in one
        // plane would flicker. Rect is one-sided, so its normal must point out along +Z. The door
        // centre is half its 2.1 height, which puts its foot at y 0.
        Templates.Register(RoofHut, () => new PrefabParts()
            .Solid(PrefabRole.Main, new Vector3(0, 1.3f, 0), new Vector3(3, 2.6f, 2.4f))
            .Box(PrefabRole.Roof, new Vector3(0, 2.7f, 0), new Vector3(3.3f, 0.2f, 2.7f))
            .Rect(PrefabRole.Dark, new Vector3(0, 1.05f, 1.21f), Vector3.UnitZ, Vector3.UnitY, 1.1f, 2.1f)
            .Box(PrefabRole.Lamp, new Vector3(0, 2.3f, 1.25f), new Vector3(0.3f, 0.15f, 0.1f))
            .Attach(PrefabKit.Make("RoofHut", Layers.Hard), "Roof stair hut"));
        // The cap starts at y 1.77, sunk 0.03 into the 1.8 high stack, and juts out 0.1 all round
        // without a collider.
        Templates.Register(Chimney, () => new PrefabParts()
            .Solid(PrefabRole.Accent, new Vector3(0, 0.9f, 0), new Vector3(0.9f, 1.8f, 0.9f))
            .Box(PrefabRole.Trim, new Vector3(0, 1.85f, 0), new Vector3(1.1f, 0.16f, 1.1f))
            .Attach(PrefabKit.Make("Chimney", Layers.Hard), "Chimney"));
        // Two drawn mounds with no collider: the upper starts at y 0.25, inside the lower one,
        // whose top is at 0.4.
        Templates.Register(SnowDrift, () => new PrefabParts()
            .Bevel(PrefabRole.Light, new Vector3(0, 0.2f, 0), new Vector3(3.2f, 0.4f, 1.6f), 0.18f)
            .Bevel(PrefabRole.Light, new Vector3(0.6f, 0.45f, 0.1f), new Vector3(1.4f, 0.4f, 1f), 0.18f)
            .Attach(PrefabKit.Make("SnowDrift", Layers.Default), "Snow drift"));
        Templates.Register(Pergola, BuildPergola);
        // The board's -Z face is at -0.1 and the lamp bars span z -0.14 to -0.1, so the sign reads
        // from the -Z side. Only the board has a collider; the posts are drawn only.
        Templates.Register(NeonSign, () => new PrefabParts()
            .Box(PrefabRole.MetalDark, new Vector3(-1.6f, 1.2f, 0), new Vector3(0.1f, 2.4f, 0.1f))
            .Box(PrefabRole.MetalDark, new Vector3(1.6f, 1.2f, 0), new Vector3(0.1f, 2.4f, 0.1f))
            .Solid(PrefabRole.Dark, new Vector3(0, 2.2f, 0), new Vector3(3.8f, 1.2f, 0.2f))
            .Box(PrefabRole.Lamp, new Vector3(0, 2.2f, -0.12f), new Vector3(3.3f, 0.2f, 0.04f), Color.FromHex("#FF4FD8"))
            .Box(PrefabRole.Lamp, new Vector3(0, 2.5f, -0.12f), new Vector3(2.6f, 0.12f, 0.04f), Color.FromHex("#4FF0FF"))
            .Box(PrefabRole.Lamp, new Vector3(0, 1.9f, -0.12f), new Vector3(2.6f, 0.12f, 0.04f), Color.FromHex("#4FF0FF"))
            .Attach(PrefabKit.Make("NeonSign", Layers.HardCustomInteraction), "Neon sign"));
        // The scale squashes the sphere to 0.45 * 0.85 = 0.38 of half height, so centred at y 0.4
        // it rests just above the floor. The blocker is a box from y 0 to 0.8.
        Templates.Register(Pumpkin, () => new PrefabParts()
            .Mesh(PrefabRole.Hazard, MeshFactory.Sphere(0.45f, 10, 6), new Vector3(0, 0.4f, 0), scale: new Vector3(1.15f, 0.85f, 1.15f), tint: Color.FromHex("#FF8A1F"))
            .Box(PrefabRole.Foliage, new Vector3(0, 0.83f, 0), new Vector3(0.1f, 0.18f, 0.1f))
            .Box(PrefabRole.Lamp, new Vector3(0, 0.45f, 0.44f), new Vector3(0.4f, 0.12f, 0.04f))
            .Blocker(new Vector3(0, 0.4f, 0), new Vector3(0.9f, 0.8f, 0.9f))
            .Attach(PrefabKit.Make("Pumpkin", Layers.HardCustomInteraction), "Pumpkin lantern"));
        // Mesh rotates before it moves, so the panel tilts 25 degrees about its own centre at y
        // 0.8. One long edge ends up lower, which is why the post at z -0.3 is 0.6 high and the
        // other 0.8. Nothing here has a collider.
        Templates.Register(SolarPanel, () => new PrefabParts()
            .Mesh(PrefabRole.Fabric, MeshFactory.Box(new Vector3(2.2f, 0.08f, 1.2f)), new Vector3(0, 0.8f, 0), new Vector3(-25, 0, 0), tint: Color.FromHex("#23375E"))
            .Box(PrefabRole.MetalDark, new Vector3(0, 0.4f, 0.2f), new Vector3(0.08f, 0.8f, 0.08f))
            .Box(PrefabRole.MetalDark, new Vector3(0, 0.3f, -0.3f), new Vector3(0.08f, 0.6f, 0.08f))
            .Attach(PrefabKit.Make("SolarPanel", Layers.Default), "Solar panel"));
    }

    private static GameObject Deck(string name, float sx, float sz)
    {
        // The slab spans y 0 to 0.4 and its top is the walking surface; the trim band shows
        // because it sticks out 0.1 on all sides.
        var p = new PrefabParts()
            .Solid(PrefabRole.Roof, new Vector3(0, 0.2f, 0), new Vector3(sx, 0.4f, sz))
            .Box(PrefabRole.Trim, new Vector3(0, 0.18f, 0), new Vector3(sx + 0.2f, 0.3f, sz + 0.2f));
        for (int side = 0; side < 4; side++)
        {
            bool alongX = side % 2 == 0;
            // Even sides run along X and odd ones along Z. The offset is half the other dimension
            // less half the 0.3 parapet, which makes the outer faces flush with the slab. For 14
            // by 7.6, even sides are 14 long at 3.65 and odd sides 7.6 long at 6.85.
            float len = alongX ? sx : sz, off = (alongX ? sz : sx) / 2 - 0.15f;
            // The inner frame at the origin is made only to read the side's outward direction; the
            // outer one is then placed at the deck's edge.
            var f = new WallFrame(new WallFrame(Vector3.Zero, side).Out * off, side);
            // The parapet spans y 0.4 to 1.2, from the slab's top to the underside of the cap, and
            // only the parapet collides.
            p.Solid(PrefabRole.Main, f.Point(0, 0.8f, 0), f.Size(len, 0.8f, 0.3f));
            p.Box(PrefabRole.Trim, f.Point(0, 1.25f, 0), f.Size(len + 0.1f, 0.1f, 0.4f));
        }
        return p.Attach(PrefabKit.Make(name, Layers.Hard, PrefabKit.FloorTag), name);
    }

    private static GameObject BuildPergola()
    {
        var p = new PrefabParts();
        // Stepping by 2 from -1 visits only -1 and 1, giving the four corner posts, the only parts
        // with colliders.
        for (int x = -1; x <= 1; x += 2)
            for (int z = -1; z <= 1; z += 2)
                p.Solid(PrefabRole.Wood, new Vector3(x * 1.8f, 1.2f, z * 1.3f), new Vector3(0.18f, 2.4f, 0.18f));
        // Six slats 0.72 apart run from x -1.8 to 1.8, over both rows of posts. They start at y
        // 2.38, sunk 0.02 into the post tops.
        for (int i = 0; i < 6; i++)
            p.Box(PrefabRole.WoodDark, new Vector3(-1.8f + i * 0.72f, 2.45f, 0), new Vector3(0.12f, 0.14f, 3.1f));
        // The foliage starts at y 2.52, the top of the slats.
        p.Box(PrefabRole.Foliage, new Vector3(-0.7f, 2.6f, 0.4f), new Vector3(1.6f, 0.16f, 1.6f));
        return p.Attach(PrefabKit.Make("Pergola", Layers.Default), "Pergola");
    }
}
