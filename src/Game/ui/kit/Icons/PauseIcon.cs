/*
 * Paints two identical upright bars, each with a light strip near its upper left corner.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Kit.Icons;

/// <summary>Two white bars.</summary>
internal sealed class PauseIcon : IconSprite
{
    public override Color BaseColor { get; } = Color.White;

    protected override void DrawIcon(IconPen pen)
    {
        // Each x is a bar's left edge; the bars span 0.24 to 0.42 and 0.58 to 0.76, mirrored about
        // 0.5.
        foreach (var x in (ReadOnlySpan<float>)[0.24f, 0.58f])
        {
            pen.OutlinedPolygon([new(x, 0.16f), new(x + 0.18f, 0.16f), new(x + 0.18f, 0.84f), new(x, 0.84f)]);
            pen.Polygon([new(x + 0.03f, 0.6f), new(x + 0.08f, 0.6f), new(x + 0.08f, 0.8f), new(x + 0.03f, 0.8f)], pen.Light);
        }
    }
}
