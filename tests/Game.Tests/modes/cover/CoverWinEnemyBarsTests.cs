/*
 * Plays a street to its win with the scripted shooter, keeping the list of enemies alive just
 * before the end, and then checks that those still alive show no health bar.
 */
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>The enemies left when a cover level is won run on without their health bars over the win cut-scene.</summary>
public class CoverWinEnemyBarsTests
{
    /// <summary>
    /// A missing enemy list gives an empty sequence, and OfType drops null enemies. The query is
    /// lazy, so callers need ToList to freeze a moment.
    /// </summary>
    private static IEnumerable<Killable> LiveBodies(CoverModeGameController game) =>
        game.Enemies?.Enemies.Select(r => r.Enemy).OfType<Killable>().Where(k => k.IsAlive) ?? [];

    [Fact]
    public void A_won_level_hides_the_bars_of_the_enemies_still_running()
    {
        using var level = new CoverChunkLevel("Cover_Street_01");
        var player = level.Player;
        var game = level.Game;
        var controller = CoverTapPlayer.Level!;
        var barsSeen = false;
        var alive = new List<Killable>();
        player.PlayUntil(() =>
        {
            // Updated only while the level is undecided, so alive keeps the last state before the
            // win.
            if (!level.Won && !controller.GameFinished)
            {
                alive = LiveBodies(game).ToList();
                barsSeen |= alive.Any(k => k.ShownHealthBar != null);
            }
            return level.Won || controller.GameFinished || game.IsGameOver;
        }, shoot: true, maxFrames: 60 * 60);

        Assert.True(level.Won, $"the level was lost ({controller.LoseReason})");
        // Without this guard the final check could pass on an empty list.
        Assert.True(barsSeen && alive.Count > 0, "no enemy was left running with a bar to hide");
        level.Scope.Host.RunFrames(10);
        Assert.All(alive.Where(k => k.IsAlive), k => Assert.Null(k.ShownHealthBar));
    }
}
