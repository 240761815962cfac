/*
 * Turns integers into display text in two independent ways: all digits grouped in threes,
 * culture-invariant, or three leading digits in the current culture, whose decimal separator may
 * differ.
 */
using System.Globalization;
using System.Text;

namespace Chunkshot.Game.Core.Utils;

public static class TextFormatExtensions
{
    /// <summary>1234567 → "1 234 567"; below 1000 plain; 0 and negatives give "".</summary>
    public static string ToMoneyString(this int number)
    {
        if (number <= 0) return "";
        if (number < 1000) return number.ToString(CultureInfo.InvariantCulture);
        var digits = number.ToString(CultureInfo.InvariantCulture);
        var sb = new StringBuilder(digits.Length + digits.Length / 3);
        // Digits left over from groups of three go first: 7 digits give 1, 6 give 0, where the
        // loop's length check prevents a leading space.
        var head = digits.Length % 3;
        if (head > 0) sb.Append(digits, 0, head);
        for (var i = head; i < digits.Length; i += 3)
        {
            if (sb.Length > 0) sb.Append(' ');
            sb.Append(digits, i, 3);
        }
        return sb.ToString();
    }

    /// <summary>Three leading digits with a K, M or B suffix: 12345 → "12.3K", 9999 → "9990".</summary>
    public static string ToShortNumberString(this int num)
    {
        var culture = CultureInfo.CurrentCulture;
        // 12345 gives p = 100, and integer division truncates n to 12300. Max keeps p at 1 below
        // 100; a negative exponent would make it 0 and the division throw.
        var p = num > 0 ? (int)Math.Pow(10, (int)Math.Max(0, Math.Log10(num) - 2)) : 1;
        var n = num / p * p;
        if (n >= 1000000000) return string.Format(culture, "{0:0.##}B", n / 1e9);
        if (n >= 1000000) return string.Format(culture, "{0:0.##}M", n / 1e6);
        if (n >= 10000) return string.Format(culture, "{0:0.##}K", n / 1e3);
        return n.ToString(culture);
    }
}
