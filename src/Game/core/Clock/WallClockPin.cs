namespace Chunkshot.Game.Core.Clock;

/// <summary>
/// The moment every new context's clock is pinned to, when one is set: the test suite fixes it once, before
/// any context exists, so that levels seeded from the time come out the same in every run.
/// </summary>
internal static class WallClockPin
{
    private static Func<long>? s_seconds;

    /// <summary>Pins every context made from now on to this clock (set once, before the first context).</summary>
    public static void Pin(Func<long> seconds) => Interlocked.CompareExchange(ref s_seconds, seconds, null);

    /// <summary>The clock a new context starts with.</summary>
    public static IWallClock ForNewContext() => s_seconds is { } pinned ? new PinnedWallClock(pinned) : new SystemWallClock();

    private sealed class PinnedWallClock(Func<long> seconds) : IWallClock
    {
        public long UnixSeconds => seconds();
    }
}
