/*
 * Tests the win screen's chest offer by playing a win, clicking the chests' buttons and comparing
 * what they show with the player's coins and owned items. Rewards writes the chest settings for a
 * WinScope, and Open plays the win up to its chest step and hands back the offer. Time moves only
 * when a test runs seconds on the scope's UI, and a rewarded chest opens only after the test
 * closes its recorded video, so the order of click, close and wait matters. The last test starts
 * the boss event's offer by hand with its own reward group.
 */
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.UI.Elements.WinScreenElements;

namespace Chunkshot.Game.Tests.UI.Win;

/// <summary>The win screen's chest offer: a free first chest, more by video, at most one best reward, queued openings, the way out.</summary>
public class ChestOfferTests
{
    private const string Placement = "ad_rewarded_winscreen_chest";

    /// <summary>
    /// Quotes in the best reward are escaped because the setting is JSON inside a JSON string:
    /// "type" goes in as \"type\". With two dollar signs only double braces are filled in, so
    /// single ones stay literal.
    /// </summary>
    private static string Rewards(string best) =>
        $$"""{"winscreen_chests_rewards": "{\"config\":[{\"p\":1,\"chests\":[100,200,300],\"default_reward_type\":\"money\",\"best_reward\":{{best.Replace("\"", "\\\"")}}}]}"}""";

    /// <summary>
    /// Wins level 5 and runs 1.5 s so that the steps before the chests are over. The check on the
    /// step names stops the test here if the win went another way.
    /// </summary>
    private static ChestOffer Open(WinScope s)
    {
        var win = s.Win(5);
        s.Ui.Seconds(1.5f);
        Assert.EndsWith("chests", string.Join("|", win.Steps));
        return Assert.IsType<ChestOffer>(win._chestOffer);
    }

    /// <summary>
    /// The first row gives each chest a share of 1, yet only chest 0 may hold the best reward; with
    /// [0,1,1] it is chest 1, and with zeros none.
    /// </summary>
    [Theory]
    // best reward, best chest (-1 none)
    [InlineData("""{"type":"money","value":900,"chests_p":[1,1,1]}""", 0)]
    [InlineData("""{"type":"money","value":900,"chests_p":[0,0,1]}""", 2)]
    [InlineData("""{"type":"money","value":900,"chests_p":[0,1,1]}""", 1)]
    [InlineData("""{"type":"money","value":900,"chests_p":[0,0,0]}""", -1)]
    [InlineData("""{"type":"gun","value":-1,"chests_p":[1,1,1]}""", 0)]
    public void At_most_one_chest_holds_the_best_reward_and_every_money_chest_pays_what_it_shows(string best, int bestChest)
    {
        using var s = new WinScope(Rewards(best));
        s.Ui.ReadyPlacements.Add(Placement);
        // Starting from zero makes the final balance equal to what the chests paid.
        Var.Coins = 0;
        var offer = Open(s);
        offer._chests[0]._openFreeButton!.Click();
        s.Ui.Seconds(1f);
        // Starts at 1 because chest 0 used up the free opening; the others each need a video
        // closed with success. The second after each lets the opening end, so none has to queue.
        for (int i = 1; i < offer._chests.Count; i++)
        {
            offer._chests[i]._rewardedButton!.Button!.Click();
            s.Ui.Videos[^1].Closed(true);
            s.Ui.Seconds(1f);
        }
        var shown = offer._chests.Select(c => c.Shown).ToList();
        // 900 differs from the default 100, 200 and 300, so its text marks the best chest. A gun's
        // id isn't known beforehand, so its prefix is matched.
        var bests = shown.Select((c, i) => (c, i)).Where(x => x.c == "money 900" || x.c.StartsWith("gun")).Select(x => x.i).ToList();
        Assert.Equal(bestChest < 0 ? [] : [bestChest], bests);
        // Skips the six characters of "money ", so "money 200" counts as 200. Which default amount
        // lies in which chest is left open; only the sum must match.
        Assert.Equal(shown.Where(c => c.StartsWith("money ")).Sum(c => int.Parse(c[6..])), Var.Coins);
        if (best.Contains("gun")) Assert.Contains(Assert.Single(shown, c => c.StartsWith("gun ")) [4..], Var.GetOwnedWeapons()!.Select(id => id.ToString()));
    }

    [Theory]
    [InlineData("character")]
    [InlineData("gun")]
    [InlineData("helicopter")]
    public void A_chest_s_skin_reward_shows_that_skin_in_its_picture_and_an_outfit_part_on_the_figure(string kind)
    {
        using var s = new WinScope(Rewards($$"""{"type":"{{kind}}","value":-1,"chests_p":[1,0,0]}"""));
        // Has to come before the offer opens, as the chest's picture is built from registered
        // models.
        Chunkshot.Game.Startup.GameStartup.RegisterTemplates();
        var offer = Open(s);
        offer._chests[0]._openFreeButton!.Click();
        s.Ui.Seconds(1f);

        var shown = offer._chests[0].Shown!;
        Assert.StartsWith(kind + " ", shown);
        // Cuts off the kind and its space: "gun 7" leaves 7.
        int id = int.Parse(shown[(kind.Length + 1)..]);
        var picture = offer._chests[0]._iconGunContainer!.GetComponentInChildren<SkinKindPicture>(includeInactive: true)!;
        var preview = picture._preview!;
        Assert.True(preview.GameObject.ActiveInHierarchy);
        // The flat image must give way to the live model, so exactly one of the two is visible.
        Assert.False(picture._image!.GameObject.ActiveSelf);
        Assert.True(preview.Live);
        var expected = Chunkshot.Game.Meta.Skins.Customize.SkinInfoCustomizeAdaptersHelper.ForReward(kind, id)!;
        // Compares only the start of the name, which allows an instance to carry a suffix after
        // its source's name.
        Assert.StartsWith(expected.Get3DObject()!.Name, preview.Model!.Name);
        // Guns and helicopters skip this check; only an outfit part is worn by a figure, so the
        // linked part's name is checked as well.
        if (expected is Chunkshot.Game.Meta.Skins.Customize.CharacterSkinInfoCustomizeAdapter part)
            Assert.StartsWith(part.Record.Prefab!.Name,
                preview.Model.GetComponent<Chunkshot.Game.Meta.Skins.CharacterSkinObjectAdapter>()!.SkinLink!.GameObject.Name);
    }

    [Fact]
    public void Only_the_first_chest_is_free_a_chest_tapped_during_an_opening_waits_and_the_back_key_leaves_after_the_first()
    {
        using var s = new WinScope(Rewards("""{"type":"money","value":900,"chests_p":[0,0,0]}"""));
        s.Ui.ReadyPlacements.Add(Placement);
        var offer = Open(s);
        var win = s.Ui.Manager.TryGetScreen(Chunkshot.Game.UI.UIScreens.LevelCompleteScreen)!;
        Assert.All(offer._chests, c => Assert.True(c._openFreeButton!.GameObject.ActiveSelf));
        // Before the first opening the back key must change nothing: no continue button appears
        // and the same win screen stays.
        s.Ui.PressBack();
        Assert.False(offer._continueButton!.GameObject.ActiveSelf);
        Assert.Same(win, s.Ui.Manager.TryGetScreen(Chunkshot.Game.UI.UIScreens.LevelCompleteScreen));

        offer._chests[1]._openFreeButton!.Click();
        Assert.All(offer._chests, c => Assert.False(c._openFreeButton!.GameObject.ActiveSelf));
        Assert.Equal([true, false, true], offer._chests.Select(c => c._rewardedButton!.GameObject.ActiveSelf));
        // No time has run since chest 1 was tapped, so it is still opening. Chest 2's video is
        // paid for, but the chest joins the selection only once the first opening ends.
        offer._chests[2]._rewardedButton!.Button!.Click();
        s.Ui.Videos[^1].Closed(true);
        Assert.Equal([1], offer.SelectedChests);
        s.Ui.Seconds(1.5f);
        Assert.Equal([1, 2], offer.SelectedChests);
        // The way out reads as a refusal while chest 0 is still closed, and turns to CONTINUE
        // below once none is left.
        Assert.Equal("No, thanks", offer._continueButton.Text);

        offer._chests[0]._rewardedButton!.Button!.Click();
        s.Ui.Videos[^1].Closed(true);
        s.Ui.Seconds(1f);
        Assert.Equal("CONTINUE", offer._continueButton.Text);
        s.Ui.PressBack();
        s.Ui.RunUntilClosed(win);
    }

    [Fact]
    public void A_failed_video_opens_nothing()
    {
        using var s = new WinScope(Rewards("""{"type":"money","value":900,"chests_p":[0,0,0]}"""));
        s.Ui.ReadyPlacements.Add(Placement);
        var offer = Open(s);
        offer._chests[0]._openFreeButton!.Click();
        s.Ui.Seconds(1f);
        offer._chests[1]._rewardedButton!.Button!.Click();
        // Closing without success must leave the selection at the free chest alone and keep the
        // button, so the player can try again.
        s.Ui.Videos[^1].Closed(false);
        s.Ui.Seconds(1f);
        Assert.Equal([0], offer.SelectedChests);
        Assert.True(offer._chests[1]._rewardedButton!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_boss_event_chest_holds_the_next_reward_of_the_group_whichever_chest_is_tapped()
    {
        using var s = new WinScope();
        Var.Coins = 0;
        var win = s.Win(5);
        s.Ui.Seconds(1.5f);
        var offer = Assert.IsType<BossEventChestOffer>(win._bossEventChestOffer);
        var group = new Chunkshot.Game.Config.Records.BossEventChestGroup
        {
            group = [new() { type = "money", value = 70 }, new() { type = "money", value = 90 }],
        };
        // The level 5 win doesn't run this offer itself, so the test activates it and then starts
        // it with its own group.
        offer.GameObject.SetActive(true);
        offer.Start(win, win.Headers, new Chunkshot.Game.Meta.Chests.BossEventChestRewardLogic(group));
        s.Ui.Seconds(1f);
        // Taps the third chest of a group of two rewards: it must give the group's first, 70,
        // which shows that position doesn't choose the reward.
        offer._chests[2]._openFreeButton!.Click();
        s.Ui.Seconds(1f);
        Assert.Equal([2], offer.SelectedChests);
        Assert.Equal("money 70", offer._chests[2].Shown);
        Assert.Equal(70, Var.Coins);
    }
}
