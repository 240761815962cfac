namespace Chunkshot.Engine.Core;

/// <summary>How a host runs: from the command line for the app, or set by tests.</summary>
public sealed class EngineOptions
{
    public bool Headless { get; set; }
    /// <summary>Quit after this many frames; 0 runs until the window closes.</summary>
    public int Frames { get; set; }
    /// <summary>A PNG of the last frame is written here when set.</summary>
    public string? ScreenshotPath { get; set; }
    public string? DataDir { get; set; }
    public int Seed { get; set; } = 12345;
    public int Width { get; set; } = 540;
    public int Height { get; set; } = 960;
    public string Title { get; set; } = "Chunkshot";
    /// <summary>Unscaled seconds per headless frame.</summary>
    public float HeadlessFrameDelta { get; set; } = 1f / 60f;
    /// <summary>
    /// When above 0, a window's frames each last this many unscaled seconds instead of the wall clock's
    /// time and are not throttled, so a test with a real window repeats frame for frame and waits no longer
    /// than it draws.
    /// </summary>
    public float FixedFrameDelta { get; set; }
    /// <summary>Headless hosts skip render collection unless a test asks for it.</summary>
    public bool CollectRenderWhenHeadless { get; set; }
    /// <summary>Remaining arguments the engine did not recognise, for the game to read.</summary>
    public List<string> Extra { get; } = new();
}
