namespace Chunkshot.Game.Core.Clock;

/// <summary>
/// The moment every new context's clock is pinned to, when one is set: the test suite fixes it once, before
/// any context exists, so that levels seeded from the time come out the same in every run.
/// </summary>
internal static class WallClockPin
{
    public static Func<long>? Seconds;

    /// <summary>The clock a new context starts with.</summary>
    public static IWallClock ForNewContext() => Seconds is { } pinned ? new PinnedWallClock(pinned) : new SystemWallClock();

    private sealed class PinnedWallClock(Func<long> seconds) : IWallClock
    {
        public long UnixSeconds => seconds();
    }
}
