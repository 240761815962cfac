using Chunkshot.Engine.Input;

namespace Chunkshot.Engine.Backend.Headless;

/// <summary>No window, no GPU, no sound: fixed frame steps, scripted input. Always works.</summary>
public sealed class HeadlessBackend : IPlatformBackend
{
    public HeadlessBackend(int width = 540, int height = 960, float frameDelta = 1f / 60f, IAudioDevice? audio = null)
    {
        Window = HeadlessWindow = new HeadlessWindow(width, height);
        Clock = new HeadlessClock(frameDelta);
        Input = ScriptedInput;
        Graphics = new HeadlessGraphics();
        Audio = audio ?? new SilentAudioDevice();
    }

    public string Name => "headless";
    public bool IsHeadless => true;
    public IWindow Window { get; }
    /// <summary>The same window, with its size, focus and minimised state settable.</summary>
    public HeadlessWindow HeadlessWindow { get; }
    public IFrameClock Clock { get; }
    public IInputDevice Input { get; }
    public ScriptedInput ScriptedInput { get; } = new();
    public IGraphicsDevice Graphics { get; }
    public IAudioDevice Audio { get; }

    public void Dispose() => Audio.Dispose();
}
