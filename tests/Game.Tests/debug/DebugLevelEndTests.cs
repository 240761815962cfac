/*
 * Starts a real first level, presses an end row on the "Buttons" page and waits for the game's own
 * GameWin or GameLose event. The first theory picks the mode through a remote config that
 * overrides level 1; the second starts with the HUD on and waits until a tutorial has stopped
 * time. Handlers are attached before the row is pressed, so an event raised at once is not missed.
 */
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Debug.Overlays;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Tests.Debug;

/// <summary>Win Level and Lose Level end the level in play as its own ending would, in every mode.</summary>
public class DebugLevelEndTests
{
    /// <summary>
    /// The value of overridden_levels is itself JSON held in a string, hence the doubly escaped
    /// quotes. Classic returns null, so DebugMenuScope passes no remote config and the level keeps
    /// its default type.
    /// </summary>
    private static string? FirstLevel(string type, string chunk) => type == "classic" ? null :
        "{\"overridden_levels\":\"{\\\"config\\\":[{\\\"level\\\":1,\\\"type\\\":\\\"" + type + "\\\",\\\"chunks\\\":[\\\"" + chunk
        + "\\\"],\\\"bonuslevel\\\":\\\"\\\",\\\"world\\\":\\\"\\\"}]}\"}";

    [Theory]
    [InlineData("classic", "", "Win Level", true)]
    [InlineData("classic", "", "Lose Level", false)]
    [InlineData("cover_mode", "Cover_Default_01", "Win Level", true)]
    [InlineData("cover_mode", "Cover_Default_01", "Lose Level", false)]
    [InlineData("boss_mode", "Boss_Kaiju_01", "Win Level", true)]
    [InlineData("boss_mode", "Boss_Kaiju_01", "Lose Level", false)]
    [InlineData("destroy_boss", "DestroyBoss_City_01", "Win Level", true)]
    [InlineData("destroy_boss", "DestroyBoss_City_01", "Lose Level", false)]
    public void The_row_ends_the_level_with_its_own_win_or_loss(string type, string chunk, string row, bool won)
    {
        using var s = new DebugMenuScope(remoteJson: FirstLevel(type, chunk));
        var level = GameContext.Current.State<DebugLevelState>();
        // The menu's tap starts the level.
        for (int i = 0; i < 40 && level.Game == null; i++)
        {
            // At most 40 taps, 30 frames apart; the loop ends as soon as the state holds a game.
            s.Host.Tap(ClassicTapPlayer.StartPoint());
            s.Host.RunFrames(30);
        }
        var game = level.Game;
        Assert.NotNull(game);
        Assert.IsAssignableFrom<ILevelEndHook>(game);
        bool? result = null;
        // The ??= keeps the first event, so a later opposite one cannot hide a wrong ending.
        game!.GameWin += () => result ??= true;
        game.GameLose += () => result ??= false;
        var menu = s.Open();
        s.Go("Buttons");
        s.Press(row);
        Assert.True(menu.IsClosed);
        s.Host.RunUntil(() => result != null, 600, "the level's end");
        Assert.Equal(won, result);
    }

    // The first level's aim tutorial stops time while it shows; the win beat after Win Level must still come.
    [Theory]
    [InlineData("Win Level", true)]
    [InlineData("Lose Level", false)]
    public void The_row_ends_a_level_whose_tutorial_holds_time(string row, bool won)
    {
        // The callback runs before StartGame, so the HUD setting is in place when the level is
        // built.
        using var s = new DebugMenuScope(beforeStart: _ => Chunkshot.Game.Config.GlobalSettings.HudEnabled = true);
        var level = GameContext.Current.State<DebugLevelState>();
        for (int i = 0; i < 40 && level.Game == null; i++)
        {
            s.Host.Tap(ClassicTapPlayer.StartPoint());
            s.Host.RunFrames(5);
        }
        var game = level.Game;
        Assert.NotNull(game);
        // Both conditions are awaited, since the case is worthless unless the time scale is really
        // 0 when the row is pressed.
        s.Host.RunUntil(() => BaseTutorial.Showing != null && Chunkshot.Engine.Core.Time.TimeScale == 0f, 1800, "the tutorial holding time");
        bool? result = null;
        game!.GameWin += () => result ??= true;
        game.GameLose += () => result ??= false;
        s.Open();
        s.Go("Buttons");
        s.Press(row);
        s.Host.RunUntil(() => result != null, 600, "the level's end");
        Assert.Equal(won, result);
        // The ending must also take the tutorial down, not merely raise its event.
        Assert.Null(BaseTutorial.Showing);
    }
}
