/*
 * Tests the start steps that may stop a level to show an offer: the booster step and the bonus
 * level step. Both follow one contract: a step with nothing to show finishes inside Start, while a
 * step with an open popup finishes when that popup closes. The tests count Finished through
 * LevelTestKit.Run or a handler of their own, and read the opened popups by name from FakeScreens,
 * which has to be provided before the step starts.
 */
using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.LevelSequence;

using static Chunkshot.Game.Tests.Level.LevelTestKit;

namespace Chunkshot.Game.Tests.Level;

public class OfferStepTests
{
    [Theory]
    [InlineData(OfferedBooster.None, 0, false, false)]
    [InlineData(OfferedBooster.Shield, 0, false, false)]
    [InlineData(OfferedBooster.Shield, 1, false, true)]
    [InlineData(OfferedBooster.Weapon, 0, false, true)]
    // The bot answers no popup: in its boss list (the player's revive list) the offer would hold the level forever.
    [InlineData(OfferedBooster.Weapon, 0, true, false)]
    [InlineData(OfferedBooster.Shield, 1, true, false)]
    public void TheBoosterStepWaitsOnlyForAnOfferItShows(OfferedBooster offer, int eventShields, bool bot, bool waits)
    {
        // The doubled dollar sign makes double braces the placeholder, so the single braces stay
        // plain JSON.
        using var scope = new LevelScope($$"""{ "event_shields_active": {{eventShields}} }""");
        if (bot) LevelFakes.Bot(true);
        var screens = new FakeScreens();
        LevelFakes.Screens(screens);
        LevelFakes.BoosterOffer(offer);
        var step = new EventBoosterElement();
        int finished = Run(step);
        // Run counts the finishes raised before Start returned, so 0 means the step is waiting and
        // 1 means it went straight on.
        Assert.Equal(waits ? 0 : 1, finished);
        Assert.Equal(waits, screens.Opened.Contains("BuyBooster"));
        if (!waits) return;
        // Run has already returned its count, so a second handler is needed to see that closing
        // the popup finishes the step exactly once.
        int later = 0;
        step.Finished += () => later++;
        screens.Booster!.Close();
        Assert.Equal(1, later);
    }

    private const string Bonus = """{ "bonus_levels_rotation": "fun_gun_party,crossbow_hunt" }""";

    /// <summary>Level 17 on the stage's bonus position, with recording screens.</summary>
    private static FakeScreens OnBonusPosition(LevelScope scope, GameMode? mode = null)
    {
        // The bonus position is slot 6, because (17 - 1) % 10 = 6, and BonusLevelStage is set to
        // match. PlanStage comes first and fixes a plan whose slot 6 is Simple, so no hard or boss
        // announcement mixes in.
        var screens = new FakeScreens();
        LevelFakes.Screens(screens);
        scope.PlanStage();
        scope.EnterLevel(17, mode: mode);
        Var.BonusLevelStage = 6;
        return screens;
    }

    [Fact]
    public void ABonusLevelIsOfferedOnceAndAppliedAgainWhenItsLevelIsReplayedAfterTheChoice()
    {
        using var scope = new LevelScope(Bonus);
        var screens = OnBonusPosition(scope);

        var step = new DefaultBonusBoosterElement();
        Assert.Equal(0, Run(step));
        Assert.Equal("fun_gun_party", screens.OfferedBonus!.id);
        Assert.Equal("fun_gun_party", Var.CurrentBonusLevel);
        Assert.False(Var.CurrentBonusLevelSkipped);

        // The player chose to play: the level is started again through the list.
        Var.LastBonusLevelChoiceLevel = 17;
        // The list still holds the first run's popup; without clearing it the check below would
        // fail on the old entry.
        screens.Opened.Clear();
        // The recorded choice is for the level being played, so the step applies the bonus
        // settings and finishes inside Start without asking again.
        Assert.Equal(1, Run(new DefaultBonusBoosterElement()));
        Assert.DoesNotContain("BonusLevel", screens.Opened);
        Assert.Equal("Clown", GlobalSettings.BonusLevelTerroristSkin);
        Assert.True(GlobalSettings.NonLetalExplosions);
    }

    [Fact]
    public void ClosingTheOfferWhileTheSceneReloadsStartsNothingAndAClosedSkipGoesOn()
    {
        using var scope = new LevelScope(Bonus);
        var screens = OnBonusPosition(scope);
        int finished = 0;
        var played = new DefaultBonusBoosterElement();
        played.Finished += () => finished++;
        played.Start(new Dictionary<string, object?>());
        // Closing the popup while a scene loads must not finish the step, or the old level's
        // sequence would run on during the reload.
        LevelFakes.SceneLoading(() => true);
        screens.Bonus!.Close();
        Assert.Equal(0, finished);

        // Forgets the bonus picked by the first step, so that the second step makes a fresh offer
        // and opens a popup of its own.
        Var.CurrentBonusLevel = "";
        var skipped = new DefaultBonusBoosterElement();
        skipped.Finished += () => finished++;
        skipped.Start(new Dictionary<string, object?>());
        Assert.Equal(0, finished);
        LevelFakes.SceneLoading(() => false);
        // This closes the second step's popup. The shared counter goes from 0 to 1, so the first
        // step has still not finished.
        screens.Bonus!.Close();
        Assert.Equal(1, finished);
    }

    [Theory]
    [InlineData(GameMode.Cottages, false)]
    [InlineData(GameMode.BossMode, false)]
    [InlineData(GameMode.AroundTower, true)]
    public void BonusLevelsAreNotOfferedOnCottagesAndBossLevels(GameMode mode, bool offered)
    {
        using var scope = new LevelScope(Bonus);
        var screens = OnBonusPosition(scope, mode);
        Run(new DefaultBonusBoosterElement());
        Assert.Equal(offered, screens.Opened.Contains("BonusLevel"));
    }

    [Theory]
    [InlineData(LevelType.Hard, true)]
    [InlineData(LevelType.Boss, true)]
    [InlineData(LevelType.Simple, false)]
    public void HardAndBossLevelsAreAnnouncedEvenWhileTheOfferIsOpen(LevelType slot, bool announced)
    {
        using var scope = new LevelScope(Bonus);
        var screens = new FakeScreens();
        LevelFakes.Screens(screens);
        var stage = Enumerable.Repeat(LevelType.Simple, 10).ToArray();
        // Level 17 reads slot 6, the bonus position as well, so the announcement and the offer
        // fall on the same level.
        stage[6] = slot;
        scope.PlanStage(stage);
        scope.EnterLevel(17);
        Var.BonusLevelStage = 6;
        Run(new DefaultBonusBoosterElement());
        // The fake records the announcement with the level type's name, such as
        // "BossMessage:Hard", so the check also covers which kind was announced.
        Assert.Equal(announced, screens.Opened.Contains("BossMessage:" + slot));
    }
}
