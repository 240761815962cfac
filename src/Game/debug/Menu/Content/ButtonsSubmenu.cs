/*
 * Builds a debug menu page of one-press actions. Level and stage jumps are handed to
 * DebugFunctionality, currency rows go through the agents for coins, gears and shields, and screen
 * rows go through ScreenRow, which asks HasScreen whether to build a live or a disabled button.
 * Handlers differ in what they do to the menu: some withdraw a pending restart and close it,
 * others leave it open, so check each one before reusing it.
 */
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Overlays;
using Chunkshot.Game.Gameplay.Win;
using Chunkshot.Game.Level;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Debug.Menu.Content;

/// <summary>Page "Buttons": one-press actions that end or skip the level, open screens and change currencies.</summary>
public static class ButtonsSubmenu
{
    public const string Title = "Buttons";
    public const string CheatItem = "debug_menu_cheat";

    public static void Create(DDMContext context) => DDMSubmenu.Page(context, Title, GenerateContent);

    public static void GenerateContent(DDMContext context)
    {
        var main = context.Main;
        // Withdraws any restart requested by other rows before closing the menu, so that the
        // finished level or the newly opened screen is not followed by that restart.
        void ClearAndClose() { main.SetRestart(false); main.CloseMenu(); }
        DDMButton.Create(context, "Win Level", () => { DebugFunctionality.FinishLevel(true); ClearAndClose(); });
        DDMButton.Create(context, "Next Level", () => DebugFunctionality.NextLevel(false));
        DDMButton.Create(context, "Next Boss Level", DebugFunctionality.NextBossLevel);
        DDMButton.Create(context, "Restart Level", () => DebugFunctionality.NextLevel(true));
        DDMButton.Create(context, "Lose Level", () => { DebugFunctionality.FinishLevel(false); ClearAndClose(); });
        ScreenRow(context, "Rate Game", UIScreens.AndroidRateGameScreen, () => { ClearAndClose(); Show(UIScreens.AndroidRateGameScreen); });
        ScreenRow(context, "Settings Screen", UIScreens.SettingsScreen, () => { ClearAndClose(); Show(UIScreens.SettingsScreen); });
        ScreenRow(context, "Customize Screen", UIScreens.GunsScreen, () => { ClearAndClose(); Show(UIScreens.GunsScreen); });
        DDMButton.Create(context, "+1000 Coins", () => AddCoins(1000));
        DDMButton.Create(context, "-1000 Coins", () => AddCoins(-1000));
        // The three keys are set before the screen is shown, so they are already in place when it
        // opens. This handler withdraws the restart request but does not close the menu itself.
        ScreenRow(context, "Chest Room", UIScreens.ChestRoom, () => { Var.ChestKeys = 3; Show(UIScreens.ChestRoom); main.SetRestart(false); });
        ScreenRow(context, "Win Screen", UIScreens.LevelCompleteScreen, () => { ShowWinScreen(); ClearAndClose(); });
        DDMButton.Create(context, "Next Stage", DebugFunctionality.NextStage);
        DDMButton.Create(context, "Next Bonus", DebugFunctionality.NextBonus);
        ScreenRow(context, "Map screen", UIScreens.MapGpsScreen, () => { Show(UIScreens.MapGpsScreen); main.CloseMenu(); });
        DDMButton.Create(context, "+30 Gears", () => AddGears(30));
        DDMButton.Create(context, "-30 Gears", () => AddGears(-30));
        DDMButton.Create(context, "Reset gears tutorial", () => Var.ResetTutorial(TutorialType.GearsTutorial));
        DDMButton.Create(context, "+1 shields", () => AddShields(1, true));
        DDMButton.Create(context, "+10 shields", () => AddShields(10, true));
        DDMButton.Create(context, "-10 shields", () => AddShields(-10, false));
    }

    /// <summary>A row that opens a screen; greyed while the game has no template for that screen.</summary>
    public static void ScreenRow(DDMContext context, string label, UIScreens screen, Action onClick)
    {
        // The check runs when the page is built, not when the button is pressed, so a row keeps
        // its state until the content is generated again.
        if (HasScreen(screen)) DDMButton.Create(context, label, onClick);
        else DDMButton.CreateDisabled(context, label);
    }

    /// <summary>
    /// With no screen manager instance the comparison is null == true, which is false, so the rows
    /// come out disabled instead of failing.
    /// </summary>
    public static bool HasScreen(UIScreens screen) => ScreenManager.Instance?.HasTemplate(screen) == true;

    /// <summary>Never below zero: a removal takes at most the balance.</summary>
    public static void AddCoins(int delta)
    {
        // With 300 coins, a delta of -1000 is raised to -300 and leaves exactly zero; a positive
        // delta passes unchanged. The balance is widened to long before it is negated and
        // compared.
        int d = (int)Math.Clamp((long)delta, -(long)Var.Coins, int.MaxValue);
        MoneyAgent.ChangeMoneyAmount(d, MoneyAgent.MoneyChangeSource.Debug, CheatItem, false);
    }

    public static void AddGears(int delta) => GearsAgent.ChangeRealGearsCount(delta, GearsAgent.GearsChangeSource.Cheat, false);

    /// <summary>
    /// A true offerShown marks the shield booster offer as already shown. False leaves the flag as
    /// it is and does not clear it, so removing shields does not undo the mark.
    /// </summary>
    public static void AddShields(int delta, bool offerShown)
    {
        ShieldsAgent.ChangeRealShieldsCount(delta, ShieldsAgent.SieldsChangeSource.Cheat, false);
        if (offerShown) Var.ShieldBoosterOfferShown = true;
    }

    /// <summary>The win screen of the current level with zero counts, the level number unchanged.</summary>
    public static void ShowWinScreen()
    {
        // Stops quietly when there is no screen manager or when the screen returned is not a
        // WinScreen, since there is then nothing to initialise.
        if (Show(UIScreens.LevelCompleteScreen) is not WinScreen win) return;
        int level = Var.CurrentLevel;
        // The level type is looked up for the current level, and a fresh WinResultData stands in
        // for the results of a played level.
        win.Init(level, LevelConfigWrapper.Instance.GetLevelType(level, false), new CommonWinLogic.WinResultData(), null, Var.IsEventPlayActive);
    }

    /// <summary>A screen the game has built; one it has not is only logged by the screen manager.</summary>
    public static BaseScreen? Show(UIScreens screen) => ScreenManager.Instance?.Show(screen, false);
}
