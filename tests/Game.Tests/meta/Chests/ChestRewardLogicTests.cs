/*
 * Checks how opening chests picks a reward set, decides which chest holds the best reward and pays
 * out, both for sets read from JSON and for a boss event's fixed group. A JSON-based run calls
 * SelectCurrentRewardSet once, then pairs OpenChest with GiveReward: the flag OpenChest returns
 * says whether this chest is the best one, and GiveReward takes it. The boss event logic needs no
 * selection and follows the opening count. Payments and ownership land in shared player data, so
 * all tests but the one on weights hold an EconomyScope while they run.
 */
using Chunkshot.Engine.Randomness;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Chests;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.Tests.Meta.Economy;

namespace Chunkshot.Game.Tests.Meta.Chests;

public class ChestRewardLogicTests
{
    /// <summary>
    /// Builds a config with a single set, so selection has one candidate. The chests argument is a
    /// bare comma list and best a complete JSON object, both pasted in unquoted.
    /// </summary>
    private static string Json(string chests, string best, string p = "1", string type = "money") =>
        $$"""{"config":[{"p":{{p}},"chests":[{{chests}}],"default_reward_type":"{{type}}","best_reward":{{best}}}]}""";

    /// <summary>
    /// The weights 1 and 3 add up to 4, so the first set owns a quarter of the range. Its upper
    /// edge is inclusive: 0.25 still gives set 0 and 0.2501 gives set 1. A draw of exactly 0 is
    /// pinned to the second set.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.25f, 0)]
    [InlineData(0.2501f, 1)]
    [InlineData(1f, 1)]
    [InlineData(0f, 1)]
    public void Weights_one_and_three_give_the_second_set_three_times_as_often(float draw, int set)
    {
        var logic = new ChestRewardLogic("""{"config":[{"p":1,"chests":[1]},{"p":3,"chests":[2]}]}""");
        // The sets hold the amounts 1 and 2, so the first chest's amount is the set's index plus
        // one.
        Assert.Equal(set + 1, logic.Choose(draw).chests[0]);
    }

    [Fact]
    public void With_chances_zero_then_one_the_second_chest_holds_the_best_reward_and_the_third_is_ordinary()
    {
        using var s = new EconomyScope();
        int bestAtSecond = 0;
        for (int run = 0; run < 50; run++)
        {
            var logic = new ChestRewardLogic(Json("50,100,150", """{"type":"money","value":500,"chests_p":[0,1]}"""));
            logic.SelectCurrentRewardSet();
            bool Open()
            {
                bool best = logic.OpenChest();
                logic.GiveReward(best);
                return best;
            }
            bool first = Open();
            bool second = Open();
            bool third = Open();
            // A run counts only if the first chest was ordinary as well. One miss in fifty is
            // tolerated for the random draw, while the third chest is checked strictly in each
            // run.
            if (!first && second) bestAtSecond++;
            Assert.False(third);
        }
        Assert.True(bestAtSecond >= 49);
    }

    [Fact]
    public void Without_chances_the_first_chest_holds_the_best_reward_and_ordinary_chests_deal_distinct_amounts()
    {
        using var s = new EconomyScope();
        var logic = new ChestRewardLogic(Json("50,100,150", """{"type":"money","value":500,"chests_p":[]}"""));
        logic.SelectCurrentRewardSet();
        Assert.True(logic.OpenChest());
        // For a best reward in money GiveReward returns -1, and the amount has to be read from
        // GetBestRewardAmount.
        Assert.Equal(-1, logic.GiveReward(true));
        Assert.Equal(500, logic.GetBestRewardAmount());
        Assert.False(logic.OpenChest());
        int a = logic.GiveReward(false);
        Assert.False(logic.OpenChest());
        int b = logic.GiveReward(false);
        Assert.NotEqual(a, b);
        // Assert.Subset takes the allowed superset first, so both dealt amounts must come from the
        // configured three.
        Assert.Subset(new HashSet<int> { 50, 100, 150 }, new HashSet<int> { a, b });
        Assert.Equal(b, logic.GetCurrentRewardAmount());
    }

    [Fact]
    public void An_exhausted_set_deals_its_last_amount_again_so_shown_and_paid_agree()
    {
        using var s = new EconomyScope();
        // One amount faces three chances of zero, so the chests opened here stay ordinary and the
        // second has no fresh amount to take.
        var logic = new ChestRewardLogic(Json("40", """{"type":"money","value":1,"chests_p":[0,0,0]}"""));
        logic.SelectCurrentRewardSet();
        logic.OpenChest();
        Assert.Equal(40, logic.GiveReward(false));
        logic.OpenChest();
        Assert.Equal(40, logic.GiveReward(false));
        Assert.Equal(40, logic.GetCurrentRewardAmount());
    }

    [Theory]
    [InlineData("""{"config":[]}""")]
    [InlineData("not json at all")]
    [InlineData("""{"config":[{"p":1}]}""")]
    public void An_empty_or_broken_set_list_gives_empty_chests_instead_of_failing(string json)
    {
        using var s = new EconomyScope();
        var logic = new ChestRewardLogic(json);
        logic.SelectCurrentRewardSet();
        for (int i = 0; i < 4; i++)
        {
            bool best = logic.OpenChest();
            int reward = logic.GiveReward(best);
            // Both 0 and -1 count as nothing given. The payment that follows must then leave the
            // coins at 0.
            Assert.True(reward <= 0);
            logic.AddMoney(logic.GetCurrentRewardAmount());
        }
        Assert.Equal("money", logic.GetCurrentRewardType());
        Assert.Equal(0, Var.Coins);
    }

    [Fact]
    public void Every_gun_left_can_be_the_best_reward()
    {
        using var s = new EconomyScope();
        var guns = GlobalSettings.GetWeaponInfos().Select(w => w.Id).Distinct().ToArray();
        Assert.True(guns.Length >= 3, "the shipped weapon catalogue");
        // Everything but the last two ids is marked owned in each run, which leaves two candidates
        // for the best reward.
        var left = guns[^2..];
        var given = new HashSet<int>();
        for (int run = 0; run < 60; run++)
        {
            foreach (var owned in guns[..^2]) Var.SetOwnedWeapon(owned);
            var logic = new ChestRewardLogic(Json("10", """{"type":"gun","value":-1,"chests_p":[]}"""));
            logic.SelectCurrentRewardSet();
            Assert.True(logic.OpenChest());
            int id = logic.GiveReward(true);
            Assert.Contains(id, left);
            Assert.Equal(id, Var.WeaponSkinInfoId);
            Assert.True(GlobalSettings.IsWeaponSkinOpen(id));
            given.Add(id);
            // Ownership is wiped so that the gun just won is a candidate again; without this the
            // next run would start with only one gun left.
            Chunkshot.Engine.Storage.KeyValueStore.DeleteKey("ownedWeapons");
        }
        Assert.Equal(left.ToHashSet(), given);
    }

    [Fact]
    public void With_every_character_owned_the_best_reward_becomes_all_chests_in_the_default_currency()
    {
        using var s = new EconomyScope();
        foreach (var id in ChestSkinRewards.CharacterOrder()) Var.SetOwnedCharacter(id);
        var logic = new ChestRewardLogic(Json("150,200,300", """{"type":"character","value":-1,"chests_p":[1]}""", type: "gears"));
        logic.SelectCurrentRewardSet();
        Assert.True(logic.OpenChest());
        // No character is left to give, so the reward turns into 150 + 200 + 300 = 650 of the
        // set's default type, here gears, and GiveReward returns that sum instead of an id.
        Assert.Equal(650, logic.GiveReward(true));
        Assert.Equal(("gears", 650), (logic.GetBestRewardType(), logic.GetBestRewardAmount()));
        Assert.False(logic.OpenChest());
    }

    [Fact]
    public void Chest_money_carries_the_source_of_the_opening_count()
    {
        using var s = new EconomyScope();
        // Four zero chances keep all four chests ordinary, which is why false can be passed to
        // GiveReward without looking at OpenChest's answer.
        var logic = new ChestRewardLogic(Json("10,10,10,10", """{"type":"money","value":1,"chests_p":[0,0,0,0]}"""));
        logic.SelectCurrentRewardSet();
        for (int i = 0; i < 4; i++)
        {
            logic.OpenChest();
            logic.AddMoney(logic.GiveReward(false));
        }
        // The source follows the number of the opening: the second and third are named as ads, and
        // the fourth is free again like the first.
        Assert.Equal(["Chest_Free", "Chest_Ad1", "Chest_Ad2", "Chest_Free"], s.Reports.Select(r => r.Source));
        Assert.Equal(40, Var.Coins);
        Assert.Empty(s.MoneyEvents);
    }

    [Fact]
    public void A_boss_event_offer_gives_the_group_in_opening_order_and_nothing_past_a_short_group()
    {
        using var s = new EconomyScope();
        var group = new BossEventChestGroup { group = [new() { type = "money", value = 300 }, new() { type = "gears", value = 25 }] };
        var logic = new BossEventChestRewardLogic(group);
        Assert.Equal(("", 0), (logic.GetCurrentRewardType(), logic.GetCurrentRewardAmount()));
        Assert.False(logic.OpenChest());
        Assert.False(logic.OpenChest());
        // Two chests were opened before anything was given, so the amount is the second entry's
        // 25: the opening count picks the entry, not the number of rewards given.
        Assert.Equal(25, logic.GiveReward(false));
        Assert.Equal("gears", logic.GetCurrentRewardType());
        logic.AddGears(25);
        Assert.Equal("Chest_Ad1", Assert.Single(s.Reports).Source);
        logic.OpenChest();
        // The third opening lies past the group of two and yields 0 and an empty type, the type
        // and amount also seen before the first opening.
        Assert.Equal((0, ""), (logic.GiveReward(false), logic.GetCurrentRewardType()));
    }
}
