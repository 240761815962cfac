/*
 * Draws the icon as one outlined polygon, then a shaded line over its shaft.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.UI;

/// <summary>A white arrow pointing right, with a lit upper shaft.</summary>
internal sealed class ArrowIcon : IconSprite
{
    /// <summary>
    /// Mirrored about y = 0.5, so 0.39 pairs with 0.61 and 0.17 with 0.83.
    /// </summary>
    private static readonly Vector2[] Outline =
    [
        new(0.08f, 0.39f), new(0.5f, 0.39f), new(0.5f, 0.17f), new(0.92f, 0.5f),
        new(0.5f, 0.83f), new(0.5f, 0.61f), new(0.08f, 0.61f),
    ];

    public override Color BaseColor { get; } = Color.White;

    protected override void DrawIcon(IconPen pen)
    {
        pen.OutlinedPolygon(Outline);
        // Drawn after the polygon, which would otherwise cover it.
        pen.Line(new Vector2(0.13f, 0.555f), new Vector2(0.48f, 0.555f), 0.04f, pen.Shade(0.25f));
    }
}
