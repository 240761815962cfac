using System.Diagnostics;
using Chunkshot.Engine.Tests.Window;
using Chunkshot.Tools.PngCheck;

namespace Chunkshot.Game.Tests.EndToEnd;

/// <summary>
/// One end-to-end run: a screen of its own, the app on a fresh data folder, a person at its window, and the
/// run's pictures in screenshots/e2e/NAME/. A stop takes a picture of where it stopped and says what was seen.
/// </summary>
internal sealed class WindowRun : IDisposable
{
    private readonly VirtualScreen _screen;
    private readonly GameProcess _app;

    public string Folder { get; }
    public WindowHand Hand { get; }
    public GameSigns Signs { get; }
    public Person Person { get; }

    private WindowRun(string folder, VirtualScreen screen, GameProcess app, WindowHand hand, int seed)
    {
        Folder = folder;
        _screen = screen;
        _app = app;
        Hand = hand;
        Signs = new GameSigns(app);
        Person = new Person(hand, Signs, seed);
    }

    public static WindowRun Start(string name, int seed)
    {
        var folder = WindowShots.Folder(Path.Combine("e2e", name));
        foreach (var old in Directory.GetFiles(folder, "*.png")) File.Delete(old);
        var dll = ReleaseApp.Dll;
        var screen = VirtualScreen.Start();
        GameProcess? app = null;
        try
        {
            app = GameProcess.Start(screen.Display, folder);
            var clock = Stopwatch.StartNew();
            string? window;
            while ((window = WindowHand.WindowOf(screen.Display, app.Id)) == null)
            {
                if (app.HasExited || clock.Elapsed > TimeSpan.FromSeconds(30))
                    throw new EndToEndStop($"no window of {Path.GetFileName(dll)} in {clock.Elapsed.TotalSeconds:0} s; log:\n{app.LogTail(20)}");
                Thread.Sleep(100);
            }
            return new WindowRun(folder, screen, app, new WindowHand(screen.Display, window), seed);
        }
        catch
        {
            app?.Dispose();
            screen.Dispose();
            throw;
        }
    }

    /// <summary>A picture of the window, checked to show something drawn.</summary>
    public PngImage Shot(string name)
    {
        var path = Path.Combine(Folder, name + ".png");
        Hand.Shot(path);
        var image = PngImage.Read(File.ReadAllBytes(path));
        Assert.True(PictureCheck.Of(image).LooksDrawn, $"{path} shows no picture: {PictureCheck.Of(image)}");
        return image;
    }

    /// <summary>Runs the steps; a stop fails the test with a picture of where it stopped and what the app said.</summary>
    public void Play(Action<WindowRun> steps)
    {
        try
        {
            steps(this);
        }
        catch (EndToEndStop stop)
        {
            var picture = Path.Combine(Folder, "stopped.png");
            try { Hand.Shot(picture); }
            catch (InvalidOperationException e) { picture = "no picture: " + e.Message; }
            Assert.Fail($"{stop.Message}.\nlast action: {Person.LastAction ?? "none"} ({Person.Clicks} clicks)\n" +
                        $"last view (frame {Signs.Latest?.Frame}): {Describe()}\nanalytics: {Signs.RowNames}\n" +
                        $"picture: {picture}\napp log:\n{_app.LogTail(15)}");
        }
    }

    private string Describe() => Signs.Latest?.View is not { } v
        ? "none"
        : $"focused {v.Focused}, paused {v.Paused}, playing {v.Playing}, level {v.Level}, screens [{string.Join(", ", v.Screens)}], " +
          $"buttons [{string.Join(", ", v.Buttons.Select(b => $"{b.Text}@{b.Screen}"))}], enemies {v.Enemies.Length} ({v.Enemies.Count(e => e.Seen)} seen), pointed {v.Pointed}";

    public void Dispose()
    {
        _app.Dispose();
        _screen.Dispose();
    }
}
