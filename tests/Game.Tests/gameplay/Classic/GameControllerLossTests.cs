/*
 * Checks how hostages enter a GameController's count and how losing one overrides a win already
 * under way, using hand-made chunks and no level scene. Hostages are placed under a chunk before
 * the controller is built over it. Results come back through the controller's own events and the
 * global dispatcher, which the scope clears on both sides of a case.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.KillCameras;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Tests.Gameplay.Classic;

public sealed class GameControllerLossTests : IDisposable
{
    private readonly ClassicUnitScope _scope = new();

    public void Dispose() => _scope.Dispose();

    /// <summary>
    /// Parenting under the chunk is what ties the hostage to it; a hostage left at the root would
    /// belong to no pattern.
    /// </summary>
    private static Hostage HostageIn(Chunkshot.Game.Level.Patterns.PatternController pattern)
    {
        var hostage = new GameObject("Hostage").AddComponent<Hostage>();
        hostage.Transform.SetParent(pattern.Transform);
        return hostage;
    }

    // The remote switch, hostages placed, hostages counted, hostages left visible.
    [Theory]
    [InlineData(1, 2, 2, 2)]
    [InlineData(0, 2, 0, 0)]
    [InlineData(1, 0, 0, 0)]
    public void Hostages_count_only_with_the_switch_on_and_are_hidden_without_it(int enabled, int placed, int counted, int visible)
    {
        // The doubled dollar sign keeps single braces as JSON text and fills in only the doubled
        // ones.
        _scope.Serve($$"""{ "enable_hostage_vanilla": {{enabled}} }""");
        var (pattern, _) = _scope.Chunk(1);
        var hostages = Enumerable.Range(0, placed).Select(_ => HostageIn(pattern)).ToList();

        var game = ClassicUnitScope.Controller(pattern);

        Assert.Equal(counted, game.HostagesCount);
        Assert.Equal(visible, hostages.Count(h => h.GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData(DamageCause.Shot, false)]
    [InlineData(DamageCause.Explosion, true)]
    public void A_hostage_down_during_the_win_beat_loses_the_level_at_once_without_a_kill_camera(DamageCause cause, bool byExplosion)
    {
        _scope.Serve("""{ "enable_hostage_vanilla": 1 }""");
        var (pattern, enemies) = _scope.Chunk(1);
        var hostage = HostageIn(pattern);
        var game = ClassicUnitScope.Controller(pattern);
        int wins = 0, losses = 0;
        var finished = new List<GameOverReason>();
        game.GameWin += () => wins++;
        game.GameLose += () => losses++;
        GlobalEventDispatcher.Instance.AddListener<KillCameraFinished>(e => finished.Add(e.Reason));
        // Killing the only enemy and updating the bar starts the win beat, which the hostage's
        // death must then interrupt.
        enemies[0].Kill();
        game.UpdateLevelBar();
        Assert.True(game.WinSequenceStarted);

        game.OnHostageDown(new HostageDownEvent(hostage.GameObject, cause));
        // Two seconds outlast the beat, so a win left pending would have been raised by now.
        ClassicUnitScope.Advance(2f);
        // This second loss comes after the game is over and must add nothing: one loss and one
        // finished event remain, still with the hostage as the reason.
        game.GameOver(enemies[0], byExplosion);

        Assert.Equal((0, 1), (wins, losses));
        Assert.Equal([GameOverReason.HostageDown], finished);
        Assert.True(game.IsGameOver);
        Assert.False(game.IsLevelCompleted);
    }
}
