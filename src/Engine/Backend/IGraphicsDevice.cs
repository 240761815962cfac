using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.Backend;

/// <summary>Draws what the engine collected for a frame. Headless devices only keep it.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws the frame and presents it. A screenshot path, when given, receives a PNG of it.</summary>
    void Present(RenderFrame frame, string? screenshotPath);
    /// <summary>Text metrics, available with or without a window.</summary>
    ITextMeasurer Text { get; }
}
