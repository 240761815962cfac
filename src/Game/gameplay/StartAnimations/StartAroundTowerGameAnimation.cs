using Chunkshot.Engine.Scene;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Gameplay.StartAnimations;

/// <summary>Around the tower: one turn of the camera parent (ending at yaw -rotateTo when given) up to the start chunk's height.</summary>
public sealed class StartAroundTowerGameAnimation : StartGameAnimation
{
    public const float FullTurn = 360f;

    public StartAroundTowerGameAnimation(List<PatternController> patterns, Transform? cameraParent, float? rotateTo)
        : base(patterns, cameraParent, rotateTo)
    {
    }

    public override float GetRotationAngle()
    {
        float yaw = RemoveTilt();
        return _rotateTo is { } to ? FullTurn - yaw - to : FullTurn;
    }

    public override float GetCameraX() => 0f;

    public override float GetCameraY() => FirstActivePattern()?.Transform.Position.Y ?? 0f;

    public override float GetCameraZ() => 0f;
}
