using Chunkshot.Engine.Audio.Synth;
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

    /// <summary>Each sound id has an effect whose every clip is loud enough to hear.</summary>
    public static void AssertAudible(IEnumerable<string> ids, string askedBy)
    {
        using var audio = new AudioScope();
        foreach (var id in ids)
        {
            var effect = audio.Manager.GetSoundEffect(id);
            Assert.True(effect != null, $"{askedBy} asks for {id}, which has no sound effect");
            Assert.NotEmpty(effect!.Clips);
            Assert.All(effect.Clips, clip => Assert.True(Dsp.Peak(clip.Samples) > 0.2f, $"{clip.Name} is silent"));
        }
    }

    public void Dispose()
    {
        Log.Dispose();
        Host.Dispose();
    }
}
