using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks;

/// <summary>
/// The template table of chunk files ("Configs/ChunkPrefabConfig"): stable uint16 ids to object templates.
/// Ids are never renumbered; 0 is never a valid id; when an id repeats, the first entry wins.
/// </summary>
public sealed class ChunkPrefabConfig
{
    public const string AssetPath = "Configs/ChunkPrefabConfig";

    public ChunkPrefabObject[] _prefabs = [];

    private Dictionary<ushort, ChunkPrefabObject>? _byId;

    public ChunkPrefabObject[] Prefabs => _prefabs;

    /// <summary>Loads the shipped table; null (with the asset layer's error logged) when it is missing or malformed.</summary>
    public static ChunkPrefabConfig? Load() => Assets.Load<ChunkPrefabConfig>(AssetPath);

    /// <summary>The template of the first entry with this id, or null.</summary>
    public GameObject? TryGetPrefab(ushort id) => id != 0 && ById.TryGetValue(id, out var entry) ? entry.Prefab : null;

    /// <summary>The first entry with this id (authoring side), or null.</summary>
    public ChunkPrefabObject? GetEntry(ushort id) => id != 0 && ById.TryGetValue(id, out var entry) ? entry : null;

    /// <summary>The id of the first entry holding this template; 0 when none does.</summary>
    public ushort GetPrefabId(GameObject? template)
    {
        if (template is null) return 0;
        foreach (var entry in _prefabs)
            if (entry.Id != 0 && ReferenceEquals(entry.Prefab, template)) return entry.Id;
        return 0;
    }

    /// <summary>The id of the first entry whose template path is this one; 0 when none is.</summary>
    public ushort GetPrefabId(string path)
    {
        foreach (var entry in _prefabs)
            if (entry.Id != 0 && string.Equals(entry.Path, path, StringComparison.Ordinal)) return entry.Id;
        return 0;
    }

    public void SortById()
    {
        _prefabs = _prefabs.OrderBy(p => p.Id).ToArray();
        _byId = null;
    }

    public void SortByName()
    {
        _prefabs = _prefabs.OrderBy(p => p.Prefab?.Name ?? string.Empty, StringComparer.Ordinal).ToArray();
        _byId = null;
    }

    /// <summary>Authoring-tool hook; nothing at run time.</summary>
    public void AddPrefab(GameObject template) { }

    /// <summary>Authoring-tool hook; nothing at run time.</summary>
    public void UpdatePrefabPath() { }

    private Dictionary<ushort, ChunkPrefabObject> ById
    {
        get
        {
            if (_byId is not null) return _byId;
            var map = new Dictionary<ushort, ChunkPrefabObject>(_prefabs.Length);
            foreach (var entry in _prefabs) map.TryAdd(entry.Id, entry);
            return _byId = map;
        }
    }
}
