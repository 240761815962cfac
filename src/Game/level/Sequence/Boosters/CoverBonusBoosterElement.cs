using Chunkshot.Game.Config;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>A bonus step for cover levels: a shield offer counts only where cover shields are on. Held by no list.</summary>
public class CoverBonusBoosterElement : DefaultBonusBoosterElement
{
    public override bool HasBoosterOffer()
    {
        var offer = LevelPlay.CurrentBoosterOffer();
        return offer != OfferedBooster.None && (offer != OfferedBooster.Shield || RemoteConfigWrapper.CoverShieldsActive);
    }
}
