using System.Numerics;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.UI;

/// <summary>A five-point star with one lit facet.</summary>
internal sealed class StarIcon : IconSprite
{
    private static readonly Vector2 Centre = new(0.5f, 0.47f);
    private static readonly Vector2[] Outline = BuildOutline();

    public override Color BaseColor { get; } = Color.FromHex("#FFD23F");

    protected override void DrawIcon(IconPen pen)
    {
        pen.OutlinedPolygon(Outline);
        // The facet between the top tip and the inner corner to its left.
        pen.Polygon([Centre, Outline[0], Outline[1]], pen.Light);
    }

    private static Vector2[] BuildOutline()
    {
        var points = new List<Vector2>(10);
        UiGeometry.Star(Centre, 0.45f, 0.2f, 5, 90f, points);
        return points.ToArray();
    }
}
