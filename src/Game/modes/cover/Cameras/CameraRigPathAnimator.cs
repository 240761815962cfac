/*
 * Turns elapsed time into a dolly position by walking a list of timed curves, and lags the camera
 * brain's position during the helicopter arc. StartAnimation must run first: it binds the dolly,
 * path, brain and timeline signals, then places the dolly at the saved time. From then on
 * LateUpdate steps the brain, narrows the view and calls Step, which smooths, advances time and
 * moves the dolly. The current time, the curve index and the time before that curve describe one
 * position and have to change together.
 */
using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneHelpers;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// Rides the level camera along its smooth path by timed progress curves (one per path unit), steps the
/// camera-rig brain by hand and smooths the helicopter's arc at the start. A resumed level starts at the
/// saved path time.
/// </summary>
public class CameraRigPathAnimator : Behaviour
{
    private const float SmoothingRate = 5f;
    private const float AfterSmoothingSeconds = 0.8f;

    public PathCurve[] _curves = [];
    private TrackedDolly? _dolly;
    private float _currentTime;
    private bool _isStarted;
    private int _curveIndex;
    /// <summary>
    /// Sum of the durations of the curves before _curveIndex; subtracting it from _currentTime
    /// gives the time inside the current curve.
    /// </summary>
    private float _prevCurvesTime;
    private bool _isPause;
    private bool _isSmoothing;
    private bool _isAfterSmoothing;
    private float _afterSmoothingTimer;
    /// <summary>
    /// The smoothed position carried from frame to frame, kept apart from the brain's transform
    /// because the brain is stepped again before each smoothing.
    /// </summary>
    private Vector3 _currentPosition;
    private Transform? _brainTransform;
    private SignalHandler? _startSignals;
    private bool _looped;

    public PathCurve[] Curves { get => _curves; set => _curves = value; }
    public TrackedDolly? Dolly { get => _dolly; set => _dolly = value; }
    public float CurrentTime => _currentTime;
    public int CurveIndex => _curveIndex;
    public bool IsStarted => _isStarted;
    public bool IsPaused => _isPause;
    public bool Looped { get => _looped; set => _looped = value; }

    protected override void Awake()
    {
        _dolly ??= Transform.Parent?.GameObject.GetComponentInChildren<VirtualCamera>()?.Dolly;
        // The path's own setting wins over an assigned value, which stays only when this object
        // has no path.
        _looped = GetComponent<SmoothPath>()?.Looped ?? _looped;
    }

    /// <summary>
    /// Stops only the path time; the brain, the smoothing and the spring keep updating.
    /// </summary>
    public void Pause(bool isPause) => _isPause = isPause;

    public void StartAnimation()
    {
        // The chunk assembly may add the rail's camera after this object woke.
        var camera = Transform.Parent?.GameObject.GetComponentInChildren<VirtualCamera>();
        _dolly ??= camera?.Dolly;
        var path = GetComponent<SmoothPath>();
        // A rail camera without its dolly stage gets one on this path, so the ride moves it.
        if (_dolly == null && camera != null && path != null) _dolly = camera.GameObject.AddComponent<TrackedDolly>();
        // Fills in a missing path only, so a dolly that already has one keeps it.
        if (_dolly is { Path: null } && path != null) _dolly.Path = path;
        _isStarted = true;
        _curveIndex = 0;
        _prevCurvesTime = 0f;
        var mode = Data.LevelState.Mode;
        if (mode is GameMode.Cover or GameMode.DestroyBossMode)
        {
            if (Data.Cover is { } cover)
            {
                cover.FullPathTime = CameraPathClock.TotalTime(_curves);
                cover.CurrentPathTime = 0f;
            }
            Spring?.OnStart();
        }
        else Spring?.OnStart();
        // Needs the dolly bound above, and replaces the zeroed index and time with those of the
        // saved path time.
        SetupInitialPosition();
        _brainTransform = Brain?.Transform;
        _startSignals = Data.SceneLinks.Cover?.SceneCameras?.StartTimeline?.GetComponent<SignalHandler>();
        if (_startSignals != null) _startSignals.SignalReceived += OnTimelineSignalReceived;
    }

    /// <summary>Places the dolly at the saved path time (0 on a fresh start).</summary>
    public void SetupInitialPosition()
    {
        // With curves of 4 and 6 seconds and a saved time of 5, this gives index 1, 4 seconds
        // before it and 1 second inside it.
        var (index, prev, local) = CameraPathClock.Locate(_curves, Var.CameraPathTime);
        _currentTime = Var.CameraPathTime;
        _curveIndex = index;
        _prevCurvesTime = prev;
        if (_dolly != null) _dolly.PathPosition = CameraPathClock.PathPosition(_curves, _curveIndex, local);
        Spring?.OnUpdate();
    }

    protected override void LateUpdate()
    {
        if (!_isStarted) return;
        // The brain goes first because Step's smoothing reads the position it leaves and writes
        // the lagged one over it.
        Brain?.ManualUpdate();
        if (Brain is { } brain && brain.GetComponent<Camera>() is { } main)
            Data.SceneLinks.GameRoot?.GetComponent<CoverModeCameraZoom>()?.NarrowView(brain, main);
        Step(EngineTime.DeltaTime);
    }

    /// <summary>One ride step of <paramref name="deltaTime"/> scaled seconds (the brain is stepped before it).</summary>
    public void Step(float deltaTime)
    {
        UpdateSmoothing(deltaTime);
        if (!_isPause) _currentTime += deltaTime;
        if (_curves.Length == 0) return;
        var local = _currentTime - _prevCurvesTime;
        // Moves on by at most one curve per step and carries the excess over: with a first curve
        // of 4 seconds, time 4.1 becomes 0.1 in the second, while exactly 4 still ends the first.
        if (_curveIndex < _curves.Length - 1 && local > _curves[_curveIndex].Time)
        {
            _prevCurvesTime += _curves[_curveIndex].Time;
            _curveIndex++;
            local = _currentTime - _prevCurvesTime;
        }
        // A new lap starts from exactly zero and drops the excess. Without looping the index stays
        // on the last curve while time goes on counting.
        if (_looped && _curveIndex == _curves.Length - 1 && local > _curves[_curveIndex].Time)
        {
            _curveIndex = 0;
            _prevCurvesTime = 0f;
            _currentTime = 0f;
            local = 0f;
        }
        if (_dolly != null) _dolly.PathPosition = CameraPathClock.PathPosition(_curves, _curveIndex, local);
        if (Data.Cover is { } data) data.CurrentPathTime = _currentTime;
        Spring?.OnUpdate();
    }

    private void UpdateSmoothing(float dt)
    {
        if (_brainTransform == null) return;
        var brain = _brainTransform.Position;
        // The share of the gap closed this step: 0.1 at 0.02 seconds, and the whole gap from 0.2
        // seconds up, where the clamp prevents overshoot.
        var rate = Math.Clamp(dt * SmoothingRate, 0f, 1f);
        if (_isSmoothing)
        {
            _currentPosition = Vector3.Lerp(_currentPosition, brain, rate);
            _brainTransform.Position = _currentPosition;
        }
        else if (_isAfterSmoothing)
        {
            _afterSmoothingTimer += dt;
            if (_afterSmoothingTimer >= AfterSmoothingSeconds)
            {
                _isAfterSmoothing = false;
                return;
            }
            _currentPosition = Vector3.Lerp(_currentPosition, brain, rate);
            // The weight reaches 1 at 0.8 seconds, just as this phase ends, so the camera returns
            // to the brain's own position without a jump; at 0.4 seconds it is halfway between the
            // two.
            _brainTransform.Position = Vector3.Lerp(_currentPosition, brain, Math.Clamp(_afterSmoothingTimer * 1.25f, 0f, 1f));
        }
    }

    private void OnTimelineSignalReceived(SignalHandler handler, SignalHandler.Type type)
    {
        if (type == SignalHandler.Type.CoverStartHelicopterArcStart && _brainTransform != null)
        {
            // Starting from the camera's present position keeps the first smoothed frame from
            // jumping.
            _currentPosition = _brainTransform.Position;
            _isSmoothing = true;
        }
        else if (type == SignalHandler.Type.CoverStartHelicopterArcEnd)
        {
            // _currentPosition is kept, so the blend back continues from where the smoothing left
            // the camera.
            _isSmoothing = false;
            _isAfterSmoothing = true;
            _afterSmoothingTimer = 0f;
        }
    }

    protected override void OnDestroy()
    {
        // The handler would otherwise keep calling this destroyed object.
        if (_startSignals != null) _startSignals.SignalReceived -= OnTimelineSignalReceived;
    }

    /// <summary>
    /// Looked up on each use, with the cover scene's spring preferred over the boss scene's;
    /// callers accept null.
    /// </summary>
    private static HelicopterCameraSpring? Spring => Data.SceneLinks.Cover?.CameraSpring ?? Data.SceneLinks.BossMode?.CameraSpring;

    private static CameraBrain? Brain => Data.SceneLinks.Cover?.CameraRigBrain ?? Data.SceneLinks.BossMode?.CameraRigBrain;
}
