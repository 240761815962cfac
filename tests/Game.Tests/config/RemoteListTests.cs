/*
 * Checks how the wrapper turns delimited setting text into lists and into difficulty steps. Each
 * test opens a scope, may serve JSON laid over the defaults, and then reads a wrapper property or
 * calls GetDifficultyStep. Splitting, trimming and the answer to empty text differ from property
 * to property, so an expectation for one list does not carry over to another.
 */
using Chunkshot.Game.Config;

namespace Chunkshot.Game.Tests.Config;

public class RemoteListTests
{
    /// <summary>
    /// The streak counts from 1, so 0 gives no step. Losses come back negative although the
    /// sequences hold positive numbers.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0, 0f)]
    [InlineData(true, false, 1, 5f)]
    [InlineData(false, false, 2, -2f)]
    [InlineData(false, true, 3, -2f)]
    [InlineData(true, true, 7, 1f)]
    public void DifficultyStepsFollowTheDefaultSequences(bool win, bool shield, int streak, float expected)
    {
        using var scope = new RemoteConfigScope();
        Assert.Equal(expected, RemoteConfigWrapper.GetDifficultyStep(win, shield, streak));
    }

    /// <summary>
    /// With "5,2,1" a streak of 2 takes the second entry, and 7, past the end, stays on the last
    /// one, 1. An unreadable entry is dropped before counting: "2, x ,1" has 1 in second place. A
    /// shielded loss reads its own sequence, and when that is empty the step is 0 with no fall back
    /// to the plain loss sequence.
    /// </summary>
    [Theory]
    [InlineData("{\"victory_step_sequence\":\"5,2,1\"}", true, false, 2, 2f)]
    [InlineData("{\"victory_step_sequence\":\"5,2,1\"}", true, true, 7, 1f)]
    [InlineData("{\"lose_step_sequence\":\"5,2,1\"}", false, false, 1, -5f)]
    [InlineData("{\"victory_step_sequence\":\"2, x ,1\"}", true, false, 2, 1f)]
    [InlineData("{\"victory_step_sequence\":\"  \"}", true, false, 1, 0f)]
    [InlineData("{\"shield_lose_step_sequence\":\"\"}", false, true, 1, 0f)]
    [InlineData("{\"shield_lose_step_sequence\":\"\"}", false, false, 1, -5f)]
    public void DifficultyStepsFollowRemoteSequences(string json, bool win, bool shield, int streak, float expected)
    {
        using var scope = new RemoteConfigScope();
        scope.Serve(json);
        Assert.Equal(expected, RemoteConfigWrapper.GetDifficultyStep(win, shield, streak));
    }

    [Fact]
    public void EachListFamilyPreparesItsTextItsOwnWay()
    {
        using var scope = new RemoteConfigScope();
        scope.Serve("""
            {
              "world_sequence": "  cuba , win ter,default ",
              "bonus_levels_rotation": "a, b,,c",
              "random_levels_cover_pool": "",
              "destroy_boss_skins": "DestroyBoss, DestroyBossMorvak",
              "cover_hostage_skin_order": "",
              "cover_multiple_hostage_skin_order": "Girl; Boy , Old",
              "heads_customize_order": " 1, 2 ,3 ",
              "helicopter_skins_order": "",
              "gun_offer_extended_skin_order": " 4 , 5"
            }
            """);
        // The world sequence loses spaces even inside a name, while the bonus rotation on the next
        // line keeps both its spaces and its empty entry.
        Assert.Equal(["cuba", "winter", "default"], RemoteConfigWrapper.WorldSequence!);
        Assert.Equal(["a", " b", "", "c"], RemoteConfigWrapper.BonusLevelsRotation);
        Assert.Empty(RemoteConfigWrapper.RandomLevelsCoverPool);
        Assert.Equal(["DestroyBoss", "DestroyBossMorvak"], RemoteConfigWrapper.DestroyBossSkins);
        // Empty text gives one empty name here, but no entries for the cover pool above.
        Assert.Equal([""], RemoteConfigWrapper.CoverHostageSkinOrder);
        var groups = RemoteConfigWrapper.CoverMultipleHostageSkinOrder;
        // Semicolons separate groups and commas separate the names within one.
        Assert.Equal(2, groups.Count);
        Assert.Equal(["Girl"], groups[0]);
        Assert.Equal(["Boy", "Old"], groups[1]);
        Assert.Equal([1, 2, 3], RemoteConfigWrapper.HeadsCustomizeOrder!);
        Assert.Empty(RemoteConfigWrapper.HelicopterSkinsOrder);
        Assert.Equal([4, 5], RemoteConfigWrapper.GunOfferExtendedSkinOrder);
        Assert.Empty(scope.Log.Errors);
    }

    [Fact]
    public void EmptyOrBadNumberListsAreEmptyOrNoneWithAnError()
    {
        using var scope = new RemoteConfigScope();
        scope.Serve("""
            {
              "excluded_wepons": "",
              "bodies_customize_order": "1,,2",
              "world_sequence": "",
              "guns_order_soft": "",
              "event_wave_money_rewards": "1500,lots",
              "helicopter_skins_order": "1;2"
            }
            """);
        Assert.Null(RemoteConfigWrapper.ExcludedWeaponIds);
        Assert.Null(RemoteConfigWrapper.WorldSequence);
        // Must stay between the two groups of reads: empty text is a valid "none" for the two
        // properties above, and the bad lists are reported only when they are read below.
        Assert.Empty(scope.Log.Errors);

        // One bad entry discards the whole list: "1,,2" does not become 1 and 2, nor does
        // "1500,lots" keep its 1500.
        Assert.Null(RemoteConfigWrapper.BodiesCustomizeOrder);
        Assert.Empty(RemoteConfigWrapper.GunsOrderSoft);
        Assert.Empty(RemoteConfigWrapper.EventWaveMoneyRewards);
        Assert.Empty(RemoteConfigWrapper.HelicopterSkinsOrder);
        Assert.Equal(4, scope.Log.Errors.Count);
    }
}
