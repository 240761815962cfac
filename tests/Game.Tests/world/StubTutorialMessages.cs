/*
 * Hands out whatever message, or null, the test's delegate returns, running it anew on each Open.
 */
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Tests.World;

internal sealed class StubTutorialMessages(Func<ITutorialMessage?> open) : ITutorialMessages
{
    public ITutorialMessage? Open() => open();
}
