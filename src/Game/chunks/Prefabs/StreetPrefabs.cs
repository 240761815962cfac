/*
 * Registers the street block and its furniture. The building and the pavement share one coordinate
 * layout: the front is at z 0, the rooms run to z Depth, and pavement and road run the other way
 * to z -11, so both can be placed at the same point. BuildSection gathers the whole shell in one
 * PrefabParts, attaches it, and only then adds the upper panes as children, because they need the
 * finished object as parent. BuildCar lays the car along X.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.Prefabs;

/// <summary>
/// A block between buildings: a two-storey section 14 wide whose front faces -Z (a shop front below, a
/// window band and balcony above, its panes linked), the pavement and road before it, and street furniture.
/// </summary>
internal static class StreetPrefabs
{
    public const string StreetBuilding = "Chunks/Street/StreetBuilding";
    public const string Pavement = "Chunks/Street/Pavement";
    public const string StreetLamp = "Chunks/Street/StreetLamp";
    public const string Car = "Chunks/Street/Car";
    public const string Dumpster = "Chunks/Street/Dumpster";

    /// <summary>
    /// MarkerPrefabs also takes half of this as its street pattern bounds, so a change here moves
    /// those too.
    /// </summary>
    public const float Width = 14f;
    public const float Depth = 7f;
    private const float H = PrefabKit.FloorHeight;

    public static void Register()
    {
        Templates.Register(StreetBuilding, BuildSection);
        Templates.Register(Pavement, () =>
        {
            // The pavement's top is at y 0.2 and the road's at y 0, giving a kerb 0.2 high at z
            // -3, faced by the trim strip.
            var p = new PrefabParts()
                .Solid(PrefabRole.Floor, new Vector3(0, 0.1f, -1.5f), new Vector3(Width, 0.2f, 3f))
                .Box(PrefabRole.Trim, new Vector3(0, 0.1f, -3.02f), new Vector3(Width, 0.2f, 0.08f))
                .Solid(PrefabRole.Dark, new Vector3(0, -0.05f, -7f), new Vector3(Width, 0.1f, 8f));
            // Dashes at x -5.25, -1.75, 1.75 and 5.25 are Width / 4 apart, so the spacing carries
            // on evenly into a block placed 14 further along.
            for (int i = 0; i < 4; i++) p.Box(PrefabRole.Light, new Vector3(-5.25f + i * 3.5f, 0.01f, -7f), new Vector3(1.8f, 0.02f, 0.2f));
            return p.Attach(PrefabKit.Make("Pavement", Layers.Hard, PrefabKit.FloorTag), "Pavement and road");
        });
        // The arm and lamp head reach out towards -Z; the blocker covers the pole alone.
        Templates.Register(StreetLamp, () => new PrefabParts()
            .Mesh(PrefabRole.MetalDark, MeshFactory.Cylinder(0.09f, 4.2f, 8), new Vector3(0, 2.1f, 0))
            .Box(PrefabRole.MetalDark, new Vector3(0, 4.1f, -0.5f), new Vector3(0.12f, 0.12f, 1.1f))
            .Bevel(PrefabRole.Lamp, new Vector3(0, 3.95f, -1f), new Vector3(0.35f, 0.25f, 0.45f), 0.06f)
            .Blocker(new Vector3(0, 2.1f, 0), new Vector3(0.2f, 4.2f, 0.2f))
            .Attach(PrefabKit.Make("StreetLamp", Layers.Hard), "Street lamp"));
        Templates.Register(Car, BuildCar);
        Templates.Register(Dumpster, () => new PrefabParts()
            .Solid(PrefabRole.Foliage, new Vector3(0, 0.6f, 0), new Vector3(1.8f, 1.2f, 1.1f), Color.FromHex("#3E7A55"))
            .Box(PrefabRole.Dark, new Vector3(0, 1.24f, -0.05f), new Vector3(1.86f, 0.08f, 1.2f))
            .Attach(PrefabKit.Make("Dumpster", Layers.HardCustomInteraction), "Dumpster"));
    }

    private static GameObject BuildSection()
    {
        var p = new PrefabParts();
        // Side 2 faces -Z. The frame is set back by half the wall's thickness so that the outer
        // face lands at z 0.
        var front = new WallFrame(new Vector3(0, 0, WallSections.Thickness / 2), 2);
        p.Solid(PrefabRole.Floor, new Vector3(0, 0.15f, Depth / 2), new Vector3(Width, 0.3f, Depth));
        p.Solid(PrefabRole.Floor, new Vector3(0, H + 0.15f, Depth / 2), new Vector3(Width, 0.3f, Depth));
        // The returned centres are dropped, so the shop openings get no panes. Their lower edge at
        // 0.3 matches the top of the ground slab.
        WallSections.Windowed(p, front, Width, H, 2, 5f, 2.4f, 0.3f, PrefabRole.Accent, frames: false);
        // The same wall line raised by one storey. The 2.6 by 1.6 openings must match the pane
        // size used below.
        var panes = WallSections.Windowed(p, new WallFrame(front.Point(0, H, 0), 2), Width, H, 3, 2.6f, 1.6f, 0.9f);
        p.Box(PrefabRole.Trim, front.Point(0, H, 0.2f), front.Size(Width, 0.3f, 0.25f));
        p.Box(PrefabRole.Roof, front.Point(-3.5f, 2.75f, 0.8f), front.Size(5.4f, 0.12f, 1.4f), Color.FromHex("#FFFFFF"));
        p.Box(PrefabRole.Roof, front.Point(3.5f, 2.75f, 0.8f), front.Size(5.4f, 0.12f, 1.4f), Color.FromHex("#FFFFFF"));
        // One wall per end, at x -6.85 and 6.85, each a single piece 2 * H high that covers both
        // storeys.
        for (int side = -1; side <= 1; side += 2)
            WallSections.Plain(p, new WallFrame(new Vector3(side * (Width / 2 - 0.15f), 0, Depth / 2), side > 0 ? 1 : 3), Depth, 2 * H);
        WallSections.Plain(p, new WallFrame(new Vector3(0, 0, Depth - 0.15f), 0), Width, 2 * H, PrefabRole.Light);
        // The balcony slab's top is at H + 0.2, the height given to Rail, so the posts stand on
        // it.
        StructurePrefabs.Rail(p, -1.35f, 3.8f, H + 0.2f).Solid(PrefabRole.Accent, new Vector3(0, H + 0.1f, -0.7f), new Vector3(4f, 0.2f, 1.4f));
        var go = p.Attach(PrefabKit.Make("StreetBuilding", Layers.Hard, PrefabKit.FloorTag), "Street building");
        // Select is lazy, so the panes are created only while Link enumerates it; going through
        // the sequence a second time would add another set of children. The link order follows the
        // order of the returned centres.
        PrefabKit.Link(go, panes.Select((c, i) => GlassPanes.AddTo(go, $"Pane{i}", c, 2.6f, 1.6f, new Vector3(0, 180, 0))));
        return go;
    }

    private static GameObject BuildCar()
    {
        var paint = Color.FromHex("#2F7FC1");
        // The glass box is 1.64 deep against the cabin's 1.6, so it shows 0.02 proud on both
        // flanks; it is shorter and lower than the cabin, so paint frames it.
        var p = new PrefabParts()
            .Bevel(PrefabRole.Light, new Vector3(0, 0.55f, 0), new Vector3(4f, 0.6f, 1.8f), 0.12f, paint)
            .Bevel(PrefabRole.Light, new Vector3(-0.2f, 1.1f, 0), new Vector3(2.2f, 0.55f, 1.6f), 0.14f, paint)
            .Box(PrefabRole.Glass, new Vector3(-0.2f, 1.12f, 0), new Vector3(2.05f, 0.4f, 1.64f))
            .Box(PrefabRole.Lamp, new Vector3(2.0f, 0.6f, 0.6f), new Vector3(0.04f, 0.14f, 0.3f))
            .Box(PrefabRole.Lamp, new Vector3(2.0f, 0.6f, -0.6f), new Vector3(0.04f, 0.14f, 0.3f));
        // Turning 90 degrees about X lays the cylinder's axis along Z like an axle. The centre
        // height equals the radius, 0.34, so the wheels touch y 0.
        foreach (var (x, z) in new[] { (1.3f, 0.85f), (1.3f, -0.85f), (-1.3f, 0.85f), (-1.3f, -0.85f) })
            p.Mesh(PrefabRole.Dark, MeshFactory.Cylinder(0.34f, 0.24f, 10), new Vector3(x, 0.34f, z), new Vector3(90, 0, 0));
        return p.Blocker(new Vector3(0, 0.7f, 0), new Vector3(4f, 1.4f, 1.8f)).Attach(PrefabKit.Make("Car", Layers.HardCustomInteraction), "Car");
    }
}
