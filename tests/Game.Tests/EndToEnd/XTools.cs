using System.Diagnostics;

namespace Chunkshot.Game.Tests.EndToEnd;

/// <summary>The desktop programs the end-to-end runs drive the window with, and a way to run them on one display.</summary>
internal static class XTools
{
    public static readonly string[] Needed = ["Xvfb", "xdotool", "import"];
    public const string Install = "apt-get install -y xvfb xdotool imagemagick";

    public static List<string> Missing() => Needed.Where(name => !OnPath(name)).ToList();

    /// <summary>Runs a program to its end and returns what it printed; a failure names the command and its error output.</summary>
    public static string Run(string display, string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
        var stderr = process.StandardError.ReadToEndAsync();
        var stdout = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(TimeSpan.FromSeconds(20)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{program} {string.Join(' ', args)} did not end in 20 s");
        }
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', args)} failed ({process.ExitCode}): {stderr.Result.Trim()}");
        return stdout;
    }

    private static bool OnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(dir => File.Exists(Path.Combine(dir, name)));
}
