/*
 * Checks which skins an event awards, given the configured sets, a stored index and what the
 * player already owns. An owned skin shows as -1 in the current list, while the initial list keeps
 * the set as configured. Type sets are tried through FromTypeSets, whose null leaves the choice to
 * FromDefaults. The last test goes through a real event start to check the stored rewards and
 * seed.
 */
using Chunkshot.Engine.Randomness;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.Tests.Meta.Events;

public class EventRewardChoiceTests
{
    private static readonly int[][] Sets = [[1, 2, 3], [4, 5, 6], [7, 8, 9]];

    /// <summary>
    /// Turns a comma list into an ownership test. Empty entries are removed because int.Parse would
    /// throw on the text that stands for owning nothing.
    /// </summary>
    private static Func<int, bool> Owning(string owned)
    {
        var ids = owned.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToHashSet();
        return ids.Contains;
    }

    // stored index, owned skins, shift -> awarded list, configured set, stored index
    [Theory]
    [InlineData(4, "", false, "4,5,6", "4,5,6", 4)]
    [InlineData(0, "2", false, "1,-1,3", "1,2,3", 0)]
    [InlineData(0, "1,2,3", false, "4,5,6", "4,5,6", 1)]
    [InlineData(2, "7,8,9,1,2,3", false, "4,5,6", "4,5,6", 1)]
    [InlineData(1, "1,2,3,4,5,6,7,8,9", false, "-1,-1,-1", "1,2,3", 1)]
    [InlineData(0, "1", true, "2,3,-1", "1,2,3", 0)]
    public void TheDefaultSetsAwardTheFirstSetWithAnUnownedSkin(int index, string owned, bool shift, string current, string initial, int stored)
    {
        // The index wraps over the three sets, 4 % 3 = 1, yet stays stored as 4 when that set
        // still has an unowned skin. Otherwise the search moves on: from index 2 with sets 2 and 0
        // owned it ends at 1. With everything owned the index is kept and the list is all -1.
        var choice = EventRewardChoice.FromDefaults(Sets, index, Owning(owned), shift);
        Assert.Equal(current, string.Join(",", choice.Current));
        Assert.Equal(initial, string.Join(",", choice.Initial));
        Assert.Equal(stored, choice.Index);
    }

    [Theory]
    [InlineData("1,3", "2,-1,-1")]
    [InlineData("2", "1,-1,3")]
    public void TypeSetsMoveTheirSkinsToTheFrontWhenTheFirstIsOwned(string owned, string current)
    {
        // Owning 1 and 3 gives -1,2,-1, which is shifted to 2,-1,-1. Owning only 2 leaves the gap
        // in 1,-1,3, since the first skin is still free.
        var choice = EventRewardChoice.FromTypeSets(Sets, 0, Owning(owned));
        Assert.Equal(current, string.Join(",", choice!.Value.Current));
    }

    [Fact]
    public void FullyOwnedTypeSetsLeaveTheChoiceToTheDefaults() =>
        Assert.Null(EventRewardChoice.FromTypeSets(Sets, 0, Owning("1,2,3,4,5,6,7,8,9")));

    [Theory]
    [InlineData("-1,-1,5,7", "5,7,-1,-1")]
    [InlineData("-1,5,-1", "5,-1,-1")]
    [InlineData("-1,-1", "-1,-1")]
    [InlineData("3,-1", "3,-1")]
    public void ShiftingLeadsWithTheFirstSkin(string list, string expected) =>
        Assert.Equal(expected, string.Join(",", EventRewardChoice.Shift(list.Split(',').Select(int.Parse).ToArray())));

    [Fact]
    public void AStartDrawsTheEventSeedFromTheClockLeavingTheSharedGeneratorAndStoresTheRewards()
    {
        int SeedAfterStart()
        {
            using var scope = new EventScope(EventScope.Start + 10);
            Var.CurrentLevel = 30;
            var manager = scope.Launch();
            manager.UpdateEventsState();
            // The same seed is set again after the start; equal next draws then show that the
            // start took nothing from the shared generator.
            SharedRandom.InitState(1234);
            manager.StartWaitingEvent();
            // The level's shared generator is left where it was.
            var after = SharedRandom.Next();
            SharedRandom.InitState(1234);
            Assert.Equal(SharedRandom.Next(), after);
            // The shipped neon sets: the first set, nothing owned.
            Assert.Equal([121, 122, 123], Var.CurrentEventSkinRewards);
            Assert.Equal([121, 122, 123], Var.InitialEventSkinRewards);
            return Var.EventRandomSeed;
        }
        int first = SeedAfterStart();
        Assert.InRange(first, 0, NightCityEvent.SeedBound - 1);
        // A second fresh scope at the same clock time must give the same seed.
        Assert.Equal(first, SeedAfterStart());
    }
}
