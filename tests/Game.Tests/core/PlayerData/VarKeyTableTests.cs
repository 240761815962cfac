/*
 * Runs the rows of VarKeyTable against Var and the key-value store, so one set of theories checks
 * the default, key, stored type and bool rule of each listed property. Each test opens its own
 * PlayerDataScope first, then goes through the row's delegates on one side and KeyValueStore on
 * the other.
 */
using Chunkshot.Engine.Storage;

namespace Chunkshot.Game.Tests.Core.PlayerData;

public class VarKeyTableTests
{
    [Theory]
    [MemberData(nameof(VarKeyTable.Cases), MemberType = typeof(VarKeyTable))]
    public void AbsentKeyReadsItsDefault(StoredKey row)
    {
        using var scope = new PlayerDataScope();
        Assert.Equal(row.Default, row.Get());
        Assert.False(KeyValueStore.HasKey(row.Key)); // reading never writes
    }

    [Theory]
    [MemberData(nameof(VarKeyTable.Cases), MemberType = typeof(VarKeyTable))]
    public void WriteStoresUnderItsKeyAndSurvivesALaunch(StoredKey row)
    {
        using var scope = new PlayerDataScope();
        if (row.Set == null)
        {
            // A property without a setter can't write its own sample, so the store is filled
            // directly; the cast to int means such a row has to be an Int row.
            KeyValueStore.SetInt(row.Key, (int)row.Sample);
        }
        else
        {
            row.Set(row.Sample);
            Assert.Equal(row.ExpectedStored(row.Sample), row.StoredValue());
        }
        scope.Relaunch();
        Assert.Equal(row.Sample, row.Get());
    }

    [Theory]
    [MemberData(nameof(VarKeyTable.BoolCases), MemberType = typeof(VarKeyTable))]
    public void BoolsReadStoredIntsByTheirRule(StoredKey row)
    {
        using var scope = new PlayerDataScope();
        row.Set!(true);
        // The fallback -9 is neither 0 nor 1, so a missing key can't pass for a stored bool.
        Assert.Equal(1, KeyValueStore.GetInt(row.Key, -9));
        row.Set(false);
        Assert.Equal(0, KeyValueStore.GetInt(row.Key, -9));

        // 2 and -1 are never written by the game; how they read shows which rule the key follows.
        KeyValueStore.SetInt(row.Key, 2);
        bool two = (bool)row.Get();
        KeyValueStore.SetInt(row.Key, -1);
        bool minusOne = (bool)row.Get();
        var expected = row.Kind switch
        {
            StoredKind.BoolOne => (false, false),
            StoredKind.BoolPositive => (true, false),
            _ => (true, true),
        };
        Assert.Equal(expected, (two, minusOne));
    }

    [Theory]
    [MemberData(nameof(VarKeyTable.Cases), MemberType = typeof(VarKeyTable))]
    public void KeyWrittenWithAnotherTypeReadsAsAbsent(StoredKey row)
    {
        using var scope = new PlayerDataScope();
        // Picks a type the row does not use: text rows get an int, and int, float and bool rows
        // get the text "3", which must not be parsed into a number.
        if (row.Kind == StoredKind.String) KeyValueStore.SetInt(row.Key, 3);
        else KeyValueStore.SetString(row.Key, "3");
        Assert.Equal(row.Default, row.Get());
    }
}
