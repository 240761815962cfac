using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Logging;

namespace Chunkshot.Game.Config;

/// <summary>
/// JSON settings either hold their JSON or name a shipped JSON text asset: "outfile:bonus_levels" is the
/// text of "Configs/bonus_levels". Only a value that starts with the prefix is a reference; one that merely
/// contains the word is JSON. The name must be a plain file name, so a remote value cannot reach other folders.
/// </summary>
public static class OutfileReference
{
    public const string Prefix = "outfile:";
    public const string Folder = "Configs/";

    public static bool IsReference(string? value) => value != null && value.StartsWith(Prefix, StringComparison.Ordinal);

    /// <summary>The JSON text of a setting value; a bad or missing reference logs an error and gives "".</summary>
    public static string Resolve(string? value)
    {
        if (value == null) return string.Empty;
        if (!IsReference(value)) return value;

        string name = value[Prefix.Length..];
        if (!IsPlainName(name))
        {
            Log.Error($"Remote settings: \"{value}\" does not name a JSON asset under {Folder}");
            return string.Empty;
        }
        string path = Folder + name;
        if (!Assets.Exists(path))
        {
            Log.Error($"Remote settings: \"{value}\" names {path}, which is not shipped");
            return string.Empty;
        }
        return Assets.Load<TextAsset>(path)?.Text ?? string.Empty;
    }

    private static bool IsPlainName(string name) =>
        name.Length > 0 && name[0] != '.' && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.');
}
