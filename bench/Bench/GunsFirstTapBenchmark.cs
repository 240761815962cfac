using System.Diagnostics;
using System.Globalization;
using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Scenes;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Startup.Loading;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;
using SceneLoader = Chunkshot.Game.Core.SceneLoading.SceneLoader;

namespace Chunkshot.Bench;

/// <summary>
/// The first tap on the guns button of a game started for real in a window, each run in a fresh process: the
/// loading bar, the lobby's main menu left idle for a few seconds' worth of frames, then the tap with 45 guns
/// owned, timed from the tap to the end of the first frame that shows the grid (target under 50 ms). Then idle lobby
/// frames with the outlined labels kept as pictures against drawn copy by copy.
/// </summary>
public sealed class GunsFirstTapBenchmark : IBenchmark
{
    private const double TargetMs = 50;
    private const int IdleFrames = 180;
    private const double LobbyTargetMs = 12;

    public string Name => "guns-first-tap";
    public string Description => $"first tap on the guns button after {IdleFrames} idle lobby frames, 45 guns, in a window (fresh processes; target {TargetMs} ms); args: [runs]";

    public void Run(string[] args)
    {
        if (BenchDisplay.Missing(Name)) return;
        if (args.Contains(FreshProcess.ChildArgument))
        {
            TempBenchFolder.Run(MeasureOnce);
            return;
        }
        int runs = args.Length > 0 && int.TryParse(args[0], out int n) ? n : 5;
        var figures = FreshProcess.Collect(Name, runs, "tap to grid shown ", "longest idle frame ");
        var (taps, idle) = (figures[0], figures[1]);
        Console.WriteLine($"first tap to the grid shown over {runs} processes: min {taps[0]:F1} ms, median {taps[runs / 2]:F1} ms, max {taps[^1]:F1} ms (target {TargetMs} ms); " +
                          $"longest idle lobby frame before it: min {idle[0]:F1} ms, median {idle[runs / 2]:F1} ms, max {idle[^1]:F1} ms; load average {MachineLoad.Average()}");
        TempBenchFolder.Run(dir =>
        {
            using var host = StartToLobby(dir, out _);
            LabelPicturePairs.Run("idle lobby frame (540x960)", (RaylibGraphics)host.Backend.Graphics, () => host.RunFrame(), LobbyTargetMs);
        });
    }

    /// <summary>A game started in a window and run to its lobby, 45 guns owned and the guns button open.</summary>
    private static EngineHost StartToLobby(string dataDir, out MainMenu menu)
    {
        var options = new EngineOptions { DataDir = dataDir };
        var host = new EngineHost(new RaylibBackend(options), options);
        // The guns button stays locked unless the remote settings open it.
        var remote = Path.Combine(dataDir, "remote-bench.json");
        File.WriteAllText(remote, """{ "unlock_level_guns": 1 }""");
        GameStartup.Start(host, StartupOptions.Parse(["--consent", "accept", "--ads", "none", "--remote-config", remote]));
        host.RunFrame();
        // Owned before the lobby opens, as a player who bought them in earlier levels.
        foreach (var gun in GlobalSettings.GetWeaponInfos().Where(w => w.AvailableInShop).Take(CustomizeGridBenchmark.Guns)) Var.SetOwnedWeapon(gun.Id);
        Var.CurrentLevel = 2;
        Time.TargetFrameRate = 0;
        int guard = 0;
        while ((SceneManager.ActiveScene.Name != LevelSceneLoader.GameplayScene || SceneLoader.IsActive) && guard++ < 5000) host.RunFrame();
        menu = ScreenManager.Instance?.TryGetScreen(UIScreens.MainMenu) as MainMenu
            ?? throw new InvalidOperationException("guns-first-tap: the lobby shows no main menu");
        Time.TargetFrameRate = 0;
        return host;
    }

    private static void MeasureOnce(string dataDir)
    {
        using var host = StartToLobby(dataDir, out var menu);
        var frames = new double[IdleFrames];
        for (int i = 0; i < IdleFrames; i++)
        {
            var f = Stopwatch.StartNew();
            host.RunFrame();
            frames[i] = f.Elapsed.TotalMilliseconds;
        }
        Array.Sort(frames);
        var button = menu.gunsButton?.Button ?? throw new InvalidOperationException("guns-first-tap: the main menu has no guns button");
        var tap = Stopwatch.StartNew();
        button.OnClick.Invoke();
        int keptAtTap = ScreenManager.Instance?.TryGetScreen(UIScreens.GunsScreen) is CustomizeScreen opened ? opened.GridElements.Count(c => c._skinParent is { Kept: true }) : 0;
        host.RunFrame();
        double shown = tap.Elapsed.TotalMilliseconds;
        if (ScreenManager.Instance?.TryGetScreen(UIScreens.GunsScreen) is not CustomizeScreen screen)
            throw new InvalidOperationException($"guns-first-tap: the tap opened no guns grid (unlocked {menu.UnlockStates()}, shown {string.Join(",", ScreenManager.Instance?.ShownScreens.Keys ?? [])}, level {Var.CurrentLevel})");
        var after = new double[10];
        for (int i = 0; i < after.Length; i++)
        {
            var f = Stopwatch.StartNew();
            host.RunFrame();
            after[i] = f.Elapsed.TotalMilliseconds;
        }
        Array.Sort(after);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"guns-first-tap: tap to grid shown {shown:F1} ms, next 10 frames median {after[5]:F1} ms max {after[^1]:F1} ms; idle lobby frames median {frames[IdleFrames / 2]:F1} ms, longest idle frame {frames[^1]:F1} ms; {screen.GridElements.Count} cells, {keptAtTap} showing kept pictures at the tap"));
    }
}
