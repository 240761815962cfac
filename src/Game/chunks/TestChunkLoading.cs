using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks;

/// <summary>Debug component: builds one chunk file under itself when its scene starts.</summary>
public sealed class TestChunkLoading : Behaviour
{
    /// <summary>The chunk file's asset path, e.g. "ChunksData/Tower_Middle_01".</summary>
    public string _chunkLink = string.Empty;

    protected override void Start()
    {
        var config = ChunkPrefabConfig.Load();
        if (config is null) return;
        ChunkEditor.PrefabConfigSource = () => config;
        if (Assets.Load<TextAsset>(_chunkLink) is not { } chunk)
        {
            Log.Error($"TestChunkLoading: no chunk at '{_chunkLink}'");
            return;
        }
        ChunkEditor.TryInstantiateChunk(chunk, Transform);
    }
}
