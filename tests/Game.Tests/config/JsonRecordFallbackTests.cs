/*
 * Runs one table of JSON records through three situations: the shipped asset as it is, malformed
 * remote text, and malformed remote text with a broken asset. A row's probe reduces its record to
 * one number, so the same assertions serve unlike types. The expected path is remote text first,
 * then the asset named by the default value, then an empty record. Each failed step leaves one
 * report with the record's tag in the scope.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Difficulty;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Tests.Config;

/// <summary>Every JSON record parses its shipped asset, and falls back to it, or to empty, on malformed text.</summary>
public class JsonRecordFallbackTests
{
    /// <summary>
    /// A row holds the remote key, the report tag, the probe and the number expected from the
    /// shipped asset. The probe is a delegate because it must run inside the test's scope, after
    /// Serve, and not while the table is built. It has to give 0 for an empty record; the "neon"
    /// row turns a null result into 0 for that reason.
    /// </summary>
    public static TheoryData<string, string, Func<int>, int> Records => new()
    {
        { "predefined_levels_loserates", "DifficultyConfig;JSON_Parsing", () => DifficultyConfig.StructurePredefinedLevelsData().Count, 9 },
        { "random_levels_loserates", "DifficultyConfig;JSON_Parsing", () => DifficultyConfig.StructureRandomLevelsData().Count, 9 },
        { "cover_difficulty_config", "CoverDifficultyConfig;JSON_Parsing", () => CoverDifficultyConfig.ParseDifficultyJson().MaxDifficulty, 100 },
        { "boss_event_config", "BossEventConfig;JSON_Parsing", () => new BossEventConfig().GetLevelPeriod(), 20 },
        { "boss_levels_config", "BossLevelsConfig;JSON_Parsing", () => new BossEventConfig().Levels.levels_info.Length, 4 },
        { "bonus_levels", "BonusLevelsConfig;JSON_Parsing", () => BonusLevelsConfig.Instance.BonusLevels.Count, 3 },
        { "event_levels_config", "EventLevelsConfig;JSON_Parsing", () => EventLevelsConfig.Instance.EventNames.Count, 1 },
        { "event_wave_rewards_config", "EventWaveRewardConfigs;JSON_Parsing", () => EventWaveRewardConfigs.Instance.WavesRewards.Length, 3 },
        { "event_wave_rewards_override_config", "EventWaveRewardConfigs;JSON_Parsing", () => EventWaveRewardConfigs.Instance.TryGetRewards("neon")?.Length ?? 0, 3 },
        { "weapon_cost_config", "WeaponCostConfigs;JSON_Parsing", () => WeaponCostConfigs.Instance.Costs.Count, 43 },
        { "overridden_levels", "OverriddenLevelsConfig;JSON_Parsing", () => OverriddenLevelsConfig.Instance.Count, 4 },
        { "aim_sensitivity_settings", "AimSensitivitySettings;JSON_Parsing", () => AimSensitivitySettings.Parse().sensitivities.Count, 4 },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void TheShippedAssetParses(string key, string tag, Func<int> probe, int shipped)
    {
        using var scope = new RemoteConfigScope();
        Assert.Equal(shipped, probe());
        Assert.Empty(scope.Reports);
        Assert.Empty(scope.Log.Errors);
        // The default is a reference, a prefix followed by an asset name, and not the JSON itself;
        // the last test relies on this to find the asset.
        Assert.StartsWith(OutfileReference.Prefix, (string)VexaKitGameConfig.Defaults.GetValue(key)!);
        Assert.NotEmpty(tag);
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void MalformedRemoteTextIsReportedOnceAndTheShippedAssetIsUsed(string key, string tag, Func<int> probe, int shipped)
    {
        using var scope = new RemoteConfigScope();
        // The broken JSON is wrapped in a string, so the outer document still parses and the
        // failure is confined to this record. With two dollar signs, doubled braces insert the key
        // and single ones are plain text.
        scope.Serve($$"""{ "{{key}}": "{ \"config\": [ " }""");
        Assert.Equal(shipped, probe());
        Assert.Equal([tag], scope.ReportTags);
        Assert.Equal(AppExceptionReporter.EventName, scope.Reports[0].Name);
        Assert.Contains("Json", scope.Reports[0].Detail);
        Assert.Single(scope.Log.Errors);
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void WhenTheShippedAssetIsBrokenTooTheRecordIsEmptyAndBothFailuresAreReported(string key, string tag, Func<int> probe, int shipped)
    {
        using var scope = new RemoteConfigScope();
        // Cutting off the prefix leaves the asset's name. Registering broken text under the folder
        // plus that name puts it in the place of the shipped asset, which must happen before the
        // probe reads it.
        string asset = ((string)VexaKitGameConfig.Defaults.GetValue(key)!)[OutfileReference.Prefix.Length..];
        Assets.RegisterMemory(OutfileReference.Folder + asset, new TextAsset(asset, "{ broken"));
        // An array is well-formed JSON but has the wrong shape for these records, so this covers a
        // failure other than broken syntax.
        scope.Serve($$"""{ "{{key}}": [1, 2] }""");
        Assert.Equal(0, probe());
        // The same tag appears twice, once for the remote text and once for the asset.
        Assert.Equal([tag, tag], scope.ReportTags);
        // A row whose shipped number is 0 could not tell a parsed record from an empty one, so
        // such a row is refused.
        Assert.NotEqual(0, shipped);
    }
}
