/*
 * Checks how entries of the overridden_levels setting become fixed level plans. Each test serves
 * its entries first and then asks OverriddenLevelsConfig.Instance for a plan by level number.
 * Ordinary levels get a sequence of chunks, and cover mode levels a single named chunk. Levels
 * without a usable entry give null, and an unknown type is replaced and reported.
 */
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Tests.Config;

public class OverriddenLevelsTests
{
    [Fact]
    public void OverridesBuildFixedLevelsWithTheLastChunkFirstOrOneChunkForModeLevels()
    {
        using var scope = new RemoteConfigScope();
        scope.Serve("""
            { "overridden_levels": { "config": [
                { "level": 12, "type": "hostage", "chunks": ["a", "b", "c"], "bonuslevel": "crossbow_hunt" },
                { "level": 13, "type": "cover_mode", "chunks": ["x", "y", "z"], "world": "cover_mode_default" },
                { "level": 14, "type": "destroy_boss", "chunks": [] },
                { "level": 12, "type": "simple", "chunks": ["d"] } ] } }
            """);
        // Level 12 is listed twice and the first entry wins, so the plan is the hostage one and
        // not the later simple one.
        var hostage = OverriddenLevelsConfig.Instance.GetPatternsConfig(12)!;
        Assert.Equal(LevelType.Hostage, hostage.LevelType);
        // The sequence runs opposite to the configured order: "a", "b", "c" becomes c, b, a, so
        // index 0 is the last chunk written.
        Assert.Equal(["c", "b", "a"], hostage.PatternsSequence.Select(l => l.GetName()));
        Assert.Equal("assets/Content/ChunksData/c.bytes", hostage.PatternsSequence[0].GetPath());
        Assert.Equal("crossbow_hunt", hostage.BonusLevel!.id);
        Assert.Equal("", hostage.World);

        var cover = OverriddenLevelsConfig.Instance.GetPatternsConfig(13)!;
        Assert.Equal(LevelType.CoverMode, cover.LevelType);
        // A cover mode level takes the first chunk, x; y and z are dropped and the sequence stays
        // empty, so readers must look at the level type first.
        Assert.Equal("x", cover.CoverModeLevelName.GetName());
        Assert.Empty(cover.PatternsSequence);
        Assert.Equal("cover_mode_default", cover.World);

        // Level 14 is listed but has no chunks, and level 15 is not listed; both give null, so a
        // caller can't tell them apart by the result.
        Assert.Null(OverriddenLevelsConfig.Instance.GetPatternsConfig(14));
        Assert.Null(OverriddenLevelsConfig.Instance.GetPatternsConfig(15));
        Assert.Equal(2, scope.Log.Errors.Count);
    }

    /// <summary>
    /// The fallback depends on the level number: 20 falls on a boss slot and becomes Boss, while 21
    /// becomes Simple.
    /// </summary>
    [Theory]
    [InlineData(20, LevelType.Boss)]
    [InlineData(21, LevelType.Simple)]
    public void AnUnknownTypeFallsBackByStageSlotAndIsReported(int level, LevelType expected)
    {
        using var scope = new RemoteConfigScope();
        scope.Serve($$"""{ "overridden_levels": { "config": [ { "level": {{level}}, "type": "bonus", "chunks": ["a"] } ] } }""");
        Assert.Equal(expected, OverriddenLevelsConfig.Instance.GetPatternsConfig(level)!.LevelType);
        // The log line and the report carry the same facts in different wording, so a change to
        // the message has to be made in both expectations.
        Assert.Equal([$"OverriddenLevelsConfig; Level type is incorrect: bonus, level: {level}, falling back to {expected}"], scope.Log.Errors);
        Assert.Equal(["OverriddenLevelsConfig;Incorrect_level_type"], scope.ReportTags);
        Assert.Equal($"type: bonus, level: {level}, falling back to {expected}", scope.Reports[0].Detail);
    }
}
