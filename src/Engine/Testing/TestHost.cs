using System.Numerics;
using Chunkshot.Engine.Backend.Headless;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Input;

namespace Chunkshot.Engine.Testing;

/// <summary>
/// A headless host for tests and the bot: fixed 1/60 s frames, scripted input and a fresh data folder
/// that is deleted on dispose.
/// </summary>
public sealed class TestHost : IDisposable
{
    public EngineHost Host { get; }
    public HeadlessBackend Backend { get; }
    public ScriptedInput Input => Backend.ScriptedInput;
    public string DataDir { get; }

    private TestHost(EngineHost host, HeadlessBackend backend, string dataDir)
    {
        Host = host;
        Backend = backend;
        DataDir = dataDir;
    }

    public static TestHost Create(Action<EngineOptions>? configure = null)
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "chunkshot-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataDir);
        var options = new EngineOptions { Headless = true, DataDir = dataDir };
        configure?.Invoke(options);
        var backend = new HeadlessBackend(options.Width, options.Height, options.HeadlessFrameDelta);
        var host = new EngineHost(backend, options);
        return new TestHost(host, backend, dataDir);
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++) Host.RunFrame();
    }

    /// <summary>Runs frames until the condition holds; fails after maxFrames.</summary>
    public int RunUntil(Func<bool> condition, int maxFrames = 6000, string? what = null)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return i;
            Host.RunFrame();
        }
        if (condition()) return maxFrames;
        throw new TimeoutException($"Not reached within {maxFrames} frames: {what ?? "condition"}");
    }

    /// <summary>Taps at a pixel (origin bottom-left): down next frame, up the frame after.</summary>
    public void Tap(Vector2 pixel, int finger = 0) => Input.Tap(pixel, finger);

    /// <summary>Runs frames covering this much unscaled time.</summary>
    public void RunSeconds(float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds / Host.Options.HeadlessFrameDelta);
        RunFrames(frames);
    }

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(DataDir, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
