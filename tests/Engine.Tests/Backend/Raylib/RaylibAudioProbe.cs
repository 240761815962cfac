/*
 * Runs one scripted session against the raylib audio device and reports through its output and
 * exit code. RaylibAudioDeviceTests starts it in a child process with Mode and looks for the
 * "probe:" lines. The steps depend on their order: the clip is loaded first, voices are played,
 * paused and stopped, and unloading comes last because later plays must fail. Check ends the
 * session at the first broken expectation, and Poll waits for things that need time.
 */
using Chunkshot.Engine.Audio.Synth;
using Chunkshot.Engine.Backend;
using Chunkshot.Engine.Backend.Raylib;

namespace Chunkshot.Engine.Tests.Backend.Raylib;

/// <summary>
/// Drives the raylib audio device through every call, in a child process. Prints "probe: ..." lines
/// and exits 0 when all held, 1 with the broken expectation otherwise.
/// </summary>
public static class RaylibAudioProbe
{
    /// <summary>
    /// The switch that the parent test passes to the child process to select this probe.
    /// </summary>
    public const string Mode = "--raylib-audio-probe";

    /// <summary>
    /// Only a ProbeFailure becomes exit code 1; any other exception leaves this method unhandled.
    /// The device is disposed on either path.
    /// </summary>
    public static int Run()
    {
        try
        {
            using var device = RaylibAudioDevice.Open();
            // Null when Open fell back to the silent device. Checks on raylib's own counters are
            // skipped then, and the rest must hold for both.
            var raylib = device as RaylibAudioDevice;
            Check(device.IsReady == (raylib != null), "a silent device stands in exactly when raylib has no output");
            device.MasterVolume = 0f; // inaudible even where a real sound card answers
            Console.WriteLine($"probe: ready={device.IsReady}");
            Check(device.MasterVolume == 0f, "master volume reads back");

            var clip = SynthExamples.Coin();
            var handle = device.LoadClip(clip.Samples, clip.Channels, clip.SampleRate);
            Check(handle.IsValid, "clip loads");
            Check(!device.LoadClip(ReadOnlySpan<float>.Empty, 1, 44100).IsValid, "an empty clip is refused");

            var shots = new[]
            {
                device.Play(handle, new VoiceSettings(1f, 1f, 0f, false)),
                device.Play(handle, new VoiceSettings(0.5f, 2f, -1f, false)),
                device.Play(handle, new VoiceSettings(0.2f, 0.5f, 1f, false)),
            };
            var loop = device.Play(handle, new VoiceSettings(Loop: true));
            Check(shots.Concat(new[] { loop }).All(v => v.IsValid) && shots.Distinct().Count() == 3, "one clip gives several voices");
            device.SetVolume(shots[0], 0.3f);
            device.SetPitch(shots[0], 1.5f);
            device.SetPan(shots[0], 0.5f);

            Check(Poll(device, () => shots.All(v => !device.IsPlaying(v))), "one-shots end");
            Check(device.IsPlaying(loop), "a loop outlives its clip");
            // Polled, because the restart may come only after some time and further updates.
            if (raylib != null) Check(Poll(device, () => raylib.LoopRestarts > 0), "a loop that ran out is started again");
            device.Pause(loop);
            Check(!device.IsPlaying(loop), "a paused loop is not playing");
            device.Resume(loop);
            Check(device.IsPlaying(loop), "a resumed loop plays");

            var many = Enumerable.Range(0, 20).Select(_ => device.Play(handle, VoiceSettings.Default)).ToArray();
            foreach (var v in many) device.Stop(v);
            Check(many.All(v => !device.IsPlaying(v)), "stopped voices are not playing");
            // Twenty voices were just stopped, so keeping an alias for each would break this
            // limit.
            if (raylib != null) Check(raylib.LiveAliases <= 9, $"idle aliases are capped ({raylib.LiveAliases} alive)");
            device.Stop(loop);
            Check(!device.IsPlaying(loop), "a stopped loop is not playing");

            // Looped, so it cannot end by itself before the unload, and its silence afterwards has
            // to come from UnloadClip.
            var late = device.Play(handle, new VoiceSettings(Loop: true));
            device.UnloadClip(handle);
            Check(!device.IsPlaying(late), "unloading stops the clip's voices");
            Check(!device.Play(handle, VoiceSettings.Default).IsValid, "an unloaded clip plays nothing");
            device.Update(0.02f);
            Check(raylib == null || raylib.LiveAliases == 0, "unloading frees every alias");
            Console.WriteLine("probe: ok");
            return 0;
        }
        catch (ProbeFailure failure)
        {
            Console.WriteLine("probe: failed: " + failure.Message);
            return 1;
        }
    }

    /// <summary>
    /// Gives up after 500 rounds, which is at least 5 s of real time and 10 s of device time. The
    /// condition is tested once more at the end, so that a change made by the last update still
    /// counts.
    /// </summary>
    private static bool Poll(IAudioDevice device, Func<bool> done)
    {
        // the silent fallback needs 20 ms steps to cover the clip; a real device needs wall-clock time
        for (int i = 0; i < 500 && !done(); i++)
        {
            Thread.Sleep(10);
            device.Update(0.02f);
        }
        return done();
    }

    /// <summary>
    /// The text states what should hold, so a failure prints the expectation that was broken.
    /// </summary>
    private static void Check(bool condition, string what)
    {
        if (!condition) throw new ProbeFailure(what);
    }

    private sealed class ProbeFailure(string message) : Exception(message);
}
