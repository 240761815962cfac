namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>
/// Raylib segfaults when it opens a window on a Linux machine without a reachable display, or one far larger
/// than the GL driver can hold, taking the process down with no message, so we look before we leap.
/// </summary>
public static class DisplayCheck
{
    /// <summary>Beyond this many pixels a side no GL driver we know of keeps a framebuffer.</summary>
    public const int MaxSide = 16384;

    private static bool Checked => OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD();

    /// <summary>True when a display server is named, answers and can draw with OpenGL.</summary>
    public static bool HasDisplay() => !Checked || DisplayServer.Connect() is { Reachable: true, HasGl: true };

    /// <summary>The window size to open: the asked one, shrunk to fit the screen when the screen is known.</summary>
    /// <exception cref="InvalidOperationException">No display answers, it has no OpenGL, or the size is beyond any screen.</exception>
    public static (int Width, int Height) EnsureDisplay(int width, int height)
    {
        if (width > MaxSide || height > MaxSide)
            throw new InvalidOperationException($"A {width}x{height} window is too large: at most {MaxSide} pixels a side.");
        if (!Checked) return (width, height);
        var probe = DisplayServer.Connect();
        if (!probe.Reachable)
            throw new InvalidOperationException(probe.Name.Length == 0
                ? "No display: neither DISPLAY nor WAYLAND_DISPLAY is set, so no window can open. Run with --headless, or under xvfb-run -a."
                : $"No display answers at {probe.Name}, so no window can open. Run with --headless, or under xvfb-run -a.");
        if (!probe.HasGl)
            throw new InvalidOperationException($"The display at {probe.Name} offers no OpenGL (its X server has no GLX extension), so no window can open. Run with --headless, or under xvfb-run -a.");
        var fitted = FitToScreen(width, height, probe.ScreenWidth, probe.ScreenHeight);
        if (fitted != (width, height))
            Console.Error.WriteLine($"Chunkshot: a {width}x{height} window does not fit the {probe.ScreenWidth}x{probe.ScreenHeight} screen; opening {fitted.Width}x{fitted.Height}.");
        return fitted;
    }

    /// <summary>Shrinks a size keeping its shape until it fits the screen; an unknown (0) screen leaves it.</summary>
    public static (int Width, int Height) FitToScreen(int width, int height, int screenWidth, int screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0 || (width <= screenWidth && height <= screenHeight)) return (width, height);
        double scale = Math.Min((double)screenWidth / width, (double)screenHeight / height);
        return (Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
    }
}
