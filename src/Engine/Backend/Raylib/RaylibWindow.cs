using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>The desktop window: portrait by default, resizable, Escape left to the game as its back key.</summary>
public sealed class RaylibWindow : IWindow, IDisposable
{
    private string _title;
    private bool _polledByPresent;
    private bool _open;

    public RaylibWindow(int width = 540, int height = 960, string title = "Chunkshot")
    {
        (width, height) = DisplayCheck.EnsureDisplay(width, height);
        _title = title;
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow);
        RL.InitWindow(width, height, title);
        if (!RL.IsWindowReady())
            throw new InvalidOperationException($"The window could not be opened ({width}x{height}); see the messages above.");
        _open = true;
        RL.SetWindowMinSize(180, 320);
        RL.SetExitKey(KeyboardKey.Null);
    }

    public int Width => RL.GetScreenWidth();
    public int Height => RL.GetScreenHeight();
    public float Dpi => RL.GetWindowScaleDPI().X * 96f;

    public string Title
    {
        get => _title;
        set { _title = value; RL.SetWindowTitle(value); }
    }

    public bool CloseRequested => RL.WindowShouldClose();
    public bool IsFocused => RL.IsWindowFocused();
    public bool IsMinimized => RL.IsWindowMinimized();

    /// <summary>
    /// Presenting a frame already polls events; polling twice would drop the wheel movement gathered by the
    /// first poll, so we only poll here when nothing was presented since the last call.
    /// </summary>
    public void PumpEvents()
    {
        if (!_polledByPresent) RL.PollInputEvents();
        _polledByPresent = false;
    }

    internal void NotePresented() => _polledByPresent = true;

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        RL.CloseWindow();
    }
}
