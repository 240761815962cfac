using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;

namespace Chunkshot.Game.Tests.Config;

/// <summary>A level plan with fixed answers: no override, no cottage level, no bonus level unless a test sets one.</summary>
internal sealed class StubLevelPlan : ILevelPlanQueries
{
    public string? World { get; set; }
    public bool Cottage { get; set; }
    public BonusLevel? Bonus { get; set; }

    public string? OverrideWorld(int level) => World;
    public bool IsCottageLevel(int level) => Cottage;
    public BonusLevel? BonusLevelOf(int level) => Bonus;
}
