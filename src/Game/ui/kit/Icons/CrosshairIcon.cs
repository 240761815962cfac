/*
 * Draws a gun sight by laying each coloured shape over a wider dark one, which gives the outline
 * without a separate outline call.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Kit.Icons;

/// <summary>A red gun sight: a ring, four ticks and a centre dot.</summary>
internal sealed class CrosshairIcon : IconSprite
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public override Color BaseColor { get; } = Color.FromHex("#F24B43");

    protected override void DrawIcon(IconPen pen)
    {
        pen.Ring(Centre, 0.24f, 0.4f, pen.Dark);
        // Inset by 0.04 on both sides of the dark ring.
        pen.Ring(Centre, 0.28f, 0.36f, pen.Body);
        foreach (var d in (ReadOnlySpan<Vector2>)[new(1, 0), new(-1, 0), new(0, 1), new(0, -1)])
        {
            // The dark stroke also cuts across the red ring, and the red stroke after it is
            // shorter and thinner, so a dark edge remains around it.
            pen.Line(Centre + d * 0.18f, Centre + d * 0.48f, 0.13f, pen.Dark);
            pen.Line(Centre + d * 0.2f, Centre + d * 0.46f, 0.06f, pen.Body);
        }
        pen.Circle(Centre, 0.07f, pen.Dark);
        pen.Circle(Centre, 0.04f, pen.Light);
    }
}
