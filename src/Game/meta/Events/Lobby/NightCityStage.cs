using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Meta.Events.Lobby;

/// <summary>
/// The lobby's night city: a ground of dark streets with glowing lines, a grid of towers kept clear of the flight
/// paths, and under every step of every path a flat roof where that step's gunmen stand. The towers are merged
/// per block of the grid (bodies and glowing parts apart), so a few dozen draws carry the city and the blocks out
/// of view are not drawn.
/// </summary>
public sealed class NightCityStage : Behaviour
{
    private const float Grid = 16f;
    private const int Half = 6;
    private const float BlockSize = 2 * Grid;

    public void Build()
    {
        var lit = new Material(Color.White, name: "NightCity");
        var glow = new Material(Color.White, ShaderKind.Unlit, "NightCityGlow");
        LobbyPieces.Piece(Transform, "Ground", MeshFactory.Plane(400, 400, 1, Color.FromHex("#1C1930")), Vector3.Zero, lit);
        var streets = new MeshBuilder();
        Streets(streets);
        LobbyPieces.Piece(Transform, "Streets", streets.ToMesh("NightCityStreets"), Vector3.Zero, glow);
        var blocks = new CityBlocks(BlockSize);
        int seed = 0;
        for (int gx = -Half; gx <= Half; gx++)
            for (int gz = -Half; gz <= Half; gz++)
            {
                var at = new Vector3(gx * Grid, 0, gz * Grid);
                if (NearPath(at)) continue;
                seed++;
                float height = 10f + (seed * 37 % 7) * 4f + (at.Length() < 30f ? 10f : 0f);
                var (bodies, lights) = blocks.At(at);
                NightCityMeshes.Tower(bodies, lights, at, new Vector3(9f + seed % 3, height, 9f + (seed + 1) % 3), seed);
            }
        for (int path = 0; path < EventLobbyPaths.PathCount; path++)
            for (int step = 1; step <= LobbyScenario.StepsPerPath; step++)
            {
                var roof = EventLobbyPaths.Roof(path, step);
                var (bodies, lights) = blocks.At(roof);
                NightCityMeshes.Tower(bodies, lights, new Vector3(roof.X, 0, roof.Z), new Vector3(8f, roof.Y, 8f), path * 11 + step);
            }
        foreach (var (name, bodies, lights) in blocks.All)
        {
            LobbyPieces.Piece(Transform, "Blocks " + name, bodies.ToMesh("NightCityBlocks " + name), Vector3.Zero, lit);
            LobbyPieces.Piece(Transform, "Lights " + name, lights.ToMesh("NightCityLights " + name), Vector3.Zero, glow);
        }
    }

    private static bool NearPath(Vector3 at)
    {
        for (int path = 0; path < EventLobbyPaths.PathCount; path++)
            for (int mark = 0; mark < EventLobbyPaths.MarkCount; mark++)
            {
                var m = EventLobbyPaths.Mark(path, mark);
                var roof = EventLobbyPaths.Roof(path, Math.Clamp(mark, 1, LobbyScenario.StepsPerPath));
                if (Vector2.Distance(new Vector2(at.X, at.Z), new Vector2(m.X, m.Z)) < 12f) return true;
                if (Vector2.Distance(new Vector2(at.X, at.Z), new Vector2(roof.X, roof.Z)) < 10f) return true;
            }
        return false;
    }

    private static void Streets(MeshBuilder b)
    {
        for (int i = -Half; i <= Half; i++)
        {
            float c = i * Grid + Grid / 2;
            b.VertexColor = NightCityMeshes.Neon[(i + Half) % 2 == 0 ? 0 : 1];
            b.AddBox(new Vector3(c, 0.05f, 0), new Vector3(0.25f, 0.1f, Grid * (2 * Half + 1)));
            b.AddBox(new Vector3(0, 0.05f, c), new Vector3(Grid * (2 * Half + 1), 0.1f, 0.25f));
        }
    }
}
