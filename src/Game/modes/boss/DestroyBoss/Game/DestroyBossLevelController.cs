/*
 * Ties the level to the scene's lifetime. Start brings up data, level and services, then runs a
 * start sequence that delivers the game controller to StartGame through GameReady. Each frame
 * steps the services, and the controller as well once the level state says the game has started.
 * The controller is let go in DeInitGameController, whichever of a win, a loss, EndGame, the home
 * button or OnDestroy comes first, and OnDestroy takes down the rest.
 */
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneHelpers;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Level.LevelSequence;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// The scene controller of "DestroyBossMode": brings up the level's services (the destroy-boss ones among
/// them), runs the start sequence, starts and steps the game controller it hands back, and turns its result
/// into the win cut-scene and the shared win flow, or the lose screen. Every way out reloads a scene.
/// </summary>
public sealed partial class DestroyBossLevelController : Behaviour, ILevelController, IApplicationFocusHandler, IApplicationPauseHandler
{
    /// <summary>
    /// Null until StartGame accepts a controller and again after DeInitGameController; the frame
    /// methods rely on that to skip it.
    /// </summary>
    private DestroyBossGameController? _gameController;
    /// <summary>
    /// Set by the first win, loss or EndGame and not cleared again in this class.
    /// </summary>
    private bool _gameFinished;
    private bool _winActivityStarted;
    private InitGameSequence? _startSequence;
    private LevelControllerDebug? _debugComponent;
    private LevelControllerApplication? _applicationComponent;
    private bool _listensToHome;

    public DestroyBossGameController? GameController => _gameController;
    public bool GameFinished => _gameFinished;
    public bool WinActivityStarted => _winActivityStarted;

    protected override void Start()
    {
        // Must come first: the next line already reads the mode from Data.LevelState.
        Data.Init();
        LevelInitializer.Init(Data.LevelState.Mode);
        LevelServices.Init(true);
        // A global setting that outlives this component, which is why OnDestroy turns it off
        // again.
        GlobalSettings.GlassEnabledAlways = true;
        _startSequence = InitGameSequence.Create();
        // Subscribed before the sequence starts, so a controller that is ready during Start is not
        // missed.
        _startSequence.GameReady += StartGame;
        _startSequence.Start();
        GlobalEventDispatcher.Instance.AddListener<HomeButtonPressedEvent>(OnHomeButton);
        _listensToHome = true;
        _debugComponent = new LevelControllerDebug(this);
        _debugComponent.Start();
        _applicationComponent = new LevelControllerApplication();
    }

    public void StartGame(IGameController controller)
    {
        // A controller of another kind is logged and dropped; _gameController stays null, so
        // nothing is stepped and no result can come from it.
        if (controller is not DestroyBossGameController game)
        {
            Log.Error($"DestroyBossLevelController: {controller.GetType().Name} is not a destroy-boss game controller");
            return;
        }
        _gameController = game;
        GameContext.Current.Service<ILevelBot>()?.InitializeLevelData(game);
        // The result handlers are attached before the game starts, so an end raised during its
        // start is still heard.
        game.GameWinWithReason += OnGameWin;
        game.GameLose += OnGameLose;
        game.Start();
    }

    protected override void Update()
    {
        // The services are stepped before the game has started and after it has ended too, unlike
        // the controller.
        LevelServices.Update();
        if (Data.LevelState.GameStarted) _gameController?.Update();
    }

    protected override void LateUpdate()
    {
        if (Data.LevelState.GameStarted) _gameController?.LateUpdate();
    }

    private void DeInitGameController()
    {
        // Later calls find null and return, so every way out may call this without checking.
        if (_gameController is not { } controller) return;
        // The handlers go before DeInit, so nothing the controller raises while shutting down
        // comes back as a result.
        controller.GameWinWithReason -= OnGameWin;
        controller.GameLose -= OnGameLose;
        controller.DeInit();
        _gameController = null;
    }

    /// <summary>Takes the end without any result flow.</summary>
    public void EndGame()
    {
        // Takes the same latch as win and loss, so neither can follow.
        if (_gameFinished) return;
        _gameFinished = true;
        DeInitGameController();
    }

    public void OnApplicationPause(bool pauseStatus) => _applicationComponent?.OnApplicationPause(pauseStatus);

    public void OnApplicationFocus(bool hasFocus) => _applicationComponent?.OnApplicationFocus(hasFocus);

    protected override void OnDestroy()
    {
        GlobalSettings.GlassEnabledAlways = false;
        StopListeningToHome();
        // The start sequence and the controller go before LevelServices and Data, which Start
        // brought up ahead of them.
        _startSequence?.Break();
        DeInitGameController();
        GameContext.Current.Service<ILevelBot>()?.DeInitializeLevelData();
        _debugComponent?.DeInit();
        LevelServices.DeInit();
        Data.DeInit();
        ResourcesCleaner.Clear();
    }

    private void StopListeningToHome()
    {
        // Both the home button and OnDestroy come through here; the flag makes the second call do
        // nothing.
        if (!_listensToHome) return;
        _listensToHome = false;
        GlobalEventDispatcher.Instance.RemoveListener<HomeButtonPressedEvent>(OnHomeButton);
    }
}
