using System.Numerics;
using Chunkshot.Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>
/// Draws an outlined label into a picture of its own: the outline copies and the fill go into a scratch target
/// with the alpha kept apart (so it holds the label premultiplied, exactly what the window would have blended),
/// which is read back, has the alpha divided out and becomes a plain texture. Drawn with ordinary alpha blending
/// as one quad, it gives the pixels that drawing every copy into the window gives. A plain texture rather than a
/// render target: the software rasteriser waits for pending drawing when a frame samples a render target.
/// </summary>
internal sealed unsafe class RaylibLabelRasterizer(RaylibFonts fonts) : IOutlinedLabelRasterizer<RaylibLabelPicture>, IDisposable
{
    /// <summary>Larger labels are drawn directly (a picture that size would cost more than it saves).</summary>
    public const int MaxSide = 2048;
    private const int GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlOne = 1, GlFuncAdd = 0x8006;

    private RenderTexture2D _scratch;

    /// <summary>The window position of the text's line box for a command (raylib space, Y down).</summary>
    public static Vector2 TextPosition(in DrawCommand2D c, float screenHeight) => new(c.A.X, screenHeight - c.A.Y - c.FontSize);

    public RaylibLabelPicture? Create(in DrawCommand2D c)
    {
        var font = fonts.Face(c.Bold);
        float spacing = fonts.Spacing(c.Bold, c.FontSize);
        var size = RL.MeasureTextEx(font, c.Text!, c.FontSize, spacing);
        // Room for the outline and for glyph parts above or below the line box.
        int padX = (int)MathF.Ceiling(c.Width) + 2;
        int padY = padX + (int)MathF.Ceiling(c.FontSize * 0.25f);
        int w = (int)MathF.Ceiling(size.X) + 2 * padX + 1;
        int h = (int)MathF.Ceiling(MathF.Max(size.Y, c.FontSize)) + 2 * padY + 1;
        if (w > MaxSide || h > MaxSide) return null;
        // The same sub-pixel phase as the text on screen (screen heights are whole pixels), so a picture shown
        // where it was made puts every texel on a pixel.
        var phase = new Vector2(Fraction(c.A.X), Fraction(-c.A.Y - c.FontSize));
        var origin = new Vector2(padX, padY) + phase;

        Rlgl.DrawRenderBatchActive();
        EnsureScratch(w, h);
        RL.BeginTextureMode(_scratch);
        RL.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        RL.BeginBlendMode(BlendMode.CustomSeparate);
        RaylibOutlinedText.Draw(font, c, origin, spacing);
        RL.EndBlendMode();
        RL.EndTextureMode();

        // The drawn rows are the top of the target, the last rows of its memory.
        var image = RL.LoadImageFromTexture(_scratch.Texture);
        RL.ImageCrop(ref image, new Rectangle(0, _scratch.Texture.Height - h, w, h));
        RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Unpremultiply((byte*)image.Data, w * h);
        var texture = RL.LoadTextureFromImage(image);
        RL.UnloadImage(image);
        if (texture.Id == 0) return null;
        RL.SetTextureFilter(texture, TextureFilter.Bilinear);
        return new RaylibLabelPicture(texture, origin);
    }

    public void Free(RaylibLabelPicture picture) => RL.UnloadTexture(picture.Texture);

    private static void Unpremultiply(byte* p, int pixels)
    {
        for (int i = 0; i < pixels; i++, p += 4)
        {
            int a = p[3];
            if (a == 0)
            {
                p[0] = p[1] = p[2] = 0;
                continue;
            }
            if (a == 255) continue;
            p[0] = (byte)Math.Min(255, (p[0] * 255 + a / 2) / a);
            p[1] = (byte)Math.Min(255, (p[1] * 255 + a / 2) / a);
            p[2] = (byte)Math.Min(255, (p[2] * 255 + a / 2) / a);
        }
    }

    private void EnsureScratch(int w, int h)
    {
        if (_scratch.Id != 0 && _scratch.Texture.Width >= w && _scratch.Texture.Height >= h) return;
        int sw = Math.Max(w, _scratch.Texture.Width), sh = Math.Max(h, _scratch.Texture.Height);
        if (_scratch.Id != 0) RL.UnloadRenderTexture(_scratch);
        _scratch = RL.LoadRenderTexture(sw, sh);
        RL.SetTextureFilter(_scratch.Texture, TextureFilter.Point);
    }

    private static float Fraction(float v) => v - MathF.Floor(v);

    public void Dispose()
    {
        if (_scratch.Id != 0) RL.UnloadRenderTexture(_scratch);
        _scratch = default;
    }
}
