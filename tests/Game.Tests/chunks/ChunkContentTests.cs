/*
 * Cross-checks the content folder: the template table against the registered templates, the chunk
 * names in the level configs against the built files, and the blocks in each built chunk against
 * the kind its name announces. The tests read the real files through ChunkCorpus, so a change to a
 * config, a template or a chunk can fail here without any code change. The role test runs once for
 * each built file and picks its rules by name prefix.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

namespace Chunkshot.Game.Tests.Chunks;

/// <summary>The shipped content fits together: the template table, the catalogues that name chunks, and each chunk's role.</summary>
public class ChunkContentTests
{
    private static readonly string Configs = Path.Combine(ChunkCorpus.ContentDir, "Configs");

    [Fact]
    public void Every_template_id_is_unique_non_zero_and_builds()
    {
        // Reading Config also registers the templates, so it has to come before Templates.Paths is
        // used below.
        var config = ChunkCorpus.Config;
        Assert.All(config.Prefabs, p => Assert.NotEqual(0, p.Id));
        Assert.Equal(config.Prefabs.Length, config.Prefabs.Select(p => p.Id).Distinct().Count());
        Assert.Equal(config.Prefabs.Length, config.Prefabs.Select(p => p.Path).Distinct().Count());
        Assert.All(config.Prefabs, p => Assert.True(p.Prefab is not null, $"no template builds at {p.Path}"));
        // The reverse direction: a template registered under "Chunks/" must have an id in the
        // table, since 0 is the value for no template.
        Assert.All(Templates.Paths.Where(p => p.StartsWith("Chunks/")), p => Assert.NotEqual(0, config.GetPrefabId(p)));
    }

    [Fact]
    public void Every_classic_chunk_the_catalogues_name_is_shipped()
    {
        // Names are gathered from several catalogues into one set, so a chunk named in more than
        // one is checked once. Cover groups and levels of type "cover_mode" are left out.
        var named = new HashSet<string>();
        using (var random = JsonDocument.Parse(File.ReadAllText(Path.Combine(Configs, "level_random_patterns_config.json"))))
            foreach (var group in random.RootElement.GetProperty("RandomPatterns").EnumerateArray())
                foreach (var l in group.GetProperty("Levels").EnumerateArray()) named.Add(l.GetProperty("Level").GetString()!);
        using (var events = JsonDocument.Parse(File.ReadAllText(Path.Combine(Configs, "level_event_patterns_config.json"))))
            foreach (var group in events.RootElement.GetProperty("EventLevels").EnumerateArray().Where(g => !g.GetProperty("IsCover").GetBoolean()))
                foreach (var l in group.GetProperty("Prefabs").EnumerateArray()) named.Add(l.GetProperty("Level").GetString()!);
        using (var overrides = JsonDocument.Parse(File.ReadAllText(Path.Combine(Configs, "overridden_levels.json"))))
            foreach (var level in overrides.RootElement.GetProperty("config").EnumerateArray().Where(l => l.GetProperty("type").GetString() != "cover_mode"))
                foreach (var c in level.GetProperty("chunks").EnumerateArray()) named.Add(c.GetString()!);
        // In these files the chunk appears as a path inside the text, so the pattern takes the
        // file name between "ChunksData/" and ".bytes".
        foreach (var file in Directory.GetFiles(Path.Combine(Configs, "Levels", "Patterns", "Tutorial"), "*.json"))
            named.UnionWith(Regex.Matches(File.ReadAllText(file), @"ChunksData/(\w+)\.bytes").Select(m => m.Groups[1].Value));
        named.UnionWith(Regex.Matches(File.ReadAllText(Path.Combine(Configs, "WorldsConfig.json")), @"ChunksData/(\w+)\.bytes").Select(m => m.Groups[1].Value));
        named.UnionWith(["Tutorial_event_An_midl_20", "Tutorial_event_An_cot_116"]);

        var shipped = ChunkCorpus.BuiltFiles().Select(Path.GetFileNameWithoutExtension).ToHashSet();
        // Compares names without extension. A failure lists the missing chunks in sorted order.
        Assert.Empty(named.Where(n => !shipped.Contains(n)).Order());
    }

    /// <summary>
    /// The cases come from the folder listing, so a newly built chunk is tested without being added
    /// here.
    /// </summary>
    public static IEnumerable<object[]> Chunks() =>
        ChunkCorpus.BuiltFiles().Select(f => new object[] { Path.GetFileNameWithoutExtension(f) });

    [Theory]
    [MemberData(nameof(Chunks))]
    public void Each_chunk_plays_its_role(string name)
    {
        var file = ChunkFile.Parse(name, ChunkCorpus.Built(name));
        var config = ChunkCorpus.Config;
        var enemies = file.Extensions.Get<EnemyExtension>().Records;
        int hostages = file.Transforms.Count(t => config.GetEntry(t.PrefabId)?.Path == "Chunks/Characters/Hostage");
        // Only a controller on object 0 counts, because that record is the chunk's root.
        bool controller = file.Extensions.Get<PatternControllerExtension>().Records.Any(r => r.Id == 0);
        // The order of the branches matters: mode chunks and roofs return early, and whatever
        // remains must meet the classic rules. "Tutorial_event_An_midl_20" matches neither branch,
        // so it needs a controller and enemies.
        if (IsModeChunk(name))
        {
            Assert.False(controller, "a cover, boss or destroy-boss chunk is not a classic pattern");
            return;
        }
        if (name.StartsWith("Roof_"))
        {
            Assert.Empty(enemies);
            Assert.False(controller, "a roof is not a pattern of its own");
            return;
        }
        Assert.True(controller, "the chunk root carries the pattern controller");
        Assert.NotEmpty(enemies);
        // Checked both ways: a name with "_hstg_" needs at least one hostage, and a name without
        // it must have none.
        Assert.Equal(name.Contains("_hstg_"), hostages > 0);
        // Attention may come at the same point as the shot but not after it, and the shot must
        // come before 1.
        Assert.All(enemies, e => Assert.True(e.AttentionPercent <= e.ShootPercent && e.ShootPercent < 1, $"enemy {e.Id}: attention {e.AttentionPercent}, shoot {e.ShootPercent}"));
        Assert.All(file.Extensions.Get<TutorialExtension>().Records, t => Assert.StartsWith("Tutorial_", name));
    }

    // The single chunk of a cover, boss or destroy-boss level; their modes author the content.
    private static bool IsModeChunk(string name) =>
        name.StartsWith("Cover_") || name.StartsWith("Event_Cover_") || name.StartsWith("Boss_") || name.StartsWith("DestroyBoss_");
}
