/*
 * Starts the built app as a child process with a bad command line or display setting and checks
 * its exit code and the reason it prints. Each row of the case table goes through one theory
 * method, which makes a temporary folder, puts its path into the arguments and hands them to the
 * process runner. The runner returns the exit code with all of stderr, and the theory searches
 * that text for the expected message. One row expects success, so a fresh nested data folder must
 * still be accepted.
 */
using System.Diagnostics;

namespace Chunkshot.Game.Tests.EndToEnd;

/// <summary>
/// The built app given a command line or a machine it cannot work with: it stops at once with the stated exit
/// code and one line saying why, instead of crashing, waiting forever or playing without saving.
/// </summary>
public sealed class StartupRefusalTests
{
    private const string NoServer = ":987";
    /// <summary>
    /// 300 ASCII characters make 300 bytes, over the 255 that the expected message allows for one
    /// name.
    /// </summary>
    private static readonly string LongName = new('a', 300);
    /// <summary>
    /// 25 names of 200 bytes, 24 slashes between them and the 5 bytes of "/tmp/" make 5029, over
    /// the 4095 limit. Each name stays under 255, so only the total length can be refused.
    /// </summary>
    private static readonly string LongPath = "/tmp/" + string.Join('/', Enumerable.Repeat(new string('b', 200), 25));

    /// <summary>Arguments with {tmp} for a fresh folder holding a file "file"; DISPLAY as given ("" unsets it).</summary>
    public static TheoryData<string, string[], string?, int, string> Cases => new()
    {
        { "no display server", ["--frames", "2"], NoServer, 1, $"No display answers at DISPLAY={NoServer}" },
        { "no display named", ["--frames", "2"], "", 1, "neither DISPLAY nor WAYLAND_DISPLAY is set" },
        { "window beyond any screen", ["--width", "2147483647", "--height", "2147483647"], null, 1, "window is too large: at most 16384" },
        { "window 40000 a side", ["--width", "40000", "--height", "40000"], null, 1, "window is too large" },
        { "screenshot headless", ["--headless", "--frames", "2", "--screenshot", "{tmp}/shot.png"], null, 2, "--screenshot needs a window" },
        { "screenshot to a folder", ["--screenshot", "{tmp}"], null, 2, "is a folder, not a file" },
        { "screenshot where no file can be made", ["--screenshot", "/proc/shot.png"], null, 2, "cannot be written" },
        { "screenshot under a file", ["--screenshot", "{tmp}/file/shot.png"], null, 2, "is a file, so no folder can be made under it" },
        { "data folder is a file", ["--headless", "--data-dir", "{tmp}/file"], null, 2, "is a file, not a folder" },
        { "data folder is /dev/null", ["--headless", "--data-dir", "/dev/null"], null, 2, "/dev/null is a file, not a folder" },
        { "data folder under a file", ["--headless", "--data-dir", "{tmp}/file/data"], null, 2, "is a file, so no folder can be made under it" },
        { "data folder name too long", ["--headless", "--data-dir", "{tmp}/" + LongName], null, 2, "a name in the path is longer than 255 bytes" },
        { "data folder path too long", ["--headless", "--data-dir", LongPath], null, 2, "the path is longer than 4095 bytes" },
        { "consent asked headless", ["--headless", "--consent", "ask"], null, 2, "--consent ask needs a window" },
        { "bot run time of none", ["--headless", "--bot", "--bot-minutes", "0"], null, 2, "--bot-minutes needs a number of minutes above 0" },
        { "a fresh nested data folder plays", ["--headless", "--frames", "2", "--data-dir", "{tmp}/new/data"], null, 0, "" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Refuses_with_code_and_one_line(string name, string[] args, string? display, int code, string message)
    {
        var tmp = Path.Combine(Path.GetTempPath(), "chunkshot-refusal-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(tmp);
        // Cases that use {tmp}/file need a regular file where the app would want a folder.
        File.WriteAllText(Path.Combine(tmp, "file"), "not a folder");
        try
        {
            var (exit, stderr) = Run(args.Select(a => a.Replace("{tmp}", tmp)), display);
            Assert.True(exit == code, $"{name}: exit {exit}, not {code}\n{stderr}");
            // The success case has an empty message and ends here; its exit code is the whole
            // check.
            if (code == 0) return;
            // Only the first line with this prefix is examined, so the reason must be in it; other
            // stderr output may come before.
            var first = stderr.Split('\n').FirstOrDefault(l => l.StartsWith("Chunkshot: ", StringComparison.Ordinal));
            Assert.True(first != null && first.Contains(message, StringComparison.Ordinal), $"{name}: no line with '{message}' in\n{stderr}");
        }
        finally { Directory.Delete(tmp, recursive: true); }
    }

    internal static (int Exit, string Stderr) Run(IEnumerable<string> args, string? display)
    {
        var start = new ProcessStartInfo(ReleaseApp.DotnetHost) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // The first use of the path builds the app, before the process starts, so build time does
        // not count against the 120 s below.
        start.ArgumentList.Add(ReleaseApp.Dll);
        foreach (var a in args) start.ArgumentList.Add(a);
        // Null inherits the runner's display settings. Otherwise WAYLAND_DISPLAY goes too, or the
        // app could find a display through it despite the DISPLAY under test.
        if (display != null)
        {
            start.Environment.Remove("WAYLAND_DISPLAY");
            if (display.Length == 0) start.Environment.Remove("DISPLAY");
            else start.Environment["DISPLAY"] = display;
        }
        using var process = Process.Start(start) ?? throw new InvalidOperationException("the app did not start");
        // Both pipes are drained while the app runs; a full one would block it and look like a
        // hang.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        // A refusal is immediate; a run that hangs instead is the fault, so it is ended and reported.
        if (!process.WaitForExit(TimeSpan.FromSeconds(120)))
        {
            process.Kill(entireProcessTree: true);
            // No case expects -1, so a hang fails the exit code assertion, which prints this text.
            return (-1, "still running after 120 s\n" + stderr.Result);
        }
        _ = stdout.Result;
        return (process.ExitCode, stderr.Result);
    }
}
