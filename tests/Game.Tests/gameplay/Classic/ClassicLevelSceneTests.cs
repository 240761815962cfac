using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.UI;

namespace Chunkshot.Game.Tests.Gameplay.Classic;

public sealed class ClassicLevelSceneTests : IDisposable
{
    private readonly LevelScope _scope = new();

    public void Dispose() => _scope.Dispose();

    [Fact]
    public void A_classic_level_played_by_taps_on_enemy_heads_is_won_and_shows_the_win_screen()
    {
        Var.CurrentLevel = 3;
        Chunkshot.Game.Core.Loading.GameStartup.RegisterTemplates();
        _scope.LoadScene();
        var player = new ClassicPlayer(_scope.Host);
        var game = player.Begin();
        Console.WriteLine($"enemies {game.SimpleEnemiesCount} {game.ArmoredEnemiesCount} {game.BossEnemiesCount} patterns {game.Patterns.Count}");
        player.PlayUntil(game, () => game.IsLevelCompleted || game.IsGameOver);
        Console.WriteLine($"taps {player.Taps} frames {player.Frames} won {game.IsLevelCompleted}");
        Assert.True(game.IsLevelCompleted);
        Assert.True(ScreenManager.Instance!.IsScreenShown(UIScreens.LevelCompleteScreen));
    }
}
