/*
 * Asks the delegate on each read, so the controller can change mid-test.
 */
using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Tests.Level;

internal sealed class StubLevelTime(Func<TimeController?> time) : ILevelTimeSource
{
    public TimeController? TimeController => time();
}
