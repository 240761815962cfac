/*
 * Gathers what a cover chunk holds when it awakes, then starts the level and counts kills as
 * enemies fall. Awake finds the camera, activated elements and checkpoints among the children,
 * caches the explosive and enemy counts, and begins listening for EnemyDownEvent. StartLevel
 * relies on that work: it moves the hostage to the saved checkpoint before sending it to the
 * finish. OnDestroy ends the listening. The glass distance is kept beside its square, which
 * CoverGlassReach compares with a squared distance.
 */
using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Navigation;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Explosives;

using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The cover level's hub on the chunk root: its hostage and finish, the level camera and its path animator,
/// the checkpoints and the enemy-reach logic; it counts kills by kind and starts the level.
/// </summary>
public class CoverPatternController : Behaviour, ILoggablePattern
{
    public const float DefaultDistanceToDisableGlass = 11f;

    public AgentRunnerController? _agent;
    public LevelFinish? _finish;
    public Vector3 _cameraOffset;
    public GameObject? _cameraPrefab;
    public float _distanceToDisableGlass = DefaultDistanceToDisableGlass;
    /// <summary>
    /// Must equal the distance squared, 121 for the default 11. Awake and the property setter keep
    /// it so; after Awake, change the distance through the property, as writing the public field
    /// alone does not update this.
    /// </summary>
    private float _sqrDistanceToDisableGlass = DefaultDistanceToDisableGlass * DefaultDistanceToDisableGlass;
    private readonly List<IActivatedElement> _activatedElements = new();
    private VirtualCamera? _levelCamera;
    private CameraRigPathAnimator? _levelCameraAnimator;
    /// <summary>
    /// -1 means not counted yet. Zero is a valid count, so the getters test for &gt;= 0.
    /// </summary>
    private int _explosivesCountCached = -1;
    private int _enemiesCountCached = -1;
    /// <summary>
    /// Kills that are neither armored nor strong; the three counters do not overlap, so a total is
    /// their sum.
    /// </summary>
    private int _killedEnemies;
    private int _killedBigEnemies;
    private int _killedStrongEnemies;
    private int _runningHostages;
    private readonly List<CoverModeCheckpoint> _checkpoints = new();
    private EnemyReachController? _reachLogic;
    private readonly List<AgentRunnerController> _secondaryHostages = new();
    /// <summary>
    /// Set once Awake has added the listener, so OnDestroy does not remove one that was never
    /// added.
    /// </summary>
    private bool _listening;

    public AgentRunnerController? Agent { get => _agent; set => _agent = value; }
    public LevelFinish? Finish { get => _finish; set => _finish = value; }
    public Vector3 CameraOffset => _cameraOffset;
    public GameObject? CameraPrefab { get => _cameraPrefab; set => _cameraPrefab = value; }
    public VirtualCamera? LevelCamera => _levelCamera;
    public CameraRigPathAnimator? CameraRigPathAnimator => _levelCameraAnimator;
    public int KilledEnemies => _killedEnemies;
    public int KilledBigEnemies => _killedBigEnemies;
    public int KilledStrongEnemies => _killedStrongEnemies;
    public int RunningHostages { get => _runningHostages; set => _runningHostages = value; }
    public IReadOnlyList<CoverModeCheckpoint> Checkpoints => _checkpoints;
    public EnemyReachController? ReachLogic => _reachLogic;
    public IReadOnlyList<AgentRunnerController> SecondaryHostages => _secondaryHostages;

    /// <summary>Vertical glass farther than this from the hostage is switched off; the square saves a root per pane.</summary>
    public float DistanceToDisableGlass
    {
        get => _distanceToDisableGlass;
        set
        {
            _distanceToDisableGlass = value;
            _sqrDistanceToDisableGlass = value * value;
        }
    }

    public float SqrDistanceToDisableGlass => _sqrDistanceToDisableGlass;

    protected override void Awake()
    {
        _levelCamera = GameObject.GetComponentInChildren<VirtualCamera>();
        // Searched from the camera's parent downward, so the animator can sit beside the camera.
        // Without a camera or a parent it stays null until UseLevelCamera supplies one.
        _levelCameraAnimator = _levelCamera?.Transform.Parent?.GameObject.GetComponentInChildren<CameraRigPathAnimator>();
        GameObject.GetComponentsInChildren(_activatedElements, includeInactive: true);
        // Both counts are taken before the elements are initialised, so what those spawn or remove
        // later does not change the cached numbers.
        _explosivesCountCached = CountExplosives();
        _enemiesCountCached = GetPotentialEnemiesCount();
        // The public field may have been set without the property, so the square is worked out
        // again.
        _sqrDistanceToDisableGlass = _distanceToDisableGlass * _distanceToDisableGlass;
        foreach (var element in _activatedElements)
        {
            element.Init();
            element.Enable();
        }
        GameObject.GetComponentsInChildren(_checkpoints);
        // The ordinary count resumes from the saved kills, while the armored and strong counts
        // start at zero.
        _killedEnemies = Var.KillsOnCheckpoint;
        PruneFurniture();
        _reachLogic = new EnemyReachController();
        _listening = true;
        GlobalEventDispatcher.Instance.AddListener<EnemyDownEvent>(OnEnemyDown);
    }

    // A simple-furniture world, or a game without decor, leaves the cover furniture out.
    private void PruneFurniture()
    {
        // A null world counts as not simple, so with decor enabled its furniture stays.
        if (Data.LevelState.World is not { IsSimpleFurniture: true } && GlobalSettings.DecorEnabled) return;
        WorldLogicObject.DestroyFlagged(GameObject, item => item.IsCoverModeSimpleFurniture);
    }

    protected override void OnDestroy()
    {
        _reachLogic?.Deinit();
        if (_listening) GlobalEventDispatcher.Instance.RemoveListener<EnemyDownEvent>(OnEnemyDown);
    }

    private void OnEnemyDown(EnemyDownEvent e)
    {
        if (e.EnemyObj.GetComponent<IEnemy>() is not { } enemy) return;
        switch (enemy.HealthType)
        {
            case HealthType.CoverModeArmored: _killedBigEnemies++; break;
            case HealthType.CoverModeStrong: _killedStrongEnemies++; break;
            default: _killedEnemies++; break;
        }
    }

    public void StartLevel()
    {
        // Placement comes before StartMoving, because it switches the nav agent off and on and
        // would disturb a run already under way.
        PositionOnCheckpoint();
        if (_agent != null && _finish != null) _agent.StartMoving(_finish.Transform);
        // ObstacleLogicElevator reads this count to know how many hostages its cabin must wait
        // for.
        _runningHostages++;
        if (_agent != null) _reachLogic?.AddAgent(_agent);
        _levelCameraAnimator?.StartAnimation();
    }

    /// <summary>
    /// The checkpoint whose number was saved. Number 0 is the saved "none", so it never matches a checkpoint,
    /// whatever number a chunk gave one.
    /// </summary>
    public CoverModeCheckpoint? GetLastTakenCheckpoint()
    {
        var saved = Var.CurrentCoverCheckpoint;
        if (saved == CoverModeCheckpoint.None) return null;
        // If two checkpoints share a number, the first in the list wins.
        foreach (var checkpoint in _checkpoints)
            if (checkpoint.CheckpointIndex == saved) return checkpoint;
        return null;
    }

    private void PositionOnCheckpoint()
    {
        // Without a saved checkpoint or a hostage nothing moves, and no restore event is sent.
        if (GetLastTakenCheckpoint() is not { } checkpoint || _agent == null) return;
        checkpoint.MarkTaken();
        var agent = _agent.NavMeshAgent;
        // The nav agent is off while the transform is moved by hand, and comes back on only at the
        // new place.
        if (agent != null) agent.Enabled = false;
        var at = checkpoint.Transform.Position;
        // Takes the nav mesh point found within 1 unit of the checkpoint, or the checkpoint's own
        // position if there is none.
        _agent.Transform.Position = NavMesh.SamplePosition(at, out var hit, 1f, NavMesh.AllAreas) ? hit.Position : at;
        if (agent != null) agent.Enabled = true;
        GlobalEventDispatcher.Instance.Dispatch(new RestoreFromCheckpointEvent());
    }

    /// <summary>A level camera made after the chunk was built (a chunk without one of its own).</summary>
    public void UseLevelCamera(VirtualCamera camera, CameraRigPathAnimator animator)
    {
        _levelCamera = camera;
        _levelCameraAnimator = animator;
    }

    public void AddSecondaryHostage(AgentRunnerController hostage) => _secondaryHostages.Add(hostage);

    public string GetName() => GameObject.Name;

    public int GetExplosivesCount() => _explosivesCountCached >= 0 ? _explosivesCountCached : _explosivesCountCached = CountExplosives();

    public int GetEnemiesCount() => _enemiesCountCached >= 0 ? _enemiesCountCached : _enemiesCountCached = GetPotentialEnemiesCount();

    public bool IsInactive() => false;

    /// <summary>
    /// Recounts on each call, unlike GetEnemiesCount. Each spawner adds its spawns times the
    /// enemies per spawn: one with 2 x 3 and one with 1 x 4 give 10.
    /// </summary>
    public int GetPotentialEnemiesCount()
    {
        var spawners = new List<Spawner>();
        GameObject.GetComponentsInChildren(spawners);
        var count = 0;
        foreach (var spawner in spawners) count += spawner.SpawnCount * spawner.SpawnEnemiesCount;
        return count;
    }

    private int CountExplosives()
    {
        var explosives = new List<Explosive>();
        GameObject.GetComponentsInChildren(explosives);
        return explosives.Count;
    }
}
