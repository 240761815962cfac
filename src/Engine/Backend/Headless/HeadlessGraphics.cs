/*
 * Counts presented frames and keeps the newest, so a run without a window can be checked; a
 * screenshot request only logs a warning.
 */
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.Backend.Headless;

/// <summary>Keeps the last frame for inspection; draws nothing.</summary>
public sealed class HeadlessGraphics : IGraphicsDevice
{
    /// <summary>
    /// Null until the first Present.
    /// </summary>
    public RenderFrame? LastFrame { get; private set; }
    public int PresentCount { get; private set; }
    public ITextMeasurer Text { get; } = new HeadlessTextMeasurer();

    public void Present(RenderFrame frame, string? screenshotPath)
    {
        LastFrame = frame;
        PresentCount++;
        if (screenshotPath is not null)
            Logging.Log.Warning($"No screenshot headless: '{screenshotPath}' not written");
    }
}
