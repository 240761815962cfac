/*
 * Creates the rows of the six tabs and stores each control in the DebugMenu field that the menu
 * later binds, fills or reads. Fill calls one method per tab, and the order of statements in a
 * method is the order in which its rows are added. Dropdowns and the two text labels are left
 * without content here, for the menu to fill once it starts. Action buttons have no field of their
 * own: they are gathered as pairs of key and button, which Awake turns into a lookup.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.Debug.Legacy;

/// <summary>Which row of the tabbed menu stands on which tab, with its label; each control goes into its field of <see cref="DebugMenu"/>.</summary>
public static class DebugMenuTabs
{
    /// <summary>
    /// Takes the row containers in the order of DebugMenuTemplate.TabNames and needs at least six,
    /// since t[5] is read. Moving a name in that list without changing the indexes here would put
    /// rows under the wrong tab.
    /// </summary>
    public static void Fill(DebugMenu m, Transform[] t)
    {
        var actions = new List<(string, Button)>();
        // Makes the button and records its key in the same step, which keeps the two arrays below
        // in line. Keys must differ from each other, because Awake stores buttons by key and a
        // repeated key would replace the earlier button.
        void Action(Transform tab, string handler, string label) => actions.Add((handler, DebugMenuRows.Button(tab, label)));
        Hud(m, t[0], Action);
        Performance(m, t[1]);
        Level(m, t[2], Action);
        Cover(m, t[3]);
        Skins(m, t[4], Action);
        Shop(m, t[5], Action);
        // Split into two arrays because a copy of the template remaps arrays of objects but not
        // objects held inside records, and a pair would keep pointing at the template's button.
        // Entry i of one belongs to entry i of the other.
        m._actionNames = actions.Select(a => a.Item1).ToArray();
        m._actionButtons = actions.Select(a => a.Item2).ToArray();
    }

    private static void Hud(DebugMenu m, Transform tab, Action<Transform, string, string> action)
    {
        // Both labels start empty; Start writes them through UpdateBuildVersion and
        // UpdateChunksDebug.
        m._versionText = DebugMenuRows.Label(tab, "");
        m._chunksText = DebugMenuRows.Label(tab, "");
        m._fpsToggle = DebugMenuRows.Toggle(tab, "FPS on/off");
        m._printDifficultyToggle = DebugMenuRows.Toggle(tab, "Difficulty Text on/off");
        m._hudToggle = DebugMenuRows.Toggle(tab, "HUD on/off");
        m._killCounterToggle = DebugMenuRows.Toggle(tab, "Kill Counter on/off");
        m._chunkNameToggle = DebugMenuRows.Toggle(tab, "Chunk name on/off");
        m._shieldAlwaysToggle = DebugMenuRows.Toggle(tab, "Shield always");
        m._infiniteShieldsToggle = DebugMenuRows.Toggle(tab, "Infinity shields");
        m._killcamToggle = DebugMenuRows.Toggle(tab, "Killcam");
        // Has no entry in ToggleRows: BindValueRows disables the row, so it is shown but neither
        // bound nor refreshed.
        m._landscapeToggle = DebugMenuRows.Toggle(tab, "Landscape");
        m._hintsDisabledToggle = DebugMenuRows.Toggle(tab, "Hints disabled");
        m._smileHintsToggle = DebugMenuRows.Toggle(tab, "Use smile hints");
        m._languageDropdown = DebugMenuRows.Dropdown(tab, "Language");
        m._difficultyDropdown = DebugMenuRows.Dropdown(tab, "Difficulty");
        action(tab, "DifficultySimulateWin", "Simulate Win");
        action(tab, "DifficultySimulateLose", "Simulate Lose");
        action(tab, "ShowConsole", "Console");
    }

    private static void Performance(DebugMenu m, Transform tab)
    {
        m._targetFps30Toggle = DebugMenuRows.Toggle(tab, "Target FPS 30");
        m._halfPieceToggle = DebugMenuRows.Toggle(tab, "Half Pieces");
        m._lowEffectToggle = DebugMenuRows.Toggle(tab, "Low Effects");
        m._turnOffEffectToggle = DebugMenuRows.Toggle(tab, "Turn Off Effects");
        // Held in a local because the cover tab has a glass toggle too, and both belong in one
        // array.
        var glass = DebugMenuRows.Toggle(tab, "Glass on/off");
        m._decorToggle = DebugMenuRows.Toggle(tab, "Decor on/off");
        m._customFloorMaterial = DebugMenuRows.Toggle(tab, "Custom Floor");
        m._bloodToggle = DebugMenuRows.Toggle(tab, "Blood on/off");
        m._nonLetalExplosionsToggle = DebugMenuRows.Toggle(tab, "Non Letal Explosions on/off");
        m._nonMatureDeathToggle = DebugMenuRows.Toggle(tab, "Non Mature Death on/off");
        m._disableTerroristsToggle = DebugMenuRows.Toggle(tab, "Disable Enemy Spawners");
        m._fixedUpdateInput = DebugMenuRows.Input(tab, "Fixed delta time:", InputContentType.DecimalNumber);
        // Put in front of what the array holds, while Cover adds its toggle at the end. Neither
        // method overwrites the other's entry, so the result is performance then cover whichever
        // runs first.
        m._glassToggle = [glass, .. m._glassToggle];
    }

    private static void Level(DebugMenu m, Transform tab, Action<Transform, string, string> action)
    {
        // UpdateLevel goes through these in order, so when both hold a level the second field
        // decides.
        m._goToLevels =
        [
            DebugMenuRows.Input(tab, "Go to level", InputContentType.IntegerNumber),
            DebugMenuRows.Input(tab, "Go to level (2)", InputContentType.IntegerNumber),
        ];
        // This toggle and the name field below form one setting pair, applied together at close.
        m._testChunkByNameToggle = DebugMenuRows.Toggle(tab, "Test Chunk By Name");
        m._testChunkNameInput = DebugMenuRows.Input(tab, "Chunk Name", InputContentType.Standard);
        m._levelSelectDropdown = DebugMenuRows.Dropdown(tab, "Tutorial level");
        m._worldDropdown = DebugMenuRows.DropdownSave(tab, "World", out var saveWorld);
        m._saveWorldToggle = saveWorld;
        action(tab, "OnNextStageButton", "Next Stage");
        action(tab, "OnNextBonusButton", "Next Bonus");
        action(tab, "OnNextLevelButton", "Next Level");
        action(tab, "OnRestartButton", "Restart Level");
        action(tab, "OnWinButton", "Win Level");
        action(tab, "OnLoseButton", "Lose Level");
        action(tab, "OnResetProgress", "Reset Progress");
    }

    private static void Cover(DebugMenu m, Transform tab)
    {
        // The field is an array, but this tab gives it a single dropdown, with one save toggle
        // beside it.
        m._coverModeLevelsDropdowns = [DebugMenuRows.DropdownSave(tab, "Cover Level", out var saveCover)];
        m._saveCoverLevelToggle = saveCover;
        m._hostageGirlToggle = DebugMenuRows.Toggle(tab, "Hostage girl on/off");
        m._coverModeSlomoToggle = DebugMenuRows.Toggle(tab, "Slomo on/off");
        m._coverModeX2EnemiesToggle = DebugMenuRows.Toggle(tab, "Enemies X2");
        m._coverModeHugeCrowdsToggle = DebugMenuRows.Toggle(tab, "Huge crowds");
        // Read by the handler of the huge crowds toggle above and not at close, so the size has to
        // be typed before that toggle is flipped.
        m._enemyCountInput = DebugMenuRows.Input(tab, "Crowd size:", InputContentType.IntegerNumber);
        m._immortalHostageToggle = DebugMenuRows.Toggle(tab, "Immortal Hostage");
        m._shootOnWinToggle = DebugMenuRows.Toggle(tab, "Shoot On Win");
        m._autoshootToggle = DebugMenuRows.Toggle(tab, "Autoshoot");
        m._holdShootToggle = DebugMenuRows.Toggle(tab, "Hold Shoot on/off");
        m._enemyWeaponsToggle = DebugMenuRows.Toggle(tab, "Enemy Weapons on/off");
        // The content types of these fields match the parsing at close: TryInt for this count,
        // TryDecimal for the interval and the spring.
        m._coverModeBulletReversTraceCount = DebugMenuRows.Input(tab, "BulletReversTraceCount", InputContentType.IntegerNumber);
        m._CoverPathfindingUpdateIntervalInput = DebugMenuRows.Input(tab, "Path update interval (sec):", InputContentType.DecimalNumber);
        m._coverCameraSpringInput = DebugMenuRows.Input(tab, "Camera Spring", InputContentType.DecimalNumber);
        m._glassToggle = [.. m._glassToggle, DebugMenuRows.Toggle(tab, "Glass on/off")];
    }

    private static void Skins(DebugMenu m, Transform tab, Action<Transform, string, string> action)
    {
        m._weaponsDropdown = DebugMenuRows.Dropdown(tab, "Player Weapon");
        m._tryGun = DebugMenuRows.Dropdown(tab, "Try Gun");
        m._heroicSkin = DebugMenuRows.Dropdown(tab, "Heroic skin");
        // The save toggle comes back through the out parameter and needs its own assignment;
        // without it the menu would have no way to read the mark.
        m._terroristSkinTypes = [DebugMenuRows.DropdownSave(tab, "Terrorist Skin", out var saveTerrorist)];
        m._saveTerroristSkinToggle = saveTerrorist;
        m._hostageCustomSkinDropdown = DebugMenuRows.DropdownSave(tab, "Hostage Skin", out var saveHostage);
        m._saveHostageSkinToggle = saveHostage;
        m._secondaryHostageCustomSkinDropdown = DebugMenuRows.Dropdown(tab, "Secondary Hostage Skin");
        m._coverHeroicSkinDropdown = DebugMenuRows.DropdownSave(tab, "Cover Heroic Skin", out var saveHeroic);
        m._saveCoverHeroicSkinToggle = saveHeroic;
        m._bossModeLevelsDropdowns = [DebugMenuRows.DropdownSave(tab, "Boss Level", out var saveBoss)];
        m._saveBossLevelToggle = saveBoss;
        m._bossBloodColorInput = DebugMenuRows.Input(tab, "Blood color:", InputContentType.Standard);
        // An input row has only a label and a field, so the save mark for the blood color gets a
        // row of its own.
        m._saveBossBloodColorToggle = DebugMenuRows.SaveMark(tab, "Save blood color");
        action(tab, "UnlockAllSkins", "All Player Skins");
        action(tab, "UnlockAllWeapons", "All Weapons");
        action(tab, "UnlockAllHelicopters", "All Helicopters");
        action(tab, "UnlockAll", "Unlock All");
    }

    private static void Shop(DebugMenu m, Transform tab, Action<Transform, string, string> action)
    {
        // The signed amount is part of the key, which keeps the plus and minus buttons apart in
        // the lookup: "OnPlusCoins+1000" and "OnPlusCoins-1000" are two entries.
        action(tab, "OnPlusCoins+1000", "+1000 Coins");
        action(tab, "OnPlusCoins-1000", "-1000 Coins");
        // RefreshInputs does not write this field, so a typed sum is not reset by it when the tab
        // changes.
        m._moneyInput = DebugMenuRows.Input(tab, "Set money", InputContentType.IntegerNumber);
        action(tab, "ChangeGearsCount+30", "+30 Gears");
        action(tab, "ChangeGearsCount-30", "-30 Gears");
        action(tab, "OnAddEnergy+3", "+3 Energy");
        action(tab, "OnAddEnergy-3", "-3 Energy");
        action(tab, "OnChestRoom", "Chest Room");
        action(tab, "OnWinScreen", "Win Screen");
        action(tab, "OnRateGame", "Rate Game");
        action(tab, "OnSettingsScreen", "Settings Screen");
        action(tab, "OnCustomizeScreen", "Customize Screen");
        action(tab, "OnMapScreen", "Map screen");
        action(tab, "ResetGearsTutorial", "Reset gears tutorial");
        action(tab, "StartDebugEvent", "Start Robots Event");
        action(tab, "FinishEvent", "Finish Event");
        action(tab, "FinishWave", "Finish Wave");
        action(tab, "GoToLastLevelOnWave", "Go To Wave End");
    }
}
