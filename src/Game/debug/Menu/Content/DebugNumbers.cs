using System.Globalization;

namespace Chunkshot.Game.Debug.Menu.Content;

/// <summary>How the debug rows read and write numbers: plain integers, decimals in the current culture, the engine's float comparison.</summary>
public static class DebugNumbers
{
    public static bool TryInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    public static bool TryDecimal(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out value);

    /// <summary>The difference is below the larger of a millionth of the larger magnitude and eight times the smallest float.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);

    /// <summary>General format, at most 7 significant digits, "." as the separator.</summary>
    public static string Invariant(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string Invariant(int value) => value.ToString(CultureInfo.InvariantCulture);
}
