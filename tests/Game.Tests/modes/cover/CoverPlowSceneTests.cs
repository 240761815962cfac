/*
 * Plays one shipped chunk from start to finish and checks that the run leaves no crate stack
 * unactivated. The stacks are collected before play, when none may be activated yet, so any
 * activation found at the end happened during the run.
 */
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.World.Plow;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>The shipped plow chunk played in the real scene: the hostage ploughs through the crate stacks on its run.</summary>
public class CoverPlowSceneTests
{
    [Fact]
    public void The_hostage_bursts_every_crate_stack_on_its_run_and_the_level_is_won()
    {
        using var level = new CoverChunkLevel("Cover_Street_06");
        var stacks = new List<ActivatedByPlowParent>();
        level.Pattern.GameObject.GetComponentsInChildren(stacks);
        Assert.NotEmpty(stacks);
        Assert.DoesNotContain(stacks, s => s.Activated);

        // Stops at a win, a loss or game over, and after 5400 frames at the latest.
        level.Player.PlayUntil(() => level.Won || level.Lost || level.Game.IsGameOver, shoot: true, maxFrames: 60 * 90);

        // The win is checked first, because a run cut short would also leave stacks standing and
        // hide the real cause.
        Assert.True(level.Won, $"the level was lost ({CoverTapPlayer.Level?.LoseReason}) after {level.Player.Taps} taps");
        var standing = stacks.Where(s => !s.Activated).Select(s => $"{s.GameObject.Name} at {s.Transform.Position}");
        Assert.True(stacks.All(s => s.Activated), $"still standing: {string.Join(", ", standing)}; hostage at {level.Pattern.Agent!.Transform.Position}");
    }
}
