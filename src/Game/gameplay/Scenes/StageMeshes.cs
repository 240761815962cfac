/*
 * Builds a building as one mesh from coloured boxes, all added to a single MeshBuilder. Building
 * adds the body, then a ledge per floor, then a window band per floor through WindowBand. The body
 * stands on y = 0, centred in X and Z, so a caller places it by its base.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.Gameplay.Scenes;

/// <summary>Low-poly stage pieces in one vertex-coloured mesh each: a body with floor ledges, window bands on all four sides and a roof edge.</summary>
public static class StageMeshes
{
    private static readonly Color Window = Color.FromHex("#2E3F5C");
    private static readonly Color WindowLit = Color.FromHex("#FFD98E");

    public static Mesh Building(Vector3 size, Color body, Color accent)
    {
        var b = new MeshBuilder();
        // A height of 24 gives 8 floors; the minimum of 1 keeps a ledge and a window band on very
        // low bodies.
        int floors = Math.Max(1, (int)MathF.Round(size.Y / PlaceholderStage.FloorHeight));
        Box(b, new Vector3(0, size.Y / 2, 0), size, body);
        var ledge = Color.Lerp(accent, Color.Black, 0.2f);
        // Counts from 1 so each ledge tops its floor, the last one forming the roof edge.
        for (int f = 1; f <= floors; f++)
            Box(b, new Vector3(0, f * PlaceholderStage.FloorHeight, 0), new Vector3(size.X + 0.3f, 0.22f, size.Z + 0.3f), ledge);
        for (int f = 0; f < floors; f++)
        {
            float y = f * PlaceholderStage.FloorHeight + PlaceholderStage.FloorHeight * 0.55f;
            // Offsets run 0, 2, 4, 1, 3 and then repeat.
            WindowBand(b, size, y, (f * 7) % 5);
        }
        return b.ToMesh("Building");
    }

    // Windows on every side; every fifth one is lit, shifted floor by floor.
    private static void WindowBand(MeshBuilder b, Vector3 size, float y, int litOffset)
    {
        int alongX = Math.Max(1, (int)(size.X / 2.4f));
        int alongZ = Math.Max(1, (int)(size.Z / 2.4f));
        for (int i = 0; i < alongX; i++)
        {
            // Centres each window in an equal share of the wall: width 10 gives 4 windows at
            // -3.75, -1.25, 1.25 and 3.75.
            float x = -size.X / 2 + (i + 0.5f) * size.X / alongX;
            var colour = (i + litOffset) % 5 == 0 ? WindowLit : Window;
            Box(b, new Vector3(x, y, -size.Z / 2), new Vector3(1.2f, 1.5f, 0.12f), colour);
            Box(b, new Vector3(x, y, size.Z / 2), new Vector3(1.2f, 1.5f, 0.12f), colour);
        }
        for (int i = 0; i < alongZ; i++)
        {
            float z = -size.Z / 2 + (i + 0.5f) * size.Z / alongZ;
            var colour = (i + litOffset + 2) % 5 == 0 ? WindowLit : Window;
            Box(b, new Vector3(-size.X / 2, y, z), new Vector3(0.12f, 1.5f, 1.2f), colour);
            Box(b, new Vector3(size.X / 2, y, z), new Vector3(0.12f, 1.5f, 1.2f), colour);
        }
    }

    private static void Box(MeshBuilder b, Vector3 center, Vector3 size, Color colour)
    {
        b.VertexColor = colour;
        b.AddBox(center, size);
    }
}
