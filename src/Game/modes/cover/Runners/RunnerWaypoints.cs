using System.Collections;
using System.Numerics;
using Chunkshot.Engine.Navigation;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// A hostage's points to run through and the navigation paths between them (path i from point i-1 to
/// point i, path 0 from where the runner stands), computed one per physics step when it starts.
/// </summary>
public class RunnerWaypoints : Behaviour
{
    public Vector3[] _waypoints = [];
    private NavMeshPath?[]? _navMeshPaths;
    private int _currentWaypointIndex;
    private GameObject? _currentWaypointObject;

    public Vector3[] Waypoints { get => _waypoints; set { _waypoints = value; _navMeshPaths = null; } }
    public int CurrentWaypointIndex => _currentWaypointIndex;
    public Transform? CurrentWaypointTransform => _currentWaypointObject?.Transform;
    public Vector3 CurrentWaypoint => _waypoints.Length == 0 ? Transform.Position : _waypoints[Math.Clamp(_currentWaypointIndex, 0, _waypoints.Length - 1)];
    public IReadOnlyList<NavMeshPath?> Paths => _navMeshPaths ?? [];

    protected override void Start()
    {
        if (_navMeshPaths == null) StartRoutine(PrecomputePaths());
    }

    protected override void OnDestroy()
    {
        if (_currentWaypointObject.IsAlive()) GameObject.Destroy(_currentWaypointObject);
    }

    private IEnumerator PrecomputePaths()
    {
        _navMeshPaths = new NavMeshPath?[_waypoints.Length];
        for (var i = 0; i < _waypoints.Length; i++)
        {
            var path = new NavMeshPath();
            NavMesh.CalculatePath(i == 0 ? Transform.Position : _waypoints[i - 1], _waypoints[i], NavMesh.AllAreas, path);
            _navMeshPaths[i] = path;
            // One path a frame: a long list never costs one frame much.
            yield return null;
        }
    }

    /// <summary>Starts at the checkpoint's stored waypoint (0 on a fresh start).</summary>
    public void StartMoving() => StartMoving(Math.Clamp(Var.CurrentHostageWaypointIndex, 0, Math.Max(0, _waypoints.Length - 1)));

    public void StartMoving(int waypointIndex)
    {
        _currentWaypointIndex = waypointIndex;
        // One marker is enough: a new start moves it.
        if (!_currentWaypointObject.IsAlive()) _currentWaypointObject = new GameObject("waypoint");
        _currentWaypointObject.Transform.Position = CurrentWaypoint;
    }

    /// <summary>Path 0 again, from where the runner stands now.</summary>
    public void UpdateStartPath()
    {
        if (_waypoints.Length == 0) return;
        _navMeshPaths ??= new NavMeshPath?[_waypoints.Length];
        var path = _navMeshPaths[0] ??= new NavMeshPath();
        NavMesh.CalculatePath(Transform.Position, _waypoints[0], NavMesh.AllAreas, path);
    }

    public NavMeshPath? GetCurrPath() =>
        _navMeshPaths != null && _currentWaypointIndex >= 0 && _currentWaypointIndex < _navMeshPaths.Length ? _navMeshPaths[_currentWaypointIndex] : null;

    /// <summary>Recomputes the current path when one was made for this index (a path not yet made stays missing).</summary>
    public void TryRecalculateCurrentPath()
    {
        if (GetCurrPath() is not { } path) return;
        var from = _currentWaypointIndex == 0 ? Transform.Position : _waypoints[_currentWaypointIndex - 1];
        NavMesh.CalculatePath(from, _waypoints[_currentWaypointIndex], NavMesh.AllAreas, path);
    }

    public bool NextWaypoint()
    {
        if (!_currentWaypointObject.IsAlive())
        {
            VexaKit.trackEvent(AppExceptionReporter.EventName, "RunnerWaypoints::NextWaypoint() _currentWaypointObject is null", _currentWaypointIndex.ToString());
            return false;
        }
        if (_currentWaypointIndex >= _waypoints.Length - 1) return false;
        _currentWaypointIndex++;
        _currentWaypointObject.Transform.Position = CurrentWaypoint;
        return true;
    }

    /// <summary>
    /// Where a runner at <paramref name="position"/> heading for corner <paramref name="target"/> will be after
    /// <paramref name="time"/> at <paramref name="speed"/>, along the remaining paths; the position itself when
    /// the target is not a corner of them or the budget outlasts them.
    /// </summary>
    public Vector3 GetPositionOverTime(Vector3 position, Vector3 target, float speed, float time)
    {
        if (_navMeshPaths == null) return position;
        var budget = speed * time;
        var found = false;
        var from = position;
        for (var p = Math.Max(0, _currentWaypointIndex); p < _navMeshPaths.Length; p++)
        {
            if (_navMeshPaths[p] is not { } path) continue;
            foreach (var corner in path.Corners)
            {
                if (!found)
                {
                    if (Vector3.DistanceSquared(corner, target) > 1e-6f) continue;
                    found = true;
                }
                var leg = Vector3.Distance(from, corner);
                if (leg >= budget && leg > 0f)
                {
                    var reached = from + (corner - from) * (budget / leg);
                    return NavMesh.SamplePosition(reached, out var hit, 2f, NavMesh.AllAreas) ? hit.Position : reached;
                }
                budget -= leg;
                from = corner;
            }
        }
        return position;
    }
}
