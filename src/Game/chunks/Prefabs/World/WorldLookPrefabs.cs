/*
 * Assembles props whose look depends on the running world, by attaching components that carry the
 * choice instead of reading the world here. Painted puts a group of parts on its own child with a
 * WorldPaletteChanger, FacadeTrim adds a WorldFacadeSwitcher, and OnlyIn adds a WorldMonoObject
 * with a world id. Fountain and Kiosk keep their blocker on the root and their visible parts on
 * children, so blocking does not depend on what is painted.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World;
using Chunkshot.Game.World.ChunkElements;

namespace Chunkshot.Game.Chunks.Prefabs.World;

/// <summary>
/// Props dressed by the running world: a fountain whose basin and water take the world's architecture and water
/// materials, a kiosk whose windows take its glass, placeholder boxes the world's facade trim replaces, and a
/// snowman and a palm that stand only in their own world.
/// </summary>
internal static class WorldLookPrefabs
{
    public static GameObject Fountain()
    {
        var root = PrefabKit.Make("Fountain", Layers.Hard);
        // The blocker is a square 0.6 high around the round basin of radius 1.3, so its corners
        // reach past the visible rim, and the column and upper bowl rise above it.
        new PrefabParts().Blocker(new Vector3(0, 0.3f, 0), new Vector3(2.6f, 0.6f, 2.6f)).Attach(root, "Fountain");
        Painted(root, "Basin", WorldPaletteChanger.PaletteType.Architecture, new PrefabParts()
            .Mesh(PrefabRole.Light, MeshFactory.Cylinder(1.3f, 0.6f, 16), new Vector3(0, 0.3f, 0))
            .Mesh(PrefabRole.Light, MeshFactory.Cylinder(0.25f, 1.2f, 10), new Vector3(0, 1f, 0))
            .Mesh(PrefabRole.Light, MeshFactory.Cylinder(0.6f, 0.12f, 14), new Vector3(0, 1.55f, 0)));
        // Water is a child of its own because Painted gives a whole child one palette type; added
        // to the basin it would take the architecture material.
        Painted(root, "Water", WorldPaletteChanger.PaletteType.Water, new PrefabParts()
            .Mesh(PrefabRole.Glass, MeshFactory.Cylinder(1.15f, 0.04f, 16), new Vector3(0, 0.58f, 0))
            .Mesh(PrefabRole.Glass, MeshFactory.Cylinder(0.5f, 0.04f, 14), new Vector3(0, 1.62f, 0)));
        return root;
    }

    public static GameObject Kiosk()
    {
        var root = PrefabKit.Make("Kiosk", Layers.Hard);
        var size = new Vector3(2f, 2.4f, 1.6f);
        new PrefabParts().Blocker(new Vector3(0, size.Y / 2, 0), size).Attach(root, "Kiosk");
        // The base ends at 0.9 and the roof begins at 2.1; the two side walls, 1.2 high around
        // 1.5, close exactly that gap and leave front and back open for the windows.
        Painted(root, "Walls", WorldPaletteChanger.PaletteType.Architecture, new PrefabParts()
            .Box(PrefabRole.Light, new Vector3(0, 0.45f, 0), new Vector3(size.X, 0.9f, size.Z))
            .Box(PrefabRole.Light, new Vector3(0, size.Y - 0.15f, 0), new Vector3(size.X + 0.3f, 0.3f, size.Z + 0.3f))
            .Box(PrefabRole.Light, new Vector3(-size.X / 2 + 0.06f, 1.5f, 0), new Vector3(0.12f, 1.2f, size.Z))
            .Box(PrefabRole.Light, new Vector3(size.X / 2 - 0.06f, 1.5f, 0), new Vector3(0.12f, 1.2f, size.Z)));
        // The panes are narrower than the kiosk by twice the 0.12 side wall, 1.76 in all, so they
        // fit between the walls. Painted returns the child so that the glass component lands on
        // the same object as the palette changer.
        var windows = Painted(root, "Windows", WorldPaletteChanger.PaletteType.Glass, new PrefabParts()
            .Box(PrefabRole.Glass, new Vector3(0, 1.5f, -size.Z / 2 + 0.04f), new Vector3(size.X - 0.24f, 1.2f, 0.04f))
            .Box(PrefabRole.Glass, new Vector3(0, 1.5f, size.Z / 2 - 0.04f), new Vector3(size.X - 0.24f, 1.2f, 0.04f)));
        windows.AddComponent<GlassTextureChanger>();
        // Attached without Painted, so the sign has no palette changer and keeps the colours given
        // here.
        new PrefabParts()
            .Box(PrefabRole.Accent, new Vector3(0, size.Y + 0.2f, -size.Z / 2 - 0.1f), new Vector3(1.6f, 0.4f, 0.06f))
            .Box(PrefabRole.Lamp, new Vector3(0, size.Y + 0.2f, -size.Z / 2 - 0.14f), new Vector3(1.3f, 0.2f, 0.02f), Color.FromHex("#FFF3B0"))
            .Attach(PrefabKit.Child(root, "Sign", Vector3.Zero, Layers.Default), "Kiosk sign");
        return root;
    }

    /// <summary>A white placeholder box the running world's facade trim (or corner trim) replaces.</summary>
    public static GameObject FacadeTrim(bool corner)
    {
        // The flag picks the size and names here and is stored on the switcher below, so the box
        // and the trim asked for stay of the same kind.
        var go = new PrefabParts()
            .Box(PrefabRole.Light, new Vector3(0, 0, -0.15f), corner ? new Vector3(0.6f, 3f, 0.6f) : new Vector3(3f, 0.6f, 0.3f))
            .Attach(PrefabKit.Make(corner ? "FacadeCornerTrim" : "FacadeTrim", Layers.Default), corner ? "Facade corner placeholder" : "Facade placeholder");
        go.AddComponent<WorldFacadeSwitcher>()._corner = corner;
        return go;
    }

    /// <summary>
    /// The balls overlap so that no gap shows: the lowest tops out at 0.87 while the middle one
    /// starts at 0.73. The nose is turned about X to lie along Z, on the -Z side.
    /// </summary>
    public static GameObject Snowman() => OnlyIn("Snowman", "winter", new PrefabParts()
        .Mesh(PrefabRole.Light, MeshFactory.Sphere(0.45f, 12, 7), new Vector3(0, 0.42f, 0))
        .Mesh(PrefabRole.Light, MeshFactory.Sphere(0.32f, 12, 7), new Vector3(0, 1.05f, 0))
        .Mesh(PrefabRole.Light, MeshFactory.Sphere(0.22f, 10, 6), new Vector3(0, 1.5f, 0))
        .Mesh(PrefabRole.Hazard, MeshFactory.Cone(0.05f, 0.25f, 8), new Vector3(0, 1.5f, -0.3f), new Vector3(-90, 0, 0), tint: Color.FromHex("#FF8A3D"))
        .Box(PrefabRole.Dark, new Vector3(0, 1.75f, 0), new Vector3(0.3f, 0.25f, 0.3f))
        .Box(PrefabRole.Danger, new Vector3(0, 1.3f, 0), new Vector3(0.5f, 0.08f, 0.5f)));

    public static GameObject PalmTree()
    {
        var p = new PrefabParts();
        // Segments 0.6 long rise in steps of 0.58, so they overlap slightly while the trunk thins
        // from 0.16 to 0.11, shifts by 0.25 and leans up to 15 degrees.
        for (int i = 0; i < 6; i++)
            p.Mesh(PrefabRole.WoodDark, MeshFactory.Cylinder(0.16f - i * 0.01f, 0.6f, 8), new Vector3(i * 0.05f, 0.3f + i * 0.58f, 0), new Vector3(0, 0, -3f * i));
        for (int i = 0; i < 6; i++)
        {
            // The yaw stays in degrees for the leaf's rotation and is turned into radians for its
            // direction. Both must use the same angle, or leaves would lie across the crown
            // instead of pointing outwards: at 60 degrees the direction is about (0.87, 0, 0.5).
            float yaw = i * 60f;
            var dir = new Vector3(MathF.Sin(yaw * MathF.PI / 180f), 0, MathF.Cos(yaw * MathF.PI / 180f));
            p.Mesh(PrefabRole.Foliage, MeshFactory.Box(new Vector3(0.35f, 0.05f, 1.5f)), new Vector3(0.3f, 3.55f, 0) + dir * 0.7f,
                new Vector3(20f, yaw, 0), tint: Color.FromHex("#3FBF5F"));
        }
        return OnlyIn("PalmTree", "cuba", p);
    }

    /// <summary>
    /// The id is matched as text, so it has to be spelt as in WorldLookContent.Worlds, such as
    /// "winter" or "cuba".
    /// </summary>
    private static GameObject OnlyIn(string name, string worldId, PrefabParts parts)
    {
        var go = parts.Attach(PrefabKit.Make(name, Layers.Default), name);
        go.AddComponent<WorldMonoObject>()._worldId = worldId;
        return go;
    }

    // One role per painted part, so the world's material replaces the whole of it.
    private static GameObject Painted(GameObject root, string name, WorldPaletteChanger.PaletteType type, PrefabParts parts)
    {
        // The child sits at the root's origin, so part positions can be written in the root's own
        // coordinates.
        var go = parts.Attach(PrefabKit.Child(root, name, Vector3.Zero, Layers.Default), name);
        go.AddComponent<WorldPaletteChanger>()._paletteType = type;
        return go;
    }
}
