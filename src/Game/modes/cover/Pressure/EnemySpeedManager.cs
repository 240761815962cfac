/*
 * Sorts spawned enemies into an ordinary and a strong queue and, once the start animation has
 * finished, speeds up a limited number from each. Step orders both queues and refills the
 * accelerated lists when the update period has run out, then raises the speeds in every frame.
 * Distances come from the EnemyReachController that owns this object, so they are as fresh as its
 * last sweep. Kill events take an enemy out of the queues and the accelerated lists alike.
 */
using Chunkshot.Game.Config.Difficulty;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.LevelSequence;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// Picks the enemies nearest to the main hostage, at most a set number of ordinary and of strong ones, and
/// accelerates each so it would catch the hostage within a set time; works from the end of the start cut-scene.
/// </summary>
public sealed class EnemySpeedManager
{
    private readonly EnemyReachController _reach;
    private readonly List<EnemyRunnerController> _simpleEnemiesQueue = new();
    private readonly List<EnemyRunnerController> _strongEnemiesQueue = new();
    private readonly List<EnemyAccelerationData> _acceleratedSimpleEnemies = new();
    private readonly List<EnemyAccelerationData> _acceleratedStrongEnemies = new();
    private readonly Action _onUpdate;
    private ILevelFrameTimer? _timer;
    /// <summary>
    /// Starts at 0, so the first Step chooses at once instead of waiting out a period.
    /// </summary>
    private float _updateTimer;

    public EnemySpeedManager(EnemyReachController reach)
    {
        _reach = reach;
        _onUpdate = OnUpdate;
        var events = GlobalEventDispatcher.Instance;
        events.AddListener<EnemySpawnedEvent>(OnEnemySpawned);
        events.AddListener<EnemyKilled>(OnEnemyKilled);
        events.AddListener<CoverStartAnimationElement.CoverStartAnimationFinishedEvent>(OnStartAnimationFinished);
    }

    public IReadOnlyList<EnemyAccelerationData> AcceleratedSimple => _acceleratedSimpleEnemies;
    public IReadOnlyList<EnemyAccelerationData> AcceleratedStrong => _acceleratedStrongEnemies;
    public bool IsRunning => _timer != null;

    public void Deinit()
    {
        _simpleEnemiesQueue.Clear();
        _strongEnemiesQueue.Clear();
        _timer?.RemoveUpdateListener(_onUpdate);
        _timer = null;
        var events = GlobalEventDispatcher.Instance;
        events.RemoveListener<EnemySpawnedEvent>(OnEnemySpawned);
        events.RemoveListener<EnemyKilled>(OnEnemyKilled);
        events.RemoveListener<CoverStartAnimationElement.CoverStartAnimationFinishedEvent>(OnStartAnimationFinished);
    }

    private void OnEnemySpawned(EnemySpawnedEvent e)
    {
        var enemy = e.Enemy;
        if (enemy.IgnoreDifficultySettings) return;
        // An enemy without health data counts as ordinary; armoured ones enter neither queue and
        // so are not sped up here.
        var type = enemy.Enemy?.HealthType ?? HealthType.Simple;
        if (type == HealthType.CoverModeArmored) return;
        (type == HealthType.CoverModeStrong ? _strongEnemiesQueue : _simpleEnemiesQueue).Add(enemy);
    }

    private void OnEnemyKilled(EnemyKilled e)
    {
        _simpleEnemiesQueue.Remove(e.Enemy);
        _strongEnemiesQueue.Remove(e.Enemy);
        _acceleratedSimpleEnemies.RemoveAll(a => a.Enemy == e.Enemy);
        _acceleratedStrongEnemies.RemoveAll(a => a.Enemy == e.Enemy);
    }

    private void OnStartAnimationFinished(CoverStartAnimationElement.CoverStartAnimationFinishedEvent e)
    {
        // Removed after the first event, so a repeat cannot add the update listener again.
        GlobalEventDispatcher.Instance.RemoveListener<CoverStartAnimationElement.CoverStartAnimationFinishedEvent>(OnStartAnimationFinished);
        _timer = LevelPlay.Timer;
        _timer.AddUpdateListener(_onUpdate);
    }

    private void OnUpdate() => Step(EngineTime.UnscaledDeltaTime, EngineTime.DeltaTime);

    /// <summary>One frame: a new choice when the period ran out, then the speed steps.</summary>
    public void Step(float unscaledDeltaTime, float scaledDeltaTime)
    {
        // The period runs on unscaled time and the speed steps on scaled time, so slow motion
        // slows the acceleration but not the choosing. With a period of 1 and frames of 0.5, two
        // frames count down and the third chooses.
        if (_updateTimer <= 0f)
        {
            Order(_simpleEnemiesQueue);
            Choose(_simpleEnemiesQueue, _acceleratedSimpleEnemies, CoverDifficultyConfig.AcceleratedEnemiesCount, CoverDifficultyConfig.AcceleratedReachTime);
            Order(_strongEnemiesQueue);
            Choose(_strongEnemiesQueue, _acceleratedStrongEnemies, CoverDifficultyConfig.AcceleratedStrongEnemiesCount, CoverDifficultyConfig.AcceleratedReachTimeStrong);
            _updateTimer = CoverDifficultyConfig.AcceleratedEnemiesUpdatePeriod;
        }
        else _updateTimer -= unscaledDeltaTime;
        Apply(_acceleratedSimpleEnemies, CoverDifficultyConfig.MaxEnemySpeed, scaledDeltaTime);
        Apply(_acceleratedStrongEnemies, CoverDifficultyConfig.MaxStrongEnemySpeed, scaledDeltaTime);
    }

    // Alive enemies with a path first, nearest to the main hostage first; the rest after them.
    private void Order(List<EnemyRunnerController> queue) =>
        queue.Sort((a, b) =>
        {
            var ra = Ranked(a);
            var rb = Ranked(b);
            // Unranked enemies compare as equal among themselves, so their order at the tail means
            // nothing.
            if (ra != rb) return ra ? -1 : 1;
            return ra ? _reach.GetDistanceToMainAgent(a).CompareTo(_reach.GetDistanceToMainAgent(b)) : 0;
        });

    private static bool Ranked(EnemyRunnerController enemy) => enemy.IsBodyAlive && enemy.NavMeshAgent is { HasPath: true };

    private void Choose(List<EnemyRunnerController> queue, List<EnemyAccelerationData> accelerated, int maxCount, float reachTime)
    {
        var distanceLimit = CoverDifficultyConfig.AccelerateHostageDistance;
        // Clearing out entries first frees their slots for the count check below. A removed enemy
        // keeps the speed it has gained.
        accelerated.RemoveAll(a => !a.Enemy.IsBodyAlive || a.Enemy.IsStun());
        accelerated.RemoveAll(a => _reach.GetDistanceToMainAgent(a.Enemy) > distanceLimit);
        var hostageSpeed = _reach.Agents.Count > 0 ? _reach.Agents[0].NavMeshAgent?.Speed ?? 0f : 0f;
        foreach (var enemy in queue)
        {
            var distance = _reach.GetDistanceToMainAgent(enemy);
            // Ranked enemies come nearest first, so once one is too far the ranked ones behind it
            // are too.
            if (distance > distanceLimit || accelerated.Count >= maxCount) break;
            // Entries kept from an earlier choice hold their slot and their old acceleration, even
            // if a nearer enemy has turned up.
            if (!enemy.IsBodyAlive || accelerated.Exists(a => a.Enemy == enemy)) continue;
            var enemySpeed = enemy.NavMeshAgent?.Speed ?? 0f;
            // For distance 10, hostage speed 4, enemy speed 2 and 5 seconds: 2 * (10 + 2 * 5) / 25
            // = 1.6 speed units per second.
            accelerated.Add(new EnemyAccelerationData(enemy, EnemyPressureMath.Acceleration(distance, hostageSpeed, enemySpeed, reachTime)));
        }
    }

    private static void Apply(List<EnemyAccelerationData> accelerated, float maxSpeed, float deltaTime)
    {
        foreach (var entry in accelerated)
        {
            // An entry chosen in this Step gets its first speed rise in the next one.
            if (entry.IsNew)
            {
                entry.IsNew = false;
                continue;
            }
            // Zero or less means the enemy is already fast enough, or the reach time is not
            // positive. For distance 2, hostage speed 3, enemy speed 5 and 2 seconds, 2 - 4 is
            // negative, so its speed is left alone.
            if (entry.Acceleration <= 0f || entry.Enemy.NavMeshAgent is not { } agent) continue;
            // Adds to the agent's current speed: 2 with acceleration 1.6 over 0.5 seconds becomes
            // 2.8. The cap also pulls down a speed already above it.
            agent.Speed = EnemyPressureMath.Accelerate(agent.Speed, entry.Acceleration, deltaTime, maxSpeed);
        }
    }
}
