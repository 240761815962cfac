using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Startup;

public static partial class GameComposition
{
    private static void ComposeConfig(GameContext context) => ConfigSeamLinks.EnsureConnected();
}
