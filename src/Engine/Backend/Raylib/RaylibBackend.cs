using Chunkshot.Engine.Backend.Headless;
using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>
/// The desktop platform: a raylib window, wall-clock timing (or fixed steps when asked), mouse and keyboard,
/// OpenGL drawing and sound. Construction fails with <see cref="InvalidOperationException"/> when there is no display.
/// </summary>
public sealed class RaylibBackend : IPlatformBackend
{
    private readonly RaylibWindow _window;
    private readonly RaylibGraphics _graphics;
    private bool _disposed;

    public RaylibBackend(int width = 540, int height = 960, string title = "Chunkshot")
        : this(width, height, title, new RaylibClock())
    {
    }

    /// <summary>A window of the options' size and title, on a fixed-step clock when they ask for one.</summary>
    public RaylibBackend(EngineOptions options)
        : this(options.Width, options.Height, options.Title,
            options.FixedFrameDelta > 0f ? new HeadlessClock(options.FixedFrameDelta) : new RaylibClock())
    {
    }

    private RaylibBackend(int width, int height, string title, IFrameClock clock)
    {
        Clock = clock;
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
    public IFrameClock Clock { get; }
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
