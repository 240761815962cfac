using System.Diagnostics;
using System.Globalization;
using Chunkshot.Engine.Backend.Headless;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Scenes;
using Chunkshot.Game.Level;
using Chunkshot.Game.Startup.Loading;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Core.SceneLoading;

namespace Chunkshot.Bench;

/// <summary>
/// Process start to the first frame of the level scene, headless, each run in a fresh process. The loading
/// bar's two seconds are left out: what counts is the time before the bar starts and the time from its end
/// to the level's first frame. The seven loads run inside the bar; how far into it they end is reported.
/// </summary>
public sealed class StartupBenchmark : IBenchmark
{
    private const string Child = "--child";

    public string Name => "startup";
    public string Description => "process start to the first level frame, headless, without the 2-second bar (fresh processes)";

    public void Run(string[] args)
    {
        if (args.Contains(Child))
        {
            TempBenchFolder.Run(MeasureOnce);
            return;
        }
        int runs = args.Length > 0 && int.TryParse(args[0], out int n) ? n : 7;
        var excluding = new List<double>();
        for (int i = 0; i < runs; i++)
        {
            string line = RunChild();
            Console.WriteLine(line);
            excluding.Add(double.Parse(line.Split("without bar ")[1].Split(" ms")[0], CultureInfo.InvariantCulture));
        }
        excluding.Sort();
        Console.WriteLine($"startup without the bar over {runs} processes: min {excluding[0]:F1} ms, median {excluding[runs / 2]:F1} ms, max {excluding[^1]:F1} ms (target 300 ms)");
    }

    private static string RunChild()
    {
        string program = Environment.ProcessPath!;
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, UseShellExecute = false };
        // Started as `dotnet Chunkshot.Bench.dll`: the child needs the assembly too.
        if (Path.GetFileNameWithoutExtension(program) == "dotnet") start.ArgumentList.Add(typeof(StartupBenchmark).Assembly.Location);
        start.ArgumentList.Add("startup");
        start.ArgumentList.Add(Child);
        using var process = Process.Start(start)!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Split('\n').First(l => l.StartsWith("startup:", StringComparison.Ordinal)).Trim();
    }

    private static void MeasureOnce(string dataDir)
    {
        var processStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        double SinceStart() => (DateTime.UtcNow - processStart).TotalMilliseconds;

        var options = new EngineOptions { Headless = true, DataDir = dataDir };
        using var host = new EngineHost(new HeadlessBackend(options.Width, options.Height, options.HeadlessFrameDelta), options);
        GameStartup.Start(host, StartupOptions.Parse(["--consent", "accept", "--ads", "none"]));
        double hook = SinceStart();
        host.RunFrame(); // builds the loading scene; its controller starts the bar
        double barStart = SinceStart();
        var loading = GameObject.Find("LoadingController")!.GetComponent<LoadingController>()!;

        double loadsEnd = double.NaN, barEnd = double.NaN;
        while (SceneManager.ActiveScene.Name != LevelSceneLoader.GameplayScene)
        {
            host.RunFrame();
            if (double.IsNaN(loadsEnd) && loading.IsLoadingComplete) loadsEnd = SinceStart();
            if (double.IsNaN(barEnd) && loading.IsBarFull) barEnd = SinceStart();
        }
        double total = SinceStart();
        double outside = barStart + (total - barEnd);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"startup: start-up hook done {hook:F1} ms, bar starts {barStart:F1} ms, loads end {loadsEnd - barStart:F1} ms into the bar, bar to first level frame {total - barEnd:F1} ms, first level frame {total:F1} ms, without bar {outside:F1} ms"));
    }
}
