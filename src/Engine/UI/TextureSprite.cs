using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Rendering;
using Rect = Chunkshot.Engine.Mathx.Rect;

namespace Chunkshot.Engine.UI;

/// <summary>
/// Part of a texture or render texture. One texel is one canvas unit for nine-slice borders. Radial
/// fills are not drawn cut (the draw list has no textured triangles): the whole image shows.
/// </summary>
public sealed class TextureSprite(TextureBase texture, Rect uv, NineSlice? border) : UiSprite
{
    private bool _warnedRadial;

    public TextureBase Texture { get; } = texture;
    /// <summary>0..1 texture coordinates, origin bottom-left.</summary>
    public Rect Uv { get; } = uv;
    public NineSlice? Border { get; } = border;

    public override float Aspect =>
        Texture.Height * Uv.Height > 0 ? Texture.Width * Uv.Width / (Texture.Height * Uv.Height) : 0f;

    public override void Draw(UiPainter painter, Rect rect, Color color, bool sliced) =>
        painter.Image(Texture, rect, color, Uv, sliced ? Border : null);

    /// <summary>Shows the matching part of the texture, so nothing is squeezed.</summary>
    public override void DrawPart(UiPainter painter, Rect rect, Rect part, Color color)
    {
        var fx = (part.X - rect.X) / rect.Width;
        var fy = (part.Y - rect.Y) / rect.Height;
        var uv = new Rect(Uv.X + fx * Uv.Width, Uv.Y + fy * Uv.Height, Uv.Width * part.Width / rect.Width, Uv.Height * part.Height / rect.Height);
        painter.Image(Texture, part, color, uv);
    }

    public override void DrawRadial(UiPainter painter, Rect rect, Color color, float amount, float startDegrees, bool clockwise)
    {
        if (!_warnedRadial)
        {
            _warnedRadial = true;
            Log.Warning("A radial fill of a texture sprite draws the whole texture");
        }
        Draw(painter, rect, color, false);
    }
}
