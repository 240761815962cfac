/*
 * Exercises the two rule sets that move the player's speed after a level, and the switches that
 * decide whether an enemy appears at the current difficulty. The speed, streaks and flags are
 * static state: a test sets them, calls ChangeGameDifficulty or ShouldEnable, then reads the
 * result back. The served JSON picks the rule set, so a test that needs other settings serves them
 * before it makes that call.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Difficulty;
using Chunkshot.Game.Tests.Level;

namespace Chunkshot.Game.Tests.Gameplay.Classic;

public sealed class DifficultyControllerTests : IDisposable
{
    // Steps 5, 2, 1 after wins, 5, 2, 1 after losses, 4, 2 after lost shields; speeds between 30 and 50; from level 3 on.
    private const string StepSystem = """
        { "use_default_difficulty_system": 1, "adaptive_difficulty_start_level": 3, "movement_speed_min": 30, "movement_speed_max": 50,
          "victory_step_sequence": "5,2,1", "lose_step_sequence": "5,2,1", "shield_lose_step_sequence": "4,2" }
        """;

    /// <summary>
    /// xUnit builds a new instance for each case, so every case starts with the step settings
    /// served, and a test may serve its own over them.
    /// </summary>
    private readonly ClassicUnitScope _scope = new(StepSystem);

    public void Dispose() => _scope.Dispose();

    // level, win, shield, the streak the step reads, speed before, debug flag, speed after, streaks kept.
    [Theory]
    [InlineData(5, true, false, 1, 40f, false, 45f, true)]
    [InlineData(5, true, false, 3, 40f, false, 41f, true)]
    [InlineData(5, true, false, 7, 40f, false, 41f, true)]
    [InlineData(5, true, false, 1, 48f, false, 50f, true)]
    [InlineData(5, false, false, 2, 40f, false, 38f, true)]
    [InlineData(5, false, false, 1, 32f, false, 30f, true)]
    [InlineData(5, false, true, 1, 40f, false, 36f, true)]
    [InlineData(5, false, true, 9, 40f, false, 38f, true)]
    [InlineData(2, true, false, 3, 40f, false, 40f, false)]
    [InlineData(2, false, false, 3, 40f, false, 40f, false)]
    [InlineData(2, true, false, 1, 40f, true, 45f, true)]
    [InlineData(3, true, false, 1, 40f, false, 45f, true)]
    public void The_step_system_moves_the_speed_by_the_streak_within_its_bounds(
        int level, bool isWin, bool isShield, int streak, float before, bool debug, float after, bool streaksKept)
    {
        // Only the streak that matches the outcome is non-zero, so a step read from the wrong
        // streak shows up. A first win takes 40 to 45, and a seventh uses the last step, 1,
        // because the list has run out. From 48 the step of 5 would give 53 and is cut to 50; a
        // loss from 32 would give 27 and is raised to 30.
        Var.WinStreak = isWin ? streak : 0;
        Var.LoseStreak = isWin || isShield ? 0 : streak;
        Var.ShieldLoseStreak = isShield ? streak : 0;
        Var.GameDifficultyValue = before;
        GlobalSettings.DifficultyChangedFromDebug = debug;

        DifficultyController.ChangeGameDifficulty(level, isWin, isShield);

        Assert.Equal(after, Var.GameDifficultyValue, 3);
        // The debug flag is used up by the change: with it set, level 2 moves from 40 to 45
        // although the start level is 3, and the flag is false afterwards.
        if (streaksKept) Assert.False(GlobalSettings.DifficultyChangedFromDebug);
        // Below the start level the speed stays and the win and lose streaks drop to 0, so they do
        // not carry over into the first adaptive level.
        Assert.Equal(streaksKept ? (isWin ? streak : 0) : 0, Var.WinStreak);
        Assert.Equal(streaksKept && !isWin && !isShield ? streak : 0, Var.LoseStreak);
    }

    [Fact]
    public void Event_play_leaves_the_speed_and_streaks_alone()
    {
        // Level 7 is past the start level and a second win would add 2, so an unchanged 40 can
        // only come from the event flag.
        Var.IsEventPlayActive = true;
        Var.GameDifficultyValue = 40f;
        Var.WinStreak = 2;

        DifficultyController.ChangeGameDifficulty(7, true, false);

        Assert.Equal(40f, Var.GameDifficultyValue);
        Assert.Equal(2, Var.WinStreak);
    }

    // The lose-rate system: a win adds rate x 4, a loss takes (1 - rate) x 8, so from the same speed the two
    // steps always satisfy win / 4 - loss / 8 = 1, whatever the rate the curves give.
    [Theory]
    [InlineData(4, 34f)]
    [InlineData(12, 40f)]
    [InlineData(25, 44f)]
    public void The_lose_rate_system_splits_one_step_between_win_and_loss(int level, float speed)
    {
        // The wide bounds keep clamping out of the sum: a win adds at most 4 and a loss takes at
        // most 8, so speeds from 34 to 44 stay well inside 5 to 100.
        _scope.Serve("""
            { "use_default_difficulty_system": 0, "adaptive_difficulty_start_level": 2, "movement_speed_min": 5, "movement_speed_max": 100,
              "difficulty_step_win_multiplier": 4, "difficulty_step_lose_multiplier": 8 }
            """);
        Var.GameDifficultyValue = speed;
        DifficultyController.ChangeGameDifficulty(level, true, false);
        float win = Var.GameDifficultyValue - speed;
        // The loss must start from the same speed as the win, or the two steps would not belong to
        // one rate.
        Var.GameDifficultyValue = speed;
        DifficultyController.ChangeGameDifficulty(level, false, false);
        float loss = Var.GameDifficultyValue - speed;

        Assert.True(win >= 0f && loss <= 0f, $"win {win}, loss {loss}");
        // The loss is negative, so subtracting it adds its share. At a rate of 0.25 the win is 1
        // and the loss -6, which gives 0.25 + 0.75 = 1.
        Assert.Equal(1f, win / 4f - loss / 8f, 3);
    }

    // Switched on at: default, easy, normal, hard; the level and speed; present or not.
    [Theory]
    [InlineData(true, false, false, false, 1, 40f, true)]
    [InlineData(false, true, true, true, 1, 40f, false)]
    [InlineData(true, true, true, false, 5, 49f, false)]
    [InlineData(false, false, false, true, 5, 49f, true)]
    [InlineData(false, true, false, false, 5, 31f, true)]
    [InlineData(true, true, false, true, 5, 40f, false)]
    public void An_enemy_is_present_by_the_switch_of_the_current_difficulty(
        bool onDefault, bool onEasy, bool onNormal, bool onHard, int level, float speed, bool present)
    {
        // Level 1 lies below the start level and reads the default switch whatever the speed. At
        // level 5, speed 31 is under 35 and reads easy, 40 reads normal, and 49 is over 45 and
        // reads hard.
        _scope.Serve("""
            { "adaptive_difficulty_start_level": 3, "movement_speed_min": 30, "movement_speed_max": 50,
              "easy_mode_threshold": 35, "hard_mode_threshold": 45 }
            """);
        Var.CurrentLevel = level;
        Var.GameDifficultyValue = speed;
        var (_, enemies) = _scope.Chunk(1);
        var enabler = enemies[0].GameObject.AddComponent<DifficultyEnemyEnabler>();
        (enabler.EnableOnDefault, enabler.EnableOnEasy, enabler.EnableOnNormal, enabler.EnableOnHard) = (onDefault, onEasy, onNormal, onHard);

        // In each row the switch that should be read is the opposite of the other three, so
        // reading any wrong one fails.
        Assert.Equal(present, enabler.ShouldEnable());
    }
}
