/*
 * Finds each part by its type and the stored set name, which is read again on every call, so the
 * name must be stored before the getters run and stay the same between them for the parts to
 * match.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using SkinType = Chunkshot.Game.Config.Customization.CharacterCustomizationConfig.SkinType;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>An enemy in the outfit set the skin generator stored for enemies.</summary>
public class EnemyPartsSourceCustomPlayer : EnemyPartsSourceBase
{
    protected virtual string SetName => Data.PlayerPrefs.EnemyCustomSkinAdditionalInfo;

    public override GameObject? GetHeadPrefab() => OutfitParts.Template(SkinType.Head, SetName);

    public override GameObject? GetBodyPrefab() => OutfitParts.Template(SkinType.Body, SetName);

    public override GameObject? GetLegsPrefab() => OutfitParts.Template(SkinType.Legs, SetName);
}
