using Chunkshot.Engine.Audio;

namespace Chunkshot.Engine.Tests.Audio;

/// <summary>Collects what the audio layer logs during a test and puts the default sinks back afterwards.</summary>
public sealed class AudioLogCapture : IDisposable
{
    public readonly List<string> Errors = new();
    public readonly List<string> Warnings = new();

    public AudioLogCapture()
    {
        AudioLog.Error = Errors.Add;
        AudioLog.Warning = Warnings.Add;
    }

    public void Dispose() => AudioLog.ResetToDefaults();
}
