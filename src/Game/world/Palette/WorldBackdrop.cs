using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config.Worlds;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay.Scenes;

namespace Chunkshot.Game.World;

/// <summary>
/// The scenery behind a classic level, built from the world's palette: ground out to the horizon and a
/// skyline (or hills and trees for cottages) far enough out to sit softly in the fog.
/// </summary>
public static class WorldBackdrop
{
    /// <summary>The horizon ground lies just under the chunks' own ground slabs.</summary>
    public const float GroundTop = -0.32f;
    public const float GroundRadius = 600f;
    /// <summary>Nearest the skyline comes to the level's axis.</summary>
    public const float SkylineRadius = 95f;

    private const int StreetBlocks = 30;
    private const float StreetStep = 18f;

    private static readonly Color Foliage = Color.FromHex("#4F9D69");
    private static readonly Color Trunk = Color.FromHex("#7A5230");

    public static GameObject Build(IWorldInfo world)
    {
        var palette = world.Palette;
        var root = new GameObject("Backdrop");
        var material = new Material(Color.White, name: "Backdrop") { RenderQueue = RenderQueue.Scenery };
        var ground = MeshFactory.Cylinder(GroundRadius, 0.2f, 48, palette.ground);
        Piece(root, "Ground", ground, new Vector3(0, GroundTop - 0.1f, 0), 0f, material);
        if (world.GameMode == GameMode.Cottages) Countryside(root, palette, material);
        else if (world.GameMode == GameMode.BetweenBuildings) StreetSkyline(root, palette, material);
        else RingSkyline(root, palette, material);
        return root;
    }

    // Blocks all round the tower, taller towards the back rows, so every turn of the camera has a skyline.
    private static void RingSkyline(GameObject root, WorldPalette palette, Material material)
    {
        const int Count = 22;
        for (int i = 0; i < Count; i++)
        {
            float angle = (i + 0.5f * (i % 2)) * MathF.Tau / Count;
            float radius = SkylineRadius + (i * 37 % 5) * 12f;
            var at = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * radius;
            Block(root, palette, material, at, angle * 180f / MathF.PI, i);
        }
    }

    // Two rows of blocks behind the street's far side; the rows repeat every step, so they follow the camera's slide.
    private static void StreetSkyline(GameObject root, WorldPalette palette, Material material)
    {
        for (int i = 0; i < StreetBlocks; i++)
        {
            float x = (i - StreetBlocks / 2) * StreetStep;
            // Low houses in front with gaps, taller blocks behind them: the sky still shows over the street.
            if (i % 3 != 2) Block(root, palette, material, new Vector3(x, 0, 80f + (i % 2) * 8f), 0f, i % 6, floors: 2 + i % 3);
            Block(root, palette, material, new Vector3(x + StreetStep / 2, 0, 118f + (i % 3) * 10f), 0f, i % 6 + 2, floors: 4 + i * 5 % 4);
        }
        root.AddComponent<BackdropFollow>().Step = StreetStep * 6;
    }

    // Rolling hills with trees in clumps, a few farmhouses between them.
    private static void Countryside(GameObject root, WorldPalette palette, Material material)
    {
        var hill = Color.Lerp(palette.ground, Foliage, 0.35f);
        for (int i = 0; i < 14; i++)
        {
            float angle = i * MathF.Tau / 14;
            var dir = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            float radius = SkylineRadius + 30f + (i * 37 % 4) * 15f;
            float size = 40f + (i * 53 % 3) * 14f;
            var mound = MeshFactory.Sphere(0.5f, 14, 7, Color.Lerp(hill, palette.ground, (i % 3) * 0.3f));
            var go = Piece(root, "Hill", mound, dir * radius + new Vector3(0, GroundTop, 0), 0f, material);
            go.Transform.LocalScale = new Vector3(size * 1.6f, size * 0.45f, size);
            for (int t = 0; t < 3; t++) Tree(root, material, dir * (SkylineRadius - 25f + t * 6f) + Sideways(dir, t * 5f - 5f));
            if (i % 4 == 1) Block(root, palette, material, dir * (SkylineRadius - 10f), angle * 180f / MathF.PI, 0, floors: 2);
        }
    }

    private static void Block(GameObject root, WorldPalette palette, Material material, Vector3 at, float yaw, int seed, int floors = 0)
    {
        if (floors == 0) floors = 3 + seed * 7 % 7;
        float width = 12f + seed * 5 % 4 * 3f;
        var body = seed % 3 == 1 ? palette.buildingAccent : palette.buildingMain;
        // Pushed a little towards the fog colour so the skyline sits behind the building in play.
        body = Color.Lerp(body, palette.fog, 0.2f);
        var mesh = StageMeshes.Building(new Vector3(width, floors * PlaceholderStage.FloorHeight, width * 0.8f), body, palette.buildingAccent);
        Piece(root, "Block", mesh, at + new Vector3(0, GroundTop, 0), yaw, material);
    }

    private static void Tree(GameObject root, Material material, Vector3 at)
    {
        Piece(root, "Trunk", MeshFactory.Cylinder(0.5f, 3f, 6, Trunk), at + new Vector3(0, GroundTop + 1.5f, 0), 0f, material);
        Piece(root, "Crown", MeshFactory.Cone(2.6f, 6f, 7, Foliage), at + new Vector3(0, GroundTop + 5.5f, 0), 0f, material);
    }

    private static Vector3 Sideways(Vector3 dir, float by) => new Vector3(dir.Z, 0, -dir.X) * by;

    private static GameObject Piece(GameObject root, string name, Mesh mesh, Vector3 at, float yaw, Material material)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(root.Transform, false);
        go.Transform.LocalPosition = at;
        go.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0, 0);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
        return go;
    }
}
