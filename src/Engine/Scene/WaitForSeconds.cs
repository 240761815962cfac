namespace Chunkshot.Engine.Scene;

/// <summary>Waits for scaled seconds, counted from the yield.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
