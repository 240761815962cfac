using System.Numerics;
using Chunkshot.Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>
/// Draws an outlined label into a picture of its own: the outline copies and the fill go into a scratch target
/// with the alpha kept apart (so the scratch holds the label premultiplied, exactly what the window would have
/// blended), then a small program divides the alpha out into the label's own target, which is then drawn with
/// ordinary alpha blending as one quad and gives the same pixels as drawing every copy into the window.
/// </summary>
internal sealed class RaylibLabelRasterizer : IOutlinedLabelRasterizer<RaylibLabelPicture>, IDisposable
{
    /// <summary>Larger labels are drawn directly (a picture that size would cost more than it saves).</summary>
    public const int MaxSide = 2048;
    private const int GlZero = 0, GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        out vec2 fragTexCoord;
        uniform mat4 mvp;
        void main() { fragTexCoord = vertexTexCoord; gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    private const string UnpremultiplySource = """
        #version 330
        in vec2 fragTexCoord;
        out vec4 finalColor;
        uniform sampler2D texture0;
        void main()
        {
            vec4 t = texture(texture0, fragTexCoord);
            finalColor = t.a > 0.0 ? vec4(t.rgb / t.a, t.a) : vec4(0.0);
        }
        """;

    private readonly RaylibFonts _fonts;
    private readonly Shader _unpremultiply;
    private RenderTexture2D _scratch;

    public RaylibLabelRasterizer(RaylibFonts fonts)
    {
        _fonts = fonts;
        _unpremultiply = RL.LoadShaderFromMemory(VertexSource, UnpremultiplySource);
    }

    public bool Works => _unpremultiply.Id != 0 && RL.IsShaderValid(_unpremultiply);

    /// <summary>The window position of the text's line box for a command (raylib space, Y down).</summary>
    public static Vector2 TextPosition(in DrawCommand2D c, float screenHeight) => new(c.A.X, screenHeight - c.A.Y - c.FontSize);

    public RaylibLabelPicture? Create(in DrawCommand2D c)
    {
        if (!Works) return null;
        var font = _fonts.Face(c.Bold);
        float spacing = _fonts.Spacing(c.Bold, c.FontSize);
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

        var target = RL.LoadRenderTexture(w, h);
        RL.BeginTextureMode(target);
        RL.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Rlgl.SetBlendFactors(GlOne, GlZero, GlFuncAdd);
        RL.BeginBlendMode(BlendMode.Custom);
        RL.BeginShaderMode(_unpremultiply);
        RL.DrawTextureRec(_scratch.Texture, new Rectangle(0, _scratch.Texture.Height - h, w, -h), Vector2.Zero, Raylib_cs.Color.White);
        RL.EndShaderMode();
        RL.EndBlendMode();
        RL.EndTextureMode();
        RL.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        return new RaylibLabelPicture(target, origin);
    }

    public void Free(RaylibLabelPicture picture) => RL.UnloadRenderTexture(picture.Target);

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
        if (_unpremultiply.Id != 0) RL.UnloadShader(_unpremultiply);
    }
}
