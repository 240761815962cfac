/*
 * Times a handful of sound recipes one after another. For each, Run makes the clip once under a
 * stopwatch and prints that first time with the clip's length, then hands the same recipe to
 * Measure for repeated runs. The last case is a short loop built here from the synth's own parts.
 */
using System.Diagnostics;
using Chunkshot.Engine.Audio;
using Chunkshot.Engine.Audio.Synth;

namespace Chunkshot.Bench;

/// <summary>
/// How long the example recipes take to synthesise: the first, cold run (what start-up pays, JIT
/// included), then the usual timing of later runs.
/// </summary>
public sealed class SynthBench : IBenchmark
{
    public string Name => "synth";
    public string Description => "audio synthesis: each example recipe, cold and warm; a 2-second loop";

    public void Run(string[] args)
    {
        // Order affects the cold figures: code that a recipe shares with an earlier one is already
        // compiled when its turn comes.
        var cases = new (string Name, Func<AudioClip> Make)[]
        {
            ("Pistol", SynthExamples.Pistol),
            ("Shotgun", SynthExamples.Shotgun),
            ("Explosion", SynthExamples.Explosion),
            ("UiClick", SynthExamples.UiClick),
            ("Coin", SynthExamples.Coin),
            ("MusicLoop", SynthExamples.MusicLoop),
            ("Loop of 2 s", TwoSecondLoop),
        };
        foreach (var (name, make) in cases)
        {
            var cold = Stopwatch.StartNew();
            // Must stay the first call of the recipe in this process, or the cold time is lost.
            var clip = make();
            Console.WriteLine($"{name} ({clip.Length:0.00} s of sound): first run {cold.Elapsed.TotalMilliseconds:F3} ms");
            Measure.Run(name, 2, 15, () => make());
        }
    }

    /// <summary>One bar at 120 bpm with the same instruments as the example loop.</summary>
    private static AudioClip TwoSecondLoop()
    {
        var chords = new[] { Chord.Minor("A3") };
        var pad = new Layer(Waveform.Saw) { Envelope = Envelope.Note(0.25f, 0.5f, 0.6f, 0.5f, 0f), LowPass = Sweep.Constant(1200f), Gain = 0.16f };
        var bass = new Layer(Waveform.Square) { Envelope = Envelope.Percussive(0.003f, 0.22f, 2f), LowPass = Sweep.Constant(500f), Gain = 0.45f };
        return new MusicLoopBuilder(120f, 1)
            .Chords(chords, pad)
            .Line(chords, new DrumPattern("x.x.x.x.x.xxx.x."), bass, octaveShift: -1, rootOnly: true)
            .Drum(new DrumPattern("x.....x...x....."), DrumKit.Kick(), 0.8f)
            .Drum(new DrumPattern("....x.......x..o"), DrumKit.Snare(), 0.45f)
            .Drum(new DrumPattern("x.x.x.x.x.x.x.x."), DrumKit.HiHat(), 0.15f)
            .Build("Loop2s");
    }
}
