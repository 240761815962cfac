using Chunkshot.Game.Debug.Targets;
using Chunkshot.Game.UI;

namespace Chunkshot.Game.Tests.EndToEnd;

/// <summary>The steps a new player takes from the first start, each waiting for what a person would wait for.</summary>
internal static class FirstRoad
{
    private static readonly TimeSpan StartUp = TimeSpan.FromSeconds(40);
    private static readonly TimeSpan Screen = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan LevelPlay = TimeSpan.FromSeconds(45);

    public static bool Labelled(TargetButton b, string text) => string.Equals(b.Text, text, StringComparison.OrdinalIgnoreCase);

    public static bool Shows(TargetView v, UIScreens screen) => v.Screens.Contains(screen.ToString());

    /// <summary>From the first start into level 1: consent accepted, PLAY tapped, the level started.</summary>
    public static void IntoLevel1(WindowRun run)
    {
        AcceptConsent(run);
        TapPlay(run, 1);
    }

    public static void AcceptConsent(WindowRun run)
    {
        run.Person.WaitFor("the consent window's ACCEPT", v => v.Buttons.Any(b => Labelled(b, "ACCEPT")), StartUp);
        run.Shot("1-consent");
        run.Person.Press("ACCEPT", b => Labelled(b, "ACCEPT"), Screen);
    }

    public static void TapPlay(WindowRun run, int level)
    {
        run.Person.WaitFor($"level {level}'s menu with PLAY", v => MenuOf(v, level), Screen);
        run.Shot($"2-menu-level{level}");
        run.Person.Press("PLAY", b => Labelled(b, "PLAY"), Screen);
        run.Person.WaitFor($"the level_started row of level {level}", _ => run.Signs.Logged("level_started", level), Screen);
    }

    /// <summary>Shoots until the level ends; a loss stops the run.</summary>
    public static void WinLevel(WindowRun run, int level)
    {
        run.Person.Shoot($"the end of level {level}", v => Ended(run, v, level), LevelPlay);
        if (!run.Signs.Logged("level_completed", level))
            throw new EndToEndStop($"level {level} was lost (rows: {run.Signs.RowNames})");
        // The picture once the win screen offers the way on, as a person sees it before clicking.
        run.Person.WaitFor($"the win screen of level {level} with a way on", v => Shows(v, UIScreens.LevelCompleteScreen) && v.Buttons.Any(GoesOn), Screen);
        run.Shot($"4-won-level{level}");
    }

    /// <summary>From the win screen on to the next level's menu, past whatever a click goes on from.</summary>
    public static void GoOnToMenu(WindowRun run, int level)
    {
        for (int step = 0; step < 6; step++)
        {
            var view = run.Person.WaitFor($"level {level}'s menu or a button that goes on", v => MenuOf(v, level) || v.Buttons.Any(GoesOn), Screen);
            if (MenuOf(view, level)) return;
            run.Person.PressIfStill("a button that goes on", GoesOn);
        }
        throw new EndToEndStop($"six clicks on from the win did not reach level {level}'s menu");
    }

    public static bool MenuOf(TargetView v, int level) =>
        Shows(v, UIScreens.MainMenu) && v.Level == level && !v.Playing && v.Buttons.Any(b => Labelled(b, "PLAY"));

    // The win screen's CONTINUE, or the close button of an ad.
    private static bool GoesOn(TargetButton b) => Labelled(b, "CONTINUE") || b.Name == "Close";

    private static bool Ended(WindowRun run, TargetView v, int level) =>
        run.Signs.Logged("level_completed", level) || run.Signs.Logged("level_failed", level) || Shows(v, UIScreens.GameOverScreen);
}
