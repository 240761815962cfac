/*
 * Draws a tower in unit coordinates with y pointing up: the outlined block first, then a grid of
 * four rows by two columns of windows over it.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Kit.Icons;

/// <summary>A blue tower block with lit windows: an ordinary level.</summary>
internal sealed class BuildingIcon : IconSprite
{
    private static readonly Vector2[] Shape = [new(0.22f, 0.08f), new(0.78f, 0.08f), new(0.78f, 0.88f), new(0.22f, 0.88f)];

    public override Color BaseColor { get; } = Color.FromHex("#4A90F0");

    protected override void DrawIcon(IconPen pen)
    {
        pen.OutlinedPolygon(Shape);
        // Multiplying by the pen's alpha makes this fixed colour fade together with the rest of
        // the icon.
        var window = Color.FromHex("#FFE58A") * new Color(1, 1, 1, pen.Body.A);
        for (int row = 0; row < 4; row++)
            for (int col = 0; col < 2; col++)
            {
                // Columns start at 0.32 and 0.54; with a width of 0.14 the last ends at 0.68,
                // leaving 0.1 of wall on both sides.
                float x = 0.32f + col * 0.22f, y = 0.22f + row * 0.16f;
                // The top right window is the one left unlit.
                pen.Polygon([new(x, y), new(x + 0.14f, y), new(x + 0.14f, y + 0.09f), new(x, y + 0.09f)], row == 3 && col == 1 ? pen.Shade(0.5f) : window);
            }
    }
}
