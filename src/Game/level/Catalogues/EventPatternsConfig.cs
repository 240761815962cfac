using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Level.Picking;

namespace Chunkshot.Game.Level;

/// <summary>The catalogue of live-event levels: chunk lists by chunk type name.</summary>
public sealed partial class EventPatternsConfig : PatternsConfig
{
    public const string AssetPath = "Configs/Levels/EventPatternsConfig";

    public PatternsPrefabs[] _levelPatterns = [];

    public PatternsPrefabs[] LevelPatterns => _levelPatterns;

    public override string Path => "assets/Content/Configs/level_event_patterns_config.json";

    public override List<TextAsset?> Accept(GetPrefabsListVisitor visitor) => visitor.Visit(this);

    public override void SyncWithRemoteConfig()
    {
        var record = RemoteRecord.Parse<EventPatternsConfigData>(RemoteConfigWrapper.LevelEventPatternsConfig, "EventPatternsConfig");
        if (record != null) _levelPatterns = record.GetPatternPrefabs();
    }

    /// <summary>The chunks of the first group of that type; an empty array with an error when there is none.</summary>
    public TextAssetLink[] GetPatterns(string levelType) => Find(levelType)?.Prefabs ?? [];

    /// <summary>Whether the first group of that type is a cover chunk type; false with an error when there is none.</summary>
    public bool IsCover(string levelType) => Find(levelType)?.IsCover ?? false;

    private PatternsPrefabs? Find(string levelType)
    {
        foreach (var group in _levelPatterns)
            if (group != null && group.Name == levelType) return group;
        Log.Error("EventPatternsConfig: not found patterns for type " + levelType);
        return null;
    }
}
