using Chunkshot.Tools.PngCheck;

namespace Chunkshot.Engine.Tests.Window;

/// <summary>Where window tests leave their pictures for a person to look at, and the pixel counts they check.</summary>
public static class WindowShots
{
    /// <summary>screenshots/NAME at the repository root, or CHUNKSHOT_SCREENSHOTS/NAME when that is set.</summary>
    public static string Folder(string name)
    {
        if (Environment.GetEnvironmentVariable("CHUNKSHOT_SCREENSHOTS") is { Length: > 0 } custom)
            return Directory.CreateDirectory(Path.Combine(custom, name)).FullName;
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Chunkshot.sln"))) dir = dir.Parent;
        return Directory.CreateDirectory(Path.Combine(dir?.FullName ?? Path.GetTempPath(), "screenshots", name)).FullName;
    }

    /// <summary>The share of pixels that differ clearly (summed channel difference above 60) between two pictures of one size.</summary>
    public static double ChangedShare(PngImage a, PngImage b)
    {
        int changed = 0;
        for (int y = 0; y < a.Height; y++)
            for (int x = 0; x < a.Width; x++)
            {
                var (r, g, bl) = Rgb(a.Pixel(x, y));
                var (r2, g2, b2) = Rgb(b.Pixel(x, y));
                if (Math.Abs(r - r2) + Math.Abs(g - g2) + Math.Abs(bl - b2) > 60) changed++;
            }
        return (double)changed / (a.Width * a.Height);
    }

    /// <summary>Pixels whose colour differs by more than <paramref name="tolerance"/> in some channel between two pictures of one size.</summary>
    public static int Differing(PngImage a, PngImage b, int tolerance = 3)
    {
        int n = 0;
        for (int y = 0; y < a.Height; y++)
            for (int x = 0; x < a.Width; x++)
            {
                var (r, g, bl) = Rgb(a.Pixel(x, y));
                var (r2, g2, b2) = Rgb(b.Pixel(x, y));
                if (Math.Max(Math.Abs(r - r2), Math.Max(Math.Abs(g - g2), Math.Abs(bl - b2))) > tolerance) n++;
            }
        return n;
    }

    /// <summary>Pixels of a region (PNG rows, origin top-left; clipped to the picture) whose colour matches.</summary>
    public static int Count(PngImage image, (int X, int Y, int W, int H) region, Func<int, int, int, bool> match)
    {
        var n = 0;
        for (var y = Math.Max(0, region.Y); y < Math.Min(image.Height, region.Y + region.H); y++)
            for (var x = Math.Max(0, region.X); x < Math.Min(image.Width, region.X + region.W); x++)
            {
                var (r, g, b) = Rgb(image.Pixel(x, y));
                if (match(r, g, b)) n++;
            }
        return n;
    }

    public static int Count(PngImage image, Func<int, int, int, bool> match) => Count(image, (0, 0, image.Width, image.Height), match);

    public static (int R, int G, int B) Rgb(uint pixel) => ((int)(pixel >> 24), (int)(pixel >> 16) & 255, (int)(pixel >> 8) & 255);
}
