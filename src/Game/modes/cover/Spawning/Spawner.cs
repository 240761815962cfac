/*
 * Creates one wave of enemies at a point of the level. Start finds the agent to chase, fixes the
 * spawn point and subscribes to the trigger and to four level events. The first trigger entry
 * starts the Wave routine, which makes its batches through SpawnEnemy and SpawnOneEnemy; an enemy
 * is placed, has its runner initialised and is then announced through OnSpawn and the global
 * dispatcher. The level events clear one shared flag, tested before each enemy, and nothing here
 * sets it again. Counts have to be set before the trigger is entered to shape the whole wave.
 */
using System.Collections;
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Difficulty;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.ModeServices;
using Random = Chunkshot.Engine.Randomness.SharedRandom;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// A cover spawn point: when the hostage enters its trigger it creates its wave, batches a fraction of a second
/// apart, hands each enemy the hostage to chase and announces it. A decided level stops it for good.
/// </summary>
public class Spawner : Behaviour
{
    public GameObject? _enemyPrefab;
    public int _spawnCount = 10;
    public float _spawnPeriodSeconds = 0.3f;
    public SpawnTrigger? _spawnTrigger;
    public Vector2 _enemySpeedRange = new(3f, 4f);
    public int _spawnEnemiesCount = 1;
    public bool _ignoreDifficultySettings;

    private int _strongEnemiesCount;
    private AgentRunnerController? _agent;
    private CoverPatternController? _patternController;
    private bool _canSpawn = true;
    private Vector3 _spawnPosition;
    private Quaternion _spawnRotation = Quaternion.Identity;
    /// <summary>
    /// Set once Start has subscribed, so OnDestroy leaves the dispatcher alone when the object goes
    /// down before Start ran.
    /// </summary>
    private bool _listening;
    private bool _waveStarted;
    private int _spawned;

    /// <summary>Raised for each enemy created, before the dispatcher's <see cref="EnemySpawnedEvent"/>.</summary>
    public event Action<EnemyRunnerController>? OnSpawn;

    /// <summary>
    /// CoverCrowdMotion skips a spawner that returns true: it gets no changed counts and no added
    /// SpawnerPath.
    /// </summary>
    public virtual bool IsArmored => false;

    /// <summary>How many of its spawns are strong enemies (unused while it ignores difficulty settings).</summary>
    public int StrongEnemiesCount { get => _strongEnemiesCount; set => _strongEnemiesCount = value; }

    public GameObject? EnemyPrefab { get => _enemyPrefab; set => _enemyPrefab = value; }
    public int SpawnCount { get => _spawnCount; set => _spawnCount = value; }
    public float SpawnPeriodSeconds { get => _spawnPeriodSeconds; set => _spawnPeriodSeconds = value; }
    public SpawnTrigger? Trigger { get => _spawnTrigger; set => _spawnTrigger = value; }
    public Vector2 EnemySpeedRange { get => _enemySpeedRange; set => _enemySpeedRange = value; }
    public int SpawnEnemiesCount { get => _spawnEnemiesCount; set => _spawnEnemiesCount = value; }
    public bool IgnoreDifficultySettings { get => _ignoreDifficultySettings; set => _ignoreDifficultySettings = value; }
    public bool CanSpawn => _canSpawn;
    public bool WaveStarted => _waveStarted;
    public int Spawned => _spawned;
    public Vector3 SpawnPosition => _spawnPosition;

    /// <summary>
    /// A wave is spawnCount batches of spawnEnemiesCount enemies: (1, 40) gives forty at once, (20,
    /// 1) gives twenty one by one. Wave reads the number of batches when it starts, so a later call
    /// does not change how many come.
    /// </summary>
    public void SetupSpawnCount(int spawnCount, int spawnEnemiesCount)
    {
        _spawnCount = spawnCount;
        _spawnEnemiesCount = spawnEnemiesCount;
    }

    protected override void Awake()
    {
        if (Data.PlayerPrefs.DebugDisableSpawners) GameObject.Destroy(GameObject);
    }

    protected override void Start()
    {
        _patternController = GetComponentInParent<CoverPatternController>();
        _agent = _patternController?.Agent;
        if (_spawnTrigger != null) _spawnTrigger.TriggerEntered += OnSpawnTriggerEntered;
        var events = GlobalEventDispatcher.Instance;
        events.AddListener<EnemyReachedAgentEvent>(OnEnemyReachedAgent);
        events.AddListener<HostageDownEvent>(OnHostageDown);
        events.AddListener<AgentReachedFinish>(OnAgentReachedFinish);
        events.AddListener<DestroyBossKilledEvent>(OnDestroyBossKilled);
        _listening = true;
        // The ray starts 0.1 above the transform, so a point lying right on the floor still hits
        // it; being 1 long, it finds a floor down to 0.9 below. Without a hit the transform's own
        // position serves.
        var origin = Transform.Position + Vector3.UnitY * 0.1f;
        _spawnPosition = Physics.Raycast(origin, -Vector3.UnitY, out var hit, 1f, RunnerController.FloorMask, QueryTriggerInteraction.Ignore)
            ? hit.Point
            : Transform.Position;
        _spawnRotation = Transform.Rotation;
    }

    protected override void OnDestroy()
    {
        if (_spawnTrigger != null) _spawnTrigger.TriggerEntered -= OnSpawnTriggerEntered;
        if (!_listening) return;
        var events = GlobalEventDispatcher.Instance;
        events.RemoveListener<EnemyReachedAgentEvent>(OnEnemyReachedAgent);
        events.RemoveListener<HostageDownEvent>(OnHostageDown);
        events.RemoveListener<AgentReachedFinish>(OnAgentReachedFinish);
        events.RemoveListener<DestroyBossKilledEvent>(OnDestroyBossKilled);
    }

    private void OnEnemyReachedAgent(EnemyReachedAgentEvent e)
    {
        GlobalEventDispatcher.Instance.RemoveListener<EnemyReachedAgentEvent>(OnEnemyReachedAgent);
        _canSpawn = false;
    }

    private void OnHostageDown(HostageDownEvent e)
    {
        GlobalEventDispatcher.Instance.RemoveListener<HostageDownEvent>(OnHostageDown);
        _canSpawn = false;
    }

    private void OnAgentReachedFinish(AgentReachedFinish e)
    {
        GlobalEventDispatcher.Instance.RemoveListener<AgentReachedFinish>(OnAgentReachedFinish);
        _canSpawn = false;
    }

    private void OnDestroyBossKilled(DestroyBossKilledEvent e)
    {
        GlobalEventDispatcher.Instance.RemoveListener<DestroyBossKilledEvent>(OnDestroyBossKilled);
        _canSpawn = false;
    }

    private void OnSpawnTriggerEntered()
    {
        if (_spawnTrigger != null) _spawnTrigger.TriggerEntered -= OnSpawnTriggerEntered;
        if (_waveStarted) return;
        _waveStarted = true;
        // The cap has to come before the routine starts, since Wave reads _spawnCount on its first
        // step.
        if (GlobalSettings.PerformanceTurnOff) CapForLowPerformance(BookingManager.Instance.Enemies.Count);
        StartRoutine(Wave());
    }

    /// <summary>A crowded level on a slow device gets a smaller wave.</summary>
    public void CapForLowPerformance(int liveEnemies)
    {
        // With 51 or more alive the wave becomes three single enemies, with 31 to 50 it becomes
        // five, and with 30 or fewer the counts stay. The higher bound is tested first because 60
        // would pass the lower one too.
        if (liveEnemies > 50) SetupSpawnCount(3, 1);
        else if (liveEnemies > 30) SetupSpawnCount(5, 1);
    }

    private IEnumerator Wave()
    {
        // With _spawnCount at 10, left runs from 10 down to 1 and the batch numbers from 0 to 9.
        // Once _canSpawn is cleared the routine still counts down, but its batches are empty.
        var left = _spawnCount;
        while (left > 0)
        {
            SpawnEnemy(_spawnCount - left);
            left--;
            yield return new WaitForSeconds(_spawnPeriodSeconds);
        }
    }

    private void SpawnEnemy(int batch)
    {
        // Testing the flag before each enemy lets a level decided in mid-batch cut that batch
        // short. Indexes run on across batches: with 3 enemies a batch, batch 2 gives 6, 7 and 8.
        for (var i = 0; i < _spawnEnemiesCount && _canSpawn; i++) SpawnOneEnemy(ShouldSpawnStrongEnemy(i + batch * _spawnEnemiesCount));
    }

    public bool ShouldSpawnStrongEnemy(int index)
    {
        if (!CoverDifficultyData.StrongEnemiesUnlocked || _strongEnemiesCount == 0 || _ignoreDifficultySettings) return false;
        return EnemyPressureMath.IsStrongIndex(index, CoverDifficultyConfig.StrongEnemySpawnFrom, _strongEnemiesCount, _spawnCount * _spawnEnemiesCount);
    }

    private void SpawnOneEnemy(bool strong)
    {
        // Without a strong prefab in the config, a strong spawn uses the ordinary one but keeps
        // the strong speed.
        var template = strong ? Data.Configs.CoverModeGameplayConfig?.StrongEnemyPrefab ?? GetEnemyPrefab() : GetEnemyPrefab();
        if (template == null) return;
        var enemy = GameObject.Instantiate(template, _spawnPosition, _spawnRotation);
        enemy.SetActive(true);
        var runner = InitEnemyRunnerController(enemy, GetEnemySpeed(strong));
        if (runner == null) return;
        _spawned++;
        if (runner.Enemy is { } body)
        {
            body.Activate();
            body.ShowWeapons(false);
        }
        // The runner is initialised by now, and the order matters: SpawnerPath's handler gives it
        // the path before dispatcher listeners such as CoverEnemiesContainer and CoverCrowdMotion
        // hear of it.
        OnSpawn?.Invoke(runner);
        GlobalEventDispatcher.Instance.Dispatch(new EnemySpawnedEvent(runner));
    }

    /// <summary>
    /// With the default range a strong enemy runs at 4, the upper end, and the others draw a speed
    /// between 3 and 4.
    /// </summary>
    public float GetEnemySpeed(bool isStrong) => isStrong ? _enemySpeedRange.Y : Random.Range(_enemySpeedRange.X, _enemySpeedRange.Y);

    protected virtual GameObject? GetEnemyPrefab() => _enemyPrefab;

    /// <summary>
    /// Returns null when the enemy has no runner component, and SpawnOneEnemy then stops before
    /// counting or announcing it. An override has to initialise the runner itself, as
    /// SpawnerArmored does with its own runner type.
    /// </summary>
    protected virtual EnemyRunnerController? InitEnemyRunnerController(GameObject enemy, float speed)
    {
        var runner = enemy.GetComponent<EnemyRunnerController>();
        runner?.Init(_agent, _patternController, speed, _ignoreDifficultySettings);
        return runner;
    }
}
