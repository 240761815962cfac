using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>A heroic terrorist's parts by the look stored for heroic enemies.</summary>
public sealed class HeroicPartsSourceTerroristSkinType : EnemyPartsSourceTerroristSkinType
{
    public override string GetSkinName() => Data.PlayerPrefs.HeroicCustomSkinAdditionalInfo;
}
