/*
 * Compares StoredValues.TryGetIntAt, which reads one item straight from the stored text, with the
 * list that ParseInts builds from the same text. The parsed list is the yardstick, so empty or
 * non-numeric parts only have to be treated alike by both.
 */
using Chunkshot.Engine.Storage;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Tests.Core.PlayerData;

/// <summary>An item read in place from a stored int list is the item the parsed list holds at that place.</summary>
public class StoredIntListTests
{
    [Theory]
    [InlineData("")]
    [InlineData("7")]
    [InlineData("1,2,3")]
    [InlineData("-4,,12")]
    [InlineData("x,5,y,6")]
    [InlineData("3,")]
    [InlineData(",9")]
    public void AnItemReadInPlaceMatchesTheParsedList(string stored)
    {
        using var t = TestHost.Create();
        KeyValueStore.SetString("list", stored);
        var parsed = StoredValues.ParseInts(stored);
        // Running from -1 to Count also tries one index past each end, where the read must report
        // false.
        for (var i = -1; i <= parsed.Count; i++)
        {
            var found = StoredValues.TryGetIntAt("list", i, out var value);
            Assert.Equal(i >= 0 && i < parsed.Count, found);
            if (found) Assert.Equal(parsed[i], value);
        }
    }

    [Fact]
    public void ReadingAnItemInPlaceMakesNoGarbage()
    {
        using var t = TestHost.Create();
        KeyValueStore.SetString("list", "0,1,2,3,4");
        // The indexed read must not allocate, which splitting the text into a list would do.
        Assert.Equal(0, Engine.Tests.SteadyAllocation.Bytes(() => StoredValues.TryGetIntAt("list", 3, out _)));
    }
}
