/*
 * Paints a round badge from stacked circles, back to front, with an optional icon on top. Sizes
 * are shares of the rectangle's width, so the badge scales freely, and the caller's colour tints
 * the disc while its alpha fades the rim, shine and icon.
 */
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.UI;
using Rect = Chunkshot.Engine.Mathx.Rect;

namespace Chunkshot.Game.UI.Kit;

/// <summary>A round badge: a dark rim, a coloured disc with a light top, and an icon in the middle (map markers).</summary>
public sealed class BadgeSprite(Color disc, IconSprite? icon, float iconShare = 0.62f) : UiSprite
{
    public Color Disc { get; } = disc;
    public IconSprite? Glyph { get; } = icon;

    public override float Aspect => 1f;
    public override bool KeepsAspect => true;

    public override void Draw(UiPainter painter, Rect rect, Color color, bool sliced)
    {
        var c = rect.Center;
        float r = rect.Width * 0.5f;
        var tint = Disc * color;
        painter.FillCircle(c, r, UiPalette.Outline with { A = color.A });
        painter.FillCircle(c, r * 0.86f, UiPalette.Edge(tint));
        // Raised by 0.06 r, the 0.8 r disc meets the edge circle at the top (0.06 + 0.8 = 0.86)
        // and leaves a darker crescent 0.12 r thick at the bottom.
        painter.FillCircle(c with { Y = c.Y + r * 0.06f }, r * 0.8f, tint);
        painter.FillSector(c with { Y = c.Y + r * 0.06f }, r * 0.8f, 20f, 140f, UiPalette.Shine(tint).WithAlpha(0.45f * color.A), r * 0.62f);
        if (Glyph is null) return;
        float s = rect.Width * iconShare;
        // Using 0.46 instead of 0.5 lifts the icon by 4% of its size. White keeps the icon's
        // colours untinted.
        Glyph.Draw(painter, new Rect(c.X - s * 0.5f, c.Y - s * 0.46f, s, s), Color.White with { A = color.A }, false);
    }
}
