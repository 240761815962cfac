namespace Chunkshot.Engine.Backend;

/// <summary>
/// Everything the engine needs from the machine. Only implementations of this set
/// (Backend/Raylib and Backend/Headless) may touch a native library.
/// </summary>
public interface IPlatformBackend : IDisposable
{
    string Name { get; }
    bool IsHeadless { get; }
    IWindow Window { get; }
    IFrameClock Clock { get; }
    IInputDevice Input { get; }
    IGraphicsDevice Graphics { get; }
    IAudioDevice Audio { get; }
}
