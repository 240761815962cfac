using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Startup.Loading;

namespace Chunkshot.Game.Startup;

/// <summary>
/// The one place the game is put together: every new game context (one per engine host) gets its services
/// here, layer by layer from the bottom up, so a service only ever meets collaborators that already exist.
/// Each layer's part sits in its own file; lower layers reach the few services of higher ones through
/// interfaces they declare and this root provides.
/// </summary>
public static partial class GameComposition
{
    public static void Compose(GameContext context)
    {
        ComposeCore(context);
        ComposeConfig(context);
        ComposePublisher(context);
        ComposePlay(context);
        ComposeModes(context);
        ComposeUi(context);
        ComposeDebug(context);
        context.Provide<ISdkReadiness>(new VexaKitReadiness());
    }
}
