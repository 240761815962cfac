/*
 * Runs the static KeyValueStore against real files: which folder it uses, when it writes, and what
 * binding a store with Use changes. The store and DataFolders are shared by the whole process, so
 * each test starts from a closed store and Dispose closes it again. Written values are checked
 * through a separate KeyValueFile on the same path, which reads the disk and not the store's
 * memory.
 */
using Chunkshot.Engine.Storage;

namespace Chunkshot.Engine.Tests.Storage;

public sealed class KeyValueStoreTests : IsolatedTest
{
    private readonly TempFolder _second = new();

    public KeyValueStoreTests() => KeyValueStore.Close();

    public override void Dispose()
    {
        // Closing writes pending values, so it comes before the folder is reset and the temporary
        // folders are deleted.
        KeyValueStore.Close();
        DataFolders.Configure(null);
        _second.Dispose();
        base.Dispose();
    }

    [Fact]
    public void The_store_lives_in_the_configured_data_folder_and_follows_it()
    {
        DataFolders.Configure(Temp.Path);
        KeyValueStore.SetInt("CurrentLevel", 12);
        Assert.True(KeyValueStore.Save());
        Assert.True(File.Exists(Temp.File("prefs.json")));

        DataFolders.Configure(_second.Path);
        Assert.False(KeyValueStore.HasKey("CurrentLevel"));
        KeyValueStore.SetString("Name", "second");

        DataFolders.Configure(Temp.Path);
        Assert.Equal(12, KeyValueStore.GetInt("CurrentLevel"));
        Assert.False(KeyValueStore.HasKey("Name"));
        // Switching folders flushed the second store's pending change.
        Assert.Equal("second", new KeyValueFile(_second.File("prefs.json")).GetString("Name"));
    }

    [Fact]
    public void FlushIfDirty_writes_pending_sets_and_does_nothing_without_a_store()
    {
        DataFolders.Configure(Temp.Path);
        Assert.False(KeyValueStore.FlushIfDirty());
        Assert.False(File.Exists(Temp.File("prefs.json")));

        KeyValueStore.SetFloat("Volume", 0.5f);
        Assert.True(KeyValueStore.FlushIfDirty());
        // The first flush cleared the pending change, so a second one has nothing to write and
        // returns false.
        Assert.False(KeyValueStore.FlushIfDirty());

        Assert.Equal(0.5f, new KeyValueFile(Temp.File("prefs.json")).GetFloat("Volume"));
    }

    [Fact]
    public void A_bound_store_takes_over_until_closed_and_close_writes_it()
    {
        DataFolders.Configure(Temp.Path);
        var own = new KeyValueFile(_second.File("own.json"));
        KeyValueStore.Use(own);

        KeyValueStore.SetInt("Coins", 9);
        DataFolders.Configure(_second.Path); // a bound store does not follow the data folder
        Assert.Same(own, KeyValueStore.Current);
        KeyValueStore.Close();

        Assert.Equal(9, new KeyValueFile(_second.File("own.json")).GetInt("Coins"));
        Assert.NotSame(own, KeyValueStore.Current);
        // Current is now the store of _second's prefs.json; Coins went to own.json in the same
        // folder, so the key is missing here.
        Assert.False(KeyValueStore.HasKey("Coins"));
    }
}
