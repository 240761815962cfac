using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core.Audio;

namespace Chunkshot.Game.Tests.Core.Audio;

/// <summary>A fresh host with the game's audio manager on it, and a quiet log.</summary>
internal sealed class AudioScope : IDisposable
{
    public TestHost Host { get; } = TestHost.Create();
    public LogCapture Log { get; } = new();

    public AudioScope()
    {
        AudioManager.Create();
        Host.RunFrames(1);
    }

    public AudioManager Manager => AudioManager.instance ?? throw new InvalidOperationException("no audio manager");

    public void Dispose()
    {
        Log.Dispose();
        Host.Dispose();
    }
}
