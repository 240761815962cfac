namespace Chunkshot.Engine.Rendering;

/// <summary>
/// An off-screen colour and depth target. A camera with it as target draws into it, and the UI can show it
/// as an image. Headless, nothing is drawn into it but its size and identity still behave.
/// </summary>
public sealed class RenderTexture : TextureBase
{
    private int _width;
    private int _height;

    public RenderTexture(int width, int height, string name = "")
    {
        Name = name;
        Resize(width, height);
    }

    public override int Width => _width;
    public override int Height => _height;

    /// <summary>Changes the size; the GPU target is recreated (and cleared) before its next use.</summary>
    public void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "Render texture size must be positive.");
        if (width == _width && height == _height) return;
        _width = width;
        _height = height;
        Touch();
    }
}
