using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Kit.Icons;

/// <summary>A white house with a pointed roof and a dark door: back to the menu.</summary>
internal sealed class HomeIcon : IconSprite
{
    public override Color BaseColor { get; } = Color.White;

    protected override void DrawIcon(IconPen pen)
    {
        pen.OutlinedPolygon([new(0.2f, 0.12f), new(0.8f, 0.12f), new(0.8f, 0.56f), new(0.2f, 0.56f)]);
        pen.OutlinedPolygon([new(0.08f, 0.52f), new(0.92f, 0.52f), new(0.5f, 0.9f)]);
        pen.Polygon([new(0.42f, 0.12f), new(0.58f, 0.12f), new(0.58f, 0.38f), new(0.42f, 0.38f)], pen.Shade(0.6f));
        pen.Polygon([new(0.3f, 0.6f), new(0.46f, 0.6f), new(0.46f, 0.66f), new(0.3f, 0.66f)], pen.Light);
    }
}
