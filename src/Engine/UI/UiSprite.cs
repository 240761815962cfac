using System.Numerics;
using System.Runtime.InteropServices;
using Chunkshot.Engine.Rendering;
using Rect = Chunkshot.Engine.Mathx.Rect;

namespace Chunkshot.Engine.UI;

/// <summary>
/// What an <see cref="Image"/> draws: a shape made in code (solid, rounded rectangle, circle, ring,
/// vector icon) or a texture. New kinds subclass this and draw with the painter; sprites hold no
/// per-object state, so one instance may be shared by any number of images.
/// </summary>
public abstract class UiSprite
{
    public static readonly UiSprite Solid = new SolidSprite();
    public static readonly UiSprite Circle = new CircleSprite(0f);

    /// <summary>A rounded rectangle; the radius is in canvas units and keeps its size when the rectangle stretches.</summary>
    public static UiSprite RoundedRect(float cornerRadius) => new RoundedRectSprite(cornerRadius);

    /// <summary>A ring whose band is <paramref name="thickness"/> (0..1) of the radius.</summary>
    public static UiSprite Ring(float thickness) => new CircleSprite(Math.Clamp(thickness, 0.01f, 1f));

    /// <summary>Part of a texture (<paramref name="uv"/>, 0..1, origin bottom-left), with nine-slice borders for sliced images.</summary>
    public static UiSprite FromTexture(TextureBase texture, Rect? uv = null, NineSlice? border = null) =>
        new TextureSprite(texture, uv ?? new Rect(0, 0, 1, 1), border);

    /// <summary>Width over height; 0 when the sprite has no shape of its own.</summary>
    public virtual float Aspect => 0f;
    /// <summary>Always fitted to its aspect, whatever the image asks (icons).</summary>
    public virtual bool KeepsAspect => false;

    public abstract void Draw(UiPainter painter, Rect rect, Color color, bool sliced);

    /// <summary>A horizontal or vertical fill: only <paramref name="part"/> of the rectangle shows.</summary>
    public virtual void DrawPart(UiPainter painter, Rect rect, Rect part, Color color)
    {
        painter.PushClip(part);
        Draw(painter, rect, color, false);
        painter.PopClip();
    }

    /// <summary>A radial fill: <paramref name="amount"/> of a turn from <paramref name="startDegrees"/>.</summary>
    public virtual void DrawRadial(UiPainter painter, Rect rect, Color color, float amount, float startDegrees, bool clockwise)
    {
        var outline = _outline ??= new List<Vector2>();
        var wedge = _wedge ??= new List<Vector2>();
        outline.Clear();
        wedge.Clear();
        GetOutline(rect, painter.PixelScale, outline);
        UiRadialFill.Wedge(CollectionsMarshal.AsSpan(outline), rect.Center, startDegrees, (clockwise ? -360f : 360f) * amount, wedge);
        painter.FillPolygon(CollectionsMarshal.AsSpan(wedge), color);
    }

    [ThreadStatic] private static List<Vector2>? _outline, _wedge;

    /// <summary>The convex outline, counter-clockwise, that radial fills cut; the rectangle by default.</summary>
    protected virtual void GetOutline(Rect rect, float pixelScale, List<Vector2> into) =>
        UiGeometry.RoundedRect(rect, 0f, 0, into);
}
