/*
 * Runs single steps of the level start sequence on their own and checks what each leaves behind. A
 * test opens a LevelScope, sets the static state the step reads, and passes the step to Run, which
 * starts it with a context dictionary and returns how often it finished during Start. Results are
 * read from that context, from Var and GlobalSettings, or from recording fakes. Settings and fakes
 * must be put in place after the scope, whose constructor resets them.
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

public class StepTests
{
    /// <summary>
    /// The first five levels are tutorial levels, so the stored number is level - 5 and not below
    /// 0: level 12 gives 7, level 5 gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(12, 7)]
    public void ThePatternsStepCountsLevelsWithoutTheTutorialLevels(int level, int randomLevel)
    {
        using var scope = new LevelScope();
        scope.PlanStage();
        scope.EnterLevel(level);
        var context = new Dictionary<string, object?>();
        Assert.Equal(1, Run(new DefaultPatternsElement(), context));
        Assert.Equal(randomLevel, context[ContextTags.RandomPatternLevel]);
        Assert.NotNull(context[ContextTags.PatternsConfig]);
    }

    /// <summary>
    /// Level 6 has an override and level 7 has none; during event play the event catalogue wins
    /// over the override.
    /// </summary>
    [Theory]
    [InlineData(7, false, "none")]
    [InlineData(6, false, "override")]
    [InlineData(6, true, "event")]
    public void TheCoverPatternsStepStoresTheOverrideTheEventCatalogueOrNone(int level, bool eventPlay, string expected)
    {
        using var scope = new LevelScope();
        scope.EnterLevel(level);
        Var.IsEventPlayActive = eventPlay;
        var context = new Dictionary<string, object?>();
        Run(new CoverPatternsElement(), context);
        // The step must store an entry even when there is no catalogue: a null value reads as
        // "none", but a missing key would throw here.
        Assert.Equal(expected, context[ContextTags.PatternsConfig] switch
        {
            null => "none",
            EventPatternsConfig => "event",
            TutorialPatternsConfig => "override",
            _ => "other",
        });
    }

    [Fact]
    public void AWavesStartIsReportedOnceOnItsFirstLevel()
    {
        using var scope = new LevelScope();
        var sent = LevelFakes.Reports().EventStatuses;
        Data.PlayerPrefs.Events.CurrentLevelInWave = 1;
        Run(new EventStartWaveElement());
        Run(new EventStartWaveElement());
        Data.PlayerPrefs.Events.CurrentLevelInWave = 2;
        // With the flag cleared, only the level number can hold the report back, so this run shows
        // that level 2 of a wave sends nothing.
        Var.EventWaveStarted = false;
        Run(new EventStartWaveElement());
        Assert.Equal(["wave_started"], sent);
    }

    /// <summary>
    /// Only state 2 moves on, to 3; states 1 and 4 stay as they are, for both offers alike.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(1, 1)]
    [InlineData(4, 4)]
    public void AnOfferWhoseLastChanceWasShownCountsAsRefused(int state, int after)
    {
        using var scope = new LevelScope();
        Var.StarterPackLastChanceState = state;
        Var.GunOfferLastChanceState = state;
        Run(new DefaultLastChanceElement());
        Assert.Equal((after, after), (Var.StarterPackLastChanceState, Var.GunOfferLastChanceState));
    }

    [Theory]
    [InlineData(1, true, 0, false)]
    [InlineData(3, true, 2, false)]
    [InlineData(1, false, 0, true)]
    public void TheLevelBarShowsFloorsAndTheChunksAlreadyDone(int startFrom, bool showBar, int progress, bool hidden)
    {
        using var scope = new LevelScope();
        var screens = new FakeScreens();
        // Replaces the placeholder screens that the scope installed, so the values given to the
        // bar can be read back.
        LevelFakes.Screens(screens);
        scope.EnterLevel(12);
        Var.StartFromChunk = startFrom;
        GlobalSettings.ShowLevelBar = showBar;
        // The generator is built for random level 7, which is player level 12 less the five
        // tutorial levels. The step takes it from the context.
        var generator = ModeServicesFabric.GetLevelGenerator(GameMode.AroundTower, LevelConfigWrapper.Instance.LevelsConfig!.RandomLevels!,
            scope.Root().Transform, GlobalSettings.GameDifficulty.Normal, LevelType.Simple, 7);
        Run(new DefaultLevelBarElement(), new Dictionary<string, object?> { [ContextTags.LevelGenerator] = generator });
        // Progress is the starting chunk less one: starting from chunk 3 means two are done.
        Assert.Equal((12, 3, progress, hidden), (screens.Bar.Level, screens.Bar.Floors, screens.Bar.Progress, screens.Bar.Hidden));
    }

    /// <summary>
    /// The cover step needs both the general switch and its own remote setting to show a banner;
    /// with either off it hides it.
    /// </summary>
    [Theory]
    [InlineData(false, 1, false, true)]
    [InlineData(true, 1, true, false)]
    [InlineData(true, 0, false, true)]
    public void BannersComeBackOnlyWhereTheyAreOn(bool showBanners, int coverBanner, bool coverShows, bool coverHides)
    {
        using var scope = new LevelScope($$"""{ "cover_banner_enabled": {{coverBanner}} }""");
        var calls = LevelFakes.Reports().Banner;
        GlobalSettings.ShowBanners = showBanners;
        Run(new DefaultBannerElement());
        Run(new ShowBannerElement());
        Assert.Equal(showBanners ? ["hide", "show"] : ["hide"], calls);
        // The fake keeps adding to this same list, so the earlier hide and show must go before the
        // cover step is judged.
        calls.Clear();
        Run(new CoverShowBannerElement());
        Assert.Equal((coverShows, coverHides), (calls.Contains("show"), calls.Contains("hide")));
    }

    [Fact]
    public void TheResetAndReviveStepsClearWhatThePreviousLevelLeft()
    {
        using var scope = new LevelScope();
        // Each value differs from its cleared state, so a step that forgets one makes the
        // comparison fail.
        GlobalSettings.BoosterWeaponId = 8;
        GlobalSettings.BonusLevelTerroristSkin = "Clown";
        GlobalSettings.NonLetalExplosions = true;
        Var.LastBossHealth = 40;
        Var.IsRevived = true;
        var context = new Dictionary<string, object?>();
        Run(new ResetBoosterWeaponElement());
        Run(new DefaultClearReviveElement());
        Run(new DefaultInitElement(), context);
        Assert.Equal((-1, "", false, 0, false), (GlobalSettings.BoosterWeaponId, GlobalSettings.BonusLevelTerroristSkin, GlobalSettings.NonLetalExplosions, Var.LastBossHealth, Var.IsRevived));
        Assert.Equal(GlobalSettings.GetGameDifficulty(), context[ContextTags.GameDifficulty]);
        Assert.Empty(Var.HealthList!);
    }
}
