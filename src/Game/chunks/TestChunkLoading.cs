/*
 * Loads the chunk prefab config and publishes it through GlobalSettings before ChunkEditor builds
 * the linked chunk under this object; without a config it stops, and without a chunk it logs an
 * error and builds nothing.
 */
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Chunks;

/// <summary>Debug component: builds one chunk file under itself when its scene starts.</summary>
public sealed class TestChunkLoading : Behaviour
{
    public TextAssetLink _chunkLink = new();

    protected override void Start()
    {
        if (ChunkPrefabConfig.Load() is not { } config) return;
        GlobalSettings.SetChunkPrefabConfig(config);
        if (_chunkLink.Load() is not { } chunk)
        {
            Log.Error($"TestChunkLoading: no chunk at '{_chunkLink.GetPath()}'");
            return;
        }
        ChunkEditor.TryInstantiateChunk(chunk, Transform);
    }
}
