using System.Globalization;
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Config.Performance;

/// <summary>
/// Sorts the device into a saved performance tier, low or high, and derives the effect switches and the
/// frame-rate target from it. The first run guesses from the platform; when a re-check is due, whole
/// levels are measured and the tier moves with the median frame rate.
/// </summary>
public static partial class RuntimePerformance
{
    public const int ConfigUnknown = -1;
    private const int _configLow = 0;
    private const int _configHigh = 1;
    private const int _configEditor = 2;
    private const int _medianFpsLimit = 35;
    private const int _medianFpsHighPerformance = 55;
    private const int MeasuredLevels = 5;

    private static ICoreAnalytics? Analytics => GameContext.Current.Service<ICoreAnalytics>();

    private static RuntimePerformanceState S => GameContext.Current.State<RuntimePerformanceState>();

    /// <summary>Real seconds from the start of loading to its end.</summary>
    public static float LoadingTime => S.LoadingTime;

    public static void InitGlobalSettings()
    {
        S.StartLoadingTime = RealTime;
        if (Var.PerformanceConfig == ConfigUnknown)
            DetectFirstTier(PlatformUtils.IsAndroid(), PlatformUtils.IsIos(), System.Runtime.InteropServices.RuntimeInformation.OSDescription);

        if (Var.PerformanceCheckVersion < RemoteConfigWrapper.PerformanceCheckVersion)
        {
            Var.PerformanceCheckVersion = RemoteConfigWrapper.PerformanceCheckVersion;
            if (!Var.PerformanceLockLow) Var.PerformanceCheckCounter = MeasuredLevels;
        }

        if (Var.PerformanceConfig != _configLow) SetLowPerformanceSetting(false);
        else
        {
            SetLowPerformanceSetting(true);
            // the coming measurements run uncapped, or a capped device could never show it is fast
            if (!Var.PerformanceLockLow && Var.PerformanceCheckCounter > 0) Var.TargetFps = 60;
        }
        GlobalSettings.PerformanceTargetFps = Var.TargetFps;
    }

    public static void LoadingComplete()
    {
        Analytics?.PerformanceTier(Var.PerformanceConfig == _configHigh, "start");
        S.LoadingTime = RealTime - S.StartLoadingTime;
    }

    public static void LogLoadingTime() => Log.Info("Loading progress time: " + S.LoadingTime.ToString(CultureInfo.InvariantCulture));

    public static bool IsShowBanners() => Var.PerformanceConfig != _configLow || RemoteConfigWrapper.HideBannersOnLowConfig == 0;

    public static void SetLowPerformanceSetting(bool isLow)
    {
        GlobalSettings.PerformanceHalfPieces = isLow;
        GlobalSettings.PerformanceLowEffects = isLow;
        GlobalSettings.PerformanceTurnOff = isLow;
        GlobalSettings.GlassEnabled = !isLow;
    }

    private static void SetTier(int tier, int targetFps)
    {
        Var.PerformanceConfig = tier;
        Var.TargetFps = targetFps;
    }

    private static float RealTime => Engine.Core.EngineHost.Current != null ? Engine.Core.Time.RealtimeSinceStartup : 0f;
}
