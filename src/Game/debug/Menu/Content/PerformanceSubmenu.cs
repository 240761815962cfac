/*
 * Builds a page of switches that write to GlobalSettings or the player prefs at once and ask
 * DDMMain to reload the level when the menu closes. ToggleGlass is also called by the Motion page,
 * so a change to that row shows on both. The time-step field is filled by FixedStepText and
 * handled by OnFixedStep, which share the stored step and its changed mark in
 * GlobalSettings.Debug.
 */
using Chunkshot.Engine.Core;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Debug.Menu.Content;

/// <summary>Page "Performance": the performance switches, the enemy-spawner switch and the physics time step.</summary>
public static class PerformanceSubmenu
{
    public const string Title = "Performance";

    public static void Create(DDMContext context) => DDMSubmenu.Page(context, Title, GenerateContent);

    public static void GenerateContent(DDMContext context)
    {
        var main = context.Main;
        // Ticked only when the target is exactly 30; any other value shows as off, and unticking
        // writes 60 whatever stood there before.
        DDMCheckbox.Create(context, "Target FPS 30", GlobalSettings.PerformanceTargetFps == 30, v =>
        {
            GlobalSettings.PerformanceTargetFps = v ? 30 : 60;
            main.SetRestart(true);
        });
        DDMCheckbox.Create(context, "Half Pieces", GlobalSettings.PerformanceHalfPieces, v => { GlobalSettings.PerformanceHalfPieces = v; main.SetRestart(true); });
        DDMCheckbox.Create(context, "Low Effects", GlobalSettings.PerformanceLowEffects, v => { GlobalSettings.PerformanceLowEffects = v; main.SetRestart(true); });
        ToggleGlass(context);
        DDMCheckbox.Create(context, "Turn Off Effects", GlobalSettings.PerformanceTurnOff, v => { GlobalSettings.PerformanceTurnOff = v; main.SetRestart(true); });
        var prefs = Data.PlayerPrefs;
        DDMCheckboxSave.Create(context, "Disable Enemy Spawners", prefs.DebugDisableSpawners, v => { prefs.DebugDisableSpawners = v; main.SetRestart(true); },
            prefs.DebugSaveDisableSpawners, s => prefs.DebugSaveDisableSpawners = s);
        DDMInput.Create(context, "Fixed delta time:", InputContentType.DecimalNumber, FixedStepText(), text => OnFixedStep(main, text));
    }

    public static void ToggleGlass(DDMContext context)
    {
        var main = context.Main;
        DDMCheckbox.Create(context, "Glass on/off", GlobalSettings.GlassEnabled, v => { GlobalSettings.GlassEnabled = v; main.SetRestart(true); });
    }

    /// <summary>
    /// Shows the stored step once one has been entered, and the engine's current step until then.
    /// </summary>
    public static string FixedStepText()
    {
        var debug = GlobalSettings.Debug;
        return DebugNumbers.Invariant(debug.FixedDeltaTimeChanged ? debug.FixedDeltaTime : Time.FixedDeltaTime);
    }

    /// <summary>A parsed step unlike both the stored and the engine's current one is stored and asks for a restart.</summary>
    public static void OnFixedStep(DDMMain main, string text)
    {
        // Unreadable text leaves the stored step, its mark and the restart flag untouched.
        if (!DebugNumbers.TryDecimal(text, out float value)) return;
        var debug = GlobalSettings.Debug;
        // With an engine step of 0.02, entering 0.02 stops here and causes no reload, while 0.01
        // goes on to be stored if it is not the stored step already.
        if (DebugNumbers.Approximately(value, debug.FixedDeltaTime) || DebugNumbers.Approximately(value, Time.FixedDeltaTime)) return;
        debug.FixedDeltaTime = value;
        // From now on FixedStepText returns the stored value. This method does not set
        // Time.FixedDeltaTime itself.
        debug.FixedDeltaTimeChanged = true;
        main.SetRestart(true);
    }
}
