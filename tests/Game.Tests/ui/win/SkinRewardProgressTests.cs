/*
 * Follows the skin reward bar from a won level to the offered part, and checks the rule that
 * decides when a helicopter is offered instead. The bar tests own some outfit parts, win a level
 * through the shared helper, then advance time and compare the shown fraction with the stored
 * progress. Progress, owned parts and skipped parts are saved state, so consecutive wins in one
 * scope build on each other. The helicopter tests call the rules directly and open no screen.
 */
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.UI.Elements.WinScreenElements;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.UI.Win;

/// <summary>The win screen's skin reward progress: one step per won level, the reward at the end of the bar, the helicopter rule.</summary>
public class SkinRewardProgressTests
{
    /// <summary>
    /// WinScope sets the start level to 10000 by default, which keeps the bar out of other tests;
    /// this lowers it so that the bar runs from level 1.
    /// </summary>
    private const string Track = """{"clothes_customize_start_level": 1}""";

    /// <summary>
    /// Returns 0.6 s after opening, when the bar is built but still shows the fraction from before
    /// this win; callers advance time themselves to see it fill.
    /// </summary>
    private static (WinScreen Win, Progress Progress) Win(WinScope s, int level)
    {
        var win = s.Win(level);
        s.Ui.Seconds(0.6f);
        Assert.StartsWith("reward progress", string.Join("|", win.Steps));
        return (win, Assert.IsType<Progress>(win._progress));
    }

    private static void Own(int count, int from = 0)
    {
        foreach (var id in RewardResolver.GetOrderCharacters().Skip(from).Take(count)) Var.SetOwnedCharacter(id);
    }

    [Fact]
    public void Four_wins_fill_the_first_bar_a_quarter_each_the_fourth_offers_the_part_and_a_decline_starts_the_next_bar_from_nothing()
    {
        using var s = new WinScope(Track);
        Own(3);
        var offered = RewardResolver.NextCharacterSkinId()!;
        for (int win = 1; win <= 4; win++)
        {
            var (screen, progress) = Win(s, win);
            // For the third win the bar opens at 2/4 = 0.5 and stands at 0.75 two seconds later.
            Assert.Equal((win - 1) / 4f, progress.ShownFraction, 3);
            s.Ui.Seconds(2f);
            Assert.Equal(win / 4f, progress.ShownFraction, 3);
            Assert.Equal(win == 4, progress.Offering);
            if (win < 4)
            {
                Assert.Equal(win, Var.LevelRewardProgress);
                screen.Close();
                s.Ui.RunUntilClosed(screen);
                continue;
            }
            // Filling the bar resets the stored progress and counts the reward as soon as the part
            // is offered, before the player has taken or declined it.
            Assert.Equal(0, Var.LevelRewardProgress);
            Assert.Equal(1, Var.LevelRewardsCount);
            Assert.False(progress.NoThanksShown);
            s.Ui.Seconds(2f);
            Assert.True(progress.NoThanksShown);
            // Back acts as the decline once the refusal is shown: the part joins the skipped list,
            // the resolver moves to another one, and the remaining steps of the screen run.
            s.Ui.PressBack();
            s.Ui.Seconds(1f);
            Assert.Contains(offered.Id, Var.GetSkipCharacters());
            Assert.NotEqual(offered.Id, RewardResolver.NextCharacterSkinId()!.Id);
            Assert.Equal(["reward progress", "money x3", "weapon shop"], screen.Steps);
        }
    }

    [Fact]
    public void The_step_is_stored_only_once_the_bar_has_shown_it()
    {
        using var s = new WinScope(Track);
        Own(3);
        // Level 2 is won but only one step gets stored, because the progress counts the wins shown
        // on the bar and not the level number.
        var (screen, _) = Win(s, 2);
        Assert.Equal(0, Var.LevelRewardProgress);
        s.Ui.Seconds(1.5f);
        Assert.Equal(1, Var.LevelRewardProgress);
    }

    [Theory]
    [InlineData(true, "{}")]
    [InlineData(false, """{"free_customization": 1}""")]
    public void A_taken_part_is_owned_and_selected(bool video, string remote)
    {
        // Puts the start level in front of the given settings. For "{}" the first replace leaves a
        // trailing ", }", which the second turns back into valid JSON.
        using var s = new WinScope(remote.Replace("{", """{"clothes_customize_start_level": 1, """).Replace(", }", "}"));
        s.Ui.ReadyPlacements.Add("ad_rewarded_winscreen_get_clothes");
        Own(3);
        Var.LevelRewardProgress = 3;
        // Read before the win, because taking the part makes the resolver move on to the next one.
        var part = RewardResolver.NextCharacterSkinId()!;
        var (_, progress) = Win(s, 4);
        s.Ui.Seconds(2f);
        Assert.True(progress.Offering);
        Assert.Equal(!video, progress._getFreeButton!.GameObject.ActiveSelf);
        if (video)
        {
            progress._getButton!.Button!.Click();
            s.Ui.Videos.Single().Closed(true);
        }
        else progress._getFreeButton.Click();
        Assert.Contains(part.Id, Var.GetOwnedCharacters()!);
        Assert.True(part.IsSelected());
    }

    /// <summary>
    /// With the default frequency of 5, the offers at 6 and 11 owned parts lie five apart, and 5
    /// and 7 show that the neighbouring counts give none.
    /// </summary>
    [Theory]
    // outfit parts owned, helicopters owned, helicopter reward
    [InlineData(3, 0, false)]
    [InlineData(5, 0, false)]
    [InlineData(6, 0, true)]
    [InlineData(7, 0, false)]
    [InlineData(11, 0, true)]
    public void The_helicopter_comes_every_frequency_outfits_after_the_start(int parts, int helicopters, bool helicopter)
    {
        using var s = new WinScope(Track);
        Own(parts);
        foreach (var id in Chunkshot.Game.Config.RemoteConfigWrapper.HelicopterSkinsOrder.Take(helicopters)) Var.SetOwnedHelicopters(id);
        Assert.Equal(helicopter, SkinRewardRules.IsHelicopter());
    }

    /// <summary>
    /// The zero is not taken over: the wrapper still returns 5, so six owned parts lead to a
    /// helicopter just as they do without the setting.
    /// </summary>
    [Fact]
    public void A_helicopter_frequency_of_zero_keeps_its_default_and_never_divides_by_it()
    {
        using var s = new WinScope("""{"clothes_customize_start_level": 1, "winscreen_helicopter_frequency": 0}""");
        Own(6);
        Assert.Equal(5, Chunkshot.Game.Config.RemoteConfigWrapper.WinscreenHelicopterFrequency);
        SkinRewardRules.EnsureSkippedHelicopterProgress();
        Assert.Equal(0, Var.SkippedHelicopterProgress);
        Assert.True(SkinRewardRules.IsHelicopter());
    }
}
