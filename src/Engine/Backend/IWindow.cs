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
    /// <summary>The window has the keyboard and mouse (read after <see cref="PumpEvents"/>).</summary>
    bool IsFocused => true;
    /// <summary>The window is minimised: the desktop's form of an app sent to the background.</summary>
    bool IsMinimized => false;
    /// <summary>Polls the native event queue; called once at the start of every frame.</summary>
    void PumpEvents();
}
