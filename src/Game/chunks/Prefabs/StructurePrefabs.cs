/*
 * Registers the building pieces for rooms and supplies Rail, which StreetPrefabs also uses for its
 * balcony. Walls come from WallSections, which adds its pieces to the PrefabParts it is given;
 * Attach then makes the object. Only the window wall goes further, adding a pane as a child and
 * linking it after Attach. Pieces stand on y 0, except the loose pane, which is centred on its
 * origin.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.Prefabs;

/// <summary>Building pieces for hand-built rooms: slabs, walls with and without openings, panes, doors, stairs, columns, railings, balconies.</summary>
internal static class StructurePrefabs
{
    public const string FloorSlab = "Chunks/Structure/FloorSlab";
    public const string Wall = "Chunks/Structure/Wall";
    public const string WallWindow = "Chunks/Structure/WallWindow";
    public const string WallDoorway = "Chunks/Structure/WallDoorway";
    public const string GlassPane = "Chunks/Structure/GlassPane";
    public const string Door = "Chunks/Structure/Door";
    public const string Stairs = "Chunks/Structure/Stairs";
    public const string Column = "Chunks/Structure/Column";
    public const string Railing = "Chunks/Structure/Railing";
    public const string Balcony = "Chunks/Structure/Balcony";
    public const string PartitionWall = "Chunks/Structure/PartitionWall";

    private const float H = PrefabKit.FloorHeight;

    public static void Register()
    {
        // The trim is 4.04 wide around a slab of 4, so it shows as a band 0.02 proud of the edges.
        Templates.Register(FloorSlab, () => new PrefabParts()
            .Solid(PrefabRole.Floor, new Vector3(0, 0.15f, 0), new Vector3(4, 0.3f, 4))
            .Box(PrefabRole.Trim, new Vector3(0, 0.1f, 0), new Vector3(4.04f, 0.12f, 4.04f))
            .Attach(PrefabKit.Make("FloorSlab", Layers.Hard, PrefabKit.FloorTag), "Floor slab"));
        Templates.Register(Wall, () =>
        {
            var p = new PrefabParts();
            WallSections.Plain(p, new WallFrame(Vector3.Zero, 0), 4, H);
            // The trim is deeper than the wall so that it stands out, and it ends level with the
            // wall's top at H.
            return p.Box(PrefabRole.Trim, new Vector3(0, H - 0.1f, 0), new Vector3(4, 0.2f, 0.36f))
                .Attach(PrefabKit.Make("Wall", Layers.Hard), "Wall");
        });
        Templates.Register(WallWindow, BuildWallWindow);
        Templates.Register(WallDoorway, () =>
        {
            var p = new PrefabParts();
            // A doorway is a window whose sill is at 0. The returned centre is ignored, so the
            // opening stays empty.
            WallSections.Windowed(p, new WallFrame(Vector3.Zero, 0), 4, H, 1, 1.4f, 2.3f, 0);
            return p.Attach(PrefabKit.Make("WallDoorway", Layers.Hard), "Wall with doorway");
        });
        // The same 2.4 by 1.5 as the opening in BuildWallWindow, so keep the two in step.
        Templates.Register(GlassPane, () => GlassPanes.Build("GlassPane", 2.4f, 1.5f));
        // At 1.3 by 2.2 the leaf fits the 1.4 by 2.3 doorway with 0.05 spare on either side. The
        // inset panel and handle are on the -Z face only.
        Templates.Register(Door, () => new PrefabParts()
            .Solid(PrefabRole.WoodDark, new Vector3(0, 1.1f, 0), new Vector3(1.3f, 2.2f, 0.08f))
            .Box(PrefabRole.Wood, new Vector3(0, 1.45f, -0.05f), new Vector3(0.9f, 0.9f, 0.03f))
            .Box(PrefabRole.Metal, new Vector3(0.45f, 1.05f, -0.07f), new Vector3(0.16f, 0.06f, 0.06f))
            .Attach(PrefabKit.Make("Door", Layers.HardCustomInteraction), "Door"));
        Templates.Register(Stairs, BuildStairs);
        Templates.Register(Column, () => new PrefabParts()
            .Solid(PrefabRole.Main, new Vector3(0, H / 2, 0), new Vector3(0.5f, H, 0.5f))
            .Box(PrefabRole.Trim, new Vector3(0, 0.1f, 0), new Vector3(0.62f, 0.2f, 0.62f))
            .Box(PrefabRole.Trim, new Vector3(0, H - 0.1f, 0), new Vector3(0.62f, 0.2f, 0.62f))
            .Attach(PrefabKit.Make("Column", Layers.Hard), "Column"));
        Templates.Register(Railing, () => Rail(new PrefabParts(), 0, 4).Attach(PrefabKit.Make("Railing", Layers.Hard), "Railing"));
        // The slab runs from z 0 out to 1.6 and its top is at 0.24, so the rail is given that
        // height and stands at 1.5, just inside the outer edge.
        Templates.Register(Balcony, () => Rail(new PrefabParts()
                .Solid(PrefabRole.Accent, new Vector3(0, 0.12f, 0.8f), new Vector3(4, 0.24f, 1.6f)), 1.5f, 4, 0.24f)
            .Attach(PrefabKit.Make("Balcony", Layers.Hard, PrefabKit.FloorTag), "Balcony"));
        // At 2.6 high this stops 0.6 short of a full storey.
        Templates.Register(PartitionWall, () => new PrefabParts()
            .Solid(PrefabRole.Light, new Vector3(0, 1.3f, 0), new Vector3(3, 2.6f, 0.16f))
            .Box(PrefabRole.Trim, new Vector3(0, 0.05f, 0), new Vector3(3.02f, 0.1f, 0.2f))
            .Attach(PrefabKit.Make("PartitionWall", Layers.Hard), "Partition wall"));
    }

    private static GameObject BuildWallWindow()
    {
        var p = new PrefabParts();
        // One opening is asked for, so centres[0] is the one to glaze.
        var centres = WallSections.Windowed(p, new WallFrame(Vector3.Zero, 0), 4, H, 1, 2.4f, 1.5f, 0.9f);
        var go = p.Attach(PrefabKit.Make("WallWindow", Layers.Hard), "Wall with window");
        // The pane is a separate child with its own layer and collider, so it can be switched off
        // or moved without touching the wall. Its size repeats the opening's.
        var pane = GlassPanes.AddTo(go, "Pane", centres[0], 2.4f, 1.5f);
        PrefabKit.Link(go, [pane]);
        return go;
    }

    private static GameObject BuildStairs()
    {
        var p = new PrefabParts();
        const int steps = 12;
        const float run = 4.8f, width = 1.6f;
        for (int i = 0; i < steps; i++)
        {
            // Counting from i + 1 makes the last step reach exactly H: the first top is at 3.2 /
            // 12 = 0.27 and the twelfth at 3.2, level with the next storey.
            float y = (i + 1) * H / steps;
            // Each step is a full block from y 0 up to its top, centred at y / 2, so the flight is
            // solid underneath. Depths are 4.8 / 12 = 0.4, with centres from z -2.2 to 2.2,
            // climbing towards +Z.
            p.Solid(PrefabRole.Floor, new Vector3(0, y / 2, -run / 2 + (i + 0.5f) * run / steps), new Vector3(width, y, run / steps));
        }
        p.Box(PrefabRole.Metal, new Vector3(width / 2 + 0.04f, H / 2 + 0.9f, 0), new Vector3(0.06f, 0.06f, run));
        return p.Attach(PrefabKit.Make("Stairs", Layers.Hard, PrefabKit.FloorTag), "Stairs");
    }

    /// <summary>A metal railing along X at depth z standing on height y: posts and two bars.</summary>
    public static PrefabParts Rail(PrefabParts p, float z, float length, float y = 0)
    {
        // About one post per unit of length, plus the end post. Length 4 gives 5 posts 1 apart;
        // 3.8 gives 4 posts about 1.27 apart. The minimum of 2 keeps posts - 1 from being zero in
        // the spacing below when the length is under 1.
        int posts = Math.Max(2, (int)(length / 1f) + 1);
        for (int i = 0; i < posts; i++)
            p.Box(PrefabRole.MetalDark, new Vector3(-length / 2 + i * length / (posts - 1), y + 0.55f, z), new Vector3(0.06f, 1.1f, 0.06f));
        p.Box(PrefabRole.MetalDark, new Vector3(0, y + 1.08f, z), new Vector3(length, 0.07f, 0.09f));
        p.Box(PrefabRole.MetalDark, new Vector3(0, y + 0.6f, z), new Vector3(length, 0.04f, 0.05f));
        // One box over the whole railing, so the gaps between the posts are closed to whatever
        // collides with it.
        return p.Blocker(new Vector3(0, y + 0.55f, z), new Vector3(length, 1.1f, 0.1f));
    }
}
