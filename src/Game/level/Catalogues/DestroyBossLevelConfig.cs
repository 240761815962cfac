/*
 * Holds the destroy-boss chunk links, which the start-up sync can replace from the remote record.
 * Levels is the way to read them, since Accept throws instead of visiting the picker.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Level.Picking;

namespace Chunkshot.Game.Level;

/// <summary>The catalogue of destroy-boss chunks; destroy-boss levels draw their chunk from it themselves.</summary>
public sealed class DestroyBossLevelConfig : PatternsConfig
{
    public const string AssetPath = "Configs/Levels/DestroyBossPatternsConfig";

    public TextAssetLink[] _randomLevels = [];

    public TextAssetLink[] Levels => _randomLevels;

    public override string Path => "assets/Content/Configs/level_destroy_boss_patterns_config.json";

    public override List<TextAsset?> Accept(GetPrefabsListVisitor visitor) =>
        throw new NotImplementedException("destroy-boss levels pick their chunk in their own generation step");

    public override void SyncWithRemoteConfig()
    {
        // A null record (empty or unparsable text) or a record without a list keeps the current
        // links; an empty list is not null and replaces them.
        var record = RemoteRecord.Parse<PatternsConfigDataBase>(RemoteConfigWrapper.LevelDestroyBossPatternsConfig, "DestroyBossLevelConfig");
        var levels = record?.GetLevels();
        if (levels != null) _randomLevels = levels;
    }
}
