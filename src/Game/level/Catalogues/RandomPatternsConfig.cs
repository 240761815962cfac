using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Level.Picking;

namespace Chunkshot.Game.Level;

/// <summary>The catalogue of classic, boss and hard levels: chunk groups by name.</summary>
public sealed class RandomPatternsConfig : PatternsConfig
{
    public const string AssetPath = "Configs/Levels/RandomPatternsConfig";

    public RandomPatternsData[] RandomPatterns = [];

    public override string Path => "assets/Content/Configs/level_random_patterns_config.json";

    public override List<TextAsset?> Accept(GetPrefabsListVisitor visitor) => visitor.Visit(this);

    public override void SyncWithRemoteConfig()
    {
        var record = RemoteRecord.Parse<PatternsConfigDataRandom>(RemoteConfigWrapper.LevelRandomPatternsConfig, "RandomPatternsConfig");
        if (record != null) RandomPatterns = record.GetRandomPatternsData();
    }

    /// <summary>The chunks of the first group with that name; null with an error when there is none.</summary>
    public TextAssetLink[]? GetChunksByName(string name)
    {
        foreach (var group in RandomPatterns)
            if (group != null && group.Name == name) return group.Chunks;
        Log.Error("There is no list with name " + name + " in Random Patterns Config!");
        return null;
    }
}
