/*
 * Pins down which booster a player is offered, and when. Each test opens a BoosterScope with
 * remote settings as JSON, writes the player's state through Var or GlobalSettings, and then asks
 * the manager. The scope comes first because it sets up the fresh game that those writes go to.
 * The manager is built before the state is written, so its answers have to follow later changes.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Boosters;

namespace Chunkshot.Game.Tests.Meta.Boosters;

public class BoosterOfferTests
{
    /// <summary>
    /// The mapping is itself JSON held in a string, hence the escaped quotes. Its empty list keeps
    /// weapon offers out of the shield cases below.
    /// </summary>
    private const string NoWeaponLevels = """{"booster_weapon_to_level_mapping": "{\"mappings\":[]}"}""";

    /// <summary>
    /// Event wins add to the level: 11 with one win acts as 12, and 1 with one win as 2. Shields
    /// fall due in steps from the shield level: from 6, level 12 is due and 13 is not, while a
    /// period of 4 makes 14 due (6 + 4 + 4) and 12 not. Two losses in a row bring a shield early,
    /// and one in stock prevents it. At level 9 with shield level 3 both boosters are due: the
    /// weapon wins and the shield level moves to 10, unless weapon 8 is owned.
    /// </summary>
    [Theory]
    // level, event wins, shields in stock, shield level, losses in a row, owned weapon (-1 none), remote, offer, shield level after
    [InlineData(5, 0, 0, 6, 0, -1, NoWeaponLevels, null, 6)]
    [InlineData(12, 0, 0, 6, 0, -1, NoWeaponLevels, BoosterType.Shield, 6)]
    [InlineData(13, 0, 0, 6, 0, -1, NoWeaponLevels, null, 6)]
    [InlineData(12, 0, 1, 6, 0, -1, NoWeaponLevels, null, 6)]
    [InlineData(7, 0, 0, 6, 2, -1, NoWeaponLevels, BoosterType.Shield, 6)]
    [InlineData(7, 0, 0, 6, 1, -1, NoWeaponLevels, null, 6)]
    [InlineData(11, 1, 0, 6, 0, -1, NoWeaponLevels, BoosterType.Shield, 6)]
    [InlineData(9, 0, 0, 3, 0, -1, "{}", BoosterType.Weapon, 10)]
    [InlineData(9, 0, 0, 3, 0, 8, "{}", BoosterType.Shield, 3)]
    [InlineData(2, 0, 0, 6, 0, -1, "{}", BoosterType.Weapon, 6)]
    [InlineData(1, 1, 0, 6, 0, -1, "{}", BoosterType.Weapon, 6)]
    [InlineData(2, 0, 0, 6, 0, -1, """{"weaponbooster_start_level": 3}""", null, 6)]
    [InlineData(12, 0, 0, 6, 0, -1, """{"shield_period": 4, "booster_weapon_to_level_mapping": "{\"mappings\":[]}"}""", null, 6)]
    [InlineData(14, 0, 0, 6, 0, -1, """{"shield_period": 4, "booster_weapon_to_level_mapping": "{\"mappings\":[]}"}""", BoosterType.Shield, 6)]
    public void The_offer_follows_the_level_the_stock_and_the_losses(int level, int eventWins, int shields, int shieldLevel,
        int losses, int owned, string remote, BoosterType? offer, int shieldLevelAfter)
    {
        using var s = new BoosterScope(remote);
        Var.CurrentLevel = level;
        Var.TotalEventLevelsWon = eventWins;
        Var.ShieldBoosterCount = shields;
        Var.ShieldBoosterLevel = shieldLevel;
        Var.SetGameoversInARowCount(losses);
        if (owned >= 0) Var.SetOwnedWeapon(owned);

        Assert.Equal(offer, s.Manager.CurrentBoosterOffer?.Type);
        Assert.Equal(shieldLevelAfter, Var.ShieldBoosterLevel);
    }

    [Fact]
    public void A_try_gun_level_right_after_a_bought_gun_moves_to_the_next_level()
    {
        using var s = new BoosterScope(NoWeaponLevels);
        Var.ShieldBoosterCount = 1;
        Assert.True(BoosterManager.IsWeaponBoosterLevel(27));
        Assert.False(BoosterManager.IsWeaponBoosterLevel(28));

        GlobalSettings.PlayerBoughtGunLastLevel = 26;
        Assert.False(BoosterManager.IsWeaponBoosterLevel(27));
        Assert.Equal(28, GlobalSettings.GunBoosterLevelDelayed);
        // Level 28 was refused above and is accepted now that it is held as the delayed level, so
        // the offer is moved and not lost.
        Assert.True(BoosterManager.IsWeaponBoosterLevel(28));
    }

    [Fact]
    public void A_running_trial_gun_blocks_the_next_weapon_offer_and_removing_it_clears_the_gun()
    {
        using var s = new BoosterScope();
        // Level 2 is a weapon level under default settings, as the offer cases show, so the
        // refusal below comes from the gun already on trial.
        Var.CurrentLevel = 2;
        s.Manager.AddBooster(BoosterType.Weapon, false);
        Assert.Equal(11, GlobalSettings.BoosterWeaponId);
        Assert.False(BoosterManager.IsWeaponBoosterLevel(2));
        s.Manager.RemoveBooster(BoosterType.Weapon, false);
        Assert.Equal(-1, GlobalSettings.BoosterWeaponId);
    }

    [Fact]
    public void Both_descriptions_load_from_the_boosters_folder()
    {
        using var s = new BoosterScope();
        // Sorted by enum value, so the order in which the descriptions load does not matter.
        Assert.Equal([BoosterType.Shield, BoosterType.Weapon], BoosterManager.Descriptions.Select(d => d.Type).Order());
        Assert.Equal(0.4f, s.Manager.GetDescription(BoosterType.Shield)!.ActiveTimeInSeconds);
        Assert.Null(s.Manager.GetDescription(BoosterType.Weapon)!.ActiveTimeInSeconds);
        Assert.All(BoosterManager.Descriptions, d => Assert.NotEqual("", d.BuyMenuTemplatePrefab.GetPath()));
    }

    [Theory]
    [InlineData("shield", true, BoosterType.Shield)]
    [InlineData("weapon", true, BoosterType.Weapon)]
    [InlineData("Shield", false, BoosterType.Shield)]
    [InlineData("", false, BoosterType.Shield)]
    public void Booster_names_read_back_to_their_type(string text, bool known, BoosterType type)
    {
        // Matching is case-sensitive. A failed read still leaves Shield in the out value, so
        // callers must check the returned bool first.
        Assert.Equal(known, BoosterManager.TryGetTypeFromString(text, out var read));
        Assert.Equal(type, read);
    }
}
