using Chunkshot.Game.Config.Skins;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>The hostage record the skin generator stored (the secondary hostage's own when marked).</summary>
public sealed class ConfigurableSkinSourceCustomHostage : ConfigurableSkinSourceBase
{
    public override SkinPrefabConfig.SkinData? GetData()
    {
        var prefs = Data.PlayerPrefs;
        return Simple(SecondaryMarker() != null ? prefs.SecondaryHostageCustomSkinAdditionalInfo : prefs.HostageCustomSkinAdditionalInfo);
    }
}
