/*
 * Checks that the start of a chunk applies the per-difficulty switches of its enemies:
 * SegmentScope builds a segment with two enemies, the first gets a switch component, and the
 * return value, the enemy list and the killed flag must all tell the same story.
 */
using Chunkshot.Game.Config;

namespace Chunkshot.Game.Tests.Gameplay.PathSegments;

public class PathSegmentDifficultyTests
{
    // Below the adaptive start level only the default switch counts.
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void TheChunkStartDropsEnemiesTheDifficultyLeavesOut(bool enableOnDefault, int dropped)
    {
        using var scope = new SegmentScope();
        int level = Chunkshot.Game.Core.PlayerData.Var.CurrentLevel;
        scope.Combat.Remote[RemoteKeys.AdaptiveDifficultyStartLevel] = 5;
        Chunkshot.Game.Core.PlayerData.Var.CurrentLevel = 1;
        try
        {
            var segment = scope.Segment(0.2f, 0.8f, enemies: 2);
            var first = SegmentScope.EnemiesOf(segment).First();
            var enabler = first.GameObject.AddComponent<Chunkshot.Game.Gameplay.Difficulty.DifficultyEnemyEnabler>();
            enabler.EnableOnDefault = enableOnDefault;
            // The easy switch is set opposite to the default one, so reading the wrong switch at
            // level 1, under the start level 5, would turn the result round.
            enabler.EnableOnEasy = !enableOnDefault;

            Assert.Equal(dropped, segment.SegmentPatternStarted());
            Assert.Equal(2 - dropped, segment.Enemies.Count);
            Assert.Equal(enableOnDefault, first.GameObject.ActiveSelf);
            Assert.Equal(dropped == 1, first.IsKilled);
        }
        finally
        {
            Chunkshot.Game.Core.PlayerData.Var.CurrentLevel = level;
        }
    }
}
