using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Meta.Chests;

/// <summary>
/// How a chest hands out a skin: it becomes owned and selected (an outfit part is put on the player at once),
/// and the analytics hear of it with the win screen as the place. The character order is the remote one where it names ids, else the catalogue's.
/// </summary>
public static class ChestSkinRewards
{
    public const string Screen = "win_screen";

    /// <summary>The character part ids in the order rewards offer them.</summary>
    public static IReadOnlyList<int> CharacterOrder()
    {
        var remote = RemoteConfigWrapper.StringToIntArray(RemoteConfigWrapper.CharacterSkinOrder.Replace(" ", "", StringComparison.Ordinal));
        if (remote is { Length: > 0 }) return remote;
        return GlobalSettings.GetCharacterInfos().Select(c => c.Id).ToArray();
    }

    public static void GiveCharacter(CharacterCustomizationConfig.SkinInfo skin, SourceType source)
    {
        skin.Select();
        RewardResolver.SetCharacterOwned(skin, source, Screen);
        Data.SceneLinks.Player?.SetSkin(skin);
    }

    public static void GiveWeapon(WeaponCustomizationConfig.SkinInfo skin, SourceType source)
    {
        Var.WeaponSkinInfoId = skin.Id;
        Var.SetOwnedWeapon(skin.Id);
        LogAnalytics.ItemObtained(skin.Name, "gun", source, 1, Screen);
    }

    public static void GiveHelicopter(HelicopterCustomizationConfig.SkinInfo skin, SourceType source)
    {
        Var.HelicopterSkinInfoId = skin.Id;
        if (!GlobalSettings.IsHelicopterSkinOpen(skin.Id)) Var.SetOwnedHelicopters(skin.Id);
        LogAnalytics.ItemObtained(skin.Name, "helicopter", source, 1, Screen);
    }
}
