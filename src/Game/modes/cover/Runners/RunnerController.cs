using System.Numerics;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Navigation;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Level;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// A character that runs on the navigation mesh in cover and destroy-boss levels: steers its agent to a
/// destination (a transform, a point, or the next of its waypoints), hands itself to physics when the floor
/// vanishes under it, and runs its frame logic as a listener of the level's frame timer.
/// </summary>
public partial class RunnerController : Behaviour
{
    /// <summary>Hard, HardCustomInteraction and SoftCustomInteraction: what a runner stands on.</summary>
    public const int FloorMask = 0x340000;
    /// <summary>How far from its waypoint a finished path may end before the runner counts the waypoint as unreachable.</summary>
    public const float UnreachableTolerance = 1.5f;
    public const float MinArrivalDistance = 0.1f;

    protected NavMeshAgent? _navMeshAgent;
    protected Rigidbody? _rigidbody;
    protected float _fallSearchDistance = 1.1f;
    protected float _fallSphereRadiusMultiplier = 0.9f;
    protected Vector3 _fallSphereOffset;
    protected Transform? _destinationTransform;
    protected Vector3? _destinationPosition;
    protected bool _wasMoving;
    protected bool _isOnNavMesh = true;
    protected bool _pathComplete;
    protected bool _fallen;
    protected bool _canFall = true;
    protected Vector3 _floorNormal;
    private FloorProbe _lastFloorProbe;
    private FloorCandidates? _floorCandidates;
    protected RunnerWaypoints? _waypoints;
    private ILevelFrameTimer? _timer;
    private Action? _onUpdate;
    private bool _stoppedUnreachable;
    private Transform? _finishTransform;
    private bool _headingToFinish;

    public NavMeshAgent? NavMeshAgent { get => _navMeshAgent; set => _navMeshAgent = value; }
    public Rigidbody? Rigidbody { get => _rigidbody; set => _rigidbody = value; }
    public bool WasMoving => _wasMoving;
    public bool IsOnNavMesh => _isOnNavMesh;
    public bool PathComplete => _pathComplete;
    public bool Fallen => _fallen;
    public bool CanFall { get => _canFall; set => _canFall = value; }
    public Vector3 FloorNormal => _floorNormal;
    public RunnerWaypoints? Waypoints => _waypoints;
    /// <summary>Set when the runner gave up on a destination it could not reach.</summary>
    public bool StoppedUnreachable => _stoppedUnreachable;
    public float FallSearchDistance { get => _fallSearchDistance; set => _fallSearchDistance = value; }

    /// <summary>The agent's velocity while it drives the character, else none (for shot leading).</summary>
    public Vector3 Velocity => _navMeshAgent is { } agent && _isOnNavMesh ? agent.Velocity : Vector3.Zero;

    protected override void Awake()
    {
        _navMeshAgent ??= GetComponent<NavMeshAgent>();
        _rigidbody ??= GetComponent<Rigidbody>();
    }

    protected override void Start() => OnStart();

    protected virtual void OnStart()
    {
        _waypoints = GetComponent<RunnerWaypoints>();
        _onUpdate ??= OnUpdate;
        _timer = LevelPlay.Timer;
        _timer.AddUpdateListener(_onUpdate);
    }

    protected override void OnDestroy() => RemoveTimerListener();

    protected void RemoveTimerListener()
    {
        if (_timer != null && _onUpdate != null) _timer.RemoveUpdateListener(_onUpdate);
        _timer = null;
    }

    protected override void FixedUpdate() => OnFixedStep();

    /// <summary>The physics step: the fall probe, then steering toward a destination when there is one.</summary>
    protected virtual void OnFixedStep()
    {
        CheckFall();
        if (HasDestination()) FindPath(GetDestination());
    }

    /// <summary>Steers the agent to <paramref name="destination"/>, sent only when it changed.</summary>
    protected virtual void FindPath(Vector3 destination)
    {
        if (_navMeshAgent is { Enabled: true } agent && agent.IsOnNavMesh && agent.Destination != destination) agent.SetDestination(destination);
    }

    public void StartMoving(Transform finishTransform)
    {
        _wasMoving = true;
        _finishTransform = finishTransform;
        _waypoints ??= GetComponent<RunnerWaypoints>();
        if (_waypoints is { Waypoints.Length: > 0 })
        {
            _waypoints.StartMoving();
            NextPath();
            return;
        }
        _destinationTransform = finishTransform;
    }

    public void StartMoving(int waypointIndex)
    {
        _wasMoving = true;
        _waypoints ??= GetComponent<RunnerWaypoints>();
        if (_waypoints == null) return;
        _waypoints.StartMoving(waypointIndex);
        _waypoints.UpdateStartPath();
        NextPath();
    }

    public void ContinueMoving(int waypointIndex)
    {
        _waypoints ??= GetComponent<RunnerWaypoints>();
        if (_waypoints == null) return;
        _waypoints.StartMoving(waypointIndex);
        NextPath();
    }

    public void PauseMoving()
    {
        if (_navMeshAgent != null) _navMeshAgent.IsStopped = true;
    }

    public void ContinueMoving()
    {
        if (_navMeshAgent != null) _navMeshAgent.IsStopped = false;
    }

    public void SetDestinationTransform(Transform? destinationTransform) => _destinationTransform = destinationTransform;

    public void SetDestinationPosition(Vector3? position)
    {
        _destinationTransform = null;
        _destinationPosition = position;
    }

    public bool HasDestination() => (_destinationTransform.IsAlive()) || _destinationPosition.HasValue;

    public Vector3 GetDestination() =>
        _destinationTransform.IsAlive() ? _destinationTransform.Position : _destinationPosition ?? Vector3.Zero;

    public static bool IsValidPath(NavMeshPath? path) => path != null && path.Status != NavMeshPathStatus.Invalid && path.CornerCount > 1;

    public void NextPath()
    {
        if (_waypoints == null) return;
        var path = _waypoints.GetCurrPath();
        if (!IsValidPath(path))
        {
            _waypoints.TryRecalculateCurrentPath();
            path = _waypoints.GetCurrPath();
        }
        if (!IsValidPath(path))
        {
            _destinationTransform = _waypoints.CurrentWaypointTransform;
            return;
        }
        _destinationTransform = null;
        _navMeshAgent?.SetPath(path!);
    }

    /// <summary>Ends the agent's drive for good: the body stays kinematic where it stands.</summary>
    public void StopRunning()
    {
        if (_rigidbody != null) _rigidbody.IsKinematic = true;
        if (_navMeshAgent != null) _navMeshAgent.Enabled = false;
        _isOnNavMesh = false;
    }

    /// <summary>A frame of the runner, from the level's frame timer.</summary>
    protected virtual void OnUpdate()
    {
        var agent = _navMeshAgent;
        if (agent == null) return;
        if (!_pathComplete && agent.HasPath && !agent.PathPending && agent.RemainingDistance < ArrivalDistance(agent) && _isOnNavMesh)
            OnPathComplete();
        if (_isOnNavMesh && !_pathComplete && agent.IsOnNavMesh && !agent.HasPath && !agent.PathPending) OnNoPath();
    }

    // A template with no stopping distance still arrives: the agent's own walk ends a few centimetres short.
    private static float ArrivalDistance(NavMeshAgent agent) => MathF.Max(agent.StoppingDistance, MinArrivalDistance);

    protected virtual void OnPathComplete()
    {
        if (_waypoints != null && _wasMoving && !_headingToFinish && !ReachedCurrentWaypoint())
        {
            StopUnreachable($"waypoint {_waypoints.CurrentWaypointIndex}");
            return;
        }
        if (_waypoints != null && !_headingToFinish && _waypoints.NextWaypoint())
        {
            NextPath();
            return;
        }
        // Past the last waypoint the run ends at the finish it was given, wherever the list stops short of it.
        if (_waypoints != null && !_headingToFinish && _finishTransform.IsAlive() && !NearFinish())
        {
            _headingToFinish = true;
            _navMeshAgent?.ResetPath();
            _destinationTransform = _finishTransform;
            return;
        }
        _pathComplete = true;
        if (_navMeshAgent is { Enabled: true } agent && _isOnNavMesh)
        {
            agent.IsStopped = true;
            agent.ResetPath();
        }
    }

    protected virtual void OnNoPath() { }

    /// <summary>The sphere probe under the runner: no floor hands it to physics.</summary>
    public void CheckFall()
    {
        if (!_canFall || _fallen) return;
        var radius = FallProbeRadius;
        var origin = FallProbeOrigin;
        if (_lastFloorProbe.StillHolds(origin, radius, _fallSearchDistance, EngineTime.FixedDeltaTime)) return;
        if (CastForFloor(origin, radius, out var hit))
        {
            _floorNormal = hit.Normal;
            _lastFloorProbe = new FloorProbe(origin, radius, _fallSearchDistance);
        }
        else Fall();
    }

    private float FallProbeRadius => (_navMeshAgent?.Radius ?? 0.3f) * _fallSphereRadiusMultiplier;
    private Vector3 FallProbeOrigin => Transform.Position + Vector3.UnitY + _fallSphereOffset;

    /// <summary>The fall probe's cast alone, from where the runner stands now (the benchmarks time it).</summary>
    internal bool CastForFloor(out RaycastHit hit) => CastForFloor(FallProbeOrigin, FallProbeRadius, out hit);

    private bool CastForFloor(Vector3 origin, float radius, out RaycastHit hit)
    {
        _floorCandidates ??= new FloorCandidates();
        if (_floorCandidates.TryCast(origin, radius, _fallSearchDistance, FloorMask, EngineTime.FixedDeltaTime, out hit)) return true;
        return Physics.SphereCast(origin, radius, -Vector3.UnitY, out hit, _fallSearchDistance, FloorMask, QueryTriggerInteraction.Ignore);
    }

    protected virtual void Fall()
    {
        _fallen = true;
        if (_isOnNavMesh)
        {
            var velocity = _navMeshAgent?.Velocity ?? Vector3.Zero;
            if (_rigidbody != null) _rigidbody.Velocity = velocity;
            if (_navMeshAgent != null) _navMeshAgent.Enabled = false;
            _isOnNavMesh = false;
        }
        if (_rigidbody != null) _rigidbody.IsKinematic = false;
    }

    private bool NearFinish() => _finishTransform != null &&
        Vector2.Distance(new Vector2(_finishTransform.Position.X, _finishTransform.Position.Z), new Vector2(Transform.Position.X, Transform.Position.Z)) < MinArrivalDistance * 5f;

    // The last path ended short of its waypoint: the runner cannot get there, so it stops instead of circling.
    private bool ReachedCurrentWaypoint()
    {
        if (_waypoints == null || _navMeshAgent == null) return true;
        var target = _waypoints.CurrentWaypoint;
        var at = Transform.Position;
        var flat = new Vector2(target.X - at.X, target.Z - at.Z);
        return flat.Length() <= MathF.Max(UnreachableTolerance, _navMeshAgent.StoppingDistance + _navMeshAgent.Radius);
    }

    protected void StopUnreachable(string what)
    {
        Log.Warning($"Runner {GameObject.Name} cannot reach its {what}; it stops");
        _stoppedUnreachable = true;
        _pathComplete = true;
        if (_navMeshAgent is { Enabled: true } agent)
        {
            agent.IsStopped = true;
            agent.ResetPath();
        }
    }
}
