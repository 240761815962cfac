/*
 * Resolves a hostage's head, body and legs through one shared lookup, keyed by a set name read
 * from the player preferences on each call.
 */
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Core.DataHub;
using SkinType = Chunkshot.Game.Config.Customization.CharacterCustomizationConfig.SkinType;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>A hostage dressed in the outfit set the skin generator chose for it.</summary>
public sealed class PlayerSkinSourceHostage : PlayerSkinSourceBase
{
    public override CharacterCustomizationConfig.SkinInfo? GetHead() => Part(SkinType.Head);

    public override CharacterCustomizationConfig.SkinInfo? GetBody() => Part(SkinType.Body);

    public override CharacterCustomizationConfig.SkinInfo? GetLegs() => Part(SkinType.Legs);

    private CharacterCustomizationConfig.SkinInfo? Part(SkinType type)
    {
        var prefs = Data.PlayerPrefs;
        // A SecondaryHostage marker found by the parent search switches all three parts to the
        // secondary set.
        string set = GetComponentInParent<SecondaryHostage>() != null
            ? prefs.SecondaryHostageCustomSkinAdditionalInfo
            : prefs.HostageCustomSkinAdditionalInfo;
        // A missing customization config yields null for the part instead of throwing.
        return SkinNeighbours.CharacterCustomization()?.GetSkinInfo(type, set);
    }
}
