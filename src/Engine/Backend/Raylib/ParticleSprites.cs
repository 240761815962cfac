/*
 * Draws two white discs whose shape lives only in alpha, one fading gradually and one crisp-edged,
 * and picks one by sprite kind.
 */
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>The built-in particle images, drawn once on the CPU and uploaded through the texture cache.</summary>
internal sealed class ParticleSprites
{
    private const int Size = 64;

    public readonly Texture Soft = Disc(soft: true);
    public readonly Texture Hard = Disc(soft: false);

    public TextureBase? For(ParticleSprite sprite) => sprite switch
    {
        ParticleSprite.Soft => Soft,
        ParticleSprite.Disc => Hard,
        _ => null,
    };

    private static Texture Disc(bool soft)
    {
        var t = new Texture(Size, Size, soft ? "ParticleSoft" : "ParticleDisc");
        t.SetPixels((x, y) =>
        {
            // Pixel centres map into -1..1, symmetrically: x = 0 gives -0.984, x = 63 gives 0.984.
            float dx = (x + 0.5f) / Size * 2f - 1f, dy = (y + 0.5f) / Size * 2f - 1f;
            float d = MathF.Sqrt(dx * dx + dy * dy);
            // Clamping before Pow keeps corners (d > 1) from becoming NaN; the hard disc's alpha
            // ramps over one pixel inside the rim.
            float a = soft
                ? MathF.Pow(Math.Clamp(1f - d, 0f, 1f), 1.6f)
                : Math.Clamp((1f - d) * Size * 0.5f, 0f, 1f);
            return new Color(1, 1, 1, a);
        });
        return t;
    }
}
