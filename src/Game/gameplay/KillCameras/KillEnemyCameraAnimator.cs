using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.World.Hints;

namespace Chunkshot.Game.Gameplay.KillCameras;

/// <summary>
/// The player's kill camera: the main camera leaves its holder and flies along with a killing bullet to its
/// victim in slow motion, then goes back. It raises its start once and its end exactly once. One is made at the
/// level's start and switched off between its plays, so a kill camera makes no garbage.
/// </summary>
public partial class KillEnemyCameraAnimator : Behaviour
{
    public AnimationCurve _forwardCurve = AnimationCurve.Linear(0, -2.5f, 1, -1.6f);
    public AnimationCurve _rightCurve = AnimationCurve.Linear(0, 0.8f, 1, 0.5f);
    public AnimationCurve _timescaleCurve = AnimationCurve.Linear(0, 0.15f, 1, 0.35f);
    public AnimationCurve _targetCurve = AnimationCurve.Linear(0, 0f, 1, 1f);
    public float _timeAfterKill = 0.35f;
    private Transform? _bulletTransform;
    private Vector3 _bulletRight, _bulletForward, _bulletPosition, _targetPosition;
    private float _totalTime, _currentTime;
    private Transform? _cameraTransform, _cameraParent;
    private int _timescaleToken = -1;
    private float _prevMoveSpeed;
    private bool _ended, _finishRaised;
    private string? _template;
    private static readonly KillCameraAnimationStarted StartedEvent = new();
    private static readonly KillCameraAnimationFinished FinishedEvent = new();

    private static KillCameraState S => GameContext.Current.State<KillCameraState>();

    public static KillEnemyCameraAnimator? instance { get => S.Enemy; private set => S.Enemy = value; }

    /// <summary>Unscaled time at which the last one ended (kept for the run).</summary>
    public static float lastActiveTimestamp { get => S.LastActiveTimestamp; internal set => S.LastActiveTimestamp = value; }

    /// <summary>Chunks completed since the last kill camera (kept for the run).</summary>
    public static int activeChunksAgo { get => S.ActiveChunksAgo; internal set => S.ActiveChunksAgo = value; }

    public static bool IsAnimation => instance != null;

    public float TotalTime => _totalTime;

    // The camera leaves its holder, the rig all but stops and the slow motion begins.
    private void Engage()
    {
        var camera = CombatNeighbours.MainCamera();
        _cameraTransform = camera?.Transform;
        _cameraParent = _cameraTransform?.Parent;
        _cameraTransform?.SetParent(null, worldPositionStays: true);
        _prevMoveSpeed = CombatNeighbours.CameraMoveSpeed();
        CombatNeighbours.SetCameraMoveSpeed(_prevMoveSpeed * 0.01f);
        if (CombatNeighbours.TimeController() is { } time)
        {
            _timescaleToken = time.AddRequest(_timescaleCurve.Evaluate(0f), TimeController.Priority.KillCamera);
            time.ForceUpdate();
        }
    }

    private void Begin(Transform bullet, Vector3 direction, float length, float bulletSpeed, Vector3 target)
    {
        _ended = _finishRaised = false;
        Engage();
        instance = this;
        _bulletTransform = bullet;
        _bulletPosition = bullet.Position;
        _bulletRight = Normalized(Vector3.Cross(Vector3.UnitY, direction));
        _bulletForward = direction;
        _totalTime = length / MathF.Max(bulletSpeed, 0.01f) + _timeAfterKill;
        _currentTime = 0f;
        _targetPosition = target;
        CombatNeighbours.DestroyHintsByType(GameHintType.HeadShot);
        activeChunksAgo = 0;
        GlobalEventDispatcher.Instance.Dispatch(StartedEvent);
    }

    protected override void LateUpdate()
    {
        if (_ended) return;
        _currentTime += Time.DeltaTime;
        if (_currentTime >= _totalTime)
        {
            End();
            return;
        }
        var t = _currentTime / _totalTime;
        if (_bulletTransform != null && _bulletTransform.GameObject.ActiveInHierarchy) _bulletPosition = _bulletTransform.Position;
        var k = Math.Clamp(_targetCurve.Evaluate(t), 0f, 1f);
        var focus = _bulletPosition + (_targetPosition - _bulletPosition) * k;
        if (_cameraTransform != null)
        {
            _cameraTransform.Position = focus + _bulletForward * _forwardCurve.Evaluate(t) + _bulletRight * _rightCurve.Evaluate(t);
            var look = focus - _cameraTransform.Position;
            if (look.LengthSquared() > 1e-8f) _cameraTransform.Rotation = Rotations.LookRotation(Vector3.Normalize(look));
        }
        if (_timescaleToken >= 0) CombatNeighbours.TimeController()?.UpdateRequest(_timescaleToken, _timescaleCurve.Evaluate(t));
    }

    /// <summary>Ends the running one at once.</summary>
    public static void Cancel() => instance?.End();

    private void End()
    {
        if (_ended) return;
        _ended = true;
        if (instance == this) instance = null;
        Restore();
        CombatNeighbours.DestroyHintsByType(GameHintType.HeadShot);
        Park();
        lastActiveTimestamp = Time.UnscaledTime;
        CombatNeighbours.CountKillEnemyCameras++;
        RaiseFinished();
    }

    // The camera, the camera speed and the time scale come back even when the scene takes the object away.
    private void Restore()
    {
        CombatNeighbours.SetCameraMoveSpeed(_prevMoveSpeed);
        if (_timescaleToken >= 0) CombatNeighbours.TimeController()?.RemoveRequest(_timescaleToken);
        _timescaleToken = -1;
        if (_cameraTransform == null || !_cameraTransform.IsAlive()) return;
        _cameraTransform.SetParent(_cameraParent, worldPositionStays: false);
        _cameraTransform.LocalPosition = Vector3.Zero;
        _cameraTransform.LocalRotation = Quaternion.Identity;
    }

    private void RaiseFinished()
    {
        if (_finishRaised) return;
        _finishRaised = true;
        GlobalEventDispatcher.Instance.Dispatch(FinishedEvent);
    }

    protected override void OnDestroy()
    {
        if (!_ended)
        {
            _ended = true;
            Restore();
        }
        RaiseFinished();
        if (instance == this) instance = null;
    }

    private static Vector3 Normalized(Vector3 v) => v.LengthSquared() > 1e-10f ? Vector3.Normalize(v) : Vector3.UnitX;
}
