/*
 * Exercises the GlobalSettings queries that combine remote settings, player data and the state of
 * the level: difficulty, speeds, try guns, booster weapons, heroic skins, blood and customization.
 * A test opens a RemoteConfigScope, sets Var or serves remote text, and then asks. Answers that
 * come from boss or live event queries are steered by providing stubs in the current GameContext.
 * Tests that change static switches put them back in a finally block.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Config.Worlds;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Startup;
using static Chunkshot.Game.Config.Customization.WeaponCustomizationConfig;
using static Chunkshot.Game.Config.GlobalSettings;

namespace Chunkshot.Game.Tests.Config;

public class GlobalSettingsTests
{
    /// <summary>
    /// Level 1 is Tutorial even at speed 50. After that 35 still counts as Easy and 45 already as
    /// Hard, with Normal between them. In the last row the event speed of 30 replaces 45, hence
    /// Easy.
    /// </summary>
    [Theory]
    [InlineData(1, 50f, false, GameDifficulty.Tutorial)]
    [InlineData(2, 35f, false, GameDifficulty.Easy)]
    [InlineData(2, 35.01f, false, GameDifficulty.Normal)]
    [InlineData(9, 44.99f, false, GameDifficulty.Normal)]
    [InlineData(9, 45f, false, GameDifficulty.Hard)]
    [InlineData(9, 45f, true, GameDifficulty.Easy)]
    public void DifficultyFollowsTheAdaptiveSpeedAndTheEventSpeedDuringEvents(int level, float speed, bool eventPlay, GameDifficulty expected)
    {
        using var scope = new RemoteConfigScope();
        Var.CurrentLevel = level;
        Var.GameDifficultyValue = speed;
        Var.EventGameDifficultyValue = 30f;
        Var.IsEventPlayActive = eventPlay;
        // The switch is cleared even when the assertion fails, so that event play does not stay on
        // after this test.
        try { Assert.Equal(expected, GetGameDifficulty()); }
        finally { Var.IsEventPlayActive = false; }
    }

    /// <summary>
    /// The coefficients lie on the line (speed - 20) / 60, so 40 gives 20 / 60 = 0.333. The
    /// helicopter follows the player's speed up to 45, which is why 60 gives 45.
    /// </summary>
    [Theory]
    [InlineData(20f, 0f, 20f)]
    [InlineData(40f, 0.33333334f, 40f)]
    [InlineData(60f, 0.6666667f, 45f)]
    public void DecelerationAndHelicopterSpeedAreBoundedBySettings(float speed, float deceleration, float helicopter)
    {
        using var scope = new RemoteConfigScope();
        scope.Serve("""{ "change_difficulty_by_deceleration_on": 1 }""");
        Var.GameDifficultyValue = speed;
        Assert.Equal(deceleration, GetCurrentDecelerationCoefficient(), 5);
        Assert.Equal(helicopter, GetHelicopterSpeed());
    }

    [Fact]
    public void TheTryGunSequenceSkipsUnknownTypesAndPicksGunsAboveThePlayersBest()
    {
        using var scope = new RemoteConfigScope();
        Assert.Equal([GunType.Automate, GunType.Shotgun], GetTryGunSequence().Select(e => e.GunType));
        // Level 25 has no try gun and level 26 is the first with one here, so callers must expect
        // null.
        Assert.Null(GetCurrentGunOfSequence(25));
        Assert.Equal(5, GetCurrentGunOfSequence(26)!.Id); // no automate owned: the regular ladder's second
        Assert.Equal(8, GetCurrentGunOfSequence(30)!.Id); // the period has passed: shotguns
        Var.SetOwnedWeapon(19);
        Assert.Equal(38, GetCurrentGunOfSequence(30)!.Id); // two above the owned pump shotgun

        scope.Serve("""{ "try_gun_sequence": "" }""");
        Assert.Empty(GetTryGunSequence());
        // Empty text is still read as one nameless type, which logs this error and adds no entry.
        Assert.Single(scope.Log.Errors, e => e == "Unknown weapon type: ");
        // period 0: always the first eligible type; names are case-sensitive here
        scope.Serve("""{ "try_gun_sequence": "shotgun:1, laser:5, Rocket:1", "try_gun_period": 0 }""");
        // The shotgun owned since the step above still counts after Serve, so the answer stays two
        // steps above it, at 38. The rejected third name is logged and does not disturb the
        // entries before it.
        Assert.Equal(38, GetCurrentGunOfSequence(90)!.Id);
        Assert.Contains("Unknown weapon type: Rocket", scope.Log.Errors);
    }

    [Fact]
    public void APremiumBestClimbsThePremiumLadderAndFallsBackToTheRegularOne()
    {
        using var scope = new RemoteConfigScope();
        Var.SetOwnedWeapon(1);
        Var.SetOwnedWeapon(7);
        Assert.Equal(7, GetPlayersGunOfMaxLevelByType(GunType.Pistol));
        // Steps of 1, 2 and 3 lead to ids 29, 25 and 10, so a higher rung need not have a higher
        // id. Compare guns by their place on the ladder, not by id.
        Assert.Equal(29, GetGunByTypeNLevelsMoreThanBestPlayers(GunType.Pistol, 1)!.Id);
        Assert.Equal(25, GetGunByTypeNLevelsMoreThanBestPlayers(GunType.Pistol, 2)!.Id);
        Assert.Equal(10, GetGunByTypeNLevelsMoreThanBestPlayers(GunType.Pistol, 3)!.Id);
        // Owning no gun of a type gives -1 here, while the level lookup below answers 0 for such a
        // type.
        Assert.Equal(-1, GetPlayersGunOfMaxLevelByType(GunType.Minigun));
        var levels = GetHighestLevelsByGunTypesLookup();
        Assert.Equal(1, levels[GunType.Pistol]);
        Assert.Equal(0, levels[GunType.Special]);
    }

    [Fact]
    public void WeaponBoosterLevelsComeFromTheMappingElseTheTryGun()
    {
        using var scope = new RemoteConfigScope();
        Assert.True(IsWeaponBoosterLevel(9));
        Assert.False(IsWeaponBoosterLevel(10));
        // Level 9 is in the mapping and gets weapon 8. Level 26 gets 5, the same gun that the try
        // gun sequence gives a fresh player there.
        Assert.Equal(8, GetBoosterWeaponSkinInfoByLevel(9)!.Id);
        Assert.Equal(5, GetBoosterWeaponSkinInfoByLevel(26)!.Id);

        // Unreadable mapping text is reported once and does not stop the lookup: level 16 still
        // gets a weapon.
        scope.Serve("""{ "booster_weapon_to_level_mapping": "{ broken" }""");
        Assert.Equal(11, GetBoosterWeaponSkinInfoByLevel(16)!.Id);
        Assert.Equal(["BoosterWeaponToLevelMapping;JSON_Parsing"], scope.ReportTags);
    }

    [Fact]
    public void AutoshootAnnouncesEveryWrite()
    {
        using var scope = new RemoteConfigScope();
        int heard = 0;
        Action<AutoshootToggleChangedEvent> listener = _ => heard++;
        GlobalEventDispatcher.Instance.AddListener(listener);
        try
        {
            Autoshoot = true;
            // The second write does not change the value but is still announced, so listeners must
            // tolerate repeated events.
            Autoshoot = true;
            Assert.True(Autoshoot);
            Assert.Equal(2, heard);
        }
        finally
        {
            // This write is announced too, but the count has been checked by then. Both the switch
            // and the listener are undone here so that they do not outlast the test.
            Autoshoot = false;
            GlobalEventDispatcher.Instance.RemoveListener(listener);
        }
    }

    [Fact]
    public void HeroicSkinsComeFromTheDebugSwitchOrTheWorld()
    {
        using var scope = new RemoteConfigScope();
        Data.LevelState.World = Worlds.GetWorldById("cottages");
        // Null and the empty string are different answers: the cottages world gives null and
        // cover_mode_light gives "", so a caller has to handle both.
        Assert.Null(TryGetHeroicSkin());
        Data.LevelState.World = Worlds.GetWorldById("cover_mode_light");
        Assert.Equal("", TryGetHeroicSkin());
        Data.LevelState.World = Worlds.GetWorldById("winter");
        Assert.Equal("Heroic_Winter", TryGetHeroicSkin());
        // The stub is built around the queries registered so far and then takes their place, so
        // Require has to run before Provide.
        var bosses = new StubBossLevels(GameContext.Current.Require<IBossLevelQueries>());
        GameContext.Current.Provide<IBossLevelQueries>(bosses);
        Assert.Equal("Heroic_Winter", GetBossLevelSkinName(20));
        // The pair ties the skin to level 20; level 21 finds no match and falls back to the skin
        // of the current world.
        bosses.DestroyBoss = (20, "DestroyBossMorvak");
        Assert.Equal("DestroyBossMorvak", GetBossLevelSkinName(20));
        Assert.Equal("Heroic_Winter", GetBossLevelSkinName(21));
        // The debug skin wins over the winter world, and must be emptied again or it would go on
        // overriding worlds.
        DebugHeroicSkin = "Heroic_Neon";
        try { Assert.Equal("Heroic_Neon", TryGetHeroicSkin()); }
        finally { DebugHeroicSkin = ""; }
    }

    [Fact]
    public void ABonusLevelDecidesBloodWhileEventLevelsAlwaysBleed()
    {
        using var scope = new RemoteConfigScope();
        Assert.True(CanInstantiateBlood());
        Var.CurrentBonusLevel = "fun_gun_party";
        Assert.False(CanInstantiateBlood());
        // An active event level outranks the bonus level, whose blood is off, so the answer turns
        // to true.
        var events = new StubLiveEvents { IsEventLevelActive = true };
        GameContext.Current.Provide<ILiveEventQueries>(events);
        Assert.True(CanInstantiateBlood());
        // The event is switched off first, so that the true below can come from skipping the bonus
        // level alone.
        events.IsEventLevelActive = false;
        Var.CurrentBonusLevelSkipped = true;
        Assert.True(CanInstantiateBlood());
    }

    [Fact]
    public void ApplyingABonusLevelArmsItsWeaponAndSkinAndARestartReloadsBehindTheFade()
    {
        using var scope = new RemoteConfigScope();
        // The last call in this test starts a scene load, so the scenes are registered beforehand.
        GameStartup.RegisterScenes();
        var bonus = BonusLevelsConfig.Instance.GetBonusLevel("fun_gun_party")!;
        try
        {
            // A null bonus level is ignored even with the restart flag set: SceneLoader is still
            // inactive further down.
            BonusLevelsConfig.Instance.ApplyBonusLevel(null, true);
            BonusLevelsConfig.Instance.ApplyBonusLevel(bonus, false);
            Assert.True(bonus.levelStarted);
            Assert.Equal(60, BoosterWeaponId);
            Assert.True(NonLetalExplosions);
            Assert.Equal("Clown", BonusLevelTerroristSkin);
            Assert.False(SceneLoader.IsActive);
            Assert.False(Var.IsRevived);
            // The true flag is what marks the player as revived and starts the loader. The new
            // level's weapon, 43, replaces the 60 armed before.
            BonusLevelsConfig.Instance.ApplyBonusLevel(BonusLevelsConfig.Instance.GetBonusLevel("rocket_rampage"), true);
            Assert.Equal(43, BoosterWeaponId);
            Assert.True(Var.IsRevived);
            Assert.True(SceneLoader.IsActive);
        }
        finally
        {
            BoosterWeaponId = -1;
            NonLetalExplosions = false;
            BonusLevelTerroristSkin = "";
        }
    }

    /// <summary>
    /// The text is split at commas without trimming, so "a, b" holds " b" and does not match "b".
    /// Pieces are compared whole, so "ab" does not match "a", and an empty list matches the empty
    /// name.
    /// </summary>
    [Theory]
    [InlineData("a,b", "b", true)]
    [InlineData("a, b", "b", false)]
    [InlineData("", "", true)]
    [InlineData("ab", "a", false)]
    public void IgnoredPatternsMatchWholePiecesExactly(string ignored, string name, bool expected)
    {
        using var scope = new RemoteConfigScope();
        scope.Serve(new VexaKitGameConfig { [RemoteKeys.IgnoredPatterns] = ignored });
        Assert.Equal(expected, IsIgnoredPattern(name));
    }

    /// <summary>
    /// The character at the index decides: position 1 of "101" is 0 and removes that level. Index 3
    /// is past the end and stays allowed, as does index 0 of an empty mask.
    /// </summary>
    [Theory]
    [InlineData("101", 0, true)]
    [InlineData("101", 1, false)]
    [InlineData("101", 3, true)]
    [InlineData("", 0, true)]
    public void TheTutorialMaskRemovesLevelsMarkedOtherThanOne(string mask, int index, bool expected)
    {
        using var scope = new RemoteConfigScope();
        scope.Serve(new VexaKitGameConfig { [RemoteKeys.TutorialLevelsMask] = mask });
        Assert.Equal(expected, IsAllowedTutorialLevel(index));
    }

    [Fact]
    public void OwnershipQuestionsTreatAnAbsentListAsOwningNothing()
    {
        using var scope = new RemoteConfigScope();
        Assert.False(IsWeaponSkinOpen(1));
        Assert.False(IsWeaponSkinOpen(1, null));
        Assert.False(IsGunCustomizeOpen());
        Assert.False(IsCharacterCustomizeOpen());
        // A skipped helicopter is enough to open helicopter customization, though none is owned.
        Var.SetSkipHelicopter(3);
        Assert.True(IsHelicopterCustomiseOpen());
        Var.SetOwnedWeapon(1);
        Var.SetOwnedWeapon(2);
        Assert.True(IsGunCustomizeOpen());
        Assert.False(IsWeaponSkinExcluded(2));
        // Weapon 2 is owned before and after, so the change comes from the list alone; the space
        // after its comma does no harm to the entry tested.
        scope.Serve("""{ "excluded_wepons": "2, 3" }""");
        Assert.True(IsWeaponSkinExcluded(2));
    }
}
