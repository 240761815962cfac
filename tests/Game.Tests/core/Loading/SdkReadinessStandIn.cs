/*
 * Answers IsReady by calling the given delegate on each read, so a test can change the answer
 * midway.
 */
using Chunkshot.Game.Startup.Loading;

namespace Chunkshot.Game.Tests.Core.Loading;

internal sealed class SdkReadinessStandIn(Func<bool> ready) : ISdkReadiness
{
    public bool IsReady => ready();
}
