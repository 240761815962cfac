/*
 * Runs the destroy-boss giant from scene start to death. Start prepares the body and the walk,
 * builds the state machine and registers the boss with the mode's services; the start animation
 * event then sets it moving. Hits from traps and the shield go to the body first and change the
 * state only if it survives. A kill detaches the boss from services, stops the walk, plays the
 * death and turns the body into a ragdoll after a delay. Flags record which global listeners are
 * attached, so their removal can be asked for more than once.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// The giant: wires itself into the destroy-boss services when the scene starts, walks its track once the
/// level's start animation begins, takes trap damage and shield stuns, charges when enraged, and dies.
/// </summary>
public sealed class DestroyBossEnemy : Behaviour, IDestroyBossActor, IRagingBoss
{
    public DestroyBossEnemyOverride? _enemy;
    public EnemyPathController? _pathController;
    public int _rageLimit;
    private DestroyBossStateMachine? _stateMachine;
    private DestroyBossModeServices? _services;
    private bool _listensToStart;
    private bool _listensToEnd;
    /// <summary>
    /// Set by OnKilled and cleared by OnKillDelay, so the killed event goes out once per kill.
    /// </summary>
    private bool _deathPending;

    public event Action? Damaged;

    public EnemyPathController? PathController => _pathController;
    public DestroyBossEnemyOverride? Body => _enemy;
    public int RageLimit { get => _rageLimit; set => _rageLimit = value; }
    public DestroyBossStateMachine? StateMachine => _stateMachine;
    public DestroyBossSkinAnimator? Animator => GetSkinAnimator();
    /// <summary>
    /// Null despite its type until _pathController is set, so read it only on a boss that has a
    /// path.
    /// </summary>
    public IBossWalk Walk => _pathController!;
    public bool IsAlive => _enemy is { IsAlive: true };

    public DestroyBossSkinAnimator? GetSkinAnimator() => _enemy?.SkinContainer?.TryGetSkinAnimator<DestroyBossSkinAnimator>();

    private static DestroyBossModeConfig Config => Data.Configs.DestroyBossModeConfig ?? new DestroyBossModeConfig();

    protected override void OnEnable()
    {
        // After Start has built the state machine, enabling again adds no listener; before that,
        // the flag prevents a second one.
        if (_stateMachine != null || _listensToStart) return;
        GlobalEventDispatcher.Instance.AddListener<StartGameAnimationTriggeredEvent>(OnStartGame);
        _listensToStart = true;
    }

    protected override void OnDisable() => StopListeningToStart();

    protected override void Start()
    {
        // Without a body or a path the boss stays inert: there is no state machine, so Update,
        // rage and shield stuns do nothing.
        if (_enemy == null || _pathController == null) return;
        _enemy.Activate();
        _enemy.Killed += OnKilled;
        _enemy.Damaged += OnEnemyDamaged;
        LogAnalytics.Boss?.SetHealth(_enemy.MaxHealth);
        _pathController.Animator = GetSkinAnimator();
        // Begins at the track position CheckPointService stored when a checkpoint was taken, so
        // the boss resumes from there.
        _pathController.Init(Data.PlayerPrefs.DestroyBoss.CheckPointBossPosition);
        _services = DestroyBossModeServices.Current;
        // Without the mode's services, a private SpeedService still lets the state machine be
        // built; RegisterBoss then returns at once and does not give it the walk.
        var speed = _services?.SpeedService ?? new SpeedService();
        _stateMachine = new DestroyBossStateMachine(this, speed, Config);
        RegisterBoss();
    }

    private void RegisterBoss()
    {
        if (_services is not { } s || _enemy == null || _pathController == null) return;
        var root = Transform.Root;
        s.FloorDestroy.RegisterBoss(Transform);
        s.FloorPartFall.RegisterBoss(Transform);
        s.FloorObjectFall.RegisterBoss(Transform);
        if (_enemy.SkinContainer?.Body is DestroyBossSkinBody body) s.SweepSpheres.AddSpheres(body.GetSweepSpheres());
        s.HpbarService.RegisterBoss(_enemy);
        s.SpeedModifierService.RegisterBoss(_pathController, root);
        s.AbilityService.RegisterBoss(_pathController, root);
        s.FloorDustService.RegisterBoss(Transform);
        s.SpeedService.RegisterBoss(_pathController);
        s.AcceleratorService.RegisterBoss(_pathController);
        s.CheckPointService.RegisterBoss(_pathController);
        s.RageService.RegisterBoss(this);
        s.HostageDistanceService.RegisterBoss(Transform);
        s.ShieldStunService.RegisterBoss(this);
    }

    private void UnregisterBoss()
    {
        // A null _services means the boss was not registered; with the level services inactive
        // nothing is detached.
        if (_services is not { } s || !LevelServices.IsActive) return;
        s.FloorDestroy.UnregisterBoss();
        s.FloorPartFall.UnregisterBoss();
        s.FloorObjectFall.UnregisterBoss();
        s.HpbarService.UnregisterBoss();
        s.SpeedModifierService.UnregisterBoss();
        s.AbilityService.UnregisterBoss();
        s.FloorDustService.UnregisterBoss();
        s.SpeedService.UnregisterBoss();
        s.AcceleratorService.UnregisterBoss();
        s.RageService.UnregisterBoss();
        s.HostageDistanceService.UnregisterBoss();
        s.ShieldStunService.UnregisterBoss();
    }

    private void OnStartGame(StartGameAnimationTriggeredEvent e)
    {
        StopListeningToStart();
        var events = GlobalEventDispatcher.Instance;
        // Listened to only once the walk has begun. Whichever of the three comes first calls
        // StopWalk, which drops all of them.
        events.AddListener<EnemyReachedAgentEvent>(OnEnemyReachedAgent);
        events.AddListener<HostageDownEvent>(OnHostageDown);
        events.AddListener<AgentReachedFinish>(OnAgentReachedFinish);
        _listensToEnd = true;
        _services?.SpeedService.StartMove();
    }

    private void StopListeningToStart()
    {
        if (!_listensToStart) return;
        _listensToStart = false;
        GlobalEventDispatcher.Instance.RemoveListener<StartGameAnimationTriggeredEvent>(OnStartGame);
    }

    private void StopListeningToEnd()
    {
        if (!_listensToEnd) return;
        _listensToEnd = false;
        var events = GlobalEventDispatcher.Instance;
        events.RemoveListener<EnemyReachedAgentEvent>(OnEnemyReachedAgent);
        events.RemoveListener<HostageDownEvent>(OnHostageDown);
        events.RemoveListener<AgentReachedFinish>(OnAgentReachedFinish);
    }

    private void OnEnemyReachedAgent(EnemyReachedAgentEvent e) => StopWalk();

    private void OnHostageDown(HostageDownEvent e) => StopWalk();

    private void OnAgentReachedFinish(AgentReachedFinish e)
    {
        StopWalk();
        // The hostage escaped: the boss leaves the street.
        _enemy?.SkinContainer?.GameObject.SetActive(false);
    }

    private void StopWalk()
    {
        StopListeningToEnd();
        _services?.SpeedService.StopMove();
    }

    protected override void Update() => _stateMachine?.Update();

    /// <summary>Trap damage: the hit, the rage counter and a fresh stun.</summary>
    public void SetDamage(int damage, Collider target, Vector3 position, Vector3 direction, string trapName)
    {
        // A dead boss ignores traps, so the analytics and Damaged hear only of hits on a boss that
        // was alive.
        if (_enemy == null || !_enemy.IsAlive) return;
        _enemy.Shoot(0f, position, direction, 0f, 0f, target, damage, false, PlayerBulletEffect.GetDefault(), false, DamageCause.Trap);
        LogAnalytics.Boss?.TrapActivated(trapName, damage);
        // Raised even when the hit killed, and before the damage state is requested; SetShieldStun
        // raises it after its own switch.
        Damaged?.Invoke();
        // Shoot may have killed the boss. OnKilled stops the state machine, so only a survivor may
        // be switched to a new state.
        if (_enemy.IsAlive) _stateMachine?.SwitchState(new DestroyBossDamageState());
    }

    /// <summary>The hostage's shield struck back: damage and a stun, unless the boss is already shield-stunned.</summary>
    public void SetShieldStun()
    {
        // A boss already shield-stunned takes neither damage nor a fresh stun, so repeated blocks
        // do not stack until that state ends.
        if (_stateMachine == null || _stateMachine.State.IsShieldStun() || _enemy is not { IsAlive: true }) return;
        _enemy.SetDamage(Config.ShieldStunDamage, DamageCause.Shield);
        if (_enemy.IsAlive) _stateMachine.SwitchState(new DestroyBossShieldStunState());
        Damaged?.Invoke();
    }

    public void StartRage()
    {
        if (_enemy is { IsAlive: true }) _stateMachine?.SwitchState(new DestroyBossRageState());
    }

    private static void OnEnemyDamaged(DamageCause cause, int damage) => LogAnalytics.Boss?.AddDamage(cause, damage);

    private void OnKilled()
    {
        // Unsubscribing first keeps the death sequence from running twice.
        if (_enemy != null) _enemy.Killed -= OnKilled;
        UnregisterBoss();
        _stateMachine?.Stop();
        _pathController?.DeInit();
        StopWalk();
        if (Data.DestroyBoss is { } data) data.BossKilled = true;
        _deathPending = true;
        // The killed event waits for the timer's update instead of being sent from inside the
        // Killed callback.
        LevelServices.Timer?.AddUpdateListener(OnKillDelay);
        if (GetSkinAnimator() is { } animator)
        {
            animator.Enable(true);
            animator.Death();
        }
        // The ragdoll is off while the death animation drives the body; FinishDeathAnimation swaps
        // the two after BossDeathDelay.
        _enemy?.SkinContainer?.Ragdoll.Enable(false);
        AudioManager.Play(Sounds.DestroyDeath);
        LevelServices.Timer?.AddDelayListener(FinishDeathAnimation, Config.BossDeathDelay);
    }

    private void OnKillDelay()
    {
        // Removes itself, so one update is enough to send the event.
        LevelServices.Timer?.RemoveUpdateListener(OnKillDelay);
        if (!_deathPending) return;
        _deathPending = false;
        GlobalEventDispatcher.Instance.Dispatch(new DestroyBossKilledEvent());
    }

    private void FinishDeathAnimation()
    {
        LevelServices.Timer?.RemoveDelayListener(FinishDeathAnimation);
        GetSkinAnimator()?.Enable(false);
        _enemy?.SkinContainer?.Ragdoll.Enable(true);
    }

    protected override void OnDestroy()
    {
        StopListeningToStart();
        StopListeningToEnd();
        // The timer is reached through the level services, so its callbacks are removed only while
        // those are active. This keeps a pending death from calling into a destroyed boss.
        if (LevelServices.IsActive)
        {
            LevelServices.Timer?.RemoveDelayListener(FinishDeathAnimation);
            LevelServices.Timer?.RemoveUpdateListener(OnKillDelay);
        }
        _stateMachine?.Stop();
        if (_enemy == null) return;
        // After a kill this handler is already gone; removing a C# event handler that is not
        // attached has no effect.
        _enemy.Killed -= OnKilled;
        _enemy.Damaged -= OnEnemyDamaged;
    }
}
