/*
 * Asks the customization catalogue for a random record of the wanted type and returns its model,
 * so a caller that needs the same part twice must keep the result.
 */
using Chunkshot.Engine.Scene;
using SkinType = Chunkshot.Game.Config.Customization.CharacterCustomizationConfig.SkinType;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>Each outfit part drawn on its own, afresh on every call.</summary>
public sealed class EnemyPartsSourceRandomPartPlayer : EnemyPartsSourceBase
{
    public override GameObject? GetHeadPrefab() => Random(SkinType.Head);

    public override GameObject? GetBodyPrefab() => Random(SkinType.Body);

    public override GameObject? GetLegsPrefab() => Random(SkinType.Legs);

    /// <summary>
    /// Null when there is no catalogue or the draw gives no record.
    /// </summary>
    private static GameObject? Random(SkinType type) => SkinNeighbours.CharacterCustomization()?.GetRandomSkinInfo(type)?.Prefab;
}
