using System.Diagnostics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Scenes;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Bot.Commands;
using Chunkshot.Game.Gameplay;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Debug.Bot;

/// <summary>
/// The autoplay bot, on the scene object "Bot" kept across scene loads: it puts a checker on each level's
/// player or hostage, tops the shields up, restarts a lost level or skips it after the attempt limit, counts
/// what it played, and quits once its clock, in unscaled time, reaches the configured run time.
/// A won level goes on through the level flow's own advance, so each win advances the level once.
/// </summary>
public sealed class BotService : Behaviour
{
    public const string ObjectName = "Bot";

    private static BotState S => GameContext.Current.State<BotState>();

    private BotConfig _botConfig = new();
    private IGameController? _controller;
    private Core.GameMode _mode;
    private bool _lossPending;
    private int _attemptAtStart = 1;
    private bool _timedOut;
    private bool _eventLevel;
    private bool _bossFight;
    private IBotCommand? _leaveLevel;
    private readonly BotEventRoute _eventRoute = new();
    private readonly BotStartWatch _startWatch = new();
    private readonly Stopwatch _wall = Stopwatch.StartNew();

    /// <summary>True while a bot plays this game.</summary>
    public static bool IsActive => S.Instance != null;

    public static BotService? Instance => S.Instance;

    public static BotReport Report => S.Report;

    public BotConfig Config => _botConfig;

    public IGameController? Controller => _controller;

    public bool TimedOut => _timedOut;

    /// <summary>Makes the one bot of this game; a second one goes again at once.</summary>
    public static BotService Create()
    {
        var go = new GameObject(ObjectName);
        return go.AddComponent<BotService>();
    }

    public static void InitializeLevelData(IGameController gameController) => S.Instance?.Initialize(gameController);

    public static void DeInitializeLevelData() => S.Instance?.DeInitialize();

    protected override void Awake()
    {
        var state = S;
        if (state.Instance != null && state.Instance != this)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        state.Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
        var config = GlobalSettings.GetBotConfig<BotConfig>() ?? new BotConfig();
        _botConfig = state.MinutesOverride is { } minutes ? config.WithMinutes(minutes) : config;
        SceneManager.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        if (S.Instance != this) return;
        S.Instance = null;
        SceneManager.SceneLoaded -= OnSceneLoaded;
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode) => _startWatch.Begin(EngineTime.UnscaledTime);

    public BotStartWatch StartWatch => _startWatch;

    /// <summary>A level's play starts: the bot hears its end and puts the mode's checker on.</summary>
    public void Initialize(IGameController controller)
    {
        DeInitialize();
        if (_eventRoute.TakeSwitch() is { } toEvent)
        {
            _startWatch.Clear();
            _leaveLevel = toEvent;
            return;
        }
        _eventLevel = Var.IsEventPlayActive;
        _bossFight = Level.BossEvent.BossEventConfigWrapper.IsEventActive;
        _controller = controller;
        _mode = Data.LevelState.Mode;
        _lossPending = false;
        _attemptAtStart = Var.LevelAttempt;
        _startWatch.Clear();
        controller.GameWin += OnWin;
        controller.GameLose += OnLose;
        S.Report.CountStart(_mode, _eventLevel);
        new SetupPlayerCommand(_mode, controller).Execute();
    }

    public void DeInitialize()
    {
        new CleanupPlayerCommand(_mode).Execute();
        if (_controller == null) return;
        _controller.GameWin -= OnWin;
        _controller.GameLose -= OnLose;
        _controller = null;
    }

    protected override void Update()
    {
        var report = S.Report;
        report.GameSeconds = EngineTime.UnscaledTime;
        report.WallSeconds = _wall.Elapsed.TotalSeconds;
        if (_timedOut) return;
        if (EngineTime.UnscaledTime >= _botConfig.Time)
        {
            _timedOut = true;
            new TimeoutCommand().Execute();
            return;
        }
        if (_controller != null || !_startWatch.IsDue(EngineTime.UnscaledTime)) return;
        // A level that never starts would hold the bot until its time out.
        _startWatch.Clear();
        report.Skipped++;
        new SkipCommand().Execute();
    }

    // The level flow counts a loss in its own handler, before or after the bot's by mode, or only after a
    // cut-scene the bot does not wait for; the bot decides on the count the level started with, once the frame's
    // handlers have run, and counts the loss itself when the flow has not.
    protected override void LateUpdate()
    {
        if (_leaveLevel is { } leave)
        {
            _leaveLevel = null;
            if (!_timedOut) leave.Execute();
            return;
        }
        if (!_lossPending) return;
        _lossPending = false;
        if (_timedOut) return;
        if (_eventLevel || _bossFight)
        {
            new ReturnToMainLevelCommand().Execute();
            return;
        }
        if (Var.LevelAttempt <= _attemptAtStart) Var.LevelAttempt = _attemptAtStart + 1;
        var command = AfterLoss(_attemptAtStart, _botConfig);
        if (command is SkipCommand) S.Report.Skipped++;
        command.Execute();
    }

    private void OnWin()
    {
        TopUpShields();
        S.Report.CountWin(_mode, _eventLevel);
        // An event level's win shows the event's win screen and stops there; the bot goes back to the main levels.
        if (_eventLevel) _leaveLevel = new ReturnToMainLevelCommand();
        else if (_bossFight) _eventRoute.OnBossFightWon();
        else _eventRoute.OnMainLevelWon();
    }

    private void OnLose()
    {
        TopUpShields();
        S.Report.CountLoss(_mode, _eventLevel);
        _lossPending = true;
    }

    private void TopUpShields() => ShieldTopUp(_botConfig)?.Execute();

    /// <summary>Shields for a player who has none; none when some are left.</summary>
    public static IBotCommand? ShieldTopUp(BotConfig config) =>
        Var.ShieldBoosterCount == 0 ? new AddShieldCommand(config.ShieldsNumber) : null;

    /// <summary>After a loss, by the attempt count before it: a restart up to the limit, a skip above it.</summary>
    public static IBotCommand AfterLoss(int attemptBeforeLoss, BotConfig config) =>
        attemptBeforeLoss <= config.Attempt ? new RestartLevelCommand() : new SkipCommand();
}
