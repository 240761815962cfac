using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Tests.Window;

/// <summary>
/// A host over a real window on the fixed window-test clock, with a data folder of its own that goes
/// with it. Fails at once, naming the cause, when CI asks for window tests and there is no display.
/// </summary>
public sealed class WindowHost : IDisposable
{
    public EngineHost Host { get; }
    public string DataDir { get; }

    private WindowHost(EngineHost host, string dataDir)
    {
        Host = host;
        DataDir = dataDir;
    }

    /// <summary>A window whose frames each last <paramref name="frameDelta"/> seconds (the window-test step unless told).</summary>
    public static WindowHost Open(int width, int height, string title, float frameDelta = WindowTests.FrameDelta)
    {
        Assert.True(DisplayCheck.HasDisplay(), "CI=true but no display: run the tests under xvfb-run -a");
        var dataDir = Path.Combine(Path.GetTempPath(), "chunkshot-window-" + Guid.NewGuid().ToString("N"));
        var options = new EngineOptions
        {
            DataDir = dataDir, Width = width, Height = height, Title = title, FixedFrameDelta = frameDelta,
        };
        return new WindowHost(new EngineHost(new RaylibBackend(options), options), dataDir);
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++) Host.RunFrame();
    }

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(DataDir, recursive: true); }
        catch (DirectoryNotFoundException) { }
        catch (IOException) { }
    }
}
