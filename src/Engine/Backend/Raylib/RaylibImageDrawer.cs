/*
 * Draws a UI image command either as one rotated quad or as a 3 by 3 grid whose borders keep their
 * size while the middle stretches. Draw works out matching source and screen rectangles with Y up,
 * and Piece converts each pair to raylib's top-down space.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>
/// UI images: a UV rectangle (origin bottom-left) of a texture or render target, optionally 9-sliced.
/// Image rows start at the top while render targets start at the bottom, hence the two source mappings.
/// </summary>
internal sealed class RaylibImageDrawer(RaylibTextureCache textures)
{
    public void Draw(in DrawCommand2D c, Raylib_cs.Color tint, float screenHeight)
    {
        var source = c.Texture!;
        var gpu = textures.Get(source);
        if (c.Slice is not { } slice)
        {
            Piece(gpu, source, c.Uv, c.Rect, tint, screenHeight, c.Rotation);
            return;
        }
        // Border sizes in UV units of the source and in pixels on screen.
        float uL = slice.Left / source.Width, uR = slice.Right / source.Width;
        float vB = slice.Bottom / source.Height, vT = slice.Top / source.Height;
        float pL = slice.Left * slice.Scale, pR = slice.Right * slice.Scale, pB = slice.Bottom * slice.Scale, pT = slice.Top * slice.Scale;
        var d = c.Rect;
        // Shrinks the borders evenly when they don't fit: left and right of 20 pixels each in a
        // rect 20 wide give fit 0.5, so each becomes 10 and the middle column has no width. The
        // 1e-3 floor avoids dividing by zero when there are no borders.
        float fit = MathF.Min(1f, MathF.Min(d.Width / MathF.Max(1e-3f, pL + pR), d.Height / MathF.Max(1e-3f, pB + pT)));
        pL *= fit; pR *= fit; pB *= fit; pT *= fit;
        var uv = c.Uv;
        ReadOnlySpan<float> us = [uv.X, uv.X + uL, uv.XMax - uR, uv.XMax];
        ReadOnlySpan<float> vs = [uv.Y, uv.Y + vB, uv.YMax - vT, uv.YMax];
        ReadOnlySpan<float> xs = [d.X, d.X + pL, d.XMax - pR, d.XMax];
        ReadOnlySpan<float> ys = [d.Y, d.Y + pB, d.YMax - pT, d.YMax];
        for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
            {
                var dest = new Rect(xs[i], ys[j], xs[i + 1] - xs[i], ys[j + 1] - ys[j]);
                if (dest.Width <= 0 || dest.Height <= 0) continue;
                Piece(gpu, source, new Rect(us[i], vs[j], us[i + 1] - us[i], vs[j + 1] - vs[j]), dest, tint, screenHeight, 0f);
            }
    }

    private static void Piece(Raylib_cs.Texture2D gpu, TextureBase source, Rect uv, Rect dest, Raylib_cs.Color tint, float screenHeight, float rotation)
    {
        float w = source.Width, h = source.Height;
        // The negative height makes raylib flip the source vertically. For an image 100 high, UV
        // rows 0.25 to 0.75 start at row (1 - 0.75) * 100 = 25.
        var src = source is RenderTexture
            ? new Raylib_cs.Rectangle(uv.X * w, uv.Y * h, uv.Width * w, -uv.Height * h)
            : new Raylib_cs.Rectangle(uv.X * w, (1f - uv.YMax) * h, uv.Width * w, uv.Height * h);
        var flipped = RaylibConvert.FlipRect(dest, screenHeight);
        // DrawTexturePro places and turns the quad about its origin, so moving the position by
        // half the size makes the centre the pivot.
        var half = new Vector2(flipped.Width * 0.5f, flipped.Height * 0.5f);
        var at = new Raylib_cs.Rectangle(flipped.X + half.X, flipped.Y + half.Y, flipped.Width, flipped.Height);
        RL.DrawTexturePro(gpu, src, at, half, -rotation, tint);
    }
}
