/*
 * Drives one enemy from spawn to removal. Init sets speed and target and starts a routine that
 * keeps aiming ahead of the hostage; events for the finish, a lost hostage or a killed boss then
 * change a few flags. Those flags steer everything else: the routine ends on them, the fixed step
 * heads for the new destination, and OnPathComplete or OnNoPath picks the closing pose. Death
 * takes another path, through the body's Killed or Annihilated event, which switches the runner
 * off and reports it. Init belongs after Awake, which finds the body.
 */
using System.Collections;
using System.Numerics;
using Chunkshot.Engine.Navigation;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.Level;
using EngineTime = Chunkshot.Engine.Core.Time;
using Random = Chunkshot.Engine.Randomness.SharedRandom;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// A spawned cover enemy: chases the main hostage by re-aiming at its predicted position every few tenths of
/// a second, turns into a ragdoll when its body dies, and at the level's end stops, runs on past the finish
/// or gathers around the hostage.
/// </summary>
public partial class EnemyRunnerController : RunnerController
{
    public const float DESTROY_FALL_DISTANCE = -20f;
    public const float RagdollReleaseDelay = 3f;
    private const float CrowdingGiveUpSeconds = 2f;

    protected EnemyRunnerType _enemyRunnerType;
    protected CoverEnemy? _enemy;
    protected NavMeshObstacle? _navMeshObstacle;
    protected float _killDistance = 0.9f;
    protected IEnemy? _enemyProxy;
    protected AgentRunnerController? _agent;
    protected Transform? _agentTransform;
    protected CoverPatternController? _patternController;
    /// <summary>
    /// Set when the chase is over for good: the path routine ends, and on completing its path the
    /// enemy runs straight on without the agent.
    /// </summary>
    protected bool _canStop;
    /// <summary>
    /// False once the hostage is no longer the target; the path routine then ends and each fixed
    /// step seeks the stored destination instead.
    /// </summary>
    protected bool _canReachAgent = true;
    protected bool _crowding;
    protected bool _crowdingFinished;
    protected float _crowdingTime;
    protected bool _hostageDown;
    protected bool _crowdingDrawGun;
    /// <summary>
    /// Velocity taken from the facing and agent speed at the moment the path completes;
    /// KeepRunningOn uses it once the agent is off.
    /// </summary>
    protected Vector3 _moveSpeed;
    protected Routine? _pathCoroutine;
    protected float _initialSpeed;
    protected bool _ignoreDifficultySettings;
    private Action? _releaseRagdoll;
    /// <summary>
    /// Latches on the first path seen and never resets, so OnNoPath can tell a lost path from one
    /// not yet found.
    /// </summary>
    private bool _hadPath;
    private bool _listening;

    public EnemyRunnerType EnemyRunnerType { get => _enemyRunnerType; set => _enemyRunnerType = value; }
    public float KillDistance { get => _killDistance; set => _killDistance = value; }
    public bool IgnoreDifficultySettings => _ignoreDifficultySettings;
    public virtual IEnemy? Enemy => _enemyProxy;
    public bool Crowding => _crowding;
    public bool CrowdingFinished => _crowdingFinished;
    public bool CanReachAgent => _canReachAgent;
    public bool CanStop => _canStop;
    public bool HostageDown => _hostageDown;
    public AgentRunnerController? Agent => _agent;
    public float InitialSpeed => _initialSpeed;
    public bool IsPathUpdating => _pathCoroutine is { IsDone: false };

    /// <summary>Whether the body lives: a runner without one counts as alive.</summary>
    public bool IsBodyAlive => _enemyProxy is not { } body || !body.IsKilled;

    protected override void Awake()
    {
        base.Awake();
        _enemy ??= GetComponent<CoverEnemy>();
        _navMeshObstacle ??= GetComponent<NavMeshObstacle>();
        // The object's own CoverEnemy serves as the body if it is an IEnemy; otherwise one is
        // looked up among the children.
        _enemyProxy = _enemy as IEnemy ?? GetComponentInChildren<IEnemy>();
    }

    public virtual void Init(AgentRunnerController? agent, CoverPatternController? coverPatternController, float speed, bool ignoreDifficultySettings)
    {
        _ignoreDifficultySettings = ignoreDifficultySettings;
        _initialSpeed = speed;
        if (_navMeshAgent != null) _navMeshAgent.Speed = speed;
        SetDestinationTransform(agent?.Transform);
        _agent = agent;
        _agentTransform = agent?.Transform;
        _patternController = coverPatternController;
        TryStartPathfindingCoroutine();
    }

    public virtual void TryStartPathfindingCoroutine()
    {
        // With HugeCrowds on no routine starts here; a ready path can be handed in through
        // SetNavMeshPath.
        if (!GlobalSettings.HugeCrowds) StartPathfinding();
    }

    protected void StartPathfinding()
    {
        // Keeps to one routine per enemy, so repeated calls do not double the path searches.
        if (IsPathUpdating) return;
        _pathCoroutine = StartRoutine(PathUpdate());
    }

    public void StopPathfindingCoroutine()
    {
        StopRoutine(_pathCoroutine);
        _pathCoroutine = null;
    }

    private IEnumerator PathUpdate()
    {
        // The random start spreads enemies spawned together, so their path searches do not all
        // fall on the same frame.
        yield return new WaitForSeconds(Random.Range(0f, 0.2f));
        while (true)
        {
            if (!_isOnNavMesh || _canStop || !_canReachAgent)
            {
                // A lost hostage ends the run here, even if the point ahead has not been reached
                // yet.
                if (_hostageDown) OnPathComplete();
                _pathCoroutine = null;
                yield break;
            }
            var interval = GlobalSettings.CoverPathfindingUpdateInterval;
            // Aims one and a half intervals ahead: with an interval of 0.4 s, at where the hostage
            // will be in 0.6 s, so the path is not already behind it by the next update.
            if (HasDestination() && _agent != null) FindPath(_agent.GetPositionOverTime(interval * 1.5f));
            yield return new WaitForSeconds(interval);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        var events = GlobalEventDispatcher.Instance;
        events.AddListener<AgentReachedFinish>(OnAgentReachedFinish);
        events.AddListener<HostageDownEvent>(OnHostageDown);
        events.AddListener<DestroyBossKilledEvent>(OnDestroyBossKilled);
        _listening = true;
        if (_enemyProxy != null)
        {
            _enemyProxy.Killed += OnKilled;
            _enemyProxy.Annihilated += OnAnnihilated;
        }
    }

    protected override void OnFixedStep()
    {
        CheckFall();
        if (_crowding || !_canReachAgent) FindPath(GetDestination());
        KeepRunningOn();
    }

    /// <summary>After its chase an enemy runs straight on at its last speed.</summary>
    protected void KeepRunningOn()
    {
        // Moves the transform directly, which needs a kinematic body and a finished path, so
        // physics and the agent do not move it as well. At 3 m/s and a 0.02 s step that is 0.06 m.
        if (_rigidbody is { IsKinematic: true } body && _canStop && _pathComplete)
            Transform.Position += _moveSpeed * EngineTime.FixedDeltaTime;
    }

    protected override void OnUpdate()
    {
        if (IsBodyAlive)
        {
            // Recorded before the base update, so that an OnNoPath raised from there already knows
            // about this frame's path.
            _hadPath |= _navMeshAgent is { HasPath: true };
            base.OnUpdate();
            if (_crowding && !_crowdingFinished)
            {
                _crowdingTime += EngineTime.DeltaTime;
                // An enemy that cannot reach its place in the crowd within two seconds settles
                // where it stands.
                if (_crowdingTime > CrowdingGiveUpSeconds) OnNoPath();
            }
            return;
        }
        if (_fallen && Transform.Position.Y < DESTROY_FALL_DISTANCE) GameObject.Destroy(GameObject);
    }

    protected override void OnPathComplete()
    {
        base.OnPathComplete();
        var animator = RunningAnimator;
        // The three cases are checked in turn and are not exclusive: an enemy that is crowding and
        // may stop goes through both blocks.
        if (_hostageDown)
        {
            animator?.Finish();
            _isOnNavMesh = false;
            if (_navMeshAgent != null) _navMeshAgent.Enabled = false;
        }
        if (_crowding)
        {
            _crowdingFinished = true;
            if (_crowdingDrawGun)
            {
                animator?.Aim();
                _enemyProxy?.ShowWeapons(true);
            }
            else animator?.Finish();
            Settle(_agentTransform != null && _agent != null ? _agentTransform.Position + _agent.FallOffset : Transform.Position + Transform.Forward);
        }
        if (_canStop)
        {
            animator?.Finish();
            _destinationTransform = null;
            // Without an agent the speed is 0 and the enemy stays put; otherwise it keeps the
            // agent's set speed, not its momentary velocity.
            _moveSpeed = Transform.Forward * (_navMeshAgent?.Speed ?? 0f);
            if (_navMeshAgent != null) _navMeshAgent.Enabled = false;
            _isOnNavMesh = false;
            _pathComplete = true;
        }
    }

    protected override void OnNoPath()
    {
        // A fresh enemy has no path until its first path update: that is no reason to give up the chase.
        if (!_hadPath && !_crowding) return;
        if (_crowding)
        {
            RunningAnimator?.Finish();
            _crowdingFinished = true;
            // Faces a point 3 m ahead of the hostage or, with no hostage, straight ahead.
            Settle(_agentTransform != null ? _agentTransform.Position + _agentTransform.Forward * 3f : Transform.Position + Transform.Forward);
        }
        StopPathfindingCoroutine();
    }

    // Agent off, obstacle on, facing the point at its own height.
    private void Settle(Vector3 facePoint)
    {
        if (_navMeshAgent != null) _navMeshAgent.Enabled = false;
        if (_navMeshObstacle != null) _navMeshObstacle.Enabled = true;
        _isOnNavMesh = false;
        // Taking the enemy's own height keeps the turn level. A point within a millimetre gives no
        // usable direction, so the rotation is left alone.
        var look = new Vector3(facePoint.X, Transform.Position.Y, facePoint.Z) - Transform.Position;
        if (look.LengthSquared() > 1e-6f) Transform.Rotation = LookRotation(Vector3.Normalize(look));
    }

    public void SetCrowding(Vector3 position, bool drawGun)
    {
        SetDestinationPosition(position);
        _crowdingTime = 0f;
        _crowding = true;
        _crowdingFinished = false;
        _crowdingDrawGun = drawGun;
        // Clearing the completion and the stop lets an enemy that had already arrived set off
        // again, with a fresh two-second limit.
        _pathComplete = false;
        if (_navMeshAgent is { Enabled: true } agent) agent.IsStopped = false;
    }

    public void SetNavMeshPath(NavMeshPath? path)
    {
        if (path != null && _navMeshAgent is { Enabled: true } agent) agent.SetPath(path);
    }

    public virtual bool IsStun() => _enemyProxy?.IsStun ?? false;

    protected RunningSkinAnimator? RunningAnimator => _enemyProxy?.Skin?.TryGetSkinAnimator<RunningSkinAnimator>();

    public RunningSkinAnimator? Animator => RunningAnimator;

    private void OnAgentReachedFinish(AgentReachedFinish e)
    {
        var finish = _patternController?.Finish;
        // At a crowding finish enemies gather without drawing guns; at any other they head for the
        // finish and run on past it.
        if (finish != null && finish.IsCrowding)
        {
            SetCrowding(finish.Transform.Position, false);
            return;
        }
        _canStop = true;
        _canReachAgent = false;
        SetDestinationTransform(finish?.Transform);
    }

    private void OnHostageDown(HostageDownEvent e)
    {
        GlobalEventDispatcher.Instance.RemoveListener<HostageDownEvent>(OnHostageDown);
        StopChase();
    }

    /// <summary>The hostage or the helicopter was lost: the enemy runs on a few metres and stops.</summary>
    public void StopChase()
    {
        // The path routine sees this flag when it next wakes and completes the path itself, so the
        // enemy may stop short of the 4 m.
        _canReachAgent = false;
        SetDestinationPosition(Transform.Position + Transform.Forward * 4f);
        _hostageDown = true;
    }

    private void OnDestroyBossKilled(DestroyBossKilledEvent e)
    {
        GlobalEventDispatcher.Instance.RemoveListener<DestroyBossKilledEvent>(OnDestroyBossKilled);
        _canStop = true;
        // Crowding is set so that OnNoPath passes its first check and settles the enemy at once,
        // without a walk to a gathering point.
        _crowding = true;
        _canReachAgent = false;
        OnNoPath();
    }

    protected override void Fall()
    {
        base.Fall();
        // A body killed earlier is not damaged again; a living one dies by the fall and takes over
        // the rigidbody's velocity.
        if (_enemyProxy is { IsKilled: false } body)
        {
            body.SetFullDamage(DamageCause.Fall);
            if (_rigidbody != null) body.SetVelocity(_rigidbody.Velocity);
        }
        StopPathfindingCoroutine();
    }

    private void OnKilled()
    {
        if (_enemyProxy != null) _enemyProxy.Killed -= OnKilled;
        // The runner is switched off before the event goes out, so listeners find an enemy that no
        // longer navigates.
        LeaveRunning();
        GlobalEventDispatcher.Instance.Dispatch(new EnemyKilled(this));
        _enemyProxy?.Skin?.Ragdoll.Enable(true);
        // The delegate is kept so that OnDestroy can tell a release was scheduled and cancel that
        // same one.
        _releaseRagdoll ??= ReleaseRagdoll;
        LevelTimers.AddDelay(_releaseRagdoll, RagdollReleaseDelay);
        StopPathfindingCoroutine();
    }

    private void OnAnnihilated()
    {
        if (_enemyProxy != null) _enemyProxy.Annihilated -= OnAnnihilated;
        LeaveRunning();
        // Counts as a kill for listeners too, but skips the ragdoll and its delay: the object is
        // hidden at once.
        GlobalEventDispatcher.Instance.Dispatch(new EnemyKilled(this));
        StopPathfindingCoroutine();
        GameObject.SetActive(false);
    }

    private void LeaveRunning()
    {
        if (_navMeshAgent != null) _navMeshAgent.Enabled = false;
        _isOnNavMesh = false;
        Enabled = false;
    }

    private void ReleaseRagdoll()
    {
        if (!GameObject.IsAlive()) return;
        // A missing skin counts as not released, so the object is hidden; PerformanceTurnOff hides
        // it even after a successful release.
        var released = _enemyProxy?.Skin?.Ragdoll.Deactivate() ?? false;
        if (!released || GlobalSettings.PerformanceTurnOff) GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // An enemy destroyed before OnStart has no global listeners to remove.
        if (_listening)
        {
            var events = GlobalEventDispatcher.Instance;
            events.RemoveListener<AgentReachedFinish>(OnAgentReachedFinish);
            events.RemoveListener<HostageDownEvent>(OnHostageDown);
            events.RemoveListener<DestroyBossKilledEvent>(OnDestroyBossKilled);
        }
        if (_releaseRagdoll != null) LevelTimers.RemoveDelay(_releaseRagdoll);
        if (_enemyProxy != null)
        {
            _enemyProxy.Killed -= OnKilled;
            _enemyProxy.Annihilated -= OnAnnihilated;
        }
        StopPathfindingCoroutine();
        base.OnDestroy();
    }

    /// <summary>
    /// Yaw only, measured from +Z: a forward of (0, 0, 1) gives no turn and (1, 0, 0) a quarter
    /// turn about Y. Any height in the vector is ignored.
    /// </summary>
    private static Quaternion LookRotation(Vector3 forward) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(forward.X, forward.Z));
}
