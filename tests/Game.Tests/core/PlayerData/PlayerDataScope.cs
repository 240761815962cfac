using Chunkshot.Engine.Storage;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Tests.Core.PlayerData;

/// <summary>A fresh host with an empty data folder, and a way to read the store back as a new launch would.</summary>
internal sealed class PlayerDataScope : IDisposable
{
    public TestHost Host { get; } = TestHost.Create();
    public LogCapture Log { get; } = new();

    public PlayerDataScope() => Var.ForgetHealthList();

    /// <summary>Writes the store to disk and lets go of it; the next read loads the file again.</summary>
    public void Relaunch()
    {
        Assert.True(KeyValueStore.Save());
        KeyValueStore.Close();
        Var.ForgetHealthList();
    }

    public void Dispose()
    {
        Var.ForgetHealthList();
        Log.Dispose();
        Host.Dispose();
    }
}
