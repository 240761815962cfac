/*
 * Builds a debug menu page for the destroy-boss mode: a switch for the mode, a level picker and a
 * skin picker. All three keep their values and save marks in the DestroyBoss section of the player
 * preferences, and each change requests a restart.
 */
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Debug.Menu.Content;

/// <summary>Page "Destroy Boss Mode": the mode switch, a forced destroy-boss level and a forced skin.</summary>
public static class DestroyBossSubmenu
{
    public const string Title = "Destroy Boss Mode";
    public const string MissingConfig = "No DestroyBoss mode config loaded";

    public static void Create(DDMContext context) => DDMSubmenu.Page(context, Title, GenerateContent);

    public static void GenerateContent(DDMContext context)
    {
        var main = context.Main;
        var prefs = Data.PlayerPrefs.DestroyBoss;
        DDMCheckboxSave.Create(context, "Enable Destroy Mode", prefs.DebugEnableMode, v => { prefs.DebugEnableMode = v; main.SetRestart(true); },
            prefs.DebugSaveEnableMode, s => prefs.DebugSaveEnableMode = s);
        LevelsDropdown(context);
        SkinsDropdown(context);
    }

    public static void LevelsDropdown(DDMContext context)
    {
        var main = context.Main;
        var prefs = Data.PlayerPrefs.DestroyBoss;
        // "<select>" is option 0, so option 4 stores index 3, and choosing "<select>" stores -1,
        // meaning no forced level. The list is supplied as a delegate that loads the levels asset
        // each time it runs.
        DDMDropdownSave.Create(context, "Level", () => DebugLevelLists.Options(CoverLevelConfig.DestroyBossPath, MissingConfig), () => prefs.DebugLevelIndex + 1, k =>
        {
            prefs.DebugLevelIndex = k - 1;
            // The cover checkpoint is cleared along with the level change, so progress kept for
            // the previous choice is not carried into the new one.
            Var.ResetCoverCheckpoint();
            main.SetRestart(true);
        }, prefs.DebugSaveLevelIndex, s => prefs.DebugSaveLevelIndex = s);
    }

    public static void SkinsDropdown(DDMContext context)
    {
        var main = context.Main;
        var prefs = Data.PlayerPrefs.DestroyBoss;
        // Read once when the row is built. Without a config the list is empty and the picker
        // offers only "<select>".
        var names = Data.Configs.DestroyBossModeConfig?.SkinNames.ToList() ?? [];
        // A stored skin that is not in the list gives 1 + -1 = 0, so the row opens on "<select>".
        // The first name is option 1 and is read back as names[0].
        DDMDropdownSave.Create(context, "Skins", () => [DDMUtils.Select, .. names], () => 1 + names.IndexOf(prefs.DebugSkin), k =>
        {
            prefs.DebugSkin = k <= 0 ? "" : names[k - 1];
            main.SetRestart(true);
        }, prefs.DebugSaveSkin, s => prefs.DebugSaveSkin = s);
    }
}
