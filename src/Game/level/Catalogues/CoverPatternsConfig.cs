using Chunkshot.Engine.Assets;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Level.Picking;

namespace Chunkshot.Game.Level;

/// <summary>The catalogue of cover levels: pools of cover chunks by pool id.</summary>
public sealed class CoverPatternsConfig : PatternsConfig
{
    public const string AssetPath = "Configs/Levels/CoverPatternsConfig";

    public CoverLevelsPool[] _levelPools = [];

    public CoverLevelsPool[] LevelPools => _levelPools;

    public override string Path => "assets/Content/Configs/level_cover_patterns_config.json";

    public override List<TextAsset?> Accept(GetPrefabsListVisitor visitor) => visitor.Visit(this);

    public override void SyncWithRemoteConfig()
    {
        var record = RemoteRecord.Parse<PatternsConfigDataCover>(RemoteConfigWrapper.LevelCoverPatternsConfig, "CoverPatternsConfig");
        var pools = record?.GetCoverLevelsPool();
        if (pools != null) _levelPools = pools;
    }

    /// <summary>The chunk links of the first pool with that id, in order; null when there is none.</summary>
    public TextAssetLink[]? GetPoolLevels(string poolId)
    {
        foreach (var pool in _levelPools)
            if (pool != null && pool.Id == poolId) return pool.Levels.Select(l => l.Level).ToArray();
        return null;
    }
}
