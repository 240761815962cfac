using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.Config.Worlds;

/// <summary>
/// Per-world replacements of pooled effects ("Configs/WorldEffectOverrideConfig"), e.g. sunset-lit dust
/// in a sunset world. The first entry of a world and kind wins.
/// </summary>
public sealed class WorldEffectOverrideConfig
{
    public const string Path = "Configs/WorldEffectOverrideConfig";

    public WorldEffectOverrideInfo[] _overrides = [];
    private Dictionary<string, WorldEffectOverrideInfo>? _dictionary;

    public WorldEffectOverrideInfo[] Overrides => _overrides;

    /// <summary>The replacement for this world and effect kind, or the kind unchanged.</summary>
    public PoolItemType GetOverridePoolItemType(string worldId, PoolItemType itemType)
    {
        _dictionary ??= Build();
        return _dictionary.TryGetValue(Key(worldId, itemType), out var entry) ? entry.ItemTypeOverride : itemType;
    }

    private Dictionary<string, WorldEffectOverrideInfo> Build()
    {
        var map = new Dictionary<string, WorldEffectOverrideInfo>(StringComparer.Ordinal);
        foreach (var entry in _overrides)
            if (entry != null) map.TryAdd(Key(entry.WorldId, entry.ItemType), entry);
        return map;
    }

    private static string Key(string worldId, PoolItemType itemType) => string.Format("{0}_{1}", worldId, itemType);

    public sealed class WorldEffectOverrideInfo
    {
        public string _wordldId = "";
        public PoolItemType _itemType;
        public PoolItemType _itemTypeOverride;

        public string WorldId => _wordldId;
        public PoolItemType ItemType => _itemType;
        public PoolItemType ItemTypeOverride => _itemTypeOverride;
    }
}
