/*
 * Builds a debug menu page that overrides boss settings while the game runs. Create registers the
 * page and GenerateContent fills it with a level row, a blood colour field and a skin row. The
 * level and skin choices go to the player preferences and ask the menu's main object for a
 * restart, while the colour goes straight to GlobalSettings without one. ToHex and TryParseHtml
 * are the two directions of the colour field's text format.
 */
using System.Globalization;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Debug.Menu.Content;

/// <summary>Page "Boss Mode": a forced boss level, the boss's blood colour and a forced boss skin.</summary>
public static class BossModeSubmenu
{
    public const string Title = "Boss Mode";
    public const string MissingConfig = "No boss mode config loaded";

    public static void Create(DDMContext context) => DDMSubmenu.Page(context, Title, GenerateContent);

    public static void GenerateContent(DDMContext context)
    {
        BossLevelsDropdown(context);
        DDMInput.Create(context, "Blood color:", InputContentType.Standard, ToHex(GlobalSettings.BossBloodColor), text =>
        {
            // Text that does not parse is dropped, so the stored colour survives a half-typed
            // value.
            if (TryParseHtml(text, out var colour)) GlobalSettings.BossBloodColor = colour;
        });
        BossSkinsDropdown(context);
    }

    public static void BossLevelsDropdown(DDMContext context)
    {
        var main = context.Main;
        var prefs = Data.PlayerPrefs;
        // Option 0 is the "<select>" entry, so the list runs one ahead of the stored index: option
        // 3 stores 2, and option 0 stores -1, which opens the row on option 0 again.
        DDMDropdownSave.Create(context, "Boss Level", () => DebugLevelLists.Options(CoverLevelConfig.BossPath, MissingConfig), () => prefs.DebugBossLevelIndex + 1, k =>
        {
            prefs.DebugBossLevelIndex = k - 1;
            Var.ResetCoverCheckpoint();
            main.SetRestart(true);
        }, prefs.DebugSaveBossLevelIndex, s => prefs.DebugSaveBossLevelIndex = s);
    }

    public static void BossSkinsDropdown(DDMContext context)
    {
        var main = context.Main;
        var prefs = Data.PlayerPrefs;
        var options = Data.Configs.BossSkinConfig?.Skins.Select(s => s.Name).ToList() ?? [];
        // This list has no "<select>" entry, so options map to skins without an offset. A name
        // that is not found gives -1, which is raised to 0.
        DDMDropdownSave.Create(context, "Boss Skin", () => options, () => Math.Max(0, options.IndexOf(prefs.BossCustomSkinAdditionalInfo)), k =>
        {
            // The bound check covers an empty list, which is what a missing skin config produces;
            // the restart is requested either way.
            if (k < options.Count) prefs.BossCustomSkin = options[k];
            main.SetRestart(true);
        }, prefs.DebugSaveBossCustomSkin, s => prefs.DebugSaveBossCustomSkin = s);
    }

    /// <summary>Red, green, blue, alpha as eight upper-case hex digits, each channel clamped to 0..1.</summary>
    public static string ToHex(Color c)
    {
        // Clamping first keeps each channel within two hex digits. For example, 0.5 becomes 127.5,
        // rounds to 128 and prints as 80.
        static int B(float v) => (int)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
        return string.Create(CultureInfo.InvariantCulture, $"{B(c.R):X2}{B(c.G):X2}{B(c.B):X2}{B(c.A):X2}");
    }

    /// <summary>An HTML hex colour (#RGB, #RRGGBB, #RGBA, #RRGGBBAA); a missing "#" is added first.</summary>
    public static bool TryParseHtml(string text, out Color colour)
    {
        colour = Color.Clear;
        string hex = text.StartsWith('#') ? text[1..] : text;
        if (hex.Length is not (3 or 4 or 6 or 8) || !hex.All(Uri.IsHexDigit)) return false;
        // Short forms double each digit, so "F80" becomes "FF8800". This must come before the
        // alpha step below, which then also completes three-digit colours, here to "FF8800FF".
        if (hex.Length <= 4) hex = string.Concat(hex.Select(ch => new string(ch, 2)));
        if (hex.Length == 6) hex += "FF";
        float Channel(int i) => int.Parse(hex.AsSpan(i * 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
        colour = new Color(Channel(0), Channel(1), Channel(2), Channel(3));
        return true;
    }
}
