using System.Numerics;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The hostage the player protects: a runner with a killable body that stops at the finish, when an enemy
/// reaches it or when it goes down, and whose fall is a fall death.
/// </summary>
public class AgentRunnerController : RunnerController
{
    protected Hostage? _hostage;
    protected bool _finishReached;

    public Hostage? Hostage { get => _hostage; set => _hostage = value; }
    public bool FinishReached => _finishReached;

    /// <summary>The point 2 m ahead of the hostage that enemies gather around, as an offset.</summary>
    public Vector3 FallOffset => Transform.Forward * 2f;

    protected override void OnStart()
    {
        base.OnStart();
        // The finish, checkpoints and spawn triggers know running hostages by this tag.
        if (GameObject.Tag != LevelTriggers.RunningAgentTag) GameObject.Tag = LevelTriggers.RunningAgentTag;
        _hostage ??= GetComponent<Hostage>();
        if (_hostage != null)
        {
            _hostage.Activate();
            if (GlobalSettings.ImmortalHostage) _hostage.MakeInvincible();
        }
        var events = GlobalEventDispatcher.Instance;
        events.AddListener<AgentReachedFinish>(OnAgentReachedFinish);
        events.AddListener<EnemyReachedAgentEvent>(OnEnemyReachedAgent);
        events.AddListener<HostageDownEvent>(OnHostageDown);
        events.AddListener<DestroyBossKilledEvent>(OnDestroyBossKilled);
        events.AddListener<BossHelicopterDownEvent>(OnHelicopterDownEvent);
    }

    protected override void OnDestroy()
    {
        var events = GlobalEventDispatcher.Instance;
        events.RemoveListener<AgentReachedFinish>(OnAgentReachedFinish);
        events.RemoveListener<EnemyReachedAgentEvent>(OnEnemyReachedAgent);
        events.RemoveListener<HostageDownEvent>(OnHostageDown);
        events.RemoveListener<DestroyBossKilledEvent>(OnDestroyBossKilled);
        events.RemoveListener<BossHelicopterDownEvent>(OnHelicopterDownEvent);
        base.OnDestroy();
    }

    /// <summary>Where the hostage will be after <paramref name="time"/>: straight on at its speed while it runs.</summary>
    public Vector3 GetPositionOverTime(float time)
    {
        if (_navMeshAgent is not { Enabled: true } agent || agent.IsStopped || !_isOnNavMesh) return Transform.Position;
        return Transform.Position + Transform.Forward * agent.Speed * time;
    }

    protected override void Fall()
    {
        base.Fall();
        _hostage?.SetFullDamage(DamageCause.Fall);
    }

    private void OnAgentReachedFinish(AgentReachedFinish e)
    {
        if (e.Agent != GameObject || _finishReached) return;
        GlobalEventDispatcher.Instance.RemoveListener<AgentReachedFinish>(OnAgentReachedFinish);
        StopRunning();
        _finishReached = true;
        _hostage?.MakeInvincible();
    }

    private void OnEnemyReachedAgent(EnemyReachedAgentEvent e)
    {
        if (e.Agent == this && !_finishReached) StopRunning();
    }

    private void OnHostageDown(HostageDownEvent e)
    {
        if (e.Hostage != GameObject) return;
        GlobalEventDispatcher.Instance.RemoveListener<HostageDownEvent>(OnHostageDown);
        Freeze();
    }

    private void OnHelicopterDownEvent(BossHelicopterDownEvent e)
    {
        GlobalEventDispatcher.Instance.RemoveListener<BossHelicopterDownEvent>(OnHelicopterDownEvent);
        OnHelicopterDown();
    }

    /// <summary>The helicopter was lost: a hostage still running freezes where it is.</summary>
    public void OnHelicopterDown()
    {
        if (!_finishReached) Freeze();
    }

    private void OnDestroyBossKilled(DestroyBossKilledEvent e)
    {
        GlobalEventDispatcher.Instance.RemoveListener<DestroyBossKilledEvent>(OnDestroyBossKilled);
        _hostage?.MakeInvincible();
        StopRunning();
    }

    private void Freeze()
    {
        if (_navMeshAgent != null) _navMeshAgent.Enabled = false;
        _isOnNavMesh = false;
        if (_rigidbody != null) _rigidbody.IsKinematic = true;
        _canFall = false;
    }
}
