using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Gameplay.ModeServices;

/// <summary>The camera of the cover and boss modes: their own rigs move it, so nothing happens here.</summary>
public sealed class CameraDefault(Transform? cameraTransform) : CameraTransformManager(cameraTransform)
{
    public override void UpdateAfterStart()
    {
    }

    public override void UpdateBeforeStart()
    {
    }

    public override float GetLinearSpeed(Vector3 targetPosition) => 0f;
}
