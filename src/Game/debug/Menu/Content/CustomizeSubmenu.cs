/*
 * Builds a debug menu page that only links to two further pages, each filled by its own generator.
 * The first covers progress, money, test chunks and unlocking; the second covers skins, the
 * try-gun choice and the gunshop switch. The unlock methods come in pairs: the overload taking a
 * context adds a button, and the one without parameters rewrites the stored list. Rows whose
 * effect needs a new level start request a restart through context.Main.
 */
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Economy;

namespace Chunkshot.Game.Debug.Menu.Content;

/// <summary>Page "Customize" and its two pages: level jump, money, shooting and test-chunk switches, unlocking, skin and gun overrides.</summary>
public static partial class CustomizeSubmenu
{
    public const string Title = "Customize";

    public static void Create(DDMContext context) => DDMSubmenu.Page(context, Title, GenerateContent);

    public static void GenerateContent(DDMContext context)
    {
        DDMSubmenu.Page(context, "Customize 1", GenerateContent1);
        DDMSubmenu.Page(context, "Customize 2", GenerateContent2);
    }

    public static void GenerateContent1(DDMContext context)
    {
        GoToLevel(context);
        DDMInput.Create(context, "Set money", InputContentType.IntegerNumber, "", text =>
        {
            // The amount replaces the balance and is not added to it. The field starts blank, and
            // text that is not a whole number is ignored.
            if (DebugNumbers.TryInt(text, out int amount)) MoneyAgent.SetMoneyAmount(amount);
        });
        DDMCheckbox.Create(context, "Hold Shoot on/off", GlobalSettings.HoldShoot, v => GlobalSettings.HoldShoot = v);
        TestChunkByName(context);
        UnlockAllPlayerSkins(context);
        UnlockAllWeapon(context);
        UnlockAll(context);
    }

    public static void GenerateContent2(DDMContext context)
    {
        TerroristSkinsDropdown(context);
        HeroicSkinsDropdown(context);
        TryGunDropdown(context);
        DDMCheckbox.Create(context, "Infinite gunshop", GlobalSettings.InfiniteGunshop, v => GlobalSettings.InfiniteGunshop = v);
    }

    public static void GoToLevel(DDMContext context)
    {
        var main = context.Main;
        DDMInput.Create(context, "Go to level", InputContentType.IntegerNumber, "", text =>
        {
            // A restart is requested only after a successful parse, so a blank or invalid field
            // has no effect.
            if (!JumpTo(text)) return;
            main.SetRestart(true);
        });
    }

    /// <summary>The level becomes the parsed number; the stage structure moves only when the target lies more than a stage below it.</summary>
    public static bool JumpTo(string text)
    {
        // Accepts digits with an optional leading sign. Blank text, spaces or a decimal point fail
        // here, before any stored value is touched.
        if (!DebugNumbers.TryInt(text, out int level)) return false;
        Var.CurrentLevel = level;
        // With 5 levels on a stage and regeneration set for level 20, a jump to 14 gives 19 < 20
        // and moves the mark to 14, while a jump to 15 gives 20 and leaves it alone. Jumps forward
        // never move it.
        if (level + RemoteConfigWrapper.LevelsOnStage < Var.RegenerateStageStructureOnLevel) Var.RegenerateStageStructureOnLevel = level;
        return true;
    }

    public static void TestChunkByName(DDMContext context)
    {
        var main = context.Main;
        DDMCheckbox.Create(context, "Test Chunk By Name", GlobalSettings.DebugTestChunk, v =>
        {
            // Compares with the live setting, so a callback that brings no change does not trigger
            // a restart. The chunk name below follows the same rule.
            if (v == GlobalSettings.DebugTestChunk) return;
            GlobalSettings.DebugTestChunk = v;
            main.SetRestart(true);
        });
        DDMInput.Create(context, "Chunk Name", InputContentType.Standard, GlobalSettings.DebugTestChunkName, text =>
        {
            if (text == GlobalSettings.DebugTestChunkName) return;
            GlobalSettings.DebugTestChunkName = text;
            main.SetRestart(true);
        });
    }

    public static void UnlockAllPlayerSkins(DDMContext context) =>
        DDMButton.Create(context, "All Player Skins", () => { UnlockAllPlayerSkins(); context.Main.SetRestart(true); });

    public static void UnlockAllWeapon(DDMContext context) =>
        DDMButton.Create(context, "All Weapons", () => { UnlockAllWeapon(); context.Main.SetRestart(true); });

    /// <summary>
    /// Writes the three lists first and requests one restart at the end, so the restart is asked
    /// for once they are all stored. This is the row on these pages that also unlocks helicopters.
    /// </summary>
    public static void UnlockAll(DDMContext context) =>
        DDMButton.Create(context, "Unlock All", () =>
        {
            UnlockAllWeapon();
            UnlockAllPlayerSkins();
            UnlockAllHelicopters();
            context.Main.SetRestart(true);
        });

    /// <summary>
    /// Replaces the whole stored list with every configured character id, joined by commas, such as
    /// "1,2,3"; nothing is merged with what was there before.
    /// </summary>
    public static void UnlockAllPlayerSkins() => DebugOwnedLists.Write("ownedCharacters", GlobalSettings.GetCharacterInfos().Select(s => s.Id));

    public static void UnlockAllWeapon() => DebugOwnedLists.Write("ownedWeapons", GlobalSettings.GetWeaponInfos().Select(s => s.Id));

    public static void UnlockAllHelicopters() => DebugOwnedLists.Write("ownedHelicopters", GlobalSettings.GetHelicopterInfos().Select(s => s.Id));
}
