namespace Chunkshot.Game.Config.Worlds;

/// <summary>
/// Per-world replacements of pooled effects ("Configs/WorldEffectOverrideConfig"), e.g. snow puffs for
/// dust in a winter world. Effect kinds are pool item type names.
/// </summary>
public sealed class WorldEffectOverrideConfig
{
    public const string Path = "Configs/WorldEffectOverrideConfig";

    public WorldEffectOverrideInfo[] _overrides = [];
    private Dictionary<string, WorldEffectOverrideInfo>? _dictionary;

    public WorldEffectOverrideInfo[] Overrides => _overrides;

    /// <summary>The replacement for this world and effect kind, or the kind unchanged.</summary>
    public string GetOverridePoolItemType(string worldId, string itemType)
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

    private static string Key(string worldId, string itemType) => string.Format("{0}_{1}", worldId, itemType);

    public sealed class WorldEffectOverrideInfo
    {
        public string _wordldId = "";
        public string _itemType = "";
        public string _itemTypeOverride = "";

        public string WorldId => _wordldId;
        public string ItemType => _itemType;
        public string ItemTypeOverride => _itemTypeOverride;
    }
}
