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
    private readonly List<AgentRunnerController> _agents = new();
    private readonly Dictionary<AgentRunnerController, HashSet<EnemyRunnerController>> _warningList = new();
    private readonly Dictionary<EnemyRunnerController, float> _distanceToClosestHostage = new();
    private readonly Dictionary<EnemyRunnerController, AgentRunnerController?> _closestHostage = new();
    private readonly Dictionary<EnemyRunnerController, float> _distanceToMainHostage = new();
    private readonly EnemySpeedManager _speedManager;
    private readonly Action _onUpdate;
    private ILevelFrameTimer? _timer;

    public EnemyReachController()
    {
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
        _agents.Add(agent);
        _warningList[agent] = new HashSet<EnemyRunnerController>();
    }

    public float GetDistanceToClosestAgent(EnemyRunnerController enemy) => _distanceToClosestHostage.GetValueOrDefault(enemy, float.MaxValue);

    public AgentRunnerController? GetClosestAgent(EnemyRunnerController enemy) => _closestHostage.GetValueOrDefault(enemy);

    public float GetDistanceToMainAgent(EnemyRunnerController enemy) => _distanceToMainHostage.GetValueOrDefault(enemy, float.MaxValue);

    public bool IsWarned(AgentRunnerController agent, EnemyRunnerController enemy) => _warningList.TryGetValue(agent, out var set) && set.Contains(enemy);

    public void Deinit()
    {
        _enemies.Clear();
        _agents.Clear();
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
        _timer?.RemoveUpdateListener(_onUpdate);
        _timer = null;
    }

    private void OnEnemySpawned(EnemySpawnedEvent e)
    {
        _enemies.Add(e.Enemy);
        _distanceToClosestHostage[e.Enemy] = float.MaxValue;
        _distanceToMainHostage[e.Enemy] = float.MaxValue;
    }

    private void OnEnemyKilled(EnemyKilled e)
    {
        _enemies.Remove(e.Enemy);
        _distanceToClosestHostage.Remove(e.Enemy);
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
                var direction = m > float.Epsilon ? v / m : v;
                if (j == 0) _distanceToMainHostage[enemy] = m;
                if (m < best)
                {
                    closest = agent;
                    best = m;
                }
                if (m < enemy.KillDistance && !immortal)
                {
                    GlobalEventDispatcher.Instance.Dispatch(new EnemyReachedAgentEvent(enemy, agent));
                    StopSweeping();
                }
                var dot = Vector3.Dot(forward, direction);
                var warned = _warningList[agent];
                switch (EnemyPressureMath.Warning(m, dot, warningDistance, warningDot, warned.Contains(enemy)))
                {
                    case EnemyPressureMath.WarningChange.Entered:
                        GlobalEventDispatcher.Instance.Dispatch(new EnemyReachedWarningDistance(enemy));
                        warned.Add(enemy);
                        break;
                    case EnemyPressureMath.WarningChange.Left:
                        warned.Remove(enemy);
                        GlobalEventDispatcher.Instance.Dispatch(new EnemyLeftWarningDistance(enemy));
                        break;
                }
            }
            _distanceToClosestHostage[enemy] = best;
            _closestHostage[enemy] = closest;
        }
    }
}
