using System.Diagnostics;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>Wall-clock frame timing with a sleep-then-spin limiter (no vsync: Xvfb has none and CI measures us).</summary>
public sealed class RaylibClock : IFrameClock
{
    /// <summary>Longest frame we admit, so a stall (a debugger, a slow load) does not fling the simulation.</summary>
    public const float MaxDelta = 0.1f;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _lastFrame = -1;
    private double _frameStart;

    public double RealTime => _watch.Elapsed.TotalSeconds;

    public float NextFrameDelta()
    {
        double now = RealTime;
        float delta = _lastFrame < 0 ? 1f / 60f : (float)(now - _lastFrame);
        _lastFrame = now;
        _frameStart = now;
        return Math.Clamp(delta, 0f, MaxDelta);
    }

    public void Throttle(int targetFrameRate)
    {
        if (targetFrameRate <= 0) return;
        double until = _frameStart + 1.0 / targetFrameRate;
        double left = until - RealTime;
        if (left > 0.002) Thread.Sleep(TimeSpan.FromSeconds(left - 0.0015));
        while (RealTime < until) Thread.SpinWait(50);
    }
}
