using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Gameplay.Classic;
using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Game.Level.Patterns;
using Chunkshot.Game.Publisher.Sdk;
using static Chunkshot.Game.Tests.Publisher.AnalyticsScope;

namespace Chunkshot.Game.Tests.Gameplay.Classic;

/// <summary>
/// How a level of a fresh plan meets a player in the real level scene: where its floors stand, what a death
/// leaves behind, and that a level neither stalls nor is won without a shot.
/// </summary>
public sealed class LevelFlowSceneTests
{
    private const float Ground = 0f;
    private const float Slack = 0.01f;

    private static PatternController? Current => GameServices.IsActive ? GameServices.CurveProgress?.CurrentPattern : null;

    private static GameController Start(ClassicSceneScope scene, ClassicTapPlayer player)
    {
        scene.LoadLevel();
        return player.Begin();
    }

    // Play runs from the last floor down: the tower stands the last floor on the ground and each earlier one on
    // top of the one played before it; streets and cottages keep every floor on the ground.
    [Theory]
    [InlineData(1, GameMode.AroundTower)]
    [InlineData(2, GameMode.AroundTower)]
    [InlineData(4, GameMode.AroundTower)]
    [InlineData(5, GameMode.AroundTower)]
    [InlineData(9, GameMode.AroundTower)]
    [InlineData(12, GameMode.AroundTower)]
    [InlineData(18, GameMode.AroundTower)]
    [InlineData(40, GameMode.AroundTower)]
    [InlineData(7, GameMode.BetweenBuildings)]
    [InlineData(23, GameMode.BetweenBuildings)]
    [InlineData(15, GameMode.Cottages)]
    [InlineData(26, GameMode.Cottages)]
    public void Every_floor_stands_at_or_above_the_ground_in_play_order_and_the_camera_starts_at_the_first(int level, GameMode mode)
    {
        using var scene = new ClassicSceneScope(level);
        var game = Start(scene, scene.Player());
        Assert.Equal(mode, Data.LevelState.Mode);
        var floors = game.Patterns;
        Assert.True(floors.Count >= 2, $"level {level} has {floors.Count} floors");

        Assert.All(floors, f => Assert.True(f.Transform.Position.Y >= Ground - Slack, $"{f.Name} at {f.Transform.Position.Y:0.00}, below the ground"));
        if (mode == GameMode.AroundTower)
        {
            Assert.Equal(Ground, floors[^1].Transform.Position.Y, 3);
            for (int i = floors.Count - 2; i >= 0; i--)
                Assert.Equal(floors[i + 1].Transform.Position.Y + floors[i + 1].ySize, floors[i].Transform.Position.Y, 3);
            Assert.Equal(floors[^1].Transform.Position.Y, Data.SceneLinks.MainCameraHolder!.Parent!.Position.Y, 2);
        }
        else Assert.All(floors, f => Assert.Equal(Ground, f.Transform.Position.Y, 3));
        Assert.Same(floors[^1], Current);
    }

    [Theory]
    [InlineData(4, 2)]
    [InlineData(4, 3)]
    [InlineData(8, 2)]
    public void A_restart_from_a_checkpoint_starts_at_that_chunk_at_its_height(int level, int checkpoint)
    {
        using var scene = new ClassicSceneScope(level);
        Var.StartFromChunk = checkpoint;
        var game = Start(scene, scene.Player());
        var start = game.Patterns[game.Patterns.Count - checkpoint];
        Assert.Same(start, Current);
        Assert.Equal(start.Transform.Position.Y, Data.SceneLinks.MainCameraHolder!.Parent!.Position.Y, 2);
    }

    // This is about what a death leaves behind, so the enemies of the first chunk must reach a player who never
    // shoots: at the default camera speed their shots meet the lobby's walls; at this one they meet the player.
    private const string FastCamera = "{\"aim_autoshoot\": 0, \"movement_speed_default\": 40}";

    // Level, seed: on level 1 with these seeds both enemies of the first chunk fire before the first bullet lands.
    // Level 3's entrance is left out: all its shots meet cover, so a still player lives on to the next floor.
    [Theory]
    [InlineData(1, 3)]
    [InlineData(1, 7)]
    [InlineData(2, ClassicSceneScope.DefaultSeed)]
    [InlineData(4, ClassicSceneScope.DefaultSeed)]
    public void A_death_in_the_first_chunk_keeps_the_checkpoint_there_and_the_failure_names_it(int level, int seed)
    {
        using var scene = new ClassicSceneScope(level, FastCamera, seed);
        var player = scene.Player(int.MaxValue);
        var game = Start(scene, player);
        var first = game.Patterns[^1];
        PatternController? atDeath = null;
        player.PlayUntil(game, () =>
        {
            atDeath = Current ?? atDeath;
            return game.IsGameOver;
        }, 3000);
        Assert.Same(first, atDeath);

        // Long enough for any flight to the next chunk to have ended.
        scene.Scope.Host.RunFrames(400);

        Assert.Equal(1, Var.StartFromChunk);
        Assert.True(Current is null || Current == first, $"the level went on to {Current?.Name}");
        Assert.False(first.IsFinished);
        var rows = AnalyticsQueue.ReadFile(AnalyticsQueue.DefaultPath);
        var failed = rows.Last(r => r.name == "level_failed");
        var data = DataOf(failed.extra);
        Assert.Equal(first.Name, Value(data, "last_chunk_name"));
        Assert.Equal("1", Value(data, "last_chunk_number"));
        Assert.DoesNotContain(rows.SkipWhile(r => r != failed), r => r.name is "chunk_started" or "chunk_completed");
    }

    [Theory]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(23)]
    [InlineData(28)]
    public void A_street_level_is_lost_by_a_player_who_never_shoots(int level)
    {
        using var scene = new ClassicSceneScope(level);
        var player = scene.Player(int.MaxValue);
        var game = Start(scene, player);
        Assert.Equal(GameMode.BetweenBuildings, Data.LevelState.Mode);
        bool won = false;
        game.GameWin += () => won = true;
        player.PlayUntil(game, () => won || game.IsGameOver, 6000);
        Assert.False(won, $"level {level} was won without a shot");
        Assert.Equal(0, player.Taps);
    }

    [Fact]
    public void Level_23_of_a_fresh_plan_plays_street_chunks_chunk_by_chunk_to_the_win()
    {
        using var scene = new ClassicSceneScope(23);
        var player = scene.Player();
        var game = Start(scene, player);
        // This is about the level moving on; surviving enemy fire is the balance's part.
        scene.HoldEnemyFire();
        Assert.All(game.Patterns, p => Assert.NotNull(p.GetComponent<StraightPatternBounds>()));
        bool won = false;
        game.GameWin += () => won = true;
        var played = new List<PatternController>();
        player.PlayUntil(game, () =>
        {
            if (Current is { } c && (played.Count == 0 || played[^1] != c)) played.Add(c);
            return won || game.IsGameOver;
        }, 3000);

        Assert.True(won, $"level 23 ended in {string.Join(", ", played.Select(p => p.Name))}");
        Assert.Equal(Enumerable.Reverse(game.Patterns), played);
    }
}
