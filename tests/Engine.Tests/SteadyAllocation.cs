namespace Chunkshot.Engine.Tests;

/// <summary>
/// Bytes a piece of work allocates once it runs steadily. The run-time does one-off work of its own on a
/// thread now and then (tier-up compiles, type loads), which a single measured pass can catch; a real
/// allocation in the work shows in every pass, so the least of a few passes is the work's own figure.
/// </summary>
public static class SteadyAllocation
{
    public static long Bytes(Action work, int passes = 5)
    {
        work();
        var least = long.MaxValue;
        for (var i = 0; i < passes && least > 0; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
