/*
 * Hands out distinct state-table indexes, shared by all hosts.
 */
namespace Chunkshot.Engine.Core;

internal static class HostStateSlots
{
    private static int _count;

    /// <summary>
    /// Atomic across threads; the first call returns 0.
    /// </summary>
    public static int Next() => Interlocked.Increment(ref _count) - 1;
}
