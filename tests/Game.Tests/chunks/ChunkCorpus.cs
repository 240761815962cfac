using System.Text.Json;
using Chunkshot.Engine.Assets;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.Prefabs;

namespace Chunkshot.Game.Tests.Chunks;

/// <summary>The authored chunks of the repository: their sources, their checked-in files and the template table.</summary>
internal static class ChunkCorpus
{
    public static readonly string RepoRoot = FindRoot();
    public static readonly string SourceDir = Path.Combine(RepoRoot, "assets", "ChunkSources");
    public static readonly string BuiltDir = Path.Combine(RepoRoot, "assets", "Content", "ChunksData");
    public static readonly string ContentDir = Path.Combine(RepoRoot, "assets", "Content");

    // The file is read once; each use gets its own table from it.
    private static readonly Lazy<string> ConfigJson =
        new(() => File.ReadAllText(Path.Combine(ContentDir, ChunkPrefabConfig.AssetPath + ".json")));

    /// <summary>
    /// The shipped template table, with the classic templates registered. A fresh one on every use: a table's
    /// links keep the templates they loaded, and those belong to the host that built them.
    /// </summary>
    public static ChunkPrefabConfig Config
    {
        get
        {
            ClassicChunkPrefabs.Register();
            Chunkshot.Game.Modes.Cover.CoverChunkPrefabs.Register();
            Chunkshot.Game.Modes.Boss.BossChunkPrefabs.Register();
            Chunkshot.Game.Modes.Boss.DestroyBoss.DestroyBossChunkPrefabs.Register();
            return JsonSerializer.Deserialize<ChunkPrefabConfig>(ConfigJson.Value, AssetJson.Options)!;
        }
    }

    public static IEnumerable<string> SourceFiles() =>
        Directory.GetFiles(SourceDir, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    public static IEnumerable<string> BuiltFiles() =>
        Directory.GetFiles(BuiltDir, "*.bytes").Order(StringComparer.Ordinal);

    public static byte[] Built(string name) => File.ReadAllBytes(Path.Combine(BuiltDir, name + ".bytes"));

    public static IEnumerable<object[]> SourceNames() =>
        SourceFiles().Select(f => new object[] { Path.GetRelativePath(SourceDir, f) });

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Chunkshot.sln"))) return dir.FullName;
        throw new InvalidOperationException("repository root not found above " + AppContext.BaseDirectory);
    }
}
