namespace Chunkshot.Engine.Core;

/// <summary>The running host's clock. Scaled time drives gameplay; unscaled time drives UI and real-time waits.</summary>
public static class Time
{
    private static TimeState S => EngineHost.Current?.TimeState ?? (_detached ??= new TimeState());
    // Without a host each thread keeps its own clock settings.
    [ThreadStatic] private static TimeState? _detached;

    /// <summary>Scaled seconds of this frame; inside a fixed step, the fixed step.</summary>
    public static float DeltaTime => S.InFixedStep ? S.FixedDeltaTime : S.DeltaTime;
    public static float UnscaledDeltaTime => S.UnscaledDeltaTime;
    public static float TimeScale
    {
        get => S.TimeScale;
        set => S.TimeScale = Math.Max(0f, value);
    }
    public static float FixedDeltaTime
    {
        get => S.FixedDeltaTime;
        set => S.FixedDeltaTime = Math.Max(0.001f, value);
    }
    public static int MaximumFixedStepsPerFrame
    {
        get => S.MaximumFixedStepsPerFrame;
        set => S.MaximumFixedStepsPerFrame = Math.Max(1, value);
    }
    /// <summary>Scaled seconds since start; inside a fixed step, the fixed clock.</summary>
    public static float TimeSinceStart => (float)(S.InFixedStep ? S.FixedTime : S.ScaledTime);
    public static float UnscaledTime => (float)S.UnscaledTime;
    public static float FixedTime => (float)S.FixedTime;
    public static float RealtimeSinceStartup => (float)S.RealtimeSinceStartup;
    public static int FrameCount => S.FrameCount;
    public static bool InFixedStep => S.InFixedStep;
    public static int TargetFrameRate
    {
        get => S.TargetFrameRate;
        set => S.TargetFrameRate = value;
    }
}
