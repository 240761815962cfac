/*
 * Drives one cover level from scene start to teardown. Start brings up the shared data and
 * services and launches the start sequence, whose GameReady event hands a game controller to
 * StartGame; Update and LateUpdate then step it while the level state says the game has started.
 * DeInitGameController releases that controller for the win, the loss, the home button, EndGame
 * and OnDestroy alike. OnDestroy undoes what Start set up, and the game controller has to go
 * before the level data it uses.
 */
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
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The scene controller of "CoverMode": brings up the level's services, runs the cover start sequence,
/// starts and steps the cover game controller it hands back, and turns its win and loss into the shared win
/// flow or the game-over screen. Every way out reloads a scene; the teardown runs on destruction.
/// </summary>
public partial class CoverModeController : Behaviour, ILevelController, IApplicationFocusHandler, IApplicationPauseHandler
{
    private CoverModeGameController? _gameController;
    private bool _gameFinished;
    private bool _winActivityStarted;
    private bool _looseAnimationStarted;
    /// <summary>
    /// Set by the event restart choice on the lose screen; it keeps OnDestroy from resetting the
    /// event that is to be played again.
    /// </summary>
    private bool _isEventRestarted;
    private InitGameSequence? _startSequence;
    private LevelControllerDebug? _debugComponent;
    private LevelControllerApplication? _applicationComponent;
    private bool _listensToHome;

    public CoverModeGameController? GameController => _gameController;
    public InitGameSequence? StartSequence => _startSequence;
    public bool GameFinished => _gameFinished;
    public CoverModeCompleteReason? LoseReason { get; private set; }

    protected override void Start()
    {
        // Data comes first because the next line reads the mode from Data.LevelState.
        Data.Init();
        LevelInitializer.Init(Data.LevelState.Mode);
        LevelServices.Init(true);
        GlobalSettings.GlassEnabledAlways = true;
        _startSequence = InitGameSequence.Create();
        // Subscribed before the sequence starts, so a controller handed over during Start itself
        // is not missed.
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
        if (controller is not CoverModeGameController cover)
        {
            Chunkshot.Engine.Logging.Log.Error($"CoverModeController: {controller.GetType().Name} is not a cover game controller");
            return;
        }
        _gameController = cover;
        // Both handlers are in place before cover.Start, so no result is lost. The second one
        // binds to the OnGameLose overload that takes a reason.
        cover.GameWin += OnGameWin;
        cover.GameLoseWithReason += OnGameLose;
        GameContext.Current.Service<ILevelBot>()?.InitializeLevelData(cover);
        cover.Start();
    }

    protected override void Update()
    {
        // The level services step on each frame, also before the game has started and after its
        // controller is gone.
        LevelServices.Update();
        if (Data.LevelState.GameStarted) _gameController?.Update();
    }

    protected override void LateUpdate()
    {
        if (Data.LevelState.GameStarted) _gameController?.LateUpdate();
    }

    private void DeInitGameController()
    {
        // Returns when there is nothing to release, so callers need no check of their own. The
        // handlers come off before DeInit, so an event the old controller raises later does not
        // reach this object.
        if (_gameController is not { } controller) return;
        controller.GameWin -= OnGameWin;
        controller.GameLoseWithReason -= OnGameLose;
        controller.DeInit();
        _gameController = null;
    }

    /// <summary>Takes the result without any result flow.</summary>
    public void EndGame()
    {
        // Once the flag is set, a later win or loss returns at its own check.
        if (_gameFinished) return;
        _gameFinished = true;
        DeInitGameController();
    }

    public void OnApplicationPause(bool pauseStatus) => _applicationComponent?.OnApplicationPause(pauseStatus);

    public void OnApplicationFocus(bool hasFocus) => _applicationComponent?.OnApplicationFocus(hasFocus);

    protected override void OnDestroy()
    {
        if (Var.IsEventPlayActive && !_isEventRestarted) EventUtils.ResetEvent();
        GlobalSettings.GlassEnabledAlways = false;
        StopListeningToHome();
        _startSequence?.Break();
        // Must run before Data.DeInit, since the game controller's own DeInit still uses
        // Data.LevelState.
        DeInitGameController();
        GameContext.Current.Service<ILevelBot>()?.DeInitializeLevelData();
        _debugComponent?.DeInit();
        LevelServices.DeInit();
        Data.DeInit();
        ResourcesCleaner.Clear();
    }

    private void StopListeningToHome()
    {
        if (!_listensToHome) return;
        _listensToHome = false;
        GlobalEventDispatcher.Instance.RemoveListener<HomeButtonPressedEvent>(OnHomeButton);
    }
}
