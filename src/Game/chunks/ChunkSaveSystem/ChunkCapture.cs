using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem;

/// <summary>What a capture works from: the template table, the chunk's objects (index = record id) and their transform records.</summary>
public sealed class ChunkCapture
{
    private Dictionary<Transform, int>? _index;

    public ChunkCapture(ChunkPrefabConfig config, IReadOnlyList<Transform> transforms, IReadOnlyList<ChunkTransformData> transformsData)
    {
        Config = config;
        Transforms = transforms;
        TransformsData = transformsData;
    }

    public ChunkPrefabConfig Config { get; }
    public IReadOnlyList<Transform> Transforms { get; }
    public IReadOnlyList<ChunkTransformData> TransformsData { get; }

    public T? Get<T>(int id) where T : Component => Transforms[id].GetComponent<T>();

    /// <summary>The record id of an object, refused when it does not fit.</summary>
    public ushort Id(int id) => ChunkValues.ToId(id, "object index");

    /// <summary>The position of a transform in the object list, or -1 when it is not one of the chunk's objects.</summary>
    public int IndexOf(Transform? transform)
    {
        if (transform is null) return -1;
        if (_index is null)
        {
            _index = new Dictionary<Transform, int>(Transforms.Count);
            for (int i = 0; i < Transforms.Count; i++) _index.TryAdd(Transforms[i], i);
        }
        return _index.TryGetValue(transform, out int at) ? at : -1;
    }

    /// <summary>The template object id was placed from, when its record names one the table holds.</summary>
    public GameObject? TemplateOf(int id) =>
        id < TransformsData.Count && TransformsData[id].PrefabId != 0 ? Config.TryGetPrefab(TransformsData[id].PrefabId) : null;
}
