/*
 * Checks the text that says who ended a classic level and how. It first calls
 * `ClassicAnalytics.FailReason` directly for a hostage, enemies on and off a path, a plain
 * killable and null. Then it starts a level and confirms that the same text reaches the
 * "level_failed" and "chunk_failed" rows.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Gameplay.Classic;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.PathSegments;
using Chunkshot.Game.Publisher;
using static Chunkshot.Game.Tests.Publisher.AnalyticsScope;

namespace Chunkshot.Game.Tests.Publisher;

public class ClassicFailReasonTests
{
    [Fact]
    public void AClassicLossNamesTheCharacterAndHowItEnded()
    {
        using var scope = new AnalyticsScope();
        var hostage = new GameObject("hostage_3").AddComponent<Hostage>();
        // The enemy's reason ends with the name of the object holding the path segment, so the
        // segment sits on the parent, not on the enemy.
        var holder = new GameObject("tower_floor_2");
        holder.AddComponent<PathSegment>();
        var onPath = new GameObject("enemy_5");
        onPath.Transform.SetParent(holder.Transform);
        var enemy = onPath.AddComponent<SimpleEnemy>();
        var loose = new GameObject("enemy_9").AddComponent<SimpleEnemy>();

        Assert.Equal("", ClassicAnalytics.FailReason(null, false));
        // The flag matters for a hostage: true gives "_bomb", false gives the current gun type.
        Assert.Equal("hostage_3_bomb", ClassicAnalytics.FailReason(hostage, true));
        Assert.Equal("hostage_3_" + LogAnalytics.GunType, ClassicAnalytics.FailReason(hostage, false));
        // Guards the line above, where an empty gun type would still match.
        Assert.NotEqual("", LogAnalytics.GunType);
        Assert.Equal("enemy_5_tower_floor_2", ClassicAnalytics.FailReason(enemy, false));
        // Without a path segment above it, the enemy keeps the underscore but gets no path name.
        Assert.Equal("enemy_9_", ClassicAnalytics.FailReason(loose, true));
        Assert.Equal("statue", ClassicAnalytics.FailReason(new GameObject("statue").AddComponent<Killable>(), true));

        LogAnalytics.LevelStarted(2, new() { new TestPattern("tower_a", 0, 3) }, GlobalSettings.GameDifficulty.Easy);
        ClassicAnalytics.LevelFailed(enemy, false);
        Assert.Equal("enemy_5_tower_floor_2", Value(DataOf(scope.LastRow("level_failed").extra), "fail_reason"));
        ClassicAnalytics.ChunkFinished(false, true, hostage, true);
        Assert.Equal("hostage_3_bomb", Value(DataOf(scope.LastRow("chunk_failed").extra), "fail_reason"));
    }
}
