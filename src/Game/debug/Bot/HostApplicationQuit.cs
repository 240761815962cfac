using Chunkshot.Engine.Core;

namespace Chunkshot.Game.Debug.Bot;

/// <summary>Quits by asking the running engine host to end its frame loop after this frame.</summary>
public sealed class HostApplicationQuit : IApplicationQuit
{
    public void Quit() => EngineHost.Current?.Quit();
}
