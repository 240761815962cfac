using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.Prefabs;

/// <summary>
/// Floors of the tower the camera circles: a 14 x 14 storey with window bands on all four sides (its panes
/// linked so a chunk can leave windows open), an open loft storey, and the glazed lobby at street level.
/// </summary>
internal static class TowerPrefabs
{
    public const string TowerFloor = "Chunks/Tower/TowerFloor";
    public const string TowerLoft = "Chunks/Tower/TowerLoft";
    public const string TowerLobby = "Chunks/Tower/TowerLobby";

    public const float Size = 14f;
    private const float H = PrefabKit.FloorHeight;
    private const float Half = Size / 2;

    public static void Register()
    {
        Templates.Register(TowerFloor, () => Storey("TowerFloor", sill: 0.9f, openHeight: 1.6f, bays: 3, openWidth: 2.8f, plaza: false));
        Templates.Register(TowerLobby, () => Storey("TowerLobby", sill: 0.25f, openHeight: 2.3f, bays: 3, openWidth: 3.4f, plaza: true));
        Templates.Register(TowerLoft, BuildLoft);
    }

    private static GameObject Storey(string name, float sill, float openHeight, int bays, float openWidth, bool plaza)
    {
        var p = new PrefabParts();
        Slab(p);
        var panes = new List<(Vector3 At, float Yaw)>();
        for (int side = 0; side < 4; side++)
        {
            var f = new WallFrame(new Vector3(0, 0, 0) + Out(side) * (Half - WallSections.Thickness / 2), side);
            foreach (var c in WallSections.Windowed(p, f, Size - 0.6f, H, bays, openWidth, openHeight, sill)) panes.Add((c, f.Yaw));
            // A ledge band under the windows of the floor above, and a cornice at the ceiling.
            p.Box(PrefabRole.Accent, f.Point(0, H - 0.12f, 0.22f), f.Size(Size, 0.24f, 0.16f));
        }
        Corners(p);
        Core(p);
        if (plaza) Plaza(p);
        var go = p.Attach(PrefabKit.Make(name, Layers.Hard, PrefabKit.FloorTag), name);
        var links = panes.Select((w, i) => GlassPanes.AddTo(go, $"Pane{i}", w.At, openWidth, openHeight, new Vector3(0, w.Yaw, 0))).ToList();
        PrefabKit.Link(go, links);
        return go;
    }

    private static GameObject BuildLoft()
    {
        var p = new PrefabParts();
        Slab(p);
        for (int side = 0; side < 4; side++)
        {
            var f = new WallFrame(Out(side) * (Half - 0.15f), side);
            p.Solid(PrefabRole.Main, f.Point(0, 0.5f, 0), f.Size(Size - 0.6f, 0.7f, 0.3f));
            p.Box(PrefabRole.Trim, f.Point(0, 0.9f, 0), f.Size(Size - 0.6f, 0.1f, 0.4f));
            p.Box(PrefabRole.Accent, f.Point(0, H - 0.2f, 0), f.Size(Size, 0.4f, 0.3f));
            for (int i = -1; i <= 1; i += 2)
                p.Solid(PrefabRole.Main, f.Point(i * 2.3f, H / 2, 0), f.Size(0.45f, H, 0.45f));
        }
        Corners(p);
        Core(p);
        return p.Attach(PrefabKit.Make("TowerLoft", Layers.Hard, PrefabKit.FloorTag), "Tower loft");
    }

    private static void Slab(PrefabParts p)
    {
        p.Solid(PrefabRole.Floor, new Vector3(0, 0.15f, 0), new Vector3(Size + 0.6f, 0.3f, Size + 0.6f));
        p.Box(PrefabRole.Trim, new Vector3(0, 0.12f, 0), new Vector3(Size + 0.8f, 0.26f, Size + 0.8f));
    }

    private static void Corners(PrefabParts p)
    {
        for (int x = -1; x <= 1; x += 2)
            for (int z = -1; z <= 1; z += 2)
                p.Solid(PrefabRole.Accent, new Vector3(x * (Half - 0.25f), H / 2, z * (Half - 0.25f)), new Vector3(0.7f, H, 0.7f));
    }

    /// <summary>The lift and stair core in the middle, a door on each face.</summary>
    private static void Core(PrefabParts p)
    {
        p.Solid(PrefabRole.Main, new Vector3(0, H / 2, 0), new Vector3(4, H, 4));
        for (int side = 0; side < 4; side++)
        {
            var f = new WallFrame(Out(side) * 2.01f, side);
            p.Rect(PrefabRole.Dark, f.Point(0, 1.1f, 0), f.Out, Vector3.UnitY, 1.3f, 2.2f);
            p.Box(PrefabRole.Trim, f.Point(0, 2.3f, 0.04f), f.Size(1.6f, 0.16f, 0.08f));
        }
    }

    /// <summary>The paved square round the foot of the tower, with a kerb.</summary>
    private static void Plaza(PrefabParts p)
    {
        p.Solid(PrefabRole.Ground, new Vector3(0, -0.15f, 0), new Vector3(34, 0.3f, 34));
        p.Box(PrefabRole.Floor, new Vector3(0, -0.02f, 0), new Vector3(22, 0.06f, 22));
        p.Box(PrefabRole.Accent, new Vector3(0, 2.7f, Half + 1.1f), new Vector3(5, 0.14f, 2.2f)); // awning over the entrance
    }

    public static Vector3 Out(int side) => new WallFrame(Vector3.Zero, side).Out;
}
