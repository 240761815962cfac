using Chunkshot.Game.Config.Records;

namespace Chunkshot.Game.Config;

/// <summary>What configuration asks of the level plan, which sits above it; the level layer answers.</summary>
public interface ILevelPlanQueries
{
    /// <summary>The world of the level's overridden or tutorial entry ("" keeps the rotation), or null without one.</summary>
    string? OverrideWorld(int level);

    /// <summary>Whether the level is its stage's cottages level.</summary>
    bool IsCottageLevel(int level);

    /// <summary>The bonus level the plan gives a level, or none.</summary>
    BonusLevel? BonusLevelOf(int level);
}
