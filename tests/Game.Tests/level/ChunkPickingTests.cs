/*
 * Tests which chunks GetPrefabsListVisitor picks for a level when the random catalogue accepts it.
 * A test opens a LevelScope, enters a level where the pick depends on one, and compares the picked
 * names, listed floor by floor with the roof slot last. The scope has to come first, because the
 * tests then change static state in Var and SharedRandom that steers the picks. Var.IsRestarted
 * decides between a replay of the stored picks and a fresh draw.
 */
using Chunkshot.Engine.Randomness;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.Picking;

using static Chunkshot.Game.Tests.Level.LevelTestKit;

namespace Chunkshot.Game.Tests.Level;

public class ChunkPickingTests
{
    [Fact]
    public void AShuffleBagUsesUpAGroupBeforeRepeatingAndNeverRepeatsTheLastChunk()
    {
        using var scope = new LevelScope();
        var group = new List<TextAssetLink> { Link("a"), Link("b"), Link("c") };
        var visitor = new GetPrefabsListVisitor(LevelType.Simple, 1);
        for (int seed = 0; seed < 50; seed++)
        {
            SharedRandom.InitState(seed);
            var basket = new List<TextAssetLink>();
            // Four draws from a group of three cross one refill: the first three empty the bag,
            // the fourth starts the next one. ToList runs the lazy Select once; without it Take
            // and the indexers below would draw again.
            var draws = Enumerable.Range(0, 4).Select(_ => visitor.GetRandomIntWithBasket(basket, group)).ToList();
            Assert.Equal([0, 1, 2], draws.Take(3).Order());
            Assert.NotEqual(draws[2], draws[3]);
        }
        // An empty group gives -1 rather than an exception, so callers of the draw have to expect
        // a negative index.
        Assert.Equal(-1, visitor.GetRandomIntWithBasket([], []));
    }

    [Fact]
    public void AClassicLevelIsAnEntranceMiddlesAndARoofAndARestartReplaysIt()
    {
        using var scope = new LevelScope();
        scope.EnterLevel(12);
        var first = Names(RandomCatalogue.Accept(new GetPrefabsListVisitor(LevelType.Simple, 7)));
        Assert.Equal(4, first.Count);
        // Play runs from the last floor down, so the entrance is the last floor before the roof.
        Assert.StartsWith("Tower_Entrance_", first[2]);
        Assert.All(first.Take(2), n => Assert.StartsWith("Tower_Middle_", n));
        Assert.StartsWith("Roof_default_", first[3]);
        var stored = Var.RestartRandomSequence;
        Assert.Equal(4, stored.Count);

        Var.IsRestarted = true;
        // Replaying three times shows that a restart reads the stored sequence without using it
        // up; the check after the loop confirms that it was not rewritten either.
        for (int i = 0; i < 3; i++) Assert.Equal(first, Names(RandomCatalogue.Accept(new GetPrefabsListVisitor(LevelType.Simple, 7))));
        Assert.Equal(stored, Var.RestartRandomSequence);

        // A fresh play draws anew through the bags: the middles of the next level are not the same two.
        Var.IsRestarted = false;
        var next = Names(RandomCatalogue.Accept(new GetPrefabsListVisitor(LevelType.Simple, 8)));
        Assert.DoesNotContain(next[1], first.Take(2));
    }

    [Fact]
    public void AHostageLevelPutsAHostageChunkOnOneFloorButNeverOnTheRoof()
    {
        using var scope = new LevelScope();
        scope.EnterLevel(15);
        for (int seed = 0; seed < 20; seed++)
        {
            SharedRandom.InitState(seed);
            var chunks = Names(RandomCatalogue.Accept(new GetPrefabsListVisitor(LevelType.Hostage, 10)));
            // The visitor writes the hostage floor while it picks, so it is read only after
            // Accept. Indices 0 to 2 are the floors and index 3 is the roof, which is why the
            // range stops at 2.
            int floor = Var.RestartHostageFloor;
            Assert.InRange(floor, 0, 2);
            Assert.StartsWith("Tower_hstg_", chunks[floor]);
            Assert.Equal(1, chunks.Count(c => c.Contains("_hstg_")));
            Assert.StartsWith("Roof_", chunks[3]);
        }
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(8, true)]
    [InlineData(12, true)]
    [InlineData(5, false)]
    [InlineData(0, true)]
    public void WithBossLevelsOffHostageChunksJoinTheMiddlesOnEveryFourthRandomLevel(int randomLevel, bool allowed)
    {
        using var scope = new LevelScope("""{ "boss_levels_enabled": 0, "allow_hostage_chunk_every_level": 4 }""");
        var visitor = new GetPrefabsListVisitor(LevelType.Simple, randomLevel);
        // The rule follows the remainder by four: 8 % 4 is 0 and lets the hostage chunk in, 5 % 4
        // is 1 and keeps it out, and level 0 counts as a multiple. An ordinary middle chunk passes
        // at each of these levels.
        Assert.Equal(allowed, visitor.CanAddPattern(Link("Tower_hstg_01")));
        Assert.True(visitor.CanAddPattern(Link("Tower_Middle_01")));
    }

    [Fact]
    public void IgnoredPatternsAreNeverPicked()
    {
        using var scope = new LevelScope("""{ "ignored_patterns": "Tower_Entrance_01,Tower_Entrance_02" }""");
        scope.EnterLevel(12);
        // Index ^2 is the entrance, just before the roof. With two entrances ignored, the third
        // has to come up on all six levels, even though the bag would otherwise avoid a repeat.
        for (int i = 0; i < 6; i++)
            Assert.Equal("Tower_Entrance_03", Names(RandomCatalogue.Accept(new GetPrefabsListVisitor(LevelType.Simple, i)))[^2]);
    }

    [Theory]
    [InlineData(LevelType.Boss, "Tower_Heroic_")]
    [InlineData(LevelType.Hard, "Tower_Armored_")]
    public void BossAndHardLevelsHaveTheirFixedFourChunkShape(LevelType type, string first)
    {
        using var scope = new LevelScope();
        scope.EnterLevel(10);
        var chunks = Names(RandomCatalogue.Accept(new GetPrefabsListVisitor(type, 5)));
        Assert.Equal(4, chunks.Count);
        Assert.StartsWith(first, chunks[0]);
        Assert.StartsWith("Tower_Armored_", chunks[1]);
        Assert.StartsWith("Tower_Middle_", chunks[2]);
        Assert.StartsWith("Roof_default_", chunks[3]);
        // The fixed shape still has random chunks in its slots, so a restart must replay the names
        // and not just the kinds.
        Var.IsRestarted = true;
        Assert.Equal(chunks, Names(RandomCatalogue.Accept(new GetPrefabsListVisitor(type, 5))));
    }

    [Fact]
    public void CottageLevelsDrawFromTheCottageGroupsAndGetNoRoof()
    {
        using var scope = new LevelScope();
        scope.EnterLevel(14, "cottages");
        var chunks = Names(RandomCatalogue.Accept(new GetPrefabsListVisitor(LevelType.Simple, 9)));
        Assert.Equal(4, chunks.Count);
        Assert.All(chunks.Take(3), n => Assert.StartsWith("Cottage_", n));
        // The roof slot stays in the list when there is no roof, and Names shows it as "-", so the
        // count is four here too.
        Assert.Equal("-", chunks[3]);
    }
}
