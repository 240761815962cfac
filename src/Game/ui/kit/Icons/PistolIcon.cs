/*
 * Paints the pistol in layers so the brown grip, the dark ring and the highlight lie over the grey
 * slide.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Kit.Icons;

/// <summary>A grey pistol facing right, with a brown grip.</summary>
internal sealed class PistolIcon : IconSprite
{
    private static readonly Vector2[] Slide = [new(0.1f, 0.56f), new(0.92f, 0.56f), new(0.92f, 0.76f), new(0.1f, 0.76f)];
    private static readonly Vector2[] Grip = [new(0.14f, 0.58f), new(0.4f, 0.58f), new(0.34f, 0.14f), new(0.12f, 0.14f)];

    public override Color BaseColor { get; } = Color.FromHex("#9AA6B8");

    protected override void DrawIcon(IconPen pen)
    {
        // The grip's rim goes under the slide and its fill over it; they overlap between y 0.56
        // and 0.58, so the fill hides the slide's lower rim there.
        pen.PolygonOutline(Grip);
        pen.OutlinedPolygon(Slide);
        pen.Polygon(Grip, Color.FromHex("#9C6B3E") * new Color(1, 1, 1, pen.Body.A));
        pen.Ring(new Vector2(0.47f, 0.5f), 0.05f, 0.11f, pen.Dark);
        pen.Polygon([new(0.14f, 0.68f), new(0.88f, 0.68f), new(0.88f, 0.72f), new(0.14f, 0.72f)], pen.Light);
    }
}
