using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Clock;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Startup;

public static partial class GameComposition
{
    private static void ComposeCore(GameContext context)
    {
        context.Provide<IWallClock>(WallClockPin.ForNewContext());
        // The saved values' defaults come from the remote settings, a layer above the player data.
        context.Provide<IPlayerDataDefaults>(new RemotePlayerDataDefaults());
        // A level's world follows the level plan and the events, all above the data hub.
        context.Provide<ILevelWorldRule>(new LevelWorldRule());
    }
}
