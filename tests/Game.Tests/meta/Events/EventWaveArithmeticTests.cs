/*
 * Drives EventUtils with a small, known event: RunningAt feeds the Levels text to an EventScope,
 * launches it, starts the waiting event and then stores a wave and level for the static helpers to
 * read. Waves of 5, 6 and 7 levels have different lengths, so a helper that used the wrong wave's
 * length would give a wrong number. The last two tests build their own scope, one before the event
 * starts and one with helicopter settings.
 */
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.Tests.Meta.Events;

public class EventWaveArithmeticTests
{
    // Waves of 5, 6 and 7 levels under the running event's name.
    private static string Levels()
    {
        // Level i gets the kind "k" plus i and difficulty 30 + i, so a result names its level:
        // level 3 gives k3 and 33.
        static string Wave(int n) => "{\\\"levels\\\":[" + string.Join(",", Enumerable.Range(1, n).Select(i =>
            $"{{\\\"chunks_type\\\":[\\\"event_entrance\\\",\\\"k{i}\\\"],\\\"difficulty\\\":{30 + i}}}")) + "]}";
        // The value of event_levels_config is itself JSON held in a string, so its inner quotes
        // must keep one backslash after the C# literal is read.
        return "{ \"event_levels_config\": \"{\\\"config\\\":[{\\\"name\\\":\\\"neon_default\\\",\\\"waves\\\":[" + Wave(5) + "," + Wave(6) + "," + Wave(7) + "]}]}\" }";
    }

    private static EventScope RunningAt(int wave, int level)
    {
        var scope = new EventScope(EventScope.Start + 10, Levels());
        Var.CurrentLevel = 30;
        var manager = scope.Launch();
        manager.UpdateEventsState();
        manager.StartWaitingEvent();
        // Stored after the event has started, so nothing written during the start can replace the
        // place under test.
        Data.PlayerPrefs.Events.CurrentWave = wave;
        Data.PlayerPrefs.Events.CurrentLevelInWave = level;
        return scope;
    }

    // wave, level -> previous wave, previous level, total index, count in wave, last of wave
    [Theory]
    [InlineData(1, 1, 1, 5, 1, 5, false)]
    [InlineData(1, 5, 1, 4, 5, 5, true)]
    [InlineData(2, 3, 2, 2, 8, 6, false)]
    [InlineData(3, 1, 2, 6, 12, 7, false)]
    [InlineData(3, 7, 3, 6, 18, 7, true)]
    public void WavesAndLevelsCountAcrossTheStructure(int wave, int level, int prevWave, int prevLevel, int total, int count, bool last)
    {
        using var scope = RunningAt(wave, level);
        Assert.Equal(prevWave, EventUtils.GetPrevLevelWave());
        // Level 1 steps back to the end of the wave before, so 3,1 gives 2,6. At 1,1 there is no
        // earlier wave, and the expected answer is wave 1's own last level, 5.
        Assert.Equal(prevLevel, EventUtils.GetPrevLevelInWave());
        // Earlier waves are summed in: 2,3 gives 5 + 3 = 8, and 3,7 gives 5 + 6 + 7 = 18.
        Assert.Equal(total, EventUtils.GetTotalLevelIndex());
        Assert.Equal(count, EventUtils.GetCountLevelsInWave());
        Assert.Equal(last, EventUtils.IsLastLevelOnWave());
        Assert.Equal(3, EventUtils.GetCountWaves());
    }

    // wave, level -> after NextLevel
    [Theory]
    [InlineData(1, 1, 1, 2)]
    [InlineData(1, 5, 2, 1)]
    [InlineData(2, 6, 3, 1)]
    [InlineData(3, 7, 4, 1)]
    public void NextLevelMovesOnAndAWavesLastLevelOpensTheNextWave(int wave, int level, int expectedWave, int expectedLevel)
    {
        using var scope = RunningAt(wave, level);
        // Starts as already shown, so the last assertion depends on NextLevel making the animation
        // due again.
        Data.PlayerPrefs.Events.CurrentLevelAnimationShown = true;
        // The wave is not held at the last one: from 3,7 it moves to 4,1 although the event has
        // three waves.
        EventUtils.NextLevel();
        Assert.Equal((expectedWave, expectedLevel), (EventUtils.GetCurrentWave(), EventUtils.GetCurrentLevelInWave()));
        Assert.True(EventUtils.ShouldShowCurrentLevelAnimation());
    }

    [Fact]
    public void TheCurrentLevelsChunksAndDifficultyComeFromItsPlaceInTheWave()
    {
        using var scope = RunningAt(2, 3);
        Assert.Equal(["event_entrance", "k3"], EventUtils.GetCurrentLevelChunksType());
        Assert.Equal(33f, EventUtils.GetCurrentLevelDifficulty());
        Assert.Equal("event_entrance,k3,33", EventUtils.GetAnalyticsChunkDifficulty());
        // With 5 the expected text is the last five characters of the full one.
        Assert.Equal("k3,33", EventUtils.GetAnalyticsChunkDifficulty(5));
    }

    [Fact]
    public void WithNoEventTheNameSaysSoAndNothingIsPlayed()
    {
        using var scope = new EventScope(EventScope.Start - 100);
        scope.Launch();
        Assert.Equal("NO_EVENT_RUNNING", EventUtils.GetCurrentEventName());
        Assert.Empty(EventUtils.GetCurrentLevelChunksType());
        Assert.Equal(0, EventUtils.GetTotalLevelIndex());
    }

    // "event_helicopter", playing an event level -> the skin id shown for 4
    [Theory]
    [InlineData("", true, 4)]
    [InlineData("matrix,7,neon,3", true, 3)]
    [InlineData("matrix,7,neon,3", false, 4)]
    [InlineData("neon,x", true, 4)]
    [InlineData("matrix,7,neon", true, 4)]
    public void TheHelicopterSkinIsOverriddenByTheEventType(string text, bool playing, int expected)
    {
        using var scope = new EventScope(EventScope.Start + 10, $$"""{ "event_helicopter": "{{text}}" }""");
        Var.CurrentLevel = 30;
        var manager = scope.Launch();
        manager.UpdateEventsState();
        manager.StartWaitingEvent();
        // With "matrix,7,neon,3" the expected 3 is the number after "neon". A missing or
        // non-numeric id, an empty text or not playing leaves the caller's 4.
        Var.IsEventPlayActive = playing;
        Assert.Equal(expected, EventUtils.OverrideHelicopterSkin(4));
    }
}
