using System.Globalization;
using Chunkshot.Engine.Logging;

namespace Chunkshot.Game.Config;

/// <summary>
/// The comma-list families of the remote settings. Each family prepares the text its own way and
/// keeps empty pieces; a list is parsed anew on every read. Ill-formed number lists count as empty
/// and log an error, since their callers expect well-formed values.
/// </summary>
public static class RemoteListParser
{
    /// <summary>Trimmed, spaces removed; empty gives none; a piece that is not a whole number gives none too.</summary>
    public static int[]? StringToIntArray(string? input)
    {
        string text = Spaceless(Trimmed(input));
        if (text.Length == 0) return null;
        string[] pieces = text.Split(',');
        var result = new int[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            if (!int.TryParse(pieces[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out result[i]))
            {
                Log.Error($"Remote settings: \"{input}\" is not a list of whole numbers");
                return null;
            }
        }
        return result;
    }

    /// <summary>Trimmed, spaces removed; empty gives none; a piece that is not a number becomes the default.</summary>
    public static float[]? StringToFloatArray(string? input, float defaultValue)
    {
        string text = Spaceless(Trimmed(input));
        if (text.Length == 0) return null;
        return text.Split(',')
            .Select(p => float.TryParse(p, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? v : defaultValue)
            .ToArray();
    }

    /// <summary>Whole numbers with blanks allowed around each; empty gives an empty list.</summary>
    public static List<int> IntList(string? input, string key)
    {
        if (string.IsNullOrEmpty(input)) return new List<int>();
        return ParseInts(input, key);
    }

    /// <summary>Like <see cref="IntList"/>, for settings that should never be empty: empty logs an error.</summary>
    public static List<int> NonEmptyIntList(string? input, string key)
    {
        if (string.IsNullOrEmpty(input))
        {
            Log.Error($"Remote settings: \"{key}\" is empty; it should list whole numbers");
            return new List<int>();
        }
        return ParseInts(input, key);
    }

    /// <summary>Trimmed, spaces removed; empty gives none.</summary>
    public static string[]? TrimmedTextList(string? input)
    {
        string text = Spaceless(Trimmed(input));
        return text.Length == 0 ? null : text.Split(',');
    }

    /// <summary>As written, blanks kept; empty gives an empty list.</summary>
    public static List<string> PlainTextList(string? input) =>
        string.IsNullOrEmpty(input) ? new List<string>() : input.Split(',').ToList();

    /// <summary>Spaces removed (no trim); empty gives an empty list.</summary>
    public static List<string> SpacelessTextList(string? input)
    {
        string text = Spaceless(input ?? string.Empty);
        return text.Length == 0 ? new List<string>() : text.Split(',').ToList();
    }

    /// <summary>Trimmed, spaces removed, always split: empty gives one empty name.</summary>
    public static string[] TextListAlways(string? input) => Spaceless(Trimmed(input)).Split(',');

    /// <summary>Groups split at ';', names inside a group at ','; trimmed and spaces removed first.</summary>
    public static List<List<string>> TextGroups(string? input) =>
        Spaceless(Trimmed(input)).Split(';').Select(group => group.Split(',').ToList()).ToList();

    private static List<int> ParseInts(string input, string key)
    {
        var result = new List<int>();
        foreach (string piece in input.Split(','))
        {
            if (!int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
            {
                Log.Error($"Remote settings: \"{key}\" = \"{input}\" is not a list of whole numbers; using an empty list");
                return new List<int>();
            }
            result.Add(value);
        }
        return result;
    }

    private static string Trimmed(string? input) => (input ?? string.Empty).Trim();

    private static string Spaceless(string input) => input.Contains(' ') ? input.Replace(" ", string.Empty) : input;
}
