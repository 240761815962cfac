/*
 * Runs the play of a cover level and decides how it ends. Start subscribes to the global events
 * for hostages, enemies, bullets, pauses and the helicopter and builds the enemy container,
 * explosions and shooting; DeInit undoes this. The loss handlers go through LoseGame, which stops
 * play and raises the loss events, and then through ReportLoss, which sends the analytics. A
 * finish goes through OnLevelCompleted, which stops play and raises GameWin. EndGame just halts
 * play, so the enemies and explosions stay until the owner calls DeInit.
 */
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Config.Performance;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Bullets;
using Chunkshot.Game.Gameplay.Explosions;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The game controller of cover levels: won when a hostage reaches the finish, lost when a hostage dies, an
/// enemy reaches one or the helicopter is lost (2 s of real time later, except for the helicopter). Owns the
/// live enemies, the explosions and the shooting of the play.
/// </summary>
public sealed class CoverModeGameController : IGameController, ILevelEndHook
{
    public const float LoseDelaySeconds = 2f;

    private bool _winSequenceStarted;
    private bool _isGameOver;
    /// <summary>
    /// Start leaves this false; shooting is switched on through the CanShoot setter, and EndGame
    /// clears it again.
    /// </summary>
    private bool _canShoot;
    private bool _isStarted;
    private bool _lossReported;
    private CoverEnemiesContainer? _enemiesContainer;
    private GameControllerExplosions? _explosions;
    private GameControllerShooting? _shooting;
    private Sequence? _gameLoseDelayTween;
    /// <summary>
    /// Guards the removal of the listeners, so a DeInit before Start or a repeated one skips it.
    /// </summary>
    private bool _subscribed;

    public event Action? GameLose;
    public event Action? GameWin;
    public event Action<CoverModeCompleteReason>? GameLoseWithReason;

    public bool IsStarted => _isStarted;
    public bool CanShoot { get => _canShoot; set => _canShoot = value; }
    public bool WinSequenceStarted => _winSequenceStarted;
    public bool IsGameOver => _isGameOver;
    public CoverEnemiesContainer? Enemies => _enemiesContainer;
    public GameControllerShooting? Shooting => _shooting;
    /// <summary>
    /// Stays false for a lost helicopter, which is taken at once and creates no delay.
    /// </summary>
    public bool HasPendingLoss => _gameLoseDelayTween is { IsActive: true };

    public void Start()
    {
        Data.LevelState.InitGame();
        GameServices.Init();
        Data.SceneLinks.WeaponHolder?.SetCoverModeCustomPosition();
        var events = GlobalEventDispatcher.Instance;
        events.AddListener<BulletCollideObjectEvent>(OnBulletCollision);
        events.AddListener<AgentReachedFinish>(OnAgentReachedFinish);
        events.AddListener<EnemyReachedAgentEvent>(OnEnemyReachedAgent);
        events.AddListener<HostageDownEvent>(OnHostageDown);
        events.AddListener<PauseLogic.GamePauseEvent>(OnGamePaused);
        events.AddListener<BossHelicopterDownEvent>(OnHelicopterDownEvent);
        _subscribed = true;
        _enemiesContainer = new CoverEnemiesContainer();
        _explosions = new GameControllerExplosions();
        // Takes the enemy container, which therefore has to be made before it.
        _shooting = new GameControllerShooting(this, _enemiesContainer);
        BookingManager.Instance.Init();
        RuntimePerformance.StartGame();
        // Set last, so Update does nothing until all of the above is in place.
        _isStarted = true;
    }

    public void Update()
    {
        if (!_isStarted) return;
        if (GameServices.IsActive) GameServices.Update();
        _shooting?.Update();
        RuntimePerformance.UpdateGame();
    }

    /// <summary>
    /// Not held back by _isStarted, unlike Update: the shooting still gets its late step after
    /// EndGame, for instance during the delay before a loss is raised.
    /// </summary>
    public void LateUpdate() => _shooting?.LateUpdate();

    private void EndGame()
    {
        _canShoot = false;
        _isStarted = false;
        _shooting?.EndGame();
    }

    public void DeInit()
    {
        _enemiesContainer?.DeInit();
        _explosions?.DeInit();
        _shooting?.DeInit();
        GameServices.DeInit();
        Data.LevelState.DeInitGame();
        if (_subscribed)
        {
            var events = GlobalEventDispatcher.Instance;
            events.RemoveListener<BulletCollideObjectEvent>(OnBulletCollision);
            events.RemoveListener<AgentReachedFinish>(OnAgentReachedFinish);
            events.RemoveListener<EnemyReachedAgentEvent>(OnEnemyReachedAgent);
            events.RemoveListener<HostageDownEvent>(OnHostageDown);
            events.RemoveListener<PauseLogic.GamePauseEvent>(OnGamePaused);
            events.RemoveListener<BossHelicopterDownEvent>(OnHelicopterDownEvent);
            _subscribed = false;
        }
        BookingManager.DeInit();
        RuntimePerformance.EndGame();
    }

    /// <summary>Takes the win as a hostage reaching the finish does (a hook for tools).</summary>
    public void CompleteLevel() => OnLevelCompleted();

    /// <summary>Takes a loss as a caught hostage does, reported as a cheat (a hook for tools).</summary>
    public void LoseLevel()
    {
        LoseGame(CoverModeCompleteReason.Cheat);
        ReportLoss(DamageCause.Other, () => CoverAnalytics.LevelFailed(CoverModeCompleteReason.Cheat));
    }

    private void OnHostageDown(HostageDownEvent e)
    {
        // The complete reason is derived from the damage cause, while the analytics get the cause
        // itself. The enemy type is sent as Other, since no enemy is read from this event.
        LoseGame(DamageCauseToCompleteReason.ToCompleteReason(e.DamageCause));
        ReportLoss(e.DamageCause, () => CoverAnalytics.LevelFailed(e.DamageCause, EnemyRunnerType.Other));
    }

    private void OnEnemyReachedAgent(EnemyReachedAgentEvent e)
    {
        LoseGame(CoverModeCompleteReason.Eaten);
        ReportLoss(DamageCause.Eaten, () => CoverAnalytics.LevelFailed(DamageCause.Eaten, e.Enemy.EnemyRunnerType));
    }

    private void OnHelicopterDownEvent(BossHelicopterDownEvent e) => OnHelicopterDown();

    /// <summary>The player's helicopter was lost: the loss is taken at once.</summary>
    public void OnHelicopterDown()
    {
        // On a first loss the loss events are raised inside this call, so their handlers have run
        // before the analytics below are sent.
        LoseGame(CoverModeCompleteReason.HelicopterDestroy);
        ReportLoss(DamageCause.Other, () => CoverAnalytics.LevelFailed(CoverModeCompleteReason.HelicopterDestroy));
    }

    // A lost level is reported once, by the first thing that lost it.
    private void ReportLoss(DamageCause cause, Action levelFailed)
    {
        // If a hostage goes down and an enemy reaches one a second later, LoseGame ignores the
        // second event and this check keeps it out of the analytics as well.
        if (_lossReported) return;
        _lossReported = true;
        CoverAnalytics.ChunkFinished(false, true, cause);
        levelFailed();
    }

    private void LoseGame(CoverModeCompleteReason reason)
    {
        // The first loss stands: a helicopter lost during the delay after a hostage's death
        // changes neither the reason nor the waiting time.
        if (_isGameOver) return;
        EndGame();
        _isGameOver = true;
        if (reason == CoverModeCompleteReason.HelicopterDestroy)
        {
            InvokeGameLose(reason);
            return;
        }
        // SetUpdate(true) makes the delay run in real time, so a game pause does not stop it by
        // itself; OnGamePaused has to. The reason is captured here and raised when the delay ends.
        _gameLoseDelayTween = Tweens.Sequence().AppendInterval(LoseDelaySeconds).AppendCallback(() => InvokeGameLose(reason)).SetUpdate(true);
    }

    private void InvokeGameLose(CoverModeCompleteReason reason)
    {
        GameLose?.Invoke();
        GameLoseWithReason?.Invoke(reason);
    }

    // A pause holds the pending loss; a resume plays it on (never toggles, so two resumes cannot stall it).
    private void OnGamePaused(PauseLogic.GamePauseEvent e)
    {
        // Null until a delayed loss is pending, so pauses during normal play have nothing to hold.
        if (_gameLoseDelayTween is not { } delay) return;
        if (e.IsPaused) delay.Pause();
        else delay.Play();
    }

    private void OnAgentReachedFinish(AgentReachedFinish e) => OnLevelCompleted();

    private void OnLevelCompleted()
    {
        // A hostage that reaches the finish during the loss delay cannot turn the loss into a win,
        // and a second hostage at the finish does not win again.
        if (_isGameOver || _winSequenceStarted) return;
        EndGame();
        // Set before GameWin is raised, so a finish reported by one of its handlers is ignored.
        _winSequenceStarted = true;
        Var.SetGameoversInARowCount(0);
        // The scene controller's handler calls DeInit within this call. DeInit does not clear
        // _shooting, so OnWinSequence below still runs, after that teardown.
        GameWin?.Invoke();
        _shooting?.OnWinSequence();
    }

    private void OnBulletCollision(BulletCollideObjectEvent e)
    {
        // Hits on anything without an Explosive component are left alone here.
        if (e.Other?.GetComponent<Explosive>() is not { } explosive) return;
        _explosions?.BulletExplode(e.Bullet, explosive);
        // A bullet that hit an explosive does not count as a miss.
        if (e.Bullet.GetComponent<BulletController>() is { } bullet) bullet.Miss = false;
    }
}
