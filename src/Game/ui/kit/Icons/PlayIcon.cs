/*
 * Paints one outlined triangle pointing right, then a light sliver on top of it.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Kit.Icons;

/// <summary>A white play triangle with a lit upper edge.</summary>
internal sealed class PlayIcon : IconSprite
{
    private static readonly Vector2[] Shape = [new(0.28f, 0.14f), new(0.86f, 0.5f), new(0.28f, 0.86f)];

    public override Color BaseColor { get; } = Color.White;

    protected override void DrawIcon(IconPen pen)
    {
        pen.OutlinedPolygon(Shape);
        // Its three corners lie inside Shape, so the light does not spill past the triangle.
        pen.Polygon([new(0.34f, 0.58f), new(0.72f, 0.52f), new(0.34f, 0.76f)], pen.Light);
    }
}
