using System.Numerics;
using Chunkshot.Engine.Scene;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Gameplay.ModeServices;

/// <summary>Slides the camera along its own right axis at <see cref="CameraTransformManager.MoveSpeed"/> units per second, once the start animation has begun.</summary>
public sealed class CameraMovement(Transform? cameraTransform) : CameraTransformManager(cameraTransform)
{
    public override void UpdateAfterStart()
    {
        var t = CameraTransform;
        if (t == null) return;
        t.Position += t.Right * (MoveSpeed * EngineTime.DeltaTime);
    }

    public override void UpdateBeforeStart()
    {
    }

    public override float GetLinearSpeed(Vector3 targetPosition) => MoveSpeed;
}
