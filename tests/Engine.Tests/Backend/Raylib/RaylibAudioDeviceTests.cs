namespace Chunkshot.Engine.Tests.Backend.Raylib;

/// <summary>
/// The raylib device runs in a child process: ALSA reads HOME (for .asoundrc) in the process that
/// opens the device, and native audio state should not outlive one test.
/// </summary>
public sealed class RaylibAudioDeviceTests : IDisposable
{
    private readonly string _home = Path.Combine(Path.GetTempPath(), "chunkshot-alsa-" + Guid.NewGuid().ToString("N"));

    public RaylibAudioDeviceTests() => Directory.CreateDirectory(_home);

    public void Dispose() => Directory.Delete(_home, recursive: true);

    private string Probe()
    {
        var (exit, output) = ChildProcess.Run(RaylibAudioProbe.Mode, new Dictionary<string, string> { ["HOME"] = _home }, TimeSpan.FromSeconds(60));
        Assert.True(exit == 0, output);
        Assert.Contains("probe: ok", output);
        return output;
    }

    [Fact]
    public void Works_on_a_discarding_alsa_device()
    {
        File.WriteAllText(Path.Combine(_home, ".asoundrc"), "pcm.!default { type null }\n");

        string output = Probe();

        if (OperatingSystem.IsLinux()) Assert.Contains("probe: ready=True", output);
    }

    [Fact]
    public void Without_a_usable_device_every_call_still_behaves()
    {
        // no .asoundrc: on a machine without a sound card this exercises the silent fallback
        Probe();
    }
}
