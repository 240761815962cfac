namespace Chunkshot.Game.Config.Records;

/// <summary>The boss levels in their rotation ("boss_levels_config").</summary>
public sealed class BossLevelsData
{
    public BossLevelData[] levels_info = [];
}

/// <summary>One boss level: "destroy" for a destroy-boss level, anything else ("kaiju") a boss-mode level.</summary>
public sealed class BossLevelData
{
    public string type = "";
    public string boss_id = "";
    public string level = "";
    public string world_id = "";
}
