/*
 * Links the debug menu's on/off rows to the settings through one table, ToggleRows. Awake walks
 * the table once through BindValueRows to attach the handlers, and UpdateContents walks it on each
 * tab change to show the stored values. A flipped toggle writes its setting at once through its
 * handler, and handlers that call Restart also make Close reload the level. A new row needs a
 * field, a table entry and a handler, and DebugMenuTabs has to create its control.
 */
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Debug.Menu.Content;

namespace Chunkshot.Game.Debug.Legacy;

public sealed partial class DebugMenu
{
    /// <summary>
    /// A field stays null when no row was made for it, and both walks over the table skip such
    /// entries. The fields must be filled before Awake binds them.
    /// </summary>
    public Toggle? _fpsToggle, _printDifficultyToggle, _hudToggle, _killCounterToggle, _chunkNameToggle, _targetFps30Toggle, _halfPieceToggle,
        _lowEffectToggle, _turnOffEffectToggle, _disableTerroristsToggle, _holdShootToggle, _shieldAlwaysToggle, _infiniteShieldsToggle,
        _killcamToggle, _testChunkByNameToggle, _decorToggle, _nonLetalExplosionsToggle, _nonMatureDeathToggle, _hintsDisabledToggle,
        _smileHintsToggle, _landscapeToggle, _bloodToggle, _enemyWeaponsToggle, _hostageGirlToggle, _coverModeSlomoToggle,
        _coverModeX2EnemiesToggle, _coverModeHugeCrowdsToggle, _customFloorMaterial, _shootOnWinToggle, _immortalHostageToggle, _autoshootToggle;

    /// <summary>
    /// Several toggles for the single GlassEnabled setting, one on the performance tab and one on
    /// the cover tab. Flipping one writes the setting, and the other catches up at the next
    /// UpdateContents.
    /// </summary>
    public Toggle[] _glassToggle = [];

    /// <summary>Each toggle row: the toggle, what it shows, and the handler bound to it (none for the test-chunk toggle, applied at close).</summary>
    private IEnumerable<(Toggle? Toggle, Func<bool> Shows, Action<bool>? Handler)> ToggleRows()
    {
        // The table is an iterator, so each walk reads the toggle fields and the player prefs
        // afresh. The Shows functions run later still, when the caller invokes them, and so see
        // the settings as they are at that moment.
        var prefs = Data.PlayerPrefs;
        yield return (_fpsToggle, () => GlobalSettings.FpsEnabled, OnToggleFps);
        yield return (_printDifficultyToggle, () => GlobalSettings.PrintDifficulty, OnTogglePrintDifficulty);
        yield return (_hudToggle, () => GlobalSettings.HudEnabled, OnToggleHud);
        yield return (_killCounterToggle, () => GlobalSettings.KillCounterEnabled, OnToggleKillCounter);
        yield return (_chunkNameToggle, () => GlobalSettings.ChunkNameEnabled, OnToggleChunkName);
        // On only for exactly 30: a stored 45 would show as off, and an off event from this row
        // then writes 60.
        yield return (_targetFps30Toggle, () => GlobalSettings.PerformanceTargetFps == 30, OnTargetFps30);
        yield return (_halfPieceToggle, () => GlobalSettings.PerformanceHalfPieces, OnHalfPieces);
        yield return (_lowEffectToggle, () => GlobalSettings.PerformanceLowEffects, OnLowEffects);
        yield return (_turnOffEffectToggle, () => GlobalSettings.PerformanceTurnOff, OnTurnOffEffects);
        yield return (_disableTerroristsToggle, () => prefs.DebugDisableSpawners, OnDisableTerrorists);
        yield return (_holdShootToggle, () => GlobalSettings.HoldShoot, OnHoldShootToggle);
        yield return (_shieldAlwaysToggle, () => GlobalSettings.ShieldAlways, OnShieldAlwaysToggle);
        yield return (_infiniteShieldsToggle, () => GlobalSettings.InfiniteShields, OnInfiniteShields);
        yield return (_killcamToggle, () => GlobalSettings.KillcamEnabled, OnKillcamToggle);
        // With no handler, flipping this toggle changes nothing until UpdateTestChunkByName reads
        // it together with the chunk name. A refresh before then sets it back to the stored value.
        yield return (_testChunkByNameToggle, () => GlobalSettings.DebugTestChunk, null);
        yield return (_decorToggle, () => GlobalSettings.DecorEnabled, OnDecorToggle);
        foreach (var glass in _glassToggle) yield return (glass, () => GlobalSettings.GlassEnabled, OnGlassToggle);
        yield return (_nonLetalExplosionsToggle, () => GlobalSettings.NonLetalExplosions, OnNonLetalExplosionsToggle);
        yield return (_nonMatureDeathToggle, () => GlobalSettings.NonMatureDeath, OnNonMatureDeathToggle);
        yield return (_hintsDisabledToggle, () => GlobalSettings.HintsDisabled, OnHintsDisabledToggle);
        yield return (_smileHintsToggle, () => GlobalSettings.UseSmileHints, OnSmileHintsToggle);
        yield return (_bloodToggle, () => GlobalSettings.BloodEnabled, OnBloodToggle);
        yield return (_enemyWeaponsToggle, () => GlobalSettings.EnemyWeaponsEnabled, OnEnemyWeaponToggle);
        yield return (_hostageGirlToggle, () => GlobalSettings.HostageGirlSkin, OnHostageGirlToggle);
        yield return (_coverModeSlomoToggle, () => GlobalSettings.CoverModeSlomo, OnCoverModeSlomoToggle);
        yield return (_coverModeX2EnemiesToggle, () => GlobalSettings.EnemiesSpawnCountX2, OnCoverModeX2Toggle);
        yield return (_coverModeHugeCrowdsToggle, () => GlobalSettings.HugeCrowds, OnCoverModeHugeCrowdsToggle);
        yield return (_customFloorMaterial, () => GlobalSettings.CustomFloorMaterial, OnCustomFloorToggle);
        yield return (_shootOnWinToggle, () => GlobalSettings.ShootOnWinAnimation, OnShootOnWinToggle);
        yield return (_immortalHostageToggle, () => GlobalSettings.ImmortalHostage, OnImmortalHostageToggle);
        yield return (_autoshootToggle, () => GlobalSettings.Autoshoot, OnAutoshootToggle);
    }

    // The template binds each toggle to its handler; refreshing a toggle then calls it as a change would.
    private void BindValueRows()
    {
        // The null handler of the test-chunk row is skipped here, though UpdateContents still
        // refreshes that row.
        foreach (var (toggle, _, handler) in ToggleRows())
            if (toggle != null && handler != null) toggle.OnValueChanged.AddListener(handler);
        // A desktop window has no screen orientation to turn.
        if (_landscapeToggle != null) Menu.DDMRows.Disable(_landscapeToggle.GameObject);
    }

    /// <summary>Writes the current settings into the toggle and input rows, in table order.</summary>
    public void UpdateContents()
    {
        // Toggles go before inputs. Setting IsOn can run a handler, and
        // OnCoverModeHugeCrowdsToggle reads the crowd size field, so it sees the text that stood
        // there before RefreshInputs rewrites it.
        foreach (var (toggle, shows, _) in ToggleRows())
            if (toggle != null) toggle.IsOn = shows();
        RefreshInputs();
    }

    /// <summary>
    /// Only raises the flag; the reload itself waits for Close, so several changes cost one reload.
    /// Start clears the flag as its last step, because its own first refresh can run these handlers
    /// and raise it.
    /// </summary>
    private void Restart() => _restartNeeded = true;

    /// <summary>
    /// In these handlers an expression body stores the value and nothing more, while a braced body
    /// also asks for a reload. Keep that split in mind when adding one: without Restart, Close does
    /// not reload the level for the change.
    /// </summary>
    public void OnToggleFps(bool v) => GlobalSettings.FpsEnabled = v;
    public void OnTogglePrintDifficulty(bool v) => GlobalSettings.PrintDifficulty = v;
    public void OnToggleHud(bool v) => GlobalSettings.HudEnabled = v;
    public void OnToggleKillCounter(bool v) { GlobalSettings.KillCounterEnabled = v; Restart(); }
    public void OnToggleChunkName(bool v) => GlobalSettings.ChunkNameEnabled = v;
    /// <summary>
    /// The toggle stands for two frame rates, so off writes 60 and not the rate that was set
    /// before.
    /// </summary>
    public void OnTargetFps30(bool v) { GlobalSettings.PerformanceTargetFps = v ? 30 : 60; Restart(); }
    public void OnHalfPieces(bool v) { GlobalSettings.PerformanceHalfPieces = v; Restart(); }
    public void OnLowEffects(bool v) { GlobalSettings.PerformanceLowEffects = v; Restart(); }
    public void OnTurnOffEffects(bool v) { GlobalSettings.PerformanceTurnOff = v; Restart(); }
    /// <summary>
    /// This switch lives in the player prefs, not in GlobalSettings, and the table reads it back
    /// from there.
    /// </summary>
    public void OnDisableTerrorists(bool v) { Data.PlayerPrefs.DebugDisableSpawners = v; Restart(); }
    public void OnHoldShootToggle(bool v) => GlobalSettings.HoldShoot = v;
    public void OnShieldAlwaysToggle(bool v) { GlobalSettings.ShieldAlways = v; Restart(); }
    public void OnInfiniteShields(bool v) => GlobalSettings.InfiniteShields = v;
    public void OnKillcamToggle(bool v) => GlobalSettings.KillcamEnabled = v;
    public void OnDecorToggle(bool v) { GlobalSettings.DecorEnabled = v; Restart(); }
    public void OnGlassToggle(bool v) { GlobalSettings.GlassEnabled = v; Restart(); }
    public void OnNonLetalExplosionsToggle(bool v) => GlobalSettings.NonLetalExplosions = v;
    public void OnNonMatureDeathToggle(bool v) => GlobalSettings.NonMatureDeath = v;
    public void OnHintsDisabledToggle(bool v) => GlobalSettings.HintsDisabled = v;
    public void OnSmileHintsToggle(bool v) => GlobalSettings.UseSmileHints = v;
    public void OnBloodToggle(bool v) => GlobalSettings.BloodEnabled = v;
    public void OnEnemyWeaponToggle(bool v) { GlobalSettings.EnemyWeaponsEnabled = v; Restart(); }
    public void OnHostageGirlToggle(bool v) { GlobalSettings.HostageGirlSkin = v; Restart(); }
    public void OnCoverModeSlomoToggle(bool v) { GlobalSettings.CoverModeSlomo = v; Restart(); }
    public void OnCoverModeX2Toggle(bool v) { GlobalSettings.EnemiesSpawnCountX2 = v; Restart(); }
    public void OnCustomFloorToggle(bool v) { GlobalSettings.CustomFloorMaterial = v; Restart(); }
    public void OnShootOnWinToggle(bool v) => GlobalSettings.ShootOnWinAnimation = v;
    public void OnImmortalHostageToggle(bool v) { GlobalSettings.ImmortalHostage = v; Restart(); }
    public void OnAutoshootToggle(bool v) => GlobalSettings.Autoshoot = v;

    /// <summary>
    /// The crowd size has no Update method of its own: it is taken from its field here, when the
    /// toggle changes in either direction. Typing 40 and then flipping the toggle stores 40, while
    /// typing 40 and closing leaves CrowdSize as it was. Text that does not parse keeps the old
    /// size, but the reload is still asked for.
    /// </summary>
    public void OnCoverModeHugeCrowdsToggle(bool v)
    {
        GlobalSettings.HugeCrowds = v;
        if (_enemyCountInput != null && DebugNumbers.TryInt(_enemyCountInput.Value, out int size)) GlobalSettings.CrowdSize = size;
        Restart();
    }
}
