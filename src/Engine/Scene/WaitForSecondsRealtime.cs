namespace Chunkshot.Engine.Scene;

/// <summary>Waits for unscaled seconds, counted from the yield; time scale 0 does not stop it.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}
