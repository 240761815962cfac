/*
 * Turns a resolved speed into a distance along a closed path and hands that distance to a tracked
 * dolly. Awake seeds the distance and subscribes to the stop events; StartMove opens the gate that
 * Step checks before it drives the brain, the smoothing and the advance. Within Step the speed
 * container goes first, then the brain, then the smoothing laid over the brain's result. Stopping
 * clears only the moving flag, so brain updates and smoothing carry on while the distance stands
 * still.
 */
using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.SceneHelpers;
using Chunkshot.Game.Gameplay.Killables;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// Moves the level camera's dolly round the boss's closed path by hand, at the resolved speed, once started;
/// updates the rig brain itself every late frame from then on and smooths the start cut-scene's helicopter arc.
/// The boss going down or the helicopter being lost stops the dolly for good.
/// </summary>
public class CameraRigPathTrack : Behaviour
{
    public const float SmoothingRate = 5f;
    public const float AfterSmoothingSeconds = 0.8f;

    public float _speed = 4f;
    private bool _isStarted;
    private bool _isDollyMoving;
    /// <summary>
    /// A running distance that is not wrapped here: 5 past one lap of a path 200 long it reads 205.
    /// WorldPositionAt wraps the distance it is given.
    /// </summary>
    private float _pathPosition;
    private TrackedDolly? _dolly;
    private AccelerationResolveContainer? _resolveContainer;
    private bool _isSmoothing, _isAfterSmoothing;
    private float _afterSmoothingTimer;
    private Vector3 _currentPosition;
    private Transform? _brainTransform;
    private SignalHandler? _startSignals;
    private bool _listening;

    public float Speed => _speed;
    public float CurrSpeed => Container.CurrSpeed;
    /// <summary>
    /// A failed search is not cached, so each access searches again until a dolly is found.
    /// </summary>
    public TrackedDolly? dolly => _dolly ??= FindDolly();
    public bool IsStarted => _isStarted;
    public bool IsDollyMoving => _isDollyMoving;
    public float PathPosition => _pathPosition;
    public SmoothPath? Path => GetComponent<SmoothPath>();
    public float Length => Path is { } p ? p.PathLength : 0f;
    /// <summary>
    /// The delegate reads _speed when it is called, so it sees the value SetSpeed last stored.
    /// </summary>
    public AccelerationResolveContainer Container => _resolveContainer ??= new AccelerationResolveContainer(() => _speed);

    protected override void Awake()
    {
        _isStarted = _isDollyMoving = false;
        // Step writes _pathPosition to the dolly even before StartMove; without this seed the
        // first late frame would put the dolly at 0.
        if (dolly is { } d) _pathPosition = d.DistanceAlongPath;
        _ = Container;
        GlobalEventDispatcher.Instance.AddListener<BossDownEvent>(OnStop);
        GlobalEventDispatcher.Instance.AddListener<BossHelicopterDownEvent>(OnStop);
        _listening = true;
    }

    private TrackedDolly? FindDolly()
    {
        var d = Transform.Parent?.GameObject.GetComponentInChildren<VirtualCamera>(includeInactive: true)?.Dolly;
        if (d != null)
        {
            d.Path ??= GetComponent<SmoothPath>();
            // Step adds speed times seconds, which is a distance, so the dolly has to read its
            // position in distance units.
            d.PositionUnits = PathPositionUnits.Distance;
        }
        return d;
    }

    public void StartMove()
    {
        _isStarted = _isDollyMoving = true;
        var links = Data.SceneLinks.BossMode;
        _brainTransform = links?.CameraRigBrain?.Transform;
        links?.CameraSpring?.OnStart();
        _startSignals = links?.SceneCameras?.StartTimeline?.GetComponent<SignalHandler>();
        if (_startSignals != null) _startSignals.SignalReceived += OnTimelineSignal;
    }

    public void StopMove() => _isDollyMoving = false;

    public void SetSpeed(float value)
    {
        _speed = value;
        Container.UpdateSpeed();
    }

    protected override void LateUpdate() => Step(EngineTime.DeltaTime);

    /// <summary>One late frame: brain, arc smoothing and the dolly's advance, then the dolly gets the position.</summary>
    public void Step(float deltaTime)
    {
        Container.Step(deltaTime);
        if (_isStarted)
        {
            // The brain must update before Smooth, which reads the brain transform's position and
            // writes over it. The dolly receives its new distance at the end of Step, after this
            // update.
            Data.SceneLinks.BossMode?.CameraRigBrain?.ManualUpdate();
            Smooth(deltaTime);
            if (_isDollyMoving)
            {
                _pathPosition += CurrSpeed * deltaTime;
                Data.SceneLinks.BossMode?.CameraSpring?.OnUpdate(deltaTime);
            }
        }
        if (dolly is { } d) d.PathPosition = _pathPosition;
    }

    /// <summary>The world point of a track distance (wrapped onto the closed path).</summary>
    public Vector3 WorldPositionAt(float distance) =>
        Path is { } p ? p.EvaluatePosition(TrackCrossing.Wrap(distance, p.PathLength), PathPositionUnits.Distance) : Transform.Position;

    private void Smooth(float deltaTime)
    {
        if (_brainTransform == null) return;
        // Share of the remaining gap closed this frame: 0.02 s gives 0.1, while 0.2 s or longer
        // gives 1 and lands on the rig at once.
        var k = Math.Clamp(deltaTime * SmoothingRate, 0f, 1f);
        var rig = _brainTransform.Position;
        if (_isSmoothing)
        {
            _currentPosition = Vector3.Lerp(_currentPosition, rig, k);
            _brainTransform.Position = _currentPosition;
        }
        else if (_isAfterSmoothing)
        {
            _afterSmoothingTimer += deltaTime;
            if (_afterSmoothingTimer >= AfterSmoothingSeconds)
            {
                _isAfterSmoothing = false;
                return;
            }
            _currentPosition = Vector3.Lerp(_currentPosition, rig, k);
            // The factor 1.25 is 1 / AfterSmoothingSeconds, so b climbs from 0 to 1 over the
            // blend; at 0.4 s it is 0.5, half way from the smoothed point to the rig. Change both
            // together, or the hand-over jumps.
            var b = Math.Clamp(_afterSmoothingTimer * 1.25f, 0f, 1f);
            _brainTransform.Position = _currentPosition + (rig - _currentPosition) * b;
        }
    }

    private void OnTimelineSignal(SignalHandler handler, SignalHandler.Type type)
    {
        if (type == SignalHandler.Type.BossStartHelicopterArcStart && _brainTransform != null)
        {
            // Smoothing starts from where the camera is now, so the first smoothed frame does not
            // jump.
            _currentPosition = _brainTransform.Position;
            _isSmoothing = true;
        }
        else if (type == SignalHandler.Type.BossStartHelicopterArcEnd)
        {
            _isSmoothing = false;
            _isAfterSmoothing = true;
            _afterSmoothingTimer = 0f;
        }
    }

    private void OnStop(GameEvent e) => _isDollyMoving = false;

    protected override void OnDestroy()
    {
        // Uses the field, not the Container property, which would create a container during
        // teardown.
        _resolveContainer?.DeInit();
        if (_startSignals != null) _startSignals.SignalReceived -= OnTimelineSignal;
        if (!_listening) return;
        _listening = false;
        GlobalEventDispatcher.Instance.RemoveListener<BossDownEvent>(OnStop);
        GlobalEventDispatcher.Instance.RemoveListener<BossHelicopterDownEvent>(OnStop);
    }
}
