using System.Text.Json.Serialization;
using Chunkshot.Engine.Assets;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Config.Modes;

// The catalogues the paths name, loaded on first use. They are the cached asset instances, so a catalogue
// synced with its remote record at start-up is the one read here.
public sealed partial class LevelsConfig
{
    private TutorialPatternsConfig[]? _tutorialLevelConfigs;

    /// <summary>The fixed levels at the start of the game, in play order; entries that fail to load are left out.</summary>
    [JsonIgnore]
    public TutorialPatternsConfig[] TutorialLevels =>
        _tutorialLevelConfigs ??= _tutorialLevels.Select(p => Assets.Load<TutorialPatternsConfig>(p)).OfType<TutorialPatternsConfig>().ToArray();

    [JsonIgnore] public RandomPatternsConfig? RandomLevels => Catalogue<RandomPatternsConfig>(_randomLevels);
    [JsonIgnore] public EventPatternsConfig? EventLevels => Catalogue<EventPatternsConfig>(_eventLevels);
    [JsonIgnore] public CoverPatternsConfig? CoverLevels => Catalogue<CoverPatternsConfig>(_coverLevels);
    [JsonIgnore] public BossPatternsConfig? BossLevels => Catalogue<BossPatternsConfig>(_bossLevels);

    private static T? Catalogue<T>(string path) where T : class => string.IsNullOrEmpty(path) ? null : Assets.Load<T>(path);
}
