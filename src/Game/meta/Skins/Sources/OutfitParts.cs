using Chunkshot.Engine.Scene;
using SkinType = Chunkshot.Game.Config.Customization.CharacterCustomizationConfig.SkinType;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>Outfit part templates by set name, for the enemy sources that dress enemies as players.</summary>
internal static class OutfitParts
{
    /// <summary>The part of that type and set, else the type's default part.</summary>
    public static GameObject? Template(SkinType type, string setName) =>
        SkinNeighbours.CharacterCustomization()?.GetSkinInfo(type, setName)?.Prefab;
}
