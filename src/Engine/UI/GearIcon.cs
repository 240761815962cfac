/*
 * Computes the toothed outline once from polar coordinates, then paints it on each draw with the
 * hub ring and hole on top.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.UI;

/// <summary>A steel gear: eight teeth, a light hub and a dark hole.</summary>
internal sealed class GearIcon : IconSprite
{
    /// <summary>
    /// Must stay above Outline: static fields initialise in textual order, and building the outline
    /// reads this centre through Polar.
    /// </summary>
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2[] Outline = BuildOutline(8, 0.31f, 0.43f);

    public override Color BaseColor { get; } = Color.FromHex("#A9B6C4");

    protected override void DrawIcon(IconPen pen)
    {
        pen.OutlinedPolygon(Outline);
        pen.Ring(Centre, 0.12f, 0.2f, pen.Light);
        pen.Circle(Centre, 0.12f, pen.Dark);
    }

    /// <summary>
    /// Each tooth adds four points by increasing angle. With 8 teeth the step is 45 degrees, so the
    /// first, centred on 90, has root points at 73.8 and 106.2 and tip points at 81 and 99.
    /// </summary>
    private static Vector2[] BuildOutline(int teeth, float root, float tip)
    {
        var points = new List<Vector2>(teeth * 4);
        var step = 360f / teeth;
        for (var i = 0; i < teeth; i++)
        {
            var a = 90f + i * step;
            // Teeth narrow toward the tip, like a real gear.
            points.Add(Polar(a - step * 0.36f, root));
            points.Add(Polar(a - step * 0.2f, tip));
            points.Add(Polar(a + step * 0.2f, tip));
            points.Add(Polar(a + step * 0.36f, root));
        }
        return points.ToArray();
    }

    private static Vector2 Polar(float degrees, float r)
    {
        var a = degrees * MathF.PI / 180f;
        return Centre + r * new Vector2(MathF.Cos(a), MathF.Sin(a));
    }
}
