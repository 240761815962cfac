/*
 * Tests picks from fixed lists, cover pools and event configs, and the replacement of chunks whose
 * file is missing. Each test lets a config accept a GetPrefabsListVisitor and compares the names
 * that come back; where a fallback is expected, scope.ReportTags shows whether it was reported.
 * The cover and event tests also set Var fields by hand, since the stage structure, the event seed
 * and the stored picks steer the draw.
 */
using Chunkshot.Engine.Randomness;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.Picking;

using static Chunkshot.Game.Tests.Level.LevelTestKit;

namespace Chunkshot.Game.Tests.Level;

public class FixedAndEventPickingTests
{
    [Fact]
    public void AnOverrideNamingAMissingChunkGetsAMiddleChunkInItsPlaceAndIsReported()
    {
        using var scope = new LevelScope();
        scope.EnterLevel(13);
        var record = TutorialPatternsConfig.CreateInstance([Link("Tower_Entrance_01"), Link("No_Such_Chunk")], LevelType.Simple, "", "");
        var chunks = Names(record.Accept(new GetPrefabsListVisitor(LevelType.Simple, 0)));
        // Two named chunks plus the roof make three: the missing one is replaced in its own slot,
        // not dropped, so the floors after it would keep their index.
        Assert.Equal(3, chunks.Count);
        Assert.Equal("Tower_Entrance_01", chunks[0]);
        Assert.StartsWith("Tower_Middle_", chunks[1]);
        Assert.StartsWith("Roof_default_", chunks[2]);
        Assert.Contains("OverriddenLevelsConfig;Chunk_not_exists", scope.ReportTags);
    }

    [Fact]
    public void APickedChunkWhoseFileIsMissingIsReplacedFromItsGroup()
    {
        using var scope = new LevelScope();
        scope.EnterLevel(12);
        // Leaves one missing and one real chunk in the group, so only Tower_Entrance_02 can come
        // out. Several seeds are tried so that the missing one is drawn at least once; otherwise
        // the report checked at the end would not appear.
        RandomCatalogue.RandomPatterns.First(g => g.Name == "Entrances").Chunks = [Link("Gone_01"), Link("Tower_Entrance_02")];
        for (int seed = 0; seed < 6; seed++)
        {
            SharedRandom.InitState(seed);
            Assert.Equal("Tower_Entrance_02", Names(RandomCatalogue.Accept(new GetPrefabsListVisitor(LevelType.Simple, seed)))[^2]);
        }
        Assert.Contains("GetPrefabsListVisitor;Chunk_not_exists", scope.ReportTags);
    }

    [Fact]
    public void CoverLevelsDrawFromTheirStagePoolAndReplayOnRestart()
    {
        using var scope = new LevelScope();
        // Ten entries, one for each level of a stage. Level 12 is the second level of its stage
        // and so finds "street" at index 1.
        Var.CoverStageStructure = ["", "street", "", "", "", "", "", "", "", ""];
        scope.EnterLevel(12);
        var cover = LevelConfigWrapper.Instance.LevelsConfig!.CoverLevels!;
        var first = Names(cover.Accept(new GetPrefabsListVisitor(LevelType.CoverMode, 0))).Single();
        Assert.StartsWith("Cover_Street_", first);
        var second = Names(cover.Accept(new GetPrefabsListVisitor(LevelType.CoverMode, 0))).Single();
        Assert.NotEqual(first, second);
        Var.IsRestarted = true;
        // The restart is compared with the second pick, because each fresh draw replaces the
        // stored one.
        Assert.Equal(second, Names(cover.Accept(new GetPrefabsListVisitor(LevelType.CoverMode, 0))).Single());

        Var.IsRestarted = false;
        // With a single entry there is nothing at index 1 for level 12, which the visitor reports
        // instead of throwing.
        Var.CoverStageStructure = ["default"];
        Names(cover.Accept(new GetPrefabsListVisitor(LevelType.CoverMode, 0)));
        Assert.Contains("GetPrefabsListVisitor.CoverPatternsConfig", scope.ReportTags);
    }

    [Fact]
    public void The_last_level_of_a_stage_draws_from_the_stages_last_cover_pool()
    {
        using var scope = new LevelScope();
        // Level 20 is the tenth of its stage and reads the last entry, index 9. The missing report
        // shows that this index counts as inside the structure.
        Var.CoverStageStructure = ["default", "", "", "", "", "", "", "", "", "street"];
        scope.EnterLevel(20);
        var cover = LevelConfigWrapper.Instance.LevelsConfig!.CoverLevels!;
        Assert.StartsWith("Cover_Street_", Names(cover.Accept(new GetPrefabsListVisitor(LevelType.CoverMode, 0))).Single());
        Assert.DoesNotContain("GetPrefabsListVisitor.CoverPatternsConfig", scope.ReportTags);
    }

    [Fact]
    public void EventLevelsFollowThePlayersSeedAndReplayTheLastLevel()
    {
        using var scope = new LevelScope();
        scope.EnterLevel(30);
        var config = new EventPatternsConfig
        {
            _levelPatterns =
            [
                new PatternsPrefabs("mid", false, [Link("Event_Middle_01"), Link("Event_Middle_02"), Link("Event_Middle_03")]),
                new PatternsPrefabs("ent", false, [Link("Event_Entrance_01"), Link("Event_Entrance_02")]),
            ],
        };
        // The types are given in order of play and the result runs the other way: ent, mid, mid
        // comes back as two middles, then the entrance at index 2, then the roof.
        var visitor = new TypedEventVisitor(["ent", "mid", "mid"]);
        Var.EventRandomSeed = 777;
        var a = Names(visitor.Run(config));
        // Running the visitor fills LastEventPatterns, and while that text is there a further run
        // replays it. This copy shows that the replay leaves it unchanged.
        string stored = Var.LastEventPatterns;
        Assert.Equal(4, a.Count);
        Assert.StartsWith("Event_Middle_", a[0]);
        Assert.StartsWith("Event_Entrance_", a[2]);
        Assert.StartsWith("Roof_default_", a[3]);

        // Same seed, stored picks: the same level again.
        Assert.Equal(a, Names(visitor.Run(config)));
        Assert.Equal(stored, Var.LastEventPatterns);

        // Without stored picks the rotating indices move on through the same shuffled orders.
        Var.LastEventPatterns = "";
        var b = Names(visitor.Run(config));
        Assert.NotEqual(a, b);
    }

    // Event chunk types come from the live-event manager; the test names them itself.
    private sealed class TypedEventVisitor(string[] types)
    {
        public List<Chunkshot.Engine.Assets.TextAsset?> Run(EventPatternsConfig config)
        {
            var context = Chunkshot.Game.Core.Context.GameContext.Current;
            // The live-events service sits in the shared current context, so the one in place is
            // kept and put back afterwards.
            var previous = context.Require<Chunkshot.Game.Meta.Events.ILiveEvents>();
            context.Provide<Chunkshot.Game.Meta.Events.ILiveEvents>(new Meta.Events.LiveEventsStandIn { CurrentLevelChunkTypes = types });
            try { return config.Accept(new GetPrefabsListVisitor(LevelType.Simple, 0)); }
            finally { context.Provide(previous); }
        }
    }
}
