using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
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
        var holder = new GameObject("tower_floor_2");
        holder.AddComponent<PathSegment>();
        var onPath = new GameObject("enemy_5");
        onPath.Transform.SetParent(holder.Transform);
        var enemy = onPath.AddComponent<SimpleEnemy>();
        var loose = new GameObject("enemy_9").AddComponent<SimpleEnemy>();

        Assert.Equal("", LogAnalytics.ClassicFailReason(null, false));
        Assert.Equal("hostage_3_bomb", LogAnalytics.ClassicFailReason(hostage, true));
        Assert.Equal("hostage_3_" + LogAnalytics.GunType, LogAnalytics.ClassicFailReason(hostage, false));
        Assert.NotEqual("", LogAnalytics.GunType);
        Assert.Equal("enemy_5_tower_floor_2", LogAnalytics.ClassicFailReason(enemy, false));
        Assert.Equal("enemy_9_", LogAnalytics.ClassicFailReason(loose, true));
        Assert.Equal("statue", LogAnalytics.ClassicFailReason(new GameObject("statue").AddComponent<Killable>(), true));

        LogAnalytics.LevelStarted(2, new() { new TestPattern("tower_a", 0, 3) }, GlobalSettings.GameDifficulty.Easy);
        LogAnalytics.ClassicLevelFailed(enemy, false);
        Assert.Equal("enemy_5_tower_floor_2", Value(DataOf(scope.LastRow("level_failed").extra), "fail_reason"));
        LogAnalytics.ClassicChunkFinished(false, true, hostage, true);
        Assert.Equal("hostage_3_bomb", Value(DataOf(scope.LastRow("chunk_failed").extra), "fail_reason"));
    }
}
