/*
 * Plays shipped chunks with a scripted player until enemies have fallen, then compares the kill
 * counter screen with the pattern's own count. It checks the number held by the counter, the text
 * it writes, and that this text sits on a visible part of the screen.
 */
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>The kill counter a player sees in a real cover level, played by scripted taps.</summary>
public class CoverKillCounterSceneTests
{
    [Theory]
    [InlineData("Cover_Default_01")] // opens with the kill-enemy tutorial
    [InlineData("Cover_Street_01")]
    public void The_kill_counter_counts_the_enemies_shot_in_a_shipped_chunk(string chunk)
    {
        using var level = new CoverChunkLevel(chunk);
        // Game over also ends the play, so a lost level fails on the next line instead of using up
        // all 1800 frames.
        level.Player.PlayUntil(() => level.Pattern.KilledEnemies >= 2 || level.Game.IsGameOver, shoot: true, maxFrames: 60 * 30);
        Assert.True(level.Pattern.KilledEnemies >= 2, "no enemy was shot");
        int killed = level.Pattern.KilledEnemies;
        level.Scope.Host.RunFrames(30);

        var counter = Assert.IsType<CoverModeKillCounter>(ScreenManager.Instance!.TryGetScreen(UIScreens.CoverModeKillCounter));
        // An enemy may still die during the 30 extra frames, so the counter may run ahead of the
        // earlier count but not behind it.
        Assert.True(counter.Counter >= killed, $"the counter shows {counter.Counter} after {killed} kills");
        var shown = counter.DefaultCounter.CounterText!;
        Assert.True(shown.Transform.IsChildOf(counter.Transform) && shown.GameObject.ActiveInHierarchy, "the counter writes to a pill the screen does not show");
        Assert.Equal(counter.Counter.ToString(), shown.Value);
        Assert.All(counter._counters.Skip(1), c => Assert.False(c.counterObj!.ActiveInHierarchy, "a coloured pill stays over the count"));
    }
}
