using System.Numerics;

namespace Chunkshot.Game.Chunks.Prefabs;

/// <summary>Walls with openings, built from solid sill, lintel and pier boxes so bullets and eyes pass the holes.</summary>
internal static class WallSections
{
    public const float Thickness = 0.3f;

    /// <summary>
    /// A wall of the given length and height centred on the frame's origin, with one opening per bay.
    /// Returns the centres of the openings (in the template's space) so panes can go in them.
    /// </summary>
    public static List<Vector3> Windowed(PrefabParts p, WallFrame f, float length, float height, int bays,
        float openWidth, float openHeight, float sill, PrefabRole role = PrefabRole.Main, bool frames = true)
    {
        var centres = new List<Vector3>();
        float bay = length / bays;
        float top = sill + openHeight;
        if (sill > 0) p.Solid(role, f.Point(0, sill / 2, 0), f.Size(length, sill, Thickness));
        if (top < height) p.Solid(role, f.Point(0, (top + height) / 2, 0), f.Size(length, height - top, Thickness));
        float pier = (bay - openWidth) / 2;
        for (int i = 0; i <= bays; i++)
        {
            // Piers: half width at the two ends, two halves joined between openings.
            float w = i == 0 || i == bays ? pier : pier * 2;
            if (w <= 0.001f) continue;
            float u = -length / 2 + i * bay + (i == 0 ? pier / 2 : i == bays ? -pier / 2 : 0);
            p.Solid(role, f.Point(u, (sill + top) / 2, 0), f.Size(w, openHeight, Thickness));
        }
        for (int i = 0; i < bays; i++)
        {
            float u = -length / 2 + (i + 0.5f) * bay;
            centres.Add(f.Point(u, sill + openHeight / 2, 0));
            if (!frames) continue;
            const float t = 0.12f, d = Thickness / 2 + 0.05f;
            p.Box(PrefabRole.Trim, f.Point(u, sill - t / 2, d - 0.04f), f.Size(openWidth + 0.3f, t, 0.18f));
            p.Box(PrefabRole.Trim, f.Point(u, top + t / 2, d - 0.06f), f.Size(openWidth + 0.24f, t, 0.12f));
            p.Box(PrefabRole.Trim, f.Point(u - openWidth / 2 - t / 2, sill + openHeight / 2, d - 0.06f), f.Size(t, openHeight, 0.12f));
            p.Box(PrefabRole.Trim, f.Point(u + openWidth / 2 + t / 2, sill + openHeight / 2, d - 0.06f), f.Size(t, openHeight, 0.12f));
        }
        return centres;
    }

    /// <summary>A plain wall with no opening.</summary>
    public static void Plain(PrefabParts p, WallFrame f, float length, float height, PrefabRole role = PrefabRole.Main) =>
        p.Solid(role, f.Point(0, height / 2, 0), f.Size(length, height, Thickness));
}
