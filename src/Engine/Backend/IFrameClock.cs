namespace Chunkshot.Engine.Backend;

/// <summary>Real time as the backend sees it. Headless clocks advance by a fixed step per frame.</summary>
public interface IFrameClock
{
    /// <summary>Seconds since the backend started.</summary>
    double RealTime { get; }
    /// <summary>Unscaled seconds the coming frame covers. Called once per frame.</summary>
    float NextFrameDelta();
    /// <summary>Sleeps or spins as needed to hold the target frame rate (0 or less: no limit).</summary>
    void Throttle(int targetFrameRate);
}
