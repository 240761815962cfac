/*
 * Looks up the appearance of live events by type, and hostage skins by level type. Each of the two
 * arrays is turned into a dictionary by Index on its first lookup and kept for later ones. Unlike
 * a table with a fallback entry, an unknown key finds nothing, and the getters turn that into null
 * or an empty string.
 */
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Config.Modes;

/// <summary>The looks of each live-event type and the hostage skins of event chunk kinds ("Configs/EventTypeConfig").</summary>
public sealed class EventTypeConfig
{
    public const string Path = "Configs/EventTypeConfig";

    public EventType[] _types = [];
    public EventHostageSkins[] _hostageSkins = [];
    /// <summary>
    /// Built from _types on the first lookup and not rebuilt, so entries must be in place before
    /// then; replacing the array later has no effect on lookups.
    /// </summary>
    private Dictionary<string, EventType>? _byType;
    private Dictionary<string, string[]>? _skinsByLevelType;

    /// <summary>The entry of an event type, or none when the asset does not list it.</summary>
    public EventType? GetEventType(string type)
    {
        _byType ??= Index(_types, t => t.Type);
        // A null type is looked up as an empty key, because a dictionary throws on a null one.
        return _byType.GetValueOrDefault(type ?? "");
    }

    /// <summary>
    /// The empty string covers both an unlisted type and an entry whose title is null.
    /// </summary>
    public string GetTitle(string type) => GetEventType(type)?.Title ?? "";
    /// <summary>
    /// Null can mean an unlisted type or a link that loads nothing; the caller cannot tell which.
    /// </summary>
    public Texture? GetSpritePopup(string type) => GetEventType(type)?.SpritePopup.Load();
    public Texture? GetSpriteWin(string type) => GetEventType(type)?.SpriteWin.Load();
    public Texture? GetSpriteWinIcon(string type) => GetEventType(type)?.SpriteWinIcon.Load();
    public Texture? GetSpriteBanner(string type) => GetEventType(type)?.SpriteBanner.Load();
    public Texture? GetSpriteCursor(string type) => GetEventType(type)?.SpriteCursor.Load();
    public string GetSkinVanilla(string type) => GetEventType(type)?.SkinVanilla ?? "";
    public string GetSkinCover(string type) => GetEventType(type)?.SkinCover ?? "";
    public string GetSkinCoverStrong(string type) => GetEventType(type)?.SkinCoverStrong ?? "";
    public string GetSkinCoverBoss(string type) => GetEventType(type)?.SkinCoverBoss ?? "";
    public string GetWorldVanilla(string type) => GetEventType(type)?.WorldVanilla ?? "";
    public string GetWorldCover(string type) => GetEventType(type)?.WorldCover ?? "";

    /// <summary>The hostage skin names for an event chunk kind, or none.</summary>
    public string[]? TryGetHostageSkins(string levelType)
    {
        // Index has already dropped repeated keys, so ToDictionary, which throws on duplicates,
        // cannot fail here. The arrays are shared with the entries, not copied.
        _skinsByLevelType ??= Index(_hostageSkins, h => h.LevelType).ToDictionary(p => p.Key, p => p.Value.Skins);
        return _skinsByLevelType.GetValueOrDefault(levelType ?? "");
    }

    // The first entry of a key wins.
    private static Dictionary<string, T> Index<T>(T[] entries, Func<T, string> key)
    {
        // Ordinal comparison makes keys case-sensitive and independent of the culture.
        var map = new Dictionary<string, T>(StringComparer.Ordinal);
        // Null entries are passed over and a null key is stored as an empty one. TryAdd keeps what
        // is there: with entries A, B, A the map holds two items, and the third is ignored.
        foreach (var entry in entries)
            if (entry != null) map.TryAdd(key(entry) ?? "", entry);
        return map;
    }

    public sealed class EventType
    {
        public string Type = "";
        public TextureLink SpritePopup = new();
        public TextureLink SpriteWin = new();
        public TextureLink SpriteWinIcon = new();
        public TextureLink SpriteBanner = new();
        public TextureLink SpriteCursor = new();
        public string SkinVanilla = "";
        public string SkinCover = "";
        public string SkinCoverStrong = "";
        public string SkinCoverBoss = "";
        public string WorldVanilla = "";
        public string WorldCover = "";
        public string Title = "";
    }

    public sealed class EventHostageSkins
    {
        public string LevelType = "";
        public string[] Skins = [];
    }
}
