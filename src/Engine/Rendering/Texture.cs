namespace Chunkshot.Engine.Rendering;

/// <summary>
/// RGBA8 pixels kept on the CPU, row 0 at the top like an image file. Edits land on the GPU after
/// <see cref="Apply"/> (or at once through <see cref="SetPixels"/>).
/// </summary>
public sealed class Texture : TextureBase
{
    private readonly byte[] _pixels;

    public Texture(int width, int height, string name = "")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "Texture size must be positive.");
        Width = width;
        Height = height;
        Name = name;
        _pixels = new byte[width * height * 4];
    }

    public override int Width { get; }
    public override int Height { get; }

    /// <summary>Raw RGBA bytes, 4 per pixel, row by row from the top. Call <see cref="Apply"/> after writing.</summary>
    public Span<byte> Pixels => _pixels;
    public ReadOnlySpan<byte> ReadPixels => _pixels;

    public Color GetPixel(int x, int y)
    {
        int i = Index(x, y);
        return new Color(_pixels[i] / 255f, _pixels[i + 1] / 255f, _pixels[i + 2] / 255f, _pixels[i + 3] / 255f);
    }

    /// <summary>Writes one pixel; call <see cref="Apply"/> once after a batch of writes.</summary>
    public void SetPixel(int x, int y, Color c)
    {
        int i = Index(x, y);
        (_pixels[i], _pixels[i + 1], _pixels[i + 2], _pixels[i + 3]) = c.ToBytes();
    }

    /// <summary>Fills every pixel from a function of (x, y) and applies.</summary>
    public void SetPixels(Func<int, int, Color> pixel)
    {
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                SetPixel(x, y, pixel(x, y));
        Apply();
    }

    public void Fill(Color c) => SetPixels((_, _) => c);

    public void Apply() => Touch();

    private int Index(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"Pixel ({x}, {y}) outside {Width}x{Height}.");
        return (y * Width + x) * 4;
    }
}
