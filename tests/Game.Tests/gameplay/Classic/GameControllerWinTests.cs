/*
 * Checks when a GameController starts and raises a win, and which enemies it counts. Chunks are
 * built first, then the controller over them, and only then are enemies killed or chunks finished.
 * UpdateLevelBar notices that nobody is left and starts a beat that runs on tweens, so time passes
 * only when a test steps it. A GameOver within that beat takes the win's place.
 */
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Classic;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Tests.Level;

namespace Chunkshot.Game.Tests.Gameplay.Classic;

public sealed class GameControllerWinTests : IDisposable
{
    private readonly ClassicUnitScope _scope = new();

    public void Dispose() => _scope.Dispose();

    // Each chunk as "enemies/killed" with a trailing "f" when the chunk is finished; "x" marks an extra
    // live enemy that the difficulty leaves out.
    public static TheoryData<string, bool> Frames => new()
    {
        { "2/2 3/3", true },
        { "2/2 3/2", false },
        { "2/0 3/3f", false },
        { "2/0f 3/3", true },
        { "2/0f 3/0f", true },
        { "0/0 0/0", true },
        { "2/2x 1/1", true },
        { "2/1x 1/1", false },
        { "1/1 1/1 4/3", false },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void The_win_starts_once_no_enemy_of_an_unfinished_chunk_lives(string chunks, bool wins)
    {
        var built = chunks.Split(' ').Select(Build).ToArray();
        var game = ClassicUnitScope.Controller(built.Select(b => b.Pattern).ToArray());
        foreach (var (pattern, enemies, killed, finished) in built)
        {
            // Kills run from the front of the list, so the switched-off extra at the end stays
            // alive and must not hold up the win.
            foreach (var enemy in enemies.Take(killed)) enemy.Kill();
            if (finished) pattern.Finish();
        }

        game.UpdateLevelBar();

        Assert.Equal(wins, game.WinSequenceStarted);
        // Kills and finished chunks do not lower the count, but switched-off enemies never enter
        // it: "2/2x 1/1" holds four enemies and counts three.
        int counted = built.Sum(b => b.Enemies.Count(e => e.GameObject.GetComponent<Chunkshot.Game.Gameplay.Difficulty.DifficultyEnemyEnabler>() == null));
        Assert.Equal(counted, game.SimpleEnemiesCount);
    }

    /// <summary>
    /// For "2/2x" the trailing mark is trimmed to leave 2 and 2, three enemies are made, and the
    /// last is switched off.
    /// </summary>
    private (Chunkshot.Game.Level.Patterns.PatternController Pattern, List<FakeEnemy> Enemies, int Killed, bool Finished) Build(string text)
    {
        bool finished = text.EndsWith('f'), extra = text.Contains('x');
        var parts = text.TrimEnd('f', 'x').Split('/');
        int count = int.Parse(parts[0]), killed = int.Parse(parts[1]);
        var (pattern, enemies) = _scope.Chunk(count + (extra ? 1 : 0));
        if (extra) ClassicUnitScope.SwitchOff(enemies[^1]);
        return (pattern, enemies, killed, finished);
    }

    [Fact]
    public void The_enemies_are_counted_by_health_type_leaving_out_those_the_difficulty_switches_off()
    {
        var (first, a) = _scope.Chunk(4, HealthType.Simple, HealthType.Armored, HealthType.Armored, HealthType.Heroic);
        var (second, b) = _scope.Chunk(3, HealthType.Simple, HealthType.Simple, HealthType.Armored);
        // The switch has to be in place before the controller is built, since the counts are read
        // straight after that.
        ClassicUnitScope.SwitchOff(b[2]);

        var game = ClassicUnitScope.Controller(first, second);

        // Simple is 1 + 2; armored is 2, as the second chunk's only one is switched off; the
        // single heroic enemy counts as a boss.
        Assert.Equal((3, 2, 1), (game.SimpleEnemiesCount, game.ArmoredEnemiesCount, game.BossEnemiesCount));
        Assert.Equal(a.Count + b.Count - 1, game.Enemies.Values.Sum(e => e.Length));
    }

    // A loss at this time after the last kill (none: no loss) and which of win and loss is raised.
    [Theory]
    [InlineData(-1f, true, false)]
    [InlineData(0.5f, false, true)]
    [InlineData(1.1f, false, true)]
    [InlineData(1.5f, true, false)]
    public void The_win_comes_after_its_beat_and_a_loss_during_the_beat_wins_over_it(float lossAt, bool won, bool lost)
    {
        var (pattern, enemies) = _scope.Chunk(1);
        var game = ClassicUnitScope.Controller(pattern);
        int wins = 0, losses = 0;
        game.GameWin += () => wins++;
        game.GameLose += () => losses++;
        // Set beforehand so that the end shows who clears it: a win does, a loss leaves it true.
        Var.IsRestarted = true;
        enemies[0].Kill();

        float elapsed = 0f;
        // The 150 frames make 2.5 s, well past the beat. Both calls repeat on every frame, so the
        // counts of one also show that neither result is raised twice, and in the 1.5 s row that a
        // loss after the win is ignored.
        for (int frame = 0; frame < 150; frame++)
        {
            game.UpdateLevelBar();
            if (lossAt >= 0f && elapsed >= lossAt) game.GameOver(enemies[0], false);
            ClassicUnitScope.Advance(1f / 60f);
            elapsed += 1f / 60f;
            // The margin is a little over one frame, which absorbs the rounding in the summed
            // time.
            if (elapsed < GameController.WinDelay - 0.02f) Assert.Equal(0, wins);
        }

        Assert.Equal(won ? 1 : 0, wins);
        Assert.Equal(lost ? 1 : 0, losses);
        Assert.Equal(won, game.IsLevelCompleted);
        Assert.Equal(!won, Var.IsRestarted);
    }
}
