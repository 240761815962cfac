/*
 * Picks the content root, an explicit folder winning over the one Find discovers, then registers
 * the prefab sets and loads the template table. The root is static state, so a later call replaces
 * it for the whole process.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.Prefabs;

namespace Chunkshot.Tools.ChunkTool;

/// <summary>Finds the game content (the repository's assets/Content, else the copy next to the tool) and loads the template table.</summary>
internal static class ContentFolder
{
    public static ChunkPrefabConfig Open(string? content)
    {
        var root = content ?? Find() ?? throw new ArgumentException("no game content found: pass --content DIR");
        if (!Directory.Exists(root)) throw new ArgumentException($"content folder '{root}' does not exist");
        // Load takes no folder argument, so the root has to be set before it is called.
        Assets.Root = root;
        ClassicChunkPrefabs.Register();
        Game.Modes.Cover.CoverChunkPrefabs.Register();
        Game.Modes.Boss.BossChunkPrefabs.Register();
        Game.Modes.Boss.DestroyBoss.DestroyBossChunkPrefabs.Register();
        return ChunkPrefabConfig.Load() ?? throw new ArgumentException($"{ChunkPrefabConfig.AssetPath} cannot be loaded from '{root}'");
    }

    private static string? Find()
    {
        // Climbs from the current directory to the drive root. Testing for the table's file, not
        // just the folder, passes over an unrelated assets/Content on the way.
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets", "Content");
            if (File.Exists(Path.Combine(candidate, ChunkPrefabConfig.AssetPath + ".json"))) return candidate;
        }
        var copy = Path.Combine(AppContext.BaseDirectory, "Content");
        return Directory.Exists(copy) ? copy : null;
    }
}
