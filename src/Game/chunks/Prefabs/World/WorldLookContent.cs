/*
 * Registers, under paths made from each world's id, two trim templates and three materials.
 * Register walks the Worlds table, and the style listed beside an id decides which shapes Facade
 * and Corner assemble when their template is built. The materials are registered at once, while
 * the trims are only registered as builders that keep their id and style. Styles change geometry
 * and tints only; the materials registered here do not depend on them.
 */
using System.Numerics;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.Prefabs.World;

/// <summary>
/// What the world records name for the look of their chunks: each world's facade trim and corner trim
/// ("Prefabs/Worlds/{id}/Facade", "FacadeCorner") and its architecture, glass and water materials
/// ("Materials/Worlds/{id}/Architecture", "Glass", "Water"). The materials are the shared chunk materials the
/// running world's palette colours, so a palette changer gives its renderers the running world's colours.
/// </summary>
internal static class WorldLookContent
{
    /// <summary>
    /// Both prefixes end in a slash because paths are joined by plain concatenation, as in
    /// "Prefabs/Worlds/" + "cuba" + "/Facade".
    /// </summary>
    public const string FacadeFolder = "Prefabs/Worlds/";
    public const string MaterialFolder = "Materials/Worlds/";

    /// <summary>Every world of "Configs/WorldsConfig", with the trim style of its facades.</summary>
    public static readonly (string Id, FacadeStyle Style)[] Worlds =
    [
        ("default", FacadeStyle.Awning), ("cuba", FacadeStyle.Shutters), ("winter", FacadeStyle.Snow),
        ("cottages", FacadeStyle.Planks), ("neon_city", FacadeStyle.Neon), ("halloween_town", FacadeStyle.Bunting),
        ("cover_mode_default", FacadeStyle.Awning), ("cover_mode_light", FacadeStyle.Awning), ("neon_cover", FacadeStyle.Neon),
        ("halloween_cover", FacadeStyle.Bunting), ("boss_mode_default", FacadeStyle.Awning), ("destroy_boss_world_default", FacadeStyle.Awning),
    ];

    /// <summary>
    /// A new style needs a case in Facade, or its trim comes out without any parts; Corner falls
    /// back to the plain trim role instead.
    /// </summary>
    public enum FacadeStyle { Awning, Shutters, Snow, Planks, Neon, Bunting }

    public static void Register()
    {
        // Created once, outside the loop, so every world's water path leads to this one object and
        // a change to its colour shows under all of them.
        var water = new Material(Color.FromHex("#3FB6F0").WithAlpha(0.8f), ShaderKind.Transparent, "World water");
        foreach (var (id, style) in Worlds)
        {
            // The loop variables are fresh on each pass, so each lambda keeps its own world's id
            // and style.
            Templates.Register(FacadeFolder + id + "/Facade", () => Facade(id, style));
            Templates.Register(FacadeFolder + id + "/FacadeCorner", () => Corner(id, style));
            Assets.RegisterMemory(MaterialFolder + id + "/Architecture", ChunkMaterials.Get(PrefabRole.Main));
            Assets.RegisterMemory(MaterialFolder + id + "/Glass", ChunkMaterials.Get(PrefabRole.Glass));
            Assets.RegisterMemory(MaterialFolder + id + "/Water", water);
        }
    }

    // A strip of trim 3 wide standing out from the wall along -Z.
    private static GameObject Facade(string id, FacadeStyle style)
    {
        var p = new PrefabParts();
        switch (style)
        {
            case FacadeStyle.Awning:
                // Six slats 0.5 wide, centred from -1.25 to 1.25, fill the strip from -1.5 to 1.5
                // without gaps; even ones take the Danger role and odd ones Light.
                for (int i = 0; i < 6; i++)
                    p.Mesh(i % 2 == 0 ? PrefabRole.Danger : PrefabRole.Light, MeshFactory.Box(new Vector3(0.5f, 0.06f, 0.8f)),
                        new Vector3(-1.25f + i * 0.5f, 0, -0.4f), new Vector3(-18f, 0, 0));
                break;
            case FacadeStyle.Shutters:
                foreach (float x in new[] { -1.1f, -0.4f, 0.4f, 1.1f })
                    p.Box(PrefabRole.Foliage, new Vector3(x, 0, -0.05f), new Vector3(0.5f, 0.6f, 0.06f), Color.FromHex("#3FC1C9"));
                p.Box(PrefabRole.Accent, new Vector3(0, 0.38f, -0.1f), new Vector3(3f, 0.12f, 0.2f), Color.FromHex("#FC5185"));
                break;
            case FacadeStyle.Snow:
                p.Bevel(PrefabRole.Light, new Vector3(0, 0.1f, -0.2f), new Vector3(3f, 0.2f, 0.4f), 0.08f, Color.FromHex("#FFFFFF"));
                // The remainder by 3 cycles the icicle lengths through 0.3, 0.24 and 0.18 so the
                // row looks uneven, and the half turn about X makes the cones hang down.
                for (int i = 0; i < 7; i++)
                    p.Mesh(PrefabRole.Glass, MeshFactory.Cone(0.06f, 0.3f - (i % 3) * 0.06f, 6), new Vector3(-1.35f + i * 0.45f, -0.12f, -0.3f),
                        new Vector3(180, 0, 0), tint: Color.FromHex("#D8F3FF"));
                break;
            case FacadeStyle.Planks:
                // Boards 0.16 high at steps of 0.2 leave gaps of 0.04, and each higher board
                // stands 0.02 further out from the wall.
                for (int i = 0; i < 3; i++)
                    p.Box(PrefabRole.Wood, new Vector3(0, -0.2f + i * 0.2f, -0.05f - i * 0.02f), new Vector3(3f, 0.16f, 0.08f));
                break;
            case FacadeStyle.Neon:
                p.Box(PrefabRole.Dark, new Vector3(0, 0, -0.05f), new Vector3(3f, 0.3f, 0.1f));
                // The backing's front face is at z -0.1 and the tubes reach from -0.1 to -0.12, so
                // they lie on it instead of being buried in it.
                p.Box(PrefabRole.Lamp, new Vector3(0, 0.06f, -0.11f), new Vector3(2.8f, 0.05f, 0.02f), Color.FromHex("#FF4FD8"));
                p.Box(PrefabRole.Lamp, new Vector3(0, -0.06f, -0.11f), new Vector3(2.8f, 0.05f, 0.02f), Color.FromHex("#4FE3FF"));
                break;
            case FacadeStyle.Bunting:
                p.Box(PrefabRole.Dark, new Vector3(0, 0.25f, -0.1f), new Vector3(3f, 0.03f, 0.03f));
                // Parity picks both the role and the tint, so the two tests must stay in step;
                // seven flags give four orange and three purple.
                for (int i = 0; i < 7; i++)
                    p.Mesh(i % 2 == 0 ? PrefabRole.Hazard : PrefabRole.Fabric, MeshFactory.Cone(0.16f, 0.35f, 3),
                        new Vector3(-1.35f + i * 0.45f, 0.05f, -0.1f), new Vector3(180, 0, 0),
                        tint: i % 2 == 0 ? Color.FromHex("#FF8C1A") : Color.FromHex("#7B3FA0"));
                break;
        }
        return p.Attach(PrefabKit.Make("Facade_" + id, Layers.Default), "Facade trim " + id);
    }

    private static GameObject Corner(string id, FacadeStyle style)
    {
        // These defaults are what Awning uses, as it has no case below. A null tint is passed on
        // for Planks too, which changes only the role.
        PrefabRole role = PrefabRole.Trim;
        Color? tint = null;
        switch (style)
        {
            case FacadeStyle.Snow: role = PrefabRole.Light; tint = Color.FromHex("#FFFFFF"); break;
            case FacadeStyle.Planks: role = PrefabRole.Wood; break;
            case FacadeStyle.Neon: role = PrefabRole.Lamp; tint = Color.FromHex("#4FE3FF"); break;
            case FacadeStyle.Shutters: role = PrefabRole.Accent; tint = Color.FromHex("#FC5185"); break;
            case FacadeStyle.Bunting: role = PrefabRole.Hazard; tint = Color.FromHex("#FF8C1A"); break;
        }
        // The post spans y -1.5 to 1.5 around its origin; the cap, 0.1 high at 1.45, ends level
        // with its top and overhangs it by 0.05 on each side.
        return new PrefabParts()
            .Bevel(role, new Vector3(0, 0, -0.25f), new Vector3(0.5f, 3f, 0.5f), 0.06f, tint)
            .Box(PrefabRole.Dark, new Vector3(0, 1.45f, -0.25f), new Vector3(0.6f, 0.1f, 0.6f))
            .Attach(PrefabKit.Make("FacadeCorner_" + id, Layers.Default), "Facade corner " + id);
    }
}
