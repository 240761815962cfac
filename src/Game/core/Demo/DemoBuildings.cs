using System.Numerics;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.Core.Demo;

/// <summary>
/// Builds one merged, vertex-coloured mesh per building: a body, floor ledges, framed window bands on the
/// street side and the side facing the camera, a door, a parapet and a few rooftop boxes.
/// </summary>
internal static class DemoBuildings
{
    public const float FloorHeight = 3f;

    /// <param name="size">Width (x), height (y), depth (z) of the body.</param>
    /// <param name="streetSide">+1 when the street lies towards +X of the building, -1 towards -X.</param>
    public static Mesh Build(Vector3 size, int floors, Color facade, float streetSide, Random random)
    {
        var b = new MeshBuilder();
        float h = floors * FloorHeight;
        size.Y = h;
        Box(b, new Vector3(0, h / 2, 0), size, facade);
        var trim = Color.Lerp(DemoPalette.Trim, facade, 0.25f);
        for (int f = 1; f < floors; f++)
            Box(b, new Vector3(0, f * FloorHeight, 0), new Vector3(size.X + 0.2f, 0.18f, size.Z + 0.2f), trim);
        for (int f = 0; f < floors; f++)
        {
            float y = f * FloorHeight + FloorHeight * 0.55f;
            // Street side: windows along Z; the ground floor gets a door in the middle.
            int alongZ = Math.Max(1, (int)(size.Z / 2.2f));
            for (int i = 0; i < alongZ; i++)
            {
                float z = -size.Z / 2 + (i + 0.5f) * size.Z / alongZ;
                var face = new Vector3(streetSide * size.X / 2, y, z);
                if (f == 0 && i == alongZ / 2) Door(b, face with { Y = 1.1f }, streetSide);
                else Window(b, face, new Vector3(streetSide, 0, 0), random);
            }
            // Camera side (-Z): a band of windows along X.
            int alongX = Math.Max(1, (int)(size.X / 2.2f));
            for (int i = 0; i < alongX; i++)
            {
                float x = -size.X / 2 + (i + 0.5f) * size.X / alongX;
                Window(b, new Vector3(x, y, -size.Z / 2), -Vector3.UnitZ, random);
            }
        }
        Roof(b, size, h, facade, random);
        return b.ToMesh("Building");
    }

    /// <summary>A framed pane: two flat rectangles just off the wall (boxes would cost six times the vertices).</summary>
    private static void Window(MeshBuilder b, Vector3 at, Vector3 normal, Random random)
    {
        b.VertexColor = DemoPalette.Trim;
        b.AddRect(at + normal * 0.03f, normal, Vector3.UnitY, 1.26f, 1.46f);
        b.VertexColor = random.NextSingle() < 0.22f ? DemoPalette.WindowLit : DemoPalette.Window;
        b.AddRect(at + normal * 0.05f, normal, Vector3.UnitY, 1.1f, 1.3f);
    }

    private static void Door(MeshBuilder b, Vector3 at, float side)
    {
        Box(b, at, new Vector3(0.14f, 2.3f, 1.5f), DemoPalette.Trim);
        Box(b, at + new Vector3(side * 0.02f, -0.05f, 0), new Vector3(0.14f, 2.1f, 1.25f), DemoPalette.Door);
        Box(b, at + new Vector3(side * 0.5f, 1.35f, 0), new Vector3(1f, 0.12f, 1.9f), DemoPalette.Roof); // awning
    }

    private static void Roof(MeshBuilder b, Vector3 size, float h, Color facade, Random random)
    {
        var edge = Color.Lerp(DemoPalette.Roof, facade, 0.2f);
        float t = 0.3f, ph = 0.5f;
        Box(b, new Vector3(0, h + ph / 2, size.Z / 2 - t / 2), new Vector3(size.X, ph, t), edge);
        Box(b, new Vector3(0, h + ph / 2, -size.Z / 2 + t / 2), new Vector3(size.X, ph, t), edge);
        Box(b, new Vector3(size.X / 2 - t / 2, h + ph / 2, 0), new Vector3(t, ph, size.Z), edge);
        Box(b, new Vector3(-size.X / 2 + t / 2, h + ph / 2, 0), new Vector3(t, ph, size.Z), edge);
        int units = 1 + random.Next(2);
        for (int i = 0; i < units; i++)
        {
            var s = new Vector3(1.2f + random.NextSingle(), 0.8f + random.NextSingle() * 0.6f, 1.2f + random.NextSingle());
            var p = new Vector3((random.NextSingle() - 0.5f) * (size.X - 3), h + s.Y / 2, (random.NextSingle() - 0.5f) * (size.Z - 3));
            Box(b, p, s, Color.FromHex("#B8B2A7"));
        }
    }

    private static void Box(MeshBuilder b, Vector3 center, Vector3 size, Color color)
    {
        b.VertexColor = color;
        b.AddBox(center, size);
    }
}
