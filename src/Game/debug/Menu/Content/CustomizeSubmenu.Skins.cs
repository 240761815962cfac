/*
 * Holds the skin and gun rows of the Customize page. The enemy row is delegated to
 * DebugSkinOverride, the heroic row stores a skin name in GlobalSettings, and the gun row sets the
 * weapon for the try-gun popup and opens it.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Skins;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.UI;

namespace Chunkshot.Game.Debug.Menu.Content;

public static partial class CustomizeSubmenu
{
    public static void TerroristSkinsDropdown(DDMContext context) => DebugSkinOverride.Enemy.Row(context, "Terrorist Skin");

    public static void HeroicSkinsDropdown(DDMContext context)
    {
        var main = context.Main;
        var skins = Engine.Assets.Assets.Load<HeroicSkinConfig>(HeroicSkinConfig.Path)?.Skins.Select(s => s.Name).ToList() ?? [];
        // "default" takes option 0, so skin names start at 1. A stored name that is not in the
        // list gives 1 + -1 = 0 and shows "default"; choosing that option stores an empty name.
        DDMDropdown.Create(context, "Heroic skin", () => ["default", .. skins], () => 1 + skins.IndexOf(GlobalSettings.DebugHeroicSkin), k =>
        {
            GlobalSettings.DebugHeroicSkin = k <= 0 ? "" : skins[k - 1];
            main.SetRestart(true);
        });
    }

    public static void TryGunDropdown(DDMContext context)
    {
        var main = context.Main;
        var weapons = GlobalSettings.GetWeaponInfos();
        DDMDropdown.Create(context, "Try Gun", () => ["", .. weapons.Select(w => w.Name)], () => 0, k => ChooseTryGun(main, k));
    }

    /// <summary>The weapon booster will offer the chosen gun; its popup opens offering it, and the menu closes.</summary>
    public static void ChooseTryGun(DDMMain main, int option)
    {
        var weapons = GlobalSettings.GetWeaponInfos();
        // Option 0 is the blank entry and falls back to the first weapon, as option 1 does; with
        // five weapons, option 5 gives index 4. The length check is required because Math.Clamp
        // throws when its maximum is -1.
        if (weapons.Length > 0) GlobalSettings.DebugTryGun = weapons[Math.Clamp(option - 1, 0, weapons.Length - 1)];
        Overlays.TryGunPopup.Show();
        main.CloseMenu();
    }
}
