using System.Numerics;
using Chunkshot.Engine.Rendering;
using Rect = Chunkshot.Engine.Mathx.Rect;

namespace Chunkshot.Engine.UI;

/// <summary>
/// A sprite in the object's rectangle: a solid colour by default, or a rounded rectangle, circle,
/// ring, texture or vector icon (<see cref="UiSprite"/>), simple, sliced or filled.
/// </summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    /// <summary>None draws a solid rectangle.</summary>
    public UiSprite? Sprite { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    public FillOrigin FillOrigin { get; set; } = FillOrigin.Default;
    /// <summary>Radial fills only: the fill grows clockwise from its origin.</summary>
    public bool FillClockwise { get; set; } = true;
    /// <summary>Fits the sprite's own aspect inside the rectangle (textures; icons always keep theirs).</summary>
    public bool PreserveAspect { get; set; }

    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    protected internal override void OnPopulate(UiPainter painter, Rect rect, Color color, float alpha)
    {
        var sprite = Sprite ?? UiSprite.Solid;
        if ((PreserveAspect || sprite.KeepsAspect) && sprite.Aspect > 0f) rect = FitAspect(rect, sprite.Aspect);
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        var sliced = Type == ImageType.Sliced;
        if (Type != ImageType.Filled || _fillAmount >= 1f)
        {
            sprite.Draw(painter, rect, color, sliced);
            return;
        }
        if (_fillAmount <= 0f) return;
        if (FillMethod == FillMethod.Radial360)
            sprite.DrawRadial(painter, rect, color, _fillAmount, RadialStart(FillOrigin), FillClockwise);
        else
            sprite.DrawPart(painter, rect, LinearPart(rect, FillMethod, FillOrigin, _fillAmount), color);
    }

    /// <summary>The visible part of a horizontal or vertical fill.</summary>
    internal static Rect LinearPart(Rect r, FillMethod method, FillOrigin origin, float amount)
    {
        if (method == FillMethod.Horizontal)
        {
            var w = r.Width * amount;
            return origin == FillOrigin.Right ? new Rect(r.XMax - w, r.Y, w, r.Height) : new Rect(r.X, r.Y, w, r.Height);
        }
        var h = r.Height * amount;
        return origin == FillOrigin.Top ? new Rect(r.X, r.YMax - h, r.Width, h) : new Rect(r.X, r.Y, r.Width, h);
    }

    /// <summary>Degrees counter-clockwise from +X where a radial fill begins.</summary>
    internal static float RadialStart(FillOrigin origin) => origin switch
    {
        FillOrigin.Right => 0f,
        FillOrigin.Bottom => 270f,
        FillOrigin.Left => 180f,
        _ => 90f,
    };

    /// <summary>The largest rectangle of the given aspect (width / height) centred in <paramref name="r"/>.</summary>
    public static Rect FitAspect(Rect r, float aspect)
    {
        var size = r.Width / r.Height > aspect ? new Vector2(r.Height * aspect, r.Height) : new Vector2(r.Width, r.Width / aspect);
        var c = r.Center;
        return new Rect(c.X - size.X * 0.5f, c.Y - size.Y * 0.5f, size.X, size.Y);
    }
}
