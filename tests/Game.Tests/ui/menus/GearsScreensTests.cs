/*
 * Opens the gears tutorial and the not-enough-gears popup from the shipped prefab mapping, clicks
 * their buttons and runs frames until they close. The countdown text is checked apart from them,
 * through a static method that needs no screen.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.UI.Menus;

/// <summary>The gears tutorial and the not-enough-gears popup: shows counted, the countdown, the tutorial mode.</summary>
public class GearsScreensTests
{
    private static UiScope Scope() => new(Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path));

    /// <summary>
    /// 93784 is 26 * 3600 + 3 * 60 + 4, so the hours run past 24 instead of wrapping, and a
    /// negative time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(59, "00:00:59")]
    [InlineData(93784, "26:03:04")]
    [InlineData(-5, "00:00:00")]
    public void The_countdown_counts_days_into_the_hours(long seconds, string shown) =>
        Assert.Equal(shown, NotEnoughGearsScreen.FormatCountdown(seconds));

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_popup_counts_every_showing_and_hides_the_countdown_in_tutorial_mode(bool tutorial, bool timer)
    {
        using var s = Scope();
        var popup = (NotEnoughGearsScreen)s.Manager.Show(UIScreens.NotEnoughGears)!;
        if (tutorial) popup.SetTutorial();
        s.Frames(2);
        Assert.Equal(1, Var.NotEnoughGearsPopupShowsCount);
        Assert.Equal(timer, popup._timerGO!.ActiveSelf);
        Assert.False(popup._playEventButton!.GameObject.ActiveSelf);
        // The closing click below must go to the button this mode uses, as the tutorial button is
        // inactive outside tutorial mode.
        Assert.Equal(tutorial, popup._tutorialButton!.GameObject.ActiveSelf);
        (tutorial ? popup._tutorialButton : popup._closeButton!).Click();
        s.RunUntilClosed(popup);
    }

    [Fact]
    public void The_tutorial_closes_on_its_first_tap()
    {
        using var s = Scope();
        var tutorial = (GearsTutorialScreen)s.Manager.Show(UIScreens.GearsTutorialScreen)!;
        Assert.Contains("GEARS", tutorial._descriptionText!.Value);
        tutorial._continueButton!.Click();
        // A second tap before any frame has run must not fail or keep the screen from closing.
        tutorial._continueButton.Click();
        s.RunUntilClosed(tutorial);
    }
}
