/*
 * Forwards each question to the matching plan lookup and keeps no state; a level with neither an
 * override nor a tutorial record has no override world, so null.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Level.Stages;

namespace Chunkshot.Game.Level;

/// <summary>The level plan's answers to configuration.</summary>
public sealed class LevelPlanQueries : ILevelPlanQueries
{
    public string? OverrideWorld(int level) => LevelConfigWrapper.Instance.GetLevelOverride(level)?.World;

    public bool IsCottageLevel(int level) => CottageOverrideLevels.IsLevelCottageOverridden(level);

    public BonusLevel? BonusLevelOf(int level) => BonusLevelsConfigWrapper.GetBonusLevel(level);
}
