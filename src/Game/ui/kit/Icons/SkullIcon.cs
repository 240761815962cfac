/*
 * Paints a jaw and a round cranium as one joined shape, then lays the eyes, nose, tooth gaps and a
 * highlight over it.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Kit.Icons;

/// <summary>A white cartoon skull with dark eyes.</summary>
internal sealed class SkullIcon : IconSprite
{
    private static readonly Vector2[] Jaw = [new(0.3f, 0.12f), new(0.7f, 0.12f), new(0.72f, 0.4f), new(0.28f, 0.4f)];

    public override Color BaseColor { get; } = Color.FromHex("#F4F1E8");

    protected override void DrawIcon(IconPen pen)
    {
        pen.PolygonOutline(Jaw);
        pen.OutlinedCircle(new Vector2(0.5f, 0.56f), 0.36f);
        // Filled after the cranium to hide the circle's rim, whose lowest point, 0.56 - 0.36 =
        // 0.2, falls inside the jaw.
        pen.Polygon(Jaw, pen.Body);
        pen.Circle(new Vector2(0.36f, 0.52f), 0.1f, pen.Dark);
        pen.Circle(new Vector2(0.64f, 0.52f), 0.1f, pen.Dark);
        pen.Polygon([new(0.46f, 0.34f), new(0.54f, 0.34f), new(0.5f, 0.42f)], pen.Dark);
        // Three dark strokes divide the jaw's lower part into four teeth.
        foreach (var x in (ReadOnlySpan<float>)[0.4f, 0.5f, 0.6f]) pen.Line(new Vector2(x, 0.14f), new Vector2(x, 0.26f), 0.04f, pen.Dark);
        pen.Circle(new Vector2(0.36f, 0.78f), 0.06f, Color.White * new Color(1, 1, 1, pen.Body.A));
    }
}
