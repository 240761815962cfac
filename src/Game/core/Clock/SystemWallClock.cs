namespace Chunkshot.Game.Core.Clock;

/// <summary>The device's own clock.</summary>
public sealed class SystemWallClock : IWallClock
{
    public long UnixSeconds => DateTimeOffset.UtcNow.ToUnixTimeSeconds();
}
