namespace Chunkshot.Engine.Backend.Headless;

/// <summary>A pretend screen of a fixed size; tests may resize it.</summary>
public sealed class HeadlessWindow(int width, int height) : IWindow
{
    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;
    public float Dpi => 96f;
    public string Title { get; set; } = "Chunkshot";
    public bool CloseRequested { get; set; }
    /// <summary>Tests switch these to play a focus loss or a trip to the background.</summary>
    public bool IsFocused { get; set; } = true;
    public bool IsMinimized { get; set; }

    public void PumpEvents() { }

    public void Resize(int width, int height)
    {
        Width = width;
        Height = height;
    }
}
