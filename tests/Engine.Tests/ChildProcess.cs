/*
 * Runs the test assembly again through "dotnet exec" and returns its exit code with standard
 * output followed by standard error, or -1 with what was captured if it outlives the timeout.
 */
using System.Diagnostics;

namespace Chunkshot.Engine.Tests;

/// <summary>Runs this test assembly in a new process in one of <see cref="TestProgram"/>'s modes.</summary>
public static class ChildProcess
{
    public static (int ExitCode, string Output) Run(string mode, IReadOnlyDictionary<string, string> environment, TimeSpan timeout)
    {
        // Reuses the running dotnet host when there is one; under another executable it relies on
        // dotnet being on the search path.
        string host = Environment.ProcessPath is { } p && Path.GetFileNameWithoutExtension(p) == "dotnet" ? p : "dotnet";
        var start = new ProcessStartInfo(host)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(typeof(ChildProcess).Assembly.Location);
        start.ArgumentList.Add(mode);
        foreach (var (key, value) in environment) start.Environment[key] = value;

        using var process = Process.Start(start)!;
        // Both streams are read before the wait, because a child that fills a pipe nobody reads
        // would block and never exit.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            // Child processes of the child could hold the pipes open and keep the reads below from
            // finishing.
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return (-1, $"timed out after {timeout}\n{stdout.Result}\n{stderr.Result}");
        }
        return (process.ExitCode, stdout.Result + "\n" + stderr.Result);
    }
}
