/*
 * Runs one level from Start to its win or loss. Event handlers funnel into LoseGame or
 * CompleteLevel, both of which call EndGame before raising anything, so shooting and the per-frame
 * step have stopped by the time listeners hear the result. A win is raised at once, while a loss
 * starts a delay and raises GameLose when that ends. Start and DeInit are a pair: the listeners,
 * enemies container, explosions and shooting set up in one are shut down in the other.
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
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// Decides a destroy-boss level: won when the boss dies or the hostage reaches the finish (the first decides),
/// lost when the hostage goes down or an enemy reaches it, reported 2 s of real time later; a loss already
/// decided beats a later win. Owns the live enemies, the explosions and the shooting of the play.
/// </summary>
public sealed class DestroyBossGameController : IGameController, ILevelEndHook
{
    public const float LoseDelaySeconds = 2f;

    /// <summary>
    /// This and _isGameOver are never reset, so an instance can decide only one level.
    /// </summary>
    private bool _winSequenceStarted;
    private bool _isGameOver;
    /// <summary>
    /// Start does not set it: it stays false until a caller sets CanShoot, and EndGame clears it
    /// again.
    /// </summary>
    private bool _canShoot;
    private bool _isStarted;
    private bool _subscribed;
    private CoverEnemiesContainer? _enemiesContainer;
    private GameControllerExplosions? _explosions;
    private GameControllerShooting? _shooting;
    private Sequence? _gameLoseDelayTween;

    public event Action? GameLose;
    public event Action? GameWin;
    public event Action<CompleteReason>? GameWinWithReason;

    public bool IsStarted => _isStarted;
    public bool CanShoot { get => _canShoot; set => _canShoot = value; }
    public bool WinSequenceStarted => _winSequenceStarted;
    public bool IsGameOver => _isGameOver;
    public bool HasPendingLoss => _gameLoseDelayTween is { IsActive: true };
    public CoverEnemiesContainer? Enemies => _enemiesContainer;
    public GameControllerShooting? Shooting => _shooting;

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
        events.AddListener<DestroyBossKilledEvent>(OnBossKilled);
        events.AddListener<PauseLogic.GamePauseEvent>(OnGamePaused);
        _subscribed = true;
        _enemiesContainer = new CoverEnemiesContainer();
        _explosions = new GameControllerExplosions();
        _shooting = new GameControllerShooting(this, _enemiesContainer);
        BookingManager.Instance.Init();
        RuntimePerformance.StartGame();
        _isStarted = true;
    }

    public void Update()
    {
        // EndGame clears the flag, which stops the service and shooting updates here; LateUpdate
        // has no such check and keeps forwarding.
        if (!_isStarted) return;
        if (GameServices.IsActive) GameServices.Update();
        _shooting?.Update();
        RuntimePerformance.UpdateGame();
    }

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
        // Keeps removal paired with Start: no listener is removed if Start never ran or DeInit
        // already did this.
        if (_subscribed)
        {
            var events = GlobalEventDispatcher.Instance;
            events.RemoveListener<BulletCollideObjectEvent>(OnBulletCollision);
            events.RemoveListener<AgentReachedFinish>(OnAgentReachedFinish);
            events.RemoveListener<EnemyReachedAgentEvent>(OnEnemyReachedAgent);
            events.RemoveListener<HostageDownEvent>(OnHostageDown);
            events.RemoveListener<DestroyBossKilledEvent>(OnBossKilled);
            events.RemoveListener<PauseLogic.GamePauseEvent>(OnGamePaused);
            _subscribed = false;
        }
        BookingManager.DeInit();
        RuntimePerformance.EndGame();
    }

    private void OnHostageDown(HostageDownEvent e) => LoseGame(e.DamageCause);

    private void OnEnemyReachedAgent(EnemyReachedAgentEvent e)
    {
        // Runs before LoseGame's own check, so the camera priority changes even when the loss is
        // already decided.
        if (Data.SceneLinks.Cover?.PatternController?.LevelCamera is { } camera) camera.Priority = 1;
        LoseGame(DamageCause.Eaten);
    }

    private void OnAgentReachedFinish(AgentReachedFinish e) => CompleteLevel(CompleteReason.FinishReached);

    private void OnBossKilled(DestroyBossKilledEvent e) => CompleteLevel(CompleteReason.BossDeath);

    private void LoseGame(DamageCause cause)
    {
        // The first cause stands: later hostage or enemy events neither restart the delay nor send
        // the analytics again.
        if (_isGameOver) return;
        EndGame();
        _isGameOver = true;
        // SetUpdate(true) keeps the delay on real time, so slow motion does not stretch it. If the
        // boss dies 1.5 s into it, CompleteLevel returns early and GameLose still comes at 2 s.
        // The analytics below are sent at once, not after the delay.
        _gameLoseDelayTween = Tweens.Sequence().AppendInterval(LoseDelaySeconds).AppendCallback(() => GameLose?.Invoke()).SetUpdate(true);
        CoverAnalytics.ChunkFinished(false, true, cause);
        CoverAnalytics.LevelFailed(cause, EnemyRunnerType.Other);
    }

    /// <summary>Takes the win for a reason (the boss's death or the finish), unless the level is already decided.</summary>
    public void CompleteLevel(CompleteReason reason)
    {
        // The second test makes the boss's death and the finish count once: whichever comes first
        // supplies the reason.
        if (_isGameOver || _winSequenceStarted) return;
        EndGame();
        _winSequenceStarted = true;
        Var.SetGameoversInARowCount(0);
        // The reason goes out before the plain GameWin, so a listener to both knows it by the time
        // GameWin arrives.
        GameWinWithReason?.Invoke(reason);
        GameWin?.Invoke();
    }

    public void CompleteLevel() => CompleteLevel(CompleteReason.FinishReached);

    /// <summary>Takes a loss as a caught hostage does (a hook for tools).</summary>
    public void LoseLevel() => LoseGame(DamageCause.Other);

    // A pause holds the pending loss; a resume plays it on.
    private void OnGamePaused(PauseLogic.GamePauseEvent e)
    {
        // Null until a loss is taken. The delay runs on real time, so stopping game time would not
        // hold it and it has to be paused by hand.
        if (_gameLoseDelayTween is not { } delay) return;
        if (e.IsPaused) delay.Pause();
        else delay.Play();
    }

    private void OnBulletCollision(BulletCollideObjectEvent e)
    {
        if (e.Other?.GetComponent<Explosive>() is not { } explosive) return;
        _explosions?.BulletExplode(e.Bullet, explosive);
        // An explosive counts as a hit, so the shot is not left marked as a miss.
        if (e.Bullet.GetComponent<BulletController>() is { } bullet) bullet.Miss = false;
    }
}
