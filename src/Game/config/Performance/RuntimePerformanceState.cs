namespace Chunkshot.Game.Config.Performance;

/// <summary>This run's loading time and the measurement of the level being played.</summary>
public sealed class RuntimePerformanceState
{
    public float StartLoadingTime;
    public float LoadingTime;
    public RuntimePerformance.GameProfiler? Profiler;
}
