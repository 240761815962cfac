using System.Reflection;

namespace Chunkshot.Game.Config;

/// <summary>
/// The game's part of the publisher's remote configuration: one public field per remote key, named
/// exactly as the key, each starting at its local default. A source maps its JSON onto a fresh record,
/// so a key it lacks keeps the default.
/// </summary>
public sealed partial class VexaKitGameConfig
{
    private static readonly FieldInfo[] Fields = typeof(VexaKitGameConfig).GetFields(BindingFlags.Public | BindingFlags.Instance);
    private static readonly Dictionary<string, FieldInfo> FieldsByKey = Fields.ToDictionary(f => f.Name, StringComparer.Ordinal);

    /// <summary>The game's record holding only the local defaults; never change it.</summary>
    public static VexaKitGameConfig Defaults => ConfigCaches.Get(static () => new VexaKitGameConfig());

    /// <summary>Every remote key.</summary>
    public static IEnumerable<string> Keys => Fields.Select(f => f.Name);

    internal static FieldInfo? FieldOf(string key) => FieldsByKey.GetValueOrDefault(key);

    /// <summary>The stored value of a key (int, float or text), or null for an unknown key.</summary>
    public object? GetValue(string key) => FieldOf(key)?.GetValue(this);
}
