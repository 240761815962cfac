/*
 * Checks which files stand behind text and binary assets, and how assets registered in memory take
 * their place. A path carries no extension: the store tries those that suit the requested type, so
 * the tests write files with chosen extensions and see which one answers. Content, name, existence
 * and logged errors are compared, with AssetsFixture providing an empty folder and cache for each
 * test.
 */
using Chunkshot.Engine.Assets;
using AssetStore = Chunkshot.Engine.Assets.Assets;

namespace Chunkshot.Engine.Tests.Assets;

public sealed class TextAssetTests : AssetsFixture
{
    [Theory]
    [InlineData(".txt")]
    [InlineData(".json")]
    [InlineData(".bytes")]
    public void Text_assets_read_each_text_extension_with_name_text_and_bytes(string extension)
    {
        // The file holds 3 bytes of byte order mark and 6 of text, since é takes two in UTF-8.
        // Text drops the mark while Bytes keeps all 9.
        Temp.Write("Levels/Tower_3" + extension, [0xEF, 0xBB, 0xBF, .. "héllo"u8]);

        var asset = AssetStore.Load<TextAsset>("Levels/Tower_3");

        Assert.NotNull(asset);
        Assert.Equal("Tower_3", asset.Name);
        Assert.Equal("héllo", asset.Text);
        Assert.Equal(9, asset.Bytes.Length); // raw file, mark included
    }

    [Fact]
    public void Text_prefers_txt_over_json_over_bytes()
    {
        Temp.Write("Levels/A.bytes", "bytes");
        Temp.Write("Levels/A.json", "json");
        Assert.Equal("json", AssetStore.Load<TextAsset>("Levels/A")!.Text);

        // Without this the asset read from the json file would come back from the cache, and the
        // new txt file would go unseen.
        AssetStore.ClearCache();
        Temp.Write("Levels/A.txt", "txt");
        Assert.Equal("txt", AssetStore.Load<TextAsset>("Levels/A")!.Text);
    }

    [Fact]
    public void Bytes_assets_come_only_from_bytes_files_unchanged()
    {
        // A zero, a 0xFF that is invalid in UTF-8 and a byte order mark in the middle: decoding
        // these as text anywhere on the way would be likely to alter them.
        byte[] chunk = [0x01, 0x00, 0xFF, 0xEF, 0xBB, 0xBF, 0x7F];
        Temp.Write("ChunksData/Roof_3.bytes", chunk);
        Temp.Write("ChunksData/Notes.txt", "text only");

        var asset = AssetStore.Load<BytesAsset>("ChunksData/Roof_3");

        Assert.Equal(chunk, asset?.Bytes);
        Assert.Equal("Roof_3", asset?.Name);
        Assert.Null(AssetStore.Load<BytesAsset>("ChunksData/Notes"));
        Assert.Contains("ChunksData/Notes", Assert.Single(Logged.Errors));
    }

    [Fact]
    public void Memory_assets_stand_in_for_files_and_refuse_other_types()
    {
        Temp.Write("Configs/PoolConfig.json", "{\"poolSize\": 1}");
        var built = new TestConfig { poolSize = 99 };

        AssetStore.RegisterMemory("Configs/PoolConfig", built);
        AssetStore.RegisterMemory("Levels/Built", new TextAsset("Built", "from code"));

        // The leading slash shows that registered assets are looked up by the same normalized path
        // as files.
        Assert.Same(built, AssetStore.Load<TestConfig>("/Configs/PoolConfig"));
        Assert.Equal("from code", AssetStore.Load<TextAsset>("Levels/Built")!.Text);
        Assert.True(AssetStore.Exists("Levels/Built"));
        // The path is registered, but with a TextAsset; the request for another type gives null
        // and an error instead of a conversion.
        Assert.Null(AssetStore.Load<BytesAsset>("Levels/Built"));
        Assert.Contains("Levels/Built", Assert.Single(Logged.Errors));

        AssetStore.UnregisterMemory("Configs/PoolConfig");
        // Getting 1 from the file shows that the registered object, with 99, did not linger in the
        // cache.
        Assert.Equal(1, AssetStore.Load<TestConfig>("Configs/PoolConfig")!.poolSize);
    }

    /// <summary>
    /// The refused cases are an extension that belongs to no asset type, a missing file and a
    /// folder name.
    /// </summary>
    [Theory]
    [InlineData("Configs/PoolConfig.json", "Configs/PoolConfig", true)]
    [InlineData("ChunksData/Roof.bytes", "ChunksData/Roof", true)]
    [InlineData("Texts/Help.txt", "/Texts/Help", true)]
    [InlineData("Art/Logo.png", "Art/Logo", false)]
    [InlineData("Configs/PoolConfig.json", "Configs/Other", false)]
    [InlineData("Configs/PoolConfig.json", "Configs", false)]
    public void Exists_sees_files_with_asset_extensions(string file, string path, bool exists)
    {
        Temp.Write(file, "{}");

        Assert.Equal(exists, AssetStore.Exists(path));
        // Asking about an absent asset is an ordinary question, so unlike a failed load it logs
        // nothing.
        Assert.Empty(Logged.Messages);
    }
}
