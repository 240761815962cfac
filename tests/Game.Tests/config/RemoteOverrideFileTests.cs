/*
 * Follows a setting from its source to the wrapper property: a JSON file in the data folder, a
 * file named by OverrideFilePath, a served record, or the local copy. File tests write their JSON
 * before the first read, because the wrapper loads the file on demand and keeps the result. Text
 * values can go one step further and name an asset through a prefix. Expected failures are counted
 * in the scope's log, since a refused value otherwise looks just like a default.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Game.Config;

namespace Chunkshot.Game.Tests.Config;

public class RemoteOverrideFileTests
{
    [Fact]
    public void FileInTheDataFolderOverlaysTheDefaultsAndWrongTypesKeepTheirDefaultWithOneErrorEach()
    {
        using var scope = new RemoteConfigScope();
        scope.WriteRemoteFile("""
            {
              "chunks_per_level": 5,
              "movement_speed_default": 42,
              "world_default": "winter",
              "bonus_levels": { "config": [] },
              "levels_on_stage": "twelve",
              "rate_us_after_level": 2.5,
              "easy_mode_threshold": "35",
              "world_sequence": 3,
              "aim_autoshoot": true,
              "free_try_gun": null,
              "no_such_key": 1,
            }
            """);

        // The file ends with a trailing comma after its last pair, and its values are applied all
        // the same.
        Assert.Equal(5, RemoteConfigWrapper.ChunksPerLevel);
        // A whole number is accepted for a float key, and below, a JSON object given to a text key
        // is kept as its raw text, spacing included.
        Assert.Equal(42f, RemoteConfigWrapper.MovementSpeedDefault);
        Assert.Equal("winter", RemoteConfigWrapper.WorldDefault);
        Assert.Equal("{ \"config\": [] }", RemoteConfigWrapper.BonusLevels);
        Assert.Equal(10, RemoteConfigWrapper.LevelsOnStage);
        // The default is also what cutting 2.5 down to an int would give, and the next line's 35
        // is what reading "35" as a number would give. Only the error checks below show that both
        // values were refused.
        Assert.Equal(2, RemoteConfigWrapper.RateUsAfterLevel);
        Assert.Equal(35f, RemoteConfigWrapper.EasyModeThreshold);
        Assert.Equal(new[] { "cuba", "winter", "default" }, RemoteConfigWrapper.WorldSequence);
        Assert.True(RemoteConfigWrapper.AimAutoshoot);
        Assert.False(RemoteConfigWrapper.FreeTryGun);

        // Read once per data folder: asking again logs nothing new.
        _ = RemoteConfigWrapper.LevelsOnStage;
        string[] wrong = ["levels_on_stage", "rate_us_after_level", "easy_mode_threshold", "world_sequence", "aim_autoshoot", "free_try_gun"];
        // The total rules out further errors, and the search for each quoted key shows that the
        // six are spread one to a key. An unknown key is only a warning.
        Assert.Equal(wrong.Length, scope.Log.Errors.Count);
        foreach (string key in wrong) Assert.Single(scope.Log.Errors, e => e.Contains($"\"{key}\""));
        Assert.Single(scope.Log.Warnings, w => w.Contains("no_such_key"));
    }

    [Fact]
    public void OverridePathWinsAndAMissingOrBrokenFileLeavesTheDefaults()
    {
        using var scope = new RemoteConfigScope();
        scope.WriteRemoteFile("""{ "chunks_per_level": 5 }""");
        string other = scope.WriteRemoteFile("""{ "chunks_per_level": 7 }""", "other.json");

        RemoteConfigWrapper.OverrideFilePath = other;
        // Both files exist in the data folder, so 7 shows that the explicit path beats the
        // standard file name.
        Assert.Equal(7, RemoteConfigWrapper.ChunksPerLevel);

        RemoteConfigWrapper.OverrideFilePath = Path.Combine(scope.Host.DataDir, "absent.json");
        // An override path that leads nowhere gives the default 3, not the 5 of the file in the
        // data folder.
        Assert.Equal(3, RemoteConfigWrapper.ChunksPerLevel);
        Assert.Single(scope.Log.Errors, e => e.Contains("absent.json"));

        RemoteConfigWrapper.OverrideFilePath = scope.WriteRemoteFile("{ \"chunks_per_level\": 5", "broken.json");
        // The text breaks off before its closing brace, and the pair that comes before the break
        // is not applied either.
        Assert.Equal(3, RemoteConfigWrapper.ChunksPerLevel);
        RemoteConfigWrapper.OverrideFilePath = scope.WriteRemoteFile("[1, 2]", "array.json");
        Assert.Equal(3, RemoteConfigWrapper.ChunksPerLevel);
        // One error each for the absent file, the broken one and the valid JSON whose root is an
        // array.
        Assert.Equal(3, scope.Log.Errors.Count);

        RemoteConfigWrapper.OverrideFilePath = null;
        // Clearing the path brings back the data folder's file, so the earlier failures did not
        // stick.
        Assert.Equal(5, RemoteConfigWrapper.ChunksPerLevel);
    }

    [Fact]
    public void WithoutAnyFileEveryPropertyGivesItsDefault()
    {
        using var scope = new RemoteConfigScope();
        Assert.Equal(3, RemoteConfigWrapper.ChunksPerLevel);
        Assert.Equal("default", RemoteConfigWrapper.WorldDefault);
        Assert.True(RemoteConfigWrapper.DestroyBossEnabled);
        // A missing standard file is the normal case and logs nothing, unlike a missing override
        // file.
        Assert.Empty(scope.Log.Errors);
    }

    /// <summary>
    /// The prefix counts only as the very first characters: inside JSON text or after a leading
    /// space the value is passed on unchanged.
    /// </summary>
    [Theory]
    [InlineData("outfile:test_record", "{\"from\":\"asset\"}")]
    [InlineData("{\"note\":\"see outfile:test_record\"}", "{\"note\":\"see outfile:test_record\"}")]
    [InlineData(" outfile:test_record", " outfile:test_record")]
    [InlineData("{\"config\":[]}", "{\"config\":[]}")]
    public void OnlyAValueStartingWithThePrefixNamesAnAsset(string value, string expected)
    {
        using var scope = new RemoteConfigScope();
        // The reference gives only the bare name; the lookup adds "Configs/" in front.
        Assets.RegisterMemory("Configs/test_record", new TextAsset("test_record", "{\"from\":\"asset\"}"));
        scope.Serve(new VexaKitGameConfig { [RemoteKeys.BonusLevels] = value });
        Assert.Equal(expected, RemoteConfigWrapper.BonusLevels);
        Assert.Empty(scope.Log.Errors);
    }

    /// <summary>
    /// Covers an empty name, names with folder parts and a plain name that no asset has.
    /// </summary>
    [Theory]
    [InlineData("outfile:")]
    [InlineData("outfile:../default_vexakit_configs")]
    [InlineData("outfile:Skins/HostageSkinConfig")]
    [InlineData("outfile:/etc/passwd")]
    [InlineData("outfile:not_shipped_anywhere")]
    public void AReferenceThatNamesNoShippedAssetGivesEmptyTextAndAnError(string value)
    {
        using var scope = new RemoteConfigScope();
        scope.Serve(new VexaKitGameConfig { [RemoteKeys.OverriddenLevels] = value });
        // The caller receives empty text and not the reference itself, which it would otherwise
        // take for content.
        Assert.Equal("", RemoteConfigWrapper.OverriddenLevels);
        Assert.Single(scope.Log.Errors);
    }

    [Theory]
    [InlineData(false, 1, "remote")]
    [InlineData(true, 1, "local")]
    [InlineData(true, 0, "remote")]
    public void TheLocalCopyIsChosenOnlyInsideTheEditorAndWhenTheStoredSwitchIsOne(bool editor, int stored, string expected)
    {
        using var scope = new RemoteConfigScope();
        Chunkshot.Engine.Storage.KeyValueStore.SetInt(RemoteConfigWrapper.UseLocalConfigKey, stored);
        RemoteConfigWrapper.RunsInEditor = editor;
        // The same key holds "remote" in one record and "local" in the other, so the answer tells
        // which record was read.
        scope.Serve(new VexaKitGameConfig { [RemoteKeys.WorldDefault] = "remote" });
        RemoteConfigWrapper.LocalConfig[RemoteKeys.WorldDefault] = "local";
        // The finally block calls Init even when the assertion fails, and does so before the scope
        // is disposed.
        try { Assert.Equal(expected, RemoteConfigWrapper.WorldDefault); }
        finally { RemoteConfigWrapper.Init(); }
    }
}
