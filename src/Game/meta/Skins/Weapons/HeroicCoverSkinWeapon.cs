using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>The cover-mode heroic gun, named by the stored heroic info.</summary>
public sealed class HeroicCoverSkinWeapon : HeroicSkinWeapon
{
    public override string GetSkinName() => Data.PlayerPrefs.HeroicCustomSkinAdditionalInfo;
}
