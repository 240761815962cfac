/*
 * Builds a debug menu page for two separate difficulty systems. The classic part picks a speed
 * value by option or simulates a win or a loss, which updates the streaks and then lets
 * DifficultyController work out the change. The cover part edits CoverDifficultyData directly, by
 * number or by the configured win and lose steps. Simulated classic results need a started level,
 * while choosing an option does not.
 */
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Difficulty;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Difficulty;
using Chunkshot.Game.Gameplay.ModeServices;

namespace Chunkshot.Game.Debug.Menu.Content;

/// <summary>Page "Difficulty": the adaptive difficulty of classic levels and the cover-mode difficulty.</summary>
public static class DifficultySubmenu
{
    public const string Title = "Difficulty";
    public const float NormalSpeed = 40f;
    public static readonly string[] Options = ["default", "easy", "normal", "hard"];

    public static void Create(DDMContext context) => DDMSubmenu.Page(context, Title, GenerateContent);

    public static void GenerateContent(DDMContext context)
    {
        var main = context.Main;
        DDMCheckbox.Create(context, "Difficulty Text on/off", GlobalSettings.PrintDifficulty, v => GlobalSettings.PrintDifficulty = v);
        // The spread passes a new list, so the dropdown does not receive the shared static array
        // itself.
        DDMDropdown.Create(context, "Difficulty", () => [.. Options], ShownOption, ChooseSpeed);
        DDMButton.Create(context, "Simulate Win", SimulateWin);
        DDMButton.Create(context, "Simulate Lose", SimulateLose);
        DDMLabel.Create(context, "Cover Mode");
        DDMInput.Create(context, "Difficulty", InputContentType.DecimalNumber, DebugNumbers.Invariant(CoverDifficultyData.CurrentDifficulty), text =>
        {
            // An unchanged number is filtered out here, so confirming the shown value does not
            // request a restart.
            if (!DebugNumbers.TryInt(text, out int value) || value == CoverDifficultyData.CurrentDifficulty) return;
            CoverDifficultyData.CurrentDifficulty = value;
            main.SetRestart(true);
        });
        var prefs = Data.PlayerPrefs;
        DDMCheckboxSave.Create(context, "Disable win and lose change", CoverDifficultyData.PreventDifficultyChange, v => CoverDifficultyData.PreventDifficultyChange = v,
            prefs.DebugSavePreventDifficultyChange, s => prefs.DebugSavePreventDifficultyChange = s);
        // Adds the win step directly, without going through a played level; the lose button below
        // subtracts its own step. Neither handler requests a restart.
        DDMButton.Create(context, "Simulate Win Cover", () => CoverDifficultyData.CurrentDifficulty += CoverDifficultyConfig.WinStep);
        DDMButton.Create(context, "Simulate Lose Cover", () => CoverDifficultyData.CurrentDifficulty -= CoverDifficultyConfig.LoseStep);
    }

    // Tutorial shows option 1, the others option (difficulty - 1): what the list has always shown.
    private static int ShownOption()
    {
        var d = GlobalSettings.GetGameDifficulty();
        return d == GlobalSettings.GameDifficulty.Tutorial ? 1 : (int)d - 1;
    }

    /// <summary>
    /// Options 1 to 3 follow the order easy, normal, hard. Option 0 ("default") and any number
    /// outside the list fall through to the configured default movement speed.
    /// </summary>
    public static float SpeedOf(int option) => option switch
    {
        1 => RemoteConfigWrapper.EasyModeThreshold,
        2 => NormalSpeed,
        3 => RemoteConfigWrapper.HardModeThreshold,
        _ => RemoteConfigWrapper.MovementSpeedDefault,
    };

    /// <summary>
    /// Both streaks are cleared with the new value, so wins or losses counted under the previous
    /// difficulty do not carry over.
    /// </summary>
    public static void ChooseSpeed(int option)
    {
        Var.GameDifficultyValue = SpeedOf(option);
        Var.LoseStreak = 0;
        Var.WinStreak = 0;
    }

    public static void SimulateWin()
    {
        // Does nothing until the level has started; the streaks and the debug flag stay untouched
        // as well.
        if (!Data.LevelState.LevelStarted) return;
        GlobalSettings.DifficultyChangedFromDebug = true;
        Var.LoseStreak = 0;
        Var.ShieldLoseStreak = 0;
        // The streak is raised before the controller is called, so this win is already counted
        // when the difficulty is recalculated.
        Var.WinStreak += 1;
        DifficultyController.ChangeGameDifficulty(Var.CurrentLevel, true, false);
    }

    /// <summary>
    /// Mirrors the simulated win: the win streak drops to zero, the lose streak grows by one, and
    /// the controller is then told that the current level was lost. With a lose streak of 2, it
    /// runs with 3.
    /// </summary>
    public static void SimulateLose()
    {
        if (!Data.LevelState.LevelStarted) return;
        GlobalSettings.DifficultyChangedFromDebug = true;
        Var.WinStreak = 0;
        Var.LoseStreak += 1;
        DifficultyController.ChangeGameDifficulty(Var.CurrentLevel, false, false);
    }
}
