using System.Text.Json.Serialization;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks;

/// <summary>
/// One entry of the template table: the stable id chunk files use and the template's asset path. The
/// template itself is looked up by that path on first use.
/// </summary>
public sealed class ChunkPrefabObject
{
    public ushort Id;
    public string Path = string.Empty;

    private GameObject? _prefab;
    private bool _resolved;

    public ChunkPrefabObject() { }

    public ChunkPrefabObject(ushort id, string path) => (Id, Path) = (id, path);

    /// <summary>The object template, or null when no template is registered at <see cref="Path"/>.</summary>
    [JsonIgnore]
    public GameObject? Prefab
    {
        get
        {
            if (_resolved && _prefab is { IsDestroyed: false }) return _prefab;
            _prefab = Path.Length > 0 && Templates.Has(Path) ? Templates.Get(Path) : null;
            _resolved = _prefab is not null;
            return _prefab;
        }
        set
        {
            _prefab = value;
            _resolved = value is not null;
        }
    }
}
