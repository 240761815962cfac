/*
 * Gives the start animation a zero turn, whatever rotateTo holds, and a camera target whose X and
 * Y come from the first active pattern, or 0 without one.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Gameplay.StartAnimations;

/// <summary>Along the street: no turn, the camera parent slides to the start chunk's start point.</summary>
public sealed class StartBetweenBuildingsGameAnimation : StartGameAnimation
{
    public StartBetweenBuildingsGameAnimation(List<PatternController> patterns, Transform? cameraParent, float? rotateTo)
        : base(patterns, cameraParent, rotateTo)
    {
    }

    public override float GetRotationAngle() => 0f;

    public override float GetCameraX()
    {
        var pattern = FirstActivePattern();
        var bounds = pattern?.GetComponent<StraightPatternBounds>();
        // The pattern's bounds decide first; without that component its own X serves, so a pattern
        // at X 12 gives 12.
        return bounds?.PatternStart ?? pattern?.Transform.Position.X ?? 0f;
    }

    public override float GetCameraY() => FirstActivePattern()?.Transform.Position.Y ?? 0f;

    public override float GetCameraZ() => 0f;
}
