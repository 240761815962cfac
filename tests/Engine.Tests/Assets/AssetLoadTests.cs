/*
 * Checks synchronous loads from the content folder: how JSON maps onto an object, how failures are
 * reported, which paths are refused and how long an asset stays cached. Each test writes its files
 * through Temp, calls the store, then compares the returned object or the messages gathered in
 * Logged. A failed load gives null and an error instead of an exception, so the failure tests
 * check both. AssetsFixture resets the store around each test, so no cached asset carries over.
 */
using Chunkshot.Engine.Assets;
using AssetStore = Chunkshot.Engine.Assets.Assets;

namespace Chunkshot.Engine.Tests.Assets;

public sealed class AssetLoadTests : AssetsFixture
{
    [Fact]
    public void Json_maps_onto_fields_properties_and_enums_in_any_case()
    {
        // Beyond plain JSON the text holds comments, trailing commas, names in the wrong case and
        // a field that TestConfig lacks; the load must accept them all.
        Temp.Write("Configs/PoolConfig.json", """
            // editor export
            {
              "PoolSize": 32,
              "spawndelay": 0.25,
              "itemType": "Rocket",
              "extraTypes": [7, "bullet", ],
              "title": "Pools",
              "counts": [1, 2, 3],
              /* nested */ "entry": { "ID": "a", "weight": 1.5 },
              "unknownField": true,
            }
            """);

        var config = AssetStore.Load<TestConfig>("Configs/PoolConfig");

        Assert.NotNull(config);
        Assert.Equal(32, config.poolSize);
        Assert.Equal(0.25f, config.spawnDelay);
        Assert.Equal(TestPoolItem.Rocket, config.itemType);
        // Enums may be given by number or by name in any case: 7 is the value of HitNumber, and
        // "bullet" matches Bullet.
        Assert.Equal([TestPoolItem.HitNumber, TestPoolItem.Bullet], config.extraTypes);
        Assert.Equal("Pools", config.Title);
        Assert.Equal([1, 2, 3], config.Counts);
        Assert.Equal("a", config.Entry!.id);
        Assert.Equal(1.5, config.Entry.weight);
        // No message of any level is expected, so the unknown field is skipped silently.
        Assert.Empty(Logged.Messages);
    }

    [Fact]
    public void A_byte_order_mark_does_not_break_json()
    {
        // The first three bytes are the UTF-8 byte order mark, which is not part of the JSON
        // grammar and has to be skipped before parsing.
        Temp.Write("Configs/Bom.json", [0xEF, 0xBB, 0xBF, .. "{\"poolSize\": 4}"u8]);

        Assert.Equal(4, AssetStore.Load<TestConfig>("Configs/Bom")?.poolSize);
    }

    [Fact]
    public void A_missing_asset_gives_null_and_one_error_naming_the_path()
    {
        Assert.Null(AssetStore.Load<TestConfig>("Configs/Nope"));
        Assert.Null(AssetStore.Load<TextAsset>("ChunksData/Nope"));

        Assert.Equal(2, Logged.Errors.Count);
        Assert.Contains("\"Configs/Nope\"", Logged.Errors[0]);
        Assert.Contains("\"ChunksData/Nope\"", Logged.Errors[1]);
    }

    /// <summary>
    /// The number is the zero-based line the error must name: "Laser" stands on the third line of
    /// its text, giving 2. The text "null" is valid JSON but yields no object, so it fails without
    /// a position to check.
    /// </summary>
    [Theory]
    [InlineData("{ \"poolSize\": 3, \"title\": }", 0)]
    [InlineData("{\n  \"poolSize\": 3,\n  \"itemType\": \"Laser\"\n}", 2)]
    [InlineData("{\n  \"poolSize\": \"many\"\n}", 1)]
    [InlineData("{\n  \"entry\": { \"id\": \"a\"", 1)]
    [InlineData("null", 0)]
    public void Malformed_json_gives_null_and_one_error_with_path_and_position(string json, int line)
    {
        Temp.Write("Configs/Broken.json", json);

        Assert.Null(AssetStore.Load<TestConfig>("Configs/Broken"));

        string error = Assert.Single(Logged.Errors);
        Assert.Contains("Configs/Broken", error);
        if (json != "null") Assert.Contains($"LineNumber: {line}", error);
    }

    /// <summary>
    /// Some of these would not leave the folder at all: "Configs/../PoolConfig" resolves inside it
    /// and is refused all the same.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("  ")]
    [InlineData("../secrets")]
    [InlineData("Configs/../../secrets")]
    [InlineData("Configs/../PoolConfig")]
    [InlineData("..\\secrets")]
    [InlineData("C:/Windows/win.ini")]
    [InlineData("//server/share/file")]
    [InlineData("/")]
    public void Paths_that_could_leave_the_content_folder_are_refused(string? path)
    {
        Temp.Write("Configs/PoolConfig.json", "{}");
        // Puts a real file just outside the content folder, so an escaping path that slipped
        // through would find something to load instead of passing as merely missing.
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(Temp.Path)!, "secrets.json"), "{}");
        try
        {
            Assert.Null(AssetStore.Load<TestConfig>(path!));
            Assert.False(AssetStore.Exists(path!));
            // One error comes from Load and one from Exists. Exists logs nothing for a file that
            // is simply absent, so the second error shows that the path itself was refused.
            Assert.Equal(2, Logged.Errors.Count);
        }
        finally
        {
            // The file lies outside the test's own folder, so it is removed here even when an
            // assertion fails.
            File.Delete(Path.Combine(Path.GetDirectoryName(Temp.Path)!, "secrets.json"));
        }
    }

    [Theory]
    [InlineData("/Configs/PoolConfig")]
    [InlineData("Configs//PoolConfig")]
    [InlineData("./Configs/PoolConfig")]
    [InlineData("Configs\\PoolConfig")]
    public void Equivalent_spellings_of_a_path_share_one_cached_asset(string path)
    {
        Temp.Write("Configs/PoolConfig.json", "{\"poolSize\": 2}");

        var plain = AssetStore.Load<TestConfig>("Configs/PoolConfig");

        Assert.NotNull(plain);
        // Reading the file again would give an equal but separate object, so identity shows that
        // both spellings lead to one cache entry.
        Assert.Same(plain, AssetStore.Load<TestConfig>(path));
    }

    [Fact]
    public void Assets_are_cached_per_path_and_type_until_unloaded()
    {
        Temp.Write("Configs/PoolConfig.json", "{\"poolSize\": 2}");
        var first = AssetStore.Load<TestConfig>("Configs/PoolConfig");
        var text = AssetStore.Load<TextAsset>("Configs/PoolConfig");

        // Changes the file behind the cache; the two loads below must still return the old
        // objects.
        Temp.Write("Configs/PoolConfig.json", "{\"poolSize\": 5}");
        Assert.Same(first, AssetStore.Load<TestConfig>("Configs/PoolConfig"));
        Assert.Same(text, AssetStore.Load<TextAsset>("Configs/PoolConfig"));

        // Unload takes only a path and drops the entries of both types, as the two fresh loads
        // below show.
        AssetStore.Unload("Configs/PoolConfig");
        Assert.Equal(5, AssetStore.Load<TestConfig>("Configs/PoolConfig")!.poolSize);
        Assert.Contains("5", AssetStore.Load<TextAsset>("Configs/PoolConfig")!.Text);

        Temp.Write("Configs/PoolConfig.json", "{\"poolSize\": 6}");
        AssetStore.ClearCache();
        Assert.Equal(6, AssetStore.Load<TestConfig>("Configs/PoolConfig")!.poolSize);
    }

    [Fact]
    public void A_failed_load_is_not_cached()
    {
        // If this null were cached, the load after the file appears would return it again.
        Assert.Null(AssetStore.Load<TestConfig>("Configs/Later"));

        Temp.Write("Configs/Later.json", "{\"poolSize\": 1}");

        Assert.Equal(1, AssetStore.Load<TestConfig>("Configs/Later")?.poolSize);
    }
}
