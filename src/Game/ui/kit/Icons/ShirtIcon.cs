/*
 * Paints the shirt as one outlined polygon, then a light patch on the left sleeve and a shaded
 * line down the middle.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Kit.Icons;

/// <summary>A red T-shirt with a lit shoulder.</summary>
internal sealed class ShirtIcon : IconSprite
{
    /// <summary>
    /// Runs anticlockwise from the left hem and mirrors about x 0.5; the point at (0.5, 0.8) dips
    /// below the 0.88 shoulders to form the neckline.
    /// </summary>
    private static readonly Vector2[] Shape =
    [
        new(0.28f, 0.1f), new(0.72f, 0.1f), new(0.72f, 0.56f), new(0.84f, 0.48f), new(0.95f, 0.68f), new(0.7f, 0.88f),
        new(0.6f, 0.88f), new(0.5f, 0.8f), new(0.4f, 0.88f), new(0.3f, 0.88f), new(0.05f, 0.68f), new(0.16f, 0.48f), new(0.28f, 0.56f),
    ];

    public override Color BaseColor { get; } = Color.FromHex("#F0524A");

    protected override void DrawIcon(IconPen pen)
    {
        pen.OutlinedPolygon(Shape);
        pen.Polygon([new(0.12f, 0.66f), new(0.3f, 0.82f), new(0.36f, 0.82f), new(0.3f, 0.7f), new(0.17f, 0.56f)], pen.Light);
        pen.Line(new Vector2(0.5f, 0.72f), new Vector2(0.5f, 0.18f), 0.04f, pen.Shade(0.35f));
    }
}
