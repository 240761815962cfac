using Chunkshot.Game.Config.Skins;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>The simple record named by the heroic additional info.</summary>
public sealed class ConfigurableSkinSourceHeroicNamedFull : ConfigurableSkinSourceBase
{
    public override SkinPrefabConfig.SkinData? GetData() => Simple(Data.PlayerPrefs.HeroicCustomSkinAdditionalInfo);
}
