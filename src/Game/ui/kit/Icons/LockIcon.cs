/*
 * Paints a padlock from back to front in a unit square with y pointing up: the shackle first, then
 * the body over its lower part, then the highlight and keyhole.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Kit.Icons;

/// <summary>A padlock: a gold body with a keyhole under a grey shackle.</summary>
internal sealed class LockIcon : IconSprite
{
    private static readonly Vector2[] Body = [new(0.2f, 0.1f), new(0.8f, 0.1f), new(0.8f, 0.56f), new(0.2f, 0.56f)];

    public override Color BaseColor { get; } = Color.FromHex("#F2B632");

    protected override void DrawIcon(IconPen pen)
    {
        // Takes only the alpha of pen.Body, so the grey keeps its own hue but shares the body's
        // opacity.
        var shackle = Color.FromHex("#B8C0CC") * new Color(1f, 1f, 1f, pen.Body.A);
        pen.Ring(new Vector2(0.5f, 0.6f), 0.13f, 0.29f, pen.Dark);
        pen.Ring(new Vector2(0.5f, 0.6f), 0.17f, 0.25f, shackle);
        pen.OutlinedPolygon(Body);
        pen.Polygon([new(0.26f, 0.42f), new(0.74f, 0.42f), new(0.74f, 0.5f), new(0.26f, 0.5f)], pen.Light);
        pen.Circle(new Vector2(0.5f, 0.34f), 0.07f, pen.Dark);
        pen.Line(new Vector2(0.5f, 0.3f), new Vector2(0.5f, 0.19f), 0.06f, pen.Dark);
    }
}
