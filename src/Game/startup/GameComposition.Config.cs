using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Level;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.Modes.Boss;

namespace Chunkshot.Game.Startup;

public static partial class GameComposition
{
    // Configuration asks the level plan, the boss schedule and live events; those layers sit above it.
    private static void ComposeConfig(GameContext context)
    {
        context.Provide<ILevelPlanQueries>(new LevelPlanQueries());
        context.Provide<IBossLevelQueries>(new BossLevelQueries());
        context.Provide<ILiveEventQueries>(new LiveEventQueries());
    }
}
