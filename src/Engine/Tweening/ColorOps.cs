/*
 * Interpolates and adds colors for value tweens, unclamped so overshooting eases can pass either
 * end.
 */
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.Tweening;

internal sealed class ColorOps : IValueOps<Color>
{
    public static readonly ColorOps Instance = new();
    public Color Lerp(Color a, Color b, float t) => Color.LerpUnclamped(a, b, t);
    public Color Add(Color a, Color b) => a + b;
}
