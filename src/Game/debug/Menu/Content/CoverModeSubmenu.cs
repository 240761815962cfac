/*
 * Builds a debug menu page for cover mode: the shared level picker from DDMUtils, two checkboxes
 * and three numeric fields. Values are written directly to GlobalSettings. The level picker, the
 * hostage checkbox and the two decimal fields also request a restart, while the win animation and
 * the trace count change without one.
 */
using System.Globalization;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;

namespace Chunkshot.Game.Debug.Menu.Content;

/// <summary>Page "Cover Mode": the cover level picker and the cover-mode tuning values.</summary>
public static class CoverModeSubmenu
{
    public const string Title = "Cover Mode";

    public static void Create(DDMContext context) => DDMSubmenu.Page(context, Title, GenerateContent);

    /// <summary>
    /// Handed to the level picker as its callback; the picker runs it after it has stored the
    /// chosen level and cleared the cover checkpoint.
    /// </summary>
    public static void RestartAction(DDMContext context) => context.Main.SetRestart(true);

    public static void GenerateContent(DDMContext context)
    {
        var main = context.Main;
        DDMUtils.CoverLevelsDropdown(context, RestartAction);
        DDMCheckbox.Create(context, "Hostage girl on/off", GlobalSettings.HostageGirlSkin, v => { GlobalSettings.HostageGirlSkin = v; main.SetRestart(true); });
        DDMCheckbox.Create(context, "Shoot On Win", GlobalSettings.ShootOnWinAnimation, v => GlobalSettings.ShootOnWinAnimation = v);
        DDMInput.Create(context, "BulletReversTraceCount", InputContentType.IntegerNumber, DebugNumbers.Invariant(GlobalSettings.CoverModeBulletReversTraceCount), text =>
        {
            // Text that is not a whole number, including an empty field, leaves the count
            // unchanged.
            if (DebugNumbers.TryInt(text, out int count)) GlobalSettings.CoverModeBulletReversTraceCount = count;
        });
        DDMInput.Create(context, "Path update interval (sec):", InputContentType.DecimalNumber,
            GlobalSettings.CoverPathfindingUpdateInterval.ToString(CultureInfo.InvariantCulture),
            text => StoreDecimal(main, text, GlobalSettings.CoverPathfindingUpdateInterval, v => GlobalSettings.CoverPathfindingUpdateInterval = v));
        DDMInput.Create(context, "Camera Spring", InputContentType.DecimalNumber, GlobalSettings.CoverCameraSpring.ToString(CultureInfo.InvariantCulture),
            text => StoreDecimal(main, text, GlobalSettings.CoverCameraSpring, v => GlobalSettings.CoverCameraSpring = v));
    }

    /// <summary>
    /// Shared by the decimal fields. The callers read current inside their callbacks, so the
    /// comparison uses the setting at the time of the edit, not the one from when the page was
    /// built. Unparsable text or a practically equal number changes nothing and requests no
    /// restart.
    /// </summary>
    private static void StoreDecimal(DDMMain main, string text, float current, Action<float> store)
    {
        if (!DebugNumbers.TryDecimal(text, out float value) || DebugNumbers.Approximately(value, current)) return;
        main.SetRestart(true);
        store(value);
    }
}
