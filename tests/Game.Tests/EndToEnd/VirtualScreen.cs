using System.Diagnostics;

namespace Chunkshot.Game.Tests.EndToEnd;

/// <summary>
/// An X server of the run's own (Xvfb on a free display number), so no other window of the test run can
/// cover the game's window or take its focus. It ends with the run.
/// </summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process _server;

    public string Display { get; }

    private VirtualScreen(Process server, string display)
    {
        _server = server;
        Display = display;
    }

    /// <summary>A server of the given size; <paramref name="serverArguments"/> go to Xvfb as they are.</summary>
    public static VirtualScreen Start(int width = 1280, int height = 1024, params string[] serverArguments)
    {
        Assert.True(XTools.Missing().Count == 0, $"missing {string.Join(", ", XTools.Missing())}: {XTools.Install}");
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // The server picks a free display and prints its number on the given descriptor.
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp" }) start.ArgumentList.Add(a);
        foreach (var a in serverArguments) start.ArgumentList.Add(a);
        var server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start");
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(TimeSpan.FromSeconds(15)) || string.IsNullOrWhiteSpace(number.Result))
        {
            server.Kill();
            throw new InvalidOperationException("Xvfb named no display in 15 s");
        }
        return new VirtualScreen(server, ":" + number.Result.Trim());
    }

    public void Dispose()
    {
        if (!_server.HasExited) _server.Kill();
        _server.WaitForExit(5000);
        _server.Dispose();
    }
}
