using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Gameplay.ModeServices;

/// <summary>Progress along a street: where the camera's x lies between the chunk's start and its far bound.</summary>
public sealed class BetweenBuildingsCurveProgress : CurveProgress
{
    private StraightPatternBounds? _bounds;

    protected override void RecalculateBounds() => _bounds = CurrentPattern?.GetComponent<StraightPatternBounds>();

    protected override float GetPatternPercent()
    {
        var cameraParent = Data.SceneLinks.MainCameraHolder?.Parent;
        if (_bounds == null || cameraParent == null) return 0f;
        return PercentAlong(cameraParent.Position.X, _bounds.PatternStart, _bounds.PatternMaxBound);
    }

    /// <summary>A chunk whose start is its end has nowhere to go: it counts as passed once reached.</summary>
    internal static float PercentAlong(float x, float start, float end)
    {
        float length = end - start;
        if (length == 0f) return x >= start ? 1f : 0f;
        return Math.Clamp((x - start) / length, 0f, 1f);
    }
}
