/*
 * Checks the shipped cover content against the code that consumes it: the built chunks, the links
 * table, the gameplay config and the dump tool. CoverChunks finds the chunk names among the built
 * files and feeds both the per-chunk theory and the pool count. Tests that build templates
 * register the cover prefabs first, inside a ChunkScope on the corpus config.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Tests.Chunks;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>The shipped cover chunks: each builds into a level the hostage can run, and the links table resolves.</summary>
public class CoverContentTests
{
    /// <summary>
    /// Selects by file name prefix, so a new chunk named this way is tested without being listed
    /// here.
    /// </summary>
    public static IEnumerable<object[]> CoverChunks() =>
        ChunkCorpus.BuiltFiles().Select(Path.GetFileNameWithoutExtension)
            .Where(n => n!.StartsWith("Cover_") || n.StartsWith("Event_Cover_")).Select(n => new object[] { n! });

    [Theory]
    [MemberData(nameof(CoverChunks))]
    public void Each_cover_chunk_builds_a_level_with_a_hostage_a_finish_and_a_run_it_can_walk(string name)
    {
        using var scope = new ChunkScope(ChunkCorpus.Config);
        CoverChunkPrefabs.Register();
        // Parsed on its own to look at the raw block; the scope reads the same bytes again further
        // down to get the built object.
        var file = ChunkFile.Parse(name, ChunkCorpus.Built(name));
        var data = file.Extensions.Get<CoverModeExtension>().Data;
        Assert.True(data.IsCorrect, "the chunk carries block 10");
        Assert.NotEmpty(data.SpawnPoints);
        Assert.NotEmpty(data.Checkpoints);
        Assert.True(data.AgentWaypoints.Count >= 2, "the hostage has a run");
        // Holds in both directions: a chunk with MultiHostage in its name needs secondary
        // hostages, and one without it must have none.
        Assert.Equal(name.Contains("MultiHostage"), data.SecondaryHostages.Count > 0);

        var chunk = scope.Read(ChunkCorpus.Built(name), name);
        Assert.Empty(CoverChunkCheck.Problems(chunk));
        // Building may succeed and still log errors, so the log is checked as well as the run.
        Assert.Empty(scope.Log.Errors);
    }

    [Fact]
    public void Every_pool_the_catalogues_name_has_at_least_three_cover_chunks()
    {
        var names = CoverChunks().Select(c => (string)c[0]).ToList();
        // Matches from the start of the name, so "Event_Cover_" chunks do not count towards the
        // "Cover_" pools.
        foreach (var pool in new[] { "Cover_Default_", "Cover_Street_", "Cover_MultiHostage_", "Event_Cover_" })
            Assert.True(names.Count(n => n.StartsWith(pool)) >= 3, $"{pool}: {names.Count(n => n.StartsWith(pool))} chunks");
    }

    [Fact]
    public void The_links_table_loads_and_every_template_it_names_builds()
    {
        using var scope = new ChunkScope(ChunkCorpus.Config);
        CoverChunkPrefabs.Register();
        var links = Assets.Load<CoverModeLinks>(CoverModeLinks.Path);
        Assert.NotNull(links);
        // Load is called on every link because a table can load well and still name a template
        // that does not exist.
        Assert.All(links!._enemyPrefabs.Concat(links._hostagePrefabs), l => Assert.NotNull(l.Load()));
        // Camera template 0 loads none: the cover mode builds its own rig for chunks that name no other.
        Assert.Null(links.GetCameraPrefab(0));
        Assert.NotEmpty(links._navMeshLinks);
    }

    [Fact]
    public void The_gameplay_config_names_templates_that_build()
    {
        using var scope = new ChunkScope(ChunkCorpus.Config);
        CoverChunkPrefabs.Register();
        var config = Assets.Load<Chunkshot.Game.Config.Modes.CoverModeGameplayConfig>(Chunkshot.Game.Config.Modes.CoverModeGameplayConfig.Path);
        Assert.NotNull(config?.HostageLoseCameraPrefab);
        // Asks for the agent component too: a template that builds without a NavMeshAgent on its
        // top object fails here.
        Assert.NotNull(config!._strongEnemyPrefab.Load()?.GetComponent<Engine.Navigation.NavMeshAgent>());
    }

    [Fact]
    public void The_tool_dumps_block_10_of_a_cover_chunk_field_for_field()
    {
        var stdout = new StringWriter();
        // Runs the command in process, with its output captured in a writer; exit code 0 is
        // required before the text is parsed as JSON.
        Assert.Equal(0, Chunkshot.Tools.ChunkTool.ChunkToolCommand.Run(["dump", Path.Combine(ChunkCorpus.BuiltDir, "Cover_Street_01.bytes")], stdout, new StringWriter()));
        using var dump = System.Text.Json.JsonDocument.Parse(stdout.ToString());
        // Blocks are keyed by their number as text, and the cover data is the first record of
        // block 10.
        var record = dump.RootElement.GetProperty("blocks").GetProperty("10").GetProperty("records")[0];
        // These counts belong to Cover_Street_01 itself, so editing that chunk's spawn points,
        // waypoints or mesh id means updating them.
        Assert.Equal(4, record.GetProperty("SpawnPoints").GetArrayLength());
        Assert.Equal(3, record.GetProperty("AgentWaypoints").GetArrayLength());
        Assert.Equal(1, record.GetProperty("NavMeshDataId").GetInt32());
    }
}
