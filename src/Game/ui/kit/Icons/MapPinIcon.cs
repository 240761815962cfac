/*
 * Paints the pin in layers, with y pointing up: rims and round head, then the tip, the dot and a
 * highlight.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Kit.Icons;

/// <summary>A red map pin with a white dot.</summary>
internal sealed class MapPinIcon : IconSprite
{
    public override Color BaseColor { get; } = Color.FromHex("#F0524A");

    protected override void DrawIcon(IconPen pen)
    {
        pen.PolygonOutline([new(0.24f, 0.6f), new(0.5f, 0.06f), new(0.76f, 0.6f)]);
        pen.OutlinedCircle(new Vector2(0.5f, 0.62f), 0.28f);
        // Comes after the circle to cover its rim where head and tip overlap.
        pen.Polygon([new(0.26f, 0.58f), new(0.5f, 0.1f), new(0.74f, 0.58f)], pen.Body);
        pen.Circle(new Vector2(0.5f, 0.63f), 0.11f, Color.White * new Color(1, 1, 1, pen.Body.A));
        pen.Circle(new Vector2(0.38f, 0.76f), 0.05f, pen.Light);
    }
}
