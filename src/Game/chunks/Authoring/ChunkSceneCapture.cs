using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks.ChunkSaveSystem;

namespace Chunkshot.Game.Chunks.Authoring;

/// <summary>
/// The writing side's frame: one transform record per object, a hierarchy record for every object whose
/// parent is another object of the chunk, then every extension's capture.
/// </summary>
public static class ChunkSceneCapture
{
    public static ChunkFile Capture(ChunkScene scene, ChunkPrefabConfig config)
    {
        var file = new ChunkFile(scene.Name);
        var index = new Dictionary<Transform, int>(scene.Objects.Count);
        for (int i = 0; i < scene.Objects.Count; i++)
        {
            var t = scene.Objects[i];
            index[t] = i;
            var record = new ChunkTransformData { Id = ChunkValues.ToId(i, "object index"), Name = scene.Names[i], PrefabId = scene.PrefabIds[i] };
            record.SetTransformData(t);
            file.Transforms.Add(record);
        }
        for (int i = 0; i < scene.Objects.Count; i++)
            if (scene.Objects[i].Parent is { } parent && index.TryGetValue(parent, out int p))
                file.Hierarchy.Add(new ChunkHierarchyData((ushort)i, (ushort)p));
        file.Extensions.ReadFromTransforms(config, scene.Objects, file.Transforms);
        return file;
    }
}
