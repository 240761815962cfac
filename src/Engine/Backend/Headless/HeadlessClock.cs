namespace Chunkshot.Engine.Backend.Headless;

/// <summary>Every frame lasts the same unscaled time, so headless runs repeat exactly.</summary>
public sealed class HeadlessClock(float frameDelta) : IFrameClock
{
    private double _now;

    public float FrameDelta { get; set; } = frameDelta;
    public double RealTime => _now;

    public float NextFrameDelta()
    {
        _now += FrameDelta;
        return FrameDelta;
    }

    public void Throttle(int targetFrameRate) { }
}
