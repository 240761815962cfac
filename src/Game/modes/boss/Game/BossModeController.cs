/*
 * Runs one boss level scene from set-up to teardown. Start brings up the data and services and
 * begins the start sequence, whose GameReady event calls StartGame with the controller for play.
 * From then on Update and LateUpdate pass frames to that controller while the level state says the
 * game has started, and its GameWin and GameLose events bring the result back here. EndGame and
 * OnDestroy both release it through DeInitGameController, which clears the shared field so the
 * release happens once.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.SceneHelpers;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Level.LevelSequence;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// The scene controller of "BossMode": brings up the level's services, runs the boss start sequence, starts and
/// steps the boss game controller it hands back, and carries out the win path (win cut-scene, then the shared
/// win logic) and the lose path (lose cut-scene, then the lose screen). Every way out reloads a scene.
/// </summary>
public partial class BossModeController : Behaviour, ILevelController, IApplicationFocusHandler, IApplicationPauseHandler
{
    /// <summary>
    /// Null until StartGame accepts a controller and again after DeInitGameController, so code
    /// using it must allow for null.
    /// </summary>
    private BossModeGameController? _gameController;
    private bool _gameFinished;
    private bool _winActivityStarted;
    private BossModeCompleteReason _completeReason;
    private InitGameSequence? _startSequence;
    private LevelControllerDebug? _debugComponent;
    private LevelControllerApplication? _applicationComponent;
    private BossModeFinalAnimations? _finalAnimations;
    private bool _listensToHome;

    public BossModeGameController? GameController => _gameController;
    public bool GameFinished => _gameFinished;
    public BossModeCompleteReason CompleteReason => _completeReason;
    public BossModeFinalAnimations FinalAnimations => _finalAnimations ??= GetComponent<BossModeFinalAnimations>() ?? GameObject.AddComponent<BossModeFinalAnimations>();

    protected override void Start()
    {
        Data.Init();
        LevelInitializer.Init(Data.LevelState.Mode);
        LevelServices.Init(true);
        GlobalSettings.GlassEnabledAlways = true;
        _startSequence = InitGameSequence.Create();
        // Subscribed before the sequence starts, so a GameReady raised during its Start is still
        // heard.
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
        // Another controller type is logged and dropped: the field stays null and Update then
        // steps the services alone.
        if (controller is not BossModeGameController boss)
        {
            Chunkshot.Engine.Logging.Log.Error($"BossModeController: {controller.GetType().Name} is not a boss game controller");
            return;
        }
        _gameController = boss;
        GameContext.Current.Service<ILevelBot>()?.InitializeLevelData(boss);
        // The handlers go on before Start, so a result raised while the controller starts is not
        // lost. The health bar waits until after it, because Start is what fills in Boss.
        boss.GameWin += OnGameWin;
        boss.GameLose += OnGameLose;
        boss.Start();
        if (boss.Boss is { } enemy) Screens?.ShowHealthBar(enemy);
    }

    protected override void Update()
    {
        LevelServices.Update();
        if (Data.LevelState.GameStarted) _gameController?.Update();
    }

    protected override void LateUpdate()
    {
        if (Data.LevelState.GameStarted) _gameController?.LateUpdate();
    }

    private void DeInitGameController()
    {
        // A second call finds null and returns, so EndGame followed by OnDestroy tears the
        // controller down once.
        if (_gameController is not { } controller) return;
        controller.GameWin -= OnGameWin;
        controller.GameLose -= OnGameLose;
        controller.DeInit();
        _gameController = null;
    }

    /// <summary>Takes the result without any result flow.</summary>
    public void EndGame()
    {
        if (_gameFinished) return;
        _gameFinished = true;
        DeInitGameController();
    }

    public void OnApplicationPause(bool pauseStatus) => _applicationComponent?.OnApplicationPause(pauseStatus);

    public void OnApplicationFocus(bool hasFocus) => _applicationComponent?.OnApplicationFocus(hasFocus);

    private static IBossLevelScreens? Screens => GameContext.Current.Service<IBossLevelScreens>();

    protected override void OnDestroy()
    {
        GlobalSettings.GlassEnabledAlways = false;
        StopListeningToHome();
        _startSequence?.Break();
        // The controller goes before LevelServices and Data, since its DeInit still calls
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
        // The flag makes a repeated call do nothing and skips the removal when Start never got as
        // far as adding the listener.
        if (!_listensToHome) return;
        _listensToHome = false;
        GlobalEventDispatcher.Instance.RemoveListener<HomeButtonPressedEvent>(OnHomeButton);
    }
}
