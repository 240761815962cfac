using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.Config.Worlds;

public sealed partial class WorldsSettings
{
    /// <summary>The enemy skin of the current world: the remote override, else the world's own, else "default".</summary>
    public string TryGetWorldEnemySkin()
    {
        var world = Data.LevelState.World;
        if (world == null) return "default";
        string? overridden = GlobalSettings.GetOverriddenWorldSkin(world.Id);
        if (!string.IsNullOrEmpty(overridden)) return overridden;
        return world switch
        {
            WorldInfoAroundTower tower => tower.EnemySkin,
            WorldInfoCover cover => cover.EnemySkin,
            _ => "default",
        };
    }

    public string TryGetWorldEnemyHeroicSkin() =>
        Data.LevelState.World is WorldInfoAroundTower tower ? tower.EnemyHeroicSkin : "";

    public string TryGetWorldCoverStrongSkin() =>
        Data.LevelState.World is WorldInfoCover cover ? cover.EnemyStrongSkin : "";

    public string TryGetWorldCoverArmoredSkin() =>
        Data.LevelState.World is WorldInfoCover cover ? cover.EnemyArmoredSkin : "";

    /// <summary>The pooled effect kind to spawn in a world instead of the given one, or the kind unchanged.</summary>
    public PoolItemType GetWorldEffectOverride(string worldId, PoolItemType itemType) =>
        EffectOverrides?.GetOverridePoolItemType(worldId, itemType) ?? itemType;
}
