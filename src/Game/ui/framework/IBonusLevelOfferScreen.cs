using Chunkshot.Game.Config.Records;

namespace Chunkshot.Game.UI;

/// <summary>A screen that offers a bonus level; told which one as it opens.</summary>
public interface IBonusLevelOfferScreen
{
    void Offer(BonusLevel bonus);
}
