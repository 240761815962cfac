using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Modes.Boss.DestroyBoss;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>Destroy-boss levels played in the real scene by scripted taps, headless.</summary>
public class DestroyBossSceneTests
{
    [Fact]
    public void The_level_starts_with_the_boss_walking_its_track_behind_the_hostage()
    {
        using var scene = new DestroyBossSceneScope();
        scene.Load();
        var player = new DestroyBossTapPlayer(scene.Scope.Host);
        var game = player.Begin();
        player.PlayUntil(() => player.Frames > 240, shoot: false);

        var boss = DestroyBossSceneScope.Boss!;
        Assert.True(game.IsStarted);
        Assert.True(boss.PathController!.PathPosition > 2f, $"the boss stood at {boss.PathController.PathPosition}");
        Assert.NotNull(DestroyBossModeServices.Current!.HpbarService.Boss);
        Assert.True(DestroyBossModeServices.Current.HpbarService.Shown);
    }
}
