namespace Chunkshot.Game.Core.Clock;

/// <summary>The calendar time of the player's device, where the game needs the real moment (seeds, schedules).</summary>
public interface IWallClock
{
    /// <summary>Whole seconds since 1970 (UTC).</summary>
    long UnixSeconds { get; }
}
