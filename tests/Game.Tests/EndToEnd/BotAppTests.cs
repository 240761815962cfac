/*
 * Launches the release app as a child process for a one-minute headless bot run, then judges it by
 * its exit code, the JSON report on standard output and the log in its data folder. Run returns
 * the exit code with both output streams, even after a timeout, so a failed assertion can show
 * what the app printed.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Chunkshot.Game.Tests.EndToEnd;

/// <summary>The built app run by a person with `--bot`: it plays on its own, quits by itself and says what it played in one line.</summary>
public sealed class BotAppTests
{
    [Fact]
    public void A_headless_bot_run_plays_quits_and_prints_its_report()
    {
        var data = Path.Combine(Path.GetTempPath(), "chunkshot-bot-" + Guid.NewGuid().ToString("N"));
        try
        {
            var (exit, stdout, stderr) = Run(["--headless", "--bot", "--bot-minutes", "1", "--data-dir", data]);

            Assert.True(exit == 0, $"exit {exit}\n{stderr}");
            // Earlier output lines are ignored; only the last non-empty one has to parse as JSON.
            var line = stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries).Last();
            using var json = JsonDocument.Parse(line);
            var bot = json.RootElement.GetProperty("bot");
            Assert.True(bot.GetProperty("won").GetInt32() >= 1, line);
            Assert.Equal(0, bot.GetProperty("exceptions").GetInt32());
            // The third argument is a tolerance, so 59.5 to 60.5 game seconds pass.
            Assert.Equal(60, bot.GetProperty("game_seconds").GetDouble(), 0.5);
            Assert.Contains("Time out", File.ReadAllText(Path.Combine(data, "logs", "chunkshot.log")));
        }
        finally
        {
            // Deleting a folder the app never created would throw and hide the real failure.
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        }
    }

    private static (int Exit, string Stdout, string Stderr) Run(string[] args)
    {
        var start = new ProcessStartInfo(ReleaseApp.DotnetHost) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(ReleaseApp.Dll);
        foreach (var a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("the app did not start");
        // Both streams are drained before the wait; otherwise a full pipe could block the app
        // until the timeout.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(300)))
        {
            // Killing the whole tree closes the pipes, which lets the pending reads finish.
            process.Kill(entireProcessTree: true);
            return (-1, stdout.Result, "still running after 300 s\n" + stderr.Result);
        }
        return (process.ExitCode, stdout.Result, stderr.Result);
    }
}
