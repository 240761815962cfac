using System.Diagnostics;
using System.Globalization;

namespace Chunkshot.Bench;

/// <summary>Runs a benchmark's measurement in a new process of this program (first-time costs are measured only once per process).</summary>
public static class FreshProcess
{
    public const string ChildArgument = "--child";

    /// <summary>The child's line that starts with "<paramref name="benchmark"/>:"; fails with its whole output when there is none.</summary>
    public static string Run(string benchmark)
    {
        string program = Environment.ProcessPath!;
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(program) == "dotnet") info.ArgumentList.Add(typeof(FreshProcess).Assembly.Location);
        info.ArgumentList.Add(benchmark);
        info.ArgumentList.Add(ChildArgument);
        using var child = Process.Start(info)!;
        child.ErrorDataReceived += (_, _) => { };
        child.BeginErrorReadLine();
        string printed = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        var marker = benchmark + ":";
        foreach (var line in printed.Split('\n'))
            if (line.StartsWith(marker, StringComparison.Ordinal)) return line.Trim();
        throw new InvalidOperationException($"{benchmark}: the child process printed no figures:\n{printed}");
    }

    /// <summary>The milliseconds printed after <paramref name="label"/> in a child's line.</summary>
    public static double Milliseconds(string line, string label) =>
        double.Parse(line.Split(label)[1].Split(" ms")[0], CultureInfo.InvariantCulture);
}
