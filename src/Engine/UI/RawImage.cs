using Chunkshot.Engine.Rendering;
using Rect = Chunkshot.Engine.Mathx.Rect;

namespace Chunkshot.Engine.UI;

/// <summary>
/// Shows a texture as it is: a picture, or a <see cref="RenderTexture"/> a camera draws into (a 3D
/// preview of a skin or a weapon in a shop card). <see cref="UvRect"/> picks the part shown (0..1,
/// origin bottom-left). Without a texture it fills its rectangle with its colour.
/// </summary>
public sealed class RawImage : Graphic
{
    public TextureBase? Texture { get; set; }
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);
    /// <summary>Fits the shown part's aspect inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    protected internal override void OnPopulate(UiPainter painter, Rect rect, Color color, float alpha)
    {
        if (Texture is not { } texture)
        {
            painter.FillRect(rect, color);
            return;
        }
        var uv = UvRect;
        var aspect = uv.Height * texture.Height > 0 ? uv.Width * texture.Width / (uv.Height * texture.Height) : 0f;
        if (PreserveAspect && aspect > 0f) rect = Image.FitAspect(rect, aspect);
        if (rect.Width > 0f && rect.Height > 0f) painter.Image(texture, rect, color, uv);
    }
}
