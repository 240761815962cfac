using System.Numerics;

namespace Chunkshot.Game.UI.Screens;

/// <summary>The district's road drawn procedurally: markers zigzag bottom to top, two to a row, the boss on top.</summary>
public static class MapRoadLayout
{
    public static Vector2 PointAt(int index, int count, Vector2 area)
    {
        int rows = Math.Max(1, (count + 1) / 2);
        int row = index / 2;
        float y = -area.Y / 2f + area.Y * (row + 0.5f) / rows;
        if (index == count - 1 && count % 2 == 1) return new Vector2(0f, y);
        // Rows alternate direction, so the road snakes.
        bool left = (index % 2 == 0) == (row % 2 == 0);
        return new Vector2((left ? -1f : 1f) * area.X / 4f, y);
    }
}
