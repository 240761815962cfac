using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Game.Gameplay.Rendering;
using Chunkshot.Game.Gameplay.Touch;
using Chunkshot.Game.Meta.Boosters;
using Chunkshot.Game.Level.BossEvent;
using Chunkshot.Game.Modes.Boss.DestroyBoss;

namespace Chunkshot.Game.Gameplay.Level;

// What the level reads of its services. Timer and the mode's services are empty without an instance; the
// others expect a level scene to be running.
public sealed partial class LevelServices
{
    public static bool IsActive => instance != null;

    /// <summary>Whether the running scene is a gameplay scene (not the live-event lobby).</summary>
    public static bool IsGameplay => instance is { _isGameplay: true };

    public static Timer? Timer => instance?._timer;

    public static TimeController TimeController => Instance._timeController;

    public static CameraTransformManager? CameraTransformManager => Instance._cameraTransformManager;

    public static BoosterManager? BoosterManager => Instance._boosterManager;

    public static TouchController? TouchController => Instance._touchController;

    public static InstanceRenderingService? InstanceRendering => Instance._instanceRendering;

    public static BossEventConfigWrapper? BossEventConfigWrapper => Instance._bossEventConfigWrapper;

    /// <summary>The running mode's services of one kind; none outside a level or in another mode.</summary>
    public static T? ModeServices<T>() where T : class, IModeLevelServices =>
        instance?._modeServices.OfType<T>().FirstOrDefault();

    private static LevelServices Instance =>
        instance ?? throw new InvalidOperationException("LevelServices: no level scene is running");
}
