using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using EngineTime = Chunkshot.Engine.Core.Time;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Gameplay.ModeServices;

/// <summary>
/// Turns the camera about the tower's axis, before and after the start, at <see cref="CameraTransformManager.MoveSpeed"/>
/// degrees per second; the chunk progression switches the turn off while the camera flies between chunks.
/// </summary>
public sealed class CameraRotation : CameraTransformManager
{
    private bool _isCameraRotationEnabled = true;

    public CameraRotation(Transform? cameraTransform) : base(cameraTransform) =>
        GlobalEventDispatcher.Instance.AddListener<CameraRotationEnableEvent>(OnRotationEnable);

    public bool IsCameraRotationEnabled => _isCameraRotationEnabled;

    public override void UpdateAfterStart() => Rotate();

    public override void UpdateBeforeStart() => Rotate();

    /// <summary>The speed on the circle through the target: distance x degrees per second in radians.</summary>
    public override float GetLinearSpeed(Vector3 targetPosition)
    {
        if (CameraTransform == null) return 0f;
        return Vector3.Distance(CameraTransform.Position, targetPosition) * MoveSpeed * 3.1415927f * 2f / 360f;
    }

    public override void DeInit() =>
        GlobalEventDispatcher.Instance.RemoveListener<CameraRotationEnableEvent>(OnRotationEnable);

    private void Rotate()
    {
        if (_isCameraRotationEnabled) CameraTransform?.Rotate(new Vector3(0f, -(MoveSpeed * EngineTime.DeltaTime), 0f));
    }

    private void OnRotationEnable(CameraRotationEnableEvent e) => _isCameraRotationEnabled = e.IsEnabled;
}
