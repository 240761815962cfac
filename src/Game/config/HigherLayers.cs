using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Config;

/// <summary>The answers of the layers above configuration, as the composition root provides them on the game context.</summary>
internal static class HigherLayers
{
    public static ILevelPlanQueries LevelPlan => GameContext.Current.Require<ILevelPlanQueries>();
    public static IBossLevelQueries BossLevels => GameContext.Current.Require<IBossLevelQueries>();
    public static ILiveEventQueries LiveEvents => GameContext.Current.Require<ILiveEventQueries>();
}
