using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Publisher;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Gameplay.Level;

/// <summary>
/// The engine settings a level scene starts from: time scale 1, the physics step, the frame rate of the
/// performance tier, and the push-permission request at its level. (A desktop screen never sleeps on
/// its own, so there is no sleep setting to make.)
/// </summary>
public static class LevelInitializer
{
    public const float DefaultFixedDeltaTime = 0.02f;
    public const float LowEffectsCoverFixedDeltaTime = 0.0333333f;

    public static void Init(GameMode mode)
    {
        if (mode == GameMode.Cover) InitCoverMode();
        else InitDefault();
        SendRequestNotification();
    }

    internal static void InitDefault()
    {
        EngineTime.TimeScale = 1f;
        EngineTime.FixedDeltaTime = DefaultFixedDeltaTime;
        EngineTime.TargetFrameRate = GlobalSettings.PerformanceTargetFps;
    }

    internal static void InitCoverMode()
    {
        EngineTime.TimeScale = 1f;
        var debug = GlobalSettings.Debug;
        EngineTime.FixedDeltaTime = debug.FixedDeltaTimeChanged ? debug.FixedDeltaTime
            : GlobalSettings.PerformanceLowEffects ? LowEffectsCoverFixedDeltaTime
            : DefaultFixedDeltaTime;
        EngineTime.TargetFrameRate = GlobalSettings.PerformanceTargetFps;
    }

    // At most once per run, at the level the remote settings name.
    internal static void SendRequestNotification()
    {
        if (Data.Session.IsRequestNotificationSend) return;
        if (Data.LevelState.LevelNumber != RemoteConfigWrapper.PushNotificationPopupLevelIndex + 1) return;
        VexaKitWrapper.SendRequestNotification();
    }
}
