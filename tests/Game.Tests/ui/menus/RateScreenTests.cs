/*
 * Opens the rate screen, taps its controls and advances time by frames or seconds. One test
 * follows the path from a star tap to the state of the rate button; the other times the close
 * cross and the delayed close after rating.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Game.Publisher.Sdk;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.UI.Menus;

/// <summary>The rate screen: its stars, the rate button that waits for one, and the late close.</summary>
public class RateScreenTests
{
    private static UiScope Scope() => new(Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path));

    [Theory]
    [InlineData(1, "*....")]
    [InlineData(3, "***..")]
    [InlineData(5, "*****")]
    public void A_star_lights_itself_and_those_before_it_and_wakes_the_rate_button(int tapped, string lit)
    {
        using var s = Scope();
        var rate = (AndroidRateGameScreen)s.Manager.Show(UIScreens.AndroidRateGameScreen)!;
        s.Frames(2);
        var stars = rate._rateStars!;
        Assert.False(rate._rateButton!.Interactable);
        // The fifth star is lit first, so a lower tap must also put stars out: tapping star 1 has
        // to turn "*****" into "*....".
        stars._stars[4].GetComponent<Engine.UI.Button>()!.Click();
        stars._stars[tapped - 1].GetComponent<Engine.UI.Button>()!.Click();
        Assert.Equal(lit, string.Concat(stars._stars.Select(st => st.IsOn ? '*' : '.')));
        Assert.Equal(tapped, stars.StarsOn);
        Assert.True(rate._rateButton.Interactable);
    }

    [Fact]
    public void The_cross_shows_after_the_remote_delay_and_rating_closes_the_screen_half_a_second_later()
    {
        using var s = Scope();
        var rate = (AndroidRateGameScreen)s.Manager.Show(UIScreens.AndroidRateGameScreen)!;
        // The cross is still hidden at 1.5 seconds and shown at 2.5, so the delay has to end
        // between the two.
        s.Seconds(1.5f);
        Assert.False(rate._closeButton!.GameObject.ActiveSelf);
        Assert.True(Storage.instance.rateAppPopupWasShowed);
        s.Seconds(1f);
        Assert.True(rate.CloseButtonShown && rate._closeButton.GameObject.ActiveSelf && rate.CloseOnBack);

        rate._rateStars!._stars[0].GetComponent<Engine.UI.Button>()!.Click();
        rate._rateButton!.Click();
        // Rating does not close the screen at once: 0.3 seconds later closing has not begun.
        s.Seconds(0.3f);
        Assert.False(rate.IsClosing);
        s.RunUntilClosed(rate);
    }
}
