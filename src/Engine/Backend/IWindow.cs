namespace Chunkshot.Engine.Backend;

/// <summary>The window (or, headless, a pretend screen of a fixed size).</summary>
public interface IWindow
{
    int Width { get; }
    int Height { get; }
    float Dpi { get; }
    string Title { get; set; }
    /// <summary>True once the user asked to close the window.</summary>
    bool CloseRequested { get; }
    /// <summary>Polls the native event queue; called once at the start of every frame.</summary>
    void PumpEvents();
}
