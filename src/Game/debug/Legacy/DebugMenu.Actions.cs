/*
 * Connects the menu's named buttons to handlers that jump between levels, open screens, change
 * currencies and unlock items. BindActions looks each name up in _actions, so that dictionary must
 * be filled before it runs; it then greys the buttons whose screen is unavailable and fills the
 * level dropdown. Most handlers only forward to the debug submenus, while those that change what a
 * level is built from finish with Restart. The _restartNeeded flag is shared with the rest of the
 * class, and several handlers lower it before closing the menu.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Menu;
using Chunkshot.Game.Debug.Menu.Content;
using Chunkshot.Game.Debug.Overlays;
using Chunkshot.Game.Level;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.UI;

namespace Chunkshot.Game.Debug.Legacy;

public sealed partial class DebugMenu
{
    /// <summary>
    /// Serves both as a directory under Assets.Root and as the prefix of the asset key, so it keeps
    /// forward slashes and no trailing one.
    /// </summary>
    public const string TutorialPatternsFolder = "Configs/Levels/Patterns/Tutorial";

    /// <summary>The action buttons and the handler each is bound to, as the template made them.</summary>
    public Button[] _actionButtons = [];
    public string[] _actionNames = [];
    /// <summary>
    /// Keyed by the full handler string, amount included: "OnPlusCoins+1000" and "OnPlusCoins-1000"
    /// are two separate entries.
    /// </summary>
    private Dictionary<string, Button> _actions = [];
    public Dropdown? _levelSelectDropdown;

    /// <summary>
    /// Listeners are added, not replaced, so a second call on the same buttons would make each
    /// click run its handler twice.
    /// </summary>
    private void BindActions()
    {
        Bind("OnResetProgress", OnResetProgress);
        Bind("OnChestRoom", OnChestRoom);
        Bind("OnWinScreen", OnWinScreen);
        Bind("OnWinButton", OnWinButton);
        Bind("OnLoseButton", OnLoseButton);
        Bind("OnRateGame", OnRateGame);
        Bind("OnSettingsScreen", OnSettingsScreen);
        Bind("OnCustomizeScreen", OnCustomizeScreen);
        Bind("OnMapScreen", OnMapScreen);
        Bind("OnNextStageButton", OnNextStageButton);
        Bind("OnNextBonusButton", OnNextBonusButton);
        Bind("OnPlusCoins+1000", () => OnPlusCoins(1000));
        Bind("OnPlusCoins-1000", () => OnPlusCoins(-1000));
        Bind("ChangeGearsCount+30", () => ChangeGearsCount(30));
        Bind("ChangeGearsCount-30", () => ChangeGearsCount(-30));
        Bind("OnAddEnergy+3", () => OnAddEnergy(3));
        Bind("OnAddEnergy-3", () => OnAddEnergy(-3));
        Bind("DifficultySimulateWin", DifficultySimulateWin);
        Bind("DifficultySimulateLose", DifficultySimulateLose);
        Bind("UnlockAllSkins", UnlockAllSkins);
        Bind("UnlockAllWeapons", UnlockAllWeapons);
        Bind("UnlockAllHelicopters", UnlockAllHelicopters);
        Bind("UnlockAll", UnlockAll);
        Bind("ResetGearsTutorial", ResetGearsTutorial);
        // Next and restart share one call; the flag is true for the restart button.
        Bind("OnNextLevelButton", () => DebugFunctionality.NextLevel(false));
        Bind("OnRestartButton", () => DebugFunctionality.NextLevel(true));
        Bind("FinishEvent", () => EventWaveJumps.FinishEvent());
        // The lobby reloads only when the jump reports success, and the same holds for the
        // wave-end button below.
        Bind("FinishWave", () => { if (EventWaveJumps.FinishWave()) EventWaveJumps.ReloadLobby(); });
        Bind("GoToLastLevelOnWave", () => { if (EventWaveJumps.GoToWaveEnd()) EventWaveJumps.ReloadLobby(); });
        Bind("StartDebugEvent", () => Meta.Events.EventManager.Instance.StartDebugEvent("robot"));
        // The game has no console: shown, greyed.
        if (_actions.TryGetValue("ShowConsole", out var console)) DDMRows.Disable(console.GameObject);
        // A button missing from the template is skipped; one whose screen does not exist stays
        // visible but disabled.
        foreach (var (name, screen) in ScreenActions)
            if (!ButtonsSubmenu.HasScreen(screen) && _actions.TryGetValue(name, out var b)) DDMRows.Disable(b.GameObject);
        _moneyInput?.OnEndEdit.AddListener(OnMoneyEndEdit);
        var levels = GetLevelsToSelect();
        Build(_levelSelectDropdown, ["<none>", .. levels.Select(l => l.Name)], 0, k => OnLevelSelected(k, levels));
    }

    /// <summary>
    /// Pairs a button with the screen it needs. A new button that opens a screen needs an entry
    /// here to be greyed when that screen is absent.
    /// </summary>
    private static readonly (string Handler, UIScreens Screen)[] ScreenActions =
    [
        ("OnChestRoom", UIScreens.ChestRoom), ("OnWinScreen", UIScreens.LevelCompleteScreen), ("OnRateGame", UIScreens.AndroidRateGameScreen),
        ("OnSettingsScreen", UIScreens.SettingsScreen), ("OnCustomizeScreen", UIScreens.GunsScreen), ("OnMapScreen", UIScreens.MapGpsScreen),
    ];

    private void Bind(string name, Action action)
    {
        // An unknown name is ignored silently, so a misspelt handler string shows up only as a
        // button that does nothing.
        if (_actions.TryGetValue(name, out var button)) button.OnClick.AddListener(action);
    }

    /// <summary>
    /// Handlers that call both this and Close call this first, so Close runs with the flag already
    /// lowered.
    /// </summary>
    private void ClearRestart() => _restartNeeded = false;

    public void OnResetProgress() => DDMMain.ResetProgress();

    public void OnChestRoom()
    {
        // The keys are set before the screen opens, so it finds three of them whatever the player
        // had.
        Var.ChestKeys = 3;
        ButtonsSubmenu.Show(UIScreens.ChestRoom);
        ClearRestart();
    }

    public void OnWinScreen()
    {
        ButtonsSubmenu.ShowWinScreen();
        ClearRestart();
        Close();
    }

    /// <summary>
    /// The level is finished first, then the flag is lowered and the menu closed; OnLoseButton
    /// differs only in the result passed.
    /// </summary>
    public void OnWinButton() { DebugFunctionality.FinishLevel(true); ClearRestart(); Close(); }

    public void OnLoseButton() { DebugFunctionality.FinishLevel(false); ClearRestart(); Close(); }

    /// <summary>
    /// The menu closes before the screen is shown, as in the settings and customize handlers;
    /// OnWinScreen and OnMapScreen show theirs first.
    /// </summary>
    public void OnRateGame() { ClearRestart(); Close(); ButtonsSubmenu.Show(UIScreens.AndroidRateGameScreen); }

    public void OnSettingsScreen() { ClearRestart(); Close(); ButtonsSubmenu.Show(UIScreens.SettingsScreen); }

    public void OnCustomizeScreen() { ClearRestart(); Close(); ButtonsSubmenu.Show(UIScreens.GunsScreen); }

    public void OnMapScreen() { ButtonsSubmenu.Show(UIScreens.MapGpsScreen); Close(); }

    public void OnNextStageButton() => DebugFunctionality.NextStage();

    public void OnNextBonusButton() => DebugFunctionality.NextBonus();

    public void OnPlusCoins(int delta) => ButtonsSubmenu.AddCoins(delta);

    public void OnMoneyEndEdit(string text)
    {
        // Sets an absolute amount, unlike OnPlusCoins, which applies a delta; text that does not
        // parse leaves the money untouched.
        if (DebugNumbers.TryInt(text, out int amount)) MoneyAgent.SetMoneyAmount(amount);
    }

    public void ChangeGearsCount(int delta) => ButtonsSubmenu.AddGears(delta);

    public void OnAddEnergy(int count) => EventSubmenu.AddEnergy(count);

    public void DifficultySimulateWin() => DifficultySubmenu.SimulateWin();

    public void DifficultySimulateLose() => DifficultySubmenu.SimulateLose();

    public void UnlockAllSkins() { CustomizeSubmenu.UnlockAllPlayerSkins(); Restart(); }

    public void UnlockAllWeapons() { CustomizeSubmenu.UnlockAllWeapon(); Restart(); }

    public void UnlockAllHelicopters() { CustomizeSubmenu.UnlockAllHelicopters(); Restart(); }

    public void UnlockAll()
    {
        // Each of these handlers calls Restart itself, so one click here calls it three times.
        UnlockAllSkins();
        UnlockAllWeapons();
        UnlockAllHelicopters();
    }

    public void ResetGearsTutorial() => Var.ResetTutorial(TutorialType.GearsTutorial);

    /// <summary>Option 0 clears the custom level, option k picks the k-th tutorial pattern; the level then starts from its first chunk.</summary>
    public void OnLevelSelected(int index, IReadOnlyList<(string Name, TutorialPatternsConfig Config)> levels)
    {
        // With three levels, index 2 picks levels[1], while index 0, a negative index or index 4
        // gives null and so no custom level.
        LevelDebug.CustomLevel = index <= 0 || index > levels.Count ? null : levels[index - 1].Config;
        Var.ResetStartFromChunk();
        Restart();
    }

    /// <summary>Every tutorial pattern asset of the folder, by file name.</summary>
    public static List<(string Name, TutorialPatternsConfig Config)> GetLevelsToSelect()
    {
        var folder = Path.Combine(Assets.Root, TutorialPatternsFolder);
        if (!Directory.Exists(folder)) return [];
        var list = new List<(string, TutorialPatternsConfig)>();
        // Directory.GetFiles promises no order, so the paths are sorted. The ordinal sort does not
        // depend on culture and compares characters, not numbers: "A10" comes before "A2".
        foreach (var file in Directory.GetFiles(folder, "*.json").OrderBy(f => f, StringComparer.Ordinal))
        {
            string name = Path.GetFileNameWithoutExtension(file);
            // The key is the folder plus the bare file name, without extension. A file that does
            // not load as this config is left out, so the rows stay contiguous.
            if (Assets.Load<TutorialPatternsConfig>(TutorialPatternsFolder + "/" + name) is { } config) list.Add((name, config));
        }
        return list;
    }
}
