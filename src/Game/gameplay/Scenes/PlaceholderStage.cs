using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config.Worlds;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.World;

namespace Chunkshot.Game.Gameplay.Scenes;

/// <summary>
/// The stand-in stage of a level scene until its level is generated from chunks: a tower around which
/// the camera turns (or a row of buildings along the street), a ground, and the world's sky and fog.
/// Made when the scene starts, after the scene controller has settled the level's world.
/// </summary>
public sealed class PlaceholderStage : Behaviour
{
    public const float FloorHeight = 3f;

    protected override void Start()
    {
        var world = Data.LevelState.World;
        var palette = world?.Palette ?? new WorldPalette();
        // The same sky, fog and light as the world's own level, whichever of the two starts last.
        if (world != null) WorldLook.Apply(world, WorldLook.FindSun());

        var material = new Material(Color.White, name: "Stage");
        Piece("Ground", MeshFactory.Plane(400, 400, 1, palette.ground), Vector3.Zero, material);
        if (Data.LevelState.Mode == GameMode.BetweenBuildings) Street(palette, material);
        else
        {
            int floors = Data.LevelState.Mode == GameMode.Cottages ? 2 : 8;
            Piece("Tower", StageMeshes.Building(new Vector3(10, floors * FloorHeight, 10), palette.buildingMain, palette.buildingAccent),
                Vector3.Zero, material);
            Ring(palette, material);
        }
    }

    // Buildings across the street (+Z), along the camera's slide (+X).
    private void Street(WorldPalette palette, Material material)
    {
        for (int i = 0; i < 8; i++)
        {
            var colour = i % 2 == 0 ? palette.buildingMain : palette.buildingAccent;
            var size = new Vector3(9, (4 + i % 3 * 2) * FloorHeight, 9);
            Piece("Building", StageMeshes.Building(size, colour, palette.buildingAccent), new Vector3(-20 + i * 11, 0, 16), material);
        }
    }

    // Lower blocks far out around the tower, so the turn has a skyline behind it.
    private void Ring(WorldPalette palette, Material material)
    {
        for (int i = 0; i < 10; i++)
        {
            float angle = i * MathF.Tau / 10f;
            var at = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * 70f;
            var size = new Vector3(12, (3 + i % 4 * 2) * FloorHeight, 12);
            var colour = i % 2 == 0 ? palette.buildingAccent : palette.buildingMain;
            Piece("Block", StageMeshes.Building(size, colour, palette.buildingMain), at, material);
        }
    }

    private void Piece(string name, Mesh mesh, Vector3 at, Material material)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(Transform, false);
        go.Transform.LocalPosition = at;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
    }
}
