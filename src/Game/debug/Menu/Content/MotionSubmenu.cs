/*
 * Builds a debug page whose rows change settings the moment they are used, while the level catches
 * up later. GenerateContent adds the rows in display order, taking some from CustomizeSubmenu,
 * PerformanceSubmenu, DDMUtils and DebugSkinOverride and making the plain on/off ones through
 * Switch. Rows whose change needs a freshly loaded level only raise the restart flag on DDMMain.
 * DDMMain.CloseMenu reads that flag once, so any number of changes costs a single reload.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Weapons;
using Chunkshot.Game.Publisher;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.Debug.Menu.Content;

/// <summary>Page "Motion": the switches used when recording footage, gathered on one page.</summary>
public static class MotionSubmenu
{
    public const string Title = "Motion";

    public static void Create(DDMContext context) => DDMSubmenu.Page(context, Title, GenerateContent);

    /// <summary>
    /// Raises the flag and returns; nothing reloads until the menu closes. It is handed to
    /// CoverLevelsDropdown as the callback, where the Events page passes a method of the same name
    /// that reloads its lobby at once.
    /// </summary>
    public static void RestartAction(DDMContext context) => context.Main.SetRestart(true);

    public static void GenerateContent(DDMContext context)
    {
        var main = context.Main;
        var prefs = Data.PlayerPrefs;
        // The choice and its save mark live in two separate prefs, so ticking one leaves the other
        // as it was. Neither asks for a restart.
        DDMCheckboxSave.Create(context, "Motion Cameras", prefs.DebugMotionCameras, v => prefs.DebugMotionCameras = v,
            prefs.DebugSaveMotionCameras, s => prefs.DebugSaveMotionCameras = s);
        CustomizeSubmenu.GoToLevel(context);
        LanguagesDropdown(context);
        WeaponsDropdown(context);
        WorldsDropdown(context);
        DDMUtils.CoverLevelsDropdown(context, RestartAction);
        HostageSkinsDropdown(context);
        SecondaryHostageSkinDropdown(context);
        CustomizeSubmenu.TerroristSkinsDropdown(context);
        CoverHeroicSkinsDropdown(context);
        Switch(context, "Decor on/off", () => GlobalSettings.DecorEnabled, v => GlobalSettings.DecorEnabled = v, true);
        PerformanceSubmenu.ToggleGlass(context);
        Switch(context, "Non Letal Explosions on/off", () => GlobalSettings.NonLetalExplosions, v => GlobalSettings.NonLetalExplosions = v, false);
        Switch(context, "Non Mature Death on/off", () => GlobalSettings.NonMatureDeath, v => GlobalSettings.NonMatureDeath = v, false);
        Switch(context, "Hints disabled", () => GlobalSettings.HintsDisabled, v => GlobalSettings.HintsDisabled = v, false);
        Switch(context, "Use smile hints", () => GlobalSettings.UseSmileHints, v => GlobalSettings.UseSmileHints = v, false);
        Switch(context, "Custom Floor", () => GlobalSettings.CustomFloorMaterial, v => GlobalSettings.CustomFloorMaterial = v, true);
        Switch(context, "HUD on/off", () => GlobalSettings.HudEnabled, v => GlobalSettings.HudEnabled = v, false);
        Switch(context, "Kill Counter on/off", () => GlobalSettings.KillCounterEnabled, v => GlobalSettings.KillCounterEnabled = v, true);
        // A desktop window has no screen orientation to turn.
        DDMButton.CreateDisabled(context, "Landscape");
        Switch(context, "Killcam", () => GlobalSettings.KillcamEnabled, v => GlobalSettings.KillcamEnabled = v, false);
        Switch(context, "Blood on/off", () => GlobalSettings.BloodEnabled, v => GlobalSettings.BloodEnabled = v, false);
        Switch(context, "Enemy Weapons on/off", () => GlobalSettings.EnemyWeaponsEnabled, v => GlobalSettings.EnemyWeaponsEnabled = v, true);
        Switch(context, "Slomo on/off", () => GlobalSettings.CoverModeSlomo, v => GlobalSettings.CoverModeSlomo = v, true);
        Switch(context, "Huge crowds", () => GlobalSettings.HugeCrowds, v => GlobalSettings.HugeCrowds = v, true);
        DDMInput.Create(context, "Crowd size:", InputContentType.IntegerNumber, DebugNumbers.Invariant(GlobalSettings.CrowdSize), text =>
        {
            // Text that TryInt rejects keeps the former size. An accepted number is stored without
            // raising the restart flag, unlike the "Huge crowds" switch.
            if (DebugNumbers.TryInt(text, out int size)) GlobalSettings.CrowdSize = size;
        });
        Switch(context, "Enemies X2", () => GlobalSettings.EnemiesSpawnCountX2, v => GlobalSettings.EnemiesSpawnCountX2 = v, true);
        Switch(context, "Immortal Hostage", () => GlobalSettings.ImmortalHostage, v => GlobalSettings.ImmortalHostage = v, true);
        CustomizeSubmenu.UnlockAllPlayerSkins(context);
        CustomizeSubmenu.UnlockAllWeapon(context);
    }

    /// <summary>
    /// Ties a checkbox to a setting through a getter and a setter; restart tells whether a change
    /// must also reload the level on closing.
    /// </summary>
    private static void Switch(DDMContext context, string label, Func<bool> read, Action<bool> write, bool restart)
    {
        var main = context.Main;
        DDMCheckbox.Create(context, label, read, v =>
        {
            write(v);
            // The flag is only raised here, never lowered. Toggling "Decor on/off" (true) and then
            // "Blood on/off" (false) still reloads on closing, and so does switching the decor
            // back to where it was.
            if (restart) main.SetRestart(true);
        });
    }

    public static void LanguagesDropdown(DDMContext context)
    {
        var main = context.Main;
        // The row opens on index 0 whichever language is active. The chosen index counts into
        // DebugLanguages.Names, and Apply receives it unchanged.
        DDMDropdown.Create(context, "Language", () => [.. DebugLanguages.Names], () => 0, k =>
        {
            DebugLanguages.Apply(k);
            main.SetRestart(true);
        });
    }

    public static void WeaponsDropdown(DDMContext context)
    {
        var main = context.Main;
        // Fetched once per build of the row, so the names shown and the index that comes back
        // refer to the same array in the same order.
        var weapons = GlobalSettings.GetWeaponInfos();
        // FindIndex gives -1 when no weapon has the stored id; Math.Max turns that into 0, so the
        // first weapon is shown without being stored.
        DDMDropdown.Create(context, "Player Weapon", () => weapons.Select(w => w.Name).ToList(),
            () => Math.Max(0, Array.FindIndex(weapons, w => w.Id == Var.WeaponSkinInfoId)), k =>
            {
                // An index past the end changes nothing and asks for no restart.
                if (k >= weapons.Length) return;
                Var.WeaponSkinInfoId = weapons[k].Id;
                // Runs after the new id is stored and lets a weapon holder already in the scene
                // update before any reload; with no holder the step is skipped.
                Data.SceneLinks.WeaponHolder?.UpdateWeapon();
                main.SetRestart(true);
            });
    }

    public static void WorldsDropdown(DDMContext context)
    {
        var main = context.Main;
        var prefs = Data.PlayerPrefs;
        var worlds = GlobalSettings.Worlds.GetWorlds();
        // The selected row comes from the world of the loaded level, not from the forced id in the
        // prefs. With no world loaded or no matching id, -1 becomes 0 and the first world is
        // shown.
        DDMDropdownSave.Create(context, "World", () => worlds.Select(w => w.Id).ToList(),
            () => Math.Max(0, Array.FindIndex(worlds, w => w.Id == Data.LevelState.World?.Id)), k =>
            {
                if (k >= worlds.Length) return;
                // The id goes both to Var.CurrentWorld and to the forced-world pref; the save mark
                // is a third value with its own setter.
                Var.CurrentWorld = worlds[k].Id;
                prefs.DebugForceWorldId = worlds[k].Id;
                main.SetRestart(true);
            }, prefs.DebugSaveForceWorldId, s => prefs.DebugSaveForceWorldId = s);
    }

    public static void HostageSkinsDropdown(DDMContext context) => DebugSkinOverride.Hostage.Row(context, "Hostage Skin");

    public static void SecondaryHostageSkinDropdown(DDMContext context) => DebugSkinOverride.SecondaryHostage.Row(context, "Secondary Hostage Skin");

    public static void CoverHeroicSkinsDropdown(DDMContext context) => DebugSkinOverride.Heroic.Row(context, "Cover Heroic Skin");
}
