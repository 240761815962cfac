/*
 * Checks how UiLevelScreens opens the bonus level offer: with a mapped screen it passes the bonus
 * on, returns the screen and raises BonusLevelOfferShownEvent once. With an empty mapping it
 * returns null and raises nothing.
 */
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.UI;

namespace Chunkshot.Game.Tests.UI.Framework;

public class UiLevelScreensTests
{
    [Fact]
    public void The_bonus_level_offer_opens_its_screen_with_the_bonus_and_makes_the_progress_screen_give_way()
    {
        using var s = new UiScope(TestScreens.Mapping((UIScreens.BonusLevelScreen, BonusOfferTestScreen.Register())));
        int covered = 0;
        GlobalEventDispatcher.Instance.AddListener<BonusLevelOfferShownEvent>(_ => covered++);
        var bonus = new BonusLevel { id = "bonus_1" };

        var screen = new UiLevelScreens().ShowBonusLevelOffer(bonus);

        var offer = Assert.IsType<BonusOfferTestScreen>(screen);
        // Same instance, not an equal copy: the offer must hold the very record the caller passed
        // in.
        Assert.Same(bonus, offer.Offered);
        Assert.Same(offer, s.Manager.TryGetScreen(UIScreens.BonusLevelScreen));
        Assert.Equal(1, covered);
    }

    [Fact]
    public void Without_an_offer_screen_in_the_build_no_offer_opens_and_the_sequence_is_told_so()
    {
        using var s = new UiScope(TestScreens.Mapping());
        int covered = 0;
        GlobalEventDispatcher.Instance.AddListener<BonusLevelOfferShownEvent>(_ => covered++);
        Assert.Null(new UiLevelScreens().ShowBonusLevelOffer(new BonusLevel()));
        // The event must stay away too, since it announces an offer that did not open.
        Assert.Equal(0, covered);
    }
}
