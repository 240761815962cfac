using System.Numerics;

namespace Chunkshot.Engine.UI;

/// <summary>Space kept free inside a layout group's rectangle, canvas units.</summary>
public readonly record struct UiPadding(float Left, float Right, float Top, float Bottom)
{
    public static UiPadding All(float p) => new(p, p, p, p);

    public Vector2 Size => new(Left + Right, Top + Bottom);
}
