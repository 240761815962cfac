/*
 * Samples the debug target list while the giant walks and no one shoots, and counts how often its
 * last entry is reported as seen.
 */
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Debug.Targets;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>What the debug targets tell a window driver about a destroy-boss level.</summary>
public class DestroyBossTargetsTests
{
    [Fact]
    public void The_giant_is_listed_last_and_reported_seen_while_it_walks_in_view()
    {
        using var scene = new DestroyBossSceneScope();
        scene.Load();
        var player = new DestroyBossTapPlayer(scene.Scope.Host);
        player.Begin();
        var targets = new OnScreenTargets();
        int listed = 0, seen = 0;

        player.PlayUntil(() =>
        {
            // Looks three times a second for 12 seconds and skips looks that list no enemy, so
            // they count neither for nor against.
            if (player.Frames % 20 == 0 && targets.Look().Enemies is { Length: > 0 } enemies)
            {
                listed++;
                if (enemies[^1].Seen) seen++;
            }
            return player.Frames > 60 * 12;
        }, shoot: false);

        // More than half is enough, because the giant may be out of sight for some looks.
        Assert.True(listed > 0 && seen > listed / 2, $"the giant seen in {seen} of {listed} looks");
    }
}
