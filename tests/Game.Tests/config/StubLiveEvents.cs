/*
 * Answers the live event query with the test's value, false until set.
 */
using Chunkshot.Game.Config;

namespace Chunkshot.Game.Tests.Config;

internal sealed class StubLiveEvents : ILiveEventQueries
{
    public bool IsEventLevelActive { get; set; }
}
