using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Customization;

namespace Chunkshot.Game.Meta.Skins.Customize;

/// <summary>Adapters over records, one per record in the same order, and the adapter of a skin reward.</summary>
public static class SkinInfoCustomizeAdaptersHelper
{
    public static List<ISkinInfoCustomizeAdapter> Adapt(IEnumerable<WeaponCustomizationConfig.SkinInfo> records) =>
        records.Select(r => (ISkinInfoCustomizeAdapter)new WeaponSkinInfoCustomizeAdapter(r)).ToList();

    public static List<ISkinInfoCustomizeAdapter> Adapt(IEnumerable<CharacterCustomizationConfig.SkinInfo> records) =>
        records.Select(r => (ISkinInfoCustomizeAdapter)new CharacterSkinInfoCustomizeAdapter(r)).ToList();

    public static List<ISkinInfoCustomizeAdapter> Adapt(IEnumerable<HelicopterCustomizationConfig.SkinInfo> records) =>
        records.Select(r => (ISkinInfoCustomizeAdapter)new HelicopterSkinInfoCustomizeAdapter(r)).ToList();

    /// <summary>The skin a reward of this kind ("character", "gun", "helicopter") and id gives, or none.</summary>
    public static ISkinInfoCustomizeAdapter? ForReward(string kind, int id) => kind switch
    {
        "character" => GlobalSettings.GetCharacterSkinInfo(id) is { } c ? new CharacterSkinInfoCustomizeAdapter(c) : null,
        "gun" => GlobalSettings.GetWeaponSkinInfo(id) is { } w ? new WeaponSkinInfoCustomizeAdapter(w) : null,
        "helicopter" => GlobalSettings.GetHelicopterSkinInfo(id) is { } h ? new HelicopterSkinInfoCustomizeAdapter(h) : null,
        _ => null,
    };
}
