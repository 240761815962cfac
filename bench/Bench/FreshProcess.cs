using System.Diagnostics;
using System.Globalization;

namespace Chunkshot.Bench;

/// <summary>Runs a benchmark's measurement in a new process of this program (first-time costs are measured only once per process).</summary>
public static class FreshProcess
{
    public const string ChildArgument = "--child";

    /// <summary>
    /// The child's line that starts with "<paramref name="benchmark"/>:". A child that printed none runs once more (the
    /// software GL driver now and then crashes while a window opens on a loaded machine); a second failure throws
    /// with its whole output.
    /// </summary>
    public static string Run(string benchmark) => TryRun(benchmark, out _) ?? TryRun(benchmark, out var printed)
        ?? throw new InvalidOperationException($"{benchmark}: the child process printed no figures, twice:\n{printed}");

    private static string? TryRun(string benchmark, out string printed)
    {
        string program = Environment.ProcessPath!;
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(program) == "dotnet") info.ArgumentList.Add(typeof(FreshProcess).Assembly.Location);
        info.ArgumentList.Add(benchmark);
        info.ArgumentList.Add(ChildArgument);
        using var child = Process.Start(info)!;
        child.ErrorDataReceived += (_, _) => { };
        child.BeginErrorReadLine();
        printed = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        var marker = benchmark + ":";
        foreach (var line in printed.Split('\n'))
            if (line.StartsWith(marker, StringComparison.Ordinal)) return line.Trim();
        return null;
    }

    /// <summary>
    /// The benchmark's measurement in <paramref name="runs"/> fresh processes, each child's line printed as it comes;
    /// for each label, the milliseconds printed after it, sorted.
    /// </summary>
    public static List<double>[] Collect(string benchmark, int runs, params string[] labels)
    {
        var figures = labels.Select(_ => new List<double>()).ToArray();
        for (int i = 0; i < runs; i++)
        {
            string line = Run(benchmark);
            Console.WriteLine(line);
            for (int l = 0; l < labels.Length; l++) figures[l].Add(Milliseconds(line, labels[l]));
        }
        foreach (var list in figures) list.Sort();
        return figures;
    }

    /// <summary>The milliseconds printed after <paramref name="label"/> in a child's line.</summary>
    public static double Milliseconds(string line, string label) =>
        double.Parse(line.Split(label)[1].Split(" ms")[0], CultureInfo.InvariantCulture);
}
