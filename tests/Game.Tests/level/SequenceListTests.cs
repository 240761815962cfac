/*
 * Pins down which list of start-up steps a level gets and the order of those steps. A table pairs
 * a game mode and a set of conditions with the expected list name and steps; the test writes the
 * conditions into the global state, creates the sequence and compares it through Describe, which
 * turns a step into a short word. The sequences are only created here, not started. Two lists are
 * also checked through their own factory methods.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.LevelSequence;

namespace Chunkshot.Game.Tests.Level;

public class SequenceListTests
{
    /// <summary>
    /// Conditions combine as bits, so one row can set several and show which one wins: Bot |
    /// Revived is 3 and still gives the bot list.
    /// </summary>
    [Flags]
    public enum When { None = 0, Revived = 1, Bot = 2, EventPlay = 4, BossEventFight = 8, StartImmediately = 16 }

    /// <summary>
    /// Columns are mode, conditions, list name and steps separated by spaces. An empty last column
    /// checks the name alone; those rows name a list whose steps another row spells out. Rows that
    /// combine conditions or change only the mode fix the precedence: StartImmediately beats
    /// Revived for AroundTower, EventPlay gives the same event list for Cover as for AroundTower,
    /// and BossMode takes its revive list for Revived, BossEventFight and Bot alike.
    /// </summary>
    public static TheoryData<GameMode, When, string, string> Lists => new()
    {
        { GameMode.AroundTower, When.None, "InitDefaultSequence",
            "DefaultInit ResetBoosterWeapon DefaultMusic(MainTheme) DefaultClearRevive DefaultPatterns UpdateBackground DefaultLevelGenerator DefaultLevelBar DefaultLastChance DefaultMainMenu CreateEventUpdater DefaultEventPopup DefaultSkybox DefaultStartOffer DefaultBanner DefaultPostInit DefaultGeneration DefaultWaitStart EventBooster DefaultBonusBooster DefaultStartAnimation DefaultGameController ShowBanner" },
        { GameMode.Cottages, When.Revived, "InitReviveSequence",
            "DefaultInit DefaultPatterns UpdateBackground DefaultLevelGenerator DefaultLevelBar DefaultLastChance DefaultSkybox DefaultStartOffer CreateEventUpdater DefaultBanner DefaultPostInit DefaultGeneration EventBooster DefaultStartAnimation DefaultGameController ShowBanner" },
        { GameMode.BetweenBuildings, When.StartImmediately, "InitStartImmediatelySequence",
            "DefaultInit ResetBoosterWeapon DefaultMusic(MainTheme) DefaultClearRevive DefaultPatterns UpdateBackground DefaultLevelGenerator DefaultLevelBar DefaultLastChance DefaultSkybox DefaultStartOffer CreateEventUpdater DefaultBanner DefaultPostInit DefaultGeneration StartImmediatelyPostGeneration DefaultBonusBooster EventBooster DefaultStartAnimation DefaultGameController ShowBanner" },
        { GameMode.AroundTower, When.EventPlay, "InitEventSequence",
            "DefaultInit ResetBoosterWeapon DefaultMusic(MainTheme) DefaultClearRevive DefaultPatterns UpdateBackground EventLevelGenerator EventLevelBar DefaultLastChance EventStartWave DefaultSkybox DefaultStartOffer CreateEventUpdater DefaultBanner DefaultPostInit DefaultGeneration EventBooster EventStartAnimation DefaultGameController ShowBanner" },
        { GameMode.Cover, When.None, "InitCoverSequence",
            "CoverInit ResetBoosterWeapon DefaultMusic(MainTheme) CoverPatterns CoverGeneration UpdateBackground CoverLevelBar DefaultLastChance DefaultMainMenu DefaultSkybox CreateEventUpdater DefaultEventPopup DefaultStartOffer DefaultBanner DefaultWaitStart EventBooster CoverGameController CoverStartAnimation CoverShowBanner" },
        { GameMode.Cover, When.Revived, "InitCoverReviveSequence",
            "CoverInit ResetBoosterWeapon DefaultPostInit CoverPatterns CoverGeneration UpdateBackground CoverLevelBar DefaultLastChance DefaultSkybox CreateEventUpdater DefaultStartOffer DefaultBanner CoverGameController EventBooster CoverDelay(0.1) CoverStartAnimation CoverShowBanner" },
        { GameMode.BossMode, When.None, "InitBossModeSequence",
            "CoverInit ResetBoosterWeapon DefaultMusic(MainTheme) CoverPatterns BossGeneration UpdateBackground BossLevelBar DefaultLastChance DefaultMainMenu DefaultSkybox DefaultBanner DefaultWaitStart DefaultMusic(KaijuMainTheme) EventBooster BossGameController CoverDelay(0.1) BossStartAnimation ShowBanner" },
        { GameMode.BossMode, When.Revived, "InitBossModeReviveSequence",
            "CoverInit ResetBoosterWeapon DefaultMusic(KaijuMainTheme) DefaultPostInit CoverPatterns BossGeneration UpdateBackground BossLevelBar DefaultLastChance DefaultSkybox DefaultBanner BossGameController EventBooster CoverDelay(0.1) BossStartAnimation ShowBanner" },
        { GameMode.BossMode, When.BossEventFight, "InitBossModeReviveSequence", "" },
        { GameMode.BossMode, When.Bot, "InitBossModeReviveSequence", "" },
        { GameMode.DestroyBossMode, When.None, "InitDestroyBossModeSequence",
            "Init ResetBoosterWeapon DefaultMusic(MainTheme) Generation UpdateBackground LevelBar DefaultLastChance DefaultMainMenu DefaultSkybox CreateEventUpdater DefaultEventPopup DefaultStartOffer DefaultBanner DefaultWaitStart EventBooster BossMessage GameController CoverStartAnimation CoverShowBanner" },
        { GameMode.DestroyBossMode, When.BossEventFight, "InitDestroyBossModeReviveSequence",
            "Init ResetBoosterWeapon DefaultPostInit Generation UpdateBackground LevelBar DefaultLastChance DefaultSkybox CreateEventUpdater DefaultStartOffer DefaultBanner BossMessage GameController EventBooster CoverDelay(0.1) CoverStartAnimation CoverShowBanner" },
        { GameMode.AroundTower, When.Bot | When.Revived, "InitBotDefaultSequence",
            "DefaultInit ResetBoosterWeapon DefaultMusic(MainTheme) DefaultClearRevive DefaultPatterns UpdateBackground DefaultLevelGenerator DefaultLevelBar CreateEventUpdater DefaultSkybox DefaultPostInit DefaultGeneration DefaultStartAnimation DefaultGameController" },
        { GameMode.Cover, When.Bot, "InitBotCoverSequence",
            "CoverInit ResetBoosterWeapon DefaultMusic(MainTheme) CoverPatterns CoverGeneration UpdateBackground CoverLevelBar DefaultSkybox CreateEventUpdater CoverGameController CoverStartAnimation" },
        { GameMode.DestroyBossMode, When.Bot, "InitBotDestroyBossModeSequence",
            "Init Generation UpdateBackground CoverLevelBar DefaultSkybox CreateEventUpdater GameController CoverStartAnimation" },
        { GameMode.Cover, When.EventPlay, "InitEventSequence", "" },
        { GameMode.AroundTower, When.StartImmediately | When.Revived, "InitStartImmediatelySequence", "" },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void EachLevelGetsItsListWithItsStepsInOrder(GameMode mode, When when, string list, string steps)
    {
        using var scope = new LevelScope();
        // The state must be complete before Create is called, because Create takes no arguments
        // and the choice depends on what is set here.
        Data.LevelState.Mode = mode;
        // The four flags are written in both directions, so a row without a condition states it as
        // false instead of relying on a default.
        Var.IsRevived = when.HasFlag(When.Revived);
        Var.IsEventPlayActive = when.HasFlag(When.EventPlay);
        Data.Session.IsBossEventStarted = when.HasFlag(When.BossEventFight);
        GlobalSettings.StartImmediately = when.HasFlag(When.StartImmediately);
        // The bot is only ever switched on here; rows without it rely on the state a new scope
        // starts with.
        if (when.HasFlag(When.Bot)) LevelFakes.Bot(true);

        var sequence = InitGameSequence.Create();
        // Comparing the name first makes a wrong choice of list fail on its own, before any
        // difference in steps.
        Assert.Equal(list, sequence.ListName);
        // The comparison covers order and length, so a step that is added, dropped or moved fails
        // the row. Splitting on spaces works only while a described step has no space in it.
        if (steps.Length > 0) Assert.Equal(steps.Split(' '), sequence.Elements.Select(Describe));
    }

    [Fact]
    public void TheBotBossListAndTheEventLobbyListExistThoughNoRuleChoosesTheFirst()
    {
        using var scope = new LevelScope();
        // Built directly because Create does not lead here: the table expects the revive list for
        // BossMode with a bot. Unlike that revive list, this one holds DefaultMainMenu and has no
        // EventBooster or ShowBanner.
        Assert.Equal(
            "CoverInit ResetBoosterWeapon DefaultMusic(KaijuMainTheme) CoverPatterns BossGeneration UpdateBackground BossLevelBar DefaultMainMenu DefaultSkybox BossGameController CoverDelay(0.1) BossStartAnimation".Split(' '),
            InitGameSequence.CreateBotBossMode().Elements.Select(Describe));
        // The event lobby list is valid with no steps at all, so code that runs a sequence must
        // cope with an empty one.
        Assert.Empty(InitGameSequence.CreateEventLobby().Elements);
    }

    /// <summary>A step as the lists are written: its type without "Element", with its constructor argument.</summary>
    internal static string Describe(ILevelSequenceElement element)
    {
        // The short type name carries no namespace, so a class named InitElement reads just "Init"
        // in the table, and two classes with the same short name would read alike.
        string name = element.GetType().Name;
        // Only an ending is cut, and the comparison is ordinal so that culture rules play no part.
        // A name without the ending stays whole.
        name = name.EndsWith("Element", StringComparison.Ordinal) ? name[..^"Element".Length] : name;
        // Music and delay steps occur with different arguments, so the type alone would not tell
        // them apart: a delay of 0.1 becomes "CoverDelay(0.1)". The invariant culture keeps the
        // point on machines that would print "0,1". Another step type that takes an argument needs
        // a case here if the table is to show it.
        return element switch
        {
            DefaultMusicElement music => $"{name}({music.Music})",
            CoverDelayElement delay => $"{name}({delay.Delay.ToString(System.Globalization.CultureInfo.InvariantCulture)})",
            _ => name,
        };
    }
}
