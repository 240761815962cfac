/*
 * Times the audio update with 64 looping voices split evenly between two mixer groups, one of
 * which has its volume changed before every update. The device is silent, so no real output is
 * involved.
 */
using Chunkshot.Engine.Audio;
using Chunkshot.Engine.Backend.Headless;

namespace Chunkshot.Bench;

/// <summary>What the audio system costs per frame with many sounds playing (silent device, so only our side is measured).</summary>
public sealed class AudioFrameBench : IBenchmark
{
    public string Name => "audio-frame";
    public string Description => "audio system update per frame with 64 playing voices in nested mixer groups";

    public void Run(string[] args)
    {
        var audio = new AudioSystem(new SilentAudioDevice { LogCapacity = 1000 }, library: new AudioLibrary(Path.GetTempPath()));
        var theme = audio.Mixer.AddGroup("Theme", "Music");
        audio.Mixer.Expose("ThemeVolume", theme, MixerParameterKind.Volume);
        // Ten minutes of mono silence, 26,460,000 samples; looping keeps the voices from ending.
        var clip = new AudioClip("long", new float[44100 * 600], 1, 44100);
        for (int i = 0; i < 64; i++) audio.Play(clip, 0.5f, 1f, loop: true, group: i % 2 == 0 ? "Sfx" : "Theme");
        float db = 0f;
        Measure.Run("Update, 64 voices, a group fading", 200, 2000, () =>
        {
            // The assignment keeps the new level for the next run: it falls 0.1 at a time and
            // jumps back to 0 once below -40.
            audio.Mixer.SetFloat("ThemeVolume", db = db < -40f ? 0f : db - 0.1f);
            audio.Update(1f / 60f);
        }, "us");
    }
}
