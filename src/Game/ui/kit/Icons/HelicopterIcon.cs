/*
 * Draws a helicopter with its nose to the left, in unit coordinates with y up. Rotor, mast and
 * skids go first, and the cabin then covers the foot of the mast. The tail boom is painted in two
 * passes around the cabin.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Kit.Icons;

/// <summary>A side-on green helicopter: round cabin, tail boom, rotor and skids.</summary>
internal sealed class HelicopterIcon : IconSprite
{
    public override Color BaseColor { get; } = Color.FromHex("#5CC45A");

    protected override void DrawIcon(IconPen pen)
    {
        pen.Line(new Vector2(0.08f, 0.8f), new Vector2(0.92f, 0.8f), 0.09f, pen.Dark);
        pen.Line(new Vector2(0.5f, 0.8f), new Vector2(0.5f, 0.62f), 0.09f, pen.Dark);
        pen.Line(new Vector2(0.22f, 0.16f), new Vector2(0.7f, 0.16f), 0.08f, pen.Dark);
        pen.Line(new Vector2(0.32f, 0.16f), new Vector2(0.36f, 0.3f), 0.06f, pen.Dark);
        pen.Line(new Vector2(0.62f, 0.16f), new Vector2(0.58f, 0.3f), 0.06f, pen.Dark);
        // Only the boom's outline for now; its fill waits until the cabin is drawn.
        pen.PolygonOutline([new(0.44f, 0.46f), new(0.94f, 0.52f), new(0.94f, 0.6f), new(0.44f, 0.58f)]);
        pen.OutlinedCircle(new Vector2(0.4f, 0.46f), 0.2f);
        // Filling the boom over the cabin hides the cabin's outline where they meet, so the two
        // read as one body.
        pen.Polygon([new(0.44f, 0.47f), new(0.94f, 0.53f), new(0.94f, 0.59f), new(0.44f, 0.57f)], pen.Body);
        // The glass lies wholly inside the cabin, towards the nose.
        pen.Circle(new Vector2(0.34f, 0.5f), 0.1f, Color.FromHex("#BFE8FF") * new Color(1, 1, 1, pen.Body.A));
        pen.Circle(new Vector2(0.31f, 0.54f), 0.035f, Color.White * new Color(1, 1, 1, pen.Body.A));
    }
}
