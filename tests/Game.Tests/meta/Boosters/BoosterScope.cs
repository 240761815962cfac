using Chunkshot.Engine.Testing;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Meta.Boosters;
using Chunkshot.Game.Tests.Config;

namespace Chunkshot.Game.Tests.Meta.Boosters;

/// <summary>A fresh host and game with remote settings served from JSON and the game's booster manager.</summary>
internal sealed class BoosterScope : IDisposable
{
    private readonly RemoteConfigScope _config = new();

    public TestHost Host => _config.Host;

    public BoosterScope(string remoteJson = "{}")
    {
        GlobalEventDispatcher.Instance.Clear();
        _config.Serve(remoteJson);
    }

    public BoosterManager Manager { get; } = new();

    public void Dispose()
    {
        GlobalEventDispatcher.Instance.Clear();
        _config.Dispose();
    }
}
