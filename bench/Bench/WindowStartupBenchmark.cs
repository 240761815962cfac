using System.Diagnostics;
using System.Globalization;
using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Scenes;
using SceneLoader = Chunkshot.Game.Core.SceneLoading.SceneLoader;
using Chunkshot.Game.Level;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Startup.Loading;

namespace Chunkshot.Bench;

/// <summary>
/// The hand-over from the loading bar to the level in a real window, each run in a fresh process: from the
/// frame the bar is full to the first presented frame of the level scene, split into the fade that covers
/// the loading screen, the frames that build and start the level, and the longest of them.
/// </summary>
public sealed class WindowStartupBenchmark : IBenchmark
{
    private const string Child = "--child";
    private const double TargetMs = 300;

    public string Name => "startup-window";
    public string Description => $"full loading bar to the first level frame in a real window (fresh processes; target {TargetMs} ms); args: [runs]";

    public void Run(string[] args)
    {
        if (BenchDisplay.Missing(Name)) return;
        if (args.Contains(Child))
        {
            TempBenchFolder.Run(MeasureOnce);
            return;
        }
        int runs = args.Length > 0 && int.TryParse(args[0], out int n) ? n : 5;
        var total = new List<double>();
        var afterCover = new List<double>();
        var longest = new List<double>();
        for (int i = 0; i < runs; i++)
        {
            string line = RunChild();
            Console.WriteLine(line);
            total.Add(Field(line, "bar to first level frame "));
            afterCover.Add(Field(line, "after the cover "));
            longest.Add(Field(line, "longest frame after it "));
        }
        total.Sort();
        afterCover.Sort();
        longest.Sort();
        Console.WriteLine($"bar to first level frame over {runs} processes: min {total[0]:F0} ms, median {total[runs / 2]:F0} ms, max {total[^1]:F0} ms (target {TargetMs} ms); " +
                          $"of it after the fade has covered the bar: min {afterCover[0]:F0} ms, median {afterCover[runs / 2]:F0} ms, max {afterCover[^1]:F0} ms " +
                          $"(target {TargetMs} ms: the 0.4 s covering fade of the hand-over comes before it); longest frame after the cover: min {longest[0]:F0} ms, median {longest[runs / 2]:F0} ms, max {longest[^1]:F0} ms");
    }

    private static double Field(string line, string name) =>
        double.Parse(line.Split(name)[1].Split(" ms")[0], CultureInfo.InvariantCulture);

    private static string RunChild()
    {
        string program = Environment.ProcessPath!;
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(program) == "dotnet") start.ArgumentList.Add(typeof(WindowStartupBenchmark).Assembly.Location);
        start.ArgumentList.Add("startup-window");
        start.ArgumentList.Add(Child);
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Split('\n').FirstOrDefault(l => l.StartsWith("startup-window:", StringComparison.Ordinal))?.Trim()
            ?? throw new InvalidOperationException("startup-window: the child printed no figures:\n" + output);
    }

    private static void MeasureOnce(string dataDir)
    {
        var options = new EngineOptions { DataDir = dataDir };
        using var host = new EngineHost(new RaylibBackend(options), options);
        GameStartup.Start(host, StartupOptions.Parse(["--consent", "accept", "--ads", "none"]));
        host.RunFrame();
        var loading = GameObject.Find("LoadingController")!.GetComponent<LoadingController>()!;
        while (!loading.IsBarFull) host.RunFrame();
        var warmUp = loading.WarmUp;
        string warmed = $"{warmUp.TemplatesBuilt} of {warmUp.TemplatesTotal} templates built behind the bar";
        var barFull = Stopwatch.StartNew();
        double covered = double.NaN, longest = 0;
        int frames = 0;
        // The frames of the covering fade are ordinary frames of this machine: what a level frame should not exceed.
        var fadeFrames = new List<double>();
        // Until the level scene shows: it is loaded and the fade has begun to uncover it.
        while (SceneManager.ActiveScene.Name != LevelSceneLoader.GameplayScene || CoverAlpha() >= 1f)
        {
            double before = barFull.Elapsed.TotalMilliseconds;
            host.RunFrame();
            frames++;
            if (!double.IsNaN(covered)) longest = Math.Max(longest, barFull.Elapsed.TotalMilliseconds - before);
            else if (CoverAlpha() >= 1f) covered = barFull.Elapsed.TotalMilliseconds;
            else fadeFrames.Add(barFull.Elapsed.TotalMilliseconds - before);
        }
        double total = barFull.Elapsed.TotalMilliseconds;
        if (double.IsNaN(covered)) covered = total;
        fadeFrames.Sort();
        double normal = fadeFrames.Count > 0 ? fadeFrames[fadeFrames.Count / 2] : double.NaN;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"startup-window: bar to first level frame {total:F1} ms, fade covering the bar {covered:F1} ms, after the cover {total - covered:F1} ms, longest frame after it {longest:F1} ms (a fade frame {normal:F1} ms), {frames} frames, {warmed}"));
    }

    private static float CoverAlpha()
    {
        var loaders = new List<SceneLoader>();
        GameObject.FindActive(loaders);
        return loaders.Count == 0 ? 0f : loaders.Max(l => l.Alpha);
    }
}
