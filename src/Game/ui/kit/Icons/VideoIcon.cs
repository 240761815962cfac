/*
 * Paints a rounded card, then a purple triangle and a light strip near the top edge.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Kit.Icons;

/// <summary>The watch-a-video mark: a film card with a play triangle.</summary>
internal sealed class VideoIcon : IconSprite
{
    /// <summary>
    /// Built once when the type initialises and then reused, so drawing must not change its points.
    /// </summary>
    private static readonly Vector2[] Card = BuildCard();

    public override Color BaseColor { get; } = Color.White;

    protected override void DrawIcon(IconPen pen)
    {
        pen.OutlinedPolygon(Card);
        pen.Polygon([new(0.42f, 0.34f), new(0.68f, 0.5f), new(0.42f, 0.66f)], Color.FromHex("#8E4CF0") * new Color(1, 1, 1, pen.Body.A));
        pen.Polygon([new(0.16f, 0.7f), new(0.84f, 0.7f), new(0.84f, 0.76f), new(0.16f, 0.76f)], pen.Light);
    }

    private static Vector2[] BuildCard()
    {
        var points = new List<Vector2>();
        // The card spans x 0.08 to 0.92 and y 0.2 to 0.8, which centres it on (0.5, 0.5).
        UiGeometry.RoundedRect(new Engine.Mathx.Rect(0.08f, 0.2f, 0.84f, 0.6f), 0.12f, 4, points);
        return points.ToArray();
    }
}
