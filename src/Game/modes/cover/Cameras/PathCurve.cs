using Chunkshot.Engine.Curves;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>One segment of the level camera's path animation: its easing curve and its duration in seconds.</summary>
public sealed class PathCurve
{
    public AnimationCurve Curve = new();
    public float Time = 1f;
}
