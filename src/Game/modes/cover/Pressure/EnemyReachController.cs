/*
 * Runs a per-frame sweep over enemies and hostages and keeps the results for others to query.
 * Spawn and kill events maintain the enemy lists, while AddAgent supplies the hostages, the main
 * one first. OnUpdate writes each enemy's distances into its EnemyReach record, which the getters
 * read through a dictionary and the speed manager uses to choose enemies. A reach, a fallen
 * hostage or a finished one ends the sweeping for good, yet the speed manager has its own timer
 * and runs on until Deinit.
 */
using Chunkshot.Engine.Scene;
using System.Numerics;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// Measures every frame how far each live enemy is from each running hostage: an enemy within its kill
/// distance reaches the hostage (the level is lost), and enemies entering or leaving a hostage's warning
/// zone are announced. Owns the speed manager.
/// </summary>
public sealed class EnemyReachController
{
    private readonly List<EnemyRunnerController> _enemies = new();
    // Side by side with the lists they belong to, so the sweep looks nothing up.
    private readonly List<EnemyReach> _reaches = new();
    /// <summary>
    /// Index 0 is the main hostage: ToMain is measured to it, and the speed manager takes its speed
    /// as the one to catch.
    /// </summary>
    private readonly List<AgentRunnerController> _agents = new();
    private readonly List<HashSet<EnemyRunnerController>> _warned = new();
    private readonly Dictionary<AgentRunnerController, HashSet<EnemyRunnerController>> _warningList = new();
    /// <summary>
    /// Points to the same records as _reaches, and keeps them after a kill so that the getters
    /// still answer.
    /// </summary>
    private readonly Dictionary<EnemyRunnerController, EnemyReach> _reachOf = new();
    private readonly EnemySpeedManager _speedManager;
    private readonly Action _onUpdate;
    private ILevelFrameTimer? _timer;

    public EnemyReachController()
    {
        // Handing over this object half built works because the speed manager's constructor only
        // stores the reference.
        _speedManager = new EnemySpeedManager(this);
        _onUpdate = OnUpdate;
        _timer = LevelPlay.Timer;
        _timer.AddUpdateListener(_onUpdate);
        var events = GlobalEventDispatcher.Instance;
        events.AddListener<EnemySpawnedEvent>(OnEnemySpawned);
        events.AddListener<EnemyKilled>(OnEnemyKilled);
        events.AddListener<HostageDownEvent>(OnHostageDown);
        events.AddListener<AgentReachedFinish>(OnAgentReachedFinish);
    }

    public IReadOnlyList<AgentRunnerController> Agents => _agents;
    public IReadOnlyList<EnemyRunnerController> Enemies => _enemies;
    public EnemySpeedManager SpeedManager => _speedManager;
    public bool IsSweeping => _timer != null;

    public void AddAgent(AgentRunnerController agent)
    {
        // Starts empty, so for a hostage added again, enemies still inside its zone are announced
        // as entering once more.
        var warned = new HashSet<EnemyRunnerController>();
        _agents.Add(agent);
        _warned.Add(warned);
        _warningList[agent] = warned;
        // A hostage added again keeps one warning zone, its newest, wherever it stands in the list.
        for (var i = 0; i < _agents.Count; i++)
            if (_agents[i] == agent) _warned[i] = warned;
    }

    /// <summary>
    /// An enemy without a record counts as endlessly far, which puts it beyond any ordinary
    /// distance limit.
    /// </summary>
    public float GetDistanceToClosestAgent(EnemyRunnerController enemy) => _reachOf.TryGetValue(enemy, out var r) ? r.ToClosest : float.MaxValue;

    public AgentRunnerController? GetClosestAgent(EnemyRunnerController enemy) => _reachOf.TryGetValue(enemy, out var r) ? r.Closest : null;

    public float GetDistanceToMainAgent(EnemyRunnerController enemy) => _reachOf.TryGetValue(enemy, out var r) ? r.ToMain : float.MaxValue;

    public bool IsWarned(AgentRunnerController agent, EnemyRunnerController enemy) => _warningList.TryGetValue(agent, out var set) && set.Contains(enemy);

    public void Deinit()
    {
        _enemies.Clear();
        _reaches.Clear();
        _agents.Clear();
        _warned.Clear();
        _speedManager.Deinit();
        StopSweeping();
        var events = GlobalEventDispatcher.Instance;
        events.RemoveListener<EnemySpawnedEvent>(OnEnemySpawned);
        events.RemoveListener<EnemyKilled>(OnEnemyKilled);
        events.RemoveListener<HostageDownEvent>(OnHostageDown);
        events.RemoveListener<AgentReachedFinish>(OnAgentReachedFinish);
    }

    private void StopSweeping()
    {
        // Can be called repeatedly: once the timer is null there is nothing to remove. The timer
        // is set only in the constructor, so sweeping does not resume.
        _timer?.RemoveUpdateListener(_onUpdate);
        _timer = null;
    }

    private void OnEnemySpawned(EnemySpawnedEvent e)
    {
        // An enemy spawned again reuses its record, with both distances reset so that stale ones
        // are not read before the next sweep.
        if (!_reachOf.TryGetValue(e.Enemy, out var reach)) _reachOf[e.Enemy] = reach = new EnemyReach();
        reach.ToClosest = reach.ToMain = float.MaxValue;
        _enemies.Add(e.Enemy);
        _reaches.Add(reach);
    }

    // A killed enemy is no longer near any hostage; where it last stood from the main one and which was closest stay.
    private void OnEnemyKilled(EnemyKilled e)
    {
        var i = _enemies.IndexOf(e.Enemy);
        if (i >= 0)
        {
            // Both lists must lose the same index, or later enemies would write into each other's
            // records.
            _enemies.RemoveAt(i);
            _reaches.RemoveAt(i);
        }
        if (_reachOf.TryGetValue(e.Enemy, out var reach)) reach.ToClosest = float.MaxValue;
    }

    private void OnHostageDown(HostageDownEvent e) => StopSweeping();

    private void OnAgentReachedFinish(AgentReachedFinish e) => StopSweeping();

    /// <summary>One sweep over enemies x hostages.</summary>
    public void OnUpdate()
    {
        var warningDistance = RemoteConfigWrapper.AgentWarningDistance;
        var warningDot = RemoteConfigWrapper.AgentWarningDot;
        var immortal = GlobalSettings.ImmortalHostage;
        // Events may end the sweep's listener, never the list it walks: enemies are removed by their own event.
        for (var i = 0; i < _enemies.Count; i++)
        {
            var enemy = _enemies[i];
            var reach = _reaches[i];
            // Skipped enemies keep the figures of their last sweep.
            if (!enemy.IsAlive() || !enemy.IsBodyAlive) continue;
            var position = enemy.Transform.Position;
            var forward = enemy.Transform.Forward;
            var best = float.MaxValue;
            AgentRunnerController? closest = null;
            for (var j = 0; j < _agents.Count; j++)
            {
                var agent = _agents[j];
                var v = agent.Transform.Position - position;
                var m = v.Length();
                // At zero distance the vector stays zero instead of being divided into NaN; its
                // dot product is then 0.
                var direction = m > float.Epsilon ? v / m : v;
                if (j == 0) reach.ToMain = m;
                if (m < best)
                {
                    closest = agent;
                    best = m;
                }
                if (m < enemy.KillDistance && !immortal)
                {
                    GlobalEventDispatcher.Instance.Dispatch(new EnemyReachedAgentEvent(enemy, agent));
                    // Stops later frames only; this sweep still runs through its remaining pairs.
                    // Handlers must leave the lists intact, since _warned[j] is indexed right
                    // after the dispatch.
                    StopSweeping();
                }
                // Near 1 when the enemy faces the hostage, 0 when it is side-on and negative when
                // it faces away.
                var dot = Vector3.Dot(forward, direction);
                var warned = _warned[j];
                switch (EnemyPressureMath.Warning(m, dot, warningDistance, warningDot, warned.Contains(enemy)))
                {
                    case EnemyPressureMath.WarningChange.Entered:
                        // Announced before the enemy joins the set, while leaving is announced
                        // after removal, so IsWarned is false for this pair inside either handler.
                        // The event names no hostage: an enemy entering two zones raises it twice.
                        GlobalEventDispatcher.Instance.Dispatch(new EnemyReachedWarningDistance(enemy));
                        warned.Add(enemy);
                        break;
                    case EnemyPressureMath.WarningChange.Left:
                        warned.Remove(enemy);
                        GlobalEventDispatcher.Instance.Dispatch(new EnemyLeftWarningDistance(enemy));
                        break;
                }
            }
            // With no hostages this stores float.MaxValue and a null closest.
            reach.ToClosest = best;
            reach.Closest = closest;
        }
    }
}
