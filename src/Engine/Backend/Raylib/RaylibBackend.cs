namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>
/// The desktop platform: a raylib window, wall-clock timing, mouse and keyboard, OpenGL drawing and sound.
/// Construction fails with <see cref="InvalidOperationException"/> when there is no display.
/// </summary>
public sealed class RaylibBackend : IPlatformBackend
{
    private readonly RaylibWindow _window;
    private readonly RaylibGraphics _graphics;
    private bool _disposed;

    public RaylibBackend(int width = 540, int height = 960, string title = "Chunkshot")
    {
        _window = new RaylibWindow(width, height, title);
        try
        {
            _graphics = new RaylibGraphics(_window);
        }
        catch
        {
            _window.Dispose();
            throw;
        }
        Audio = RaylibAudioDevice.Open();
    }

    public string Name => "raylib";
    public bool IsHeadless => false;
    public IWindow Window => _window;
    public IFrameClock Clock { get; } = new RaylibClock();
    public IInputDevice Input { get; } = new RaylibInput();
    public IGraphicsDevice Graphics => _graphics;
    public IAudioDevice Audio { get; }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Audio.Dispose();
        _graphics.Dispose();
        _window.Dispose();
    }
}
