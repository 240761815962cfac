/*
 * Holds a boss chunk's settings, finds its level camera and track, and counts the level's kills.
 * The camera and track are looked up on first use and then kept, and StartLevel sets the track
 * moving. From Awake to OnDestroy it listens to enemy deaths and sorts each one into the big or
 * the ordinary counter.
 */
using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// The boss level's chunk controller at the chunk root: the boss, the level camera and its track, the camera
/// rig template, and the kills of the level for the win screen (the boss counts as a big kill).
/// </summary>
public class BossPatternController : Behaviour, ILoggablePattern
{
    public const float DefaultDistanceToDisableGlass = 11f;

    public Vector3 _cameraOffset;
    public GameObject? _cameraPrefab;
    public BossEnemy? _boss;
    public float _distanceToDisableGlass = DefaultDistanceToDisableGlass;
    private VirtualCamera? _levelCamera;
    private CameraRigPathTrack? _levelCameraTrack;
    /// <summary>
    /// -1 means not counted yet, which keeps a true count of 0 distinct.
    /// </summary>
    private int _explosivesCountCached = -1;
    private int _killedEnemies;
    private int _killedBigEnemies;
    private bool _listening;

    public Vector3 CameraOffset => _cameraOffset;
    public GameObject? CameraPrefab => _cameraPrefab;
    public BossEnemy? Boss => _boss;
    public float DistanceToDisableGlass { get => _distanceToDisableGlass; set => _distanceToDisableGlass = value; }
    /// <summary>
    /// For comparing with squared distances without a root: the default 11 gives 121.
    /// </summary>
    public float SqrDistanceToDisableGlass => _distanceToDisableGlass * _distanceToDisableGlass;
    /// <summary>
    /// Only a found camera is kept; while there is none, each read searches again, inactive objects
    /// included.
    /// </summary>
    public VirtualCamera? LevelCamera => _levelCamera ??= GameObject.GetComponentInChildren<VirtualCamera>(includeInactive: true);
    public CameraRigPathTrack? LevelCameraPathTrack => _levelCameraTrack ??= FindTrack();
    public int KilledEnemies => _killedEnemies;
    public int KilledBigEnemies => _killedBigEnemies;

    /// <summary>
    /// Searches from the level camera's parent first, so a track beside the camera is preferred,
    /// then anywhere under the chunk root.
    /// </summary>
    private CameraRigPathTrack? FindTrack() =>
        LevelCamera?.Transform.Parent?.GameObject.GetComponentInChildren<CameraRigPathTrack>(includeInactive: true)
        ?? GameObject.GetComponentInChildren<CameraRigPathTrack>(includeInactive: true);

    protected override void Awake()
    {
        GlobalEventDispatcher.Instance.AddListener<EnemyDownEvent>(OnEnemyDown);
        _listening = true;
    }

    public void StartLevel() => LevelCameraPathTrack?.StartMove();

    private void OnEnemyDown(EnemyDownEvent e)
    {
        // An enemy without a Killable gives null here and counts as an ordinary kill.
        var type = e.EnemyObj.GetComponent<Killable>()?.HealthType;
        if (type is HealthType.CoverModeArmored or HealthType.BossModeKaiju) _killedBigEnemies++;
        else _killedEnemies++;
    }

    public string GetName() => GameObject.Name;

    public int GetExplosivesCount()
    {
        // Counted once, inactive ones included; explosives added or destroyed afterwards don't
        // change the result.
        if (_explosivesCountCached < 0)
        {
            var found = new List<Explosive>();
            GameObject.GetComponentsInChildren(found, includeInactive: true);
            _explosivesCountCached = found.Count;
        }
        return _explosivesCountCached;
    }

    public int GetEnemiesCount() => 1;

    public bool IsInactive() => false;

    protected override void OnDestroy()
    {
        // The flag ties removal to an Awake that really subscribed and keeps it from running
        // twice.
        if (!_listening) return;
        _listening = false;
        GlobalEventDispatcher.Instance.RemoveListener<EnemyDownEvent>(OnEnemyDown);
    }
}
