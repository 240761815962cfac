using Chunkshot.Engine.Curves;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>One path unit of the cover camera's ride: progress within the unit over <see cref="Time"/> seconds.</summary>
public sealed class PathCurve
{
    public AnimationCurve Curve { get; set; } = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public float Time { get; set; } = 1f;
}
