using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Startup;

public static partial class GameComposition
{
    private static void ComposePublisher(GameContext context)
    {
        context.Provide<ICoreAnalytics>(new CoreAnalyticsReporter());
        context.Provide<IAnalyticsSources>(new PlayAnalyticsSources());
    }

    /// <summary>
    /// Starts the SDK and plugs it into the remote settings and the error reports,
    /// which are still process-wide: a run that never starts the SDK keeps the local ones.
    /// </summary>
    public static void StartSdk()
    {
        RemoteConfigWrapper.Source = new VexaKitGameConfigSource();
        GameContext.Current.Provide<IAppExceptionSink>(new AnalyticsExceptionSink());
        VexaKitApp.init();
    }
}
