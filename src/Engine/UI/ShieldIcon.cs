using System.Numerics;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.UI;

/// <summary>A blue heater shield with a lit left half.</summary>
internal sealed class ShieldIcon : IconSprite
{
    private static readonly Vector2[] Outline = BuildOutline(1f);
    private static readonly Vector2[] LitHalf = BuildLitHalf();

    public override Color BaseColor { get; } = Color.FromHex("#4A90F0");

    protected override void DrawIcon(IconPen pen)
    {
        pen.OutlinedPolygon(Outline);
        pen.Polygon(LitHalf, pen.Light);
    }

    // Counter-clockwise: top right, top centre, top left, down the left side, the point, up the right side.
    private static Vector2[] BuildOutline(float k)
    {
        var c = new Vector2(0.5f, 0.5f);
        var points = new List<Vector2> { new(0.86f, 0.84f), new(0.5f, 0.92f), new(0.14f, 0.84f) };
        const int n = 8;
        for (var i = 1; i <= n; i++) points.Add(Side(new Vector2(0.14f, 0.84f), new Vector2(0.14f, 0.32f), i / (float)n));
        for (var i = n - 1; i >= 1; i--) points.Add(Side(new Vector2(0.86f, 0.84f), new Vector2(0.86f, 0.32f), i / (float)n));
        return points.Select(p => c + (p - c) * k).ToArray();
    }

    // One side: a quadratic curve from the top corner to the bottom point.
    private static Vector2 Side(Vector2 top, Vector2 control, float t)
    {
        var bottom = new Vector2(0.5f, 0.1f);
        var u = 1f - t;
        return u * u * top + 2f * u * t * control + t * t * bottom;
    }

    private static Vector2[] BuildLitHalf()
    {
        var inset = BuildOutline(0.7f);
        // Top centre, then the left side down to the point (indices 1 .. 2 + 8).
        return inset[1..11];
    }
}
