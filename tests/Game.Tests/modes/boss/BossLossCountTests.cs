/*
 * Plays one boss level and one destroy-boss level without shooting until the controller reports a
 * loss, then checks the attempt counter. The two modes have separate scopes and tap players, so
 * the test reduces them to a shared host, a game controller and a play delegate.
 */
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>A lost boss or destroy-boss level counts as an attempt, so the bot (and the skip offer) see it.</summary>
public sealed class BossLossCountTests
{
    public static TheoryData<GameMode> Modes => new() { GameMode.BossMode, GameMode.DestroyBossMode };

    [Theory]
    [MemberData(nameof(Modes))]
    public void Holding_fire_loses_the_level_and_the_attempt_count_rises_by_one(GameMode mode)
    {
        using IDisposable scope = mode == GameMode.BossMode ? new BossSceneScope() : new DestroyBossSceneScope();
        var host = scope is BossSceneScope boss ? boss.Scope.Host : ((DestroyBossSceneScope)scope).Scope.Host;
        if (scope is BossSceneScope b) b.Load(); else ((DestroyBossSceneScope)scope).Load();
        // Starting from 2 tells a rise by one, to 3, from a counter that is reset or set to 1.
        Var.LevelAttempt = 2;
        IGameController game;
        Action<Func<bool>> play;
        if (mode == GameMode.BossMode)
        {
            var player = new BossTapPlayer(host);
            game = player.Begin();
            // Gives up after 3600 frames, a minute at 60 frames a second.
            play = done => player.PlayUntil(done, shoot: false, maxFrames: 60 * 60);
        }
        else
        {
            var player = new DestroyBossTapPlayer(host);
            game = player.Begin();
            play = done => player.PlayUntil(done, shoot: false, maxFrames: 60 * 60);
        }
        var lost = 0;
        game.GameLose += () => lost++;

        play(() => lost > 0);
        // The extra frames leave room for a second loss event, which the count of 1 below would
        // catch.
        host.RunFrames(2);

        Assert.Equal(1, lost);
        Assert.Equal(3, Var.LevelAttempt);
    }
}
