using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Core.SceneHelpers;
using Chunkshot.Game.Level.LevelSequence;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.Gameplay.Level;

/// <summary>
/// The scene controller of a classic level: starts the level's services and its start sequence, starts
/// and steps the game controller the sequence hands back, hears its win and loss, and tears everything
/// down when the scene goes away. Every way out loads a scene; the teardown runs on destruction.
/// </summary>
public partial class LevelController : Behaviour, ILevelController
{
    private IClassicGameController? _gameController;
    private GameOverReason _gameOverReason;
    private bool _isEventRestarted;
    private InitGameSequence? _startSequence;
    private LevelControllerDebug? _debugComponent;
    private LevelControllerApplication? _applicationComponent;
    private Shooting.FlyInShooting? _flyInShooting;

    /// <summary>The game controller while a game runs; none before the start sequence ends and after the game.</summary>
    public IClassicGameController? GameController => _gameController;

    public InitGameSequence? StartSequence => _startSequence;

    protected override void Start()
    {
        Data.Init();
        LevelInitializer.Init(Data.LevelState.Mode);
        LevelServices.Init(true);
        if (LevelServices.TouchController is { } touch) _flyInShooting = new Shooting.FlyInShooting(touch);
        _startSequence = InitGameSequence.Create();
        // Under the scene fade (the hand-over from the loading bar, every level change) the heavy steps begin on
        // frames of their own, so no frame of the level's start carries all of it; a scene loaded straight away
        // (tools, tests) starts in one go.
        if (SceneLoader.IsActive) _startSequence.NextFrame = action => StartRoutine(OnNextFrame(action));
        _startSequence.GameReady += StartGame;
        _startSequence.Start();
        GlobalEventDispatcher.Instance.AddListener<HomeButtonPressedEvent>(OnHomeButtonPressed);
        _debugComponent = new LevelControllerVanillaDebug(this);
        _applicationComponent = new LevelControllerApplication();
    }

    private static System.Collections.IEnumerator OnNextFrame(Action action)
    {
        yield return null;
        action();
    }

    protected override void Update()
    {
        LevelServices.Update();
        if (Data.LevelState.GameStarted) _gameController?.Update();
        else _flyInShooting?.Update();
    }

    protected override void LateUpdate()
    {
        if (Data.LevelState.GameStarted) _gameController?.LateUpdate();
        else _flyInShooting?.LateUpdate();
    }

    public void StartGame(IGameController controller)
    {
        if (controller is not IClassicGameController classic)
        {
            Chunkshot.Engine.Logging.Log.Error($"LevelController: {controller.GetType().Name} is not a classic game controller");
            return;
        }
        _gameController = classic;
        _flyInShooting?.Dispose();
        GameContext.Current.Require<ILevelBot>().InitializeLevelData(classic);
        classic.GameLose += OnGameLose;
        classic.GameWin += OnGameWin;
        classic.Start();
    }

    public void OnApplicationPause(bool pauseStatus) => _applicationComponent?.OnApplicationPause(pauseStatus);

    public void OnApplicationFocus(bool hasFocus) => _applicationComponent?.OnApplicationFocus(hasFocus);

    protected override void OnDestroy()
    {
        if (Data.LevelState.GameStarted && _gameController != null)
        {
            _gameController.DeInit();
            _gameController = null;
        }
        _startSequence?.Break();
        _flyInShooting?.Dispose();
        _debugComponent?.DeInit();
        LevelServices.DeInit();
        Data.DeInit();
        if (Var.IsEventPlayActive && !_isEventRestarted) EventUtils.ResetEvent();
        ResourcesCleaner.Clear();
    }
}
