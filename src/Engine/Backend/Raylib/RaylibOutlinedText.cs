using System.Numerics;
using Chunkshot.Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>A line of text with its outline: copies of the text shifted round a circle under the fill.</summary>
internal static class RaylibOutlinedText
{
    public static void Draw(Font font, in DrawCommand2D c, Vector2 position, float spacing)
    {
        if (c.Width > 0 && c.OutlineColor.A > 0)
        {
            var outline = RaylibConvert.ToRl(c.OutlineColor);
            int steps = c.Width > 3 ? 16 : 8;
            for (int i = 0; i < steps; i++)
            {
                var (s, co) = MathF.SinCos(MathF.Tau * i / steps);
                RL.DrawTextEx(font, c.Text!, position + new Vector2(co, s) * c.Width, c.FontSize, spacing, outline);
            }
        }
        RL.DrawTextEx(font, c.Text!, position, c.FontSize, spacing, RaylibConvert.ToRl(c.Color));
    }
}
