/*
 * Fills the debug menu's dropdowns, toggles and colour field from the current settings and stores
 * what the user picks. Each row method reads its options and current value, then passes them to
 * Build or Mark, which set the control before attaching the listener. The callbacks write to
 * GlobalSettings, Var or the player prefs, and most then call Restart so that the choice takes
 * effect. Several rows pair a dropdown with a save toggle that stores a separate flag in the
 * prefs. Controls the template lacks are null and are skipped.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Skins;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Menu;
using Chunkshot.Game.Debug.Menu.Content;
using Chunkshot.Game.Level;
using Chunkshot.Game.UI;

namespace Chunkshot.Game.Debug.Legacy;

public sealed partial class DebugMenu
{
    public Dropdown? _languageDropdown, _weaponsDropdown, _difficultyDropdown, _worldDropdown, _tryGun, _heroicSkin,
        _hostageCustomSkinDropdown, _secondaryHostageCustomSkinDropdown, _coverHeroicSkinDropdown;
    /// <summary>
    /// All dropdowns of one array get the same options and write to the same setting.
    /// </summary>
    public Dropdown[] _terroristSkinTypes = [], _coverModeLevelsDropdowns = [], _bossModeLevelsDropdowns = [];
    public Toggle? _saveWorldToggle, _saveTerroristSkinToggle, _saveCoverLevelToggle, _saveBossLevelToggle, _saveBossBloodColorToggle,
        _saveHostageSkinToggle, _saveCoverHeroicSkinToggle;

    // Options, then the selection, then the listener: building never calls a handler.
    private static void Build(Dropdown? dropdown, List<string> options, int selected, Action<int> onChange)
    {
        // A null dropdown skips the whole row, so callers pass their fields unchecked.
        if (dropdown == null) return;
        DDMRows.Fill(dropdown, () => options, () => selected);
        dropdown.OnValueChanged.AddListener(onChange);
    }

    private static void Mark(Toggle? save, bool value, Action<bool> store)
    {
        if (save == null) return;
        // Set without notifying and before the listener is added, so showing the stored value does
        // not write it back.
        save.SetIsOnWithoutNotify(value);
        save.OnValueChanged.AddListener(store);
    }

    private void BuildLanguageRow() => Build(_languageDropdown, [.. DebugLanguages.Names], S.SelectedLanguageIndex, k =>
    {
        // The index is stored before the language is applied and the restart requested.
        S.SelectedLanguageIndex = k;
        DebugLanguages.Apply(k);
        Restart();
    });

    private void BuildWeaponRow()
    {
        var weapons = GlobalSettings.GetWeaponInfos();
        // FindIndex gives -1 when no weapon has the stored id; Math.Max turns that into row 0, so
        // the first weapon then appears selected although nothing was stored.
        Build(_weaponsDropdown, weapons.Select(w => w.Name).ToList(), Math.Max(0, Array.FindIndex(weapons, w => w.Id == Var.WeaponSkinInfoId)), OnWeaponSelected);
    }

    public void OnWeaponSelected(int k)
    {
        var weapons = GlobalSettings.GetWeaponInfos();
        // The list is read again on each pick rather than kept from the build, so the row is
        // checked against its current length.
        if (k >= weapons.Length) return;
        Var.WeaponSkinInfoId = weapons[k].Id;
        // The id must be stored before this call for the holder to see the new weapon; a scene
        // without a holder skips it.
        Data.SceneLinks.WeaponHolder?.UpdateWeapon();
        Restart();
    }

    private void BuildDifficultyRow()
    {
        var d = GlobalSettings.GetGameDifficulty();
        // Rows sit one below the enum value, so value 2 selects row 1; Tutorial has no row of its
        // own and shows row 1.
        Build(_difficultyDropdown, [.. DifficultySubmenu.Options], d == GlobalSettings.GameDifficulty.Tutorial ? 1 : (int)d - 1, OnDifficultySelected);
    }

    public void OnDifficultySelected(int k) => DifficultySubmenu.ChooseSpeed(k);

    private void BuildWorldRow()
    {
        var prefs = Data.PlayerPrefs;
        var worlds = GlobalSettings.Worlds.GetWorlds();
        // The row shown is the world of the current level state, not the forced id; an absent or
        // unknown world falls back to row 0.
        Build(_worldDropdown, worlds.Select(w => w.Id).ToList(), Math.Max(0, Array.FindIndex(worlds, w => w.Id == Data.LevelState.World?.Id)), k =>
        {
            if (k >= worlds.Length) return;
            prefs.DebugForceWorldId = worlds[k].Id;
            Restart();
        });
        Mark(_saveWorldToggle, prefs.DebugSaveForceWorldId, s => prefs.DebugSaveForceWorldId = s);
    }

    private void BuildTerroristSkinRows()
    {
        // One override backs all these dropdowns, and a single toggle covers them.
        foreach (var dropdown in _terroristSkinTypes) BuildSkin(dropdown, DebugSkinOverride.Enemy);
        Mark(_saveTerroristSkinToggle, DebugSkinOverride.Enemy);
    }

    private void BuildSkin(Dropdown? dropdown, DebugSkinOverride skin)
    {
        // The option text itself is what gets stored, not its index, so the callback must keep
        // using the list that Read returned.
        var (options, initial) = skin.Read();
        Build(dropdown, options, initial, k =>
        {
            skin.Store(Data.PlayerPrefs, options[k]);
            Restart();
        });
    }

    private static void Mark(Toggle? save, DebugSkinOverride skin)
    {
        var prefs = Data.PlayerPrefs;
        // An override lacking either the reader or the writer of its save flag leaves the toggle
        // unset and without a listener.
        if (skin.Save is { } read && skin.StoreSave is { } store) Mark(save, read(prefs), s => store(prefs, s));
    }

    private void BuildTryGunRow()
    {
        var weapons = GlobalSettings.GetWeaponInfos();
        Build(_tryGun, ["", .. weapons.Select(w => w.Name)], 0, k =>
        {
            // Row 0 is blank, hence k - 1; with no weapons the setting is left alone, yet the
            // popup still opens.
            if (weapons.Length > 0) GlobalSettings.DebugTryGun = weapons[Math.Clamp(k - 1, 0, weapons.Length - 1)];
            Overlays.TryGunPopup.Show();
            Close();
        });
    }

    private void BuildHeroicSkinRow()
    {
        // A missing config gives an empty list, leaving "default" as the sole option.
        var skins = Assets.Load<HeroicSkinConfig>(HeroicSkinConfig.Path)?.Skins.Select(s => s.Name).ToList() ?? [];
        // LastIndexOf returns -1 for a name not in the list, and adding 1 lands on "default"; a
        // match at index 2 selects row 3. With duplicate names the last one is selected.
        Build(_heroicSkin, ["default", .. skins], 1 + skins.LastIndexOf(GlobalSettings.DebugHeroicSkin), k =>
        {
            GlobalSettings.DebugHeroicSkin = k <= 0 ? "" : skins[k - 1];
            Restart();
        });
    }

    private void BuildCoverLevelRows()
    {
        var prefs = Data.PlayerPrefs;
        // The stored index is zero-based, with -1 meaning no choice; BuildLevelRows shifts it to
        // and from dropdown rows.
        BuildLevelRows(_coverModeLevelsDropdowns, CoverLevelConfig.CoverPath, DDMUtils.MissingConfig, prefs.DebugCoverLevelIndex, k => prefs.DebugCoverLevelIndex = k);
        Mark(_saveCoverLevelToggle, prefs.DebugSaveCoverLevelIndex, s => prefs.DebugSaveCoverLevelIndex = s);
    }

    private void BuildBossLevelRows()
    {
        var prefs = Data.PlayerPrefs;
        BuildLevelRows(_bossModeLevelsDropdowns, CoverLevelConfig.BossPath, BossModeSubmenu.MissingConfig, prefs.DebugBossLevelIndex, k => prefs.DebugBossLevelIndex = k);
        Mark(_saveBossLevelToggle, prefs.DebugSaveBossLevelIndex, s => prefs.DebugSaveBossLevelIndex = s);
    }

    // A missing asset leaves the dropdown being built empty and the rest of the array unbuilt.
    private void BuildLevelRows(Dropdown[] dropdowns, string path, string missing, int index, Action<int> store)
    {
        foreach (var dropdown in dropdowns)
        {
            if (Assets.Load<CoverLevelConfig>(path) is not { } config)
            {
                Log.Error(missing);
                return;
            }
            // Row 0 is the "select" entry, so a stored index of 2 shows row 3, and picking row 3
            // stores 2 again. Picking row 0 stores -1.
            Build(dropdown, [DDMUtils.Select, .. config.Levels.Select(l => l.GetName())], index + 1, k =>
            {
                store(k - 1);
                // The cover checkpoint is dropped before the restart, since it belongs to the
                // level played before the pick. Boss rows go through here too.
                Var.ResetCoverCheckpoint();
                Restart();
            });
        }
    }

    private void BuildBossBloodColorRow()
    {
        var prefs = Data.PlayerPrefs;
        if (_bossBloodColorInput != null)
        {
            // The saved text is put in before the listener is attached, so opening the menu
            // neither rewrites the colour nor restarts.
            _bossBloodColorInput.SetValueWithoutNotify(prefs.DebugBossBloodColor);
            _bossBloodColorInput.OnValueChanged.AddListener(OnBossModeBloodColorInput);
        }
        Mark(_saveBossBloodColorToggle, prefs.DebugSaveBossBloodColor, s => prefs.DebugSaveBossBloodColor = s);
    }

    /// <summary>"#" goes in front when missing; a colour that does not parse stores transparent black.</summary>
    public void OnBossModeBloodColorInput(string text)
    {
        if (!text.StartsWith('#'))
        {
            text = "#" + text;
            // Typing "ff0000" becomes "#ff0000" in the field; updating it without notifying keeps
            // this handler from being called again.
            _bossBloodColorInput?.SetValueWithoutNotify(text);
        }
        GlobalSettings.BossBloodColor = BossModeSubmenu.TryParseHtml(text, out var colour) ? colour : Engine.Rendering.Color.Clear;
        // The pref is written from the parsed colour, not the typed text, so rejected input is
        // saved as the hex of the clear colour.
        Data.PlayerPrefs.DebugBossBloodColor = BossModeSubmenu.ToHex(GlobalSettings.BossBloodColor);
        Restart();
    }

    private void BuildHostageSkinRows()
    {
        BuildSkin(_hostageCustomSkinDropdown, DebugSkinOverride.Hostage);
        BuildSkin(_secondaryHostageCustomSkinDropdown, DebugSkinOverride.SecondaryHostage);
        // The one toggle is tied to the main hostage's override, although the row has two
        // dropdowns.
        Mark(_saveHostageSkinToggle, DebugSkinOverride.Hostage);
    }

    /// <summary>
    /// Separate from BuildHeroicSkinRow: this goes through DebugSkinOverride and the player prefs
    /// and has a save toggle, while that one writes GlobalSettings.DebugHeroicSkin.
    /// </summary>
    private void BuildCoverHeroicSkinRow()
    {
        BuildSkin(_coverHeroicSkinDropdown, DebugSkinOverride.Heroic);
        Mark(_saveCoverHeroicSkinToggle, DebugSkinOverride.Heroic);
    }
}
