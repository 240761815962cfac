/*
 * Forwards each part to the current selection in GlobalSettings and stores nothing itself, so a
 * figure must ask again to pick up a changed selection.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Customization;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>The parts the player has selected.</summary>
public sealed class PlayerSkinSourcePlayer : PlayerSkinSourceBase
{
    public override CharacterCustomizationConfig.SkinInfo? GetHead() => GlobalSettings.GetCurrentHeadSkinInfo();

    public override CharacterCustomizationConfig.SkinInfo? GetBody() => GlobalSettings.GetCurrentBodySkinInfo();

    public override CharacterCustomizationConfig.SkinInfo? GetLegs() => GlobalSettings.GetCurrentLegsSkinInfo();
}
