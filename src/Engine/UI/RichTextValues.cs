/*
 * Turns the text inside a rich text tag into colours, sizes and sprites for RichTextParser.
 * TryValue splits off the value, which TryColor, TrySize or TrySprite then converts. Each returns
 * false on input it can't read, and the parser then keeps the tag as literal text.
 */
using System.Globalization;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.UI;

/// <summary>Reads the values inside rich text tags: <c>name=value</c> pairs, colours, sizes and sprite references.</summary>
internal static class RichTextValues
{
    /// <summary>
    /// Keys ignore case, so "Red" and "red" give the same colour.
    /// </summary>
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White, ["black"] = Color.Black, ["red"] = Color.FromHex("#FF3B30"),
        ["green"] = Color.FromHex("#34C759"), ["blue"] = Color.FromHex("#2F7BFF"), ["yellow"] = Color.FromHex("#FFD60A"),
        ["orange"] = Color.FromHex("#FF9500"), ["purple"] = Color.FromHex("#AF52DE"), ["grey"] = Color.Gray,
        ["gray"] = Color.Gray, ["cyan"] = Color.FromHex("#32D6FF"), ["magenta"] = Color.FromHex("#FF2DAA"),
        ["gold"] = Color.FromHex("#FFC83D"),
    };

    /// <summary>"name=value" or "name = value", quotes around the value removed.</summary>
    public static bool TryValue(ReadOnlySpan<char> tag, string name, out ReadOnlySpan<char> value)
    {
        value = default;
        if (!tag.StartsWith(name, StringComparison.OrdinalIgnoreCase)) return false;
        // The next character after the name must be '=', so "sprite index=3" fails for the name
        // "sprite" and TrySprite goes on to its attribute forms. An empty value, quoted or not,
        // fails too.
        var rest = tag[name.Length..].TrimStart();
        if (rest.Length == 0 || rest[0] != '=') return false;
        value = Unquote(rest[1..].Trim());
        return value.Length > 0;
    }

    public static bool TryColor(ReadOnlySpan<char> value, out Color color)
    {
        if (value.Length > 0 && value[0] == '#') return Color.TryFromHex(value, out color);
        // Looks the name up by span, without creating a string.
        return Named.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out color);
    }

    /// <summary>A size in canvas units, or a percentage of <paramref name="current"/>.</summary>
    public static bool TrySize(ReadOnlySpan<char> value, float current, out float size)
    {
        // With a current size of 20, "150%" gives 30 and "150" gives 150. Zero, negative and
        // non-finite numbers are refused, so a size that is read from a tag stays positive when
        // the current one is.
        var percent = value.EndsWith("%");
        if (percent) value = value[..^1].TrimEnd();
        size = 0f;
        if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) || !float.IsFinite(n) || n <= 0f)
            return false;
        size = percent ? current * n / 100f : n;
        return true;
    }

    /// <summary>"sprite=N", "sprite index=N" or "sprite name=x" naming a sprite the table holds.</summary>
    public static bool TrySprite(ReadOnlySpan<char> tag, UiSpriteTable table, out UiSprite sprite)
    {
        sprite = null!;
        if (TryValue(tag, "sprite", out var direct)) return TryIndex(direct, table, out sprite);
        if (!tag.StartsWith("sprite ", StringComparison.OrdinalIgnoreCase)) return false;
        var attribute = tag["sprite ".Length..].Trim();
        if (TryValue(attribute, "index", out var index)) return TryIndex(index, table, out sprite);
        return TryValue(attribute, "name", out var name) && table.TryGet(name.ToString(), out sprite);
    }

    private static bool TryIndex(ReadOnlySpan<char> value, UiSpriteTable table, out UiSprite sprite)
    {
        sprite = null!;
        // NumberStyles.None takes digits only, so signs and inner spaces fail before the table is
        // asked.
        return int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var i) && table.TryGet(i, out sprite);
    }

    /// <summary>
    /// Strips one matching pair of quotes; a lone or mismatched quote stays part of the value.
    /// </summary>
    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> v) =>
        v.Length >= 2 && (v[0] == '"' && v[^1] == '"' || v[0] == '\'' && v[^1] == '\'') ? v[1..^1] : v;
}
