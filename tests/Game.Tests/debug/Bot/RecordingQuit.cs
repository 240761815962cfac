using Chunkshot.Game.Debug.Bot;

namespace Chunkshot.Game.Tests.Debug.Bot;

/// <summary>The app's quit path as a test sees it: each request counted, nothing quits.</summary>
internal sealed class RecordingQuit : IApplicationQuit
{
    public int Calls { get; private set; }

    public void Quit() => Calls++;
}
