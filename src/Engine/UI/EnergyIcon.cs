/*
 * Fills a six-point bolt with the pen's outline and body colours, then lays the highlight over it.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.UI;

/// <summary>A green energy bolt with a lit upper edge.</summary>
internal sealed class EnergyIcon : IconSprite
{
    /// <summary>
    /// Unit-square points in counter-clockwise order, starting at the top tip; the fourth is the
    /// bottom tip.
    /// </summary>
    private static readonly Vector2[] Outline =
    [
        new(0.62f, 0.93f), new(0.2f, 0.44f), new(0.46f, 0.44f), new(0.37f, 0.07f), new(0.8f, 0.58f), new(0.54f, 0.58f),
    ];

    public override Color BaseColor { get; } = Color.FromHex("#62D64B");

    protected override void DrawIcon(IconPen pen)
    {
        pen.OutlinedPolygon(Outline);
        pen.Line(new Vector2(0.56f, 0.82f), new Vector2(0.33f, 0.52f), 0.05f, pen.Light);
    }
}
