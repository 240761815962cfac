/*
 * Checks how Var turns lists into single comma-joined texts and back, looking at both the raw text
 * in the KeyValueStore and the list that Var returns. The lists do not share one set of rules:
 * they differ in whether duplicates are kept, whether an empty list reads as null or as an empty
 * collection, and whether empty items count. Each test works in its own PlayerDataScope and often
 * plants raw text in the store to reach states that the setters would not produce.
 */
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Tests.Core.PlayerData;

/// <summary>The list encodings: comma-joined texts without spaces, read back as new lists.</summary>
public class VarListTests
{
    [Fact]
    public void OwnedWeaponsAndCharactersAppendOnceHelicoptersAlways()
    {
        using var scope = new PlayerDataScope();
        Var.SetOwnedWeapon(4);
        Var.SetOwnedWeapon(4);
        Var.SetOwnedWeapon(12);
        Var.SetOwnedCharacter(2);
        Var.SetOwnedCharacter(2);
        Var.SetOwnedHelicopters(4);
        Var.SetOwnedHelicopters(4);
        Assert.Equal("4,12", KeyValueStore.GetString("ownedWeapons"));
        Assert.Equal("2", KeyValueStore.GetString("ownedCharacters"));
        // Weapon 4 and character 2 were also added twice but are stored once; only the helicopter
        // list keeps the repeat.
        Assert.Equal("4,4", KeyValueStore.GetString("ownedHelicopters"));
        Assert.Equal(new[] { 4, 12 }, Var.GetOwnedWeapons());
        Assert.Equal(new[] { 4, 4 }, Var.GetOwnedHelicopters());
    }

    [Fact]
    public void OwnedListsAreNullWhenEmptySkipListsAreEmptyArrays()
    {
        using var scope = new PlayerDataScope();
        Assert.Null(Var.GetOwnedCharacters());
        Assert.Null(Var.GetOwnedWeapons());
        // An empty text under an existing key must give null just as an absent key does, so
        // callers of the owned lists need a null check, while the skip lists can be enumerated
        // directly.
        KeyValueStore.SetString("ownedHelicopters", "");
        Assert.Null(Var.GetOwnedHelicopters());
        Assert.Empty(Var.GetSkipCharacters());
        Assert.Empty(Var.GetSkipHelicopters());
        Var.SetSkipCharacter(3);
        Var.SetSkipCharacter(3);
        Assert.Equal(new[] { 3, 3 }, Var.GetSkipCharacters());
    }

    /// <summary>
    /// Matching is on whole items, not on substrings: removing 3 from "3,13,3" drops both 3s and
    /// leaves 13. Removing the last item leaves an empty text, and an id that is not in the list
    /// leaves the text as it was.
    /// </summary>
    [Theory]
    [InlineData("3,13,3", 3, "13")]
    [InlineData("13, 3,3", 3, "13, 3")] // an item with a blank is not the id's text
    [InlineData("5", 5, "")]
    [InlineData("7,8", 9, "7,8")]
    public void RemoveSkipDropsItemsByExactText(string stored, int id, string expected)
    {
        using var scope = new PlayerDataScope();
        KeyValueStore.SetString("SkipHelicopters", stored);
        KeyValueStore.SetString("skipCharacters", stored);
        Var.RemoveSkipHelicopter(id);
        Var.RemoveSkipCharacter(id);
        Assert.Equal(expected, KeyValueStore.GetString("SkipHelicopters"));
        Assert.Equal(expected, KeyValueStore.GetString("skipCharacters"));
    }

    [Fact]
    public void RemoveSkipOnBlankTextStoresNothing()
    {
        using var scope = new PlayerDataScope();
        KeyValueStore.SetString("SkipHelicopters", "   ");
        Var.RemoveSkipHelicopter(3);
        // Blank text counts as no list, so the removal returns without writing: the three spaces
        // stay, and the absent key below is not created.
        Assert.Equal("   ", KeyValueStore.GetString("SkipHelicopters"));
        Var.RemoveSkipCharacter(3);
        Assert.False(KeyValueStore.HasKey("skipCharacters"));
    }

    [Fact]
    public void CoverStageStructureKeepsEmptyPositions()
    {
        using var scope = new PlayerDataScope();
        Var.CoverStageStructure = new List<string> { "", "pool_a", "" };
        Assert.Equal(",pool_a,", KeyValueStore.GetString("CoverStageStructure"));
        Assert.Equal(new[] { "", "pool_a", "" }, Var.CoverStageStructure);
        // Three commas separate four empty items. Position carries meaning in this list, so
        // empties must survive, unlike in the int lists; yet an empty list reads back as empty,
        // not as one empty item.
        KeyValueStore.SetString("CoverStageStructure", ",,,");
        Assert.Equal(4, Var.CoverStageStructure.Count);
        Var.CoverStageStructure = new List<string>();
        Assert.Empty(Var.CoverStageStructure);
    }

    [Fact]
    public void StageStructureStoresEnumNumbers()
    {
        using var scope = new PlayerDataScope();
        Assert.Empty(Var.StageStructure);
        Var.StageStructure = new List<LevelType> { LevelType.Simple, LevelType.CoverMode, LevelType.DestroyBossMode };
        // Saves hold the numeric values of LevelType, so renumbering its members would change what
        // existing saves mean.
        Assert.Equal("0,4,6", KeyValueStore.GetString("StageStructure"));
        Assert.Equal(new[] { LevelType.Simple, LevelType.CoverMode, LevelType.DestroyBossMode }, Var.StageStructure);
    }

    [Fact]
    public void IntListsRoundTripAndReadsAreCopies()
    {
        using var scope = new PlayerDataScope();
        Assert.Empty(Var.RestartRandomSequence);
        Assert.Empty(Var.RunningSecondaryHostagesOnCheckpoint);
        Var.RestartRandomSequence = new List<int> { 3, 7, 12 };
        Var.RunningSecondaryHostagesOnCheckpoint = new List<int> { 0, 2 };
        Assert.Equal("3,7,12", KeyValueStore.GetString("RestartRandomSequence"));
        Assert.Equal("0,2", KeyValueStore.GetString("RunningSecondaryHostagesOnCheckpoint"));

        var copy = Var.RestartRandomSequence;
        // Changing the returned list must not reach the saved one; a caller has to assign the
        // property to store a change.
        copy.Add(99);
        Assert.Equal(new[] { 3, 7, 12 }, Var.RestartRandomSequence);

        // Empty items are dropped on reading, both between two commas and after the last one.
        KeyValueStore.SetString("RestartRandomSequence", "3,,7,");
        Assert.Equal(new[] { 3, 7 }, Var.RestartRandomSequence);
    }

    [Fact]
    public void EventSkinRewardsDefaultToThreeEmptySlots()
    {
        using var scope = new PlayerDataScope();
        // With nothing stored, both properties still give three entries, with -1 marking an empty
        // slot, so slots can be indexed without a length check.
        Assert.Equal(new[] { -1, -1, -1 }, Var.CurrentEventSkinRewards);
        Assert.Equal(new[] { -1, -1, -1 }, Var.InitialEventSkinRewards);
        Var.CurrentEventSkinRewards = new[] { 5, -1, 9 };
        Assert.Equal("5,-1,9", KeyValueStore.GetString("CurrentEventSkinRewards"));
        Assert.Equal(new[] { 5, -1, 9 }, Var.CurrentEventSkinRewards);
    }

    [Fact]
    public void DamagedListTextSkipsItemsThatAreNotInts()
    {
        using var scope = new PlayerDataScope();
        // The item x is left out and its neighbours are kept, so one damaged item does not cost
        // the player the whole list.
        KeyValueStore.SetString("ownedWeapons", "1,x,3");
        Assert.Equal(new[] { 1, 3 }, Var.GetOwnedWeapons());
    }
}
