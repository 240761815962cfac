using System.Numerics;
using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// Slows time once when its object comes within a radius of a scene target (the helicopter, say), so the player
/// has a moment to shoot it; the time manager plays <see cref="TimescaleCurve"/>.
/// </summary>
public sealed class BossMinionSlowmo : Behaviour
{
    public float _activationRadius = 10f;
    public CameraRigLookAt.ELookAtTargetType _targetType = CameraRigLookAt.ELookAtTargetType.Helicopter;
    public AnimationCurve _timescaleCurve = AnimationCurve.Constant(0f, 1f, 1f);
    private bool _wasActivated;
    private float _activationRadiusSqr;
    private Transform? _target;

    public AnimationCurve TimescaleCurve => _timescaleCurve;
    public bool WasActivated => _wasActivated;

    protected override void Start()
    {
        _activationRadiusSqr = _activationRadius * _activationRadius;
        _target = CameraRigLookAt.GetLookAtTargetTransform(_targetType);
    }

    protected override void Update()
    {
        if (_wasActivated || _target == null || _target.IsDestroyed) return;
        if (Vector3.DistanceSquared(_target.Position, Transform.Position) > _activationRadiusSqr) return;
        _wasActivated = true;
        GlobalEventDispatcher.Instance.Dispatch(new BossMinionSlowmoActivate(this));
    }
}
