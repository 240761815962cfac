/*
 * Moves values between the debug menu's text fields and the game settings. RefreshInputs copies
 * settings into the fields on each tab change, and the Update methods take the opposite path when
 * Close calls them. A field that is missing leaves its setting as it was, and so does a number
 * that fails to parse. Changes that need a reload raise _restartNeeded, which Close reads only
 * after all the Update methods have run.
 */
using System.Globalization;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Debug.Menu.Content;

namespace Chunkshot.Game.Debug.Legacy;

public sealed partial class DebugMenu
{
    public InputField[] _goToLevels = [];
    public InputField? _testChunkNameInput;
    public InputField? _fixedUpdateInput;
    public InputField? _coverModeBulletReversTraceCount;
    public InputField? _CoverPathfindingUpdateIntervalInput;
    public InputField? _coverCameraSpringInput;
    public InputField? _enemyCountInput;
    public InputField? _bossBloodColorInput;
    public InputField? _moneyInput;

    /// <summary>
    /// Writes without notifying, so filling a field does not count as an edit. UpdateContents calls
    /// this on each tab change, so text typed here counts only if Close comes before the next
    /// change of tab.
    /// </summary>
    private void RefreshInputs()
    {
        _testChunkNameInput?.SetValueWithoutNotify(GlobalSettings.DebugTestChunkName);
        _coverModeBulletReversTraceCount?.SetValueWithoutNotify(string.Format(CultureInfo.CurrentCulture, "{0}", GlobalSettings.CoverModeBulletReversTraceCount));
        _CoverPathfindingUpdateIntervalInput?.SetValueWithoutNotify(string.Format(CultureInfo.CurrentCulture, "{0}", GlobalSettings.CoverPathfindingUpdateInterval));
        _coverCameraSpringInput?.SetValueWithoutNotify(GlobalSettings.CoverCameraSpring.ToString(CultureInfo.InvariantCulture));
        _enemyCountInput?.SetValueWithoutNotify(DebugNumbers.Invariant(GlobalSettings.CrowdSize));
        foreach (var field in _goToLevels) field.SetValueWithoutNotify("");
    }

    /// <summary>
    /// Start calls this once and RefreshInputs leaves the field alone, so a typed step stays
    /// through tab changes until Close.
    /// </summary>
    private void BuildFixedTimeStepRow() => _fixedUpdateInput?.SetValueWithoutNotify(PerformanceSubmenu.FixedStepText());

    /// <summary>Every level field that parses moves the level (the last one wins) and asks for a reload.</summary>
    public void UpdateLevel()
    {
        foreach (var field in _goToLevels)
            if (CustomizeSubmenu.JumpTo(field.Value)) _restartNeeded = true;
    }

    public void UpdateTestChunkByName()
    {
        // A missing control stands in with the stored value and so compares as unchanged. A new
        // name alone is enough for a reload, even with the toggle off.
        bool on = _testChunkByNameToggle?.IsOn ?? GlobalSettings.DebugTestChunk;
        string name = _testChunkNameInput?.Value ?? GlobalSettings.DebugTestChunkName;
        if (on == GlobalSettings.DebugTestChunk && name == GlobalSettings.DebugTestChunkName) return;
        GlobalSettings.DebugTestChunk = on;
        GlobalSettings.DebugTestChunkName = name;
        _restartNeeded = true;
    }

    public void UpdateFixedUpdate()
    {
        if (_fixedUpdateInput == null || !DebugNumbers.TryDecimal(_fixedUpdateInput.Value, out float x)) return;
        var debug = GlobalSettings.Debug;
        // A match with either the stored step or the running one ends here, without storing x or
        // raising the changed flag.
        if (DebugNumbers.Approximately(x, debug.FixedDeltaTime) || DebugNumbers.Approximately(x, Time.FixedDeltaTime)) return;
        debug.FixedDeltaTime = x;
        debug.FixedDeltaTimeChanged = true;
        _restartNeeded = true;
    }

    /// <summary>
    /// Stores the parsed count without comparing it and without asking for a reload.
    /// </summary>
    public void UpdateBulletReversTraceCount()
    {
        if (_coverModeBulletReversTraceCount != null && DebugNumbers.TryInt(_coverModeBulletReversTraceCount.Value, out int n))
            GlobalSettings.CoverModeBulletReversTraceCount = n;
    }

    public void UpdatePathfinding()
    {
        if (_CoverPathfindingUpdateIntervalInput == null || !DebugNumbers.TryDecimal(_CoverPathfindingUpdateIntervalInput.Value, out float x)) return;
        // Compared with a tolerance, since a number that has been through text may not come back
        // bit for bit.
        if (DebugNumbers.Approximately(x, GlobalSettings.CoverPathfindingUpdateInterval)) return;
        GlobalSettings.CoverPathfindingUpdateInterval = x;
        _restartNeeded = true;
    }

    public void UpdateCoverCameraSpring()
    {
        if (_coverCameraSpringInput == null || !DebugNumbers.TryDecimal(_coverCameraSpringInput.Value, out float x)) return;
        if (DebugNumbers.Approximately(x, GlobalSettings.CoverCameraSpring)) return;
        GlobalSettings.CoverCameraSpring = x;
        _restartNeeded = true;
    }
}
