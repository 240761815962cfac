namespace Chunkshot.Engine.Core;

/// <summary>The clock values of one host; read through <see cref="Time"/>.</summary>
public sealed class TimeState
{
    public float DeltaTime;
    public float UnscaledDeltaTime;
    public float TimeScale = 1f;
    public float FixedDeltaTime = 0.02f;
    public int MaximumFixedStepsPerFrame = 8;
    /// <summary>Longest unscaled frame the clock accepts; a stall beyond it is not replayed.</summary>
    public float MaximumDeltaTime = 1f / 3f;
    public double ScaledTime;
    public double UnscaledTime;
    public double FixedTime;
    public double RealtimeSinceStartup;
    public int FrameCount;
    public int TargetFrameRate = 60;
    public bool InFixedStep;
    internal double FixedAccumulator;

    /// <summary>Advances the frame clock by an unscaled delta.</summary>
    internal void BeginFrame(float unscaledDelta, double realTime)
    {
        unscaledDelta = Math.Clamp(unscaledDelta, 0f, MaximumDeltaTime);
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * TimeScale;
        ScaledTime += DeltaTime;
        UnscaledTime += unscaledDelta;
        RealtimeSinceStartup = realTime;
        FrameCount++;
        FixedAccumulator += DeltaTime;
    }

    /// <summary>How many fixed steps this frame runs; the remainder stays in the accumulator.</summary>
    internal int TakeFixedSteps()
    {
        if (FixedDeltaTime <= 0f) return 0;
        var n = (int)Math.Floor(FixedAccumulator / FixedDeltaTime + 1e-9);
        if (n > MaximumFixedStepsPerFrame)
        {
            // Too far behind: run the cap and drop the rest rather than spiral.
            FixedAccumulator = 0;
            return MaximumFixedStepsPerFrame;
        }
        FixedAccumulator -= n * FixedDeltaTime;
        if (FixedAccumulator < 0) FixedAccumulator = 0;
        return n;
    }
}
