using Chunkshot.Game.Debug.Bot;

namespace Chunkshot.Bench;

/// <summary>The bot's quit path in a benchmark: the case decides when to stop, so a request is only counted.</summary>
public sealed class BenchQuit : IApplicationQuit
{
    public int Calls { get; private set; }

    public void Quit() => Calls++;
}
