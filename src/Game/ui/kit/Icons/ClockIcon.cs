/*
 * Draws an alarm clock from circles and two hands, back to front. The bells come first so that the
 * case covers their inner edges.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Kit.Icons;

/// <summary>An orange alarm clock reading ten past ten.</summary>
internal sealed class ClockIcon : IconSprite
{
    private static readonly Vector2 Centre = new(0.5f, 0.46f);

    public override Color BaseColor { get; } = Color.FromHex("#FF9F1C");

    protected override void DrawIcon(IconPen pen)
    {
        pen.OutlinedCircle(new Vector2(0.24f, 0.8f), 0.1f);
        pen.OutlinedCircle(new Vector2(0.76f, 0.8f), 0.1f);
        pen.OutlinedCircle(Centre, 0.38f);
        // The white face is 0.1 smaller in radius than the case, which leaves an orange rim.
        pen.Circle(Centre, 0.28f, Color.White * new Color(1, 1, 1, pen.Body.A));
        // The longer hand points straight up; the shorter one points right and slightly down.
        pen.Line(Centre, new Vector2(0.5f, 0.66f), 0.06f, pen.Dark);
        pen.Line(Centre, new Vector2(0.64f, 0.4f), 0.06f, pen.Dark);
        pen.Circle(Centre, 0.05f, pen.Dark);
    }
}
