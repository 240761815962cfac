using Chunkshot.Engine.Backend.Raylib;

namespace Chunkshot.Bench;

/// <summary>The check every windowed benchmark makes first.</summary>
public static class BenchDisplay
{
    /// <summary>True, after saying how to run it, when no display answers.</summary>
    public static bool Missing(string benchmark)
    {
        if (DisplayCheck.HasDisplay()) return false;
        Console.Error.WriteLine($"{benchmark}: no display; run under xvfb-run -a -s \"-screen 0 1280x1024x24\"");
        return true;
    }
}
