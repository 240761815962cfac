namespace Chunkshot.Game.Core.Clock;

/// <summary>A clock standing at one moment until told otherwise, so runs that seed from the time repeat.</summary>
public sealed class FixedWallClock(long unixSeconds) : IWallClock
{
    public long UnixSeconds { get; set; } = unixSeconds;
}
