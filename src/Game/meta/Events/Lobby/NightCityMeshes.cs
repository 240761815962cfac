using System.Numerics;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.Meta.Events.Lobby;

/// <summary>Low-poly night-city pieces, vertex-coloured: dark towers with lit windows and neon bands, and flat roofs to stand on.</summary>
public static class NightCityMeshes
{
    public static readonly Color[] Neon = [Color.FromHex("#FF2E97"), Color.FromHex("#2EF2FF"), Color.FromHex("#FFD23F"), Color.FromHex("#9C5CFF")];
    private static readonly Color Body = Color.FromHex("#2A2B4A");
    private static readonly Color BodyLight = Color.FromHex("#3A3C66");
    private static readonly Color Window = Color.FromHex("#1A1C33");
    private static readonly Color WindowLit = Color.FromHex("#FFC96B");

    /// <summary>
    /// A tower at <paramref name="at"/>: its body into <paramref name="body"/>, its windows (flat quads, every few lit)
    /// and neon bands into <paramref name="glow"/>, drawn unlit so they glow. The whole city shares the two builders.
    /// </summary>
    public static void Tower(MeshBuilder body, MeshBuilder glow, Vector3 at, Vector3 size, int seed)
    {
        body.VertexColor = seed % 2 == 0 ? Body : BodyLight;
        body.AddBox(at + new Vector3(0, size.Y / 2, 0), size);
        body.VertexColor = Color.Lerp(Body, Color.Black, 0.3f);
        body.AddBox(at + new Vector3(0, size.Y + 0.3f, 0), new Vector3(size.X + 0.4f, 0.6f, size.Z + 0.4f));
        for (float y = 3f; y < size.Y - 1f; y += 2.5f)
        {
            int row = (int)(y / 2.5f);
            for (float x = -size.X / 2 + 1.2f; x < size.X / 2 - 0.6f; x += 2f)
            {
                glow.VertexColor = (row * 3 + (int)(x * 7) + seed) % 4 == 0 ? WindowLit : Window;
                glow.AddRect(at + new Vector3(x, y, -size.Z / 2 - 0.05f), -Vector3.UnitZ, Vector3.UnitY, 1f, 1.3f);
                glow.AddRect(at + new Vector3(x, y, size.Z / 2 + 0.05f), Vector3.UnitZ, Vector3.UnitY, 1f, 1.3f);
            }
            for (float z = -size.Z / 2 + 1.2f; z < size.Z / 2 - 0.6f; z += 2f)
            {
                glow.VertexColor = (row * 5 + (int)(z * 3) + seed) % 4 == 1 ? WindowLit : Window;
                glow.AddRect(at + new Vector3(-size.X / 2 - 0.05f, y, z), -Vector3.UnitX, Vector3.UnitY, 1f, 1.3f);
                glow.AddRect(at + new Vector3(size.X / 2 + 0.05f, y, z), Vector3.UnitX, Vector3.UnitY, 1f, 1.3f);
            }
        }
        // Neon bands round the top and a sign on one face.
        glow.VertexColor = Neon[seed % Neon.Length];
        glow.AddBox(at + new Vector3(0, size.Y - 0.4f, 0), new Vector3(size.X + 0.25f, 0.35f, size.Z + 0.25f));
        if (seed % 3 == 0) glow.AddBox(at + new Vector3(0, size.Y * 0.6f, -size.Z / 2 - 0.3f), new Vector3(size.X * 0.6f, 1.6f, 0.3f));
    }

    /// <summary>The flyer: a chunky body with a tail, skids and a rotor.</summary>
    public static Mesh Flyer()
    {
        var b = new MeshBuilder();
        b.VertexColor = Color.FromHex("#FFD23F");
        b.AddBox(new Vector3(0, 0, 0), new Vector3(1.6f, 1.3f, 2.6f));
        b.VertexColor = Color.FromHex("#2EF2FF");
        b.AddBox(new Vector3(0, 0.2f, 1.2f), new Vector3(1.3f, 0.8f, 0.6f));
        b.VertexColor = Color.FromHex("#E0A800");
        b.AddBox(new Vector3(0, 0.2f, -2.3f), new Vector3(0.35f, 0.35f, 2.4f));
        b.AddBox(new Vector3(0, 0.7f, -3.4f), new Vector3(0.2f, 1f, 0.6f));
        b.VertexColor = Color.FromHex("#222233");
        b.AddBox(new Vector3(-0.7f, -0.9f, 0), new Vector3(0.15f, 0.15f, 2.6f));
        b.AddBox(new Vector3(0.7f, -0.9f, 0), new Vector3(0.15f, 0.15f, 2.6f));
        b.AddBox(new Vector3(0, 0.8f, 0), new Vector3(0.3f, 0.4f, 0.3f));
        return b.ToMesh("Flyer");
    }

    public static Mesh Rotor()
    {
        var b = new MeshBuilder();
        b.VertexColor = Color.FromHex("#333344");
        b.AddBox(Vector3.Zero, new Vector3(6f, 0.08f, 0.35f));
        b.AddBox(Vector3.Zero, new Vector3(0.35f, 0.08f, 6f));
        return b.ToMesh("Rotor");
    }

    /// <summary>A chunky gunman in the event's colours: legs, body, head with a mask band, and a gun.</summary>
    public static Mesh Dummy(Color suit)
    {
        var b = new MeshBuilder();
        b.VertexColor = Color.FromHex("#1E1E2A");
        b.AddBox(new Vector3(-0.22f, 0.45f, 0), new Vector3(0.32f, 0.9f, 0.36f));
        b.AddBox(new Vector3(0.22f, 0.45f, 0), new Vector3(0.32f, 0.9f, 0.36f));
        b.VertexColor = suit;
        b.AddBox(new Vector3(0, 1.35f, 0), new Vector3(0.9f, 0.95f, 0.5f));
        b.VertexColor = Color.FromHex("#F2C7A5");
        b.AddBox(new Vector3(0, 2.05f, 0), new Vector3(0.5f, 0.5f, 0.5f));
        b.VertexColor = Color.FromHex("#111111");
        b.AddBox(new Vector3(0, 2.1f, 0.2f), new Vector3(0.52f, 0.16f, 0.14f));
        b.AddBox(new Vector3(0.35f, 1.35f, 0.45f), new Vector3(0.14f, 0.2f, 0.8f));
        return b.ToMesh("Dummy");
    }
}
