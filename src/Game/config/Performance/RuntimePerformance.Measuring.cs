using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Config.Performance;

// Measuring whole levels from the game controllers' start, frames and tear-down.
public static partial class RuntimePerformance
{
    /// <summary>The measurement of the level being played, or null.</summary>
    public static GameProfiler? gameProfiler { get => S.Profiler; private set => S.Profiler = value; }

    public static void StartGame()
    {
        if (Var.PerformanceLockLow || Var.PerformanceCheckCounter <= 0) return;
        gameProfiler = new GameProfiler();
    }

    public static void UpdateGame() => gameProfiler?.AddFrame(Engine.Core.Time.UnscaledDeltaTime);

    /// <summary>
    /// Uses up one measured level and moves the tier by the median frame rate. A level too short to give
    /// one sample measured nothing: it changes nothing and uses up nothing.
    /// </summary>
    public static void EndGame()
    {
        var profiler = gameProfiler;
        if (profiler == null) return;
        gameProfiler = null;
        if (profiler.TotalSamples == 0) return;

        Var.PerformanceCheckCounter -= 1;
        int before = Var.PerformanceConfig;
        int median = profiler.Median();
        if (median <= _medianFpsLimit)
        {
            SetTier(_configLow, 30);
            SetLowPerformanceSetting(true);
            GlobalSettings.PerformanceTargetFps = 30;
            Var.PerformanceCheckCounter = 0;
        }
        else if (before == _configLow && median >= _medianFpsHighPerformance)
        {
            SetTier(_configHigh, 60);
            SetLowPerformanceSetting(false);
            GlobalSettings.PerformanceTargetFps = 60;
        }
        else if (before == _configHigh)
        {
            Var.TargetFps = Math.Clamp(median, 30, 60);
            GlobalSettings.PerformanceTargetFps = Var.TargetFps;
        }
        if (Var.PerformanceConfig != before) Analytics?.PerformanceTier(Var.PerformanceConfig == _configHigh, "change");
    }
}
