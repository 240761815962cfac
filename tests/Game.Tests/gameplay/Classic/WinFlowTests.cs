/*
 * Checks what winning a level does to the saved progress, to the difficulty and to the screens
 * that follow. Enter loads a real classic scene with a given remote config and then sets known
 * streaks, attempt and difficulty, so each expected number can be worked out from those. The tests
 * then run CommonWinLogic directly, without playing the level, and read the results straight after
 * OnGameWin returns. Dispose puts the event flags back, because they live outside the scene scope.
 */
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Gameplay.Win;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;
using Chunkshot.Game.Gameplay.ModeServices;

namespace Chunkshot.Game.Tests.Gameplay.Classic;

public sealed class WinFlowTests : IDisposable
{
    private const int Level = 5;
    /// <summary>
    /// The interstitial test swaps the last entry by exact text match, so its spelling and spacing
    /// here must stay in step with the Replace call there.
    /// </summary>
    private const string Remote = """
        { "aim_autoshoot": 0, "adaptive_difficulty_start_level": 3, "use_default_difficulty_system": 1,
          "victory_step_sequence": "5,2,1", "movement_speed_min": 30, "movement_speed_max": 50,
          "bonus_levels_rotation": "alpha,beta,gamma", "interstitial_before_winscreen": 0 }
        """;

    private ClassicSceneScope? _scene;

    public void Dispose()
    {
        Data.Session.IsBossEventStarted = false;
        Var.IsEventPlayActive = false;
        _scene?.Dispose();
    }

    /// <summary>
    /// Shared by the tests as a base; the mode test copies it with only IsCoverMode changed.
    /// </summary>
    private static readonly CommonWinLogic.WinResultData Classic = new(4, 2, 1, 0, 0, 0, 0, false);

    /// <summary>
    /// The values are set after the level has loaded, so that loading cannot overwrite them. They
    /// differ from what a win should leave: attempt 3 goes to 1, streaks 1 and 2 go to 2 and 0.
    /// </summary>
    private void Enter(string remote = Remote)
    {
        _scene = new ClassicSceneScope(Level, remote);
        _scene.LoadLevel();
        Var.LevelAttempt = 3;
        Var.WinStreak = 1;
        Var.LoseStreak = 2;
        Var.EventWinStreak = 0;
        Var.TotalEventLevelsWon = 0;
        Var.GameDifficultyValue = 40f;
        Var.IsEventPlayActive = false;
        Data.Session.IsBossEventStarted = false;
    }

    public enum Kind { Regular, Bonus, Event, BossEvent }

    [Theory]
    [InlineData(Kind.Regular)]
    [InlineData(Kind.Bonus)]
    [InlineData(Kind.Event)]
    [InlineData(Kind.BossEvent)]
    public void A_win_advances_the_level_once_and_keeps_streaks_and_difficulty(Kind kind)
    {
        Enter();
        if (kind == Kind.Bonus)
        {
            // The rotation in the config is alpha, beta, gamma, so beta sits at index 1 and a win
            // should move the index on to 2.
            Var.CurrentBonusLevel = "beta";
            Var.BonusLevelRotationIndex = 1;
        }
        if (kind == Kind.Event) Var.IsEventPlayActive = true;
        if (kind == Kind.BossEvent) Data.Session.IsBossEventStarted = true;
        // Both event kinds leave the main level number alone and count one event win instead.
        bool inEvent = kind is Kind.Event or Kind.BossEvent;

        new CommonWinLogic(Classic).OnGameWin();

        Assert.Equal(inEvent ? Level : Level + 1, Var.CurrentLevel);
        Assert.Equal(inEvent ? 1 : 0, Var.TotalEventLevelsWon);
        // Only the ordinary event keeps the attempt at 3; a boss event resets it to 1 like a
        // regular win, although it does not advance the level.
        Assert.Equal(kind == Kind.Event ? 3 : 1, Var.LevelAttempt);
        Assert.False(Var.IsEventPlayActive);
        if (kind == Kind.Event)
        {
            // Event wins count on the event's own streaks; the adaptive speed stays.
            Assert.Equal((1, 0, 1, 2), (Var.EventWinStreak, Var.EventLoseStreak, Var.WinStreak, Var.LoseStreak));
            Assert.Equal(40f, Var.GameDifficultyValue);
        }
        else
        {
            // Boss events land here too: the win streak goes from 1 to 2, the lose streak from 2
            // to 0, and the difficulty from 40 up to 42.
            Assert.Equal((2, 0), (Var.WinStreak, Var.LoseStreak));
            Assert.Equal(42f, Var.GameDifficultyValue);
        }
        // Holds for all four kinds, so a win leaves no bonus level chosen, whether or not one was
        // being played.
        Assert.Equal("", Var.CurrentBonusLevel);
        Assert.Equal(kind == Kind.Bonus ? 2 : 0, Var.BonusLevelRotationIndex);
        Assert.IsType<WinScreen>(ScreenManager.Instance!.TryGetScreen(UIScreens.LevelCompleteScreen));
    }

    // Cover wins move the cover difficulty only; boss wins change nothing of the kind.
    [Theory]
    [InlineData(GameMode.Cover)]
    [InlineData(GameMode.BossMode)]
    [InlineData(GameMode.DestroyBossMode)]
    public void A_won_mode_level_leaves_the_classic_streaks_and_speed(GameMode mode)
    {
        Enter();
        // Set after Enter, as the scene was loaded as a classic level and only the win logic
        // should see the other mode.
        Data.LevelState.Mode = mode;
        // Past the level the cover difficulty starts counting at.
        int level = Math.Max(Level, Chunkshot.Game.Config.Difficulty.CoverDifficultyConfig.StartFromLevel);
        Var.CurrentLevel = level;
        // Read after the level is set, so that the comparison below shows the effect of the win
        // alone.
        int cover = CoverDifficultyData.CurrentDifficulty;

        // The cover flag is on for the boss modes as well, so what separates the cases is the
        // level's mode and not this flag.
        new CommonWinLogic(Classic with { IsCoverMode = true }).OnGameWin();

        Assert.Equal((1, 2), (Var.WinStreak, Var.LoseStreak));
        Assert.Equal(40f, Var.GameDifficultyValue);
        Assert.Equal(level + 1, Var.CurrentLevel);
        if (mode == GameMode.Cover) Assert.True(CoverDifficultyData.CurrentDifficulty > cover);
        else Assert.Equal(cover, CoverDifficultyData.CurrentDifficulty);
    }

    // One interstitial per win: before the win screen when the switch is on, after it closes when off.
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(0, 0, 1)]
    public void The_interstitial_comes_on_one_side_of_the_win_screen(int before, int expectedBefore, int expectedAfter)
    {
        // For 0 the text is replaced by itself; for 1 the switch is turned on.
        Enter(Remote.Replace("\"interstitial_before_winscreen\": 0", $"\"interstitial_before_winscreen\": {before}"));
        using var log = new LogCapture();
        var win = new CommonWinLogic(Classic);

        win.OnGameWin();
        // Counted before the screen is closed, which splits the log into the part before the win
        // screen and the part after it.
        int beforeScreen = Interstitials(log);
        var screen = ScreenManager.Instance?.TryGetScreen(UIScreens.LevelCompleteScreen);
        Assert.IsType<WinScreen>(screen);
        // The next level must not start loading until the player closes the win screen.
        Assert.False(SceneLoader.IsActive);
        screen.Close();
        _scene!.Scope.Host.RunUntil(() => SceneLoader.IsActive, 600, "the next level's load");

        Assert.Equal(expectedBefore, beforeScreen);
        // The log keeps growing, so the earlier count is taken off: with the switch off it is 0
        // before and 1 in all, giving 1 after.
        Assert.Equal(expectedAfter, Interstitials(log) - beforeScreen);
    }

    // With no ad to show the glue says so and calls back at once; each such line is one interstitial asked for.
    private static int Interstitials(LogCapture log) => log.Messages.Count(m => m.Text.Contains("Interstitial is not available"));
}
