using Chunkshot.Engine.Assets;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Level;

// The catalogues a levels record names, loaded on first use. They are the cached asset instances, so a
// catalogue synced with its remote record at start-up is the one read here.
public static class LevelsConfigCatalogues
{
    extension(LevelsConfig config)
    {
        /// <summary>The fixed levels at the start of the game, in play order; entries that fail to load are left out.</summary>
        public TutorialPatternsConfig[] TutorialLevels =>
            GameContext.Current.State<TutorialCatalogues>().Of(config,
                static c => c.TutorialLevelPaths.Select(p => Assets.Load<TutorialPatternsConfig>(p)).OfType<TutorialPatternsConfig>().ToArray());

        public RandomPatternsConfig? RandomLevels => Catalogue<RandomPatternsConfig>(config.RandomLevelsPath);
        public EventPatternsConfig? EventLevels => Catalogue<EventPatternsConfig>(config.EventLevelsPath);
        public CoverPatternsConfig? CoverLevels => Catalogue<CoverPatternsConfig>(config.CoverLevelsPath);
        public BossPatternsConfig? BossLevels => Catalogue<BossPatternsConfig>(config.BossLevelsPath);
    }

    private static T? Catalogue<T>(string path) where T : class => string.IsNullOrEmpty(path) ? null : Assets.Load<T>(path);
}
