/*
 * Draws a crown as one outlined polygon, then a shaded band, three jewels and a highlight, in that
 * order so that each lies on the one before.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Kit.Icons;

/// <summary>A gold crown with three points and red jewels: the boss mark.</summary>
internal sealed class CrownIcon : IconSprite
{
    /// <summary>
    /// Runs along the base, then right to left over the points: side tips at 0.74, the middle tip
    /// at 0.84, valleys at 0.5.
    /// </summary>
    private static readonly Vector2[] Shape =
        [new(0.14f, 0.18f), new(0.86f, 0.18f), new(0.92f, 0.74f), new(0.68f, 0.5f), new(0.5f, 0.84f), new(0.32f, 0.5f), new(0.08f, 0.74f)];

    public override Color BaseColor { get; } = Color.FromHex("#FFC83D");

    protected override void DrawIcon(IconPen pen)
    {
        pen.OutlinedPolygon(Shape);
        pen.Polygon([new(0.16f, 0.22f), new(0.84f, 0.22f), new(0.84f, 0.3f), new(0.16f, 0.3f)], pen.Shade(0.35f));
        var jewel = Color.FromHex("#E8413C") * new Color(1, 1, 1, pen.Body.A);
        // Centred on the band, whose middle is (0.22 + 0.3) / 2 = 0.26; the jewels overlap it by
        // 0.01 above and below.
        foreach (var x in (ReadOnlySpan<float>)[0.3f, 0.5f, 0.7f]) pen.Circle(new Vector2(x, 0.26f), 0.05f, jewel);
        pen.Circle(new Vector2(0.5f, 0.84f), 0.06f, pen.Light);
    }
}
