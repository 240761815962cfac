using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Difficulty;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Core.SceneHelpers;
using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Level;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.Modes.Boss;

namespace Chunkshot.Game.Startup;

public static partial class GameComposition
{
    // Configuration asks the level plan, the boss schedule, live events and the stored cover difficulty; those layers sit above it.
    private static void ComposeConfig(GameContext context)
    {
        context.Provide<ILevelPlanQueries>(new LevelPlanQueries());
        context.Provide<IBossLevelQueries>(new BossLevelQueries());
        context.Provide<ILiveEventQueries>(new LiveEventQueries());
        context.Provide<ICoverDifficulty>(new StoredCoverDifficulty());
        // The skin infos release their cached assets when a level's scene controller goes.
        SkinAssetRelease.Attach(context.State<ResourcesCleanerState>());
    }
}
