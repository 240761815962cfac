/*
 * Checks that the chunk names in the shipped configuration files exist as built chunks, and that
 * PatternsConfigSync merges remote records into the catalogues correctly. The first part scans the
 * JSON files under Configs and makes a test case of each name it finds. The sync tests open a
 * LevelScope with the remote records to serve, call SyncWithRemoteConfig and load the catalogues
 * again to see what changed. Snapshot turns catalogues into plain text so that the states before
 * and after can be compared.
 */
using System.Text.Json;
using Chunkshot.Engine.Assets;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Level;
using Chunkshot.Game.Tests.Chunks;

namespace Chunkshot.Game.Tests.Level;

public class CatalogueTests
{
    /// <summary>
    /// Names without folder or extension, the form in which the scan yields them. OfType drops the
    /// null that GetFileNameWithoutExtension may return by its signature. The set compares by exact
    /// case.
    /// </summary>
    private static readonly HashSet<string> Built =
        ChunkCorpus.BuiltFiles().Select(Path.GetFileNameWithoutExtension).OfType<string>().ToHashSet();

    /// <summary>Every chunk name in every catalogue, level record and world roof list, with where it stands, once each.</summary>
    public static IEnumerable<object[]> NamedChunks() =>
        NamedChunkPlaces().Distinct().Select(p => new object[] { p.Where, p.Chunk });

    /// <summary>
    /// Two searches per file: full chunk paths anywhere in the raw text, then bare names in the
    /// parsed level records. A name found by both comes out twice; NamedChunks removes the repeats.
    /// </summary>
    private static IEnumerable<(string Where, string Chunk)> NamedChunkPlaces()
    {
        string configs = Path.Combine(ChunkCorpus.ContentDir, "Configs");
        foreach (var file in Directory.GetFiles(configs, "*.json", SearchOption.AllDirectories).Order())
        {
            string text = File.ReadAllText(file);
            string where = Path.GetRelativePath(configs, file);
            // The group holds the bare name: ChunksData/Tower_Entrance_01.bytes gives
            // Tower_Entrance_01. It excludes slashes, so a path with a subfolder does not match.
            foreach (System.Text.RegularExpressions.Match m in System.Text.RegularExpressions.Regex.Matches(text, @"ChunksData/([^""/]+)\.bytes"))
                yield return (where, m.Groups[1].Value);
            // Bare names are looked for only in these files. The path is relative to Configs, so a
            // level_ file inside another folder does not pass unless that folder's name starts the
            // same way.
            if (!where.StartsWith("level_", StringComparison.Ordinal) && where != "overridden_levels.json") continue;
            // The document stays open while the caller walks the iterator, as its elements must
            // not be read after disposal.
            using var doc = JsonDocument.Parse(text);
            foreach (var name in ChunkNames(doc.RootElement, where == "overridden_levels.json")) yield return (where, name);
        }
    }

    [Theory]
    [MemberData(nameof(NamedChunks))]
    public void EveryNamedChunkIsAShippedChunkFile(string where, string chunk) =>
        Assert.True(Built.Contains(chunk), $"{where} names {chunk}, which is not in assets/Content/ChunksData/");

    [Fact]
    public void SyncingFromTheShippedRecordsKeepsTheShippedChunkLists()
    {
        using var scope = new LevelScope();
        // Taken as text before the sync, because the sync fills the loaded catalogue objects in
        // place and a kept reference would show the new content.
        var random = Snapshot(Assets.Load<RandomPatternsConfig>(RandomPatternsConfig.AssetPath)!.RandomPatterns.Select(g => (g.Name, g.Chunks)));
        var cover = Snapshot(Assets.Load<CoverPatternsConfig>(CoverPatternsConfig.AssetPath)!.LevelPools.Select(p => (p.Id, p.Levels.Select(l => l.Level).ToArray())));
        var events = Snapshot(Assets.Load<EventPatternsConfig>(EventPatternsConfig.AssetPath)!.LevelPatterns.Select(g => (g.Name, g.Prefabs)));
        var destroy = Snapshot([("", Assets.Load<DestroyBossLevelConfig>(DestroyBossLevelConfig.AssetPath)!.Levels)]);
        // Two empty snapshots would be equal too, so at least the random catalogue must hold
        // something.
        Assert.NotEmpty(random);

        PatternsConfigSync.SyncWithRemoteConfig();

        Assert.Equal(random, Snapshot(Assets.Load<RandomPatternsConfig>(RandomPatternsConfig.AssetPath)!.RandomPatterns.Select(g => (g.Name, g.Chunks))));
        Assert.Equal(cover, Snapshot(Assets.Load<CoverPatternsConfig>(CoverPatternsConfig.AssetPath)!.LevelPools.Select(p => (p.Id, p.Levels.Select(l => l.Level).ToArray()))));
        Assert.Equal(events, Snapshot(Assets.Load<EventPatternsConfig>(EventPatternsConfig.AssetPath)!.LevelPatterns.Select(g => (g.Name, g.Prefabs))));
        Assert.Equal(destroy, Snapshot([("", Assets.Load<DestroyBossLevelConfig>(DestroyBossLevelConfig.AssetPath)!.Levels)]));
        Assert.Empty(scope.Reports);
    }

    [Fact]
    public void RemoteRecordsReplaceTheCataloguesOnceAndTheLevelPlanSeesThem()
    {
        using var scope = new LevelScope("""
            { "level_cover_patterns_config": "{\"id\":0,\"LevelsPool\":[{\"Id\":\"default\",\"Levels\":[{\"Id\":0,\"Level\":\"Cover_Street_02\"}]},{\"Id\":\"street\",\"Levels\":[{\"Id\":0,\"Level\":\"Cover_Street_01\"},{\"Id\":1,\"Level\":\"Cover_Default_03\"}]}]}",
              "level_destroy_boss_patterns_config": "{\"id\":0}" }
            """);
        var shippedDestroy = Assets.Load<DestroyBossLevelConfig>(DestroyBossLevelConfig.AssetPath)!.Levels.Select(l => l.GetName()).ToArray();

        PatternsConfigSync.SyncWithRemoteConfig();
        var cover = LevelConfigWrapper.Instance.LevelsConfig!.CoverLevels!;
        Assert.Equal(["Cover_Street_01", "Cover_Default_03"], cover.GetPoolLevels("street")!.Select(l => l.GetName()));
        Assert.Equal([0, 1], cover.LevelPools[1].Levels.Select(l => l.Id));
        // The remote pools replace the shipped ones and are not merged with them: a pool missing
        // from the record is gone.
        Assert.Null(cover.GetPoolLevels("multiple_hostages"));
        // A record without a list keeps the shipped list, with the error.
        Assert.Equal(shippedDestroy, Assets.Load<DestroyBossLevelConfig>(DestroyBossLevelConfig.AssetPath)!.Levels.Select(l => l.GetName()));
        Assert.Contains(scope.Log.Errors, e => e.Contains("Config doesn't contains any levels!"));

        scope.Serve("""{ "level_cover_patterns_config": "{\"id\":0,\"LevelsPool\":[]}" }""");
        PatternsConfigSync.SyncWithRemoteConfig();
        // The second sync, with an empty pool list, leaves the street pool of the first one in
        // place.
        Assert.NotNull(Assets.Load<CoverPatternsConfig>(CoverPatternsConfig.AssetPath)!.GetPoolLevels("street"));
    }

    [Fact]
    public void CataloguesReadBeforeTheSyncAreTheOnesItFillsWithTheRemoteRecords()
    {
        using var scope = new LevelScope("""
            { "level_cover_patterns_config": "{\"id\":0,\"LevelsPool\":[{\"Id\":\"street\",\"Levels\":[{\"Id\":0,\"Level\":\"Cover_Street_01\"}]}]}" }
            """);
        PatternsConfigSync.Preload();
        var preloaded = Assets.Load<CoverPatternsConfig>(CoverPatternsConfig.AssetPath)!;
        // Preloading reads the catalogues but does not count as the sync, which still has to run.
        Assert.False(PatternsConfigSync.IsSynced);

        PatternsConfigSync.SyncWithRemoteConfig();
        // The same object has to be filled, not swapped, so that code which took the catalogue
        // earlier sees the remote levels.
        Assert.Same(preloaded, Assets.Load<CoverPatternsConfig>(CoverPatternsConfig.AssetPath));
        Assert.Equal(["Cover_Street_01"], preloaded.GetPoolLevels("street")!.Select(l => l.GetName()));
        Assert.Same(preloaded, LevelConfigWrapper.Instance.LevelsConfig!.CoverLevels);
    }

    /// <summary>
    /// The reported tag names the catalogue whose record is broken. The random catalogue is
    /// measured for all three keys, so a bad record of another catalogue must leave it alone too.
    /// </summary>
    [Theory]
    [InlineData("level_random_patterns_config", "RandomPatternsConfig;JSON_Parsing")]
    [InlineData("level_event_patterns_config", "EventPatternsConfig;JSON_Parsing")]
    [InlineData("level_cover_patterns_config", "CoverPatternsConfig;JSON_Parsing")]
    public void ARecordThatDoesNotParseKeepsTheShippedCatalogueAndIsReported(string key, string tag)
    {
        using var scope = new LevelScope($$"""{ "{{key}}": "{ not json" }""");
        var before = Assets.Load<RandomPatternsConfig>(RandomPatternsConfig.AssetPath)!.RandomPatterns.Length;

        PatternsConfigSync.SyncWithRemoteConfig();

        Assert.Contains(tag, scope.ReportTags);
        Assert.Equal(before, Assets.Load<RandomPatternsConfig>(RandomPatternsConfig.AssetPath)!.RandomPatterns.Length);
    }

    [Fact]
    public void ARemoteChunkNameThatIsNotAPlainNameNeverBecomesAPath()
    {
        using var scope = new LevelScope("""
            { "level_random_patterns_config": "{\"RandomPatterns\":[{\"Name\":\"Entrances\",\"Levels\":[{\"Id\":0,\"Level\":\"../../Configs/PoolConfig\"},{\"Id\":1,\"Level\":\"Tower_Entrance_01\"}]}]}" }
            """);
        PatternsConfigSync.SyncWithRemoteConfig();

        var entrances = Assets.Load<RandomPatternsConfig>(RandomPatternsConfig.AssetPath)!.GetChunksByName("Entrances")!;
        // The name with path parts is dropped on its own; the valid entry beside it is kept and
        // gets its folder and extension.
        Assert.Equal(["assets/Content/ChunksData/Tower_Entrance_01.bytes"], entrances.Select(l => l.GetPath()));
    }

    [Fact]
    public void RecordsWrittenFromCataloguesReadBackToEqualLinksInOrder()
    {
        var links = new[] { "A_1", "B_2", "C_3" }.Select(n => new TextAssetLink(SerializableLevelAssets.PATH + n + SerializableLevelAssets.EXTENSION)).ToArray();
        string json = JsonSerializer.Serialize(new PatternsConfigDataRandom([new RandomPatternsData("Entrances", links)]), AssetJson.Options);
        var back = JsonSerializer.Deserialize<PatternsConfigDataRandom>(json, AssetJson.Options)!.GetRandomPatternsData();
        // Reading back creates new links, so this equality rests on their value and order.
        Assert.Equal(links, back.Single().Chunks);
        Assert.Contains("\"Level\":\"B_2\"", json);
        // Ids are positions in the list: the third link gets 2. The name is written without its
        // folder and extension.
        Assert.Contains("\"Id\":2", json);

        // Two groups share the name a, and the answers agree with the first: it is a cover and has
        // the three links. An unknown name gives an empty result, not null.
        var events = new EventPatternsConfig.EventPatternsConfigData([new PatternsPrefabs("a", true, links), new PatternsPrefabs("a", false, [])]);
        var config = new EventPatternsConfig { _levelPatterns = events.GetPatternPrefabs() };
        Assert.True(config.IsCover("a"));
        Assert.Equal(links, config.GetPatterns("a"));
        Assert.Empty(config.GetPatterns("missing"));
    }

    /// <summary>
    /// Walks the JSON to any depth. In {"Levels":[{"Id":0,"Level":"Cover_Street_01"}]} it goes
    /// through the array into the object, finds nothing in the number and yields the string under
    /// Level. With overrides set, an array named chunks yields its strings directly; strings
    /// elsewhere are ignored.
    /// </summary>
    private static IEnumerable<string> ChunkNames(JsonElement e, bool overrides)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var p in e.EnumerateObject())
                {
                    if (p.Name == "Level" && p.Value.ValueKind == JsonValueKind.String) yield return p.Value.GetString()!;
                    else if (overrides && p.Name == "chunks") foreach (var c in p.Value.EnumerateArray()) yield return c.GetString()!;
                    else foreach (var n in ChunkNames(p.Value, overrides)) yield return n;
                }
                break;
            case JsonValueKind.Array:
                foreach (var item in e.EnumerateArray()) foreach (var n in ChunkNames(item, overrides)) yield return n;
                break;
        }
    }

    /// <summary>
    /// Gives one line per group, such as street:path1,path2, so a change in the order of groups or
    /// links counts as a difference. ToList is needed: a lazy query would read the catalogue only
    /// when compared, after the sync had changed it.
    /// </summary>
    private static List<string> Snapshot(IEnumerable<(string Key, TextAssetLink[] Links)> groups) =>
        groups.Select(g => g.Key + ":" + string.Join(",", g.Links.Select(l => l.GetPath()))).ToList();
}
