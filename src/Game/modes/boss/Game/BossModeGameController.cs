/*
 * Runs the play of a boss level and decides its result. Start readies the level state and
 * services, finds the boss, subscribes to the global events and builds the shooting; Update then
 * steps the services and shooting until a result. The boss's death leads to OnLevelCompleted and
 * the three loss events lead to LoseGame; both check the same two flags, call EndGame to stop
 * play, and only then raise GameWin or GameLose. DeInit must still follow to release the services
 * and listeners, as EndGame only stops play.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Performance;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Bullets;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Explosions;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Modes.Boss.Abilities;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// The game controller of boss levels: won when the boss goes down, lost on the damage or level time-out or
/// when the helicopter is destroyed, each reported once and the first result final. Owns the shooting (rebuilt
/// when auto-shoot is toggled) and the explosions, and feeds the boss's damage to the boss analytics.
/// </summary>
public sealed class BossModeGameController : IGameController, ILevelEndHook
{
    /// <summary>
    /// This and _isGameOver together lock the result: once either is true, both result paths return
    /// early.
    /// </summary>
    private bool _winSequenceStarted;
    private bool _isGameOver;
    private bool _canShoot;
    private bool _isStarted;
    private BossModeCompleteReason _completeReason;
    private BaseShootComponent? _shootComponent;
    private GameControllerExplosions? _explosions;
    private BossEnemy? _boss;
    private bool _subscribed;

    public event Action? GameLose;
    public event Action? GameWin;

    public bool IsStarted => _isStarted;
    public bool CanShoot
    {
        get => _canShoot;
        set
        {
            // Only a change from false to true counts as a grant: setting true twice dispatches
            // one event. The field is written before the dispatch, so a listener reading CanShoot
            // already sees true.
            var granted = value && !_canShoot;
            _canShoot = value;
            if (granted) GlobalEventDispatcher.Instance.Dispatch(new BossShootingGrantedEvent());
        }
    }
    public bool WinSequenceStarted => _winSequenceStarted;
    public bool IsGameOver => _isGameOver;
    public BossModeCompleteReason CompleteReason => _completeReason;
    public BaseShootComponent? ShootComponent => _shootComponent;
    public BossEnemy? Boss => _boss;

    public void Start()
    {
        Data.LevelState.InitGame();
        GameServices.Init();
        Data.SceneLinks.WeaponHolder?.SetCoverModeCustomPosition();
        // Stays null when the scene links hold no boss; play still starts, but no damage is
        // reported and no enemy's death counts as the win.
        _boss = Data.SceneLinks.BossMode?.PatternController?.Boss;
        var events = GlobalEventDispatcher.Instance;
        events.AddListener<EnemyDownEvent>(OnEnemyDown);
        events.AddListener<BulletCollideObjectEvent>(OnBulletCollision);
        events.AddListener<BossLevelTimeOutEvent>(OnLevelTimeOut);
        events.AddListener<BossDamageTimeOutEvent>(OnDamageTimeOut);
        events.AddListener<BossHelicopterDownEvent>(OnHelicopterDown);
        events.AddListener<GlobalSettings.AutoshootToggleChangedEvent>(OnAutoshootChanged);
        _subscribed = true;
        if (_boss != null)
        {
            _boss.Damaged += OnBossDamaged;
            LogAnalytics.Boss?.SetHealth(_boss.MaxHealth);
        }
        SetupShootComponent();
        _explosions = new GameControllerExplosions();
        RuntimePerformance.StartGame();
        // Set last, so Update does nothing until everything above is in place.
        _isStarted = true;
    }

    public void Update()
    {
        if (!_isStarted) return;
        if (GameServices.IsActive) GameServices.Update();
        _shootComponent?.Update();
        RuntimePerformance.UpdateGame();
    }

    /// <summary>
    /// Not gated by _isStarted, so the shoot component can still get late steps after EndGame has
    /// stopped Update.
    /// </summary>
    public void LateUpdate() => _shootComponent?.LateUpdate();

    private void SetupShootComponent()
    {
        // The old component is released before its replacement is built; the first call, from
        // Start, has none.
        _shootComponent?.DeInit();
        _shootComponent = GlobalSettings.Autoshoot ? new BossShootComponentAuto(this) : new BossShootComponentNormal(this);
    }

    private void OnAutoshootChanged(GlobalSettings.AutoshootToggleChangedEvent e)
    {
        // Read before the rebuild, because SetupShootComponent replaces the component. Toggling
        // auto-shoot after shooting has stopped thus gives a new component that is ended too.
        var stopped = _shootComponent?.IsStopped ?? false;
        SetupShootComponent();
        if (stopped) _shootComponent?.EndGame();
    }

    private void OnBossDamaged(DamageCause cause, int damage) => LogAnalytics.Boss?.AddDamage(cause, damage);

    /// <summary>Takes the win as the boss's death does (a hook for tools).</summary>
    public void CompleteLevel()
    {
        _completeReason = BossModeCompleteReason.KillBoss;
        OnLevelCompleted();
    }

    /// <summary>Takes a loss as the level's time-out does (a hook for tools).</summary>
    public void LoseLevel() => LoseGame(BossModeCompleteReason.LevelTimeOut);

    private void OnEnemyDown(EnemyDownEvent e)
    {
        // The event names whichever enemy fell, so its object is compared with the boss's own.
        if (_boss == null || e.EnemyObj != _boss.GameObject) return;
        CompleteLevel();
    }

    // The scene controller reports the finished chunk on the win path; the win is reported only there, once.
    private void OnLevelCompleted()
    {
        if (_isGameOver || _winSequenceStarted) return;
        EndGame();
        // Set before GameWin is raised, so a loss arriving while its handlers run is ignored.
        _winSequenceStarted = true;
        Var.SetGameoversInARowCount(0);
        GameWin?.Invoke();
    }

    private void OnLevelTimeOut(BossLevelTimeOutEvent e) => LoseGame(BossModeCompleteReason.LevelTimeOut);

    private void OnDamageTimeOut(BossDamageTimeOutEvent e) => LoseGame(BossModeCompleteReason.DamageTimeOut);

    private void OnHelicopterDown(BossHelicopterDownEvent e) => LoseGame(BossModeCompleteReason.DestroyHelicopter);

    private void LoseGame(BossModeCompleteReason reason)
    {
        // The first loss stands. If the damage and level time-outs come in the same frame, the
        // damage one is dispatched first and sets _isGameOver, so the second call returns here and
        // the reason stays DamageTimeOut.
        if (_isGameOver || _winSequenceStarted) return;
        EndGame();
        _isGameOver = true;
        _completeReason = reason;
        GameLose?.Invoke();
        _boss?.Win();
        LogAnalytics.Boss?.ChunkFinished(false, false, reason);
        LogAnalytics.Boss?.LevelFailed(reason);
    }

    private void EndGame()
    {
        _canShoot = false;
        // Makes Update return at once, which halts the game services and the shoot component's
        // regular step.
        _isStarted = false;
        _boss?.GetComponentInChildren<BossAbilityController>()?.Stop();
        _shootComponent?.EndGame();
    }

    private void OnBulletCollision(BulletCollideObjectEvent e)
    {
        if (e.Other?.GetComponent<Explosive>() is not { } explosive) return;
        _explosions?.BulletExplode(e.Bullet, explosive);
        // A bullet that struck an explosive is no longer marked as a miss.
        if (e.Bullet.GetComponent<BulletController>() is { } bullet) bullet.Miss = false;
    }

    public void DeInit()
    {
        _shootComponent?.DeInit();
        _explosions?.DeInit();
        GameServices.DeInit();
        Data.LevelState.DeInitGame();
        if (_boss != null) _boss.Damaged -= OnBossDamaged;
        // The flag limits removal to listeners that Start added, and to one pass if DeInit is
        // called again.
        if (_subscribed)
        {
            var events = GlobalEventDispatcher.Instance;
            events.RemoveListener<EnemyDownEvent>(OnEnemyDown);
            events.RemoveListener<BulletCollideObjectEvent>(OnBulletCollision);
            events.RemoveListener<BossLevelTimeOutEvent>(OnLevelTimeOut);
            events.RemoveListener<BossDamageTimeOutEvent>(OnDamageTimeOut);
            events.RemoveListener<BossHelicopterDownEvent>(OnHelicopterDown);
            events.RemoveListener<GlobalSettings.AutoshootToggleChangedEvent>(OnAutoshootChanged);
            _subscribed = false;
        }
        RuntimePerformance.EndGame();
    }
}
