using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Config.Records;

/// <summary>The bonus levels of the remote "bonus_levels", parsed once per run.</summary>
public sealed partial class BonusLevelsConfig
{
    private readonly BonusLevel[] _bonusLevels;

    public static BonusLevelsConfig Instance => ConfigCaches.Get(static () => new BonusLevelsConfig());

    private BonusLevelsConfig()
    {
        _bonusLevels = JsonSetting.Parse(RemoteConfigWrapper.BonusLevels, JsonSetting.Shipped(RemoteKeys.BonusLevels),
            "BonusLevelsConfig", JsonHelper.FromJson<BonusLevel>, Array.Empty<BonusLevel>);
    }

    public IReadOnlyList<BonusLevel> BonusLevels => _bonusLevels;

    /// <summary>The first bonus level with exactly this id, or none.</summary>
    public BonusLevel? GetBonusLevel(string? id)
    {
        if (id == null) return null;
        foreach (var level in _bonusLevels)
            if (level != null && level.id == id) return level;
        return null;
    }
}
