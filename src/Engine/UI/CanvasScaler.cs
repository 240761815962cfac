using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.UI;

/// <summary>
/// Scales a canvas so a layout made at the reference resolution (portrait 1080x1920) fits the window.
/// By default the whole reference area stays visible and the canvas grows along the spare axis.
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    public static readonly Vector2 DefaultReference = new(1080, 1920);

    public Vector2 ReferenceResolution { get; set; } = DefaultReference;
    public ScreenMatchMode MatchMode { get; set; } = ScreenMatchMode.Expand;
    /// <summary>For <see cref="ScreenMatchMode.MatchWidthOrHeight"/>: 0 matches width, 1 height, between blends.</summary>
    public float MatchWidthOrHeight { get; set; }

    /// <summary>Pixels per reference pixel for a window of this size.</summary>
    public float ComputeScale(float screenWidth, float screenHeight)
    {
        var sx = screenWidth / MathF.Max(1f, ReferenceResolution.X);
        var sy = screenHeight / MathF.Max(1f, ReferenceResolution.Y);
        switch (MatchMode)
        {
            case ScreenMatchMode.Expand: return MathF.Min(sx, sy);
            case ScreenMatchMode.Shrink: return MathF.Max(sx, sy);
            default:
                // Blending in log space keeps the halfway point fair between a wide and a tall window.
                var m = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
                return MathF.Pow(2f, float.Lerp(MathF.Log2(sx), MathF.Log2(sy), m));
        }
    }
}
