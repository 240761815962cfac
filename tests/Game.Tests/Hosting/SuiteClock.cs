using System.Runtime.CompilerServices;
using Chunkshot.Game.Core.Clock;

namespace Chunkshot.Game.Tests.Hosting;

/// <summary>
/// Level generation is seeded from the wall clock; every game the tests make sees one fixed moment
/// (2026-01-01 00:00 UTC), so every run builds the same levels.
/// </summary>
internal static class SuiteClock
{
    public const long FixedUnixSeconds = 1_767_225_600;

#pragma warning disable CA2255 // pinned as the test assembly loads, before any game context exists
    [ModuleInitializer]
    internal static void Pin() => WallClockPin.Pin(() => FixedUnixSeconds);
#pragma warning restore CA2255
}
