/*
 * Draws a figure with raised arms, back to front: arms, torso, then head. The torso covers the
 * shoulder ends of the arms, and the head overlaps the torso's top edge.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Kit.Icons;

/// <summary>A small bright figure, the hostage: round head, yellow body, raised hands.</summary>
internal sealed class HostageIcon : IconSprite
{
    /// <summary>
    /// The torso's outline; pen.Body below is the fill colour, not this shape.
    /// </summary>
    private static readonly Vector2[] Body = [new(0.3f, 0.1f), new(0.7f, 0.1f), new(0.74f, 0.52f), new(0.26f, 0.52f)];

    public override Color BaseColor { get; } = Color.FromHex("#FFD23F");

    protected override void DrawIcon(IconPen pen)
    {
        pen.Line(new Vector2(0.3f, 0.48f), new Vector2(0.12f, 0.82f), 0.16f, pen.Dark);
        pen.Line(new Vector2(0.7f, 0.48f), new Vector2(0.88f, 0.82f), 0.16f, pen.Dark);
        // Thinner than the dark stroke beneath by 0.1, leaving a 0.05 outline on each side.
        pen.Line(new Vector2(0.3f, 0.48f), new Vector2(0.12f, 0.82f), 0.06f, pen.Body);
        pen.Line(new Vector2(0.7f, 0.48f), new Vector2(0.88f, 0.82f), 0.06f, pen.Body);
        pen.OutlinedPolygon(Body);
        var skin = Color.FromHex("#FFD7B0") * new Color(1, 1, 1, pen.Body.A);
        // Reaches down to 0.5, just under the torso's top at 0.52, so no gap shows at the neck.
        pen.Circle(new Vector2(0.5f, 0.7f), 0.2f, pen.Dark);
        pen.Circle(new Vector2(0.5f, 0.7f), 0.14f, skin);
        pen.Circle(new Vector2(0.42f, 0.42f), 0.05f, pen.Light);
    }
}
