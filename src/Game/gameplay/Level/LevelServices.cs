/*
 * Builds, steps and tears down what one level scene shares, through static calls that act on a
 * single holder kept in the game context's LevelRunState. Init fills the holder in two stages, and
 * a scene that isn't gameplay stops after the first, leaving the camera, booster and touch fields
 * null and the mode list empty. Update and DeInit return at once when there is no holder, and
 * their null-conditional calls allow for a half-filled one.
 */
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Gameplay.KillCameras;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Game.Gameplay.Rendering;
using Chunkshot.Game.Gameplay.Touch;
using Chunkshot.Game.Meta.Boosters;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.Level.BossEvent;
using Chunkshot.Game.Modes.Boss.DestroyBoss;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Feedback;
using Chunkshot.Game.Core.PlayerData;
using EngineTime = Chunkshot.Engine.Core.Time;
using Chunkshot.Game.Config;

namespace Chunkshot.Game.Gameplay.Level;

/// <summary>
/// The per-scene service holder: made by the scene controller when a level scene starts, stepped once
/// per frame before the game controller, and dropped at the scene's teardown. Gameplay scenes add the
/// camera motion, boosters, touch input and the per-mode holders; the live-event lobby stops short.
/// </summary>
public sealed partial class LevelServices
{
    private static LevelServices? instance
    {
        get => GameContext.Current.State<LevelRunState>().Services;
        set => GameContext.Current.State<LevelRunState>().Services = value;
    }

    private Timer _timer = null!;
    private TimeController _timeController = null!;
    private CameraTransformManager? _cameraTransformManager;
    private BoosterManager? _boosterManager;
    private PoolManager _poolManager = null!;
    private TouchController? _touchController;
    private InstanceRenderingService? _instanceRendering;
    private BossEventConfigWrapper? _bossEventConfigWrapper;
    private readonly List<IModeLevelServices> _modeServices = new();
    private bool _isGameplay;

    public static void Init(bool isGameplay)
    {
        // Published before its members are filled, because calls further down, such as
        // PauseLogic.ResumeGame, reach the new services through the static holder.
        var self = instance = new LevelServices { _isGameplay = isGameplay };
        self._timer = new Timer();
        self._timeController = new TimeController();
        self._poolManager = new PoolManager(GlobalSettings.PerformanceLowEffects);
        self._instanceRendering = new InstanceRenderingService();
        self._instanceRendering.Init();
        LevelAudio.InitSounds();
        Haptics.Enabled = Var.HapticEnabled;
        LevelAudio.InitHelicopter();
        EventManager.InitOverride();
        // Needs the time controller made above: the paused flag outlives the scene, and ResumeGame
        // takes its request off LevelServices.TimeController. With no pause left over it returns
        // without sending an event.
        PauseLogic.ResumeGame();
        if (!isGameplay) return;
        KillCameraAnimator.Prepare();

        var mode = Data.LevelState.Mode;
        KillEnemyCameraAnimator.Prepare(mode);
        self._cameraTransformManager = ModeServicesFabric.GetCameraTransformManager(mode, Data.SceneLinks.MainCameraHolder?.Parent);
        self._boosterManager = new BoosterManager();
        self._touchController = new TouchController();
        self._bossEventConfigWrapper = new BossEventConfigWrapper();
        foreach (var services in GameContext.Current.Require<IModeLevelServicesFactory>().For(mode))
        {
            self._modeServices.Add(services);
            // Already in the list at this point, so DeInit also reaches a service whose Init
            // threw.
            services.Init();
        }
    }

    public static void Update()
    {
        var self = instance;
        if (self == null) return;
        self._timer.Update();
        self._timeController.Update();
        if (!self._isGameplay) return;
        self._cameraTransformManager?.Update();
        self._touchController?.Update();
        // Runs after the camera update, so CameraMovement tests IsTweening against the tweens as
        // they stood before this frame's step.
        Tweens.Step(EngineTime.DeltaTime, EngineTime.UnscaledDeltaTime);
        foreach (var services in self._modeServices) services.Update();
    }

    public static void DeInit()
    {
        var self = instance;
        if (self == null) return;
        self._timer.DeInit();
        self._timeController.DeInit();
        self._poolManager.DeInit();
        self._touchController?.DeInit();
        self._instanceRendering?.DeInit();
        self._instanceRendering = null;
        foreach (var services in self._modeServices) services.DeInit();
        self._cameraTransformManager?.DeInit();
        // Follows the separate DeInit calls, which may still remove their own listeners, as the
        // camera managers do; whatever is still subscribed is dropped here.
        GlobalEventDispatcher.Instance.Clear();
        Tweens.KillAll(complete: false);
        // Cleared last, so the teardown steps above can still reach the holder; a second DeInit
        // then finds null and returns.
        instance = null;
    }
}
