using System.Numerics;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.Backend.Headless;

/// <summary>Keeps the last frame for inspection; draws nothing.</summary>
public sealed class HeadlessGraphics : IGraphicsDevice
{
    public RenderFrame? LastFrame { get; private set; }
    public int PresentCount { get; private set; }
    public ITextMeasurer Text { get; } = new FixedAdvanceMeasurer();

    public void Present(RenderFrame frame, string? screenshotPath)
    {
        LastFrame = frame;
        PresentCount++;
        if (screenshotPath is not null)
            Logging.Log.Warning($"No screenshot headless: '{screenshotPath}' not written");
    }

    // Text metrics without a font: a fixed advance per character.
    private sealed class FixedAdvanceMeasurer : ITextMeasurer
    {
        public Vector2 Measure(string text, float fontSize, bool bold) =>
            new(text.Length * fontSize * (bold ? 0.6f : 0.55f), fontSize);
    }
}
