/*
 * Keeps one play's curve progress and motion service in the game context's LevelRunState, behind
 * static members. Init picks both by the level's mode, which must be set by then, and Update
 * refreshes the progress. Outside a play the accessors and Update throw, so callers that may run
 * then test IsActive first; DeInit alone simply returns.
 */
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay.Level;

namespace Chunkshot.Game.Gameplay.ModeServices;

/// <summary>
/// The per-play service holder: made by the game controller's start, dropped by its deinit. The curve
/// progress is valid only in between.
/// </summary>
public sealed class GameServices
{
    private static GameServices? _instance
    {
        get => GameContext.Current.State<LevelRunState>().GameServices;
        set => GameContext.Current.State<LevelRunState>().GameServices = value;
    }

    private CurveProgress? _curveProgress;
    private IMotionService? _motion;

    public static bool IsActive => _instance != null;

    public static CurveProgress CurveProgress => Instance._curveProgress!;

    public static IMotionService Motion => Instance._motion!;

    public static void Init()
    {
        var mode = Data.LevelState.Mode;
        var self = _instance = new GameServices
        {
            _curveProgress = ModeServicesFabric.GetCurveProgress(mode),
            _motion = mode == GameMode.Cover ? new CoverMotionService() : new MotionService(),
        };
        // Runs once the instance is stored, so IsActive is already true for code that this Init
        // calls, such as the cover crowd's.
        self._motion.Init();
    }

    public static void Update() => Instance._curveProgress!.Update();

    public static void DeInit()
    {
        var self = _instance;
        if (self == null) return;
        self._curveProgress = null;
        self._motion?.DeInit();
        self._motion = null;
        _instance = null;
    }

    private static GameServices Instance =>
        _instance ?? throw new InvalidOperationException("GameServices: no game is being played");
}
