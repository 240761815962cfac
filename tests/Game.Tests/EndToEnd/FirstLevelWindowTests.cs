using System.Diagnostics;
using System.Text.RegularExpressions;
using Chunkshot.Engine.Tests.Window;
using Chunkshot.Game.Debug.Targets;
using Chunkshot.Game.UI;

namespace Chunkshot.Game.Tests.EndToEnd;

/// <summary>
/// The real app from a fresh start in a screen of its own, played by a person's rules through real X mouse
/// events with the default settings: consent, PLAY, level 1 won, level 2's menu; and once more with the focus
/// taken away during play, the pause screen, and a resume. Pictures go to screenshots/e2e/.
/// </summary>
[Collection(WindowTests.Collection), Trait(WindowTests.Trait, WindowTests.Category)]
public class FirstLevelWindowTests
{
    [EndToEndFact]
    public void A_new_player_wins_level_1_and_reaches_level_2s_menu()
    {
        using var run = WindowRun.Start("first-win", seed: 1);
        run.Play(r =>
        {
            FirstRoad.IntoLevel1(r);
            FirstRoad.WinLevel(r, 1);
            FirstRoad.GoOnToMenu(r, 2);
        });
        var menu = run.Shot("5-menu-level2");
        var play = run.Signs.Latest!.View.Buttons.First(b => FirstRoad.Labelled(b, "PLAY"));
        var box = (play.X - play.Width / 2, play.Y - play.Height / 2, play.Width, play.Height);
        int green = WindowShots.Count(menu, box, (r, g, b) => g > r + 40 && g > b + 40);
        Assert.True(green > box.Item3 * box.Item4 * 4 / 10, $"the PLAY button listed at {box} is not drawn green there ({green} green pixels)");
        Assert.Equal(["level_started(1)", "level_completed(1)"], LevelRows(run));
    }

    [EndToEndFact]
    public void Focus_lost_during_play_shows_the_pause_screen_and_the_level_is_won_after_resuming()
    {
        using var run = WindowRun.Start("focus-pause", seed: 2);
        run.Play(r =>
        {
            FirstRoad.IntoLevel1(r);
            var playing = Stopwatch.StartNew();
            r.Person.Shoot("three seconds of play", _ => playing.Elapsed > TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(10));
            var before = r.Shot("3-before-focus-loss");
            r.Hand.FocusDesktop();
            r.Person.WaitFor("the pause screen after the focus went", v => !v.Focused && v.Paused && FirstRoad.Shows(v, UIScreens.PauseScreen), TimeSpan.FromSeconds(5));
            // A person takes in the screen before acting; it has faded in by then.
            Thread.Sleep(TimeSpan.FromSeconds(1));
            var paused = r.Shot("3-paused");
            Assert.True(WindowShots.ChangedShare(before, paused) > 0.05, "the pause screen changes too little of the picture");
            r.Hand.FocusWindow();
            r.Person.WaitFor("the focus back", v => v.Focused, TimeSpan.FromSeconds(5));
            Resume(r);
            r.Person.WaitFor("play resumed", v => !v.Paused && !FirstRoad.Shows(v, UIScreens.PauseScreen), TimeSpan.FromSeconds(5));
            r.Shot("3-resumed");
            FirstRoad.WinLevel(r, 1);
        });
        Assert.Equal(["level_started(1)", "level_completed(1)"], LevelRows(run));
    }

    // The pause screen's own way back to play; the back key when it shows none.
    private static void Resume(WindowRun run)
    {
        if (run.Signs.Latest?.View.Buttons.Any(ResumesPlay) == true) run.Person.Press("the pause screen's resume button", ResumesPlay, TimeSpan.FromSeconds(3));
        else run.Hand.Key("Escape");
    }

    private static bool ResumesPlay(TargetButton b) =>
        b.Screen == UIScreens.PauseScreen.ToString() && Regex.IsMatch(b.Text + " " + b.Name, @"resume|continue|play|close|back|^\s*[x×]\s", RegexOptions.IgnoreCase)
        && !Regex.IsMatch(b.Text + " " + b.Name, "home", RegexOptions.IgnoreCase);

    private static string[] LevelRows(WindowRun run) =>
        run.Signs.Rows.Where(r => r.name.StartsWith("level_", StringComparison.Ordinal)).Select(r => $"{r.name}({r.param1})").ToArray();
}
