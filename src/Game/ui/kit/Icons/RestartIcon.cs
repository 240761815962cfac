/*
 * Approximates an open ring with short straight strokes and puts an arrow head at its upper end,
 * painting the dark rims before the light fills.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Kit.Icons;

/// <summary>A white round arrow: try again.</summary>
internal sealed class RestartIcon : IconSprite
{
    private static readonly Vector2 Centre = new(0.5f, 0.48f);

    public override Color BaseColor { get; } = Color.White;

    protected override void DrawIcon(IconPen pen)
    {
        var head = new Vector2[] { new(0.62f, 0.94f), new(0.9f, 0.74f), new(0.6f, 0.58f) };
        pen.PolygonOutline(head);
        // Fourteen 20-degree steps run anticlockwise from 70 to 350 degrees, leaving an 80-degree
        // gap at the right.
        for (int i = 0; i < 14; i++)
        {
            float a0 = Deg(70f + i * 20f), a1 = Deg(70f + (i + 1) * 20f);
            pen.Line(Centre + Dir(a0) * 0.3f, Centre + Dir(a1) * 0.3f, 0.2f, pen.Dark);
        }
        // A second pass, because a dark stroke drawn after a light one would cover the light end
        // where they meet.
        for (int i = 0; i < 14; i++)
        {
            float a0 = Deg(70f + i * 20f), a1 = Deg(70f + (i + 1) * 20f);
            pen.Line(Centre + Dir(a0) * 0.3f, Centre + Dir(a1) * 0.3f, 0.09f, pen.Body);
        }
        pen.Polygon(head, pen.Body);
    }

    private static float Deg(float d) => d * MathF.PI / 180f;

    private static Vector2 Dir(float a) => new(MathF.Cos(a), MathF.Sin(a));
}
