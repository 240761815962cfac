/*
 * Picks the giant's record in two steps: HeroicCustomSkin only decides whether a stored boss
 * applies, and HeroicCustomSkinAdditionalInfo then gives the id to look up. A subclass can change
 * the fallback alone through FallbackId.
 */
using Chunkshot.Game.Config.Skins;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>The boss-mode giant: the stored heroic boss, else the kaiju.</summary>
public class ConfigurableSkinSourceBossMode : ConfigurableSkinSourceBase
{
    public const string DefaultSkinName = "default";

    protected virtual string FallbackId => "BossKaiju";

    public override SkinPrefabConfig.SkinData? GetData()
    {
        var prefs = Data.PlayerPrefs;
        string custom = prefs.HeroicCustomSkin;
        return string.IsNullOrEmpty(custom) || custom == DefaultSkinName
            ? Boss(FallbackId)
            : Boss(prefs.HeroicCustomSkinAdditionalInfo);
    }
}
