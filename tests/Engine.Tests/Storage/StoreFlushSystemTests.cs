/*
 * Checks that store changes reach the file at the end of a frame and at host shutdown, without a
 * call to Save. Each test runs frames on a headless host with its own data folder, then reads the
 * result through a new KeyValueFile. Dispose shuts the host down before it closes the store and
 * resets the folder.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Storage;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests.Storage;

public sealed class StoreFlushSystemTests : IDisposable
{
    private readonly TestHost _test;
    private readonly LogCapture _log = new();

    public StoreFlushSystemTests()
    {
        _test = TestHost.Create(); // points the data folder at its own temporary one and flushes each frame
    }

    public void Dispose()
    {
        _test.Dispose();
        KeyValueStore.Close();
        DataFolders.Configure(null);
        _log.Dispose();
    }

    private sealed class Spender : Behaviour
    {
        public bool FileExistedInLateUpdate;

        protected internal override void Update()
        {
            for (int i = 1; i <= 3; i++) KeyValueStore.SetInt("Coins", i * 10);
        }

        /// <summary>
        /// LateUpdate follows Update in the same frame, so a missing file here shows that the three
        /// sets were not written at once.
        /// </summary>
        protected internal override void LateUpdate() => FileExistedInLateUpdate = File.Exists(DataFolders.StoreFile);
    }

    [Fact]
    public void Sets_of_a_frame_reach_the_file_at_its_end()
    {
        var spender = new GameObject("spender").AddComponent<Spender>();

        _test.RunFrames(1);

        Assert.False(spender.FileExistedInLateUpdate);
        Assert.Equal(30, new KeyValueFile(DataFolders.StoreFile).GetInt("Coins"));
        Assert.False(KeyValueStore.Current.IsDirty);
    }

    [Fact]
    public void Shutdown_writes_what_the_last_frame_left()
    {
        _test.RunFrames(1);
        KeyValueStore.SetString("LastScreen", "win");
        // Taken while the host is up, because the path follows the configured data folder.
        string file = DataFolders.StoreFile;

        _test.Host.Dispose();

        Assert.Equal("win", new KeyValueFile(file).GetString("LastScreen"));
        Assert.Empty(_log.Errors);
    }
}
