/*
 * Checks the refill of shield boosters at the end of a level, for a win and for a loss. The refill
 * sets the count to the configured number and marks the offer as shown; with even one shield left,
 * neither value changes.
 */
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Bot;

namespace Chunkshot.Game.Tests.Debug.Bot;

public sealed class BotShieldTests
{
    // (shields before, shields the configuration gives, a win or a loss, shields after, offer counted as shown)
    public static TheoryData<int, int, bool, int, bool> TopUps => new()
    {
        { 0, 3, true, 3, true },
        { 0, 3, false, 3, true },
        { 0, 5, true, 5, true },
        { 1, 3, true, 1, false },
        { 2, 3, false, 2, false },
    };

    [Theory]
    [MemberData(nameof(TopUps))]
    public void The_shields_are_topped_up_only_when_none_are_left(int before, int given, bool win, int after, bool offerShown)
    {
        using var scope = new BotScope(BotConfig.Of(10f, 3, given));
        Var.ShieldBoosterCount = before;
        Var.ShieldBoosterOfferShown = false;
        scope.Bot.Initialize(scope.Game);

        if (win) scope.Game.Win();
        else scope.Game.Lose();

        // Read without running a frame, so the refill has to happen within the Win or Lose call.
        Assert.Equal(after, Var.ShieldBoosterCount);
        Assert.Equal(offerShown, Var.ShieldBoosterOfferShown);
    }
}
