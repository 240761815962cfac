using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Level.Patterns;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Gameplay.ModeServices;

/// <summary>
/// Slides the camera along its own right axis at <see cref="StreetSpeedShare"/> of
/// <see cref="CameraTransformManager.MoveSpeed"/> units per second through the street chunk in play, once the start
/// animation has begun. It holds at the chunk's far bound until the chunk progression flies it on, and leaves the
/// rig alone while a tween or a transit moves it.
/// </summary>
public sealed class CameraMovement : CameraTransformManager
{
    // A rig turned this far off the street never reaches the far bound; it holds instead of drifting.
    private const float MinRightAlongStreet = 0.01f;

    /// <summary>
    /// The helicopter speed is tuned for turns about the tower; at full value a 14 m street chunk would pass in a
    /// third of a second. At this share a chunk lasts about five seconds, time to see and shoot its enemies.
    /// </summary>
    public const float StreetSpeedShare = 0.07f;

    /// <summary>Enemy shots lead the camera by its mean speed over this long, so a slide about to stop at the bound is not overshot.</summary>
    public const float LeadWindow = 0.5f;

    private bool _isMovementEnabled = true;
    private bool _isMoving;
    private float _room;

    public CameraMovement(Transform? cameraTransform) : base(cameraTransform) =>
        GlobalEventDispatcher.Instance.AddListener<CameraRotationEnableEvent>(OnMovementEnable);

    /// <summary>True when the last update moved the rig.</summary>
    public bool IsMoving => _isMoving;

    public override void UpdateAfterStart()
    {
        _isMoving = false;
        _room = 0f;
        var t = CameraTransform;
        if (t == null || !_isMovementEnabled || Tweens.IsTweening(t) || StreetInPlay() is not { } bounds) return;
        float rightX = t.Right.X;
        if (rightX < MinRightAlongStreet) return;
        float room = (bounds.PatternMaxBound - t.Position.X) / rightX;
        float step = Math.Min(StreetSpeed * EngineTime.DeltaTime, room);
        if (step <= 0f) return;
        t.Position += t.Right * step;
        _room = room - step;
        _isMoving = true;
    }

    public override void UpdateBeforeStart() => _isMoving = false;

    /// <summary>How fast the rig slides along the street.</summary>
    public float StreetSpeed => MoveSpeed * StreetSpeedShare;

    /// <summary>
    /// The rig's speed while it slides, slowed to the mean over <see cref="LeadWindow"/> near the bound; 0 while it
    /// holds, so shots are not led ahead of a still camera.
    /// </summary>
    public override float GetLinearSpeed(Vector3 targetPosition) => _isMoving ? Math.Min(StreetSpeed, _room / LeadWindow) : 0f;

    public override void DeInit() =>
        GlobalEventDispatcher.Instance.RemoveListener<CameraRotationEnableEvent>(OnMovementEnable);

    /// <summary>The street bounds of the chunk being played: none before the game runs, in a transit or once it is done.</summary>
    private static StraightPatternBounds? StreetInPlay()
    {
        if (!GameServices.IsActive) return null;
        var progress = GameServices.CurveProgress;
        var pattern = progress.CurrentPattern;
        if (progress.InTransition || pattern == null || pattern.isInactivePattern || pattern.IsFinished) return null;
        return pattern.GetComponent<StraightPatternBounds>();
    }

    private void OnMovementEnable(CameraRotationEnableEvent e) => _isMovementEnabled = e.IsEnabled;
}
