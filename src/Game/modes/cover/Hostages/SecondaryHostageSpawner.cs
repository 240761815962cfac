/*
 * Brings a second hostage into the level and starts it running after the main one. Start finds the
 * floor under the spawner, creates the hostage there and registers it with the pattern controller,
 * where it waits. StartRun sets it moving, either when the trigger is entered or from
 * OnRestoreFromCheckpoint, which first tries to place it near the main hostage. The _runStarted
 * flag keeps both ways from starting the same run twice.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// Makes a secondary hostage standing on the route at level start; when the main hostage passes the run
/// trigger it joins the main hostage's waypoints at an index and chases it. A checkpoint restore brings it back
/// running behind the main hostage when it was running at that checkpoint.
/// </summary>
public class SecondaryHostageSpawner : Behaviour
{
    /// <summary>The value of a spawner id nobody set.</summary>
    public const int NoSpawnerId = -1;
    /// <summary>
    /// The floor ray starts this far above the spawner, so a spawner standing exactly on the floor
    /// still hits it. From height 5 the ray runs from 5.1 down to 3.1.
    /// </summary>
    private const float FloorProbeLift = 0.1f;
    private const float FloorProbeLength = 2f;

    public GameObject? _hostagePrefab;
    public SpawnTrigger? _runTrigger;
    public float _initialSpeed = 3f;
    public float _distanceForEqualSpeed = 4f;
    public int _spawnerId = NoSpawnerId;
    /// <summary>
    /// Index in the main hostage's waypoints at which this hostage joins the route; its own list
    /// starts there.
    /// </summary>
    public int _waypointIndex;
    private Vector3 _spawnPosition;
    private Quaternion _spawnRotation;
    private AgentRunnerController? _hostage;
    private CoverPatternController? _patternController;
    private bool _runStarted;
    private bool _listening;

    public GameObject? HostagePrefab { get => _hostagePrefab; set => _hostagePrefab = value; }
    public SpawnTrigger? Trigger { get => _runTrigger; set => _runTrigger = value; }
    public float InitialSpeed { get => _initialSpeed; set => _initialSpeed = value; }
    public float DistanceForEqualSpeed { get => _distanceForEqualSpeed; set => _distanceForEqualSpeed = value; }
    public int SpawnerId { get => _spawnerId; set => _spawnerId = value; }
    public int WaypointIndex { get => _waypointIndex; set => _waypointIndex = value; }
    public AgentRunnerController? Hostage => _hostage;
    public bool RunStarted => _runStarted;

    protected override void Start()
    {
        _patternController = Data.SceneLinks.Cover?.PatternController ?? GetComponentInParent<CoverPatternController>();
        if (_runTrigger != null) _runTrigger.TriggerEntered += StartRun;
        // When the ray finds no floor, the spawner's own position is used.
        var origin = Transform.Position + Vector3.UnitY * FloorProbeLift;
        _spawnPosition = Physics.Raycast(origin, -Vector3.UnitY, out var hit, FloorProbeLength, RunnerController.FloorMask, QueryTriggerInteraction.Ignore)
            ? hit.Point : Transform.Position;
        _spawnRotation = Transform.Rotation;
        CreateHostage();
        // Added after CreateHostage, so a restore finds the hostage in place. The event has to be
        // sent after this Start has run to be heard.
        GlobalEventDispatcher.Instance.AddListener<RestoreFromCheckpointEvent>(OnRestoreFromCheckpoint);
        _listening = true;
    }

    protected override void OnDestroy()
    {
        if (_runTrigger != null) _runTrigger.TriggerEntered -= StartRun;
        if (_listening) GlobalEventDispatcher.Instance.RemoveListener<RestoreFromCheckpointEvent>(OnRestoreFromCheckpoint);
        _listening = false;
    }

    private void CreateHostage()
    {
        var main = _patternController?.Agent;
        if (_hostagePrefab == null || main == null) return;
        var go = GameObject.Instantiate(_hostagePrefab, _spawnPosition, _spawnRotation, main.Transform.Parent);
        _hostage = go.GetComponent<AgentRunnerController>();
        if (_hostage == null) return;
        var mainPoints = main.GetComponent<RunnerWaypoints>()?.Waypoints ?? [];
        // The hostage gets the tail of the main list: with 10 points and index 4 it receives
        // points 4 to 9. An index past the end gives an empty list and a negative one the whole
        // list.
        var from = Math.Clamp(_waypointIndex, 0, mainPoints.Length);
        (go.GetComponent<RunnerWaypoints>() ?? go.AddComponent<RunnerWaypoints>()).Waypoints = mainPoints[from..].ToArray();
        (go.GetComponent<SecondaryHostage>() ?? go.AddComponent<SecondaryHostage>()).SpawnerId = _spawnerId;
        if (go.GetComponent<Hostage>() is { } body) body._healthType = HealthType.HostageSecondary;
        _patternController!.AddSecondaryHostage(_hostage);
    }

    /// <summary>Starts the hostage's run, once: from the main hostage's saved waypoint counted on its own list.</summary>
    public void StartRun()
    {
        // Dropped before the checks, so the trigger gets one call even when that call returns
        // early.
        if (_runTrigger != null) _runTrigger.TriggerEntered -= StartRun;
        if (_runStarted || _hostage == null || _patternController?.Agent is not { } main) return;
        _runStarted = true;
        // The saved index counts on the main list and is shifted to this hostage's shorter one: 6
        // saved with a join index of 4 gives 2, the same point. When the main hostage has not yet
        // reached the join point, as with 3 saved, the result of -1 becomes 0.
        _hostage.StartMoving(Math.Max(0, Var.CurrentHostageWaypointIndex - _waypointIndex));
        (_hostage.GetComponent<ChaseBehaviour>() ?? _hostage.GameObject.AddComponent<ChaseBehaviour>()).Init(main, _initialSpeed, _distanceForEqualSpeed);
        // This count goes into the win result, so it must rise once for each hostage that runs.
        _patternController.RunningHostages++;
        _patternController.ReachLogic?.AddAgent(_hostage);
        GlobalEventDispatcher.Instance.Dispatch(new SecondaryHostageRunStarted(_hostage));
    }

    private void OnRestoreFromCheckpoint(RestoreFromCheckpointEvent e)
    {
        // Hostages that were not running at the checkpoint stay at their spawn point and wait for
        // the trigger.
        if (!Var.RunningSecondaryHostagesOnCheckpoint.Contains(_spawnerId)) return;
        // The search radius is the distance within which ChaseBehaviour matches the main hostage's
        // speed, so the hostage comes back close enough to keep pace.
        if (_hostage != null && _patternController?.Agent is { } main
            && SecondaryHostagePlacement.Find(main, _distanceForEqualSpeed) is { } place)
        {
            var agent = _hostage.NavMeshAgent;
            // The navigation agent is off while the transform jumps, so it takes up its work again
            // from the new place.
            if (agent != null) agent.Enabled = false;
            _hostage.Transform.Position = place;
            if (agent != null) agent.Enabled = true;
        }
        // Also reached when no free place was found; the run then starts from the spawn point.
        StartRun();
    }
}
