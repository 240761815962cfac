/*
 * Holds the chunk links of boss-mode levels and hands itself to the picker through Accept. The
 * start-up sync still calls SyncWithRemoteConfig, which is the base class's empty method here, so
 * the shipped list stays.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Level.Picking;

namespace Chunkshot.Game.Level;

/// <summary>The catalogue of boss-mode chunks. It is never synced with remote settings.</summary>
public sealed class BossPatternsConfig : PatternsConfig
{
    public const string AssetPath = "Configs/Levels/BossPatternsConfig";

    public TextAssetLink[] _randomLevels = [];

    public TextAssetLink[] RandomLevels => _randomLevels;

    public override string Path => "assets/Content/Configs/level_boss_patterns_config.json";

    public override List<TextAsset?> Accept(GetPrefabsListVisitor visitor) => visitor.Visit(this);
}
