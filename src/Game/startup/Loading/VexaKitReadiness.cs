/*
 * Answers the readiness question straight from the SDK's initialised flag, read anew each time.
 */
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Startup.Loading;

public sealed class VexaKitReadiness : ISdkReadiness
{
    public bool IsReady => VexaKit.isInitialized;
}
