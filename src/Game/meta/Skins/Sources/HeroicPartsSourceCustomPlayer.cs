using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>A heroic enemy in the outfit set stored for heroic enemies.</summary>
public sealed class HeroicPartsSourceCustomPlayer : EnemyPartsSourceCustomPlayer
{
    protected override string SetName => Data.PlayerPrefs.HeroicCustomSkinAdditionalInfo;
}
