/*
 * Pins down which world WorldsSettings picks for a level and game mode, and what it then answers
 * about skins and effects. A test opens a RemoteConfigScope, serves remote JSON or sets level
 * state where it needs to, and then asks a WorldsSettings. Level, debug and current-world state is
 * static, in Var and Data, and is consulted at the time of a question, so one instance gives new
 * answers as a test changes that state.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Config.Worlds;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Tests.Config;

public class WorldRotationTests
{
    /// <summary>
    /// Worked example: level 81 is 60 past the first switch at 21, so 60 / 20 = 3 whole periods,
    /// which wraps over three worlds to index 0, "cuba". With winter cut to 10 levels a cycle lasts
    /// 20 + 10 + 20 = 50, so level 71 starts over at "cuba". A length of 0 drops a world from the
    /// cycle, and when all lengths are 0 world_default is used. Cover level 35 is two periods past
    /// 15 and wraps over two worlds to the first.
    /// </summary>
    [Theory]
    // classic rotation with the local defaults: first switch 21, period 20, "cuba,winter,default"
    [InlineData(1, GameMode.AroundTower, "{}", "default")]
    [InlineData(20, GameMode.BetweenBuildings, "{}", "default")]
    [InlineData(21, GameMode.AroundTower, "{}", "cuba")]
    [InlineData(40, GameMode.AroundTower, "{}", "cuba")]
    [InlineData(41, GameMode.Cottages, "{}", "winter")]
    [InlineData(61, GameMode.AroundTower, "{}", "default")]
    [InlineData(81, GameMode.AroundTower, "{}", "cuba")]
    // a second world of 10 levels: 21-40, 41-50, 51-70, then around again
    [InlineData(50, GameMode.AroundTower, "{\"world_switch_period_override\":\"winter,10\"}", "winter")]
    [InlineData(51, GameMode.AroundTower, "{\"world_switch_period_override\":\"winter,10\"}", "default")]
    [InlineData(71, GameMode.AroundTower, "{\"world_switch_period_override\":\"winter,10\"}", "cuba")]
    [InlineData(41, GameMode.AroundTower, "{\"world_switch_period_override\":\"winter,0\"}", "default")]
    [InlineData(30, GameMode.AroundTower, "{\"world_switch_period_override\":\"cuba,0,winter,0,default,0\",\"world_default\":\"cottages\"}", "cottages")]
    [InlineData(30, GameMode.AroundTower, "{\"world_sequence\":\"\"}", "default")]
    [InlineData(30, GameMode.AroundTower, "{\"world_sequence\":\" winter , cuba \"}", "winter")]
    // cover rotation: first switch 15, period 10, "cover_mode_default,cover_mode_light"
    [InlineData(14, GameMode.Cover, "{}", "cover_mode_light")]
    [InlineData(15, GameMode.Cover, "{}", "cover_mode_default")]
    [InlineData(24, GameMode.Cover, "{}", "cover_mode_default")]
    [InlineData(25, GameMode.Cover, "{}", "cover_mode_light")]
    [InlineData(35, GameMode.Cover, "{}", "cover_mode_default")]
    [InlineData(99, GameMode.Cover, "{\"cover_world_switch_period\":0}", "cover_mode_default")]
    [InlineData(20, GameMode.Cover, "{\"cover_world_sequence\":\"\"}", "cover_mode_light")]
    public void TheRotationPicksTheWorldOfALevel(int level, GameMode mode, string remote, string expected)
    {
        using var scope = new RemoteConfigScope();
        scope.Serve(remote);
        scope.PlayLevel(level);
        // The stub has no override, cottage or bonus level, so the rotation alone decides.
        scope.StubPlan();
        var worlds = new WorldsSettings();
        Assert.Equal(expected, worlds.GetCurrentWorldId(mode));
        // The id must also belong to a configured world, because an unknown one falls back to the
        // first world and logs an error.
        Assert.Equal(expected, worlds.GetCurrentWorld(mode)!.Id);
        Assert.Empty(scope.Log.Errors);
    }

    [Fact]
    public void BossWorldsFollowTheSavedLevelWhileTheOthersFollowTheLevelPlayed()
    {
        using var scope = new RemoteConfigScope();
        // The two levels differ so that the source of an answer shows: boss modes read the saved
        // Var.CurrentLevel, while AroundTower uses the played level 30, which lies in the 21 to 40
        // stretch of "cuba".
        Var.CurrentLevel = 2;
        scope.PlayLevel(30);
        scope.StubPlan();
        var worlds = new WorldsSettings();
        Assert.Equal("destroy_boss_world_default", worlds.GetCurrentWorldId(GameMode.DestroyBossMode));
        Assert.Equal("cuba", worlds.GetCurrentWorldId(GameMode.AroundTower));
        Var.CurrentLevel = 5;
        Assert.Equal("boss_mode_default", worlds.GetCurrentWorldId(GameMode.BossMode));
    }

    // The shipped boss list alternates kaiju and destroy entries; a level of either kind on a slot of the other keeps
    // a world of its own kind (a destroy-boss world made a boss-mode level play as destroy-boss in the boss scene).
    [Theory]
    [InlineData(2, GameMode.BossMode, "boss_mode_default")]
    [InlineData(4, GameMode.BossMode, "boss_mode_default")]
    [InlineData(1, GameMode.DestroyBossMode, "destroy_boss_world_default")]
    [InlineData(3, GameMode.DestroyBossMode, "destroy_boss_world_default")]
    public void A_boss_level_on_a_slot_of_the_other_boss_kind_keeps_a_world_of_its_own_kind(int level, GameMode mode, string world)
    {
        using var scope = new RemoteConfigScope();
        Var.CurrentLevel = level;
        scope.PlayLevel(level);
        scope.StubPlan();
        var worlds = new WorldsSettings();
        Assert.Equal(world, worlds.GetCurrentWorldId(mode));
        // The world's own mode is compared too, which catches an id that is configured for the
        // other boss kind.
        Assert.Equal(mode, worlds.GetWorldById(worlds.GetCurrentWorldId(mode))!.GameMode);
    }

    [Fact]
    public void DebugOverridesWinOverEverything()
    {
        using var scope = new RemoteConfigScope();
        var worlds = new WorldsSettings();
        // Index 0 counts as a chosen boss level, and it turns even an AroundTower question into a
        // boss world.
        Data.PlayerPrefs.DebugBossLevelIndex = 0;
        Assert.Equal("boss_mode_default", worlds.GetCurrentWorldId(GameMode.AroundTower));
        // The boss index is still set here, so this also shows that the forced id ranks above it.
        Data.PlayerPrefs.DebugForceWorldId = "winter";
        Assert.Equal("winter", worlds.GetCurrentWorldId(GameMode.BossMode));
    }

    /// <summary>
    /// A null override leaves the cottage rule in force, but of the modes tried here it changes
    /// AroundTower alone. A non-null override turns the cottage rule off; "winter" replaces the
    /// world in AroundTower and Cover, while BossMode keeps its own.
    /// </summary>
    [Theory]
    [InlineData(null, true, GameMode.AroundTower, "cottages")]
    [InlineData(null, true, GameMode.Cover, "cover_mode_light")]
    [InlineData(null, true, GameMode.BossMode, "boss_mode_default")]
    [InlineData("", true, GameMode.AroundTower, "default")]
    [InlineData("winter", true, GameMode.AroundTower, "winter")]
    [InlineData("winter", false, GameMode.Cover, "winter")]
    [InlineData("winter", false, GameMode.BossMode, "boss_mode_default")]
    public void LevelOverridesReplaceTheWorldAndDisableTheCottageRule(string? overrideWorld, bool cottage, GameMode mode, string expected)
    {
        using var scope = new RemoteConfigScope();
        scope.PlayLevel(5);
        // The boss rows read the saved level and the others the played one, so both are set.
        Var.CurrentLevel = 5;
        var plan = scope.StubPlan();
        plan.World = overrideWorld;
        plan.Cottage = cottage;
        Assert.Equal(expected, new WorldsSettings().GetCurrentWorldId(mode));
    }

    /// <summary>
    /// Three conditions must hold together: the accepted id is that of the planned bonus level, the
    /// choice was made at the played level 7, and it was not skipped. The last three rows break one
    /// each and get the rotation's answer, "default", as 7 lies before the first switch at 21.
    /// </summary>
    [Theory]
    [InlineData("crossbow_hunt", 7, false, "winter")]
    [InlineData("crossbow_hunt", 7, true, "default")]
    [InlineData("crossbow_hunt", 6, false, "default")]
    [InlineData("rocket_rampage", 7, false, "default")]
    public void ABonusLevelsWorldAppliesOnlyWhereItsOfferWasAccepted(string accepted, int choiceLevel, bool skipped, string expected)
    {
        using var scope = new RemoteConfigScope();
        scope.PlayLevel(7);
        scope.StubPlan().Bonus = BonusLevelsConfig.Instance.GetBonusLevel("crossbow_hunt");
        Var.CurrentBonusLevel = accepted;
        Var.LastBonusLevelChoiceLevel = choiceLevel;
        Var.CurrentBonusLevelSkipped = skipped;
        Assert.Equal(expected, new WorldsSettings().GetCurrentWorldId(GameMode.AroundTower));
    }

    [Fact]
    public void ARemoteWorldMissingFromTheWorldsFallsBackToTheFirstWorldWithAnError()
    {
        using var scope = new RemoteConfigScope();
        scope.Serve("""{ "world_default": "atlantis" }""");
        var world = new WorldsSettings().GetCurrentWorld(GameMode.AroundTower);
        Assert.Equal("default", world!.Id);
        // The filter must match exactly one entry, so logging the missing id twice would fail as
        // well.
        Assert.Single(scope.Log.Errors, e => e.Contains("atlantis"));
    }

    [Fact]
    public void SkinQuestionsAnswerByTheKindOfTheCurrentWorld()
    {
        using var scope = new RemoteConfigScope();
        // Spacing matters in this list: "cuba:Robot" replaces the skin of cuba, while the spaced
        // winter entry leaves that world its own skin. The entry without a colon does not spoil
        // the others.
        scope.Serve("""{ "overridden_skins": "cuba:Robot, winter : Zombie,broken" }""");
        var worlds = new WorldsSettings();
        Assert.Equal("default", worlds.TryGetWorldEnemySkin());
        Assert.Equal("", worlds.TryGetWorldEnemyHeroicSkin());

        // The skin questions read this property when asked, so assigning it is enough to switch
        // worlds on the same instance.
        Data.LevelState.World = worlds.GetWorldById("cuba");
        Assert.Equal("Robot", worlds.TryGetWorldEnemySkin());
        Assert.Equal("Heroic_Cuba", worlds.TryGetWorldEnemyHeroicSkin());
        Assert.Equal("", worlds.TryGetWorldCoverStrongSkin());
        Data.LevelState.World = worlds.GetWorldById("winter");
        Assert.Equal("Winter", worlds.TryGetWorldEnemySkin());
        Data.LevelState.World = worlds.GetWorldById("destroy_boss_world_default");
        Assert.Equal("Terrorist", worlds.TryGetWorldEnemySkin());
        Assert.Equal("Strong_Brute", worlds.TryGetWorldCoverStrongSkin());
        Assert.Equal("Armored_Default", worlds.TryGetWorldCoverArmoredSkin());
        Data.LevelState.World = worlds.GetWorldById("boss_mode_default");
        Assert.Equal("default", worlds.TryGetWorldEnemySkin());
        Assert.Equal("", worlds.TryGetWorldEnemyHeroicSkin());
    }

    [Fact]
    public void EffectOverridesReplaceAKindOnlyInItsWorld()
    {
        using var scope = new RemoteConfigScope();
        var worlds = new WorldsSettings();
        // An override is keyed by world and effect together; where no pair matches, the kind asked
        // for comes back unchanged.
        Assert.Equal(PoolItemType.DustSunset, worlds.GetWorldEffectOverride("cuba", PoolItemType.Dust));
        Assert.Equal(PoolItemType.Dust, worlds.GetWorldEffectOverride("winter", PoolItemType.Dust));
        Assert.Equal(PoolItemType.BulletHit, worlds.GetWorldEffectOverride("cuba", PoolItemType.BulletHit));
    }
}
