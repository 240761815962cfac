using System.Globalization;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Config.Performance;

// The first run's guess, from the operating system's version.
public static partial class RuntimePerformance
{
    /// <summary>
    /// Android from API level 28 and iOS from version 13 start high with levels to measure; older or
    /// unreadable versions are locked low for good; any other platform (the desktop) is its own tier.
    /// </summary>
    public static void DetectFirstTier(bool isAndroid, bool isIos, string operatingSystem)
    {
        if (!isAndroid && !isIos)
        {
            Var.PerformanceConfig = _configEditor;
            Var.TargetFps = 60;
            return;
        }
        int? version = isAndroid ? AndroidApiLevel(operatingSystem) : IosMajorVersion(operatingSystem);
        if (version >= (isAndroid ? 28 : 13))
        {
            Var.PerformanceCheckCounter = MeasuredLevels;
            SetTier(_configHigh, 60);
        }
        else
        {
            Var.PerformanceLockLow = true;
            SetTier(_configLow, 30);
        }
    }

    /// <summary>"Android OS 9 / API-28 (...)": the two characters four after "API"; null when absent or too near the end.</summary>
    public static int? AndroidApiLevel(string text)
    {
        int p = text.IndexOf("API", StringComparison.OrdinalIgnoreCase);
        return p > 0 ? TwoDigits(text, p + 4) : null;
    }

    /// <summary>"iOS 14.2": the two characters before the first "."; null when absent or unreadable.</summary>
    public static int? IosMajorVersion(string text)
    {
        int p = text.IndexOf('.');
        return p > 0 ? TwoDigits(text, p - 2) : null;
    }

    private static int? TwoDigits(string text, int start)
    {
        if (start < 0 || start + 2 > text.Length) return null;
        string part = text.Substring(start, 2).Trim();
        return part.Length > 0 && part.All(char.IsAsciiDigit) && int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : null;
    }
}
