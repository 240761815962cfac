/*
 * Paints the coin in layers through the shared pen, back to front, so each later shape covers the
 * ones before it.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.UI;

/// <summary>A gold coin: rim, raised face, a slot mark and a shine.</summary>
internal sealed class CoinIcon : IconSprite
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public override Color BaseColor { get; } = Color.FromHex("#FFC83D");

    protected override void DrawIcon(IconPen pen)
    {
        // The outline disc reaches 0.42 + 0.06 = 0.48 from the centre, just inside the square's
        // 0.5.
        pen.OutlinedCircle(Centre, 0.42f);
        pen.Ring(Centre, 0.29f, 0.34f, pen.Shade(0.45f));
        pen.Line(new Vector2(0.5f, 0.36f), new Vector2(0.5f, 0.64f), 0.09f, pen.Shade(0.45f));
        pen.Circle(new Vector2(0.36f, 0.66f), 0.06f, pen.Light);
    }
}
