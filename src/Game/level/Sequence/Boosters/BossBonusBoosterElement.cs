using Chunkshot.Engine.Logging;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>A bonus step for boss levels that logs the mode when a bonus level exists. Held by no list.</summary>
public sealed class BossBonusBoosterElement : CoverBonusBoosterElement
{
    public override bool HasBonusLevelOffer(out BonusLevel bonus)
    {
        bool offered = base.HasBonusLevelOffer(out bonus);
        if (bonus != null) Log.Info(string.Format("Current Mode = {0}", Data.LevelState.Mode));
        return offered;
    }
}
